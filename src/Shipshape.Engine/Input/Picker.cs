namespace Shipshape.Engine;

/// <summary>Finds what is under a finger: the interface before the stage, and in each the thing drawn last.</summary>
internal static class Picker
{
    public static Collider? Pick(Vector2 screen)
    {
        if (Topmost(World.Current.Interface, Screen.ToInterface(screen), TakesPresses) is { } onInterface)
            return onInterface;
        var point = Camera.Main.ScreenToWorld(screen);
        var top = Topmost(World.Current.Stage, point, TakesPresses);
        return top is { GivesWay: true } ? Topmost(World.Current.Stage, point, TakesDrags) ?? top : top;
    }

    /// <summary>The nearest node, at or above one, with an enabled handler of a kind.</summary>
    public static Node? HandlerOf<T>(Node? node)
    {
        for (; node != null; node = node.Parent)
            for (int i = 0; i < node.Components.Count; i++)
                if (node.Components[i] is T && node.Components[i].IsLive)
                    return node;
        return null;
    }

    /// <summary>The enabled collider drawn over the others at a point, of those that a test accepts.</summary>
    public static Collider? Topmost(Node root, Vector2 point, Func<Collider, bool> accepts)
    {
        var search = new Search(point, accepts);
        Depth.Walk(root, ref search);
        return search.Found;
    }

    private static bool TakesDrags(Collider collider) => !collider.GivesWay && HandlerOf<IDragHandler>(collider.Node) != null;

    private static bool TakesPresses(Collider collider) =>
        collider.IsBlocker || HandlerOf<IPressHandler>(collider.Node) != null || HandlerOf<IDragHandler>(collider.Node) != null;

    private struct Search(Vector2 point, Func<Collider, bool> accepts) : INodeVisitor
    {
        private Depth depth;

        public Collider? Found { get; private set; }

        public void Visit(Node node, in Placing placing)
        {
            for (int i = 0; i < node.Components.Count; i++)
                if (node.Components[i] is Collider { IsLive: true } collider
                    && (Found is null || placing.Depth.CompareTo(depth) > 0)
                    && collider.Contains(point)
                    && placing.Clip?.Shows(point) != false
                    && accepts(collider))
                    (Found, depth) = (collider, placing.Depth);
        }
    }
}
