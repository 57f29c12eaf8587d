namespace Shipshape.Game;

/// <summary>
/// Random spots for loose things that still look strewn by hand rather than heaped: each spot is the best of a few
/// random tries in the area, the one farthest from the things already lying there. It stays a random spot inside the
/// area, so a level's rule of "somewhere between these markers" holds; only the bunching goes.
/// </summary>
public static class Scatter
{
    /// <summary>How many random spots are weighed for each thing; more spreads them more evenly.</summary>
    private const int Tries = 10;

    /// <summary>A spot in the area between the x of the first two markers and the y of the last two.</summary>
    public static Vector2 Spot(Node x1, Node x2, Node y1, Node y2, IEnumerable<Vector2> lying) =>
        Spot(new Rect(Vector2.Min(new(x1.Point.X, y1.Point.Y), new(x2.Point.X, y2.Point.Y)),
            Vector2.Max(new(x1.Point.X, y1.Point.Y), new(x2.Point.X, y2.Point.Y))), lying);

    /// <summary>A spot in the area, as far from the things lying there as the best of a few tries.</summary>
    public static Vector2 Spot(Rect area, IEnumerable<Vector2> lying)
    {
        var others = lying as IReadOnlyCollection<Vector2> ?? [.. lying];
        var best = Try(area);
        if (others.Count == 0)
            return best;
        float bestGap = NearestSquared(best, others);
        for (int i = 1; i < Tries; i++)
        {
            var spot = Try(area);
            float gap = NearestSquared(spot, others);
            if (gap > bestGap)
                (best, bestGap) = (spot, gap);
        }
        return best;
    }

    /// <summary>Spots for several things at once, each kept clear of those placed before it.</summary>
    public static Vector2[] Spots(Rect area, int count)
    {
        var spots = new List<Vector2>(count);
        for (int i = 0; i < count; i++)
            spots.Add(Spot(area, spots));
        return [.. spots];
    }

    private static Vector2 Try(Rect area) =>
        new(Dice.Range(area.Min.X, area.Max.X), Dice.Range(area.Min.Y, area.Max.Y));

    private static float NearestSquared(Vector2 spot, IEnumerable<Vector2> others)
    {
        float nearest = float.MaxValue;
        foreach (var other in others)
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(spot, other));
        return nearest;
    }
}
