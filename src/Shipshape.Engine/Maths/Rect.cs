/*
 * Holds a rectangle as its two extreme corners, with edges counted as inside. A corner pair in the
 * wrong order means nothing is held, and intersecting, overlap tests and unions all build on that
 * rule.
 */
namespace Shipshape.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    /// <summary>Holds nothing; the starting point for a union.</summary>
    public static readonly Rect Empty = new(Vector2.PositiveInfinity, Vector2.NegativeInfinity);

    public Vector2 Size => Max - Min;
    /// <summary>
    /// For Empty this is not a number, as opposite infinities are added.
    /// </summary>
    public Vector2 Centre => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Min.X > Max.X || Min.Y > Max.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Rectangles that only share an edge overlap, since a width of zero is not empty.
    /// </summary>
    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Where the two lie apart the result is empty: 0 to 2 with 3 to 5 gives Min 3, Max 2.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Union(Vector2 point) => Union(new Rect(point, point));

    /// <summary>
    /// A negative margin shrinks it, and beyond half the width or height leaves it empty.
    /// </summary>
    public Rect Inflate(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Vector2 Clamp(Vector2 point) => Vector2.Min(Vector2.Max(point, Min), Max);

    /// <summary>The smallest upright rectangle round this one once it is moved, turned and scaled.</summary>
    public Rect Transformed(Matrix3x2 by) => IsEmpty ? Empty : Empty
        .Union(Vector2.Transform(Min, by))
        .Union(Vector2.Transform(Max, by))
        .Union(Vector2.Transform(new Vector2(Min.X, Max.Y), by))
        .Union(Vector2.Transform(new Vector2(Max.X, Min.Y), by));
}
