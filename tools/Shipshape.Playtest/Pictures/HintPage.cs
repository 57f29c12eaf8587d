using SkiaSharp;

namespace Shipshape.Playtest;

/// <summary>Draws a gesture over a picture of the level: a ring and a hand on what to take, and an arrow to where it goes.</summary>
public static class HintPage
{
    private const float Ring = 86;

    /// <summary>The least size, in pixels of the frame, of a rub's zigzag: a rub over a small place still reads.</summary>
    private static readonly Vector2 LeastZigzag = new(260, 200);

    /// <summary>A pointing glove, with its fingertip at the origin.</summary>
    private const string Glove =
        "M-17 12a17 17 0 0 1 34 0v46c6-14 30-12 32 6 8-12 28-8 30 10 12-8 28 0 28 18v30q0 34-22 52H10Q-18 156-46 110c-12-22 12-34 29-8z";

    private static readonly SKColor Ink = new(0x5B, 0x3A, 0x2E), Coral = new(0xFF, 0x6F, 0x5E), Sky = new(0x6D, 0xB7, 0xE8);

    public static SKImage Draw(SKImage picture, Cue cue)
    {
        using var surface = SKSurface.Create(picture.Info);
        var canvas = surface.Canvas;
        canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        canvas.Scale((float)picture.Height / Screen.Height);

        List<Vector2> way = [cue.Press, .. cue.Way];
        if (cue.Rubbed is { } rubbed)
        {
            var area = AtLeast(rubbed, LeastZigzag);
            Vector2[] zigzag = [.. Enumerable.Range(0, 6).Select(i => area.Min + area.Size * new Vector2(0.2f + i % 2 * 0.6f, 0.8f - i * 0.12f))];
            Arrow(canvas, zigzag, Sky);
            way = [cue.Press, zigzag[0]];
        }
        way = way.Count == 2 ? Arc(way[0], way[1]) : Densified(way);
        Arrow(canvas, [.. way.SkipWhile(point => point.DistanceTo(cue.Press) < Ring + 14)], Coral);

        var press = Flip(cue.Press);
        Line(canvas, $"M{press.X - Ring} {press.Y}a{Ring} {Ring} 0 1 0 {2 * Ring} 0a{Ring} {Ring} 0 1 0 {-2 * Ring} 0", Coral, 10);
        Hand(canvas, press);
        return surface.Snapshot();
    }

    /// <summary>The area, grown about its middle where it is smaller than a size.</summary>
    private static Rect AtLeast(Rect area, Vector2 least)
    {
        var middle = (area.Min + area.Max) / 2;
        var half = Vector2.Max(Vector2.Abs(area.Max - area.Min), least) / 2;
        return new Rect(middle - half, middle + half);
    }

    private static Vector2 Flip(Vector2 position) => position with { Y = Screen.Height - position.Y };

    /// <summary>
    /// A way of several legs in short steps, so that only the part of its first leg under the ring is left out and the
    /// arrow still starts at the hand, not at the way's second point.
    /// </summary>
    private static List<Vector2> Densified(List<Vector2> way)
    {
        var steps = new List<Vector2> { way[0] };
        foreach (var (from, to) in way.Zip(way.Skip(1)))
        {
            int count = Math.Max(1, (int)(from.DistanceTo(to) / 8));
            steps.AddRange(Enumerable.Range(1, count).Select(i => Vector2.Lerp(from, to, (float)i / count)));
        }
        return steps;
    }

    /// <summary>A gentle bow, towards the middle of the screen.</summary>
    private static List<Vector2> Arc(Vector2 from, Vector2 to)
    {
        var bow = (to - from).Turned(90) * 0.5f;
        if (Vector2.Dot(bow, Screen.Size / 2 - (from + to) / 2) < 0)
            bow = -bow;
        return [.. Enumerable.Range(0, 41).Select(i => i / 40f).Select(t => Vector2.Lerp(from, to, t) + bow * t * (1 - t))];
    }

    private static void Arrow(SKCanvas canvas, Vector2[] way, SKColor color)
    {
        if (way.Length < 2 || way[^1] == way[^2])
            return;
        var (tip, back) = (way[^1], Vector2.Normalize(way[^2] - way[^1]) * 52);
        Line(canvas, Through(way) + Through([tip + back.Turned(36), tip, tip + back.Turned(-36)]), color, 16);

        static string Through(Vector2[] points) => "M" + string.Join('L', points.Select(Flip).Select(p => $"{p.X:0.#} {p.Y:0.#}"));
    }

    /// <summary>A coloured line with a white edge, which shows on any background.</summary>
    private static void Line(SKCanvas canvas, string data, SKColor color, float width)
    {
        using var path = SKPath.ParseSvgPathData(data);
        Paint(canvas, path, Ink.WithAlpha(60), width + 22);
        Paint(canvas, path, SKColors.White, width + 14);
        Paint(canvas, path, color, width);
    }

    private static void Hand(SKCanvas canvas, Vector2 tip)
    {
        using var glove = SKPath.ParseSvgPathData(Glove);
        using var cuff = SKPath.ParseSvgPathData("M6 172h82q8 14 0 30H6q-8-16 0-30z");
        using var creases = SKPath.ParseSvgPathData("M17 58v26M49 64v22M79 74v16");
        canvas.Translate(tip.X, tip.Y + 24);
        canvas.Scale(tip.X > Screen.Width * 0.75f ? -0.8f : 0.8f, 0.8f);
        canvas.RotateDegrees(-24);
        Paint(canvas, glove, SKColors.White, null);
        Paint(canvas, glove, Ink, 7);
        Paint(canvas, creases, Ink, 5);
        Paint(canvas, cuff, Coral, null);
        Paint(canvas, cuff, Ink, 7);
    }

    private static void Paint(SKCanvas canvas, SKPath path, SKColor color, float? stroke)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true, IsStroke = stroke != null, StrokeWidth = stroke ?? 0 };
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
    }
}
