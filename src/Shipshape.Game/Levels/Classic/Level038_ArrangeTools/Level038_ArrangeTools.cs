namespace Shipshape.Game.Levels;

/// <summary>
/// A workshop wall: a pegboard painted with the outline of every tool, and a closed toolbox on the bench. Three taps
/// rattle the box open, the tools spring out over the bench, and each is hung on a free outline of its kind, or on the
/// one outline of its own. The beaver cheers every tool hung, frets at one left on the board in the wrong place, and at
/// the end hops up to admire the full board as the box shuts.
/// </summary>
public sealed class Level038_ArrangeTools : ScatterLevel
{
    /// <summary>Moves the victory photo up from the middle of the screen onto the whole hung board.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 330);

    /// <summary>How long a tool takes to spring out of the box onto the bench.</summary>
    private const float FlightSeconds = 0.8f;

    /// <summary>How far a tool leans away from the box once it lands, in degrees, and how far its spot may stray.</summary>
    private const float LeastLean = 15;
    private const float MostLean = 22;
    private const float SpotGive = 0.15f;

    /// <summary>How high and how long the beaver hops up behind the shut box to admire the board at the end, and how much nearer he comes.</summary>
    private const float HopHeight = 1.2f;
    private const float HopSeconds = 0.6f;
    private const float HopScale = 1.45f;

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

    /// <summary>Every tool springs out of the box at that point, each to its own spot on the bench, leaning away from the box.</summary>
    public void MoveItem(Vector2 posStart)
    {
        foreach (var (item, spot) in Items.Zip(FanSpots()))
        {
            float lean = Dice.Range(LeastLean, MostLean);
            item.SetRotate(spot.X < posStart.X ? lean : -lean);
            item.Move(posStart, spot, FlightSeconds);
        }
    }

    /// <summary>
    /// The bench's spots in two staggered rows across the scatter rectangle, the lower row half a step over, so that
    /// every tool lands clear of its neighbours with its whole silhouette in view; which tool takes which spot, and a
    /// little give about it, is left to chance.
    /// </summary>
    private List<Vector2> FanSpots()
    {
        var (left, right, top, bottom) = (pos1_Random.Point.X, pos2_Random.Point.X, pos3_Random.Point.Y, pos4_Random.Point.Y);
        int count = Items.Count();
        int perRow = (count + 1) / 2;
        float step = (right - left) / (perRow - 0.5f);
        var spots = new List<Vector2>(count);
        for (int i = 0; i < count; i++)
        {
            int row = i % 2;
            float x = left + (i / 2 + row * 0.5f) * step;
            float y = row == 0 ? top : bottom;
            spots.Add(new(x + Dice.Range(-SpotGive, SpotGive), y + Dice.Range(-SpotGive, SpotGive)));
        }
        Dice.Shuffle(spots);
        return spots;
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
        watcher?.BeamForGood();
    }
}
