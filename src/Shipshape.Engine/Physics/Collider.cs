namespace Shipshape.Engine;

/// <summary>The area of a node that fingers, queries and triggers find: one or more shapes in the node's own frame.</summary>
public sealed class Collider(params Shape[] shapes) : Component
{
    private Shape[] placed = [];
    private Matrix3x2? placedBy;

    public Shape[] Shapes
    {
        get => shapes;
        set => (shapes, placed, placedBy) = (value, [], null);
    }

    /// <summary>Reports other colliders entering, staying and leaving, to the components of both nodes.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Swallows presses even though nothing handles them.</summary>
    public bool IsBlocker { get; set; }

    /// <summary>
    /// Lets a press through to a thing beneath it that can be dragged, when there is one at that point: a character
    /// who merely reacts to a press never keeps the player from taking what lies beside or under it.
    /// </summary>
    public bool GivesWay { get; set; }

    /// <summary>The box round it in the world.</summary>
    public Rect Bounds => Union(Placed);

    /// <summary>The box round it in its node's own frame.</summary>
    public Rect LocalBounds => Union(shapes);

    private Shape[] Placed
    {
        get
        {
            var pose = Transform.LocalToWorld;
            if (placedBy is null)
                placed = [.. shapes.Select(static shape => shape.Transformed(Matrix3x2.Identity))];
            if (placedBy != pose)
                for (int i = 0; i < shapes.Length; i++)
                    placed[i].Place(shapes[i], pose);
            placedBy = pose;
            return placed;
        }
    }

    /// <summary>Whether it covers a world point, enabled or not.</summary>
    public bool Contains(Vector2 point) => IsWithin(0, point);

    public bool IsWithin(float distance, Vector2 point)
    {
        foreach (var shape in Placed)
            if (shape.IsWithin(distance, point))
                return true;
        return false;
    }

    public bool Overlaps(Shape area)
    {
        foreach (var shape in Placed)
            if (shape.Overlaps(area))
                return true;
        return false;
    }

    public bool Overlaps(Collider other)
    {
        foreach (var shape in other.Placed)
            if (Overlaps(shape))
                return true;
        return false;
    }

    protected override void OnEnable()
    {
        if (!Node.IsInterface)
            World.Current.Physics.Add(this);
    }

    protected override void OnDisable() => World.Current.Physics.Remove(this);

    private static Rect Union(Shape[] shapes)
    {
        var bounds = Rect.Empty;
        foreach (var shape in shapes)
            bounds = bounds.Union(shape.Bounds);
        return bounds;
    }
}
