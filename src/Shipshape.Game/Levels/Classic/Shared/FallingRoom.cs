namespace Shipshape.Game.Levels;

/// <summary>
/// A floor, two side walls and a ceiling for things that fall: the walls stand at the edges of the view, measured at the
/// first frame once the level's camera is set, so nothing falls off the screen or through the floor, nor is knocked
/// out over the top. Each is a thick solid, so a thing let go part way into one is pushed back out on the side it belongs.
/// </summary>
public sealed class FallingRoom : BaseBehaviour
{
    /// <summary>How thick the floor, the walls and the ceiling are.</summary>
    private const float Thickness = 6;

    /// <summary>The floor's top, in the world.</summary>
    public required float floorY;

    /// <summary>How far inside the view's edges the walls stand, so that what lies against them is seen whole.</summary>
    public float inset;

    public Node leftBorder = null!, rightBorder = null!;
    private Node floor = null!, ceiling = null!;

    /// <summary>The floor and the walls under a node, standing nowhere yet.</summary>
    public static FallingRoom Under(Node parent, float floorY, float inset = 0)
    {
        var node = new Node("room", parent);
        var room = node.Add(new FallingRoom { floorY = floorY, inset = inset });
        room.floor = Solid(node, "floor", new(Thickness * 40, Thickness));
        room.leftBorder = Solid(node, "left-border", new(Thickness, Thickness * 40));
        room.rightBorder = Solid(node, "right-border", new(Thickness, Thickness * 40));
        room.ceiling = Solid(node, "ceiling", new(Thickness * 40, Thickness));
        return room;
    }

    /// <summary>How low a thing's pivot may be let go so that all of it, within so much of its pivot, stays above the floor.</summary>
    public float FloorFor(float reach) => floorY + reach;

    protected override void OnFirstFrame() => SetBorder();

    /// <summary>Stands the walls at the edges of the view (or their inset), the ceiling just above it, and the floor under it.</summary>
    public void SetBorder()
    {
        var view = Camera.Main.View;
        floor.Transform.Point = new(view.Centre.X, floorY - Thickness / 2);
        leftBorder.Transform.Point = new(view.Min.X + inset - Thickness / 2, view.Centre.Y);
        rightBorder.Transform.Point = new(view.Max.X - inset + Thickness / 2, view.Centre.Y);
        ceiling.Transform.Point = new(view.Centre.X, view.Max.Y + Thickness / 2);
    }

    private static Node Solid(Node room, string name, Vector2 size)
    {
        var node = new Node(name, room);
        node.Add(new Collider(Shape.Box(Rect.Around(default, size))));
        node.Add(new Body { Kind = BodyKind.Static });
        return node;
    }
}
