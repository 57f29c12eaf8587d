/*
 * Plays a level headlessly, taps the paste tube, then presses the brush while it may not be taken.
 * The refusal must show as a wobble and a worried face, and the brush must end up exactly where it
 * lay.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>A tool pressed while it may not be picked up says no where it lies, rather than ignoring the press.</summary>
public sealed class OutOfTurnPressTests
{
    [Fact]
    public void TheBrushPressedBeforeThePasteWobblesInPlaceAndTheCatFrowns()
    {
        using var game = new HeadlessGame("Level004_TakeCareOfCat");
        game.Wait(0.5f);
        game.Finger.Tap(game.Level.Node["paste-tube"]);
        game.Wait(0.7f);
        var brush = game.Level.Node["brush"];
        var (rest, angle) = (brush.Transform.Point, brush.Transform.LocalAngle);

        game.Finger.Press(Finger.GripOn(brush)!.Value);
        // The angle is sampled on every tick because a wobble swings back; a single late reading
        // could miss it.
        float widest = 0;
        for (int tick = 0; tick < 10; tick++)
        {
            game.Tick();
            widest = MathF.Max(widest, MathF.Abs(brush.Transform.LocalAngle - angle));
        }
        // Read before the finger moves, so the press alone must cause the frown.
        string? face = game.Level.Node["cat-face"].Require<Animator>().State;
        game.Finger.MoveTo(Camera.Main.WorldToScreen(game.Level.Node["teeth"].Point));
        game.Finger.Lift();
        game.Wait(0.5f);

        Assert.InRange(widest, 3, 20);
        Assert.False(brush.Require<Level004_Brush>().IsHeld);
        Assert.Equal(CatFace_004.Worried, face);
        Assert.Equal((rest, angle), (brush.Transform.Point, brush.Transform.LocalAngle));
    }
}
