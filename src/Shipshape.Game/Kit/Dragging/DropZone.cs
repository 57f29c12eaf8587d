namespace Shipshape.Game;

/// <summary>
/// Where a target takes a drop: anywhere over it as the player sees it drawn, not only near one point of it. A thing let
/// go over a bin's body goes in as surely as one let go over its mouth.
/// </summary>
public static class DropZone
{
    /// <summary>Whether a point lies over what is drawn of a target now: its own drawing and its parts'.</summary>
    public static bool Covers(Node target, Vector2 point)
    {
        foreach (var renderer in target.AllBelow<Renderer>())
            if (renderer.IsLive && renderer.Bounds.Contains(point))
                return true;
        return false;
    }

    /// <summary>The first of some targets drawn under a point, or none.</summary>
    public static T? Under<T>(IEnumerable<T> targets, Vector2 point) where T : Component
    {
        foreach (var target in targets)
            if (Covers(target.Node, point))
                return target;
        return null;
    }
}
