namespace Shipshape.Game;

/// <summary>
/// Equal places, each a node, that like things fill one each. A thing let go takes the first free place in reach in
/// the list's order, never simply the nearest, so that the outcome does not hang on a hair's breadth. A place is where
/// its node is now, so places that ride on a drawer or a sliding counter are found where they are.
/// </summary>
public sealed class FreeSlots
{
    /// <summary>How near, squared, a point must be to a place to name it.</summary>
    private const float SamePlace = 1e-10f;

    private readonly List<Node> all = [];
    private readonly List<Node> free = [];

    public FreeSlots() { }

    public FreeSlots(IEnumerable<Node> slots) => Reset(slots);

    /// <summary>The free places, in the order they are offered.</summary>
    public IReadOnlyList<Node> Free => free;

    /// <summary>Where the free places are now, in order.</summary>
    public List<Vector2> FreePoints() => [.. free.Select(slot => slot.Point)];

    /// <summary>Makes these the places, all of them free.</summary>
    public void Reset(IEnumerable<Node> slots)
    {
        all.Clear();
        all.AddRange(slots);
        free.Clear();
        free.AddRange(all);
    }

    /// <summary>The free slot nearest a point, the first listed on a tie, or none when all are taken.</summary>
    public Node? Nearest(Vector2 point) => NearestOf(free, point);

    /// <summary>The first free place strictly nearer to a point than a reach; inclusive, also one at exactly that reach.</summary>
    public Node? FirstWithin(Vector2 point, float reach, bool inclusive = false) => FirstFreeWithin(free, point, reach, _ => true, inclusive);

    /// <summary>Takes a free place. Anything else is no free place, and changes nothing.</summary>
    public bool Take(Node slot) => free.Remove(slot);

    /// <summary>Takes the first free place exactly at a point.</summary>
    public bool TakeAt(Vector2 point) => At(free, point) is { } slot && free.Remove(slot);

    /// <summary>Frees a taken place again. It goes to the end of the list.</summary>
    public void Release(Node slot)
    {
        if (all.Contains(slot) && !free.Contains(slot))
            free.Add(slot);
    }

    /// <summary>Frees the taken place exactly at a point, if there is one.</summary>
    public void ReleaseAt(Vector2 point)
    {
        foreach (var slot in all)
            if (!free.Contains(slot) && IsAt(slot, point))
            {
                free.Add(slot);
                return;
            }
    }

    /// <summary>Whether one of the places, free or taken, stands exactly at a point.</summary>
    public bool Has(Vector2 point) => At(all, point) is not null;

    /// <summary>
    /// Places whose freedom they show themselves: the first of a list in reach of a point, in list order, that
    /// <paramref name="isFree"/> lets; strictly nearer than the reach, or inclusive also at exactly that reach.
    /// </summary>
    public static Node? FirstFreeWithin(IEnumerable<Node> places, Vector2 point, float reach, Func<Node, bool> isFree, bool inclusive = false)
    {
        foreach (var slot in places)
            if (InReach(slot, point, reach, inclusive) && isFree(slot))
                return slot;
        return null;
    }

    /// <summary>
    /// Places that are free while they are shown: the first shown child of a parent in reach of a point, in child
    /// order; one that <paramref name="isFree"/> refuses is passed over. A place used up is hidden.
    /// </summary>
    public static Node? FirstShownWithin(Node parent, Vector2 point, float reach, Func<Node, bool>? isFree = null) =>
        FirstFreeWithin(parent.Children, point, reach, slot => slot.IsActiveSelf && (isFree is null || isFree(slot)));

    /// <summary>The shown child of a parent nearest a point, however far, the first listed on a tie; none when all are hidden.</summary>
    public static Node? NearestShown(Node parent, Vector2 point) => NearestFree(parent.Children, point, slot => slot.IsActiveSelf);

    /// <summary>Of places that say for themselves whether they are free, the free one nearest a point, however far, the first listed on a tie.</summary>
    public static Node? NearestFree(IEnumerable<Node> places, Vector2 point, Func<Node, bool> isFree) => NearestOf(places.Where(isFree), point);

    private static Node? NearestOf(IEnumerable<Node> slots, Vector2 point)
    {
        Node? nearest = null;
        float best = float.MaxValue;
        foreach (var slot in slots)
        {
            float distance = Vector2.DistanceSquared(slot.Point, point);
            if (distance < best)
                (best, nearest) = (distance, slot);
        }
        return nearest;
    }

    public static bool IsAt(Node slot, Vector2 point) => Vector2.DistanceSquared(slot.Point, point) < SamePlace;

    private static Node? At(List<Node> slots, Vector2 point)
    {
        foreach (var slot in slots)
            if (IsAt(slot, point))
                return slot;
        return null;
    }

    private static bool InReach(Node slot, Vector2 point, float reach, bool inclusive) =>
        point.DistanceTo(slot.Point) is var distance && (distance < reach || inclusive && distance == reach);
}
