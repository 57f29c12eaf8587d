/*
 * Brings Kitchen_008 to a named goal with Walked.Until, makes a move there that the level must
 * either take or refuse, and reads the outcome from the pieces themselves. Refusals show as an
 * action not completed or a step that did not advance. Every test then calls Walked.WinsFromHere,
 * so an odd move must also leave the level winnable. Checks placed after that call concern what
 * only the finished level can show.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The sandwich: the board and its cuts, the eggs one at a time, the pour on a hot stove, and the stack's order.</summary>
public class SandwichTests
{
    private const string Level = "Kitchen_008";

    [Fact]
    public void OneStrokeAcrossTwoGuidesCutsOnceAndTheBoardWaitsForTheHamsPlate()
    {
        // The goal is the first ham cut, so no slice has been cut when the stroke begins.
        using var game = Walked.Until(Level, "cut the ham (1)");
        var ham = game.Level.Node.AllBelow<Kitchen_008_S1_Ham>().Single();
        var pork = game.Level.Node.AllBelow<Kitchen_008_S1_Pork>().Single();
        var knife = game.Level.Node.AllBelow<Kitchen_008_S1_Knife>().Single();
        var blade = knife.Node["knife-blade"].Require<Collider>();
        var first = ham.foodBeforeCut.beforeCut[0]["line"].Require<Collider>().Bounds.Centre;

        // One quick stroke from right of the first guide to well past where the second one shows.
        var finger = game.Finger;
        finger.Press(Finger.GripOn(knife.Node)!.Value);
        finger.Rest(15);
        // Measured once the knife sits in the hand. Adding it to a target for the knife's node
        // brings the blade's centre there instead: with the node at (3, 2) and the blade's centre
        // at (2, 1), the offset is (1, 1).
        var offset = knife.Node.Point - blade.Bounds.Centre;
        Hand.Steer(finger, knife.Node, first + offset + new Vector2(0.7f, 0));
        // From 0.7 right of the guide to 0.2 left of it, the blade travels 0.9 and crosses the
        // first line completely.
        Hand.Steer(finger, knife.Node, first + offset - new Vector2(0.2f, 0));
        // The finger has not been lifted, so this second crossing belongs to the same stroke and
        // must not add a cut.
        Hand.Steer(finger, knife.Node, ham.foodBeforeCut.beforeCut[1]["line"].Point + offset - new Vector2(0.4f, 0));
        finger.Lift();
        game.Wait(0.5f);
        Assert.Equal(1, ham.CurrentStep);

        // The last look offers no guide: a meat takes three cuts.
        Assert.DoesNotContain(ham.foodBeforeCut.beforeCut[^1].Tree(includeInactive: true), static node => node.Name == Kitchen_008_S1_KnifeTrigger.Guide);
        Hand.DragTo(game, pork.Node, ham.s1CuttingBoard.Transform.Point);
        // The ham still lies on the board, so the pork is refused and the board's Food stays the
        // ham.
        Assert.False(pork.IsActionCompleted());
        Assert.Same(ham, ham.s1CuttingBoard.Food);
        Walked.WinsFromHere(game, Level);
    }

    [Fact]
    public void AnEggWaitsForTheOneBeingCrackedAndTheMayonnaiseForAllFour()
    {
        using var game = Walked.Until(Level, "crack egg-s1-1");
        var eggs = game.Level.Actions.OfType<Kitchen_008_S1_Egg>().ToList();
        var mayo = game.Level.Node.AllBelow<Kitchen_008_S1_Mayo>().Single();

        Hand.DragTo(game, eggs[0].Node, eggs[0].Node.Parent!.Point);
        // The next drop proves something only while this egg is still cracking, so that is checked
        // first.
        Assert.True(eggs[0].eggAnimation.IsAnimating);
        Hand.DragTo(game, eggs[1].Node, eggs[1].Node.Parent!.Point);
        Assert.False(eggs[1].IsActionCompleted());
        game.Wait(1.5f);
        // One egg at most has been accepted by now. The early mayonnaise must count nothing and
        // stay draggable, because the level needs it later.
        Hand.DragTo(game, mayo.Node, mayo.Node.Parent!.Point);
        Assert.True(mayo.canDrag);
        Assert.Equal(0, mayo.ActionCount);
        Walked.WinsFromHere(game, Level);
    }

    [Fact]
    public void TheBowlPoursOnlyOnAHotStoveAndOnlyOnceAndTheEggCountsOnce()
    {
        using var game = Walked.Until(Level, "turn the stove on");
        var bowl = game.Level.Node.AllBelow<Kitchen_008_S2_Bowl>().Single();
        var egg = game.Level.Node.AllBelow<Kitchen_008_S2_CookedEgg>().Single();
        Hand.DragTo(game, bowl.Node, bowl.Node.Parent!.Point);
        Assert.False(bowl.s2Pan.PourEgg);
        // A refused bowl keeps its collider live, or it could not be gripped again once the stove
        // is on.
        Assert.True(bowl.col2D.IsLive);

        game.Finger.Tap(bowl.s2Switch.Node);
        game.Wait(0.2f);
        // The same drop as before; only the tap on the switch lies between them, so the stove
        // decides the result.
        Hand.DragTo(game, bowl.Node, bowl.Node.Parent!.Point);
        // Taken as it is let go: it cannot be picked up again to pour a second time.
        Assert.Null(Finger.GripOn(bowl.Node));
        game.WaitUntil(() => bowl.IsActionCompleted(), seconds: 3);
        Assert.Equal(1, bowl.ActionCount);
        Walked.WinsFromHere(game, Level);
        // Read after the win, since the egg is still to be cooked and moved when the pour ends. A
        // count of 1 shows that no step counted it twice.
        Assert.Equal(1, egg.ActionCount);
        Assert.Equal(Kitchen_008_S2_CookedEgg.Plate, egg.Node.Parent!.Name);
    }

    /// <summary>The mayonnaise, the beaten egg and a sauce each go in where the finger lets go over the middle of their dish.</summary>
    [Theory]
    [InlineData("squeeze the mayonnaise into the bowl", "mayo-s1", "bowl")]
    [InlineData("pour the egg into the pan", "egg-bowl", "pan")]
    [InlineData("squeeze mayo-bottle over it", "mayo-bottle", "sandwich-whole")]
    public void APourLetGoWithTheFingerOverItsDishIsTaken(string goal, string pourer, string dish)
    {
        using var game = Walked.Until(Level, goal);
        var thing = game.Level.Node.AllBelow<Kitchen_008_DragObject>().Single(thing => thing.Node.Name == pourer);
        var finger = game.Finger;
        finger.Press(Finger.GripOn(thing.Node)!.Value);
        finger.Rest(15);
        // The fingertip goes to the dish's point, with no correction for where the pourer hangs
        // from it, so the drop must be judged kindly enough for a hand that aims with its finger.
        finger.MoveTo(Camera.Main.WorldToScreen(game.Level.Node[dish].Point));
        finger.Rest(5);
        finger.Lift();
        game.WaitUntil(thing.IsActionCompleted, seconds: 4);

        Assert.True(thing.IsActionCompleted());
        Walked.WinsFromHere(game, Level);
    }

    [Fact]
    public void AnyFillingTakesTheLowestLayerAndTheSaucesAndTopSliceWaitTheirTurn()
    {
        using var game = Walked.Until(Level, "lay lettuce-1 on the sandwich");
        var stack = game.Level.Node.AllBelow<Kitchen_008_S3_Holder>().Single();
        var sandwich = game.Level.Node.AllBelow<Kitchen_008_S3_Sandwich>().Single();
        // The walkthrough would lay lettuce next, so a pork slice, and the last one at that, shows
        // that the order of fillings is free.
        var pork = game.Level.Node.AllBelow<Kitchen_008_S3_Pork>().Last();
        var mayo = game.Level.Node.AllBelow<Kitchen_008_S3_Mayo>().Single();
        var top = game.Level.Node.AllBelow<Kitchen_008_S3_Bread>().Single();
        Assert.Equal(Kitchen_008_S3_Sandwich.Filled, stack.holders.Count);
        // Range(11, 11) runs from 11 to 21: eleven layers, named by their drawing order from the
        // lowest up.
        Assert.Equal(Enumerable.Range(11, 11).Select(static order => order.ToString(System.Globalization.CultureInfo.InvariantCulture)), stack.holders.Select(static layer => layer.Name));

        Hand.DragTo(game, pork.Node, sandwich.Col2D.Bounds.Centre);
        Assert.Same(stack.holders[0], pork.Node.Parent);
        // The slice takes the order that its layer is named for, 11 for the lowest, so later
        // fillings are drawn over it.
        Assert.Equal(11, pork.Node.Order);

        Hand.DragTo(game, mayo.Node, mayo.Node.Parent!.Point);
        Hand.DragTo(game, top.Node, top.Node.Parent!.Point);
        Assert.False(mayo.IsActionCompleted());
        Assert.False(top.IsActionCompleted());
        // Only the pork has advanced the stack; the refused sauce and top slice add nothing.
        Assert.Equal(1, sandwich.CurrentStep);
        Walked.WinsFromHere(game, Level);
        Assert.Equal(Kitchen_008_S3_Sandwich.Done, sandwich.CurrentStep);
    }
}
