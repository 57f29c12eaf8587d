/*
 * Plays the sushi level through simulated finger input and checks what it does with hasty,
 * misplaced or out-of-order moves. Most tests call Walked.Until, which plays up to just before the
 * named step, make one unusual move, and read the level's fields. Many then call
 * Walked.WinsFromHere, to prove that the move has not left the level impossible to finish.
 * Colliders can be off while something is still moving, so tests wait for them to be live before
 * they look for a grip. Sweep and Tap, at the end, supply the gestures that Hand does not.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The sushi: the rice cooker's order, the knife's cuts, the fillings a roll takes, the cat, and the table's board.</summary>
public class SushiTests
{
    private const string Level = "Kitchen_003";

    /// <summary>
    /// The pot goes under the tap, into the cooker and a filling onto the board where the finger lets go over their
    /// drawing, at a corner far from where each snaps to.
    /// </summary>
    [Theory]
    [InlineData("set the pot under the tap", 990, 600)]
    [InlineData("put the pot in the cooker", 110, 250)]
    [InlineData("lay the Carrot_Action_1 on the board", 780, 1200)]
    public void ThingsLetGoWithTheFingerOverTheirPlaceAreTaken(string goal, int x, int y)
    {
        using var game = Walked.Until(Level, goal);
        var sushi = (Kitchen_003)game.Level;
        var pot = sushi.electric_Cooker.rice_Cooker_Core;
        // The goal's wording picks the thing: both goals that mention the pot move the cooker's
        // pot, the remaining one moves the carrot.
        Kitchen_003_Item_DragObject thing = goal.Contains("pot") ? pot : game.Level.Node.AllBelow<Kitchen_003_Carrot_Action_1>().Single();
        // Kept as a function because it is polled after the drop and asserted once more. The cast
        // to the carrot runs only in the carrot's case, where the thing is known to be one.
        Func<bool> taken = goal.Contains("tap") ? () => pot.IsWater : goal.Contains("cooker") ? () => pot.IsMainRice : () => ((Kitchen_003_Carrot_Action_1)thing).IsFoodPreparation;
        game.WaitUntil(() => thing.col2D.IsLive, seconds: 2);

        var finger = game.Finger;
        finger.Press(Finger.GripOn(thing.Node)!.Value);
        finger.Rest(15);
        // Turns pixels counted from the top left, with the centre at (540, 960) and 100 pixels to
        // a unit, into world units with y pointing up: (990, 600) becomes (4.5, 3.6).
        finger.MoveTo(Camera.Main.WorldToScreen(new Vector2((x - 540) / 100f, (960 - y) / 100f)));
        finger.Rest(5);
        finger.Lift();
        game.WaitUntil(taken, seconds: 3);

        Assert.True(taken());
    }

    /// <summary>
    /// The pot is still outside the cooker here, so the lid must be refused even when it is brought
    /// exactly to its place, and the switch must do nothing.
    /// </summary>
    [Fact]
    public void TheLidGoesOnOnlyOverThePotAndOnlyThenDoesTheSwitchStartTheCooker()
    {
        using var game = Walked.Until(Level, "put the pot in the cooker");
        var cooker = ((Kitchen_003)game.Level).electric_Cooker;
        var lid = cooker.rice_Cooker_Lid;
        game.WaitUntil(() => cooker.rice_Cooker_Core.col2D.IsLive, seconds: 2);

        // The refused lid is still on its way back, over the cooker, when the switch is pressed.
        var finger = game.Finger;
        finger.Press(Finger.GripOn(lid.Node)!.Value);
        finger.Rest(10);
        // Steers by the lid's own position and not the finger's, so that the lid itself reaches
        // the place where it would close.
        Hand.Steer(finger, lid.Node, lid.pos_Rice_Cooker_Lid_1.Point);
        finger.Lift();
        // Confirms that the lid was within reach of its place when let go. Without this, a lid
        // that merely missed would pass the checks below.
        Assert.True(lid.IsConditionPos_Rice_Cooker_Lid_1(), $"{lid.Transform.Point} {lid.pos_Rice_Cooker_Lid_1.Point}");
        Tap(game, cooker.Node);

        Assert.False(lid.isOpenPotLid);
        // Compared exactly: by the end of the tap's wait the lid must be home, not just near it.
        Assert.Equal(lid.startPosition, lid.Transform.Point);
        Assert.False(cooker.IsCooking);
        Assert.False(Sfx.IsPlaying(SoundType.Kitchen_003_Boiling_RiceWav));
    }

    /// <summary>
    /// The pot and the lid lie close enough to get in each other's way. A pot left on the lid, or a
    /// lid that came home over the pot, could make the pot impossible to take.
    /// </summary>
    [Fact]
    public void APotLetGoOnTheLidGoesBackAndCanStillBeTakenToTheTapThoughTheLidIsMovedAndFliesHome()
    {
        using var played = new PlayedLevel(Level);
        var cooker = ((Kitchen_003)played.Level).electric_Cooker;
        var (pot, lid) = (cooker.rice_Cooker_Core, cooker.rice_Cooker_Lid);

        // The pot's first resting place, read before it is moved, is where the refused drop must
        // bring it back to.
        var loose = pot.Transform.Point;
        played.Drag(pot.Node.Name, lid.Transform.Point);
        Assert.True(pot.Transform.Point.DistanceTo(loose) < 0.05f, "left lying on the lid");
        played.Drag(lid.Node.Name, lid.Transform.Point + new Vector2(0, -3));
        Assert.True(lid.Transform.Point.DistanceTo(lid.startPosition) < 0.01f);
        // Looks for a real grip, which shows that the lid has not ended up covering the pot.
        Assert.NotNull(Finger.GripOn(pot.Node));

        played.Drag(pot.Node.Name, pot.pos_Rice_Cooker_Core_1.Point);
        Assert.True(pot.IsWater);
    }

    /// <summary>
    /// The walk would lay the carrot on the board next; the fish goes there instead, and the level
    /// must still be winnable from that order.
    /// </summary>
    [Fact]
    public void AnyFillingMayGoOnTheBoardFirstAndIsFinishedFromThere()
    {
        using var game = Walked.Until(Level, "lay the Carrot_Action_1 on the board");
        var knife = game.Level.Node.AllBelow<Kitchen_003_Knife>().Single();
        var fish = knife.fish_Meat_Action_1;
        game.WaitUntil(() => fish.col2D.IsLive, seconds: 2);

        Hand.DragTo(game, fish.Node, knife.cutting_Board.Point);

        Assert.True(fish.IsFoodPreparation);
        Walked.WinsFromHere(game, Level);
    }

    /// <summary>
    /// The cooker is already running while one filling is missing from its bowl. Putting that
    /// filling away must finish the rice at once, so the checks follow the drop with no wait
    /// between.
    /// </summary>
    [Fact]
    public void SwitchedOnBeforeTheFillingsAreDoneTheRiceIsReadyTheMomentTheLastOneIs()
    {
        using var game = Walked.Until(Level, "put the Fish_Meat_Action_1 in its bowl");
        var sushi = (Kitchen_003)game.Level;
        var fish = sushi.Node.AllBelow<Kitchen_003_Fish_Meat_Action_1>().Single();
        game.WaitUntil(() => fish.col2D.IsLive, seconds: 2);
        Assert.True(sushi.electric_Cooker.IsCooking);

        Hand.DragTo(game, fish.Node, fish.transformParen.Point);

        Assert.True(sushi.electric_Cooker.IsActionCompleted());
        Assert.False(sushi.electric_Cooker.IsCooking);
        Assert.True(sushi.electric_Cooker.rice_Cooker_Core.rice_Cooked.IsActiveSelf);
        // The lid has to be live again, as taking it off is the way to the cooked rice.
        Assert.True(sushi.electric_Cooker.rice_Cooker_Lid.col2D.IsLive);
    }

    /// <summary>
    /// Waiting for the pot's collider first makes the refusal meaningful: the pot cannot be gripped
    /// because the lid is still on, not because its collider has yet to wake.
    /// </summary>
    [Fact]
    public void ThePotComesOutOfTheCookerOnlyOnceTheLidIsOff()
    {
        using var game = Walked.Until(Level, "take the lid off");
        var pot = ((Kitchen_003)game.Level).electric_Cooker.rice_Cooker_Core;
        game.WaitUntil(() => pot.col2D.IsLive, seconds: 2);

        Assert.Null(Finger.GripOn(pot.Node));
        Assert.False(pot.CanAction());
        Walked.WinsFromHere(game, Level);
    }

    /// <summary>
    /// The carrot is on the board but not peeled. The knife's visit must neither cut it nor take
    /// away its prepared state, or the peeling that follows would be impossible.
    /// </summary>
    [Fact]
    public void TheKnifeLeavesAnUnpeeledCarrotWhole()
    {
        using var game = Walked.Until(Level, "peel the Carrot_Action_1");
        var knife = game.Level.Node.AllBelow<Kitchen_003_Knife>().Single();

        Hand.DragTo(game, knife.Node, knife.cutting_Board.Point);

        Assert.False(knife.isCutCarrot);
        Assert.False(knife.carrot_Action_1.item_Carrot_Action_1.IsActiveSelf);
        Assert.True(knife.carrot_Action_1.IsFoodPreparation);
        Walked.WinsFromHere(game, Level);
    }

    /// <summary>
    /// Guards against a second grip in the middle of the cut, which could run the cut again or
    /// count the knife twice.
    /// </summary>
    [Fact]
    public void TheKnifeIsOutOfReachForTheWholeOfItsLastCutAndCountsOnce()
    {
        using var game = Walked.Until(Level, "cut the Fish_Meat_Action_1");
        var knife = game.Level.Node.AllBelow<Kitchen_003_Knife>().Single();
        // The fish must have settled on the board as well as the knife being live; otherwise the
        // knife would come down with nothing to cut.
        game.WaitUntil(() => knife.col2D.IsLive && knife.fish_Meat_Action_1.IsFoodPreparation, seconds: 2);
        var finger = game.Finger;
        finger.Press(Finger.GripOn(knife.Node)!.Value);
        finger.Rest(10);
        Hand.Steer(finger, knife.Node, knife.cutting_Board.Point);
        finger.Lift();

        // Checked tick by tick, since a single look could miss a moment in which the knife became
        // live again.
        for (int tick = 0; tick < 27; tick++)
        {
            game.Tick();
            Assert.False(knife.col2D.IsLive);
            Assert.Null(Finger.GripOn(knife.Node));
        }
        game.Wait(1.5f);

        Assert.True(knife.isCutFish);
        Assert.True(knife.fish_Meat_Action_1.item_Fish_Meat_Action_1.IsActiveSelf);
        Assert.Equal(1, knife.ActionCount);
        // Home for the knife is its parent's origin, hence a local point of zero.
        Assert.Equal(Vector2.Zero, knife.Transform.LocalPoint);
    }

    /// <summary>
    /// Two fillings are already on the roll, one of them the avocado, so the salmon from box 3 must
    /// go back although its own box has not been used.
    /// </summary>
    [Fact]
    public void ARollTakesOneFillingFromEachBoxAndOnlyOneOfTheAvocadoAndTheSalmon()
    {
        using var game = Walked.Until(Level, "lay filling 3 on roll 1");
        var sushi = (Kitchen_003)game.Level;
        var roll = sushi.sushi_1[0];
        var salmon = sushi.item_Vegetable_Meat_Action_2.First(piece => piece.Box == 3);
        var start = salmon.Transform.Point;
        // Shows that the choice between avocado and salmon has been made before the salmon is
        // tried.
        Assert.Equal(1, roll.indexTypeItem_Sushi);

        Hand.DragTo(game, salmon.Node, roll.Item_Sushi().Point);

        // Still 2, as before the drop: the refused salmon has not used up a place on the roll.
        Assert.Equal(2, roll.indexItem_Sushi);
        Assert.Equal(0, salmon.ActionCount);
        Assert.Equal(start, salmon.Transform.Point);
        // Entries 0 and 1 are on for the boxes already taken from, while 3 stays off: the refusal
        // must not mark the salmon's box as used.
        Assert.True(sushi.box_Off_Action_2[0].col2D.Enabled);
        Assert.True(sushi.box_Off_Action_2[1].col2D.Enabled);
        Assert.False(sushi.box_Off_Action_2[3].col2D.Enabled);
        Walked.WinsFromHere(game, Level);
    }

    /// <summary>
    /// The paddle has done its work for this roll. A tap on it must not start it, nor set the
    /// mustard going a second time.
    /// </summary>
    [Fact]
    public void TappingTheIdlePaddleAfterTheMustardHandsNothingOn()
    {
        using var game = Walked.Until(Level, "lay filling 1 on roll 1");
        var sushi = (Kitchen_003)game.Level;
        var rice = sushi.seaweed_Leaves_Plate.rice;
        // Waits until the mustard has finished moving; otherwise its own last action could be
        // mistaken for one that the tap set off.
        game.WaitUntil(() => sushi.mustard.IsOnMet && !sushi.mustard.IsInAction, seconds: 2);

        Tap(game, rice.Node);
        game.Wait(0.6f);

        Assert.False(sushi.mustard.IsInAction);
        Assert.False(rice.IsInAction);
        Walked.WinsFromHere(game, Level);
    }

    /// <summary>
    /// The theft moves the roll's node beneath the paw's node, so IsWithin tells the stolen roll
    /// from those that stay on the plate.
    /// </summary>
    [Fact]
    public void TheCatTakesTheThirdRollAndOnlyThatOne()
    {
        using var game = Walked.Until(Level, "put roll 4 on the tray");
        var sushi = (Kitchen_003)game.Level;
        var stolen = sushi.RolledOnPlate[Kitchen_003.StolenRoll];

        Assert.True(sushi.cat_Feet.HasTaken);
        Assert.True(stolen.IsWithin(sushi.cat_Feet.Node));
        Assert.True(sushi.cat_Feet.cat.IsActiveSelf);
        // The list used from here on holds three rolls, and none of them may lie within the stolen
        // one.
        Assert.Equal(3, sushi.item_Rolled_Rice.Count);
        Assert.DoesNotContain(sushi.item_Rolled_Rice, roll => roll.Node.IsWithin(stolen));
        Assert.All(sushi.RolledOnPlate.Where(roll => roll != stolen), roll => Assert.False(roll.IsWithin(sushi.cat_Feet.Node)));
    }

    /// <summary>
    /// The paw carries the third roll right out of sight: no sliver of it is left at the screen's edge to be taken for a
    /// missed drop, and the fourth roll is made next.
    /// </summary>
    [Fact]
    public void TheStolenRollLeavesNothingAtTheEdgeOfTheScreen()
    {
        using var game = Walked.Until(Level, "lay a sheet for roll 4");
        var sushi = (Kitchen_003)game.Level;
        // Lets the paw finish leaving before the view is examined.
        game.Wait(1.5f);
        var stolen = sushi.RolledOnPlate[Kitchen_003.StolenRoll];
        var view = Camera.Main.View;
        // Looks at live renderers only and keeps those whose bounds overlap the view. The
        // comparisons are strict, so a renderer that just touches the edge, its Min.X equal to the
        // view's Max.X, counts as out of sight.
        var inView = stolen.AllBelow<Renderer>().Where(static renderer => renderer.IsLive).Select(static renderer => renderer.Bounds)
            .Where(bounds => bounds.Max.X > view.Min.X && bounds.Min.X < view.Max.X && bounds.Max.Y > view.Min.Y && bounds.Min.Y < view.Max.Y);
        Assert.Empty(inView);
        Walked.WinsFromHere(game, Level);
    }

    /// <summary>
    /// The first roll is lying unsliced on the board. The second is tried on the occupied board and
    /// then, still whole, on the plate, and both drops must be refused.
    /// </summary>
    [Fact]
    public void TheTableBoardTakesOneRollAtATimeAndThePlateOnlySlicedOnes()
    {
        using var game = Walked.Until(Level, "slice Item_Rolled_Rice_Action_3_0");
        var sushi = (Kitchen_003)game.Level;
        var second = sushi.item_Rolled_Rice_Action_3[1];
        var board = second.cutting_Board_Action_3;

        Hand.DragTo(game, second.Node, board.Point);
        Assert.False(second.IsCut);
        // One child means that the first roll alone is there.
        Assert.Single(board.Children);

        Hand.DragTo(game, second.Node, second.transformParent!.Point);
        Assert.Equal(0, second.ActionCount);
        Assert.Equal(0, second.cut_Item_2_Action_3.indexItem);
        Walked.WinsFromHere(game, Level);
    }

    /// <summary>
    /// Makes the second roll by hand, starting a new gesture as soon as the last one ends, so a
    /// step that needed a pause to be counted would fail here.
    /// </summary>
    [Fact]
    public void ARollMadeAtAQuickPaceEachToolTakenAsTheLastIsLetGoTakesItsFillingsAndRolls()
    {
        using var game = Walked.Until(Level, "lay a sheet for roll 2");
        var sushi = (Kitchen_003)game.Level;
        var roll = sushi.sushi_1[1];
        var stack = sushi.seaweed_Leaves_Plate;
        var middle = stack.sushi_1_Parent.Point;
        var mat = roll.mat.Transform;

        // A stray push up the mat before the roll is ready leaves it whole.
        Sweep(game, mat.Node, [mat.Point + new Vector2(0, 2.5f)], pace: 10, grip: Camera.Main.WorldToScreen(mat.Point + new Vector2(-2.5f, 0)));
        // A vertical scale of 1 is the mat lying flat; rolling it up would have changed that.
        Assert.Equal(1, mat.LocalScale.Y);

        Hand.DragTo(game, stack.Node, middle);
        var rice = sushi.action_Rice[1].scratchCard.Surface.Bounds;
        // Spreads the rice in a zigzag of eight rows, even rows ending near the left edge and odd
        // ones near the right. Heights run from 0.3 below the top to 0.3 above the bottom in seven
        // equal steps; for a height of 4.1 that is 0.5 a row.
        Sweep(game, stack.rice.Node, [.. Enumerable.Range(0, 8).Select(row => new Vector2(
            row % 2 == 0 ? rice.Min.X + 0.3f : rice.Max.X - 0.3f, rice.Max.Y - 0.3f - row * (rice.Height - 0.6f) / 7))], pace: 10);
        Assert.Equal(1, sushi.action_Rice[1].ActionCount);
        var line = sushi.action_Mustard[1].scratchCard.Surface.Bounds;
        // One stroke along the middle is enough for the mustard, whereas the rice needed its whole
        // area covered.
        Sweep(game, sushi.mustard.Node, [new(line.Min.X + 0.1f, line.Centre.Y), new(line.Max.X - 0.1f, line.Centre.Y)], pace: 8);
        Assert.Equal(1, sushi.action_Mustard[1].ActionCount);

        // Boxes 0, 2 and 3 make a full roll; box 1 is left out because a roll takes only one of
        // the fillings in 1 and 3.
        foreach (int box in (int[])[0, 2, 3])
        {
            // Skips the pieces spent on the first roll, whose ActionCount is already 1.
            var piece = sushi.item_Vegetable_Meat_Action_2.First(piece => piece.Box == box && piece.ActionCount == 0);
            Sweep(game, piece.Node, [middle], pace: 10);
            Assert.Equal(1, piece.ActionCount);
        }
        game.Wait(0.3f);
        Assert.True(roll.roll.Node.IsActive);
        Hand.DragTo(game, roll.roll.Node, roll.roll.pos_Roll_2.Point);
        // The first roll came from the walk and this is the second.
        Assert.Equal(2, sushi.indexSushi_1);
        Walked.WinsFromHere(game, Level);
    }

    /// <summary>
    /// Strips of one filling lie over each other in their box. The press is aimed at the point of a
    /// strip already used, and the strip that comes along must be the uppermost unused one.
    /// </summary>
    [Fact]
    public void APressWhereAUsedStripLayInItsBoxTakesTheUppermostStripLeft()
    {
        using var game = Walked.Until(Level, "lay filling 1 on roll 2");
        var sushi = (Kitchen_003)game.Level;
        game.WaitUntil(() => sushi.mustard.IsOnMet, seconds: 2);
        var carrots = sushi.item_Vegetable_Meat_Action_2.Where(static piece => piece.Box == 0).ToList();
        var used = carrots.First(static piece => piece.ActionCount == 1);
        // Later in the list means further up in the pile, so the last unused strip is the one
        // expected.
        var top = carrots.Last(static piece => piece.ActionCount == 0);

        var finger = game.Finger;
        finger.Press(Camera.Main.WorldToScreen(used.Transform.Point));
        finger.Rest(3);
        finger.MoveTo(Camera.Main.WorldToScreen(sushi.seaweed_Leaves_Plate.sushi_1_Parent.Point), speed: 8);
        finger.Lift();
        game.Wait(0.5f);

        Assert.Equal(1, top.ActionCount);
        // Exactly one filling on the second roll, so the press did not bring two strips along.
        Assert.Equal(1, sushi.sushi_1[1].indexItem_Sushi);
        Walked.WinsFromHere(game, Level);
    }

    /// <summary>
    /// The same gesture is made with the carrot unpeeled and peeled. The goal decides which,
    /// because the walk stops before peeling in the first case and before cutting in the second.
    /// </summary>
    [Theory]
    [InlineData("peel the Carrot_Action_1", false)]
    [InlineData("cut the Carrot_Action_1", true)]
    public void TheKnifeTakenByItsHandleCutsWhereTheFingerLetsGoAndAnUnpeeledCarrotSendsItHomeWithTheCookFretting(string goal, bool peeled)
    {
        using var game = Walked.Until(Level, goal);
        var knife = game.Level.Node.AllBelow<Kitchen_003_Knife>().Single();
        var peeler = knife.peeler.Transform;
        var peelerHome = peeler.Point;
        // The carrot may still be sliding into place on the board; waiting for its tween keeps the
        // drop from coming too early.
        game.WaitUntil(() => knife.col2D.IsLive && !knife.carrot_Action_1.Transform.IsTweening, seconds: 2);

        // Taken at the far end of its handle, and let go with the finger over the carrot.
        var handle = knife.col2D.Bounds;
        var finger = game.Finger;
        // The grip is 0.2 inside the right end of the knife's collider, so when the finger is over
        // the board the knife itself lies well to one side. The finger's position is what must
        // count.
        finger.Press(Camera.Main.WorldToScreen(new Vector2(handle.Max.X - 0.2f, knife.Transform.Point.Y)));
        finger.Rest(3);
        finger.MoveTo(Camera.Main.WorldToScreen(knife.cutting_Board.Point), speed: 8);
        finger.Lift();
        // Early enough to find the peeler still raised and the sound still playing, both of which
        // serve as the hint to peel first.
        game.Wait(0.15f);

        Assert.Equal(peeled, knife.isCutCarrot);
        Assert.Equal(!peeled, peeler.Point.Y > peelerHome.Y + 0.1f);
        Assert.Equal(!peeled, Sfx.IsPlaying(SoundType.Emoji_Negative));
        // Cut or no cut, the knife has to be back at its start by now.
        game.Wait(0.8f);
        Assert.True(knife.Transform.Point.DistanceTo(knife.startPosition) < 0.01f, "the knife is back at its place");
        Walked.WinsFromHere(game, Level);
    }

    /// <summary>Takes a thing and carries it through points at a pace, then lets go at once, as a quick hand does.</summary>
    private static void Sweep(HeadlessGame game, Node thing, Vector2[] via, float pace, Vector2? grip = null)
    {
        var finger = game.Finger;
        // Without a given grip one is looked up; if the thing has no free point to take, the test
        // fails here with an exception.
        finger.Press(grip ?? Finger.GripOn(thing)!.Value);
        finger.Rest(3);
        // The finger aims at its own point plus what the thing still lacks, so the place of the
        // grip does not matter: finger at (1, 0), thing at (0, 0) and target (3, 0) give an aim of
        // (4, 0). A thing that does not follow ends the loop after 90 steps and not by arriving,
        // as with the flat mat.
        foreach (var to in via)
            for (int step = 0; step < 90 && thing.Point.DistanceTo(to) > 0.1f; step++)
                finger.Step(Camera.Main.WorldToScreen(finger.WorldPoint + to - thing.Point), pace);
        finger.Lift();
    }

    /// <summary>
    /// Presses the middle of the thing without looking for a grip first, so it can also be used on
    /// things that ought not to respond. The closing wait gives any reaction time to show.
    /// </summary>
    private static void Tap(HeadlessGame game, Node thing)
    {
        var finger = game.Finger;
        finger.Press(Camera.Main.WorldToScreen(thing.Point));
        finger.Rest(2);
        finger.Lift();
        game.Wait(0.3f);
    }
}
