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

    /// <summary>What is drawn of each place, in order from the sink on; only the one in view is shown.</summary>
    public List<Node> grounds = [];

    /// <summary>The victory photo is taken lower, so that it holds the dish and the cook beaming in front of it.</summary>
    public static readonly Vector2 PhotoOffset = new(0, -120);

    /// <summary>The cook who looks on from the wall, beside the face, wherever the kitchen has slid.</summary>
    public Node cook = null!;

    private Vector2 cookHome;

    /// <summary>Whether the cook has left the wall to stand at the served dish.</summary>
    private bool cookServes;

    /// <summary>How much larger the cook stands beside the dish, and how long it takes to step there.</summary>
    private const float CookServesSize = 1.6f, CookStepTime = 0.6f;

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
        Listen(SlideStarts, () => grounds[Math.Min(currentPhase, grounds.Count - 1)].SetActive(true));
        Listen(GameAction.OnLevelChangedStage, ShowStage);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        cookHome = cook.Transform.Point;
        ShowStage(0);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (!cookServes)
            cook.Transform.Point = cookHome;
    }

    /// <summary>Once the dish is served, the cook comes down from the wall to beam in front of it.</summary>
    public void CookStepsUp(Vector2 to)
    {
        cookServes = true;
        cook.Transform.MoveTo(to, CookStepTime);
        cook.Transform.ScaleTo(CookServesSize, CookStepTime);
    }

    private void ShowStage(int phase)
    {
        for (int i = 0; i < grounds.Count; i++)
            grounds[i].SetActive(i == phase);
    }
}
