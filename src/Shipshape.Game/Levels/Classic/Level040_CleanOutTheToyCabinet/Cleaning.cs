namespace Shipshape.Game.Levels;

/// <summary>A dusty shelf, swept clean with the broom. Done once, when its erased share rounds to a whole hundred percent.</summary>
public class Level040_Base_Dirty_Cabinet : BaseAction
{
    public int GetActionCount() => ActionCount;

    public virtual void DoActionIfConditionMet()
    {
        if (ActionCount == 0)
            ActionCompleted();
    }
}

public sealed class Level040_Dirty_Cabinet : Level040_Base_Dirty_Cabinet
{
    private const float Whole = 100;

    public required ScratchMask scratchCard;

    public EraseProgress eraseProgress => scratchCard.Progress;

    public void CheckInputEnabled(bool bl) => scratchCard.InputEnabled = bl;

    public void SetOffset(Vector2 pos) => scratchCard.BrushOffset = pos;

    public void FillScratch() => scratchCard.EraseAll();

    protected override void OnEnable() => Listen(eraseProgress.Measured, OnEraseProgress);

    protected override void OnFirstFrame() => scratchCard.InputEnabled = false;

    /// <summary>99.5 % rounds to a hundred, 99.4 % does not.</summary>
    public void OnEraseProgress(float progress)
    {
        if (ActionCount == 1)
            return;
        if (MathF.Round(progress * Whole, MidpointRounding.ToEven) >= Whole)
            DoActionIfConditionMet();
    }
}

/// <summary>
/// The hand broom, held by the end of its handle: it tilts in the hand and follows the finger, and its bristles,
/// a little above the finger, sweep both shelves' dust. Put down with both shelves clean, it has done its work.
/// </summary>
public sealed class Level040_Broom : HeldThing
{
    private const float TweenTime = HoldStyle.TweenTime;
    private const float HeldTilt = 20, HeldScale = 1.1f;
    private const int HeldOrder = 50, RestOrder = 12;

    /// <summary>How far above the broom's own point its bristles sweep.</summary>
    private const float BristlesAbove = 1.2f;

    /// <summary>Carried by the point it was taken at; it tilts and swells by itself, and stays where it is put down.</summary>
    private static readonly HoldStyle ByTheHandle = new()
    {
        LiftOrder = HeldOrder,
        HeldScale = null,
        Upright = false,
        PlaceSound = SoundType.Place_001,
    };

    public required Level040_CleanOutTheToyCabinet level040_CleanOutTheToyCabinet;
    public required List<Level040_Dirty_Cabinet> level040_Dirty_Cabinet;

    public Collider col2D = null!;
    private bool isSound;

    public bool isMouseDown => hold.IsHeld;

    protected override HoldStyle Style => ByTheHandle;

    protected override bool CanTake() => col2D.Enabled;

    protected override void OnTaken()
    {
        Transform.KillTweens();
        Transform.RotateLocalTo(HeldTilt, TweenTime);
        Transform.ScaleTo(HeldScale, TweenTime);
    }

    protected override void OnCarried()
    {
        var finger = hold.FingerPoint;
        float d = Transform.Point.Y - finger.Y;
        foreach (var dirt in level040_Dirty_Cabinet)
        {
            dirt.CheckInputEnabled(true);
            dirt.SetOffset(new(Transform.Point.X - finger.X, d + BristlesAbove));
        }
        if (!isSound)
        {
            isSound = true;
            Sfx.Loop(SoundType.SweepBroom_000);
        }
    }

    protected override void OnLetGo()
    {
        Transform.RotateLocalTo(0, TweenTime);
        Transform.ScaleTo(1, TweenTime);
        Sfx.Stop(SoundType.SweepBroom_000);
        isSound = false;
        Node.Order = RestOrder;
        foreach (var dirt in level040_Dirty_Cabinet)
            dirt.CheckInputEnabled(false);
        if (!level040_Dirty_Cabinet.TrueForAll(dirt => dirt.GetActionCount() == 1))
            return;
        foreach (var dirt in level040_Dirty_Cabinet)
            dirt.FillScratch();
        col2D.Enabled = false;
        var level = level040_CleanOutTheToyCabinet;
        level.CheckCleanCabinet();
        level.OnComplete(true);
        if (level.indexAction == 1)
            Transform.MoveLocalTo(default, 1).WithEase(Ease.InOutBack);
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        col2D = Node.Require<Collider>();
    }

    /// <summary>Hidden, it gets no release: it is out of the hand, and the dirt no longer listens.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        Sfx.Stop(SoundType.SweepBroom_000);
        isSound = false;
        foreach (var dirt in level040_Dirty_Cabinet)
            dirt.CheckInputEnabled(false);
    }
}
