using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The nail salon: the clipper's blades, the brush in its bottle, the polish's judging and the box's things.</summary>
public class NailSalonTests
{
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.02f, true)]
    [InlineData(0.025f, true)]
    [InlineData(0.0251f, false)]
    [InlineData(0.035f, false)]
    [InlineData(1f, false)]
    public void ANailCountsAsPaintedWithAtMostTwoPercentBareRoundedHalfToEven(float bare, bool painted) =>
        Assert.Equal(painted, Level032_Nail_3.IsPainted(bare));

    [Theory]
    [InlineData(0, 1, 0f)]
    [InlineData(-1, 1, 45f)]
    [InlineData(1, 1, null)]
    [InlineData(-1, 0, null)]
    public void TheClipperTiltsRoundTheHandOnlyWithinItsLimits(float x, float y, float? tilt)
    {
        var angle = Level032_NailClipper.Tilt(new(x, y), Vector2.Zero);
        Assert.Equal(tilt.HasValue, angle.HasValue);
        if (tilt is { } expected)
            Assert.Equal(expected, angle!.Value, 0.01f);
    }

    [Fact]
    public void TheClipperGoesFromNailToNailAndADoubleClickOnTheLastRaisesThePolishOnce()
    {
        using var played = new PlayedLevel("Level032_CutAndPaintNails");
        var nails = played.Level.Actions.OfType<Level032_Nail_1>().ToList();
        var brush = played["brush"].Require<Level032_NailPolish_1>();
        var finger = played.Game.Finger;
        float closed = brush.Transform.LocalPoint.Y;

        // The clipper stays on each cut nail and is taken from there to the next one.
        foreach (var nail in nails)
        {
            finger.Press(Finger.GripOn(played["clipper"])!.Value);
            finger.Rest(2);
            Hand.Steer(finger, played["clipper-tip"], nail.col2D.Bounds.Centre);
            finger.Rest(2);
            finger.Lift();
            played.Game.Wait(0.1f);
            Assert.True(nail.IsActionCompleted(), $"{nail.Name} was not cut");
        }
        finger.Press(Finger.GripOn(played["clipper"])!.Value);
        finger.Lift();
        played.Game.Wait(1.5f);

        Assert.Equal(closed + 0.8f, brush.Transform.LocalPoint.Y, 0.001f);
        Assert.True(brush.col2D.Enabled);
        Assert.False(played["clipper"].Require<Collider>().Enabled);
    }

    /// <summary>
    /// A hand takes the clipper by its middle and lets go with the finger on the middle of a long white tip, as it would
    /// aim the jaws: the tip is snipped and falls in front of the clipper, which lies where it was let go.
    /// </summary>
    [Fact]
    public void TheClipperLetGoWithTheFingerOnATipSnipsItAndTheTipFallsInFront()
    {
        using var played = new PlayedLevel("Level032_CutAndPaintNails");
        var finger = played.Game.Finger;
        var clipper = played["clipper"];
        foreach (var nail in played.Level.Actions.OfType<Level032_Nail_1>())
        {
            finger.Press(Finger.GripOn(clipper)!.Value);
            finger.Rest(2);
            finger.MoveTo(Camera.Main.WorldToScreen(nail.Transform.Point), speed: 6);
            finger.Rest(2);
            finger.Lift();
            Assert.True(nail.IsActionCompleted(), $"{nail.Name} was not cut");
            Assert.True(nail.Node.Order > clipper.Order, $"{nail.Name} fell behind the clipper");
            played.Game.Wait(0.3f);
        }
    }

    /// <summary>Out of the bottle the brush's tip comes under the finger, so a nail rubbed over with the finger is painted.</summary>
    [Fact]
    public void OutOfTheBottleTheBrushTipComesToTheFingerAndPaintsTheNailTheFingerRubs()
    {
        using var game = Walked.Until("Level032_CutAndPaintNails", "paint paint-1");
        var level = game.Level.Node;
        var finger = game.Finger;
        finger.Press(Finger.GripOn(level["brush"])!.Value);
        finger.MoveTo(finger.Position + new Vector2(0, 320));
        var nail = game.Level.Actions.OfType<Level032_Nail_3>().First(nail => nail.Name == "paint-3");
        var drawn = nail.Node.AllBelow<Renderer>()[0].Bounds;
        for (float y = drawn.Min.Y; y <= drawn.Max.Y; y += 0.08f)
        {
            finger.MoveTo(Camera.Main.WorldToScreen(new(drawn.Min.X, y)));
            finger.MoveTo(Camera.Main.WorldToScreen(new(drawn.Max.X, y)));
        }
        Assert.True(level["brush-tip"].Point.DistanceTo(finger.WorldPoint) < 0.05f);
        finger.Lift();
        Assert.True(nail.IsActionCompleted());
    }

    /// <summary>
    /// A nail painted up from its base until only so much of it is bare, and the brush let go: a thin pale rim at its tip
    /// looks like the polish's shine and the nail is painted, while a white tip still plainly shows and is left to do.
    /// </summary>
    [Theory]
    [InlineData("paint-4", 0.035f, true)]
    [InlineData("paint-5", 0.035f, true)]
    [InlineData("paint-4", 0.12f, false)]
    public void ANailPaintedUpToAThinRimAtItsTipIsDoneAndAWhiteTipIsNot(string name, float bareLeft, bool painted)
    {
        using var game = Walked.Until("Level032_CutAndPaintNails", "paint paint-1");
        var level = game.Level.Node;
        var finger = game.Finger;
        var nail = game.Level.Actions.OfType<Level032_Nail_3>().First(nail => nail.Name == name);
        var tip = level["brush-tip"];
        var drawn = nail.Node.AllBelow<Renderer>()[0].Bounds;
        finger.Press(Finger.GripOn(level["brush"])!.Value);
        finger.MoveTo(finger.Position + new Vector2(0, 320));
        finger.Lift();
        finger.Press(Finger.GripOn(level["brush"])!.Value);
        Hand.Steer(finger, tip, new(drawn.Centre.X, drawn.Min.Y));
        for (float y = drawn.Min.Y; y <= drawn.Max.Y && !nail.IsActionCompleted() && nail.eraseProgress.Share > bareLeft; y += 0.05f)
        {
            Hand.Steer(finger, tip, new(drawn.Min.X, y));
            if (nail.eraseProgress.Share > bareLeft)
                Hand.Steer(finger, tip, new(drawn.Max.X, y));
        }
        finger.Lift();
        game.Wait(1);
        Assert.Equal(painted, nail.IsActionCompleted());
        Assert.Equal(!painted, nail.scratchCard.RemainderReads());
    }

    /// <summary>
    /// The last nail painted up to a thin rim and the brush let go at once: the rim is judged not to read only after the
    /// brush has left the hand, and the brush still goes back into the bottle and the box opens.
    /// </summary>
    [Fact]
    public void TheLastNailDoneJustAfterTheBrushIsLetGoStillOpensTheBox()
    {
        using var game = Walked.Until("Level032_CutAndPaintNails", "paint paint-5");
        var level = game.Level.Node;
        var finger = game.Finger;
        var nail = game.Level.Actions.OfType<Level032_Nail_3>().First(nail => nail.Name == "paint-5");
        var tip = level["brush-tip"];
        var drawn = nail.Node.AllBelow<Renderer>()[0].Bounds;
        finger.Press(Finger.GripOn(level["brush"])!.Value);
        Hand.Steer(finger, tip, new(drawn.Centre.X, drawn.Min.Y));
        for (float y = drawn.Min.Y; y <= drawn.Max.Y && !nail.IsActionCompleted() && nail.eraseProgress.Share > 0.035f; y += 0.05f)
        {
            Hand.Steer(finger, tip, new(drawn.Min.X, y));
            if (nail.eraseProgress.Share > 0.035f)
                Hand.Steer(finger, tip, new(drawn.Max.X, y));
        }
        finger.Lift();
        game.Wait(2);

        Assert.True(nail.IsActionCompleted());
        Assert.All(game.Level.Actions.OfType<Level032_Nail_3>(), paint => Assert.True(paint.IsActionCompleted()));
        Assert.True(level["ring-heart"].Require<Level032_Item>().col2D.Enabled, "the box is still shut");
    }

    [Fact]
    public void TheBrushSlidesOnlyStraightUpAndPaintsOnlyOutOfTheBottleAtItsTip()
    {
        using var played = new PlayedLevel("Level032_CutAndPaintNails");
        foreach (var nail in played.Level.Actions.OfType<Level032_Nail_1>())
            played.Drag("clipper", nail.col2D.Bounds.Centre + played["clipper"].Point - played["clipper-tip"].Point);
        played.Game.Wait(1);
        var brush = played["brush"].Require<Level032_NailPolish_1>();
        var layers = played.Level.Actions.OfType<Level032_Nail_3>().Select(nail => nail.scratchCard).ToList();
        var finger = played.Game.Finger;

        finger.Press(Finger.GripOn(brush.Node)!.Value);
        finger.Rest(2);
        finger.MoveTo(finger.Position + new Vector2(150, 100));
        Assert.Equal(0, brush.Transform.LocalPoint.X, 0.001f);
        Assert.False(brush.isOn);
        Assert.All(layers, layer => Assert.False(layer.InputEnabled));

        finger.MoveTo(finger.Position + new Vector2(0, 300));
        Assert.True(brush.isOn);
        Assert.All(layers, layer => Assert.True(layer.InputEnabled));
        finger.MoveTo(finger.Position + new Vector2(-200, 0));
        Assert.NotEqual(0, brush.Transform.LocalPoint.X, 0.1f);

        // The polish goes on at the brush's tip, and the brush is heard only while it does, never after it is let go.
        Hand.Steer(finger, played["brush-tip"], played["paint-3"].Point);
        finger.MoveTo(finger.Position + new Vector2(0, 20), speed: 2);
        Assert.True(layers[2].Share < 1);
        Assert.True(Sfx.IsPlaying(SoundType.Beauty000_SoftBrush));
        finger.Lift();
        Assert.All(layers, layer => Assert.False(layer.InputEnabled));
        Assert.False(Sfx.IsPlaying(SoundType.Beauty000_SoftBrush));
    }

    [Fact]
    public void TheBoxOpensWithTheBrushBackInItsBottleAndAThingLetGoOffItsPlaceGoesBackIntoTheBox()
    {
        const string Level = "Level032_CutAndPaintNails";
        using var game = new HeadlessGame(Level);
        var playthrough = new Playthrough(game, Walkthrough.For(Level));
        playthrough.Trying += next =>
        {
            if (next.Name == "put on the ring-heart")
                throw new Reached();
        };
        Assert.Throws<Reached>(playthrough.Run);
        var brush = game.Level.Node["brush"].Require<Level032_NailPolish_1>();
        var rings = game.Level.Actions.OfType<Level032_Item>().ToList();
        var (ring, stranger) = (rings[0], rings[^1]);
        var inTheBox = ring.Node.Point;

        Assert.Equal(brush.posStartObj, brush.Transform.LocalPoint);
        Assert.False(brush.col2D.Enabled);
        Assert.True(game.Level.Node["box-open"].IsActive);

        Hand.DragTo(game, ring.Node, stranger.Node.Parent!.Point);
        Assert.False(ring.IsActionCompleted());
        Assert.Equal(inTheBox, ring.Node.Point);

        Hand.DragTo(game, ring.Node, ring.Node.Parent!.Point);
        Assert.True(ring.IsActionCompleted());
        Assert.False(ring.col2D.Enabled);
        Assert.Equal(ring.Node.Parent!.Point, ring.Node.Point);
    }

    private sealed class Reached : Exception;
}
