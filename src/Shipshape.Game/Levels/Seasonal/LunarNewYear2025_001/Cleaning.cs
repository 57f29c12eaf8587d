namespace Shipshape.Game.Levels;

/// <summary>
/// One of the four cleaning steps: a layer over the room that its tool rubs away (or, for the paint, back in). It is
/// judged only when the finger lifts the tool.
/// </summary>
public abstract class BaseClean_LNY2025_001 : BaseAction
{
    /// <summary>How long after a step is done the rest of the room hears of it.</summary>
    public const float EventDelay = 0.75f;

    protected const float CleanEnough = 0.9f;

    public required ScratchMask scratchCard;

    /// <summary>The share of the view that the layer covers across, at most 1: a wider layer asks for less.</summary>
    public float ratio = 1;

    public ScratchMask ScratchCard
    {
        get => scratchCard;
        set => scratchCard = value;
    }

    public EraseProgress eraseProgress => scratchCard.Progress;

    protected LunarNewYear2025_001 Level => (LunarNewYear2025_001)baseLevel;

    public override bool CanAction() => IsPrevActionComplete() && !IsActionCompleted();

    /// <summary>Looks at the layer as the tool is put down, and counts the step when enough is done.</summary>
    public abstract void CheckClean();

    public void SetInputEnabled(bool on) => scratchCard.InputEnabled = on;

    public bool IsScratched() => scratchCard.Share > 0;

    public float GetRatio()
    {
        float viewWidth = Camera.Main.View.Width;
        float surfaceWidth = scratchCard.Surface.Sprite?.Bounds.Width ?? viewWidth;
        return MathF.Min(viewWidth / surfaceWidth, 1);
    }

    /// <summary>The whole layer comes back at the end of the frame.</summary>
    public void ClearScratch(bool active) => StartRoutine(AtEndOfFrame(scratchCard.RestoreAll, active));

    /// <summary>The whole layer goes at the end of the frame.</summary>
    public void FillScratch(bool active) => StartRoutine(AtEndOfFrame(scratchCard.EraseAll, active));

    public void PostEvent(BaseClean_LNY2025_001 step, float delay) => StartRoutine(IEPostEvent(step, delay));

    protected virtual bool IsPrevActionComplete() => false;

    protected override void OnCreate() => ClearScratch(true);

    protected override void OnFirstFrame()
    {
        SetInputEnabled(false);
        ratio = GetRatio();
    }

    /// <summary>Counts the step, finishes its layer and cheers.</summary>
    protected void Complete(bool erases, bool tellsTheRoom)
    {
        ActionCompleted();
        if (erases)
            FillScratch(true);
        else
            ClearScratch(true);
        if (tellsTheRoom)
            PostEvent(this, EventDelay);
        Level.emoji.React(true);
    }

    private IEnumerable<Wait> AtEndOfFrame(Action change, bool active)
    {
        yield return Wait.EndOfFrame;
        change();
        Node.SetActive(active);
    }

    private static IEnumerable<Wait> IEPostEvent(BaseClean_LNY2025_001 step, float delay)
    {
        yield return Wait.Seconds(delay);
        GameAction.OnCompleteCleanAction_LNY2025_001.Raise(step);
    }
}

/// <summary>Sweeping the dust and leaves off the floor: the first step, free from the start.</summary>
public sealed class UseBroom_LNY2025_001 : BaseClean_LNY2025_001
{
    public override void CheckClean()
    {
        if (ActionCount == 0 && eraseProgress.Share >= CleanEnough)
            Complete(erases: true, tellsTheRoom: false);
    }

    protected override bool IsPrevActionComplete() => true;
}

/// <summary>Mopping the muddy boot prints, once the floor is swept.</summary>
public sealed class UseMop_LNY2025_001 : BaseClean_LNY2025_001
{
    public required UseBroom_LNY2025_001 useBroom;

    public override void CheckClean()
    {
        if (ActionCount == 0 && CanAction() && eraseProgress.Share >= CleanEnough * ratio)
            Complete(erases: true, tellsTheRoom: true);
    }

    protected override bool IsPrevActionComplete() => useBroom.ActionCount == 1;
}

/// <summary>Wiping the grime and cobwebs off the sideboard, once the floor is mopped.</summary>
public sealed class UseTowel_LNY2025_001 : BaseClean_LNY2025_001
{
    public required UseMop_LNY2025_001 useMop;

    public override void CheckClean()
    {
        if (ActionCount == 0 && CanAction() && eraseProgress.Share >= CleanEnough * ratio)
            Complete(erases: true, tellsTheRoom: true);
    }

    protected override bool IsPrevActionComplete() => useMop.ActionCount == 1;
}

/// <summary>Rolling fresh paint over the old wall, the last of the cleaning. Its layer starts gone and comes back.</summary>
public sealed class UsePaintRoller_LNY2025_001 : BaseClean_LNY2025_001
{
    /// <summary>What may still show of the old wall when the roller is put down.</summary>
    private const float Unpainted = 1.05f;

    public required UseTowel_LNY2025_001 useTowel;

    public override void CheckClean()
    {
        if (ActionCount == 0 && CanAction() && eraseProgress.Share <= Unpainted - ratio)
            Complete(erases: false, tellsTheRoom: true);
    }

    protected override bool IsPrevActionComplete() => useTowel.ActionCount == 1;

    protected override void OnCreate() => FillScratch(true);
}
