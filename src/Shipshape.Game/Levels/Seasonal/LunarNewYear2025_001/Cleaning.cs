namespace Shipshape.Game.Levels;

/// <summary>
/// One of the four cleaning steps: a layer over the room that its tool rubs away (or, for the paint, back in). It is
/// judged only when the finger lifts the tool, and the room hears of it a moment after.
/// </summary>
public abstract class BaseClean_LNY2025_001 : Base_ScratchCard
{
    /// <summary>How long after a step is done the rest of the room hears of it.</summary>
    public const float EventDelay = 0.75f;

    protected const float CleanEnough = 0.9f;

    /// <summary>Measured shares, asked on release; the layers are laid out and finished at the end of a frame.</summary>
    protected static ScratchJudging Measured(float erase = 1, float restore = 0) =>
        ScratchJudging.OnRelease(erase, restore) with { PreparesLayers = true, FinishesAtOnce = false };

    public void PostEvent(BaseClean_LNY2025_001 step, float delay) => StartRoutine(IEPostEvent(step, delay));

    /// <summary>Whether the room hears of it once it is done.</summary>
    protected virtual bool TellsTheRoom => true;

    protected override void AfterClean()
    {
        if (TellsTheRoom)
            PostEvent(this, EventDelay);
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
    private static readonly ScratchJudging Swept = Measured(erase: CleanEnough);

    protected override ScratchJudging Judging => Swept;

    protected override bool TellsTheRoom => false;
}

/// <summary>Mopping the muddy boot prints, once the floor is swept. A layer wider than the view asks for less.</summary>
public sealed class UseMop_LNY2025_001 : BaseClean_LNY2025_001
{
    public required UseBroom_LNY2025_001 useBroom;

    protected override ScratchJudging Judging => Measured(erase: CleanEnough * ratio);

    protected override bool IsDue() => useBroom.ActionCount == 1;
}

/// <summary>Wiping the grime and cobwebs off the sideboard, once the floor is mopped.</summary>
public sealed class UseTowel_LNY2025_001 : BaseClean_LNY2025_001
{
    public required UseMop_LNY2025_001 useMop;

    protected override ScratchJudging Judging => Measured(erase: CleanEnough * ratio);

    protected override bool IsDue() => useMop.ActionCount == 1;
}

/// <summary>Rolling fresh paint over the old wall, the last of the cleaning. Its layer starts gone and comes back.</summary>
public sealed class UsePaintRoller_LNY2025_001 : BaseClean_LNY2025_001
{
    /// <summary>What may still show of the old wall when the roller is put down.</summary>
    private const float Unpainted = 1.05f;

    public required UseTowel_LNY2025_001 useTowel;

    protected override ScratchJudging Judging => Measured(restore: Unpainted - ratio);

    protected override bool IsDue() => useTowel.ActionCount == 1;
}
