namespace Shipshape.Game;

/// <summary>
/// The places, at its children, that like tools take one by one: the make-up box's slots of one shape, the fan's screw
/// holes, the salon's pupils and ears. A place exactly at the reach still counts.
/// </summary>
public sealed class SameShapeToolkit_016 : BaseBehaviour
{
    private readonly FreeSlots slots = new();

    /// <summary>The free places, in order.</summary>
    public IReadOnlyList<Node> Free => slots.Free;

    /// <summary>Where the free places are now, in order.</summary>
    public List<Vector2> posList => slots.FreePoints();

    /// <summary>All the places are free again, where they stand now.</summary>
    public void LoadPosition() => slots.Reset(Node.Children);

    /// <summary>The first free place within reach, which need not be the nearest. Nothing is taken.</summary>
    public Vector2? FirstWithin(Vector2 toolPos, float minDistance) => slots.FirstWithin(toolPos, minDistance, inclusive: true)?.Point;

    /// <summary>Takes a free place, once a tool is accepted on it.</summary>
    public bool Take(Vector2 pos) => slots.TakeAt(pos);

    protected override void OnEnable() => Listen(GameAction.OnCompleteUseTowel_037, LoadPosition);

    protected override void OnFirstFrame() => LoadPosition();
}
