namespace Shipshape.Game.Levels;

/// <summary>
/// French fries, in five places one above the other. At the sink the potatoes are washed; on the board they are peeled
/// and cut; at the hob the fries boil in the pot and rest on paper; in the box they are floured and shaken, then fried
/// golden in the pan; last they are plated, salted and served with chili sauce. Each place slides up out of view as the
/// next comes down into it.
/// </summary>
public sealed class Kitchen_006 : KitchenStageLevel
{
    public Kitchen_006_P1 phase1 = null!;
    public Kitchen_006_P2 phase2 = null!;
    public Kitchen_006_P3 phase3 = null!;
    public Kitchen_006_P4 phase4 = null!;
    public Kitchen_006_P5 phase5 = null!;

    /// <summary>Each place's own ground and its cook, in order from the sink on.</summary>
    public List<FriesStage> stages = [];

    protected override IReadOnlyList<BaseAction> Stages => [phase1, phase2, phase3, phase4, phase5];

    protected override Vector2 StageStep => new(0, -StageHeight);

    // The sparkles over a potato are not started again while they still play.
    protected override bool KeepsPlayingSparkle => true;

    /// <summary>The small heart beside a thing done right.</summary>
    public void ShowSmallHeart(float x, float y) => ShowSmallHeartEffect(x, y);

    /// <summary>The sparkles over a potato washed, peeled or cut, and over fries that are done.</summary>
    public void ShowPotatoEffect(float x, float y) => ShowSmallSparkleEffect(x, y);

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(SlideStarts, () => stages[Math.Min(currentPhase, stages.Count - 1)].Ground.SetActive(true));
        Listen(GameAction.OnLevelChangedStage, ShowStage);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ShowStage(0);
    }

    /// <summary>Only the place in view is drawn, and its cook is the one who answers.</summary>
    private void ShowStage(int phase)
    {
        for (int i = 0; i < stages.Count; i++)
            stages[i].Ground.SetActive(i == phase);
        cookFace = stages[phase].Cook;
    }
}

/// <summary>One place of the fries' kitchen: what is drawn there, and its cook's face.</summary>
public sealed record FriesStage(Node Ground, Animator Cook);
