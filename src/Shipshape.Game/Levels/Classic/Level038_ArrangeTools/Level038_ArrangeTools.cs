namespace Shipshape.Game.Levels;

/// <summary>
/// A workshop wall: a pegboard painted with the outline of every tool, and a closed toolbox on the bench. Three taps
/// rattle the box open, the tools spring out over the bench, and each is hung on a free outline of its kind, or on the
/// one outline of its own. The beaver cheers every tool hung, frets at one left on the board in the wrong place, and at
/// the end hops up to admire the full board as the box shuts.
/// </summary>
public sealed class Level038_ArrangeTools : ScatterLevel
{
    /// <summary>How long a tool takes to spring out of the box onto the bench.</summary>
    private const float FlightSeconds = 0.8f;

    /// <summary>How high and how long the beaver hops up to admire the board at the end, and how much nearer he comes.</summary>
    private const float HopHeight = 1.2f;
    private const float HopSeconds = 0.6f;
    private const float HopScale = 1.3f;

    /// <summary>The beaver at the bench, and where he hops to at the end.</summary>
    public Node beaver = null!;

    public Node beaverStage = null!;

    /// <summary>The toolbox's clips: its lid shuts again once every tool is up.</summary>
    public Animator toolbox = null!;

    /// <summary>Hides every tool, or shows it; untouchable either way.</summary>
    public void OnOffItems(bool bl)
    {
        foreach (var item in Items)
            item.CheckSpriteRenderer(bl);
    }

    /// <summary>Every tool springs out of the box at that point, each to its own spot on the bench.</summary>
    public void MoveItem(Vector2 posStart)
    {
        foreach (var (item, spot) in Items.Zip(Spots()))
            item.Move(posStart, spot, FlightSeconds);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OnOffItems(false);
        SetSortingOrder();
        RandomRotate();
    }

    protected override void OnVictory()
    {
        base.OnVictory();
        toolbox.Play(Level038_ToolBox.Close);
        beaver.Transform.JumpTo(beaverStage.Point, HopHeight, HopSeconds);
        beaver.Transform.ScaleTo(HopScale, HopSeconds);
    }
}
