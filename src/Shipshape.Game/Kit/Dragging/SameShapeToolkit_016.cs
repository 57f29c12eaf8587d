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

    /// <summary>Takes the first free place within reach, which need not be the nearest.</summary>
    public (bool Found, Vector2 Position) GetNearestPos(Vector2 toolPos, float minDistance)
    {
        int index = posList.FindIndex(pos => pos.DistanceTo(toolPos) <= minDistance);
        if (index < 0)
            return default;
        var taken = posList[index];
        posList.RemoveAt(index);
        return (true, taken);
    }

    protected override void OnEnable() => Listen(GameAction.OnCompleteUseTowel_037, LoadPosition);

    protected override void OnFirstFrame() => LoadPosition();
}
