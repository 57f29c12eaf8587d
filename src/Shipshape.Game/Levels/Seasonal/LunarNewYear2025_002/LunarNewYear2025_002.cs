namespace Shipshape.Game.Levels;

/// <summary>
/// The offering table for the new year. The decorations slide into place, then the dishes and foods fade in where they
/// lie; every dish goes onto its outline on the table, and the foods onto their dishes, only once their dish is there.
/// </summary>
public sealed class LunarNewYear2025_002 : BaseLevel
{
    private const float FadeTime = 0.5f;

    /// <summary>How far the family rises from behind the table as it sits down, how long that takes, and how the steam drifts.</summary>
    private const float SitRise = 0.6f, SitSeconds = 0.5f, SteamDrift = 0.15f, SteamSeconds = 1.2f;

    /// <summary>Moves the victory photo down a little from the middle of the screen, onto the family and the whole laid table.</summary>
    public static readonly Vector2 PhotoOffset = new(0, -30);

    /// <summary>What holds every dish and food, hidden until the decorations are up.</summary>
    public Node items = null!;

    public Emoji emoji = null!;

    /// <summary>The family who sit down to eat at the end, the faces of its members, the steam of the food and the lanterns' glow.</summary>
    public Node family = null!, steam = null!, glow = null!;

    public List<Animator> faces = [];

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
        Listen(GameAction.OnVictory, SitDown);
    }

    /// <summary>The family comes up to the table and beams at it, while the food steams and the lanterns light up.</summary>
    private void SitDown()
    {
        family.ComesIn(new Vector2(0, -SitRise), SitSeconds, Ease.OutQuad);
        family.Opacity = 0;
        family.FadeTo(1, SitSeconds);
        faces.ForEach(face => face.BeamForGood());
        foreach (var shown in (Node[])[steam, glow])
        {
            shown.SetActive(true);
            shown.Opacity = 0;
            shown.FadeTo(1, SitSeconds);
        }
        steam.Transform.MoveLocalTo(steam.Transform.LocalPoint + new Vector2(0, SteamDrift), SteamSeconds).WithLoops(Tween.Forever, yoyo: true);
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
