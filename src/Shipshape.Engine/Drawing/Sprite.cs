using System.Runtime.InteropServices;
using SkiaSharp;

namespace Shipshape.Engine;

/// <summary>A picture with a size in world units round its pivot. It has no pixels until it is drawn, so it is sharp at any size.</summary>
public sealed class Sprite(string name, Rect bounds, Action<SKCanvas> paint)
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>
    /// Clear pixels kept round what is seen, and the step to which a trimmed edge keeps: smooth sampling and the
    /// smaller copies of a shrunk picture then read just what they would have read untrimmed.
    /// </summary>
    private const int Margin = 4;

    /// <summary>Trimming pays only when it leaves out more than this share.</summary>
    private const float MostKept = 0.9f;

    public string Name => name;
    public Rect Bounds => bounds;

    /// <summary>Whether it is a sheet's flat group, drawn as one: a room's background or its fixed props.</summary>
    public bool IsFlat { get; init; }

    /// <summary>A photograph, such as a screenshot, centred on its pivot.</summary>
    public static Sprite FromImage(string name, SKImage image, Vector2 size) =>
        Photograph(name, size, (canvas, where) => canvas.DrawImage(image, where, Smooth));

    /// <summary>A photograph still being made: the first drawing of it waits for its pixels.</summary>
    public static Sprite FromImage(string name, Task<SKImage> image, Vector2 size) =>
        Photograph(name, size, (canvas, where) => canvas.DrawImage(image.Result, where, Smooth));

    /// <summary>A picture file, which is read and decoded only when it is drawn.</summary>
    public static Sprite FromFile(string name, Func<Stream> open, Vector2 size) => Photograph(name, size, (canvas, where) =>
    {
        using var file = open();
        using var image = SKImage.FromEncodedData(file);
        canvas.DrawImage(image, where, Smooth);
    });

    /// <summary>
    /// Its pixels at so many to the unit. Any thread may ask. <paramref name="isTrimmed"/> leaves out the clear margins
    /// round what it shows, which cost as much to draw as the rest; the pixels kept are where they were.
    /// </summary>
    public Raster Rasterise(float pixelsPerUnit, bool isTrimmed = false)
    {
        // The pixel grid goes through the pivot, so the parts of one thing line up.
        var min = Vector2.Round(bounds.Min * pixelsPerUnit, MidpointRounding.ToNegativeInfinity) - Vector2.One;
        var max = Vector2.Round(bounds.Max * pixelsPerUnit, MidpointRounding.ToPositiveInfinity) + Vector2.One;
        using var surface = SKSurface.Create(new SKImageInfo((int)(max.X - min.X), (int)(max.Y - min.Y), SKColorType.Rgba8888));
        surface.Canvas.Translate(-min.X, max.Y);
        surface.Canvas.Scale(pixelsPerUnit / Screen.PixelsPerUnit);
        paint(surface.Canvas);
        if (isTrimmed && surface.PeekPixels() is { } pixels && Seen(pixels) is var (left, top, right, bottom)
            && (right - left) * (bottom - top) < pixels.Width * pixels.Height * MostKept)
        {
            using var kept = pixels.ExtractSubset(new SKRectI(left, top, right, bottom));
            var (from, to) = (new Vector2(min.X + left, max.Y - bottom), new Vector2(min.X + right, max.Y - top));
            return new Raster(SKImage.FromPixelCopy(kept), new Rect(from / pixelsPerUnit, to / pixelsPerUnit), pixelsPerUnit)
            {
                Trim = (new Vector2(min.X / pixelsPerUnit, max.Y / pixelsPerUnit), new Vector2(left, top)),
            };
        }
        return new Raster(surface.Snapshot(), new Rect(min / pixelsPerUnit, max / pixelsPerUnit), pixelsPerUnit);
    }

    /// <summary>Paints it round the canvas's origin, in a sheet's pixels.</summary>
    internal void Paint(SKCanvas canvas) => paint(canvas);

    /// <summary>The box round the pixels that are not clear, widened by the margin; none when all are clear.</summary>
    private static (int Left, int Top, int Right, int Bottom)? Seen(SKPixmap pixels)
    {
        var all = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        int width = pixels.Width, height = pixels.Height, rowLength = pixels.RowBytes / sizeof(uint);
        int left = width, right = -1, top = -1, bottom = -1;
        for (int y = 0; y < height; y++)
        {
            var row = all.Slice(y * rowLength, width);
            // The pixels are premultiplied, so a clear one is all zero.
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            int last = row.LastIndexOfAnyExcept(0u);
            (left, right) = (Math.Min(left, first), Math.Max(right, last));
            top = top < 0 ? y : top;
            bottom = y;
        }
        if (top < 0)
            return null;
        return (Down(left - Margin), Down(top - Margin), Up(right + 1 + Margin, width), Up(bottom + 1 + Margin, height));

        static int Down(int edge) => Math.Max(0, edge / Margin * Margin);
        static int Up(int edge, int limit) => Math.Min(limit, (edge + Margin - 1) / Margin * Margin);
    }

    private static Sprite Photograph(string name, Vector2 size, Action<SKCanvas, SKRect> draw)
    {
        var bounds = Rect.Around(default, size);
        return new Sprite(name, bounds, canvas => draw(canvas, bounds.ToCanvas()));
    }
}

/// <summary>A sprite's pixels, and the area round its pivot that they cover.</summary>
public sealed record Raster(SKImage Image, Rect Area, float PixelsPerUnit)
{
    /// <summary>
    /// For pixels trimmed of their clear margins: the top left corner of the untrimmed picture round the pivot, and
    /// how many pixels were left out to the left and above. A picture shown pixel for pixel keeps to the untrimmed grid.
    /// </summary>
    public (Vector2 Corner, Vector2 Pixels)? Trim { get; init; }
}
