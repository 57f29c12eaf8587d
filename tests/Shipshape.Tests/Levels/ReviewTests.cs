using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>
/// What the review's eye measures, on a level's own things: a thing drawn alone covers where its sprite lies, in the
/// frame's pixels; what is moved past the screen's edge is counted outside the frame, not lost; and the room's
/// background is told apart by its sheet.
/// </summary>
public sealed class ReviewTests : IDisposable
{
    private readonly HeadlessGame game = new("Level000_CleanTheStreet");
    private readonly Eye eye;

    public ReviewTests()
    {
        eye = new Eye(game);
        game.Wait(0.5f);
    }

    private Node Fruit => game.Level.Node.Tree().First(node => node.Name == "fruit 1");

    public void Dispose()
    {
        eye.Dispose();
        game.Dispose();
    }

    private Coverage Cover(Node thing) => eye.Cover(thing.AllBelow<Renderer>().ToHashSet());

    [Fact]
    public void ThingDrawnAloneCoversItsSpritesBoxInTheFramesPixels()
    {
        var box = Fruit.AllBelow<SpriteRenderer>().Aggregate(Rect.Empty, (all, renderer) => all.Union(renderer.Bounds));
        var drawn = Cover(Fruit);
        var (min, max) = (Camera.Main.WorldToScreen(box.Min), Camera.Main.WorldToScreen(box.Max));
        // The sprite's box holds its soft shadow and antialiased rim, which are not more than half opaque.
        Assert.InRange(drawn.Bounds.Width * Eye.Scale, (max.X - min.X) * 0.7f, max.X - min.X + 4);
        Assert.InRange(drawn.Bounds.Height * Eye.Scale, (max.Y - min.Y) * 0.7f, max.Y - min.Y + 4);
        // Screen positions count up from the bottom; a picture's rows count down from the top.
        Assert.InRange((drawn.Bounds.MidX - Eye.Left) * Eye.Scale, (min.X + max.X) / 2 - 20, (min.X + max.X) / 2 + 20);
        Assert.InRange(Screen.Height - (drawn.Bounds.MidY - Eye.Top) * Eye.Scale, (min.Y + max.Y) / 2 - 20, (min.Y + max.Y) / 2 + 20);
        Assert.Equal(drawn.Count, drawn.Within(Eye.Frame));
    }

    [Fact]
    public void ThingHalfPastTheEdgeIsHalfOutsideTheFrameAndStillDrawnWhole()
    {
        var drawn = Cover(Fruit);
        int whole = drawn.Count;
        float centre = (drawn.Bounds.MidX - Eye.Left) * Eye.Scale / Screen.PixelsPerUnit;
        Fruit.Transform.Point += new Vector2(Screen.View.Width - centre, 0);
        var moved = Cover(Fruit);
        Assert.InRange(moved.Count, whole * 0.95f, whole * 1.05f);
        Assert.InRange(moved.Within(Eye.Frame), whole * 0.35f, whole * 0.65f);
    }

    [Fact]
    public void RoomsBackgroundIsFlatAndItsThingsAreNot()
    {
        var renderers = game.Level.Node.AllBelow<SpriteRenderer>();
        Assert.Contains(renderers, renderer => renderer.Node.Name == "background" && renderer.Sprite!.IsFlat);
        Assert.All(Fruit.AllBelow<SpriteRenderer>(), renderer => Assert.False(renderer.Sprite!.IsFlat));
    }
}
