/*
 * Plays the three stages of the hamburger kitchen, cutting, frying and stacking, and checks moves
 * a player might make early, off target or twice. A walk plays the level up to a named step, then
 * the test makes that step or a wrong one by hand. Several tests then hand the game back to the
 * walk, so a state spoiled by the odd move shows up as a level that cannot be won. Waits on a
 * condition have a time limit, and the assertions after them decide whether it was met.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The hamburger: the knife cuts only what lies on the board, pieces go only to their own bowl, the oil pours once, either egg is served, and layers out of turn stay put.</summary>
public class BurgerTests
{
    private const string Level = "Kitchen_009";

    /// <summary>A slice let go with the finger over the far side of its bowl, away from its place there, goes in.</summary>
    [Fact]
    public void ASliceLetGoWithTheFingerOverItsBowlGoesIn()
    {
        using var game = Walked.Until(Level, "put cc 1 in its bowl");
        var slice = game.Level.Node.AllBelow<Kitchen009_P1_Slice>().First(piece => piece.Node.Name == "cc 1");
        game.WaitUntil(() => slice.col2D.IsLive, 3);
        // The bowl's extent is the union of the bounds of all renderers below it, so the drop
        // point follows the bowl as drawn. A bowl with no renderer would make the aggregate throw.
        var bowl = slice.bowl.Node.AllBelow<Renderer>().Select(renderer => renderer.Bounds).Aggregate(static (all, next) => all.Union(next));
        var finger = game.Finger;

        finger.Press(Finger.GripOn(slice.Node)!.Value);
        finger.Rest(10);
        // A quarter unit inside the right edge keeps the finger over the bowl but well off its
        // middle.
        finger.MoveTo(Camera.Main.WorldToScreen(new Vector2(bowl.Max.X - 0.25f, bowl.Centre.Y)));
        finger.Rest(3);
        finger.Lift();
        game.WaitUntil(slice.IsActionCompleted, 2);

        Assert.True(slice.IsActionCompleted());
    }

    [Fact]
    public void TheKnifeLetGoOverAWaitingVegetableLeavesItWholeAndTheBoardStillCuts()
    {
        using var game = Walked.Until(Level, "cut the tomato");
        var cucumber = game.Level.Node["cucumber"].Require<Kitchen009_P1_Vegetable>();
        var tomato = game.Level.Node["tomato"].Require<Kitchen009_P1_Vegetable>();
        var knife = game.Level.Node["knife"].Require<Kitchen009_P1_Knife>();
        game.WaitUntil(() => tomato.IsReadyToCut && tomato.bodyCol2D.IsLive, 3);

        // The cucumber is still waiting its turn, so the knife dropped on it must neither cut it
        // nor take the tomato's place as the board's current vegetable. The board is emptied only
        // by the real cut further down.
        Carry(game, knife.Node, cucumber.sprite.Point);
        game.Wait(1);

        Assert.False(cucumber.completeCut);
        Assert.True(cucumber.canDrag);
        Assert.Same(tomato, knife.s1CuttingBoard.vegetable);

        Carry(game, knife.Node, tomato.bodyCol2D.Bounds.Centre);
        game.WaitUntil(() => tomato.completeCut, 5);
        Assert.Null(knife.s1CuttingBoard.vegetable);
        Walked.WinsFromHere(game, Level);
    }

    [Fact]
    public void TheKnifeCutsWhenItsBladeAsDrawnLiesOverTheTomatoThoughTheFingerIsBesideIt()
    {
        using var game = Walked.Until(Level, "cut the tomato");
        var tomato = game.Level.Node["tomato"].Require<Kitchen009_P1_Vegetable>();
        var knife = game.Level.Node["knife"].Require<Kitchen009_P1_Knife>();
        game.WaitUntil(() => tomato.IsReadyToCut && tomato.bodyCol2D.IsLive, 3);
        var body = tomato.bodyCol2D.Bounds;

        var finger = game.Finger;
        finger.Press(Finger.GripOn(knife.Node)!.Value);
        finger.Rest(15);
        var to = new Vector2(body.Centre.X + 0.2f, body.Centre.Y);
        // Steers by the blade tip, not the finger: each step aims the finger at its own position
        // plus what the tip still lacks. With the finger at x 0, the tip at 0.8 and the goal at 2,
        // it aims for 1.2. The offset is measured again each time, and 80 steps cap the loop if
        // the tip never comes within 0.05.
        for (int step = 0; step < 80 && knife.bladeTip.Point.DistanceTo(to) > 0.05f; step++)
            finger.Step(Camera.Main.WorldToScreen(finger.WorldPoint + to - knife.bladeTip.Point), Finger.Speed);
        finger.Rest(5);
        // These two checks guard the test's own setup: neither the finger nor the knife's collider
        // may be on the tomato, so the cut that follows can only come from where the blade is.
        Assert.False(body.Contains(finger.WorldPoint));
        Assert.False(knife.col2D.Overlaps(tomato.bodyCol2D));
        finger.Lift();
        game.WaitUntil(() => tomato.completeCut, 5);

        Assert.True(tomato.completeCut);
        Walked.WinsFromHere(game, Level);
    }

    [Fact]
    public void APieceLetGoOverAnotherBowlFliesBackAndFitsOnlyItsOwn()
    {
        using var game = Walked.Until(Level, "put cc 1 in its bowl");
        var slice = game.Level.Node["cc 1"].Require<Kitchen009_P1_Slice>();
        var bowls = game.Level.Node["bowls"].Require<Kitchen009_P1_AllBowls>().bowls;
        game.WaitUntil(() => slice.col2D.IsLive, 2);
        // Read only after the slice has become live, so that it is the resting place to which a
        // wrong drop must return.
        var rest = slice.Transform.Point;

        Assert.Same(bowls[0], slice.bowl);
        // The goal is a real place in the second bowl, so the slice is refused for being in the
        // wrong bowl and not for missing one. The same move to the first bowl then succeeds.
        Carry(game, slice.Node, bowls[1].GetHolder(0));
        game.Wait(1);

        Assert.False(slice.IsActionCompleted());
        Assert.True(slice.Transform.Point.DistanceTo(rest) < 0.05f);
        Carry(game, slice.Node, bowls[0].GetHolder(0));
        game.Wait(1);
        Assert.True(slice.IsActionCompleted());
    }

    [Fact]
    public void TheCookedPattyWaitsForItsTossTheSeasoningPressedBeforeItStaysAndThePanHopsAndAfterItTheSeasoningTwinkles()
    {
        using var game = Walked.Until(Level, "toss the pan");
        var pan = game.Level.Node.AllBelow<Kitchen_009_P2_Pan>().Single();
        var shaker = game.Level.Node.AllBelow<Kitchen_009_P2_PepperShaker>(includeInactive: true).Single();
        game.WaitUntil(() => pan.readyToToss, 8);
        Assert.True(Twinkles(pan.Node), "the pan twinkles while the cooked patty waits for its toss");

        // Pressed before the toss, the shaker stays on the shelf and the pan hops to say it comes first.
        var shelf = shaker.Transform.Point;
        game.Finger.Press(Finger.GripOn(shaker.Node)!.Value);
        // The finger is still down here. A tenth of a second is long enough for a wrong pick-up to
        // show and short enough to catch the pan in mid-hop.
        game.Wait(0.1f);
        Assert.False(shaker.IsTaken);
        Assert.True(pan.Transform.IsTweening, "the pan hops");
        game.Finger.Lift();
        game.Wait(0.6f);
        Assert.True(shaker.Transform.Point.DistanceTo(shelf) < 0.01f);

        game.Finger.Tap(Camera.Main.WorldToScreen(pan.Transform.Point));
        game.Wait(0.8f);
        Assert.True(pan.isToss);
        Assert.False(Twinkles(pan.Node));
        Assert.True(Twinkles(shaker.Node), "the pepper, due now, twinkles");
        Walked.WinsFromHere(game, Level);

        // Finds a running effect whose parent is named after the thing, such as "pan-twinkle" for
        // a node called "pan", so other particles below the same node do not count. Renaming those
        // nodes would make this false without any error.
        static bool Twinkles(Node thing) =>
            thing.AllBelow<Particles>().Any(effect => effect.IsEmitting && effect.Node.Parent?.Name == $"{thing.Name}-twinkle");
    }

    [Fact]
    public void AnOilBottlePressedWhileItSettlesOverThePanPoursOnce()
    {
        using var game = Walked.Until(Level, "pour the oil into the pan");
        var oil = game.Level.Node.AllBelow<Kitchen_009_P2_OilBottle>().Single();
        var finger = game.Finger;

        finger.Press(Finger.GripOn(oil.Node)!.Value);
        finger.Rest(5);
        finger.MoveTo(Camera.Main.WorldToScreen(oil.inductionCooker.oilBottleHolder.Point));
        finger.Rest(5);
        finger.Lift();
        // No time is allowed between letting go and this tap, so it meets the bottle before it has
        // settled. A second pour would raise the action count to 2.
        finger.Tap(Camera.Main.WorldToScreen(oil.Transform.Point));
        game.WaitUntil(oil.IsActionCompleted, 4);
        game.Wait(0.5f);

        Assert.Equal(1, oil.ActionCount);
        Assert.False(oil.canDrag);
        Walked.WinsFromHere(game, Level);
    }

    [Fact]
    public void ALayerOutOfTurnGoesBackOffTheBurgerAndTheBurgerGoesOnInOrder()
    {
        using var game = Walked.Until(Level, "lay the tomato-a on the burger");
        var burger = game.Level.Node["burger"].Require<Kitchen_009_P3_Hamburger>();
        var meat = game.Level.Node["meat-a"].Require<Kitchen_009_P3_Meat>();
        // The empty holder is looked up before the meat moves, so the meat is let go exactly where
        // it would belong in its turn and only the order can refuse it.
        var place = meat.holder.GetEmptyHolder()!.Point;
        var loose = meat.Transform.Point;

        Carry(game, meat.Node, place);
        game.Wait(1);

        Assert.False(meat.IsActionCompleted());
        // The tomato is due at step 0. The refused meat must leave the counter there, and the
        // finished burger must end on exactly 14, so a layer counted twice or skipped shows up.
        Assert.Equal(0, burger.currentStep);
        Assert.True(meat.Transform.Point.DistanceTo(loose) < 0.05f, "left lying over the burger as if laid");
        Walked.WinsFromHere(game, Level);
        Assert.Equal(14, burger.currentStep);
    }

    [Theory]
    [InlineData("egg-1")]
    [InlineData("egg-2")]
    public void EitherEggFriesWithItsPlateInViewAndTheLevelIsWon(string name)
    {
        using var game = Walked.Until(Level, "crack an egg into the pan");
        var egg = game.Level.Node[name].Require<Kitchen_009_P2_Egg>();
        // Both conditions matter: the egg must be allowed to act, and the pan must have finished
        // what it was frying, or the egg would be brought too early.
        game.WaitUntil(() => egg.CanAction() && !egg.pan.IsFrying, 8);

        Carry(game, egg.Node, egg.pan.holder.Point);
        game.WaitUntil(() => egg.canUseLadle, 12);

        Assert.True(egg.canUseLadle);
        // The view is drawn in by one unit on each side, so a plate whose middle only just shows
        // at the screen's edge fails as well.
        Assert.True(Camera.Main.View.Inflate(-1).Contains(egg.plate.Point), $"its plate waits at {egg.plate.Point}");
        Walked.WinsFromHere(game, Level);
        Assert.True(egg.IsActionCompleted());
    }

    /// <summary>Picks a thing up, brings it to a point of the world and lets it go there.</summary>
    private static void Carry(HeadlessGame game, Node thing, Vector2 to)
    {
        var finger = game.Finger;
        finger.Press(Finger.GripOn(thing)!.Value);
        finger.Rest(15);
        // Steers by the thing's own position, because it may ride at an offset from the finger. It
        // stops within 0.1 of the goal or after 80 steps; a thing that refuses to be carried
        // therefore ends the loop and leaves the caller's checks to fail.
        for (int step = 0; step < 80 && thing.Point.DistanceTo(to) > 0.1f; step++)
            finger.Step(Camera.Main.WorldToScreen(finger.WorldPoint + to - thing.Point), Finger.Speed);
        finger.Rest(5);
        finger.Lift();
    }

    /// <summary>In its turn, the sauce let go with the finger over the burger squeezes its ribbon, as a player aims it.</summary>
    [Fact]
    public void TheSauceLetGoOverTheBurgerSqueezesInItsTurn()
    {
        using var game = Walked.Until("Kitchen_009", "squeeze the sauce over the patty");
        var burger = game.Level.Node.AllBelow<Kitchen_009_P3_Hamburger>(includeInactive: true).First();
        var sauce = game.Level.Node.AllBelow<Kitchen_009_P3_TomatoSauce>(includeInactive: true).First();
        var finger = game.Finger;
        finger.Press(Finger.GripOn(sauce.Node)!.Value);
        finger.Rest(15);
        // Here the finger itself goes to the burger's middle, unlike in the carry helper, so the
        // sauce may hang off to one side and must still count.
        finger.MoveTo(Camera.Main.WorldToScreen(burger.col2D.Bounds.Centre));
        finger.Rest(10);
        finger.Lift();
        game.Wait(1.5f);

        Assert.True(sauce.IsActionCompleted());
        // The squeeze must move the burger on as well as complete the sauce, since the next layer
        // waits on this counter.
        Assert.Equal(10, burger.currentStep);
    }
}
