namespace Shipshape.Engine;

/// <summary>An area: a polygon, which may be concave, or a circle, which is one point with a radius.</summary>
public sealed class Shape
{
    private readonly Vector2[] points;
    private float radius;

    private Shape(Vector2[] points, float radius)
    {
        this.points = points;
        this.radius = radius;
        Measure();
    }

    public Rect Bounds { get; private set; }

    /// <summary>The corners, or the centre of a circle.</summary>
    internal ReadOnlySpan<Vector2> Points => points;

    /// <summary>A circle's radius; 0 for a polygon.</summary>
    internal float Radius => radius;

    public static Shape Circle(Vector2 centre, float radius) => new([centre], radius);

    public static Shape Polygon(params Vector2[] corners) => new(corners, 0);

    /// <summary>A shape as <see cref="Points"/> and <see cref="Radius"/> gave it.</summary>
    internal static Shape Of(Vector2[] points, float radius) => new(points, radius);

    public static Shape Box(Rect box) => Polygon(box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y));

    public bool Contains(Vector2 point) => IsWithin(0, point);

    public bool Overlaps(Shape other)
    {
        if (!Bounds.Overlaps(other.Bounds))
            return false;
        if (other.IsWithin(radius, points[0]) || IsWithin(other.radius, other.points[0]))
            return true;
        for (int i = 0, h = points.Length - 1; i < points.Length; h = i++)
            for (int k = 0, j = other.points.Length - 1; k < other.points.Length; j = k++)
                if (Straddles(points[h], points[i], other.points[j], other.points[k])
                    && Straddles(other.points[j], other.points[k], points[h], points[i]))
                    return true;
        return false;
    }

    public Shape Transformed(Matrix3x2 by)
    {
        var copy = new Shape([.. points], radius);
        copy.Place(this, by);
        return copy;
    }

    /// <summary>Becomes another shape of as many points, moved, without allocating.</summary>
    internal void Place(Shape original, Matrix3x2 by)
    {
        for (int i = 0; i < points.Length; i++)
            points[i] = Vector2.Transform(original.points[i], by);
        radius = original.radius * MathF.Max(by.X.Length(), by.Y.Length());
        Measure();
    }

    /// <summary>Whether some of the shape lies within a distance of a point.</summary>
    internal bool IsWithin(float distance, Vector2 point)
    {
        if (!Bounds.Inflate(distance).Contains(point))
            return false;
        bool isInside = false;
        for (int i = 0, h = points.Length - 1; i < points.Length; h = i++)
        {
            var (a, b) = (points[h], points[i]);
            if (point.DistanceToSegment(a, b) <= distance + radius)
                return true;
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                isInside = !isInside;
        }
        return isInside;
    }

    /// <summary>Whether c and d lie on different sides of the line through a and b.</summary>
    private static bool Straddles(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Vector2.Cross(b - a, c - a) > 0 != Vector2.Cross(b - a, d - a) > 0;

    private void Measure()
    {
        var bounds = Rect.Empty;
        foreach (var point in points)
            bounds = bounds.Union(point);
        Bounds = bounds.Inflate(radius);
    }
}
