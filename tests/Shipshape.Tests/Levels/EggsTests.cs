/*
 * Plays the egg level in a headless game with a simulated finger, mostly doing things that a
 * straight walkthrough would not. A test either starts a new game or has PlayedUntil bring one to
 * a named goal, then moves the finger, lets game time run and checks flags and positions. Several
 * tests hand the game to WinsFromHere at the end, so the odd move must also leave the level
 * winnable. SlideTheSpatulaUnderTheReadyEgg returns with the finger still down, so its callers
 * have to lift it.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The fried eggs: the hob's order, eggs that must be served once and only once, and garnish counted once.</summary>
public class EggsTests
{
    private const string Level = "Kitchen_000";

    [Fact]
    public void APanSetOnTheHobBeforeTheCookerIsOnGoesBack()
    {
        using var game = new HeadlessGame(Level);
        game.Wait(0.5f);
        var pan = game.Level.Node["Pan"].Require<Kitchen_000_Pan>();
        // Read before the drag, because this exact point is where the refused pan has to return.
        var rest = pan.Transform.Point;
        Assert.True(pan.induction_Cooker.IsBeckoning, "the knob twinkles as the first thing to do");

        // The target is the point of the pan's own parent. With the cooker still off, the drop
        // must not count.
        Carry(game, pan.Node, pan.Node.Parent!.Point);
        game.Wait(0.5f);

        Assert.False(pan.IsActionCompleted());
        Assert.Equal(rest, pan.Transform.Point);
        Assert.Equal(CharacterFace.Worried, ((Kitchen_000)game.Level).cookFace!.State);
        Assert.True(pan.induction_Cooker.IsBeckoning);

        // The knob is checked right after the tap with no wait between, so the twinkle has to stop
        // as part of the tap itself.
        game.Finger.Tap(Finger.GripOn(pan.induction_Cooker.Node)!.Value);
        Assert.False(pan.induction_Cooker.IsBeckoning);
    }

    [Fact]
    public void TheSauceIsSqueezedWhereTheFingerPassesOverTheEggs()
    {
        using var game = PlayedUntil("squeeze the sauce on");
        var root = game.Level.Node;
        var finger = game.Finger;
        var bottle = ((Kitchen_000)game.Level).sauce_Bottle;
        // The bottle may come into action a little after the goal is reached, so the press waits
        // for it, for at most 2 seconds.
        game.WaitUntil(() => bottle.IsInAction, 2);
        finger.Press(Finger.GripOn(bottle.Node)!.Value);
        game.Wait(0.3f);
        var drawn = root["Sauce"].Require<SpriteRenderer>().Bounds;
        // Sweeps the sauce's bounds twice, in rows 0.25 apart from the top and stops 0.3 apart
        // from the left. The extra 0.2 brings the last stops close to or past the edge: a sauce
        // 1.1 wide gets stops at 0, 0.3, 0.6, 0.9 and 1.2.
        for (int pass = 0; pass < 2; pass++)
            for (float y = drawn.Max.Y; y > drawn.Min.Y - 0.2f; y -= 0.25f)
                for (float x = drawn.Min.X; x < drawn.Max.X + 0.2f; x += 0.3f)
                    finger.MoveTo(Camera.Main.WorldToScreen(new Vector2(x, y)));
        finger.Lift();
        game.Wait(1);
        Assert.True(root["Sauce"].Require<Kitchen_000_Action_Sauce_Bottle>().IsActionCompleted());
    }

    [Fact]
    public void OnceBothEggsAreServedTheKnobTwinklesAsTheNextThingToTurn()
    {
        using var game = PlayedUntil("switch the cooker off");
        var cooker = game.Level.Node.GetBelow<Kitchen_000_Induction_Cooker>()!;
        Assert.True(cooker.IsBeckoning);
        game.Finger.Tap(Finger.GripOn(cooker.Node)!.Value);
        Assert.False(cooker.IsBeckoning);
        WinsFromHere(game);
    }

    [Fact]
    public void OnceTheEggHasSetInItsMouldThePanTwinklesUntilATapTossesIt()
    {
        using var game = PlayedUntil("toss egg 1");
        var pan = game.Level.Node["Pan"].Require<Kitchen_000_Pan>();
        // The tap needs a live collider to grip, and the twinkle is checked only once that
        // collider is on.
        game.WaitUntil(() => pan.col2D.IsLive, 4);
        Assert.True(pan.tossCue!.IsEmitting, "the mould twinkles once the egg has set");

        game.Finger.Tap(Finger.GripOn(pan.Node)!.Value);
        Assert.False(pan.tossCue.IsEmitting);
        WinsFromHere(game);
    }

    [Fact]
    public void ASpatulaPassedOverAServedEggLiftsNothingAndTheNextEggIsStillServed()
    {
        using var game = PlayedUntil("mould 2 in the pan");
        var spoon = game.Level.Node["Wooden_Spoon"].Require<Kitchen_000_Wooden_Spoon>();
        // Single also checks the starting state: exactly one egg lies on the first place of the
        // plate.
        var served = spoon.pos_Egg_Plate.Children[0].Children.Single().Require<Kitchen_000_Egg_Pan>();

        // Leads the spatula's own pos_Wooden_Spoon point over the served egg and on to the plate,
        // the route on which a wrongly lifted egg would be carried off.
        Follow(game, spoon.Node, spoon.pos_Wooden_Spoon, [served.Transform.Point, spoon.pos_Egg_Plate.Point]);
        game.Wait(0.5f);

        Assert.Same(spoon.pos_Egg_Plate.Children[0], served.Node.Parent);
        Assert.True(served.IsPlated && !served.IsOff);
        WinsFromHere(game);
    }

    [Fact]
    public void AnEggLetGoAtOnceAfterTheSpatulaTookItStaysInThePanReadyToLift()
    {
        using var game = PlayedUntil("plate egg 1");
        var (spoon, egg, finger) = SlideTheSpatulaUnderTheReadyEgg(game);
        // Lifts as soon as isOn is set, with no time given for the egg to finish turning onto the
        // spatula.
        finger.Lift();
        game.Wait(1);

        // Single fails on no match as well as on two, so the egg can be neither lost nor shown
        // twice. It is then compared by name, which allows a different object to stand in the pan
        // for the same egg.
        var ready = spoon.egg_Pan.Single(picture => picture.Node.IsActive && picture.IsOff);
        Assert.Equal(egg.Name, ready.Name);
        Assert.False(ready.Node.IsWithin(spoon.Node));
        Assert.Empty(spoon.pos_Egg_Plate.Children[0].Children);
        WinsFromHere(game);
    }

    [Fact]
    public void AGamePausedWhileTheSpatulaTurnsTheEggStillLetsItBeLifted()
    {
        using var game = PlayedUntil("plate egg 1");
        var (spoon, _, finger) = SlideTheSpatulaUnderTheReadyEgg(game);
        // The egg is turning over when the game stops, as under the pause screen; the clock on the wall goes on.
        Time.Scale = 0;
        game.Wait(0.5f);
        // The scale is a static setting, so it goes back to 1 before the lift for the last wait
        // and the rest of the level to run at normal speed.
        Time.Scale = 1;
        finger.Lift();
        game.Wait(1);

        Assert.Contains(spoon.egg_Pan, picture => picture.Node.IsActive && picture.IsOff);
        WinsFromHere(game);
    }

    [Fact]
    public void ALaidSliceTappedAgainIsCountedOnceAndKeepsItsPlace()
    {
        using var game = PlayedUntil("lay Kitchen_000/utensils_1/garnish-tray/14");
        var eggs = (Kitchen_000)game.Level;
        // Single makes sure that just one slice is laid at the start, so a later change can only
        // come from the presses below.
        var slice = eggs.kitchen_000_Item.Single(piece => piece.IsActionCompleted());
        var laidAt = slice.Transform.Point;
        var places = ((Kitchen_000_Item_Group_Cucumber)slice).pos_Cucumber;
        // Counts the places still active after the first lay. A slice that took a second place
        // would change this number.
        int free = places.Children.Count(place => place.IsActiveSelf);

        // Tries three lengths of press, from a quick tap to a short hold, since a tap and a hold
        // could be handled differently.
        foreach (int rest in (int[])[1, 3, 12])
        {
            game.Finger.Press(Finger.GripOn(slice.Node)!.Value);
            game.Finger.Rest(rest);
            game.Finger.Lift();
            game.Wait(0.5f);
        }

        Assert.Equal(1, slice.ActionCount);
        Assert.Equal(laidAt, slice.Transform.Point);
        Assert.Equal(free, places.Children.Count(place => place.IsActiveSelf));
        // The sauce bottle must still be out of action, so the repeated presses have not moved the
        // level on to the sauce.
        Assert.False(eggs.sauce_Bottle.IsInAction);
    }

    /// <summary>Takes the spatula and slides it under the egg that is ready, holding it there as the egg turns onto it.</summary>
    private static (Kitchen_000_Wooden_Spoon Spoon, Kitchen_000_Egg_Pan Egg, Finger Finger) SlideTheSpatulaUnderTheReadyEgg(HeadlessGame game)
    {
        var spoon = game.Level.Node["Wooden_Spoon"].Require<Kitchen_000_Wooden_Spoon>();
        game.WaitUntil(() => spoon.egg_Pan.Exists(egg => egg.IsOff), seconds: 3);
        var egg = spoon.egg_Pan.Find(egg => egg.IsOff)!;

        var finger = game.Finger;
        finger.Press(Finger.GripOn(spoon.Node)!.Value);
        finger.Rest(15);
        // Each step moves the finger by the gap that remains between the spatula's point and the
        // egg, so the grip's offset does not matter. With the finger at (1, 1), the spatula's
        // point at (0, 1) and the egg at (2, 3), the aim is (3, 3). The limit of 60 steps ends a
        // chase that never sets isOn, and the assertion after it reports that.
        for (int step = 0; step < 60 && !spoon.isOn; step++)
            finger.Step(Camera.Main.WorldToScreen(finger.WorldPoint + egg.Transform.Point - spoon.pos_Wooden_Spoon.Point), Finger.Speed);
        Assert.True(spoon.isOn, "the spatula never reached the egg");
        return (spoon, egg, finger);
    }

    /// <summary>
    /// The caller owns the returned game and disposes of it with using.
    /// </summary>
    private static HeadlessGame PlayedUntil(string goal) => Walked.Until(Level, goal);

    private static void WinsFromHere(HeadlessGame game) => Walked.WinsFromHere(game, Level);

    /// <summary>Presses a thing and moves the finger so that a part of it passes through points of the world, then lets go.</summary>
    private static void Follow(HeadlessGame game, Node thing, Node by, Vector2[] points)
    {
        var finger = game.Finger;
        finger.Press(Finger.GripOn(thing)!.Value);
        finger.Rest(15);
        foreach (var point in points)
        {
            // Measures from the part named by "by", not from the finger, and stops within 0.05 of
            // the point or after 80 steps.
            for (int step = 0; step < 80 && by.Point.DistanceTo(point) > 0.05f; step++)
                finger.Step(Camera.Main.WorldToScreen(finger.WorldPoint + point - by.Point), Finger.Speed);
            finger.Rest(20);
        }
        finger.Lift();
    }

    private static void Carry(HeadlessGame game, Node thing, Vector2 to)
    {
        var finger = game.Finger;
        finger.Press(Finger.GripOn(thing)!.Value);
        finger.Rest(5);
        // Sends the finger itself to the target, unlike Follow, which steers a chosen part of the
        // thing there.
        finger.MoveTo(Camera.Main.WorldToScreen(to));
        finger.Rest(5);
        finger.Lift();
    }
}
