namespace Shipshape.Game;

/// <summary>
/// Equal places that like things fill one each. A thing let go takes the first free place in reach in the list's order,
/// never simply the nearest, so that the outcome does not hang on a hair's breadth.
/// </summary>
public sealed class FreeSlots(IEnumerable<Vector2> slots)
{
    private readonly List<Vector2> free = [.. slots];

    public IReadOnlyList<Vector2> Free => free;

    /// <summary>The first free place strictly nearer to a point than a reach; inclusive, also one at exactly that reach.</summary>
    public Vector2? FirstWithin(Vector2 point, float reach, bool inclusive = false)
    {
        int index = free.FindIndex(slot => point.DistanceTo(slot) is var distance && (distance < reach || inclusive && distance == reach));
        return index < 0 ? null : free[index];
    }

    /// <summary>Takes the first free place exactly at a point. Anything else is no free place, and changes nothing.</summary>
    public bool Take(Vector2 slot) => free.Remove(slot);

    /// <summary>Frees a place again. It goes to the end of the list.</summary>
    public void Release(Vector2 slot) => free.Add(slot);
}
