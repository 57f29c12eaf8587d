using SkiaSharp;

namespace Shipshape.Engine;

/// <summary>
/// Whether what is left of a drawing can be made out on the frame: a remainder that is too faint, or in specks too small
/// for the size at which it is drawn, does not read, and a player takes it for what lies under it. The game's rubbed
/// layers finish by this, and the frame is judged by it.
/// </summary>
public static class Legibility
{
    /// <summary>The side of the smallest patch a player makes out, in pixels of the full 1080 x 1920 frame.</summary>
    public const float Speck = 16;

    /// <summary>How far, from 0 to 1, a patch of that size must differ on average from what it would look like finished.</summary>
    public const float Faintest = 0.125f;

    /// <summary>
    /// Whether a map of differences, one from 0 to 1 for each pixel in rows, reads anywhere: whether some square of
    /// <paramref name="pixelsPerSpeck"/> on a side differs on average by at least <see cref="Faintest"/>.
    /// </summary>
    /// <param name="sums">A buffer of at least (width + 1) x (height + 1), kept by a caller that asks often.</param>
    /// <param name="leeway">How many times <see cref="Faintest"/> a coarser map than the frame's pixels may allow itself.</param>
    public static bool Reads(ReadOnlySpan<float> difference, int width, int height, float pixelsPerSpeck, Span<float> sums, float leeway = 1) =>
        WhereItReads(difference, width, height, pixelsPerSpeck, sums, leeway, firstOnly: true) is not null;

    /// <summary>The box round every square that reads, in pixels, or none; by the same measure as <see cref="Reads(ReadOnlySpan{float}, int, int, float, Span{float})"/>.</summary>
    public static SKRectI? WhereItReads(
        ReadOnlySpan<float> difference, int width, int height, float pixelsPerSpeck, Span<float> sums, float leeway = 1, bool firstOnly = false)
    {
        int side = Math.Clamp((int)MathF.Round(pixelsPerSpeck), 1, Math.Max(1, Math.Min(width, height)));
        float wanted = Faintest * leeway * side * side;
        int stride = width + 1;
        SKRectI? found = null;
        sums[..stride].Clear();
        for (int y = 0; y < height; y++)
        {
            float row = 0;
            sums[(y + 1) * stride] = 0;
            for (int x = 0; x < width; x++)
            {
                row += difference[y * width + x];
                sums[(y + 1) * stride + x + 1] = sums[y * stride + x + 1] + row;
            }
            if (y + 1 < side)
                continue;
            int top = (y + 1 - side) * stride, bottom = (y + 1) * stride;
            for (int x = side; x <= width; x++)
            {
                if (sums[bottom + x] - sums[bottom + x - side] - sums[top + x] + sums[top + x - side] < wanted)
                    continue;
                var square = new SKRectI(x - side, y + 1 - side, x, y + 1);
                if (firstOnly)
                    return square;
                found = found is { } box ? SKRectI.Union(box, square) : square;
            }
        }
        return found;
    }

    /// <summary>
    /// Whether a drawing, as a frame shows it now, still reads against the same frame with the drawing finished. Both
    /// pictures are of one size and of the whole frame; the difference of a pixel is that of its most changed colour.
    /// </summary>
    public static bool Reads(SKImage now, SKImage finished, float speck = Speck) => WhereItReads(now, finished, speck) is not null;

    /// <summary>The box, in the pictures' pixels, round every part of a drawing that still reads; none when nothing does.</summary>
    /// <param name="speck">The smallest patch that reads, in pixels of the full frame.</param>
    public static SKRectI? WhereItReads(SKImage now, SKImage finished, float speck = Speck)
    {
        using var a = SKBitmap.FromImage(now);
        using var b = SKBitmap.FromImage(finished);
        var difference = Difference(a, b);
        float pixelsPerSpeck = speck * a.Height / Screen.Height;
        return WhereItReads(difference, a.Width, a.Height, pixelsPerSpeck, new float[(a.Width + 1) * (a.Height + 1)]);
    }

    /// <summary>For each pixel in rows, how much its most changed colour differs between two pictures of one size, from 0 to 1.</summary>
    public static float[] Difference(SKBitmap a, SKBitmap b)
    {
        var left = a.GetPixelSpan();
        var right = b.GetPixelSpan();
        var difference = new float[a.Width * a.Height];
        for (int pixel = 0; pixel < difference.Length; pixel++)
        {
            int at = pixel * 4, most = 0;
            // Three colours and then the opacity, in either order of colours.
            for (int colour = 0; colour < 3; colour++)
                most = Math.Max(most, Math.Abs(left[at + colour] - right[at + colour]));
            difference[pixel] = most / 255f;
        }
        return difference;
    }

    /// <summary>How much the most changed colour of two pixels differs, from 0 to 1.</summary>
    public static float Difference(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) / 255f;
}
