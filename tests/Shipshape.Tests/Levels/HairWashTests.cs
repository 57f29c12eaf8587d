using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The hair wash: the clips before the scrunchie, the tray away once, and each tool only in its turn.</summary>
public class HairWashTests
{
    [Fact]
    public void TheScrunchieWaitsForTheClipsAndTheTrayLeavesOnce()
    {
        using var played = new PlayedLevel("Level026_HeadWashing");
        var tray = played["tray"].Require<Tray_026>();
        var tie = played["tie"].Require<HairTie_026>();
        played.Drag("tie", played["slot-tie"].Point);
        Assert.False(tie.IsActionCompleted());
        foreach (string clip in (string[])["clip-star-1", "clip-heart-1", "clip-bow-1"])
            played.Drag(clip, played[clip].Parent!.Point);
        Assert.False(tray.IsComplete);
        played.Drag("tie", played["slot-tie"].Point);
        played.Game.Wait(1);

        Assert.True(tie.IsActionCompleted());
        Assert.True(tray.IsComplete);
        Assert.Equal(-12, tray.Node.Point.Y, 0.01f);
        Assert.Equal(tray.Node, played["clip-star-1"].Parent!.Parent);
    }

    [Theory]
    [InlineData("brush")]
    [InlineData("shower")]
    [InlineData("conditioner")]
    [InlineData("dryer")]
    public void AToolOutOfTurnGoesHomeOnceWithAFrownAndWorksNothing(string tool)
    {
        using var played = new PlayedLevel("Level026_HeadWashing");
        var held = played[tool].Get<HeldTool>()!;
        var layer = played["hair-2-layer"].Require<ScratchMask>();
        var finger = played.Game.Finger;

        var grip = Finger.GripOn(played[tool])!.Value;
        finger.Press(grip);
        finger.Rest(2);
        Assert.True(held.IsHeld);
        finger.MoveTo(grip + new Vector2(30, -30));
        Assert.False(held.IsHeld);
        Assert.Equal(CharacterFace.Worried, played["face"].Require<Animator>().State);
        finger.MoveTo(Camera.Main.WorldToScreen(played["hair-anchor"].Point));
        finger.Lift();
        played.Game.Wait(0.5f);

        Assert.Equal(held.defaultPosition, played[tool].Point);
        Assert.False(layer.InputEnabled);
        Assert.Equal(0, layer.Share);
    }

    /// <summary>The tools a player reaches for first once the tray is full: each refusal shows the brush, whose turn it is.</summary>
    [Theory]
    [InlineData("shower")]
    [InlineData("shampoo")]
    [InlineData("comb")]
    public void AToolBroughtOutOfTurnWobblesAsItLandsHomeAndTheToolInTurnHops(string tool)
    {
        using var game = Walked.Until("Level026_HeadWashing", "brush out the tangles");
        var level = game.Level.Node;
        var (refused, brush) = (level[tool], level["brush"]);
        var (angle, brushRest) = (refused.Transform.LocalAngle, brush.Point);
        var finger = game.Finger;

        finger.Press(Finger.GripOn(refused)!.Value);
        finger.Rest(2);
        float widest = 0, highest = 0;
        bool frets = false;
        for (int tick = 0; tick < 60; tick++)
        {
            finger.Step(Camera.Main.WorldToScreen(level["hair-anchor"].Point));
            widest = MathF.Max(widest, MathF.Abs(refused.Transform.LocalAngle - angle));
            highest = MathF.Max(highest, brush.Point.Y - brushRest.Y);
            frets |= level["face"].Require<Animator>().State == CharacterFace.Worried;
        }
        finger.Lift();
        game.Wait(0.5f);

        Assert.InRange(widest, 3, 20);
        Assert.InRange(highest, 0.1f, 1);
        Assert.True(frets);
        Assert.Equal(brushRest, brush.Point);
        Assert.Equal(angle, refused.Transform.LocalAngle, 0.01f);
    }

    /// <summary>
    /// The shampoo's foam looks finished, but the comb must work it in: as the shampoo counts, the comb hops where it
    /// rests and the shower, whose turn has not come, stays still. The finished hair's flower waits for the last step.
    /// </summary>
    [Fact]
    public void AsAStepCountsTheToolWhoseTurnHasComeHopsAndTheFlowerWaitsForTheLastBrushing()
    {
        using var game = Walked.Until("Level026_HeadWashing", "comb in the lather");
        var level = game.Level.Node;
        var (comb, shower) = (level["comb"], level["shower"]);
        var (combRest, showerRest) = (comb.Point, shower.Point);
        float combHop = 0, showerHop = 0;
        for (int tick = 0; tick < 90; tick++)
        {
            game.Wait(1f / 60);
            combHop = MathF.Max(combHop, comb.Point.Y - combRest.Y);
            showerHop = MathF.Max(showerHop, shower.Point.Y - showerRest.Y);
        }
        Assert.InRange(combHop, 0.1f, 1);
        Assert.Equal(0, showerHop, 0.001f);
        Assert.Equal(combRest, comb.Point);
        Assert.False(level["hair-11-finish"].IsActive);

        Walked.WinsFromHere(game, "Level026_HeadWashing");
        Assert.True(level["hair-11-finish"].IsActive);
    }

    [Fact]
    public void ALookRubbedFarEnoughIsDoneOnlyWhenTheToolIsPutDownAndItsHumStops()
    {
        using var played = new PlayedLevel("Level026_HeadWashing");
        ClearTheTray(played);
        var brushing = played["hair-2"].Require<UseHairBrushTurn1_026>();
        var layer = played["hair-2-layer"].Require<ScratchMask>();
        var finger = played.Game.Finger;

        finger.Press(Finger.GripOn(played["brush"])!.Value);
        for (int pass = 0; pass < 12 && layer.Share < 0.985f; pass++)
        {
            foreach (var spot in layer.PointsLeft(spacing: 0.8f))
                finger.MoveTo(Camera.Main.WorldToScreen(spot));
        }
        Assert.True(layer.Share >= 0.98f);
        Assert.False(brushing.IsActionCompleted());
        finger.Lift();
        played.Game.Wait(0.5f);

        Assert.True(brushing.IsActionCompleted());
        Assert.False(Sfx.IsPlaying(SoundType.BrushHair_026));
        Assert.True(played["hair-3"].IsActive);
        Assert.False(played["hair-2"].IsActive);
        Assert.Equal(0, played["hair-3-layer"].Require<ScratchMask>().Share);
    }

    /// <summary>
    /// A player rinses by letting the water they see fall run over what is to go, row by row from the crown to the
    /// ends, watching its middle or where it ends rather than the finger: each rinse is done in one such pass, the conditioner's pink ends
    /// too.
    /// </summary>
    [Theory]
    [InlineData("hair-3", "wet the hair", 0.5f)]
    [InlineData("hair-6", "rinse the lather", 1)]
    [InlineData("hair-8", "rinse the conditioner", 0.5f)]
    [InlineData("hair-8", "rinse the conditioner", 1)]
    public void ARinseIsDoneWhereTheWaterIsSeenToFall(string look, string goal, float downTheStream)
    {
        using var game = Walked.Until("Level026_HeadWashing", goal);
        var level = game.Level.Node;
        var layer = level[$"{look}-layer"].Require<ScratchMask>();
        var left = layer.PointsLeft(spacing: 0.2f);
        var (top, bottom) = (left.Max(p => p.Y), left.Min(p => p.Y));
        var (leftmost, rightmost) = (left.Min(p => p.X) - 0.3f, left.Max(p => p.X) + 0.3f);
        var finger = game.Finger;

        finger.Press(Finger.GripOn(level["shower"])!.Value);
        finger.Rest(2);
        // So far down the stream as it is drawn, from the head to where the drops are gone at their usual speed, life and fall.
        var spray = level["shower-nozzle"]["effect"].Require<Particles>().Style;
        float speed = (spray.Speed.Item1 + spray.Speed.Item2) / 2, life = (spray.Life.Item1 + spray.Life.Item2) / 2;
        float stream = speed * life + spray.Gravity * life * life / 2;
        var waterFromFinger = level["shower-nozzle"].Point - new Vector2(0, stream * downTheStream) - finger.WorldPoint;
        for (float row = top; row > bottom - 0.4f; row -= 0.4f)
        {
            finger.MoveTo(Camera.Main.WorldToScreen(new Vector2(leftmost, row) - waterFromFinger));
            finger.MoveTo(Camera.Main.WorldToScreen(new Vector2(rightmost, row) - waterFromFinger));
        }
        finger.Lift();
        game.Wait(1);

        Assert.True(level[look].Require<ChainStep>().IsActionCompleted(), $"{1 - layer.Share:P1} of {look} left");
    }

    /// <summary>Every clip onto the tray, then the scrunchie, and the tray away.</summary>
    private static void ClearTheTray(PlayedLevel played)
    {
        foreach (string clip in (string[])["clip-star-1", "clip-heart-1", "clip-bow-1", "tie"])
            played.Drag(clip, played[clip].Parent!.Point);
        played.Game.Wait(1);
    }
}
