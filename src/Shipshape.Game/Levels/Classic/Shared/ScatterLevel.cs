namespace Shipshape.Game.Levels;

/// <summary>
/// A level of things strewn over the screen, each to be carried to its place: it numbers them so that later ones lie
/// above earlier ones, strews them inside the rectangle of its four markers, tilts each, or drops them in one by one
/// from the top line, and cheers when the last is in.
/// </summary>
public abstract class ScatterLevel : BaseLevel
{
    private const float LeastTilt = 15;
    private const float MostTilt = 45;

    /// <summary>How long after one thing starts falling the next one does.</summary>
    private const float DropGap = 0.03f;

    /// <summary>Scatter markers: x between the first two, y between the last two; things fall in from the first's height.</summary>
    public Node pos1_Random = null!, pos2_Random = null!, pos3_Random = null!, pos4_Random = null!;

    public Emoji emoji = null!;

    /// <summary>The character who watches the tidying, beaming at every thing put away; none where nobody watches.</summary>
    public Animator? watcher;

    /// <summary>The places that take things: one let go on them and not taken was put in the wrong place, and is fretted at.</summary>
    public List<Collider> places = [];

    /// <summary>The height that each thing waiting on the top line falls to.</summary>
    private readonly List<float> landings = [];

    /// <summary>The things that are strewn and dropped in; a level with other loose things names its own.</summary>
    protected virtual IEnumerable<ScatterItem> Items => Actions.OfType<ScatterItem>();

    /// <summary>What it strews and drops in.</summary>
    public IEnumerable<ScatterItem> Strewn => Items;

    /// <summary>How long each thing takes to fall in.</summary>
    protected virtual float DropSeconds => 0.3f;

    public void SetSortingOrder()
    {
        int i = 0;
        foreach (var item in Items)
            item.SortingOrder(i++);
    }

    /// <summary>Strews every thing inside the rectangle, each spot kept clear of the others as a hand would.</summary>
    public void RandomPosItem()
    {
        var spots = Spots();
        foreach (var (item, spot) in Items.Zip(spots))
            item.Transform.Point = spot;
    }

    /// <summary>Each thing leans 15 to 45 degrees, either way.</summary>
    public void RandomRotate()
    {
        foreach (var item in Items)
        {
            bool left = Dice.Range(0f, 1f) < 0.5f;
            item.SetRotate(left ? Dice.Range(-MostTilt, -LeastTilt) : Dice.Range(LeastTilt, MostTilt));
        }
    }

    /// <summary>Every thing waits on the top line, untouchable, above the spot in the rectangle where it will land.</summary>
    public void SetPosStartItems()
    {
        landings.Clear();
        foreach (var (item, spot) in Items.Zip(Spots()))
        {
            item.SetPosStart(new(spot.X, pos1_Random.Point.Y));
            landings.Add(spot.Y);
        }
    }

    public void MovePosYItems() => StartRoutine(SetMovePosYItems());

    /// <summary>The things fall in one after another; once the last has started, all can be taken.</summary>
    private IEnumerable<Wait> SetMovePosYItems()
    {
        foreach (var (item, landing) in Items.Zip(landings).ToList())
        {
            item.MovePosY(landing, DropSeconds);
            yield return Wait.Seconds(DropGap);
        }
        foreach (var item in Items)
            if (!item.IsActionCompleted())
                item.SetCol2D();
    }

    /// <summary>A spot in the rectangle for every thing, kept clear of one another; a level that lays its things out names its own.</summary>
    protected virtual Vector2[] Spots()
    {
        var (x1, x2, y1, y2) = (pos1_Random.Point.X, pos2_Random.Point.X, pos3_Random.Point.Y, pos4_Random.Point.Y);
        var area = new Rect(new(MathF.Min(x1, x2), MathF.Min(y1, y2)), new(MathF.Max(x1, x2), MathF.Max(y1, y2)));
        return Scatter.Spots(area, Items.Count());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, OnVictory);
    }

    protected virtual void OnVictory()
    {
        emoji.Celebrate();
        watcher?.React(true);
    }

    protected override void OnActionComplete()
    {
        base.OnActionComplete();
        watcher?.React(true);
    }

    /// <summary>
    /// A thing was let go: taken by its place, or left lying. Left on the heap or the floor it stays, so that a heap can
    /// be dug through; refused on a place that is not its own, it is fretted at and glides back to where it was taken
    /// from, since left lying there it would look put away.
    /// </summary>
    public virtual void LetGo(ScatterItem item, bool taken)
    {
        if (!taken && places.Exists(place => place.Contains(item.Transform.Point)))
        {
            emoji.React(false);
            watcher?.React(false);
            item.GoBack();
        }
    }
}
