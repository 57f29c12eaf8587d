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

    /// <summary>How far a tool leans once it lands, in degrees, and how far its spot may stray.</summary>
    private const float LeastLean = 15;
    private const float MostLean = 22;
    private const float SpotGive = 0.04f;

    /// <summary>How far down the emptied box sinks out of view, how long it takes, and how long after the tools leave it starts, so that it is gone as they land.</summary>
    private const float BoxAway = 6;
    private const float BoxSeconds = 0.45f;
    private const float BoxWaits = 0.3f;

    /// <summary>How high and how long the beaver hops up behind the shut box to admire the board at the end, and how much nearer he comes.</summary>
    private const float HopHeight = 1.2f;
    private const float HopSeconds = 0.6f;
    private const float HopScale = 1.45f;

    /// <summary>The beaver at the bench, and where he hops to at the end.</summary>
    public Node beaver = null!;

    public Node beaverStage = null!;

    /// <summary>The toolbox's clips: its lid shuts again once every tool is up.</summary>
    public Animator toolbox = null!;

    /// <summary>The bench's spots for the slim tools, each with the way its row leans (1 to the left, -1 to the right), and the spots in front for the wide ones, which lean either way.</summary>
    public List<(Node Spot, int Lean)> slimSpots = [], wideSpots = [];

    /// <summary>The tools too wide for a row: the saw and the tape.</summary>
    public List<ScatterItem> wideTools = [];

    /// <summary>Where the box stands, to which it comes back up at the end.</summary>
    private Vector2 boxHome;

    /// <summary>Hides every tool, or shows it; untouchable either way.</summary>
    public void OnOffItems(bool bl)
    {
        foreach (var item in Items)
            item.CheckSpriteRenderer(bl);
    }

    /// <summary>Every tool springs out of the box at that point onto a spot of the bench, and the emptied box sinks out of the way.</summary>
    public void MoveItem(Vector2 posStart)
    {
        var (slim, wide) = (Shuffled(slimSpots), Shuffled(wideSpots));
        foreach (var item in Items)
        {
            var (spot, lean) = wideTools.Contains(item) ? wide.Dequeue() : slim.Dequeue();
            item.SetRotate((lean == 0 ? Dice.Pick<int>([-1, 1]) : lean) * Dice.Range(LeastLean, MostLean));
            item.Move(posStart, spot + new Vector2(Dice.Range(-SpotGive, SpotGive), Dice.Range(-SpotGive, SpotGive)), FlightSeconds);
        }
        var box = toolbox.Node.Transform;
        boxHome = box.LocalPoint;
        box.MoveLocalTo(boxHome - new Vector2(0, BoxAway), BoxSeconds).WithDelay(BoxWaits).WithEase(Ease.InBack);
    }

    /// <summary>The spots in a random order, so that which tool lands where is left to chance.</summary>
    private static Queue<(Vector2, int)> Shuffled(List<(Node Spot, int Lean)> spots)
    {
        var order = spots.Select(spot => (spot.Spot.Point, spot.Lean)).ToList();
        Dice.Shuffle(order);
        return new(order);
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
        toolbox.Node.Transform.MoveLocalTo(boxHome, BoxSeconds).WithEase(Ease.OutBack);
        toolbox.Play(Level038_ToolBox.Close);
        beaver.Transform.JumpTo(beaverStage.Point, HopHeight, HopSeconds);
        beaver.Transform.ScaleTo(HopScale, HopSeconds);
        watcher?.BeamForGood();
    }
}
