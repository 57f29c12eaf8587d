namespace Shipshape.Engine;

/// <summary>The rectangle that a piece of the interface fills, and its place in the rectangle above it.</summary>
public sealed class Box(Rect rect) : Component
{
    /// <summary>In its node's own frame.</summary>
    public Rect Rect { get; set; } = rect;

    public Vector2 Size { get => Rect.Size; set => Rect = Rect.Around(Rect.Centre, value); }

    /// <summary>The point of the parent's box (or the screen) that it is placed from: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Anchor { get; set; } = new(0.5f);

    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPoint - AnchorPoint;
        set => Transform.LocalPoint = AnchorPoint + value;
    }

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = Node.Parent?.Get<Box>()?.Rect ?? Screen.View;
            return parent.Min + parent.Size * Anchor;
        }
    }

    /// <summary>A node's box. On first asking it is made from the node's hit shapes, which it replaces, or else its drawing.</summary>
    public static Box Of(Node node)
    {
        if (node.Get<Box>() is { } box)
            return box;
        var collider = node.Get<Collider>();
        var rect = collider?.LocalBounds ?? node.DrawnBounds();
        collider?.Remove();
        return rect.IsEmpty ? throw new InvalidOperationException($"{node} has no hit shape to size it by.") : node.Add(new Box(rect));
    }

    /// <summary>Lets fingers land anywhere in it.</summary>
    public Collider Touchable() => Node.Get<Collider>() ?? Node.Add(new Collider(Shape.Box(Rect)));
}
