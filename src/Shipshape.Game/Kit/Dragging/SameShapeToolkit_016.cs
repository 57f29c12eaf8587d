namespace Shipshape.Game;

/// <summary>The places, at its children, that like tools take one by one.</summary>
public sealed class SameShapeToolkit_016 : BaseBehaviour
{
    public readonly List<Vector2> posList = [];

    public void LoadPosition()
    {
        posList.Clear();
        posList.AddRange(Node.Children.Select(child => child.Point));
    }

    /// <summary>The first free place within reach, which need not be the nearest. Nothing is taken.</summary>
    public Vector2? FirstWithin(Vector2 toolPos, float minDistance)
    {
        foreach (var pos in posList)
            if (pos.DistanceTo(toolPos) <= minDistance)
                return pos;
        return null;
    }

    /// <summary>Takes a free place, once a tool is accepted on it.</summary>
    public bool Take(Vector2 pos) => posList.Remove(pos);

    protected override void OnEnable() => Listen(GameAction.OnCompleteUseTowel_037, LoadPosition);

    protected override void OnFirstFrame() => LoadPosition();
}
