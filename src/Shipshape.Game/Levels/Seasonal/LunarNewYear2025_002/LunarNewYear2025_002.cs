namespace Shipshape.Game.Levels;

/// <summary>
/// The offering table for the new year. The decorations slide into place, then the dishes and foods fade in where they
/// lie; every dish goes onto its outline on the table, and the foods onto their dishes, only once their dish is there.
/// </summary>
public sealed class LunarNewYear2025_002 : BaseLevel
{
    private const float FadeTime = 0.5f;

    /// <summary>Moves the victory photo down from the middle of the screen onto the laid table.</summary>
    public static readonly Vector2 PhotoOffset = new(0, -100);

    /// <summary>What holds every dish and food, hidden until the decorations are up.</summary>
    public Node items = null!;

    public Emoji emoji = null!;

    /// <summary>The things appear where they lie, and can be picked up once they are wholly there.</summary>
    public void ShowItems()
    {
        items.SetActive(true);
        Placement.RandomRotate(Actions);
        foreach (var item in Actions.OfType<LunarNewYear2025_002_Item>())
            item.ShowSpriteRendererItem(FadeTime);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Placement.SetSortingOrder(Actions);
        items.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, emoji.Celebrate);
    }
}

/// <summary>The banana leaf, the bamboo, the two blossoming branches and the banner, which slide in before anything else.</summary>
public sealed class LunarNewYear2025_002_Decor : BaseBehaviour
{
    private const float LeafTime = 0.2f;
    private const float BranchTime = 0.5f;
    private const float BambooTime = 0.2f;

    public LunarNewYear2025_002 lunarNewYear2025_002 = null!;
    public Node leaf2 = null!;
    public Node bamboo2 = null!;
    public Node apricot2 = null!;
    public Node tet2 = null!;
    public Node blossom2 = null!;

    protected override void OnFirstFrame() => MoveObjDecor();

    /// <summary>The leaf first; then the rest together, and the things once the last of them is in place.</summary>
    private void MoveObjDecor() => leaf2.Transform.MoveLocalTo(default, LeafTime).OnComplete(() => Tween.Sequence()
        .Join(apricot2.Transform.MoveLocalTo(default, BranchTime))
        .Join(bamboo2.Transform.MoveLocalTo(default, BambooTime))
        .Join(tet2.Transform.MoveLocalTo(default, BranchTime))
        .Join(blossom2.Transform.MoveLocalTo(default, BranchTime))
        .OnComplete(lunarNewYear2025_002.ShowItems));
}
