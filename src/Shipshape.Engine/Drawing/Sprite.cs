using SkiaSharp;

namespace Shipshape.Engine;

/// <summary>A picture with a size in world units round its pivot. It has no pixels until it is drawn, so it is sharp at any size.</summary>
public sealed class Sprite(string name, Rect bounds, Action<SKCanvas> paint)
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public string Name => name;
    public Rect Bounds => bounds;

    /// <summary>A photograph, such as a screenshot, centred on its pivot.</summary>
    public static Sprite FromImage(string name, SKImage image, Vector2 size) =>
        Photograph(name, size, (canvas, where) => canvas.DrawImage(image, where, Smooth));

    /// <summary>A picture file, which is read and decoded only when it is drawn.</summary>
    public static Sprite FromFile(string name, Func<Stream> open, Vector2 size) => Photograph(name, size, (canvas, where) =>
    {
        using var file = open();
        using var image = SKImage.FromEncodedData(file);
        canvas.DrawImage(image, where, Smooth);
    });

    /// <summary>Its pixels at so many to the unit. Any thread may ask.</summary>
    public Raster Rasterise(float pixelsPerUnit)
    {
        // The pixel grid goes through the pivot, so the parts of one thing line up.
        var min = Vector2.Round(bounds.Min * pixelsPerUnit, MidpointRounding.ToNegativeInfinity) - Vector2.One;
        var max = Vector2.Round(bounds.Max * pixelsPerUnit, MidpointRounding.ToPositiveInfinity) + Vector2.One;
        using var surface = SKSurface.Create(new SKImageInfo((int)(max.X - min.X), (int)(max.Y - min.Y), SKColorType.Rgba8888));
        surface.Canvas.Translate(-min.X, max.Y);
        surface.Canvas.Scale(pixelsPerUnit / Screen.PixelsPerUnit);
        paint(surface.Canvas);
        return new Raster(surface.Snapshot(), new Rect(min / pixelsPerUnit, max / pixelsPerUnit), pixelsPerUnit);
    }

    /// <summary>Paints it round the canvas's origin, in a sheet's pixels.</summary>
    internal void Paint(SKCanvas canvas) => paint(canvas);

    private static Sprite Photograph(string name, Vector2 size, Action<SKCanvas, SKRect> draw)
    {
        var bounds = Rect.Around(default, size);
        return new Sprite(name, bounds, canvas => draw(canvas, bounds.ToCanvas()));
    }
}

/// <summary>A sprite's pixels, and the area round its pivot that they cover.</summary>
public sealed record Raster(SKImage Image, Rect Area, float PixelsPerUnit);
