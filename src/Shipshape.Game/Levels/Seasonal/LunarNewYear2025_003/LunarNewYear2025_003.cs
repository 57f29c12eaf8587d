namespace Shipshape.Game.Levels;

/// <summary>
/// The living room for the new year. Everything starts shrunk inside a moving box; each tap on the box sends the next
/// thing out into the room, and the player puts it in its place. Some things wait for another: the cushions for the
/// sofa, the curtains for the window, what stands on the cabinet for the cabinet.
/// </summary>
public sealed class LunarNewYear2025_003 : BaseLevel
{
    /// <summary>Moves the victory photo down from the middle of the screen, so that it takes the rug and the cat on it.</summary>
    public static readonly Vector2 PhotoOffset = new(0, -120);

    /// <summary>The box gives out this many things first, among them the two that others wait for most.</summary>
    private const int FirstTaps = 9;

    private const int EarlyFirst = 5;
    private const int EarlySecond = 17;

    public Node pos1_Random = null!;
    public Node pos2_Random = null!;
    public Node pos3_Random = null!;
    public Node pos4_Random = null!;
    public Node pos1_Box = null!;
    public Node pos2_Box = null!;
    public Node pos3_Box = null!;
    public Node pos4_Box = null!;

    /// <summary>The inside of the box, where the things wait.</summary>
    public Node lunarNewYear2025_003_Box = null!;

    /// <summary>The order in which the box gives out the steps.</summary>
    public List<int> indexActions = [];

    /// <summary>How many spots each landing row along the floor has, evenly between its two ends.</summary>
    private const int RowSpots = 5;

    /// <summary>A spot this near a thing's own place is not where it lands, or it would look put away.</summary>
    private const float ClearOfPlace = 1.2f;

    /// <summary>A place this near the row, such as the cat's on its rug, keeps its spot taken too, filled or not.</summary>
    private const float OnTheRow = 1;

    /// <summary>A spot this near the place of another by the row is taken.</summary>
    private const float SpotTaken = 1.5f;

    /// <summary>How much two loose things may overlap at their edges: their drawings' round corners leave them apart.</summary>
    private const float Sliver = 0.2f;

    /// <summary>How far a landed thing keeps from the screen's sides, and the lowest its drawing reaches on the floor.</summary>
    private const float EdgeRoom = 0.15f;

    private const float RowFloor = -6.9f;

    private const float WakeDelay = 0.4f;
    private const float StretchSeconds = 0.3f;
    private static readonly Vector3 Stretched = new(1.22f, 0.84f, 1);

    public Emoji emoji = null!;

    /// <summary>The cat asleep on its rug, and its open eyes for when it wakes at the end.</summary>
    public Node? cat;

    public Node? catAwake;

    /// <summary>
    /// Puts the two steps that matter most among the first nine, then shuffles the first nine among themselves and the
    /// rest among themselves. The list must hold at least nine values.
    /// </summary>
    public static void ShuffleList(List<int> list)
    {
        int p5 = list.IndexOf(EarlyFirst), p17 = list.IndexOf(EarlySecond);
        if (p5 >= FirstTaps)
        {
            list.RemoveAt(p5);
            list.Insert(0, EarlyFirst);
        }
        if (p17 >= FirstTaps)
        {
            list.RemoveAt(p17);
            list.Insert(1, EarlySecond);
        }
        for (int i = FirstTaps - 1; i >= 1; i--)
            Swap(list, i, Dice.Range(0, i + 1));
        for (int i = list.Count - 1; i >= FirstTaps + 1; i--)
            Swap(list, i, Dice.Range(FirstTaps, i + 1));
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        indexActions.Clear();
        indexActions.AddRange(Enumerable.Range(0, Actions.Count));
    }

    /// <summary>Every thing starts in the box, at a spot of its own and a loose tilt.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        var packed = new List<Vector2>();
        foreach (var item in Actions.OfType<LunarNewYear2025_003_Item>())
        {
            item.SetRotate(Placement.RandomTilt());
            item.Node.SetParent(lunarNewYear2025_003_Box);
            var spot = Scatter.Spot(pos1_Box, pos2_Box, pos3_Box, pos4_Box, packed);
            packed.Add(spot);
            item.Transform.Position = new(spot, 0);
        }
        Placement.SetSortingOrder(Actions);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(LunarNewYear2025_003_Box.OnShowItems, ShowItem);
        Listen(GameAction.OnVictory, OnVictory);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ShuffleList(indexActions);
    }

    /// <summary>The next thing flies out of the box to a free spot of the row along the floor.</summary>
    private void ShowItem(Vector2 boxPoint)
    {
        if (indexActions.Count == 0)
            return;
        int k = indexActions[0];
        var item = (LunarNewYear2025_003_Item)Actions[k];
        item.MoveItem(FloorSpot(item));
        indexActions.RemoveAt(0);
        foreach (var thing in Actions.OfType<LunarNewYear2025_003_Item>())
            thing.CheckParentItem();
    }

    /// <summary>
    /// A spot on the floor for a thing out of the box: first along the row in front of the rug, then along the row in the
    /// middle of the floor. A spot is free when the thing would lie there clear of every loose thing, away from its own
    /// place and from the places of others by the row (the rug's, the cat's); a free one is taken at random, and with
    /// none free the one furthest from the loose things. The thing is kept whole on the screen and above the box.
    /// </summary>
    private Vector2 FloorSpot(LunarNewYear2025_003_Item item)
    {
        var half = HalfSize(item);
        float left = pos1_Random.Point.X, right = pos2_Random.Point.X;
        float[] rows = [pos4_Random.Point.Y, pos3_Random.Point.Y];
        var others = Actions.OfType<LunarNewYear2025_003_Item>().Where(other => other != item).ToList();
        var loose = others.Where(other => !other.isBox && !other.IsActionCompleted())
            .Select(other => (At: other.Transform.Point, Half: HalfSize(other))).ToList();
        var home = item.transformParent.Point;
        foreach (float row in rows)
        {
            var reserved = others.Select(other => other.transformParent.Point).Where(place => MathF.Abs(place.Y - row) < OnTheRow).ToList();
            var free = Enumerable.Range(0, RowSpots)
                .Select(i => Kept(new Vector2(float.Lerp(left, right, i / (RowSpots - 1f)), row), half))
                .Where(spot => spot.DistanceTo(home) >= ClearOfPlace && reserved.TrueForAll(place => MathF.Abs(place.X - spot.X) >= SpotTaken))
                .Where(spot => loose.TrueForAll(other => !Overlap(spot, half, other.At, other.Half)))
                .ToList();
            if (free.Count > 0)
                return free[Dice.Range(0, free.Count)];
        }
        var all = rows.SelectMany(row => Enumerable.Range(0, RowSpots)
            .Select(i => Kept(new Vector2(float.Lerp(left, right, i / (RowSpots - 1f)), row), half))).Where(spot => spot.DistanceTo(home) >= ClearOfPlace);
        return all.MaxBy(spot => loose.Count == 0 ? 0 : loose.Min(other => other.At.DistanceTo(spot)));
    }

    /// <summary>Whether two things lying at these points with these half sizes would cover one another by more than a sliver.</summary>
    private static bool Overlap(Vector2 a, Vector2 halfA, Vector2 b, Vector2 halfB) =>
        MathF.Abs(a.X - b.X) < halfA.X + halfB.X - Sliver && MathF.Abs(a.Y - b.Y) < halfA.Y + halfB.Y - Sliver;

    /// <summary>Brings a spot in from the sides and up from the floor's front, far enough for the thing to lie whole.</summary>
    private static Vector2 Kept(Vector2 spot, Vector2 half)
    {
        var view = Camera.Main.View;
        float x = Math.Clamp(spot.X, view.Min.X + half.X + EdgeRoom, Math.Max(view.Min.X + half.X + EdgeRoom, view.Max.X - half.X - EdgeRoom));
        return new(x, Math.Max(spot.Y, RowFloor + half.Y));
    }

    /// <summary>Half the size of the thing as it will lie out of the box, at its full size and its loose tilt.</summary>
    private static Vector2 HalfSize(LunarNewYear2025_003_Item item)
    {
        var drawn = item.Node.AllBelow<Renderer>().Where(renderer => renderer.Node.IsActive).Select(renderer => renderer.Bounds)
            .Aggregate((Rect?)null, (all, one) => all is { } some ? some.Union(one) : one);
        if (drawn is not { } bounds)
            return Vector2.Zero;
        float scale = MathF.Max(item.Transform.LocalScale.X, 0.01f);
        return new Vector2(MathF.Max(bounds.Max.X - item.Transform.Point.X, item.Transform.Point.X - bounds.Min.X),
            MathF.Max(bounds.Max.Y - item.Transform.Point.Y, item.Transform.Point.Y - bounds.Min.Y)) / scale;
    }

    /// <summary>The face cheers; the cat on the rug wakes, puts its front paws out, lifts its tail and stretches.</summary>
    private void OnVictory()
    {
        emoji.Celebrate();
        if (cat == null || catAwake == null)
            return;
        Tween.Sequence().AppendWait(WakeDelay)
            .AppendCall(() => catAwake.SetActive(true))
            .Append(cat.Transform.ScaleTo(Stretched, StretchSeconds).WithEase(Ease.OutQuad).WithLoops(2, yoyo: true));
    }

    private static void Swap(List<int> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);
}
