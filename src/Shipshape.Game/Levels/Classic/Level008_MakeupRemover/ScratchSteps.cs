namespace Shipshape.Game.Levels;

/// <summary>A step done by working a layer of the face. It is judged only when the finger lifts from its tool.</summary>
public abstract class Level008_BaseClean : Base_ScratchCard
{
    protected Level008_MakeupRemover MakeupRemover => (Level008_MakeupRemover)baseLevel;

    public override void ShowEmoji(bool b) => MakeupRemover.Emoji.React(b);
}

/// <summary>The make-up wiped off with the cotton pad.</summary>
public sealed class Level008_CleanMakeup : Level008_BaseClean
{
    private static readonly ScratchJudging Clean = ScratchJudging.OnRelease(erase: 0.9f);

    public static Signal OnCleanMakeupComplete = new();

    protected override ScratchJudging Judging => Clean;

    protected override void AfterClean() => OnCleanMakeupComplete.Raise();

    protected override void LoadCondition() => Conditions = [After("RemoveBrowEyelash")];
}

/// <summary>Cleanser foam spread over the whole face. Once it is on, the rinse takes over the same foam.</summary>
public sealed class Level008_FaceCleanser : Level008_BaseClean
{
    private static readonly ScratchJudging Foamed = ScratchJudging.OnRelease(restore: 0.1f);

    /// <summary>The jar's foam lands above and right of the finger, where the jar's lid is.</summary>
    private static readonly Vector2 BrushOffset = new(0.5f, 1.2f);

    public static Signal OnFaceCleanserComplete = new();

    public required Node scratchCardTrans;

    protected override ScratchJudging Judging => Foamed;

    protected override void AfterClean()
    {
        OnFaceCleanserComplete.Raise();
        scratchCardTrans.SetActive(false);
    }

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
    private static readonly ScratchJudging Done = ScratchJudging.OnRelease(erase: 0.9f);

    public required Node scratchCardTrans;

    protected override ScratchJudging Judging => Done;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Level008_FaceCleanser.OnFaceCleanserComplete, () => scratchCardTrans.SetActive(true));
    }
}

public sealed class Level008_ShowerWashFace : Level008_AfterFoam
{
    /// <summary>The shower's water lands right of the finger and a little below it, under its head.</summary>
    private static readonly Vector2 BrushOffset = new(1.25f, -0.2f);

    public static Signal OnShowerWashFaceComplete = new();

    protected override void AfterClean() => OnShowerWashFaceComplete.Raise();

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

    protected override void AfterClean() => OnFaceTowelCompleted.Raise();

    protected override void LoadCondition() => Conditions = [After("ShowerWashFace")];
}
