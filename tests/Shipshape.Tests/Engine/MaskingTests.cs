/*
 * Draws a red card under sprite masks and reads single pixels of a snapshot to see where it still
 * shows. Each test builds the card and its masks in the interface, runs a few ticks, takes a
 * picture at a quarter of the screen's height and asks IsRed about points given in interface
 * units. The scale of the picture and the division in IsRed belong together and must change
 * together.
 */
using SkiaSharp;

namespace Shipshape.Tests;

/// <summary>Sprite masks: a masked renderer shows only inside, or only outside, the masks that cover its order.</summary>
public sealed class MaskingTests : IDisposable
{
    /// <summary>
    /// Centres of the two masks. Each mask is one unit wide and the card reaches 2.5 to either
    /// side, so both lie wholly on it with a gap around the origin, which serves as the third
    /// probe.
    /// </summary>
    private static readonly Vector2 Left = new(-1.5f, 0), Right = new(1.5f, 0);

    private readonly BareGame game = new();

    public void Dispose() => game.Dispose();

    public static TheoryData<Masking, bool, bool, bool, bool, bool> Cases => new()
    {
        // masking, left mask, right mask: red at the left mask, at the right mask, between them
        { Masking.Inside, true, true, true, true, false },
        { Masking.Inside, true, false, true, false, false },
        { Masking.Inside, false, false, false, false, false },
        { Masking.Outside, true, false, false, true, true },
        { Masking.Outside, true, true, false, false, true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AMaskedSpriteShowsWhereItsMasksSay(
        Masking masking, bool hasLeft, bool hasRight, bool redAtLeft, bool redAtRight, bool redBetween)
    {
        var card = Square("card", 5, SKColors.Red, game.World.Interface);
        card.Get<SpriteRenderer>()!.Masking = masking;
        if (hasLeft)
            Mask(Left, turn: 0);
        if (hasRight)
            Mask(Right, turn: 0);
        game.Run(0.1);

        using var picture = game.World.Snapshot(withInterface: true, height: Screen.Height / 4);
        Assert.Equal((redAtLeft, redAtRight, redBetween), (IsRed(picture, Left), IsRed(picture, Right), IsRed(picture, default)));
    }

    [Fact]
    public void ATurnedMaskCutsAlongItsOwnEdges()
    {
        var card = Square("card", 5, SKColors.Red, game.World.Interface);
        card.Get<SpriteRenderer>()!.Masking = Masking.Inside;
        Mask(Left, turn: 45);
        game.Run(0.1);

        using var picture = game.World.Snapshot(withInterface: true, height: Screen.Height / 4);
        // A unit square turned half a right angle reaches 0.7 above its middle, beyond the 0.5 of an upright one.
        Assert.True(IsRed(picture, Left + new Vector2(0, 0.6f)));
        // This point lies inside an upright square, which reaches 0.5 each way, but outside the
        // turned one, where the two offsets may add up to 0.71 at most and here make 0.9.
        Assert.False(IsRed(picture, Left + new Vector2(0.45f, 0.45f)));
    }

    [Fact]
    public void AMaskForOtherOrdersLeavesARendererInsideItUnseen()
    {
        var card = Square("card", 5, SKColors.Red, game.World.Interface);
        card.Get<SpriteRenderer>()!.Masking = Masking.Inside;
        var mask = Mask(Left, turn: 0);
        // The range holds order 3 alone, and the card keeps its default order. The mask therefore
        // does not count for it, and Inside without a mask that counts shows nothing.
        mask.FromOrder = mask.ToOrder = 3;
        game.Run(0.1);

        using var picture = game.World.Snapshot(withInterface: true, height: Screen.Height / 4);
        Assert.False(IsRed(picture, Left));
    }

    private SpriteMask Mask(Vector2 at, float turn)
    {
        // The node gets no renderer, so the white square only cuts and is never drawn over the
        // card.
        var node = Square("mask", 1, SKColors.White, game.World.Interface, withRenderer: false);
        node.Transform.LocalPosition = new Vector3(at, 0);
        node.Transform.LocalEulerAngles = new Vector3(0, 0, turn);
        return node.Add(new SpriteMask(SquareSprite(1, SKColors.White)));
    }

    private static Node Square(string name, float side, SKColor colour, Node parent, bool withRenderer = true)
    {
        var node = new Node(name, parent);
        if (withRenderer)
            node.Add(new SpriteRenderer(SquareSprite(side, colour)));
        return node;
    }

    private static Sprite SquareSprite(float side, SKColor colour) => new($"square {side}", Rect.Around(Vector2.Zero, new(side, side)), canvas =>
    {
        using var paint = new SKPaint { Color = colour };
        canvas.DrawRect(Rect.Around(Vector2.Zero, new(side, side)).ToCanvas(), paint);
    });

    private static bool IsRed(SKImage picture, Vector2 point)
    {
        using var pixels = picture.PeekPixels();
        var p = Screen.FromInterface(point) / 4;
        // Screen points count Y upwards from the bottom and picture rows run down from the top, so
        // Y is turned over.
        var colour = pixels.GetPixelColor((int)p.X, (int)(pixels.Height - p.Y));
        // The limits are loose, so a red slightly altered by drawing still passes, while white
        // fails on green and blue.
        return colour.Red > 200 && colour.Green < 60 && colour.Blue < 60;
    }
}
