/*
 * Turns SVG attributes into numbers, matrices and hit shapes, and keeps no state. SheetCutter
 * multiplies the results of TransformOf down the tree, takes a part's pivot frame from PoseOf, and
 * puts shapes from ShapesOf through the same matrices, as they come out in the element's own
 * coordinates. Paths go through Outlines and Flatten, which replace curves by straight pieces.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Shipshape.Engine;

/// <summary>Reads the transforms and plain shapes of a drawing, in its own pixels.</summary>
internal static partial class SvgGeometry
{
    /// <summary>The length, in pixels, of the straight pieces that stand in for a curve.</summary>
    private const float CurveStep = 16;

    /// <summary>
    /// Only an absent attribute gives the fallback; one that is not a bare number, such as "10px",
    /// throws a FormatException.
    /// </summary>
    public static float Number(this XElement element, string name, float absent = 0) => (float?)element.Attribute(name) ?? absent;

    public static bool HasClass(this XElement element, string name) => element.Attribute("class")?.Value.Split(' ').Contains(name) == true;

    /// <summary>From an element's own coordinates to its parent's.</summary>
    public static Matrix3x2 TransformOf(XElement element)
    {
        // SVG applies the last step of the list first, and with row vectors that one stands
        // leftmost, hence the reversal: "translate(10) scale(2)" takes x = 1 to 2, then to 12. A
        // use's x and y apply before them all.
        var matrix = element.Name.LocalName == "use" ? Matrix3x2.CreateTranslation(element.Number("x"), element.Number("y")) : Matrix3x2.Identity;
        foreach (var step in TransformStep().Matches(element.Attribute("transform")?.Value ?? "").Reverse())
        {
            float[] n = Numbers(step.Groups[2].Value);
            matrix *= step.Groups[1].Value switch
            {
                "translate" => Matrix3x2.CreateTranslation(n[0], n.ElementAtOrDefault(1)),
                "scale" => Matrix3x2.CreateScale(n[0], n[^1]),
                "rotate" => Matrix3x2.CreateRotation(float.DegreesToRadians(n[0]), new(n.ElementAtOrDefault(1), n.ElementAtOrDefault(2))),
                "skewX" => Matrix3x2.CreateSkew(float.DegreesToRadians(n[0]), 0),
                "skewY" => Matrix3x2.CreateSkew(0, float.DegreesToRadians(n[0])),
                _ => new Matrix3x2(n[0], n[1], n[2], n[3], n[4], n[5]),
            };
        }
        return matrix;
    }

    /// <summary>The turn and the shift of a transform, without its scaling and mirroring.</summary>
    public static Matrix3x2 PoseOf(Matrix3x2 matrix)
    {
        // Mirroring turns one axis more than the other, so the smaller turn is taken: for
        // scale(-1, 1) the x axis heads 180 degrees but the y axis is unturned, which gives 0.
        float byX = matrix.X.Heading(), byY = Plane2D.TurnBetween(90, matrix.Y.Heading());
        float degrees = matrix.GetDeterminant() < 0 && MathF.Abs(byY) < MathF.Abs(byX) ? byY : byX;
        return Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) with { Translation = matrix.Translation };
    }

    public static IEnumerable<Shape> ShapesOf(XElement e)
    {
        var centre = new Vector2(e.Number("cx"), e.Number("cy"));
        var corner = new Vector2(e.Number("x"), e.Number("y"));
        var radii = new Vector2(e.Number("rx"), e.Number("ry"));
        return e.Name.LocalName switch
        {
            "circle" => [Shape.Circle(centre, e.Number("r"))],
            "ellipse" => [Shape.Polygon([.. Enumerable.Range(0, 24).Select(i => centre + Plane2D.Direction(i * 15) * radii)])],
            "rect" => [Shape.Box(new Rect(corner, corner + new Vector2(e.Number("width"), e.Number("height"))))],
            "polygon" => [Shape.Polygon([.. Numbers(e.Attribute("points")!.Value).Chunk(2).Select(xy => new Vector2(xy))])],
            "path" => Outlines(e.Attribute("d")!.Value),
            var other => throw new FormatException($"A <{other}> cannot be a hit shape."),
        };
    }

    private static List<Shape> Outlines(string data)
    {
        using var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"A hit path cannot be read: {data}");
        using var steps = path.CreateRawIterator();
        var outlines = new List<List<Vector2>>();
        var p = new SKPoint[4];
        // Each move begins a separate polygon. For a line or curve, p[0] repeats the point before
        // it, which is already a corner.
        for (var verb = steps.Next(p); verb != SKPathVerb.Done; verb = steps.Next(p))
        {
            if (verb == SKPathVerb.Move)
                outlines.Add([new(p[0].X, p[0].Y)]);
            else if (verb == SKPathVerb.Line)
                outlines[^1].Add(new(p[1].X, p[1].Y));
            else if (verb != SKPathVerb.Close)
                outlines[^1].AddRange(Flatten([.. p.Take(verb == SKPathVerb.Cubic ? 4 : 3).Select(point => new Vector2(point.X, point.Y))]));
        }
        return [.. outlines.Select(corners => Shape.Polygon([.. corners]))];
    }

    private static IEnumerable<Vector2> Flatten(Vector2[] controls)
    {
        // A length of 100 gives 6 pieces, 20 gives 2 and 400 gives 8. Counting from 1 leaves out
        // the curve's start, which Outlines has already added.
        int pieces = Math.Clamp((int)(new Route(controls).Length / CurveStep), 2, 8);
        return Enumerable.Range(1, pieces).Select(i => CurveAt(controls, (float)i / pieces));

        // Blends neighbouring points until one is left, so three controls and four are handled
        // alike.
        static Vector2 CurveAt(Vector2[] points, float t) =>
            points.Length == 1 ? points[0] : CurveAt([.. points.Zip(points.Skip(1), (a, b) => Vector2.Lerp(a, b, t))], t);
    }

    /// <summary>
    /// Separators are skipped, not checked, so "10-5" reads as 10 and -5.
    /// </summary>
    private static float[] Numbers(string text) => [.. AnyNumber().Matches(text).Select(m => float.Parse(m.Value, CultureInfo.InvariantCulture))];

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex TransformStep();

    [GeneratedRegex(@"[-+]?(\d+\.?\d*|\.\d+)([eE][-+]?\d+)?")]
    private static partial Regex AnyNumber();
}
