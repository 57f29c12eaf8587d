using SkiaSharp;

namespace Shipshape.Tests;

/// <summary>Scratch layers as steps judge them: by a share that a fill reports again, whatever the layer's look.</summary>
public sealed class ScratchTests : IDisposable
{
    private readonly BareGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(ScratchMode.Erase)]
    [InlineData(ScratchMode.Restore)]
    public void AWholeFillOrClearReportsTheShareOnceMoreEvenWhenItIsUnchanged(ScratchMode mode)
    {
        var (mask, reported) = Layer(mode);
        game.World.Tick();
        mask.Stroke(new(-0.5f, 0), new(0.5f, 0));
        game.Run(0.1);
        Assert.Single(reported);
        float partly = reported[0];
        Assert.InRange(mode == ScratchMode.Erase ? partly : 1 - partly, 0.05f, 0.5f);

        mask.EraseAll();
        mask.EraseAll();
        game.World.Tick();
        Assert.Equal([partly, 1f], reported);

        mask.EraseAll();
        game.World.Tick();
        game.World.Tick();
        Assert.Equal([partly, 1f, 1f], reported);

        mask.RestoreAll();
        game.World.Tick();
        Assert.Equal([partly, 1f, 1f, 0f], reported);
        Assert.Equal(0, mask.Share);
    }

    [Fact]
    public void TheFingerScratchesOnlyWhileInputIsOnAtItsOffsetInOneUnbrokenStroke()
    {
        var (mask, _) = Layer(ScratchMode.Erase);
        mask.BrushOffset = new(0, 0.5f);
        var from = Screen.FromInterface(new(-1.5f, -0.5f));
        var to = Screen.FromInterface(new(1.5f, -0.5f));
        void Sweep()
        {
            game.World.Input.Press(0, from);
            game.World.Tick();
            // One tick from edge to edge: the stroke between the two is painted all the same.
            game.World.Input.Move(0, to);
            game.World.Tick();
            game.World.Input.Lift(0, to);
            game.World.Tick();
        }

        Sweep();
        Assert.Equal(0, mask.Share);
        mask.InputEnabled = true;
        Sweep();
        Assert.True(mask.IsScratched);
        var left = mask.PointsLeft(0.1f);
        Assert.InRange(mask.Share, 0.15f, 0.35f);
        Assert.DoesNotContain(left, p => MathF.Abs(p.Y) < 0.15f);
        Assert.Contains(left, p => MathF.Abs(p.Y + 0.5f) < 0.1f);
        game.Run(0.1);
        Assert.False(mask.IsScratched);
    }

    [Fact]
    public void TheShareCountsTheSpriteNotHowFaintlyItIsDrawnAndFinishesOnceWhatIsLeftNoLongerReads()
    {
        var (mask, reported) = Layer(ScratchMode.Erase);
        mask.Surface.Alpha = 0.2f;
        mask.Brush = 0.4f;
        for (float y = -1.1f; y <= 0.3f; y += 0.1f)
            mask.Stroke(new(-1.2f, y), new(1.2f, y));
        Assert.InRange(mask.Share, 0.6f, 0.75f);

        // A band a third of a unit deep is plainly left; the soft fringe of the last stroke over it is not.
        for (float y = 0.3f; y <= 0.55f; y += 0.1f)
            mask.Stroke(new(-1.2f, y), new(1.2f, y));
        Assert.InRange(mask.Share, 0.8f, 0.9f);
        // It is judged a few times a second while it changes: soon after the last stroke, it finishes at exactly 1.
        mask.Stroke(new(-1.2f, 0.9f), new(1.2f, 0.9f));
        game.Run(0.2);
        Assert.Equal(1, mask.Share);
        Assert.Equal(1, reported[^1]);
    }

    /// <summary>
    /// The window sleeps while no part of the world has a tick to do. A layer whose last strokes are still to be judged
    /// keeps it awake until they are, so a remainder that no longer reads finishes and fades without another touch.
    /// </summary>
    [Fact]
    public void AWindowThatSleepsWhenItCanStillFinishesALayerWhoseRestNoLongerReads()
    {
        var (mask, reported) = Layer(ScratchMode.Erase);
        mask.Surface.Alpha = 0.2f;
        mask.Brush = 0.4f;
        for (float y = -1.1f; y <= 0.55f; y += 0.1f)
            mask.Stroke(new(-1.2f, y), new(1.2f, y));
        mask.Stroke(new(-1.2f, 0.9f), new(1.2f, 0.9f));
        Assert.True(mask.Share < 1);

        // As the desktop loop does: the ticks that the world says it can rest are let pass unrun, and a world with
        // nothing to do at all waits for input, which never comes here.
        for (int tick = 0; tick < 120; tick++)
        {
            long idle = game.World.IdleTicks();
            if (idle == long.MaxValue)
                break;
            game.World.Skip(idle);
            game.World.Tick();
        }
        Assert.Equal(1, mask.Share);
        Assert.Equal(1, reported[^1]);
        Assert.False(mask.RemainderReads());
    }

    /// <summary>
    /// Half the layer lies under a lid drawn over it, and a button of the interface covers a corner: once the layer
    /// takes the finger it counts only what shows, so rubbing the open part away finishes it, and what was left under
    /// the lid fades with the rest rather than vanishing in one frame.
    /// </summary>
    [Fact]
    public void TheShareCountsOnlyWhatTheFrameShowsOfTheLayerAndTheRestFadesAsItFinishes()
    {
        var (mask, reported) = Layer(ScratchMode.Erase);
        var lid = new Node("lid", game.World.Stage) { Order = 5 };
        lid.Transform.Point = new(0, -1);
        lid.Add(new SpriteRenderer(Square("lid", new(2.4f, 2), SKColors.SteelBlue)));
        var button = new Node("button", game.World.Interface);
        button.Transform.Point = new(-1, 1);
        button.Add(new SpriteRenderer(Square("button", new(0.6f, 0.6f), SKColors.White)));

        mask.InputEnabled = true;
        for (float y = 0.05f; y <= 1.1f; y += 0.15f)
            mask.Stroke(new(y < 0.6f ? -1.2f : -0.4f, y), new(1.2f, y));
        game.World.Tick();
        Assert.Equal(1, mask.Share);

        using var fading = game.World.SnapshotWithout(lid);
        game.Run(0.5);
        using var faded = game.World.SnapshotWithout(lid);
        using var finished = game.World.Snapshot(mask, without: lid);
        Assert.True(Legibility.Reads(fading, faded));
        Assert.False(Legibility.Reads(faded, finished));
        Assert.Equal(1, reported[^1]);
    }

    /// <summary>What a player makes out of a remainder on the full frame: by its size and by how much it differs.</summary>
    [Theory]
    [InlineData(40, 40, 1f, true)]
    [InlineData(16, 16, 0.2f, true)]
    [InlineData(16, 16, 0.08f, false)]
    [InlineData(400, 400, 0.08f, false)]
    [InlineData(400, 400, 0.14f, true)]
    [InlineData(4, 4, 1f, false)]
    [InlineData(1, 600, 1f, false)]
    [InlineData(2, 600, 1f, true)]
    public void ARemainderReadsByItsSizeAndHowMuchItDiffers(int width, int height, float difference, bool reads)
    {
        const int Frame = 1080;
        var map = new float[Frame * Frame];
        for (int y = 100; y < 100 + height; y++)
            for (int x = 300; x < 300 + width; x++)
                map[y * Frame + x] = difference;
        var sums = new float[(Frame + 1) * (Frame + 1)];

        Assert.Equal(reads, Legibility.Reads(map, Frame, Frame, Legibility.Speck, sums));
    }

    [Fact]
    public void ALayerOnAThingThatMovesKeepsItsScratchesWhereTheyWereMadeOnIt()
    {
        var (mask, _) = Layer(ScratchMode.Erase);
        // A peel scraped along the top of a vegetable, which is then carried off and laid down turned.
        mask.Stroke(new(-1.2f, 0.7f), new(1.2f, 0.7f));
        float share = mask.Share;
        mask.Transform.Point = new(3, -2);
        mask.Transform.LocalAngle = 90;
        Assert.Equal(share, mask.Share);

        // Turned a quarter left, its top now faces left of its new place: that edge is bare, the rest still peel.
        var left = mask.PointsLeft(0.1f);
        Assert.DoesNotContain(left, p => Vector2.Distance(p, new(3 - 0.7f, -2)) < 0.15f);
        Assert.Contains(left, p => Vector2.Distance(p, new(3 + 0.7f, -2)) < 0.15f);

        // Scraping where it lay before touches nothing; scraping it where it lies now does.
        mask.Stroke(new(-1.2f, -0.7f), new(1.2f, -0.7f));
        Assert.Equal(share, mask.Share);
        mask.Stroke(new(3.7f, -3.2f), new(3.7f, -0.8f));
        Assert.True(mask.Share > share * 1.5f);
    }

    private static Sprite Square(string name, Vector2 size, SKColor colour) => new(name, Rect.Around(Vector2.Zero, size), canvas =>
    {
        using var paint = new SKPaint { Color = colour };
        canvas.DrawRect(Rect.Around(Vector2.Zero, size).ToCanvas(), paint);
    });

    private (ScratchMask Mask, List<float> Reported) Layer(ScratchMode mode)
    {
        var node = new Node("butter", game.World.Stage);
        node.Add(new SpriteRenderer(Square("butter", new(2, 2), SKColors.Gold)));
        var mask = node.Add(new ScratchMask { Brush = 0.6f, Mode = mode });
        if (mode == ScratchMode.Restore)
            mask.EraseAll();
        var reported = new List<float>();
        mask.Progress.Measured += reported.Add;
        if (mode == ScratchMode.Restore)
            game.World.Tick();
        reported.Clear();
        return (mask, reported);
    }
}
