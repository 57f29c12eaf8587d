namespace Shipshape.Engine;

/// <summary>A line through points, measured by distance.</summary>
public sealed class Route(Vector2[] points)
{
    public float Length { get; } = points.Zip(points.Skip(1), Vector2.Distance).Sum();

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
}
