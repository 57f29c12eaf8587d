/*
 * Checks when sprites are painted and what trimming leaves of them. One test counts the runs of
 * each sprite's painter over two snapshots of a world, and the other rasterises the same dot whole
 * and trimmed, then compares the two pictures pixel by pixel.
 */
using SkiaSharp;

namespace Shipshape.Tests;

/// <summary>A sprite's pixels, trimmed of the clear margins round what it shows.</summary>
public sealed class RasterTests
{
    /// <summary>A small dot far off the pivot, in a picture mostly clear.</summary>
    private static readonly Sprite Dot = new("dot", Rect.Around(Vector2.Zero, new(6, 4)), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.Teal, IsAntialias = true };
        canvas.DrawCircle(new Vector2(1.7f, -0.9f).ToCanvas(), 40, paint);
    });

    /// <summary>
    /// A level's things that are not yet seen, as a piece's look on its place or one still faded out, get their pixels
    /// with the level's first frame, so that showing one later draws nothing afresh.
    /// </summary>
    [Fact]
    public void ThingsNotYetSeenAreRasterisedWithTheFirstFrame()
    {
        using var game = new BareGame();
        var painted = new Dictionary<string, int>();
        Node Thing(string name)
        {
            var node = new Node(name, game.World.Stage);
            node.Add(new SpriteRenderer(new Sprite(name, Rect.Around(Vector2.Zero, new(1, 1)), canvas =>
            {
                // Reading the count and writing it back must not interleave if painters run on
                // different threads, or a lost increment would upset the exact counts below.
                lock (painted)
                    painted[name] = painted.GetValueOrDefault(name) + 1;
                using var paint = new SKPaint { Color = SKColors.Teal };
                canvas.DrawRect(Rect.Around(Vector2.Zero, new(1, 1)).ToCanvas(), paint);
            })));
            return node;
        }
        _ = Thing("seen");
        var hidden = Thing("hidden");
        hidden.SetActive(false);
        var faded = Thing("faded");
        faded.Opacity = 0;
        game.World.Tick();
        game.World.Snapshot(height: 240).Dispose();
        Assert.Equal(new Dictionary<string, int> { ["seen"] = 1, ["hidden"] = 1, ["faded"] = 1 }, painted);

        // Showing both things must leave their counts at 1; painting them afresh for the second
        // snapshot would make them 2.
        hidden.SetActive(true);
        faded.Opacity = 1;
        game.World.Tick();
        game.World.Snapshot(height: 240).Dispose();
        Assert.Equal(new Dictionary<string, int> { ["seen"] = 1, ["hidden"] = 1, ["faded"] = 1 }, painted);
    }

    [Theory]
    [InlineData(25)]
    [InlineData(50)]
    [InlineData(73.3f)]
    public void TrimmingKeepsEveryPixelWhereItWas(float pixelsPerUnit)
    {
        var whole = Dot.Rasterise(pixelsPerUnit);
        var trimmed = Dot.Rasterise(pixelsPerUnit, isTrimmed: true);
        using var wholePixels = whole.Image.PeekPixels();
        using var trimmedPixels = trimmed.Image.PeekPixels();

        Assert.True(trimmed.Image.Width * trimmed.Image.Height * 4 < whole.Image.Width * whole.Image.Height);
        // Trim holds the whole picture's top left corner in units and the pixels cut away at the
        // left and top. An area's y grows upwards while pixel rows run downwards, hence plus for x
        // and minus for y below: at 50 pixels per unit, 100 columns cut would move the left edge
        // by 2 units.
        var (corner, left) = trimmed.Trim!.Value;
        Assert.Equal(new Vector2(whole.Area.Min.X, whole.Area.Max.Y), corner);
        Assert.Equal(trimmed.Area.Min.X, whole.Area.Min.X + left.X / pixelsPerUnit, 3);
        Assert.Equal(trimmed.Area.Max.Y, whole.Area.Max.Y - left.Y / pixelsPerUnit, 3);
        int painted = 0;
        for (int y = 0; y < wholePixels.Height; y++)
            for (int x = 0; x < wholePixels.Width; x++)
            {
                // Shifts a pixel of the whole picture into the trimmed one. Where that falls
                // outside, the pixel was cut away and must have been fully clear.
                var (tx, ty) = (x - (int)left.X, y - (int)left.Y);
                bool isKept = tx >= 0 && ty >= 0 && tx < trimmedPixels.Width && ty < trimmedPixels.Height;
                var colour = wholePixels.GetPixelColor(x, y);
                Assert.Equal(colour, isKept ? trimmedPixels.GetPixelColor(tx, ty) : SKColors.Empty);
                painted += colour.Alpha > 0 ? 1 : 0;
            }
        // Without this, a dot that painted nothing would pass the comparison with two blank
        // pictures.
        Assert.True(painted > 0);
    }
}
