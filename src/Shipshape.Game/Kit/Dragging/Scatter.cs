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

    /// <summary>
    /// A loose tilt, in degrees, one way or the other and never slighter than <paramref name="least"/>, so that nothing
    /// strewn looks put down straight on purpose.
    /// </summary>
    public static float Tilt(float least, float most) => Dice.Range(0f, 1f) < 0.5f ? Dice.Range(-most, -least) : Dice.Range(least, most);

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

    /// <summary>How many places across and down the area a thing laid apart is tried at.</summary>
    private const int Grid = 96;

    /// <summary>
    /// Places for things laid out apart, so that every drawing is clear of the others and of what must stay in view
    /// (a tool lying beside them): each thing, the biggest first, goes to the snuggest of the places in the area where its
    /// drawing fits clear, ties broken at random; where none is left, to the one it overlaps least. Each thing is given by where it lies
    /// and the box its drawing takes there; what comes back is where each should lie instead.
    /// </summary>
    public static Vector2[] Apart(Rect area, IReadOnlyList<(Vector2 Point, Rect Drawn)> things, IEnumerable<Rect> keptClear, float gap)
    {
        var taken = keptClear.Select(box => box.Inflate(gap / 2)).ToList();
        var points = new Vector2[things.Count];
        var candidates = Enumerable.Range(0, (Grid + 1) * (Grid + 1))
            .Select(i => new Vector2(i % (Grid + 1) / (float)Grid, i / (Grid + 1) / (float)Grid)).ToList();
        foreach (int i in Enumerable.Range(0, things.Count).OrderByDescending(i => Area(things[i].Drawn)))
        {
            var (point, drawn) = things[i];
            var box = drawn.Inflate(gap / 2);
            var room = area.Size - box.Size;
            Dice.Shuffle(candidates);
            var best = area.Min - box.Min;
            (float Overlap, float Gap) least = (float.MaxValue, float.MaxValue);
            foreach (var at in candidates)
            {
                var shift = area.Min + Vector2.Max(room, Vector2.Zero) * at - box.Min;
                var moved = new Rect(box.Min + shift, box.Max + shift);
                (float Overlap, float Gap) score = (taken.Sum(other => Area(moved.Intersect(other))), Gap(moved, area, taken));
                if (score.Overlap < least.Overlap || (score.Overlap == least.Overlap && score.Gap < least.Gap))
                    (best, least) = (shift, score);
            }
            points[i] = point + best;
            taken.Add(new Rect(box.Min + best, box.Max + best));
        }
        return points;
    }

    /// <summary>How far a box lies from its nearest neighbour or the area's edge: snug places leave room for the rest.</summary>
    private static float Gap(Rect box, Rect area, List<Rect> taken)
    {
        float gap = MathF.Min(MathF.Min(box.Min.X - area.Min.X, area.Max.X - box.Max.X), MathF.Min(box.Min.Y - area.Min.Y, area.Max.Y - box.Max.Y));
        foreach (var other in taken)
        {
            var apart = Vector2.Max(Vector2.Max(other.Min - box.Max, box.Min - other.Max), Vector2.Zero);
            gap = MathF.Min(gap, apart.Length());
        }
        return MathF.Max(gap, 0);
    }

    private static float Area(Rect box) => box.IsEmpty ? 0 : box.Width * box.Height;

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
