namespace Shipshape.Game.Levels;

/// <summary>
/// The sandwich, on three counters side by side. At the board the ham and the pork are cut three times each and their
/// pieces plated, while four eggs, mayonnaise and a stir make the bowl of beaten egg. At the stove the egg is fried and
/// carried to its plate, two slices are toasted one after the other and the stove is turned off. At the last counter
/// eleven fillings, two sauces and the top slice make the stack, which a white flash shows halved.
/// </summary>
public sealed class Kitchen_008 : KitchenStageLevel
{
    public Kitchen_008_S1 stage1 = null!;
    public Kitchen_008_S2 stage2 = null!;
    public Kitchen_008_S3 stage3 = null!;

    /// <summary>Each counter's place, in order: one is laid out as it slides in and put away once it has slid out.</summary>
    public List<Node> places = [];

    /// <summary>The cook of each counter, who beams or frets with the face.</summary>
    public List<Animator> cooks = [];

    protected override IReadOnlyList<BaseAction> Stages => [stage1, stage2, stage3];

    protected override Vector2 StageStep => new(-StageWidth, 0);

    // A sparkle asked for while the last still plays is left out.
    protected override bool KeepsPlayingSparkle => true;

    public void ShowSmallSparkleEffect(Vector2 at) => ShowSmallSparkleEffect(at.X, at.Y);

    public void ShowSmallHeartEffect(Vector2 at) => ShowSmallHeartEffect(at.X, at.Y);

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(SlideStarts, ShowNextStage);
        Listen(GameAction.OnLevelChangedStage, PutAwayLastStages);
    }

    private void ShowNextStage() => places[currentPhase].SetActive(true);

    private void PutAwayLastStages(int stage)
    {
        for (int i = 0; i < stage; i++)
            places[i].SetActive(false);
    }

    protected override void OnReact(bool positive)
    {
        foreach (var cook in cooks)
            cook.React(positive);
    }

    protected override void Beam() => cooks.ForEach(cook => cook.BeamForGood());
}
