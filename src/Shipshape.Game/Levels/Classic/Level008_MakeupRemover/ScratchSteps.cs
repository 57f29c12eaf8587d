namespace Shipshape.Game.Levels;

/// <summary>A step done by working a layer of the face. It is judged only when the finger lifts from its tool.</summary>
public abstract class Level008_BaseClean : BaseAction, IToolStep
{
    public required ScratchMask scratchCard;

    public EraseProgress eraseProgress => scratchCard.Progress;

    public IReadOnlyList<ScratchMask> Layers => [scratchCard];

    public bool IsScratched => scratchCard.IsScratched;

    protected Level008_MakeupRemover MakeupRemover => (Level008_MakeupRemover)baseLevel;

    public bool CheckClean()
    {
        if (!CanAction() || !CheckProgressErase())
            return false;
        ActionCompleted();
        MakeupRemover.Emoji.React(true);
        return true;
    }

    protected virtual bool CheckProgressErase() => false;

    protected override void OnFirstFrame() => scratchCard.InputEnabled = false;
}

/// <summary>The make-up wiped off with the cotton pad.</summary>
public sealed class Level008_CleanMakeup : Level008_BaseClean
{
    private const float CleanEnough = 0.9f;

    public static Signal OnCleanMakeupComplete = new();

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        scratchCard.EraseAll();
        OnCleanMakeupComplete.Raise();
    }

    protected override bool CheckProgressErase() => eraseProgress.Share >= CleanEnough;

    protected override void LoadCondition() => Conditions = [After("RemoveBrowEyelash")];
}

/// <summary>Cleanser foam spread over the whole face. Once it is on, the rinse takes over the same foam.</summary>
public sealed class Level008_FaceCleanser : Level008_BaseClean
{
    private const float FoamedEnough = 0.1f;

    /// <summary>The jar's foam lands above and right of the finger, where the jar's lid is.</summary>
    private static readonly Vector2 BrushOffset = new(0.5f, 1.2f);

    public static Signal OnFaceCleanserComplete = new();

    public required Node scratchCardTrans;

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        scratchCard.RestoreAll();
        OnFaceCleanserComplete.Raise();
        scratchCardTrans.SetActive(false);
    }

    protected override bool CheckProgressErase() => eraseProgress.Share <= FoamedEnough;

    protected override void LoadCondition() => Conditions = [After("CleanMakeup")];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        scratchCard.BrushOffset = BrushOffset;
    }
}

/// <summary>A layer that is put on the face when the foam is: the foam itself, to rinse, and the water under it, to dry.</summary>
public abstract class Level008_AfterFoam : Level008_BaseClean
{
    private const float DoneEnough = 0.9f;

    public required Node scratchCardTrans;

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        scratchCard.EraseAll();
    }

    protected override bool CheckProgressErase() => eraseProgress.Share >= DoneEnough;

    protected override void OnEnable() => Listen(Level008_FaceCleanser.OnFaceCleanserComplete, () => scratchCardTrans.SetActive(true));
}

public sealed class Level008_ShowerWashFace : Level008_AfterFoam
{
    /// <summary>The shower's water lands right of the finger and a little below it, under its head.</summary>
    private static readonly Vector2 BrushOffset = new(1.25f, -0.2f);

    public static Signal OnShowerWashFaceComplete = new();

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        OnShowerWashFaceComplete.Raise();
    }

    protected override void LoadCondition() => Conditions = [After("FaceCleanser")];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        scratchCard.BrushOffset = BrushOffset;
    }
}

public sealed class Level008_FaceTowel : Level008_AfterFoam
{
    public static Signal OnFaceTowelCompleted = new();

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        OnFaceTowelCompleted.Raise();
    }

    protected override void LoadCondition() => Conditions = [After("ShowerWashFace")];
}
