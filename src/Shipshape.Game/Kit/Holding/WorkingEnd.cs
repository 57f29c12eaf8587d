namespace Shipshape.Game;

/// <summary>
/// How a tool is held so that the end that does its work is where the finger is: a spatula's blade, a nozzle, a hook.
/// Wherever the player takes it, once it has turned and swollen into its working pose, that end is under the fingertip,
/// so that what the player aims at is what the tool works.
/// </summary>
public static class WorkingEnd
{
    /// <summary>The name that a tool's sheet gives the marker at its working end, numbered or not, or after the tool's own name.</summary>
    public const string MarkerName = "tip";

    /// <summary>The marker at a tool's working end, if its sheet draws one: "tip", "tip-2" or "dropper-tip".</summary>
    public static Node? Of(Node tool)
    {
        foreach (var node in tool.Tree(includeInactive: true))
            if (node != tool && IsMarkerName(node.Name) && node.Get<Renderer>() is null)
                return node;
        return null;
    }

    private static bool IsMarkerName(string name) =>
        name.StartsWith(MarkerName, StringComparison.Ordinal) || name.EndsWith("-" + MarkerName, StringComparison.Ordinal);

    /// <summary>From the tool's own point to its working end, once it is turned and scaled so in its parent.</summary>
    public static Vector2 Reach(Transform tool, Node end, float angle, Vector3 scale)
    {
        var (restAngle, restScale) = (tool.LocalAngle, tool.LocalScale);
        (tool.LocalAngle, tool.LocalScale) = (angle, scale);
        var reach = end.Point - tool.Point;
        (tool.LocalAngle, tool.LocalScale) = (restAngle, restScale);
        return reach;
    }

    /// <summary>
    /// The slant at which a tool standing at a point has its working end towards a centre, where the end is drawn in
    /// the direction <paramref name="endDrawnAt"/> (in degrees, 90 above the tool's point, 270 below it): a clipper
    /// that turns round the hand as it is carried, its jaws always at the hand. Held by <see cref="Grip"/> at that
    /// slant, the end stays under the finger as the tool turns.
    /// </summary>
    public static float Facing(Vector2 from, Vector2 centre, float endDrawnAt) =>
        float.RadiansToDegrees(MathF.Atan2(from.Y - centre.Y, from.X - centre.X)) + (HalfTurn - endDrawnAt);

    private const float HalfTurn = 180;

    /// <summary>Where the tool rides from the finger so that its working end, in that pose, is under the finger.</summary>
    public static Vector2 Grip(Transform tool, Node end, float angle, Vector3 scale) => -Reach(tool, end, angle, scale);
}
