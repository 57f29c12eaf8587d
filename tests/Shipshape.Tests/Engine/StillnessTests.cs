using SkiaSharp;

namespace Shipshape.Tests;

/// <summary>
/// A host draws only the frames that the world says have changed. Whatever changes, the picture it keeps must be the
/// one that a frame drawn afresh would show; and a world at rest must say that nothing changed.
/// </summary>
public sealed class StillnessTests : IDisposable
{
    private const int Height = 240;

    private readonly BareGame game = new();
    private readonly Node card, hidden, clipped, over, window, spare;
    private readonly ClipRect outer;
    private readonly SpriteRenderer masked;
    private readonly SpriteMask mask;
    private readonly SolidRect plate;
    private readonly Label label;
    private readonly ScratchMask layer;
    private readonly Particles sparks;
    private SKImage? shown;
    private SKSurface? drawnOn;

    /// <summary>Where the last frame changed, for a host that draws only there.</summary>
    private List<SKRectI>? changed;

    public StillnessTests()
    {
        var stage = game.World.Stage;
        card = Square("card", 2, SKColors.Red, stage);
        hidden = Square("hidden", 1, SKColors.Blue, stage);
        hidden.Transform.LocalPosition = new Vector3(-3, 4, 0);
        hidden.SetActive(false);
        var dirt = Square("dirt", 3, SKColors.SaddleBrown, stage);
        dirt.Transform.LocalPosition = new Vector3(2, -4, 0);
        layer = dirt.Add(new ScratchMask { Brush = 0.8f });
        window = new Node("window", stage);
        window.Transform.LocalPosition = new Vector3(-2, -4, 0);
        window.Add(new ClipRect(Rect.Around(Vector2.Zero, new(1, 1))));
        clipped = Square("clipped", 2, SKColors.Green, window);
        label = new Node("label", game.World.Interface).Add(new Label(Rect.Around(new(0, 6), new(8, 2)), new TextStyle(Color.Black)) { Text = "Ahoy" });
        // A corner of the card shows a square over it; a mask lets a square through only where it covers it.
        over = Square("over", 1, SKColors.Yellow, stage);
        over.Transform.LocalPosition = new Vector3(0.8f, 0.8f, 0);
        masked = Square("masked", 2, SKColors.Cyan, stage).Get<SpriteRenderer>()!;
        masked.Transform.LocalPosition = new Vector3(3, 1, 0);
        masked.Masking = Masking.Inside;
        masked.SortingOrder = 1;
        var hole = new Node("hole", stage);
        hole.Transform.LocalPosition = new Vector3(3.5f, 1.5f, 0);
        mask = hole.Add(new SpriteMask(SquareSprite(1, SKColors.Black)) { FromOrder = 0, ToOrder = 3 });
        // A square of the card's size waits aside, already drawn, so that the card can take its very pixels' place.
        spare = Square("spare", 2, SKColors.Purple, stage);
        spare.Transform.LocalPosition = new Vector3(-3, 1.5f, 0);
        // A square inside a clip inside another: only the outer one's own look tells when it cuts the square. Such a
        // square is never kept, nor anything drawn after it, so it is drawn late.
        var frame = new Node("frame", stage) { Order = 9 };
        frame.Transform.LocalPosition = new Vector3(3, -1.5f, 0);
        outer = frame.Add(new ClipRect(Rect.Around(Vector2.Zero, new(2, 2))));
        new Node("pane", frame).Add(new ClipRect(Rect.Around(Vector2.Zero, new(1.5f, 1.5f))));
        Square("nested", 1.2f, SKColors.Olive, frame["pane"]);
        plate = new Node("plate", stage).Add(new SolidRect(Rect.Around(new(-3, -1), new(1, 1))) { Color = new Color(0.2f, 0.4f, 0.8f) });
        sparks = new Node("sparks", stage).Add(new Particles(new ParticleStyle(SquareSprite(0.3f, SKColors.Gold)) { Burst = 5, Speed = (1, 2), Life = (0.2f, 0.4f) }));
    }

    public static TheoryData<string> Changes =>
    [
        "tween", "creep", "scratch", "text", "shown", "opacity", "tint", "sprite", "order", "depth", "clip", "clip moved", "camera",
        "particles", "mask moved", "mask's orders", "masking", "figures", "same-sized sprite", "mask's sprite", "outer clip",
        "outer clip moved", "camera creep", "hidden", "sibling order",
    ];

    public void Dispose()
    {
        shown?.Dispose();
        game.Dispose();
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void AFrameLeftOutLooksLikeOneDrawnAfresh(string change)
    {
        Settle();
        Act(change);
        int drawn = 0;
        for (int tick = 0; tick < 40; tick++)
        {
            game.World.Tick();
            drawn += Show() ? 1 : 0;
            using var fresh = game.World.Snapshot(height: Height);
            Assert.True(IsSame(shown!, fresh), $"After the {change}, tick {tick} showed an old picture.");
        }
        Assert.InRange(drawn, 1, 39);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void AKeptStillBottomLooksLikeOneDrawnAfresh(string change)
    {
        // A float bobs above everything, so every frame is drawn and what lies below it soon is kept as one picture.
        var float_ = Square("float", 0.5f, SKColors.Orange, game.World.Stage);
        float_.Order = 10;
        float_.Transform.MoveTo(new Vector2(-4, 2), 0.25f).WithLoops(-1, yoyo: true);
        using var surface = drawnOn = SKSurface.Create(new SKImageInfo((int)MathF.Round(Height * Screen.Aspect), Height));
        for (int tick = 0; tick < 60; tick++)
            DrawOn(surface);
        int kept = game.World.KeptStill;
        Assert.True(kept > 0, "Nothing was kept below the float.");

        Act(change);
        for (int tick = 0; tick < 40; tick++)
        {
            DrawOn(surface);
            using var drawn = surface.Snapshot();
            using var fresh = game.World.Snapshot(height: Height);
            Assert.True(IsSame(drawn, fresh), $"After the {change}, tick {tick} laid down an old bottom.");
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void AFrameDrawnOnlyWhereItChangedLooksLikeOneDrawnAfresh(string change)
    {
        // The float goes on bobbing, so the kept bottom and the rectangles are drawn together.
        var float_ = Square("float", 0.5f, SKColors.Orange, game.World.Stage);
        float_.Order = 10;
        float_.Transform.MoveTo(new Vector2(-4, 2), 0.25f).WithLoops(-1, yoyo: true);
        changed = [];
        using var surface = drawnOn = SKSurface.Create(new SKImageInfo((int)MathF.Round(Height * Screen.Aspect), Height));
        for (int tick = 0; tick < 60; tick++)
            DrawOn(surface);
        Assert.True(game.World.KeptStill > 0, "Nothing was kept below the float.");

        Act(change);
        for (int tick = 0; tick < 40; tick++)
        {
            DrawOn(surface);
            using var drawn = surface.Snapshot();
            using var fresh = game.World.Snapshot(height: Height);
            Assert.True(IsSame(drawn, fresh), $"After the {change}, tick {tick} left old pixels outside {string.Join(", ", changed)}.");
        }
    }

    [Fact]
    public void AThingThatMovesMarksWhereItWasAndWhereItIs()
    {
        Settle();
        var where = new List<SKRectI>();
        Assert.False(game.World.HasChanged(Height, where));
        Assert.Empty(where);

        float pixelsPerUnit = Height / Screen.View.Height;
        var middle = new Vector2(MathF.Round(Height * Screen.Aspect), Height) / 2;
        SKRectI Pixels(Vector2 centre, float side) => SKRectI.Round(SKRect.Create(
            middle.X + (centre.X - side / 2) * pixelsPerUnit, middle.Y - (centre.Y + side / 2) * pixelsPerUnit, side * pixelsPerUnit, side * pixelsPerUnit));
        // The card, two units wide, goes three to the left of where it was, clear of its old place.
        card.Transform.LocalPosition = new Vector3(-3, 0, 0);
        Assert.True(game.World.HasChanged(Height, where));
        var frame = SKRectI.Create((int)middle.X * 2, Height);
        Assert.DoesNotContain(frame, where);
        Assert.Contains(where, rect => rect.Contains(Pixels(Vector2.Zero, 2)));
        Assert.Contains(where, rect => rect.Contains(Pixels(new(-3, 0), 2)));
        long area = where.Sum(rect => (long)rect.Width * rect.Height);
        Assert.True(area < frame.Width * frame.Height / 3, $"A card's move marked {area} pixels of {frame.Width * frame.Height}.");
    }

    [Fact]
    public void AMaskMovingOverWhatLiesAboveTheKeptBottomLeavesItKept()
    {
        // A float bobs under a mask of its own, which bobs too; the mask over the bottom's masked square stays put.
        var float_ = Square("float", 0.5f, SKColors.Orange, game.World.Stage);
        float_.Order = 10;
        var renderer = float_.Get<SpriteRenderer>()!;
        renderer.Masking = Masking.Outside;
        var bite = new Node("bite", game.World.Stage).Add(new SpriteMask(SquareSprite(0.3f, SKColors.Black)) { FromOrder = 10, ToOrder = 10 });
        float_.Transform.MoveTo(new Vector2(-4, 2), 0.25f).WithLoops(-1, yoyo: true);
        bite.Transform.MoveTo(new Vector2(-4, 2.2f), 0.3f).WithLoops(-1, yoyo: true);
        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Round(Height * Screen.Aspect), Height));
        for (int tick = 0; tick < 60; tick++)
            DrawOn(surface);
        int kept = game.World.KeptStill;
        Assert.True(kept > 0, "Nothing was kept below the float.");

        for (int tick = 0; tick < 40; tick++)
        {
            DrawOn(surface);
            Assert.Equal(kept, game.World.KeptStill);
            using var drawn = surface.Snapshot();
            using var fresh = game.World.Snapshot(height: Height);
            Assert.True(IsSame(drawn, fresh), $"Tick {tick} laid down an old bottom.");
        }
    }

    [Fact]
    public void ASizeOfItsOwnIsAChange()
    {
        Settle();
        Assert.True(game.World.HasChanged(Height * 2));
        Assert.False(game.World.HasChanged(Height * 2));
        Assert.True(game.World.HasChanged(Height));
    }

    [Fact]
    public void AWorldAtRestAsksForNoFrameWhileOneThatLoopsAsksForEach()
    {
        Settle();
        for (int i = 0; i < 30; i++)
        {
            game.World.Tick();
            Assert.False(game.World.HasChanged(Height));
        }

        // Drawn pixel for pixel, the card lands on whole pixels: a tenth of one is no change, a whole one is.
        float pixel = Screen.View.Height / Height;
        card.Transform.LocalPosition += new Vector3(pixel / 10, 0, 0);
        Assert.False(game.World.HasChanged(Height));
        card.Transform.LocalPosition += new Vector3(pixel, 0, 0);
        Assert.True(game.World.HasChanged(Height));

        card.Transform.MoveTo(new Vector2(2, 2), 0.2f).WithLoops(-1, yoyo: true);
        int asked = 0;
        for (int i = 0; i < 30; i++)
        {
            game.World.Tick();
            asked += game.World.HasChanged(Height) ? 1 : 0;
        }
        Assert.InRange(asked, 25, 30);
    }

    private void Act(string change)
    {
        switch (change)
        {
            case "tween":
                card.Transform.MoveTo(new Vector2(1.5f, 1), 0.3f);
                break;
            case "creep":
                card.Transform.MoveTo(card.Point + new Vector2(0.4f, 0.2f), 3);
                break;
            case "scratch":
                layer.Stroke(new Vector2(1, -4), new Vector2(3, -4));
                break;
            case "text":
                label.Text = "Land ho";
                break;
            case "shown":
                hidden.SetActive(true);
                break;
            case "hidden":
                card.SetActive(false);
                break;
            case "sibling order":
                // Put before the card in the tree, the square over its corner goes under it, and neither looks different.
                over.SiblingIndex = card.SiblingIndex;
                break;
            case "opacity":
                card.FadeTo(0.3f, 0.2f);
                break;
            case "tint":
                card.Get<SpriteRenderer>()!.Color = new Color(0.5f, 1, 0.5f);
                break;
            case "sprite":
                card.Get<SpriteRenderer>()!.Sprite = SquareSprite(1.5f, SKColors.Purple);
                break;
            case "same-sized sprite":
                card.Get<SpriteRenderer>()!.Sprite = spare.Get<SpriteRenderer>()!.Sprite;
                break;
            case "mask's sprite":
                mask.Sprite = new Sprite("round hole", mask.Sprite.Bounds, canvas =>
                {
                    using var paint = new SKPaint { Color = SKColors.Black };
                    canvas.DrawCircle(0, 0, 50, paint);
                });
                break;
            case "outer clip":
                outer.Rect = Rect.Around(Vector2.Zero, new(0.6f, 2));
                break;
            case "outer clip moved":
                outer.Transform.LocalPosition += new Vector3(0.7f, 0, 0);
                outer.Node["pane"].Transform.LocalPosition -= new Vector3(0.7f, 0, 0);
                break;
            case "camera creep":
                // Less than a pixel in all: the sprites drawn pixel for pixel stay put, the masked one glides.
                game.World.Camera.Transform.MoveTo(new Vector2(0.04f, 0.02f), 0.3f);
                break;
            case "order":
                hidden.SetActive(true);
                hidden.Transform.LocalPosition = card.Transform.LocalPosition;
                if (drawnOn is null)
                    Settle();
                else
                    DrawOn(drawnOn);
                card.Order = 5;
                break;
            case "depth":
                // Farther than the card at the same order, the square goes under it.
                over.Transform.LocalPosition = over.Transform.LocalPosition with { Z = 1 };
                break;
            case "clip":
                clipped.Parent!.Get<ClipRect>()!.Rect = Rect.Around(Vector2.Zero, new(2, 0.5f));
                break;
            case "clip moved":
                // Only the window moves: what it clips stays where it was.
                window.Transform.LocalPosition += new Vector3(0.3f, 0, 0);
                clipped.Transform.LocalPosition -= new Vector3(0.3f, 0, 0);
                break;
            case "camera":
                game.World.Camera.Transform.MoveTo(new Vector2(0.5f, 0.5f), 0.2f);
                break;
            case "particles":
                sparks.Play();
                break;
            case "mask moved":
                mask.Transform.LocalPosition += new Vector3(-0.5f, -0.25f, 0);
                break;
            case "mask's orders":
                mask.ToOrder = 0;
                break;
            case "masking":
                masked.Masking = Masking.Outside;
                break;
            case "figures":
                plate.Rect = Rect.Around(new(-3, -1), new(1.5f, 0.5f));
                break;
        }
    }

    /// <summary>Runs until nothing moves, with the picture up to date.</summary>
    private void Settle()
    {
        // A sprite first drawn has no pixels yet, so its first frame cannot tell where they will land.
        for (int i = 0; i < 2; i++)
        {
            game.World.Tick();
            Show();
        }
        game.World.Tick();
        Assert.False(Show(), "Nothing moved, yet a frame was asked for.");
    }

    /// <summary>Draws a frame as a host does that keeps its last frame, or every frame whole when it keeps none.</summary>
    private void DrawOn(SKSurface surface)
    {
        game.World.Tick();
        if (changed is null)
            game.World.Draw(surface.Canvas, Height);
        else if (game.World.HasChanged(Height, changed))
            game.World.Draw(surface.Canvas, Height, changed);
    }

    /// <summary>Draws a frame as a host does, only when the world says it changed.</summary>
    private bool Show()
    {
        if (!game.World.HasChanged(Height))
            return false;
        shown?.Dispose();
        shown = game.World.Snapshot(height: Height);
        return true;
    }

    private static bool IsSame(SKImage a, SKImage b)
    {
        using var first = a.PeekPixels();
        using var second = b.PeekPixels();
        return first.GetPixelSpan().SequenceEqual(second.GetPixelSpan());
    }

    private static Node Square(string name, float side, SKColor colour, Node parent)
    {
        var node = new Node(name, parent);
        node.Add(new SpriteRenderer(SquareSprite(side, colour)));
        return node;
    }

    private static Sprite SquareSprite(float side, SKColor colour) => new($"square {side}", Rect.Around(Vector2.Zero, new(side, side)), canvas =>
    {
        using var paint = new SKPaint { Color = colour };
        canvas.DrawRect(Rect.Around(Vector2.Zero, new(side, side)).ToCanvas(), paint);
    });
}
