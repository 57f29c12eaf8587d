using System.Runtime.InteropServices;
using SkiaSharp;

namespace Shipshape.Engine;

/// <summary>Draws a frame: gathers the renderers, puts them in order and lends each the canvas.</summary>
public sealed class Painter : IDisposable
{
    private static readonly SKColor Backdrop = new(0xFF, 0xF6, 0xE5);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly List<Item> items = [];
    private readonly List<SpriteMask> masks = [];
    private readonly Dictionary<Sprite, (float, Scope)> unprepared = [];
    private readonly List<Scope> surveyed = [];
    private readonly List<Scope> unsurveyed = [];
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly RasterCache rasters = new();
    private readonly StillBackground still = new();
    private readonly List<Look> looks = [];
    private readonly List<Cover> maskLooks = [];
    private readonly SKPaint paint = new();
    private readonly SKPaint maskPaint = new();
    private readonly SKRectI[] whole = new SKRectI[1];
    private SKCanvas canvas = null!;
    private Matrix3x2 toDevice;
    private Rect view;
    private Scope scope = null!;

    internal Painter() { }

    /// <summary>How many of the stage's renderers the last frame took from its kept still bottom.</summary>
    internal int KeptStill { get; private set; }

    /// <summary>One scratch layer drawn as if it were whole, or wholly gone, whatever its mask; for a look at it finished.</summary>
    internal (SpriteRenderer Surface, bool Whole)? Showing { get; set; }

    /// <summary>A thing left out of the frame, such as the tool in the hand, for a look at what lies under it.</summary>
    internal Node? LeftOut { get; set; }

    /// <summary>The height in pixels of the frame last drawn.</summary>
    internal int Height { get; private set; } = Screen.Height / 2;

    /// <summary>The canvas, set to draw in a node's frame in a sheet's pixels: 100 to the unit, y down.</summary>
    public SKCanvas CanvasIn(Matrix3x2 toWorld)
    {
        SetMatrix(SkiaConversions.PixelsToUnits * toWorld * toDevice);
        return canvas;
    }

    /// <summary>A sprite's pixels, fine enough for the size at which a frame shows it. They stay the painter's.</summary>
    public Raster RasterOf(Sprite sprite, Matrix3x2 toWorld) => rasters.Get(sprite, DensityFor(toWorld), scope);

    /// <summary>A paint that tints and fades the images drawn with it. It is good until the next call.</summary>
    public SKPaint PaintFor(Color color)
    {
        paint.Color = SKColors.White.WithAlpha(color.ToSkia().Alpha);
        paint.ColorFilter = TintFor(color.ToSkia().WithAlpha(255));
        return paint;
    }

    public void Draw(Sprite sprite, Matrix3x2 toWorld, Color color)
    {
        if (!IsSeen(sprite, toWorld))
            return;
        var raster = RasterOf(sprite, toWorld);
        var (matrix, isPixelForPixel) = Placement(raster, toWorld, toDevice);
        SetMatrix(matrix);
        var sampling = isPixelForPixel ? Exact : MathF.Abs(matrix.GetDeterminant()) < 0.3f ? Reduced : Smooth;
        canvas.DrawImage(raster.Image, 0, 0, sampling, PaintFor(color));
    }

    public void Dispose()
    {
        rasters.Clear();
        still.Dispose();
        paint.Dispose();
        maskPaint.Dispose();
    }

    /// <summary>
    /// Where a sprite's pixels would land in a frame whose world reaches the device by <paramref name="worldToDevice"/>.
    /// A sprite shown pixel for pixel lands on whole pixels, so a move by less than one may leave its picture as it was.
    /// </summary>
    internal Matrix3x2 Landing(Sprite sprite, Matrix3x2 toWorld, Matrix3x2 worldToDevice)
    {
        return rasters.Find(sprite) is { } raster ? Placement(raster, toWorld, worldToDevice).Matrix : toWorld;
    }

    /// <summary>From the world, seen through a view, to the pixels of a frame <paramref name="height"/> high centred on a point.</summary>
    internal static Matrix3x2 WorldToDevice(Rect view, int height, Vector2 middle)
    {
        float density = height / view.Height;
        return Matrix3x2.CreateTranslation(-view.Centre) * Matrix3x2.CreateScale(density, -density) * Matrix3x2.CreateTranslation(middle);
    }

    internal static Vector2 Frame(int height) => new(MathF.Round(height * Screen.Aspect), height);

    /// <summary>Whether the pixels of a level, or of all, were let go since the last call.</summary>
    internal bool TakeLetGo() => rasters.TakeLetGo();

    /// <summary>Frees the pixels of a sprite that will not be drawn again.</summary>
    internal void Release(Sprite sprite) => rasters.Release(sprite);

    /// <summary>
    /// The first time a scope's things are drawn, such as a level's, those not yet seen are rasterised with them: a
    /// piece's look on its place, a cue, a thing that fades in or comes later. Shown on the frame, each would hold it up.
    /// </summary>
    private void SurveyHidden(Node root)
    {
        if (unsurveyed.Count == 0)
            return;
        surveyed.RemoveAll(scope => scope.HasEnded);
        surveyed.AddRange(unsurveyed);
        foreach (var node in root.Tree(includeInactive: true))
        {
            if (!unsurveyed.Contains(node.Scope) || node.Get<SpriteRenderer>() is not { Sprite: { } sprite })
                continue;
            // At its own size, as a thing first shown is at most times; one shown larger is drawn afresh then.
            if (!rasters.Has(sprite))
                unprepared.TryAdd(sprite, (toDevice.M11, node.Scope));
        }
    }

    /// <summary>Draws a sprite only where an alpha image, laid over an area of it, lets it through.</summary>
    internal void DrawThrough(SKImage alpha, Rect area, Sprite sprite, Matrix3x2 toWorld, Color color)
    {
        if (!IsSeen(sprite, toWorld))
            return;
        var raster = RasterOf(sprite, toWorld);
        var alphaToArea = new Matrix3x2(area.Width / alpha.Width, 0, 0, -area.Height / alpha.Height, area.Min.X, area.Max.Y);
        Matrix3x2.Invert(alphaToArea, out var areaToAlpha);
        var pictureToAlpha = (PixelsToArea(raster) * areaToAlpha).ToSkia();
        using var picture = raster.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, pictureToAlpha);
        SetMatrix(alphaToArea * toWorld * toDevice);
        PaintFor(color).Shader = picture;
        canvas.DrawImage(alpha, 0, 0, Smooth, paint);
        paint.Shader = null;
    }

    /// <summary>
    /// Draws the world onto a canvas. The window's frames may <paramref name="keepStill"/>: keep the stage's bottom that
    /// stopped changing as one picture, which later frames lay down instead of drawing it all again. Given rectangles
    /// of the frame that do not overlap, it draws <paramref name="only"/> within them, over what the canvas holds.
    /// </summary>
    internal void Paint(World world, SKCanvas target, int height, bool withInterface, bool keepStill = false, IReadOnlyList<SKRectI>? only = null)
    {
        if (height != Height)
        {
            rasters.Clear();
            surveyed.Clear();
        }
        (canvas, Height) = (target, height);
        var origin = new Vector2(canvas.TotalMatrix.TransX, canvas.TotalMatrix.TransY);
        var frame = Frame(height);
        if (only is null)
        {
            whole[0] = SKRectI.Create((int)frame.X, (int)frame.Y);
            only = whole;
        }
        if (only.Count == 0)
            return;
        canvas.Save();
        PaintTree(world.Stage, world.Camera.View, origin + frame / 2, withHidden: true, keepStill ? origin : null, only);
        if (withInterface)
            PaintTree(world.Interface, Screen.View, origin + frame / 2, withHidden: false, null, only);
        canvas.Restore();
    }

    /// <summary>From a raster's pixels to the device's, and whether that is pixel for pixel, on whole pixels.</summary>
    private static (Matrix3x2 Matrix, bool IsPixelForPixel) Placement(Raster raster, Matrix3x2 toWorld, Matrix3x2 toDevice)
    {
        var matrix = PixelsToArea(raster) * toWorld * toDevice;
        if (MathF.Abs(matrix.M11 - 1) + MathF.Abs(matrix.M22 - 1) + MathF.Abs(matrix.M12) >= 1e-4f)
            return (matrix, false);
        // A trimmed picture rounds where the whole one would have been, so it lands on the very same pixels.
        var corner = raster.Trim is var (whole, pixels)
            ? Vector2.Round((PixelsToCorner(whole, raster.PixelsPerUnit) * toWorld * toDevice).Translation) + pixels
            : Vector2.Round(matrix.Translation);
        return (Matrix3x2.CreateTranslation(corner), true);
    }

    private static Matrix3x2 PixelsToCorner(Vector2 corner, float pixelsPerUnit) =>
        new(1 / pixelsPerUnit, 0, 0, -1 / pixelsPerUnit, corner.X, corner.Y);

    private static Matrix3x2 PixelsToArea(Raster raster) => PixelsToCorner(new(raster.Area.Min.X, raster.Area.Max.Y), raster.PixelsPerUnit);

    /// <summary>Draws what lies below a root; the stage, which has an <paramref name="origin"/> or a null one, over the backdrop.</summary>
    private void PaintTree(Node root, Rect seen, Vector2 middle, bool withHidden, Vector2? origin, IReadOnlyList<SKRectI> only)
    {
        view = seen;
        toDevice = WorldToDevice(view, Height, middle);

        var gatherer = new Gatherer(this);
        Depth.Walk(root, ref gatherer);
        if (withHidden)
            SurveyHidden(root);
        unsurveyed.Clear();
        if (unprepared.Count > 1)
            rasters.Prepare(unprepared);
        CollectionsMarshal.AsSpan(items).Sort();

        int from = withHidden ? KeptStill = Underlay(origin, middle) : 0;
        for (int i = 0; i < only.Count; i++)
        {
            var corner = middle - Frame(Height) / 2;
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(SKRect.Create(corner.X + only[i].Left, corner.Y + only[i].Top, only[i].Width, only[i].Height));
            if (withHidden)
                LayDown(from, origin);
            PaintItems(from, items.Count);
            canvas.Restore();
        }
        items.Clear();
        masks.Clear();
        unprepared.Clear();
    }

    /// <summary>
    /// Keeps the picture of the stage's still bottom when it has been still long enough, and returns how many of the
    /// gathered renderers the kept picture shows.
    /// </summary>
    private int Underlay(Vector2? origin, Vector2 middle)
    {
        if (origin is not { } corner || corner != Vector2.Round(corner))
            return 0;
        looks.Clear();
        foreach (var (renderer, placing) in items)
            looks.Add(Look.Of(renderer, placing, this, toDevice));
        maskLooks.Clear();
        foreach (var mask in masks)
            maskLooks.Add(Cover.Of(mask));

        int shown = still.Covering(looks, maskLooks, (Height, corner, view), out int keepFirst);
        if (shown == 0 && keepFirst > 0)
        {
            var frame = canvas;
            var size = Frame(Height);
            canvas = still.Begin(frame, new SKSizeI((int)size.X, (int)size.Y));
            toDevice = WorldToDevice(view, Height, middle - corner);
            canvas.Clear(Backdrop);
            PaintItems(0, keepFirst);
            still.Keep(looks, keepFirst, maskLooks, (Height, corner, view));
            (canvas, toDevice) = (frame, WorldToDevice(view, Height, middle));
            shown = keepFirst;
        }
        return shown;
    }

    /// <summary>Lays down the stage's backdrop, and over it the kept picture of the first renderers where it shows any.</summary>
    private void LayDown(int shown, Vector2? origin)
    {
        if (shown == 0 || origin is not { } corner)
        {
            canvas.Clear(Backdrop);
            return;
        }
        SetMatrix(Matrix3x2.CreateTranslation(corner));
        canvas.DrawImage(still.Image, 0, 0, Exact, null);
    }

    private void PaintItems(int from, int to)
    {
        ClipRect? clip = null;
        canvas.Save();
        for (int i = from; i < to; i++)
        {
            var (renderer, placing) = items[i];
            if (clip != placing.Clip)
                SetClip(clip = placing.Clip);
            scope = renderer.Node.Scope;
            scope.Run(static job => job.painter.PaintOne(job.renderer, job.placing), (painter: this, renderer, placing), renderer);
        }
        canvas.Restore();
    }

    private void PaintOne(Renderer renderer, Placing placing)
    {
        var color = renderer.Color.Faded(placing.Opacity);
        if (renderer.Masking == Masking.None)
        {
            renderer.Draw(this, color);
            return;
        }

        var seen = renderer.Bounds is { IsEmpty: false } bounds ? bounds : view;
        int cutting = 0;
        SpriteMask? only = null;
        foreach (var mask in masks)
            if (Cuts(mask, placing.Depth.Order, seen))
                (cutting, only) = (cutting + 1, mask);
        bool isInside = renderer.Masking == Masking.Inside;
        if (cutting == 0)
        {
            if (!isInside)
                renderer.Draw(this, color);
            return;
        }

        // The renderer goes on a layer, which its masks then cut. One mask cuts it directly, within the mask's own
        // picture when only that is to be seen; several are first joined on a layer of their own.
        CanvasIn(Matrix3x2.Identity).Save();
        canvas.ClipRect(seen.ToCanvas());
        if (cutting == 1 && isInside)
        {
            var pose = only!.Transform.LocalToWorld;
            CanvasIn(pose).ClipRect(RasterOf(only.Sprite, pose).Area.ToCanvas());
        }
        canvas.SaveLayer();
        renderer.Draw(this, color);
        var cut = isInside ? SKBlendMode.DstIn : SKBlendMode.DstOut;
        if (cutting == 1)
        {
            paint.BlendMode = cut;
            Draw(only!.Sprite, only.Transform.LocalToWorld, Color.White);
            paint.BlendMode = SKBlendMode.SrcOver;
            canvas.RestoreToCount(canvas.SaveCount - 2);
            return;
        }

        maskPaint.BlendMode = cut;
        canvas.SaveLayer(maskPaint);
        foreach (var mask in masks)
            if (Cuts(mask, placing.Depth.Order, seen))
                Draw(mask.Sprite, mask.Transform.LocalToWorld, Color.White);
        canvas.RestoreToCount(canvas.SaveCount - 3);
    }

    /// <summary>Whether a mask has a say over a renderer at an order, in the part of the world where it draws.</summary>
    private bool Cuts(SpriteMask mask, int order, Rect seen)
    {
        var pose = mask.Transform.LocalToWorld;
        return mask.Covers(order) && IsSeen(mask.Sprite, pose) && mask.Sprite.Bounds.Transformed(pose).Overlaps(seen);
    }

    private void SetClip(ClipRect? clip)
    {
        canvas.Restore();
        canvas.Save();
        for (; clip != null; clip = clip.Outer)
            CanvasIn(clip.Transform.LocalToWorld).ClipRect(clip.Rect.ToCanvas(), antialias: clip.Transform.Angle != 0);
    }

    private void SetMatrix(Matrix3x2 matrix)
    {
        var skia = matrix.ToSkia();
        canvas.SetMatrix(in skia);
    }

    private bool IsSeen(Sprite sprite, Matrix3x2 toWorld) =>
        MathF.Abs(toWorld.GetDeterminant()) > 1e-8f && sprite.Bounds.Transformed(toWorld).Overlaps(view);

    /// <summary>Never less than at its own size: something small is usually about to grow.</summary>
    private float DensityFor(Matrix3x2 toWorld)
    {
        float scale = MathF.Max(toWorld.X.Length(), toWorld.Y.Length());
        return toDevice.M11 * (scale < 1.2f ? 1 : scale);
    }

    private SKColorFilter? TintFor(SKColor color)
    {
        if (color == SKColors.White)
            return null;
        // A colour tween passes through many tints that never come back.
        if (tints.Count > 256)
            tints.Clear();
        if (!tints.TryGetValue(color, out var filter))
            tints[color] = filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        return filter;
    }

    private readonly record struct Item(Renderer Renderer, Placing Placing) : IComparable<Item>
    {
        public int CompareTo(Item other) => Placing.Depth.CompareTo(other.Placing.Depth);
    }

    private readonly struct Gatherer(Painter painter) : INodeVisitor
    {
        public void Visit(Node node, in Placing placing)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                var component = node.Components[i];
                if (component is SpriteMask { IsLive: true } mask)
                    painter.masks.Add(mask);
                if (component is not Renderer { IsLive: true } renderer || renderer.Alpha * placing.Opacity <= 0)
                    continue;
                if (painter.LeftOut is { } leftOut && node.IsWithin(leftOut))
                    continue;
                // Renderers that share a node keep the order in which they were added.
                painter.items.Add(new Item(renderer, placing with { Depth = placing.Depth with { Index = painter.items.Count } }));
                var pose = node.Transform.LocalToWorld;
                if (renderer is SpriteRenderer { Sprite: { } sprite } && !painter.rasters.Has(sprite) && painter.IsSeen(sprite, pose))
                {
                    painter.unprepared[sprite] = (painter.DensityFor(pose), node.Scope);
                    if (!painter.surveyed.Contains(node.Scope) && !painter.unsurveyed.Contains(node.Scope))
                        painter.unsurveyed.Add(node.Scope);
                }
            }
        }
    }
}
