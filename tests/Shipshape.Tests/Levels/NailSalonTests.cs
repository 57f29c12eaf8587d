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

    [Fact]
    public void TheBrushSlidesOnlyStraightUpAndPaintsNothingUntilItIsOutOfTheBottle()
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
        finger.Lift();
        Assert.All(layers, layer => Assert.False(layer.InputEnabled));
    }
}
