using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The water-sharing level's first stage, with its water set by hand and poured by a finger.</summary>
public class CupsTests
{
    [Fact]
    public void ACupThatHasPouredCanPourAllItHoldsOnceItIsRefilled()
    {
        using var game = Opened(out var stage, out var finger);
        var (first, second, third) = (stage.cups[0], stage.cups[1], stage.cups[2]);
        Fill(stage, bottle: 0, 1.3f, 0.4f, 1.3f);

        // The first cup tips most of the way to fill the second, is filled again from it, and then fills it again.
        HoldUntilStopped(game, finger, second);
        HoldUntilStopped(game, finger, first);
        HoldUntilStopped(game, finger, second);

        Assert.Equal(1.3f, second.waterHeight, 0.02f);
        Assert.Equal(0.4f, first.waterHeight, 0.02f);
        Assert.Equal(1.3f, third.waterHeight, 0.02f);
    }

    /// <summary>With the bottle empty and the cups unequal, the shortest cup rocks, as pressing it pours into it from the fullest.</summary>
    [Fact]
    public void OnceTheBottleIsEmptyAndTheCupsDifferTheShortestRocks()
    {
        using var game = Opened(out var stage, out var finger);
        var (first, second, third) = (stage.cups[0], stage.cups[1], stage.cups[2]);
        Fill(stage, bottle: 0.1f, 1.0f, 1.0f, 0.8f);

        HoldUntilStopped(game, finger, first, seconds: 3);
        Assert.True(third.Transform.IsTweening, "the shortest cup did not rock");
        Assert.False(first.Transform.IsTweening || second.Transform.IsTweening);
        Assert.False(stage.IsActionCompleted());
    }

    [Fact]
    public void AnEmptiedCupShowsItsWaterAgainWhenItIsRefilled()
    {
        using var game = Opened(out var stage, out var finger);
        var (first, second) = (stage.cups[0], stage.cups[1]);
        Fill(stage, bottle: 0, 0.5f, 0.2f, 0.2f);

        HoldUntilStopped(game, finger, second);
        Assert.Equal(0, first.waterHeight);
        Assert.False(first.mask.Node.IsActive);

        HoldUntilStopped(game, finger, first, seconds: 1);
        Assert.True(first.waterHeight > 0.1f);
        Assert.True(first.mask.Node.IsActive);
    }

    [Fact]
    public void AStageEndsOnceThoughACupIsTappedWhileTheBottleGoesBack()
    {
        using var game = Opened(out var stage, out var finger);
        var level = (Level006_DivideWaterIntoCups)game.Level;
        Fill(stage, bottle: 0.1f, 1, 1, 0.9f);

        HoldUntilStopped(game, finger, stage.cups[2], lift: false);
        finger.Lift();
        game.Wait(0.1f);
        finger.Tap(stage.cups[1].Node);
        game.Wait(8);

        Assert.Equal(1, stage.ActionCount);
        var next = level.GetTimes(1)!;
        Assert.Equal(0, next.ActionCount);
        Assert.Equal(Vector2.Zero, next.cupsParent.Point);
        Assert.False(game.IsDecided);
    }

    [Fact]
    public void AFinishedRoundsCupsStayInViewAtTheCounterFrontAndPressingOnePoursNothing()
    {
        using var game = Opened(out var stage, out var finger);
        var level = (Level006_DivideWaterIntoCups)game.Level;
        Fill(stage, bottle: 0.1f, 1, 1, 0.9f);
        HoldUntilStopped(game, finger, stage.cups[2]);
        game.Wait(8);
        var next = level.GetTimes(1)!;
        Assert.Equal(Vector2.Zero, next.cupsParent.Point);

        Assert.All(stage.cups, cup => Assert.True(Finger.Lands(Finger.OnScreen(cup.Node, cup.Node.Point), cup.Node), cup.Name));
        Assert.Equal(0.4f, stage.cupsParent.Scale, 3);
        float full = next.bottle.waterHeight;
        finger.Press(Finger.GripOn(stage.cups[0].Node)!.Value);
        game.Wait(1.5f);
        finger.Lift();
        game.Wait(0.7f);

        Assert.Equal(full, next.bottle.waterHeight);
        Assert.All(next.cups, cup => Assert.Equal(0, cup.waterHeight));
    }

    /// <summary>
    /// Poured as a hand pours, a little over the line in one glass and a little short in another, or with a sliver
    /// that no longer shows left in the bottle, the glasses read as even and the round ends.
    /// </summary>
    [Theory]
    [InlineData(1.04f, 0.97f, 0f)]
    [InlineData(1.0f, 0.99f, 0.03f)]
    public void GlassesPouredAsEvenlyAsAHandPoursEndTheRound(float first, float second, float leftInBottle)
    {
        using var game = Opened(out var stage, out var finger);
        PourUntil(game, finger, stage.cups[0], () => stage.cups[0].waterHeight >= first);
        PourUntil(game, finger, stage.cups[1], () => stage.cups[1].waterHeight >= second);
        PourUntil(game, finger, stage.cups[2], () => stage.bottle.waterHeight <= leftInBottle);
        game.WaitUntil(stage.IsActionCompleted, 8);

        Assert.True(stage.IsActionCompleted(), $"cups at {string.Join(", ", stage.cups.Select(cup => cup.waterHeight))}, {stage.bottle.waterHeight} left");
    }

    private static void PourUntil(HeadlessGame game, Finger finger, Level006_Cup cup, Func<bool> enough)
    {
        finger.Press(Finger.GripOn(cup.Node)!.Value);
        for (int tick = 0; tick < 10 * Time.TicksPerSecond && !enough(); tick++)
            finger.Rest();
        finger.Lift();
        game.Wait(0.7f);
    }

    private static HeadlessGame Opened(out Level006_Times stage, out Finger finger)
    {
        var game = new HeadlessGame("Level006_DivideWaterIntoCups");
        game.Wait(2);
        stage = ((Level006_DivideWaterIntoCups)game.Level).GetTimes(0)!;
        finger = game.Finger;
        return game;
    }

    private static void Fill(Level006_Times stage, float bottle, params float[] cups)
    {
        // A bottle with less left has already tipped that far.
        var jug = stage.bottle;
        (jug.waterHeight, jug.pourWaterRotate) = (bottle, jug.rotateMax - (jug.rotateMax - jug.rotateMin) * bottle / jug.maxWaterHeight);
        jug.CalculateHeightWater();
        for (int i = 0; i < cups.Length; i++)
        {
            stage.cups[i].waterHeight = cups[i];
            stage.cups[i].CalculateHeightWater();
        }
    }

    /// <summary>Holds a cup until the water stops running into it, then lets go and waits for the pourer to be back.</summary>
    private static void HoldUntilStopped(HeadlessGame game, Finger finger, Level006_Cup cup, float seconds = 8, bool lift = true)
    {
        finger.Press(Finger.GripOn(cup.Node)!.Value);
        game.Wait(0.6f);
        float before;
        int ticks = (int)(seconds * Time.TicksPerSecond);
        do
        {
            before = cup.waterHeight;
            finger.Rest(6);
            ticks -= 6;
        }
        while (cup.waterHeight > before && ticks > 0);
        if (!lift)
            return;
        finger.Lift();
        game.Wait(0.7f);
    }
}
