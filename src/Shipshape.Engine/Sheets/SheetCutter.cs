/*
 * Turns one SVG drawing into a tree of SheetPart: one for the whole and one for each element that
 * IsNamed accepts. The constructor makes a private copy with its references resolved, and Survey
 * walks it, making a Piece for each part with its pose and hit shapes in sheet pixels.
 * RecordPictures then renders what each Piece paints itself, and Finish, which needs those
 * pictures to place pivots, converts the tree to units relative to each parent. The steps must run
 * in that order, since they share the pieces and the collected definitions.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Shipshape.Engine;

/// <summary>Cuts an SVG drawing into its named parts. docs/adding-a-level.md gives the rules that it follows.</summary>
public sealed class SheetCutter
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly HashSet<string> Drawable = ["g", "use", "path", "rect", "circle", "ellipse", "line", "polyline", "polygon"];

    /// <summary>What a named element says about its node, not about its picture.</summary>
    private static readonly HashSet<string> NodeAttributes = ["id", "display", "opacity", "class", "data-order", "data-name"];

    private static readonly SKRect Everywhere = new(-20000, -20000, 20000, 20000);
    private static readonly Matrix3x2 WorldOrigin = Matrix3x2.CreateTranslation(Screen.Size / 2);

    private readonly SvgDefinitions definitions;
    private readonly XElement root;
    /// <summary>
    /// Parents come before their children. The Piece tree holds the same objects, so a picture set
    /// through this list is there when Finish walks the tree.
    /// </summary>
    private readonly List<Piece> pieces = [];

    private SheetCutter(string name, Func<string, XElement> open)
    {
        definitions = new SvgDefinitions(name, open);
        root = new XElement(open(name));
        // An element goes with its whole subtree, gradients and clip paths included. References to
        // them still resolve, because SvgDefinitions opens the drawing afresh.
        root.Descendants().Where(e => !Drawable.Contains(e.Name.LocalName)).Remove();
        root.SetAttributeValue("id", name);
        definitions.Resolve(root);
    }

    /// <summary>Cuts the drawing of a name. <paramref name="open"/> supplies it, and any other that it borrows from.</summary>
    public static SheetPart Cut(string name, Func<string, XElement> open)
    {
        var cutter = new SheetCutter(name, open);
        var whole = cutter.Survey(cutter.root, Matrix3x2.Identity);
        cutter.RecordPictures();
        return Finish(whole, WorldOrigin);
    }

    /// <summary>
    /// Only ancestors are tested for "flat", so a flat element can be a part itself while nothing
    /// inside it can.
    /// </summary>
    private static bool IsNamed(XElement element) =>
        element.Attribute("id") != null && !element.Ancestors().Any(above => above.HasClass("flat"));

    /// <summary>Gives a piece its final pivot, and puts it in units relative to its parent's.</summary>
    private static SheetPart Finish(Piece piece, Matrix3x2 parentPose)
    {
        var (element, picture) = (piece.Element, piece.Picture);
        // Without a pivot of its own, a part gets the middle of its picture, in whole pixels, or
        // its parent's pivot if it paints nothing. The picture is recorded relative to Piece.Pose,
        // so its middle must go through that pose to reach the sheet.
        var pose = piece.Pose;
        if (!piece.HasPivot)
            pose.Translation = picture is null ? parentPose.Translation
                : Vector2.Transform(Vector2.Round(new Vector2(picture.CullRect.MidX, picture.CullRect.MidY)), pose);
        Matrix3x2.Invert(pose, out var toLocal);
        Matrix3x2.Invert(parentPose, out var toParent);
        var local = pose * toParent;
        string id = element.Attribute("id")!.Value;
        // Moving the pivot must not move the picture, so the difference becomes its shift: a pivot
        // moved by (30, 20) gives (-30, -20). SVG counts y downwards, hence the negated y and
        // angle.
        return new SheetPart(id, element.Attribute("data-name")?.Value ?? id)
        {
            LocalPoint = local.Translation * new Vector2(1, -1) / Screen.PixelsPerUnit,
            LocalAngle = 0 - MathF.Round(local.X.Heading(), 3),
            Order = (int?)element.Attribute("data-order"),
            Opacity = element.Number("opacity", absent: 1),
            IsShown = element.Attribute("display")?.Value != "none",
            Drawing = picture is null ? null : new SheetPicture(picture, (piece.Pose * toLocal).Translation, element.HasClass("flat")),
            HitShapes = [.. piece.HitShapes.Select(shape => shape.Transformed(toLocal * SkiaConversions.PixelsToUnits))],
            Children = [.. piece.Children.Select(child => Finish(child, pose))],
        };
    }

    /// <summary>A named element without its named parts, inside empty copies of the groups that give it its looks and its clip.</summary>
    private static XElement? OwnDrawing(XElement element)
    {
        var drawing = Own(element);
        if (drawing is null || element.HasClass("marker"))
            return null;
        // Ancestors come nearest first, so each wraps the one before. The root is left out, as
        // RecordPictures puts its attributes on the shared document.
        foreach (var above in element.Ancestors().Where(above => above.Parent != null))
            drawing = new XElement(above.Name, Looks(above), drawing);
        return drawing;

        static XElement? Own(XElement e)
        {
            var content = e.Elements().Where(child => !IsNamed(child)).Select(Own).OfType<XElement>().ToList();
            bool isEmpty = e.HasClass("hit") || (content.Count == 0 && e.Name.LocalName is "g" or "svg");
            return isEmpty ? null : e.Parent is null ? new XElement(Svg + "g", content) : new XElement(e.Name, Looks(e), content);
        }

        // A named element's opacity and display go to its SheetPart; left here, they would be
        // recorded into the picture as well. Its transform stays, as the picture needs it.
        static IEnumerable<XAttribute> Looks(XElement e) =>
            IsNamed(e) ? e.Attributes().Where(a => !NodeAttributes.Contains(a.Name.LocalName)) : e.Attributes().Where(a => a.Name != "id");
    }

    private Piece Survey(XElement element, Matrix3x2 toSheet)
    {
        bool isMarker = element.HasClass("marker");
        var centre = isMarker ? Matrix3x2.CreateTranslation(element.Number("cx"), element.Number("cy")) : Matrix3x2.Identity;
        // A transform attribute counts even when it changes nothing, so it can fix the pivot at
        // the element's own origin. A use with x or y counts too, through TransformOf.
        bool hasPivot = isMarker || element == root || element.Attribute("transform") != null || !SvgGeometry.TransformOf(element).IsIdentity;
        var piece = new Piece(element, element == root ? WorldOrigin : SvgGeometry.PoseOf(centre * toSheet), hasPivot);
        pieces.Add(piece);
        Search(element, toSheet);
        return piece;

        // Walks what belongs to this piece and stops at named children, which get their own
        // Survey. The matrix takes e's coordinates to sheet pixels; with row vectors, the inner
        // transform stands on the left.
        void Search(XElement e, Matrix3x2 matrix)
        {
            if (e.HasClass("hit") && e.Name.LocalName != "use")
                piece.HitShapes.AddRange(SvgGeometry.ShapesOf(e).Select(shape => shape.Transformed(matrix)));
            // Collected copies have no ids below their top element, so nothing inside a use
            // becomes a part, and hit shapes found there go to this piece.
            if (definitions.TargetOf(e) is { } used)
            {
                if (e.HasClass("hit"))
                    piece.HitShapes.AddRange(SvgGeometry.ShapesOf(used).Select(s => s.Transformed(SvgGeometry.TransformOf(used) * matrix)));
                else
                    Search(used, SvgGeometry.TransformOf(used) * matrix);
            }
            foreach (var child in e.Elements())
            {
                if (IsNamed(child))
                    piece.Children.Add(Survey(child, SvgGeometry.TransformOf(child) * matrix));
                else
                    Search(child, SvgGeometry.TransformOf(child) * matrix);
            }
        }
    }

    /// <summary>Has every piece's own drawing rendered round its pivot, all from one document, as each load has a fixed cost.</summary>
    private void RecordPictures()
    {
        var drawn = new List<(string Id, Piece Piece)>();
        var document = new XElement(root.Name, root.Attributes().Where(a => a.Name.LocalName is not ("id" or "viewBox" or "width" or "height")));
        foreach (var piece in pieces)
        {
            if (OwnDrawing(piece.Element) is not { } drawing)
                continue;
            // Undoing the pose puts the pivot at the origin and takes out its turn; scaling stays
            // in the picture.
            Matrix3x2.Invert(piece.Pose, out var m);
            string id = $"piece-{drawn.Count}";
            string toPivot = FormattableString.Invariant($"matrix({m.M11} {m.M12} {m.M21} {m.M22} {m.M31} {m.M32})");
            document.Add(new XElement(Svg + "g", new XAttribute("id", id), new XAttribute("transform", toPivot), drawing));
            drawn.Add((id, piece));
        }
        document.AddFirst(new XElement(Svg + "defs", definitions.All));
        document.Add(new XAttribute("width", Screen.Width), new XAttribute("height", Screen.Height));
        // The collected definitions are attached here themselves, not as copies, so this strips
        // their hit shapes too. Survey must have read those first.
        document.Descendants().Where(e => e.HasClass("hit")).Remove();

        using var svg = new SKSvg();
        svg.FromSvg(document.ToString(SaveOptions.DisableFormatting));
        var everywhere = new ShimSkiaSharp.SKRect(Everywhere.Left, Everywhere.Top, Everywhere.Right, Everywhere.Bottom);
        foreach (var (id, piece) in drawn)
        {
            if (!svg.TryGetRetainedSceneNodeById(id, out var node) || svg.CreateRetainedSceneNodePicture(node!, everywhere) is not { } loose)
                continue;
            // Recording it again with a bounds tree measures what is really painted, strokes and clips included.
            using var recorder = new SKPictureRecorder();
            using (loose)
                loose.Playback(recorder.BeginRecording(Everywhere, useRTree: true));
            piece.Picture = recorder.EndRecording() is { CullRect.IsEmpty: false } picture ? picture : null;
            if (piece.Picture != null && IsClipped(piece.Element))
                piece.Picture = Trimmed(piece.Picture);
        }
    }

    /// <summary>
    /// Ancestors count because OwnDrawing wraps the piece in their clips.
    /// </summary>
    private static bool IsClipped(XElement element) =>
        element.DescendantsAndSelf().Concat(element.Ancestors()).Any(e => e.Attribute("clip-path") != null);

    /// <summary>
    /// The bounds tree counts what a clip hides, so a piece cut from a large picture would be measured as the whole
    /// picture. A coarse rendering finds what is really painted, and the piece is recorded again within that.
    /// </summary>
    private static SKPicture Trimmed(SKPicture picture)
    {
        const float Coarse = 1 / 8f;
        var cull = picture.CullRect;
        // The 2 leaves one spare coarse pixel on each side: a cull of 800 by 400 gives a bitmap of
        // 102 by 52, with the picture's corner at (1, 1).
        var info = new SKImageInfo((int)MathF.Ceiling(cull.Width * Coarse) + 2, (int)MathF.Ceiling(cull.Height * Coarse) + 2, SKColorType.Alpha8);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(Coarse);
            canvas.Translate(-cull.Left + 1 / Coarse, -cull.Top + 1 / Coarse);
            canvas.DrawPicture(picture);
        }
        // The bounds start inside out, so the first painted pixel sets all four, and right stays
        // -1 if there is none. Coarse column x begins (x - 1) * 8 from cull.Left: columns 11 to 20
        // cover 80 to 160, or 72 to 168 with the margin.
        var (left, top, right, bottom) = (info.Width, info.Height, -1, -1);
        for (int y = 0; y < info.Height; y++)
            for (int x = 0; x < info.Width; x++)
                if (bitmap.GetPixel(x, y).Alpha > 0)
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
        if (right < 0)
            return picture;
        // One coarse pixel of margin on each side keeps antialiased edges whole.
        var painted = new SKRect((left - 2) / Coarse + cull.Left, (top - 2) / Coarse + cull.Top, (right + 1) / Coarse + cull.Left, (bottom + 1) / Coarse + cull.Top);
        if (!painted.IntersectsWith(cull) || painted.Width * painted.Height >= cull.Width * cull.Height * 0.8f)
            return picture;
        painted.Intersect(cull);
        using var recorder = new SKPictureRecorder();
        var canvasIn = recorder.BeginRecording(painted);
        canvasIn.ClipRect(painted);
        canvasIn.DrawPicture(picture);
        // The picture passed in is used up here, so the caller must keep only the returned one.
        picture.Dispose();
        return recorder.EndRecording();
    }

    /// <summary>A named element on its way to being a part. Poses and shapes are still in the sheet's pixels.</summary>
    private sealed record Piece(XElement Element, Matrix3x2 Pose, bool HasPivot)
    {
        public List<Piece> Children { get; } = [];
        public List<Shape> HitShapes { get; } = [];
        public SKPicture? Picture { get; set; }
    }
}
