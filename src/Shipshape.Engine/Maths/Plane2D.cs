namespace Shipshape.Engine;

/// <summary>Small sums in the plane. Angles are in degrees, anticlockwise from the x axis.</summary>
public static class Plane2D
{
    public static Vector2 XY(this Vector3 point) => new(point.X, point.Y);

    public static float DistanceTo(this Vector2 point, Vector2 other) => Vector2.Distance(point, other);

    /// <summary>Equal but for rounding, as a snapped item is to its slot.</summary>
    public static bool IsAt(this Vector2 point, Vector2 other) => Vector2.DistanceSquared(point, other) < 1e-10f;

    public static float Heading(this Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static Vector2 Direction(float degrees) => Vector2.UnitX.Turned(degrees);

    public static Vector2 Turned(this Vector2 vector, float degrees) =>
        Vector2.TransformNormal(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>The shortest turn from one angle to another, between -180 and 180.</summary>
    public static float TurnBetween(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static Vector2 Towards(this Vector2 from, Vector2 to, float step) =>
        from.DistanceTo(to) <= step ? to : from + Vector2.Normalize(to - from) * step;

    public static float DistanceToSegment(this Vector2 point, Vector2 a, Vector2 b)
    {
        var along = b - a;
        float length = along.LengthSquared();
        float t = length == 0 ? 0 : Math.Clamp(Vector2.Dot(point - a, along) / length, 0, 1);
        return point.DistanceTo(a + along * t);
    }
}
