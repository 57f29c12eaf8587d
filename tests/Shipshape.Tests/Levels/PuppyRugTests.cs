using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The puppy's rug: tools out of turn pulled back while held, the blower's turn, the litter's flight and the rug's looks.</summary>
public class PuppyRugTests
{
    private const string Level = "Level034_DogCarpetCleaning";

    [Theory]
    [InlineData("faucet", SoundType.WaterPump_002)]
    [InlineData("broom-tool", SoundType.BroomWater_002)]
    [InlineData("wiper", SoundType.SweepBroom_000)]
    public void AToolOutOfTurnIsPulledBackAtEveryMoveWithAFrownAndWorksNothing(string tool, SoundType hum)
    {
        using var played = new PlayedLevel(Level);
        var held = played[tool].Require<BaseTool_034>();
        var layer = played["spray-1-layer"].Require<ScratchMask>();
        var finger = played.Game.Finger;

        var grip = Finger.GripOn(played[tool])!.Value;
        finger.Press(grip);
        finger.Rest(2);

        // The frown pops up at the first pull and stays in view while the tool is pulled back tick after tick.
        for (int tick = 0; tick < 15; tick++)
            finger.Step(grip + new Vector2(0, -8 * (tick + 1)));
        Assert.True(played["head"].Transform.Scale > 0.9f);
        foreach (var to in (Vector2[])[new(-2, 0), new(0, 1), new(2, 0)])
        {
            finger.MoveTo(Camera.Main.WorldToScreen(to));
            Assert.True(held.IsHeld);
            Assert.True(played[tool].Transform.IsTweening);
            Assert.False(Sfx.IsPlaying(hum));
        }
        Assert.Equal(CharacterFace.Worried, played["face"].Require<Animator>().State);

        finger.Lift();
        played.Game.Wait(0.5f);

        Assert.False(held.IsHeld);
        Assert.Equal(held.defaultPosition, played[tool].Point);
        Assert.Equal(1, layer.Share);
        Assert.False(layer.InputEnabled);
    }

    /// <summary>Let go right on the middle of the rug, where the level's own origin is, its roar still stops.</summary>
    [Fact]
    public void TheBlowerBlowsTheLitterOffAndFallsSilentWhereverItIsLetGo()
    {
        using var played = new PlayedLevel(Level);
        var blow = played["litter"].Require<BlowTrashAction_034>();
        var blower = played["blower"].Require<Blower_034>();
        var finger = played.Game.Finger;

        finger.Press(Finger.GripOn(played["blower"])!.Value);
        finger.Rest(2);
        Assert.True(Sfx.IsPlaying(SoundType.Dryer_017));
        foreach (var piece in played["litter"].Children.ToList())
        {
            for (int step = 0; step < 400 && !piece.Require<Trash_034>().IsCompleted; step++)
                finger.Step(Camera.Main.WorldToScreen(finger.WorldPoint + piece.Point - new Vector2(0, 1) - played["blower"].Point));
            Assert.True(played["dust"].IsActive);
        }
        Assert.True(blow.IsActionCompleted());

        // Still in the hand that finished the litter, it is not refused; it is from the next press on.
        finger.MoveTo(Camera.Main.WorldToScreen(default));
        finger.Rest(2);
        Assert.True(blower.IsHeld);
        Assert.False(played["blower"].Transform.IsTweening);
        finger.Lift();
        played.Game.Wait(0.5f);
        Assert.False(Sfx.IsPlaying(SoundType.Dryer_017));

        finger.Press(Finger.GripOn(played["blower"])!.Value);
        finger.Rest(2);
        finger.MoveTo(Camera.Main.WorldToScreen(new Vector2(0, 1)));
        Assert.True(played["blower"].Transform.IsTweening);
        Assert.Equal(CharacterFace.Worried, played["face"].Require<Animator>().State);
        finger.Lift();
        played.Game.Wait(0.5f);
        Assert.False(Sfx.IsPlaying(SoundType.Dryer_017));
    }

    /// <summary>A piece right of the middle always flies right; one well left of it always left; up and off the screen.</summary>
    [Theory]
    [InlineData(0.6f, 45)]
    [InlineData(-2, -45)]
    public void ABlownPieceFliesOffToItsSide(float x, float endX)
    {
        using var played = new PlayedLevel(Level);
        var piece = played["trash-ball"];
        piece.Transform.Point = new Vector2(x, 0.5f);

        piece.Require<Trash_034>().DoAddForce(Trash_034.BlowReach, Trash_034.BlowTime);
        played.Game.Wait(1);

        Assert.Equal(new Vector2(endX, 45.5f), piece.Point);
        Assert.False(played["litter"].Require<BlowTrashAction_034>().IsActionCompleted());
    }

    [Fact]
    public void TheRugDarkensWhenWetAndTheDirtLeavesWithTheRinse()
    {
        using var game = PlayedUntil("sweep it");
        var dirt = game.Level.Node["dirt"].Renderer;
        var water = game.Level.Node["water"].Renderer;
        Assert.Equal(1, water.Alpha);
        Assert.False(game.Level.Node["spray-1-layer"].IsActive);

        Continue(game, until: "spray it again");
        Assert.Equal(0.5f, water.Alpha);
        Assert.Equal(0.6f, dirt.Alpha);
        Assert.InRange(game.Level.Node["spray-2"].Require<SprayAction_2_034>().startWaterOpacity, 0.5f, 0.52f);

        Continue(game, until: "rinse the lather out");
        Assert.Equal(1, water.Alpha);
        Assert.Equal(0.6f, game.Level.Node["spray-3"].Require<SprayAction_3_034>().startDirtOpacity);

        new Playthrough(game, Walkthrough.For(Level)).Run();
        game.Wait(2);
        Assert.Equal(GameResult.Victory, GameManager.Instance.GameResult);
        Assert.Equal(0, dirt.Alpha);
        Assert.Equal(0, game.Level.Node["dust"].Renderer.Alpha);
        Assert.Equal(0, game.Level.Node["floor-water"].Renderer.Alpha);
        Assert.Equal(game.Level.Node["puppy-on-rug"].Point, game.Level.Node["puppy"].Point);
        game.Dispose();
    }

    /// <summary>While the broom works, the dirt never shows more than whole, though its share would take it past.</summary>
    [Fact]
    public void TheDirtStaysWholeAsTheBroomStarts()
    {
        using var game = PlayedUntil("sweep it");
        var dirt = game.Level.Node["dirt"].Renderer;
        var finger = game.Finger;
        finger.Press(Finger.GripOn(game.Level.Node["broom-tool"])!.Value);
        finger.Rest(2);
        foreach (var to in (Vector2[])[new(-3, 0), new(-1, 0.5f), new(1, 0), new(3, 0.5f)])
        {
            finger.MoveTo(Camera.Main.WorldToScreen(to));
            Assert.InRange(dirt.Alpha, 0.6f, 1);
        }
        Assert.True(game.Level.Node["broom-layer"].Require<ScratchMask>().Share < 1);
        finger.Lift();
    }

    private static HeadlessGame PlayedUntil(string goal)
    {
        var game = new HeadlessGame(Level);
        Continue(game, goal);
        return game;
    }

    /// <summary>Plays the walkthrough on from where the level is, up to the moment its goal of that name is tried.</summary>
    private static void Continue(HeadlessGame game, string until)
    {
        var playthrough = new Playthrough(game, Walkthrough.For(Level));
        playthrough.Trying += next =>
        {
            if (next.Name == until)
                throw new Reached();
        };
        Assert.Throws<Reached>(playthrough.Run);
        game.Wait(0.5f);
    }

    private sealed class Reached : Exception;
}
