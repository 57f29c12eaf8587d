namespace Shipshape.Engine;

/// <summary>What lies over what, for drawing and for pressing alike: by sorting order, then z, then tree order.</summary>
internal readonly record struct Depth(int Order, float Z, int Index) : IComparable<Depth>
{
    public int CompareTo(Depth other) =>
        Order != other.Order ? Order.CompareTo(other.Order) : Z != other.Z ? other.Z.CompareTo(Z) : Index.CompareTo(other.Index);

    /// <summary>Visits every active node below a root, in tree order.</summary>
    public static void Walk<T>(Node root, ref T visitor) where T : struct, INodeVisitor
    {
        int index = 0;
        for (int i = 0; i < root.Children.Count; i++)
        {
            var top = root.Children[i];
            Walk(top, new Placing(new Depth(top.Order, 0, 0), 1, null), root.IsInterface, ref index, ref visitor);
        }
    }

    /// <summary>In the interface only the top nodes have an order: a whole screen lies over the one before it.</summary>
    private static void Walk<T>(Node node, in Placing above, bool isFlat, ref int index, ref T visitor) where T : struct, INodeVisitor
    {
        if (!node.IsActive)
            return;
        var depth = isFlat
            ? above.Depth with { Index = index++ }
            : new Depth(node.OwnOrder ?? above.Depth.Order, above.Depth.Z + node.Transform.LocalPosition.Z, index++);
        var placing = new Placing(depth, above.Opacity * node.Opacity, node.Get<ClipRect>() is { IsLive: true } clip ? clip : above.Clip);
        visitor.Visit(node, placing);
        for (int i = 0; i < node.Children.Count; i++)
            Walk(node.Children[i], placing, isFlat, ref index, ref visitor);
    }
}

/// <summary>What a node has from its place in the tree.</summary>
internal readonly record struct Placing(Depth Depth, float Opacity, ClipRect? Clip);

internal interface INodeVisitor
{
    void Visit(Node node, in Placing placing);
}
