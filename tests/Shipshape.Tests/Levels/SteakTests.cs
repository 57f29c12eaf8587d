/*
 * Plays the steak dinner up to a named step with Walked.Until, then handles that step too early,
 * too quickly or twice, and checks that the level counts it properly. The finger's moves run
 * through the same headless game, with short waits that decide whether a press lands during a
 * movement or after it. Bring carries a chosen part of a held tool to a point. Three of the tests
 * end with Walked.WinsFromHere, which shows that the odd handling has not left the level stuck.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The steak dinner: things pressed again while they are still on their way are counted once, and the stove's order holds.</summary>
public class SteakTests
{
    private const string Level = "Kitchen_005";

    [Fact]
    public void ASpoonPressedAgainOnItsWayBackFromServingIsCountedOnce()
    {
        using var game = Walked.Until(Level, "spoon the sauce over the steak");
        var stage = ((Kitchen_005)game.Level).stage3;
        var spoon = stage.spoon;
        var finger = game.Finger;

        finger.Press(Finger.GripOn(spoon.Node)!.Value);
        finger.Rest(15);
        Bring(game, spoon.spoonTrigger.Node, stage.Node["sauce-in-pan"].Point);
        // The spoon has to show its sauce before it is carried on, so the way to the steak starts
        // only when completeShow is set, with 2 seconds as the limit.
        game.WaitUntil(() => spoon.spoonTrigger.completeShow, 2);
        Bring(game, spoon.spoonTrigger.Node, stage.Node["after-cut-s3"].Point);
        finger.Lift();
        // Kept short so that the tap comes while the spoon is still on its way back.
        game.Wait(0.1f);
        finger.Tap(spoon.Transform.Point);
        game.Wait(1);

        Assert.Equal(1, spoon.ActionCount);
        Assert.True(stage.IsActionCompleted());
        Assert.Equal(GameResult.Victory, GameManager.Instance.GameResult);
    }

    [Theory]
    [InlineData("pour oil over the steak")]
    [InlineData("pour the sauce into the pan")]
    public void ABottleLetGoWithTheFingerOnTheMiddleOfTheFoodItPoursOverPours(string goal)
    {
        using var game = Walked.Until(Level, goal);
        var kitchen = (Kitchen_005)game.Level;
        // The goal's wording picks the pair: the one with "oil" in it gives the oil bottle and the
        // raw steak, the other the sauce and the pan.
        var (bottle, food) = goal.Contains("oil")
            ? ((KitchenStageItem)kitchen.stage1.oilBottle, kitchen.stage1.oilBottle.rawSteak.Node)
            : (game.Level.Node.GetBelow<Kitchen_005_S2_Sauce>()!, game.Level.Node.GetBelow<Kitchen_005_S2_Pan>()!.Node);
        game.WaitUntil(bottle.CanAction, 3);
        var finger = game.Finger;
        finger.Press(Finger.GripOn(bottle.Node)!.Value);
        // Checks the test's own premise, that the food's middle counts as a drop on the food.
        Assert.True(DropZone.Covers(food, food.Point));
        // The finger, not the bottle, is put on the food's middle, so there is no correction for
        // how the bottle rides from it.
        finger.MoveTo(Camera.Main.WorldToScreen(food.Point));
        finger.Rest(5);
        finger.Lift();
        game.WaitUntil(bottle.IsActionCompleted, 4);
        Assert.True(bottle.IsActionCompleted());
    }

    [Fact]
    public void AnOilBottlePressedWhileItSettlesOverTheSteakPoursOnce()
    {
        using var game = Walked.Until(Level, "pour oil over the steak");
        var oil = ((Kitchen_005)game.Level).stage1.oilBottle;
        var finger = game.Finger;

        finger.Press(Finger.GripOn(oil.Node)!.Value);
        finger.Rest(5);
        finger.MoveTo(Camera.Main.WorldToScreen(oil.rawSteak.OilBottleHolder.Point));
        finger.Rest(5);
        finger.Lift();
        // No wait stands between the lift and this tap, so the bottle is pressed where it is at
        // that moment, still settling.
        finger.Tap(Camera.Main.WorldToScreen(oil.Transform.Point));
        game.WaitUntil(oil.IsActionCompleted, 4);
        // Gives a second pour time to be counted, so that a count of 1 means something.
        game.Wait(0.5f);

        Assert.Equal(1, oil.ActionCount);
        Assert.False(oil.canDrag);
        Walked.WinsFromHere(game, Level);
    }

    [Fact]
    public void AStoveOffSendsTheSteakBackRawAndTheCookFrets()
    {
        using var game = Walked.Until(Level, "turn the stove on");
        var steak = game.Level.Node["steak-s2-1"].Require<Kitchen_005_S2_Steak>();
        // Read before the press, as the point the steak must come back to within 0.01.
        var rest = steak.Transform.Point;
        var finger = game.Finger;

        finger.Press(Finger.GripOn(steak.Node)!.Value);
        finger.Rest(5);
        finger.MoveTo(Camera.Main.WorldToScreen(steak.Node.Parent!.Point));
        finger.Rest(5);
        finger.Lift();
        game.Wait(0.1f);
        // The cook's reaction is read soon after the drop, before the longer wait in which the
        // steak returns.
        Assert.True(((Kitchen_005)game.Level).emoji.IsShowing);
        game.Wait(4.5f);

        Assert.False(steak.completeCook);
        Assert.True(steak.canDrag);
        Assert.True(steak.Transform.Point.DistanceTo(rest) < 0.01f, $"{steak.Transform.Point} {rest} {steak.startPosition}");
        Walked.WinsFromHere(game, Level);
    }

    /// <summary>The knife let go at once with the finger over the opened cloves lies ready on them, as after a pause.</summary>
    [Fact]
    public void AKnifeLetGoQuicklyOverTheClovesLiesReadyOnThem()
    {
        using var game = Walked.Until(Level, "bring the knife over the cloves");
        var head = game.Level.Node["garlic-head"].Require<Kitchen_005_S1_GarlicHead>();
        var knife = game.Level.Node["knife"].Require<Kitchen_005_S1_Knife>();
        var finger = game.Finger;

        finger.Press(Finger.GripOn(knife.Node)!.Value);
        finger.Rest(2);
        finger.MoveTo(Camera.Main.WorldToScreen(head.Transform.Point));
        // The lift follows the move with no rest between, which makes this the quick release. The
        // second after it is for the knife to settle.
        finger.Lift();
        game.Wait(1);

        Assert.True(knife.isReadyToSmash);
    }

    [Fact]
    public void PressesFasterThanTheStrokesSmashTheGarlicThreeTimes()
    {
        using var game = Walked.Until(Level, "smash the garlic");
        var head = game.Level.Node["garlic-head"].Require<Kitchen_005_S1_GarlicHead>();
        var knife = game.Level.Node["knife"].Require<Kitchen_005_S1_Knife>();
        var finger = game.Finger;

        // Eight taps come for three strokes, spaced too closely for each to have a stroke of its
        // own. The surplus must be dropped, so smashCount ends at 3 and the garlic can then be
        // dragged.
        for (int i = 0; i < 8; i++)
        {
            finger.Tap(Camera.Main.WorldToScreen(knife.Transform.Point));
            finger.Rest(3);
        }
        game.Wait(2);

        Assert.Equal(3, head.smashCount);
        Assert.True(((Kitchen_005)game.Level).stage1.garlicDrag.Enabled);
        Walked.WinsFromHere(game, Level);
    }

    /// <summary>Moves the finger until a part of what it holds is at a point.</summary>
    private static void Bring(HeadlessGame game, Node part, Vector2 to)
    {
        var finger = game.Finger;
        // Each step aims the finger at its own point plus the gap still left: with the part at (1,
        // 0), the goal at (3, 0) and the finger at (1, -1), it heads for (3, -1). Measuring the
        // gap anew allows for a part that trails or turns. The loop stops within 0.1 of the goal,
        // or after 80 steps if the part never gets there.
        for (int step = 0; step < 80 && part.Point.DistanceTo(to) > 0.1f; step++)
            finger.Step(Camera.Main.WorldToScreen(finger.WorldPoint + to - part.Point), Finger.Speed);
        finger.Rest(5);
    }
}
