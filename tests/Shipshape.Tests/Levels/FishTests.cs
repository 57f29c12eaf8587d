/*
 * Plays the grilled fish level with a simulated finger, mostly doing things out of order or
 * imprecisely. A test starts from a fresh level or has Walked bring a game up to a named goal,
 * then makes its odd move and checks the state of the pieces. Many finish with
 * Walked.WinsFromHere, which shows that the odd move left the level winnable. The burning test
 * instead runs a walkthrough that ends in defeat. Short waits catch a wobble or hop midway, and
 * longer ones let it settle.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The grilled fish: the plug and the tap, towels that stay on the counter, and a side that burns.</summary>
public class FishTests
{
    private const string Level = "Kitchen_004";

    [Fact]
    public void ThePageTakenByItsGlowingCornerWhereItIsDrawnBeyondThePageTurns()
    {
        using var played = new PlayedLevel(Level);
        var fish = played["fish"].Require<Kitchen_004_Fish_Can>();
        var book = fish.book;
        var lift = book.cornerLift!;
        var page = book.rightHotSpot.Require<Collider>();
        var drawn = lift.Renderer!.Bounds;
        // Samples a 20 by 20 grid over the drawn corner; dividing by 19 puts the first and last
        // samples exactly on its edges. The point taken is on the drawing, off the page's collider
        // and in view. First throws if there is none, so the test cannot pass without such a
        // point.
        var beyond = Enumerable.Range(0, 20).SelectMany(i => Enumerable.Range(0, 20).Select(j => drawn.Min + drawn.Size * new Vector2(i / 19f, j / 19f)))
            .First(point => DropZone.Covers(lift, point) && !page.Contains(point) && Camera.Main.View.Contains(point));

        var finger = played.Game.Finger;
        finger.Press(Camera.Main.WorldToScreen(beyond));
        finger.Rest(3);
        // The end corner is local to the book panel, so it goes to world space and then to the
        // screen, where the finger works.
        finger.MoveTo(Camera.Main.WorldToScreen(book.BookPanel.Transform.ToWorld(book.EndBottomLeft.XY()) + new Vector2(0.3f, 0.3f)), speed: 8);
        finger.Lift();
        played.Game.Wait(2);

        Assert.True(book.currentPage > 0);
        Assert.True(fish.col2D.IsLive);
    }

    [Fact]
    public void TheCoveredFishPressedBeforeTheRecipeIsOpenWobblesItsCoverAndTheCookFrets()
    {
        using var played = new PlayedLevel(Level);
        played.Game.Wait(0.5f);
        var cover = played["fish-cover"];
        var fish = played["fish"].Require<Kitchen_004_Fish_Can>();
        float rest = cover.Transform.LocalAngle;

        played.Game.Finger.Press(Finger.GripOn(cover)!.Value);
        // Short enough to catch the cover in mid-wobble; the 0.6 seconds after the lift let it
        // swing back to its resting angle.
        played.Game.Wait(0.1f);
        Assert.NotEqual(rest, cover.Transform.LocalAngle);
        Assert.True(((Kitchen_004)played.Level).emoji.IsShowing, "the cook frets");
        played.Game.Finger.Lift();
        played.Game.Wait(0.6f);
        Assert.Equal(rest, cover.Transform.LocalAngle, 0.01f);
        Assert.True(cover.IsActive);
        Assert.False(fish.isWashFish);
    }

    [Fact]
    public void APlugDroppedBesideTheDrainCountsButHoldsNoWaterSoTheTapStaysShut()
    {
        using var game = Walked.Until(Level, "plug the sink");
        var plug = game.Level.Node["plug"].Require<Kitchen_004_Sink_Lid>();
        var tap = game.Level.Node["tap"].Require<Kitchen_004_Water_Lock>();

        // Well off the drain: the drop completes the plug's action, yet isOn stays false, and it
        // is isOn that the tap depends on.
        Hand.DragTo(game, plug.Node, plug.pos_Sink_Lid.Point + new Vector2(-2, 0.5f));
        game.Finger.Tap(tap.Node);
        game.Wait(0.5f);

        Assert.Equal(1, plug.ActionCount);
        Assert.False(plug.isOn);
        Assert.False(tap.isOn);
        Assert.False(tap.water_Sink.IsFull);
        Walked.WinsFromHere(game, Level);
        // Winning needs the plug seated properly later on, and that second drop must not count
        // again.
        Assert.Equal(1, plug.ActionCount);
    }

    [Fact]
    public void TheTapWithTheDrainOpenJigglesAndTheCookFretsAndAFishInBeforeThePlugLiesOverIt()
    {
        using var game = Walked.Until(Level, "plug the sink");
        var plug = game.Level.Node["plug"].Require<Kitchen_004_Sink_Lid>();
        var tap = game.Level.Node["tap"].Require<Kitchen_004_Water_Lock>();
        var fish = game.Level.Node["fish"].Require<Kitchen_004_Fish_Can>();
        var cook = ((Kitchen_004)game.Level).emoji;
        // Kept so that the hop can be measured against it, and to show afterwards that the plug
        // came back to exactly this point.
        var plugAt = plug.Transform.Point;

        game.Finger.Press(Finger.GripOn(tap.Node)!.Value);
        game.Wait(0.15f);
        Assert.True(plug.Transform.Point.Y > plugAt.Y + 0.1f, "the plug hops to show it goes first");
        Assert.NotEqual(0, tap.Transform.LocalAngle);
        Assert.True(cook.IsShowing && Sfx.IsPlaying(SoundType.Emoji_Negative), "the cook frets");
        game.Finger.Lift();
        game.Wait(0.6f);
        Assert.False(tap.isOn);
        Assert.Equal(0, tap.Transform.LocalAngle, 0.01f);
        Assert.Equal(plugAt, plug.Transform.Point);

        // The fish goes in first on purpose: the plug, dropped later, must still be ordered
        // beneath it.
        Hand.DragTo(game, fish.Node, fish.pos_Fish_Can_Sink.Point);
        Hand.DragTo(game, plug.Node, plug.pos_Sink_Lid.Point);
        Assert.True(plug.isOn);
        Assert.True(plug.Node.Order < fish.Node.Order, "the seated plug lies in the drain, under the fish");
        Walked.WinsFromHere(game, Level);
    }

    [Fact]
    public void ABasinDrainedByThePlugFillsAgainOnceItIsSeatedAndTheTapReopened()
    {
        using var game = Walked.Until(Level, "wash the fish in the sink");
        var plug = game.Level.Node["plug"].Require<Kitchen_004_Sink_Lid>();
        var tap = game.Level.Node["tap"].Require<Kitchen_004_Water_Lock>();
        var water = tap.water_Sink;
        Assert.True(water.IsFull);

        // Shuts the tap before the plug is moved, so that no water runs in while the drain is
        // open.
        game.Finger.Tap(tap.Node);
        game.Wait(0.4f);
        Hand.DragTo(game, plug.Node, plug.pos_Sink_Lid.Point + new Vector2(1.5f, -1.5f));
        Assert.False(water.IsFull);
        // The plug must be seated before the tap is touched, since the tap refuses to open over an
        // open drain.
        Hand.DragTo(game, plug.Node, plug.pos_Sink_Lid.Point);
        game.Finger.Tap(tap.Node);
        game.Wait(0.6f);

        Assert.True(plug.isOn);
        Assert.True(tap.isOn);
        Assert.True(water.IsFull);
        Walked.WinsFromHere(game, Level);
    }

    [Fact]
    public void AFishInTheSinkBeforeTheWaterIsWashedAsTheTapFillsIt()
    {
        using var game = Walked.Until(Level, "open the tap");
        var fish = game.Level.Node["fish"].Require<Kitchen_004_Fish_Can>();
        // The fish cannot be picked up until its collider is live, so the drag has to wait for it.
        game.WaitUntil(() => fish.col2D.IsLive, seconds: 2);

        Hand.DragTo(game, fish.Node, fish.pos_Fish_Can_Sink.Point);
        Assert.False(fish.isWashFish);
        // In the dry sink the fish is locked in place; the rising water both washes it and frees
        // it, as checked below.
        Assert.False(fish.col2D.IsLive);

        game.Finger.Tap(game.Level.Node["tap"]);
        game.Wait(0.6f);
        Assert.True(fish.isWashFish);
        Assert.True(fish.col2D.IsLive);
        Walked.WinsFromHere(game, Level);
    }

    [Fact]
    public void ATowelCarriedPastTheEdgeStaysOnTheCounterAndCanStillBeThrownAway()
    {
        using var game = Walked.Until(Level, "throw the used towels away");
        var stack = game.Level.Node["towel-stack"].Require<Kitchen_004_Cleaning_Paper_Parent>();
        // An active child of the stack carrying the towel component is a towel that has been given
        // out.
        var towel = stack.Node.Children.First(static child => child.IsActiveSelf && child.Get<Kitchen_004_Cleaning_Paper>() is not null);

        // Taken by its left edge and pulled hard right, the towel would end beyond the screen.
        var finger = game.Finger;
        // The grip is 0.1 inside the left edge and the finger ends 0.05 inside the screen. A towel
        // 2 wide, held there, would have its middle 0.85 past the edge if nothing stopped it.
        var bounds = towel.Require<Collider>().Bounds;
        finger.Press(Camera.Main.WorldToScreen(new Vector2(bounds.Min.X + 0.1f, towel.Point.Y)));
        finger.Rest(3);
        finger.MoveTo(Camera.Main.WorldToScreen(new Vector2(Camera.Main.View.Max.X - 0.05f, towel.Point.Y)));
        finger.Lift();
        game.Wait(0.3f);

        Assert.True(Camera.Main.View.Contains(towel.Point));
        Walked.WinsFromHere(game, Level);
        Assert.True(stack.AllChildrenInactive());
    }

    [Fact]
    public void ATowelTakenAndLetGoWithoutWipingGoesBackOntoTheStackAndKeepsNothingWaiting()
    {
        using var game = Walked.Until(Level, "dry the fish with paper towels");
        var stack = game.Level.Node["towel-stack"].Require<Kitchen_004_Cleaning_Paper_Parent>();
        var grip = Finger.GripOn(stack.col2D.Node)!.Value;
        game.Finger.Press(grip);
        game.Finger.Rest(3);
        // The grip is already a screen point, so the offset is in screen units: a short pull that
        // takes a towel without wiping the fish.
        game.Finger.MoveTo(grip + new Vector2(0, -40), speed: 8);
        game.Finger.Lift();
        game.Wait(0.5f);

        Assert.True(stack.AllChildrenInactive(), "no towel is left lying given out");
        Walked.WinsFromHere(game, Level);
    }

    [Fact]
    public void TwoTowelsWipedOverTheWholeFishDryItDropByDropAndGoInTheBinLetGoOverItsBody()
    {
        using var game = Walked.Until(Level, "dry the fish with paper towels");
        var fish = game.Level.Node["fish"].Require<Kitchen_004_Fish_Can>();
        var stack = game.Level.Node["towel-stack"].Require<Kitchen_004_Cleaning_Paper_Parent>();
        var bin = game.Level.Node["fish-waste-bin"].Renderer!.Bounds;
        // Low on the bin's body, well below its rim.
        var binBody = new Vector2(bin.Centre.X, bin.Min.Y + 0.6f);
        // The count before any wiping, against which the first towel's share is judged.
        int wet = fish.DropsLeft;

        var left = new List<int>();
        foreach (int _ in (int[])[1, 2])
        {
            float faintest = WipeToAndFro(game, stack, fish, seconds: 2.5f);
            // Noted after each towel, so that the shares of the two can be told apart below.
            left.Add(fish.DropsLeft);
            var towel = stack.Node.Children.First(static child => child.IsActiveSelf && child.Get<Kitchen_004_Cleaning_Paper>() is not null);
            Assert.True(faintest < 1, "the drops show through a towel while it wipes");
            // The helper waits after letting go, so by now the towel must be fully opaque again.
            Assert.Equal(1, towel.Opacity);
            var finger = game.Finger;
            finger.Press(Finger.GripOn(towel)!.Value);
            finger.Rest(3);
            finger.MoveTo(Camera.Main.WorldToScreen(binBody), speed: 8);
            finger.Lift();
            game.Wait(0.5f);
            // The next round depends on this too: its search takes the first active towel, and
            // would find this one again if it were still out.
            Assert.False(towel.IsActiveSelf);
        }

        // The first towel takes some of the drops and is soaked; the second takes the rest, and the fish is dry.
        Assert.InRange(left[0], 1, wet - 1);
        // The first entry is compared with itself, so what this demands is that the second is 0.
        Assert.Equal([left[0], 0], left);
        Assert.True(fish.isScaleWater_Fish);
        Walked.WinsFromHere(game, Level);
    }

    [Fact]
    public void TheFishWasteLetGoWithTheFingerLowOnTheBinsBodyGoesIn()
    {
        using var game = Walked.Until(Level, "throw Item_Fish_0 away");
        var waste = game.Level.Node["items_Fish_Trash_Can"];
        var bin = game.Level.Node["fish-waste-bin"].Renderer!.Bounds;
        var binBody = new Vector2(bin.Centre.X, bin.Min.Y + 0.6f);
        // Copied before anything is thrown, so the loop and the final check cover the same pieces
        // even if the list of children changes.
        var pieces = waste.Children.ToArray();
        foreach (var piece in pieces)
        {
            var trash = piece.Require<Kitchen_004_Item_Fish_Trash_Can>();
            // Each piece has to become takeable before it is gripped.
            game.WaitUntil(() => trash.col2D.IsLive, seconds: 3);
            var finger = game.Finger;
            finger.Press(Finger.GripOn(piece)!.Value);
            finger.Rest(3);
            finger.MoveTo(Camera.Main.WorldToScreen(binBody), speed: 8);
            finger.Lift();
            game.Wait(0.5f);
        }

        Assert.All(pieces, piece => Assert.False(piece.IsActiveSelf, $"{piece.Name} lies on the bin"));
        Walked.WinsFromHere(game, Level);
    }

    [Fact]
    public void TheWasteOfTheFirstCutLiesOffTheFishAndWhollyOnTheScreen()
    {
        using var game = Walked.Until(Level, "throw Item_Fish_0 away");
        // Gives the waste time to come to rest before its place is measured.
        game.Wait(1);
        var body = game.Level.Node["knife"].Require<Knife>().fish_Body;
        var view = Camera.Main.View;
        Assert.All(game.Level.Node["items_Fish_Trash_Can"].Children, piece =>
        {
            // The drawn bounds are local to the piece and must be brought into world space to
            // compare with the fish and the view.
            var drawn = piece.DrawnBounds().Transformed(piece.Transform.LocalToWorld);
            Assert.False(DropZone.Covers(body, drawn.Centre), $"{piece.Name} lies on the fish, where it reads as part of it");
            // With both opposite corners in view the whole rectangle is, whereas the check against
            // the fish looks at the centre alone.
            Assert.True(view.Contains(drawn.Min) && view.Contains(drawn.Max), $"{piece.Name} at {drawn}");
        });
    }

    [Fact]
    public void TheKnifeRefusedWhileWasteIsLeftMakesTheWasteHop()
    {
        using var game = Walked.Until(Level, "throw Item_Fish_4 away");
        var knife = game.Level.Node["knife"].Require<Knife>();
        var tail = game.Level.Node["Item_Fish_4"];
        // Both must be live: the knife to be picked up at all, and the tail to show that it is
        // waiting to be thrown.
        game.WaitUntil(() => knife.col2D.IsLive && tail.Require<Kitchen_004_Item_Fish_Trash_Can>().col2D.IsLive, seconds: 3);
        float rest = tail.Transform.Point.Y;

        game.Finger.Press(Finger.GripOn(knife.Node)!.Value);
        game.Finger.Rest(3);
        // Aims the knife's own point, not the finger, at the fish. With the finger at (3, 1), the
        // knife at (2, 1) and the body at (0, 0), the finger goes to (1, 0) and the knife lands on
        // (0, 0).
        game.Finger.MoveTo(Camera.Main.WorldToScreen(game.Finger.WorldPoint + knife.fish_Body.Point - knife.Transform.Point), speed: 8);
        game.Finger.Lift();
        // Caught in mid-hop; the full second further down lets the tail drop back to its resting
        // height.
        game.Wait(0.15f);

        Assert.False(knife.isCut2);
        Assert.True(tail.Transform.Point.Y > rest + 0.05f, "the waste still on the board hops");
        game.Wait(1);
        Assert.Equal(rest, tail.Transform.Point.Y, 0.01f);
        Walked.WinsFromHere(game, Level);
    }

    /// <summary>Takes a towel off the stack and draws it to and fro over the whole fish at an easy pace, then lets go; gives how faint it was at its faintest.</summary>
    private static float WipeToAndFro(HeadlessGame game, Kitchen_004_Cleaning_Paper_Parent stack, Kitchen_004_Fish_Can fish, float seconds)
    {
        float faintest = 1;
        const float Pace = 8;
        var finger = game.Finger;
        finger.Press(Finger.GripOn(stack.col2D.Node)!.Value);
        finger.Rest(3);
        // Read only after the press, when the stack's cleaning_Paper is the towel now in the hand.
        var towel = stack.cleaning_Paper!.Node;
        var middle = fish.Transform.Point;
        // Three rows, each from left to right. Successive points lie about 3 apart, so each leg
        // really moves the towel and uses up ticks.
        Vector2[] corners = [new(-1.5f, 0.45f), new(1.5f, 0.45f), new(-1.5f, 0), new(1.5f, 0), new(-1.5f, -0.45f), new(1.5f, -0.45f)];
        // At 60 ticks a second, 2.5 seconds make 150 ticks. The limit is checked between legs
        // only, so a leg once begun is finished and the wipe may run a little over.
        for (int tick = 0, corner = 0; tick < seconds * 60; corner++)
        {
            var to = middle + corners[corner % corners.Length];
            // The cap of 60 steps gives up on a point the towel cannot reach, so that the wipe
            // goes on to the next one.
            for (int step = 0; step < 60 && towel.Point.DistanceTo(to) > 0.1f; step++, tick++)
            {
                // Worked out afresh at each step from the gap still left, so the towel itself
                // reaches the point however it sits under the finger.
                finger.Step(Camera.Main.WorldToScreen(finger.WorldPoint + to - towel.Point), Pace);
                faintest = MathF.Min(faintest, towel.Opacity);
            }
        }
        finger.Lift();
        game.Wait(0.3f);
        return faintest;
    }

    [Fact]
    public void ASideLeftOnTheGrillBurnsOutOfSightAndTheNextTurnLosesTheDish()
    {
        using var game = new HeadlessGame(Level);
        var playthrough = new Playthrough(game, new BurntFishWalkthrough());
        Kitchen_004_Grill? basket = null;
        // Runs as the playthrough comes to each goal. The name must match the walkthrough's goal
        // exactly, or the checks below it are skipped.
        playthrough.Trying += goal =>
        {
            // Fetched once and kept outside the handler, because the assertions after the run need
            // it too.
            basket ??= ((Kitchen_004)game.Level).grill;
            if (goal.Name != "turn the burnt fish over")
                return;
            // Burnt, but not yet lost: only a turn is left, and nothing shows the loss until it has been made.
            game.Wait(2);
            Assert.True(basket.isOver);
            Assert.True(basket.isOn);
            Assert.True(basket.electric_Grill.fireSmoke_2.IsPlaying);
            Assert.False(basket.electric_Grill.col2D.IsLive);
            Assert.False(UIManager.Instance.IsUIDisplayed<DefeatUI>());
            // isFaceUpDown tells which side lies on the grill, so the burnt index is read from the
            // side out of sight.
            Assert.Equal(Kitchen_004_Grill.Burnt, basket.isFaceUpDown ? basket.indexFaceUp : basket.indexFaceDown);
        };

        playthrough.Run();

        // The run has made the turn by now, and only with it does the defeat show.
        Assert.True(UIManager.Instance.IsUIDisplayed<DefeatUI>());
        Assert.NotEqual(GameResult.Victory, GameManager.Instance.GameResult);
        Assert.True(basket!.face_Down.IsActiveSelf || basket.face_Up.IsActiveSelf);
        Assert.False(basket.col2D.IsLive);
    }

    /// <summary>The side lying on the grill, and how long it has before it burns.</summary>
    private static float Below(Kitchen_004_Grill basket) => basket.isFaceUpDown ? basket.secondsFaceUp : basket.secondsFaceDown;

    [Theory]
    [InlineData(2.8f)] // by its handle
    [InlineData(-0.8f)] // by the fish in it
    public void EachSideShowsWhenItIsGoldenAndTheDoneBasketIsTakenWhereverItIsPressed(float fromMiddle)
    {
        using var game = Walked.Until(Level, "turn the fish until both sides are golden");
        var basket = ((Kitchen_004)game.Level).grill;
        var finger = game.Finger;

        // Counted from a full Seconds, this leaves the lower side about DoneFrom + 1 seconds, a
        // second too early to be golden.
        game.Wait(Kitchen_004_Grill.Seconds - Kitchen_004_Grill.DoneFrom - 1);
        Assert.False(basket.readyTwinkle.IsEmitting || basket.potatoEffect.IsEmitting, "raw below: nothing to do yet");
        // Goes half a second past the ready mark, so that the twinkle and the sizzle have begun
        // when they are checked.
        while (Below(basket) > Kitchen_004_Grill.ReadyBelow - 0.5f)
            game.Wait(0.1f);
        Assert.True(basket.readyTwinkle.IsEmitting, "golden below: it twinkles to be turned");
        Assert.True(basket.potatoEffect.IsEmitting, "and sizzles");

        finger.Tap(basket.Node);
        // Once the basket has turned, Below reads the other side, which has its own time left.
        game.Wait(0.6f);
        Assert.False(basket.readyTwinkle.IsEmitting);
        // Ends when the basket stops cooking or the time runs out; the second condition keeps a
        // basket that never stops from looping for ever.
        while (basket.isOn && Below(basket) > 0)
            game.Wait(0.1f);
        // The second side golden, the fish is done at once, with no third turn, and no longer cooks.
        Assert.False(basket.isOn);
        Assert.False(basket.isOver);
        Assert.True(basket.readyTwinkle.IsEmitting, "it twinkles to be taken off");
        // A whole side's cooking time, enough to burn the fish if it were still cooking.
        game.Wait(Kitchen_004_Grill.Seconds);
        Assert.False(basket.isOver);

        // Pressed away from the middle on either side, since the handle and the fish must both
        // serve as a grip.
        finger.Press(Camera.Main.WorldToScreen(basket.Transform.Point + new Vector2(fromMiddle, 0)));
        finger.Rest(3);
        finger.MoveTo(Camera.Main.WorldToScreen(basket.startPosition));
        finger.Lift();
        game.Wait(1);
        Assert.True(basket.IsActionCompleted());
    }

    [Fact]
    public void AColdGrillRefusesAPressPlainlyAndAPressInTheLastMomentStopsTheBurn()
    {
        using var game = Walked.Until(Level, "switch the grill on");
        var basket = ((Kitchen_004)game.Level).grill;
        var finger = game.Finger;

        finger.Press(Finger.GripOn(basket.Node)!.Value);
        game.Wait(0.1f);
        // The cold grill answers with a wobble and a hop of the switch, and the basket must not
        // have turned once the finger is up.
        Assert.NotEqual(0, basket.Transform.LocalAngle, 0.01f);
        Assert.True(basket.electric_Grill.Transform.IsTweening, "the switch hops");
        finger.Lift();
        game.Wait(0.6f);
        Assert.False(basket.isFaceUpDown);

        finger.Tap(basket.electric_Grill.Node);
        // Polled in single ticks to stop with between about 0.13 and 0.15 seconds left; steps of
        // 0.1 could leave as little as 0.05.
        while (Below(basket) > 0.15f)
            game.Wait(1 / 60f);
        finger.Press(Finger.GripOn(basket.Node)!.Value);
        // The press is held far longer than the time that was left, so the side would have burnt
        // had the press not stopped it.
        game.Wait(1);
        finger.Lift();
        Assert.False(basket.isOver);
        Assert.True(basket.isFaceUpDown);
    }
}
