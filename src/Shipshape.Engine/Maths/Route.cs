namespace Shipshape.Engine;

/// <summary>A line through points, measured by distance.</summary>
public sealed class Route(Vector2[] points)
{
    public float Length { get; } = points.Zip(points.Skip(1), Vector2.Distance).Sum();

    /// <summary>A Catmull-Rom curve through the points, drawn with so many straight pieces between two of them.</summary>
    public static Route Curve(Vector2[] points, int piecesPerLeg)
    {
        if (points.Length < 3 || piecesPerLeg < 2)
            return new Route(points);
        var drawn = new Vector2[(points.Length - 1) * piecesPerLeg + 1];
        for (int leg = 0; leg < points.Length - 1; leg++)
        {
            // Beyond the ends the curve is steered by points mirrored through them, so it leaves and arrives straight.
            var (b, c) = (points[leg], points[leg + 1]);
            var a = leg > 0 ? points[leg - 1] : 2 * b - c;
            var d = leg + 2 < points.Length ? points[leg + 2] : 2 * c - b;
            for (int piece = 0; piece < piecesPerLeg; piece++)
                drawn[leg * piecesPerLeg + piece] = CatmullRom(a, b, c, d, (float)piece / piecesPerLeg);
        }
        drawn[^1] = points[^1];
        return new Route(drawn);
    }

    /// <summary>The point at a share of the whole length.</summary>
    public Vector2 At(float share)
    {
        float left = MathF.Max(0, share) * Length;
        for (int i = 1; i < points.Length && share < 1; i++)
        {
            float leg = points[i - 1].DistanceTo(points[i]);
            if (left < leg)
                return Vector2.Lerp(points[i - 1], points[i], left / leg);
            left -= leg;
        }
        return points[^1];
    }

    private static Vector2 CatmullRom(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        0.5f * (2 * b + (c - a) * t + (2 * a - 5 * b + 4 * c - d) * t * t + (3 * b - a - 3 * c + d) * t * t * t);
}
