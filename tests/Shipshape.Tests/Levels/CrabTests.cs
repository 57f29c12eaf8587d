/*
 * Tests one cooking level by moving a finger in a game that runs without a screen, then reading
 * the state of the tools and the food. A test opens the level afresh or has PlayedUntil bring it
 * to a named step, waits for pieces to settle, and makes one move by hand. After its own
 * assertions it may call WinsFromHere, which shows that the move left the level winnable. Finger
 * positions are screen points and node positions are world points, so targets are converted
 * through the main camera before the finger moves there.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The steamed crab: the stove's order, the tongs' second turn, and the platter's two sides.</summary>
public class CrabTests
{
    private const string Level = "Kitchen_001";

    /// <summary>
    /// Starts from the opening state instead of PlayedUntil, because both moves have to come before
    /// their turn. The wait after them gives a late reaction time to show before the checks.
    /// </summary>
    [Fact]
    public void TheCanStaysShutBeforeTheWaterAndTheKnobIsDeadBeforeTheLid()
    {
        using var game = new HeadlessGame(Level);
        game.Wait(0.5f);
        var beer = game.Level.Node.AllBelow<Kitchen_001_Beer_Action_1>().Single();
        var knob = game.Level.Node.AllBelow<Kitchen_001_Kitchen_Switch>().Single();
        // Read after the level has settled and before the drag, since the later comparison is
        // exact and has no tolerance.
        var rest = beer.Transform.Point;

        Hand.DragTo(game, beer.Node, beer.beer_Pot.Node.Point);
        game.Finger.Tap(knob.Node);
        game.Wait(0.5f);

        Assert.False(beer.IsOpen);
        Assert.Equal(rest, beer.Transform.Point);
        Assert.False(beer.beer_Pot.Node.IsActive);
        Assert.False(knob.IsCooking || knob.fx.IsActive);
    }

    /// <summary>
    /// Checks the grip first, then sweeps one unbroken press over the claws, so a single hold has
    /// to cut them all.
    /// </summary>
    [Fact]
    public void TheScissorsCutWhereTheFingerIs()
    {
        using var game = PlayedUntil("cut the claws off");
        var scissors = game.Level.Node.AllBelow<Kitchen_001_Scissors>().Single();
        game.WaitUntil(() => scissors.Node.Parent!.Point.X == 0 || scissors.col2D.IsLive, 3);
        game.Wait(1);
        // ToList fixes the set before anything is cut. Left as a lazy query it would run again at
        // the end, find no claw still showing, and let the last assertion pass on an empty set.
        // NotEmpty guards against the same empty pass from the start.
        var claws = scissors.item_Crab_Claw_Plate.Where(claw => !claw.IsHidden).ToList();
        Assert.NotEmpty(claws);
        game.Finger.Press(Finger.GripOn(scissors.Node)!.Value);
        game.Wait(0.5f);
        Assert.True(Vector2.Distance(game.Finger.WorldPoint, scissors.pos_Scissors.Point) < 0.2f, "the blades meet under the finger");
        foreach (var claw in claws)
        {
            game.Finger.MoveTo(Camera.Main.WorldToScreen(claw.Node.Point));
            // Rest counts in ticks, so the finger stays over each claw for ten of them before
            // moving on.
            game.Finger.Rest(10);
        }
        game.Finger.Lift();
        game.Wait(1);
        Assert.All(claws, claw => Assert.True(claw.IsHidden));
    }

    /// <summary>
    /// Follows the light through two states: fully lit under the mallet with the target on the top
    /// shell, then out once the mallet is held.
    /// </summary>
    [Fact]
    public void TheBoardLightsTheToolInTurnAndThePartItIsForAndTheLightGoesOutInTheHand()
    {
        using var game = PlayedUntil("crack the top shell");
        var mallet = game.Level.Node.AllBelow<Kitchen_001_Utensils_1>().Single();
        var body = game.Level.Node.AllBelow<Kitchen_001_Crab_Red_Cutting_Board>().Single();
        // The light is compared with the positions of the mallet and the board's crab, so the crab
        // must have reached X 0 and the mallet must take a press before anything is measured.
        game.WaitUntil(() => body.Node.Point.X == 0 && mallet.col2D.IsLive, 3);
        game.Wait(1);
        var light = game.Level.Node.Tree().Single(node => node.Name == "turn-light");
        var target = game.Level.Node.Tree().Single(node => node.Name == "turn-target");

        Assert.True(Vector2.Distance(light.Point, TurnLight.Middle(mallet.Node)) < 0.2f, "the light stands under the mallet");
        Assert.True(Vector2.Distance(target.Point, TurnLight.Middle(body.Action_Utensils_1_5)) < 0.2f, "the top shell twinkles");
        Assert.Equal(1, light.Opacity, 0.01f);

        game.Finger.Press(Finger.GripOn(mallet.Node)!.Value);
        // Leaves the light time to fade, as the next check wants it almost gone and not merely
        // dimming.
        game.Wait(0.6f);
        Assert.True(light.Opacity < 0.05f, "the light is out while the mallet is in the hand");
        game.Finger.Lift();
    }

    /// <summary>
    /// Stops between two bits: the first bit is done, yet the tongs as a whole are not. They must
    /// stay on and the next tool must refuse to act until the remaining bits are out.
    /// </summary>
    [Fact]
    public void TheTongsAreDoneOnlyOnceEveryBitOfCartilageIsOut()
    {
        using var game = PlayedUntil("take bit-2 out");
        var tongs = game.Level.Node.AllBelow<Kitchen_001_Utensils_6>().Single();
        var second = game.Level.Node.AllBelow<Kitchen_001_Utensils_2_1>(includeInactive: true).Single();

        Assert.True(tongs.action_Utensils_6_1[0].IsActionCompleted());
        Assert.False(tongs.IsActionCompleted());
        Assert.True(tongs.isOn);
        Assert.False(second.CanAction());
        WinsFromHere(game);
    }

    [Fact]
    public void AClawLaidInItsTwinsPlaceTurnsToFitAndTheTwinTakesTheOther()
    {
        using var game = PlayedUntil("lay the claw-left on its side");
        var crab = (Kitchen_001)game.Level;
        var (left, right) = (crab.item_L_Group_Action_3[0], crab.item_L_Group_Action_3[1]);
        var places = left.pos_Group_Action_3;
        // Children that carry a KitchenSlotItem are skipped, so this finds the place and not a
        // piece. Single also fails the test if the name fits no place or more than one.
        var rightPlace = places.Children.Single(place => place.Name == right.Name && place.Get<KitchenSlotItem>() is null);

        Hand.DragTo(game, left.Node, rightPlace.Point);
        Assert.Equal(1, left.ActionCount);
        Assert.True(left.item_L_1.IsActive);
        // A filled place is switched off, and the search for the second place below depends on
        // that.
        Assert.False(rightPlace.IsActiveSelf);

        // A laid piece takes no press: a tap where it lies cannot count it again or free its place.
        game.Finger.Tap(Camera.Main.WorldToScreen(left.Transform.Point));
        game.Wait(0.5f);
        Assert.Equal(rightPlace.Point, left.Transform.Point);
        Assert.Equal(1, left.ActionCount);

        // Found by what is left and not by name: the place just filled is inactive, so one active
        // child without a KitchenSlotItem should remain.
        var leftPlace = places.Children.Single(place => place.IsActiveSelf && place.Get<KitchenSlotItem>() is null);
        Hand.DragTo(game, right.Node, leftPlace.Point);
        Assert.Equal(1, right.ActionCount);
        Assert.True(right.item_L_1.IsActive);
        WinsFromHere(game);
    }

    /// <summary>
    /// Where a hand lets go: the water bowl taken by its rim and the rack by its rim, let go with the finger over the
    /// pot; the pick and the lifter let go with the finger over the middle of what they work on, not over the exact
    /// point where they go in.
    /// </summary>
    [Theory]
    [InlineData("pour the water")]
    [InlineData("put the Steaming_Price in")]
    [InlineData("draw the meat out of Crab_Claw_L_2")]
    [InlineData("lift the top shell off")]
    public void AThingLetGoWithTheFingerOverItsTargetGoesIn(string goal)
    {
        using var game = PlayedUntil(goal);
        game.Wait(2);
        // Every tool is looked up whichever goal is running, so inactive ones are included; some
        // may not be out at this step.
        var level = game.Level.Node;
        var rack = level.AllBelow<Kitchen_001_Steaming_Price>(includeInactive: true).Single();
        var water = level.AllBelow<Kitchen_001_Bowl_Water_Action_1>(includeInactive: true).Single();
        var pick = level.AllBelow<Kitchen_001_Utensils_3>(includeInactive: true).Single();
        var lifter = level.AllBelow<Kitchen_001_Utensils_5>(includeInactive: true).Single();
        var claw = pick.item_Crab_Claw_Cutting_Board.Find(piece => piece.Node.Name == "Crab_Claw_L_2")!;
        (Node thing, Vector2 grip, Vector2 over, Func<bool> done) = goal switch
        {
            "pour the water" => (water.Node, Camera.Main.WorldToScreen(water.Node.Point + new Vector2(1.2f, 0.1f)),
                water.water_Pot.Node.Point + new Vector2(0, -1.2f), (Func<bool>)water.IsActionCompleted),
            "put the Steaming_Price in" => (rack.Node, Camera.Main.WorldToScreen(rack.Node.Point + new Vector2(0.6f, -0.6f)),
                rack.transformParent!.Point, (Func<bool>)rack.IsActionCompleted),
            "draw the meat out of Crab_Claw_L_2" => (pick.Node, Finger.GripOn(pick.Node)!.Value,
                claw.crab_Meat.AllBelow<Renderer>().First().Bounds.Centre, (Func<bool>)(() => pick.isOnMet && pick.selectedItem == claw)),
            _ => (lifter.Node, Finger.GripOn(lifter.Node)!.Value,
                lifter.crab_Red_Cutting_Board.Action_Utensils_1_5.Point, (Func<bool>)lifter.IsActionCompleted),
        };

        game.Finger.Press(grip);
        game.Finger.Rest(15);
        game.Finger.MoveTo(Camera.Main.WorldToScreen(over));
        // Guards the point of the test. The rack is gripped 0.6 right of and 0.6 below its own
        // point, so if it keeps that offset it hangs about 0.85 from the target while the finger
        // is on it. Were the thing itself on target, the drop would prove nothing about the
        // finger.
        Assert.True(thing.Point.DistanceTo(over) > 0.5f, "the thing itself is off the point where it goes in");
        game.Finger.Lift();
        game.Wait(1.5f);

        // A delegate chosen with the goal, so the state is read now and not when the tuple was
        // built.
        Assert.True(done(), $"{thing.Name} went in");
        WinsFromHere(game);
    }

    /// <summary>
    /// Moves on the board that look right to a person: the tongs closed with the finger on a gill, the scissors let go
    /// on a leg's shell away from its middle, the mallet let go on the shell after one knock,
    /// and the lifter drawn down the cracked shell and let go at its lower edge.
    /// </summary>
    [Theory]
    [InlineData("take gill-1 out")]
    [InlineData("cut the shells off")]
    [InlineData("crack the top shell")]
    [InlineData("lift the top shell off")]
    public void AMoveThatLooksRightOnTheBoardWorks(string goal)
    {
        using var game = PlayedUntil(goal);
        game.Wait(2);
        var level = game.Level.Node;
        var scissors = level.AllBelow<Kitchen_001_Scissors>(includeInactive: true).Single();
        var mallet = level.AllBelow<Kitchen_001_Utensils_1>(includeInactive: true).Single();
        var lifter = level.AllBelow<Kitchen_001_Utensils_5>(includeInactive: true).Single();
        var tongs = level.AllBelow<Kitchen_001_Utensils_6>(includeInactive: true).Single();
        var body = scissors.crab_Red_Cutting_Board;
        var shell = body.Action_Utensils_1_5.DrawnBounds();

        // A point on a long thin drawing, towards one end of it and off its middle.
        static Vector2 AlongFromMiddle(Rect drawn) => drawn.Width > drawn.Height
            ? drawn.Centre + new Vector2(drawn.Width * 0.35f, 0)
            : drawn.Centre + new Vector2(0, drawn.Height * 0.35f);

        (Node tool, Vector2[] path, Func<bool> done) = goal switch
        {
            "take gill-1 out" => (tongs.Node, (Vector2[])[tongs.action_Utensils_6[0].Node.Point], (Func<bool>)tongs.action_Utensils_6[0].IsActionCompleted),
            "cut the shells off" => (scissors.Node, (Vector2[])[AlongFromMiddle(scissors.item_Crab_Claw_Cutting_Boards[2].crab_Shell[0].Bounds)],
                (Func<bool>)(() => scissors.item_Crab_Claw_Cutting_Boards[2].crab_Shell[0].Alpha < 1)),
            "crack the top shell" => (mallet.Node, (Vector2[])[shell.Centre], (Func<bool>)(() => mallet.indexHit == mallet.sumHit && mallet.IsActionCompleted())),
            _ => (lifter.Node, (Vector2[])[new(shell.Centre.X, shell.Max.Y), new(shell.Centre.X, shell.Min.Y + 0.1f)], (Func<bool>)lifter.IsActionCompleted),
        };
        // A press on a collider that is not live yet would miss the tool, so the wait is for
        // whichever tool this goal uses.
        game.WaitUntil(() => tool.Get<Collider>()!.IsLive, 3);

        game.Finger.Press(Finger.GripOn(tool)!.Value);
        game.Finger.Rest(15);
        // The whole path is one press. The lifter has two points, from the shell's top edge to 0.1
        // above its bottom edge; the others have one. The scissors' point lies 0.35 of the drawn
        // length from the middle: on a shell 2 units long, 0.7 off centre with 0.3 left to the
        // end.
        foreach (var point in path)
            game.Finger.MoveTo(Camera.Main.WorldToScreen(point));
        game.Finger.Lift();
        game.Wait(3);

        Assert.True(done(), $"{tool.Name} did its work");
        WinsFromHere(game);
    }

    /// <summary>
    /// Makes the cut that halves the body, checks that the stubs beat, cuts one, and checks that
    /// the others go on beating.
    /// </summary>
    [Fact]
    public void TheLegStubsLeftOnTheHalvesBeatUntilEachIsCut()
    {
        using var game = PlayedUntil("cut the body in two");
        var scissors = game.Level.Node.AllBelow<Kitchen_001_Scissors>().Single();
        var body = scissors.crab_Red_Cutting_Board;
        game.WaitUntil(() => scissors.indexAction == 2 && scissors.col2D.IsLive, 3);

        game.Finger.Press(Finger.GripOn(scissors.Node)!.Value);
        game.Finger.Rest(15);
        game.Finger.MoveTo(Camera.Main.WorldToScreen(body.action_Scissors.Point));
        game.Finger.Lift();
        game.WaitUntil(() => body.isCutCrab2, 3);
        game.Wait(0.3f);
        Assert.All(body.action_Scissors_2, stub => Assert.NotEqual(1, stub.Transform.LocalScale.X, 0.02f));

        var first = body.action_Scissors_2[0];
        game.Finger.Press(Finger.GripOn(scissors.Node)!.Value);
        game.Finger.Rest(15);
        game.Finger.MoveTo(Camera.Main.WorldToScreen(first.Bounds.Centre));
        game.Finger.Lift();
        game.Wait(1);
        Assert.False(first.Node.IsActiveSelf);
        // Keeps the largest scale seen for each remaining stub, starting from 1. A beat passes
        // back through its resting size, so a single reading could fall there and look still.
        var swells = body.action_Scissors_2.Skip(1).ToDictionary(stub => stub, _ => 1f);
        // Ten readings 0.1 apart cover a full second; the wait sits in the loop's step, so it
        // follows each round of readings.
        for (int i = 0; i < 10; i++, game.Wait(0.1f))
            foreach (var stub in swells.Keys)
                swells[stub] = MathF.Max(swells[stub], stub.Transform.LocalScale.X);
        Assert.All(swells, swell => Assert.True(swell.Value > 1.1f, $"{swell.Key.Node.Name} still beats"));
        WinsFromHere(game);
    }

    /// <summary>
    /// A dish brought before what fills it is all out: the roe scoop at its dish with roe still in the body, and a
    /// meat bowl taken to its place with meat still on the halves. Either is plainly refused: the cook frets, what is
    /// left swells, and nothing is counted.
    /// </summary>
    [Theory]
    [InlineData("scoop the roe into its dish")]
    [InlineData("scrape the meat off the halves")]
    public void ADishBroughtBeforeItsFillingIsOutIsPlainlyRefused(string goal)
    {
        using var game = PlayedUntil(goal);
        game.Wait(2);
        var crab = (Kitchen_001)game.Level;
        var scoop = crab.Node.AllBelow<Kitchen_001_Utensils_4>().Single();
        // The exact type is compared so that a bowl of a derived class cannot be taken for this
        // one.
        var bowl = crab.Node.AllBelow<Kitchen_001_Crab_Meat_Bowl>().Single(found => found.GetType() == typeof(Kitchen_001_Crab_Meat_Bowl));
        (Node held, Node carried, Vector2 to, Component left, Func<bool> counted) = goal == "scoop the roe into its dish"
            ? (scoop.Node, scoop.utensils_4_2.Node, scoop.bowl.Point, (Component)scoop.action_Utensils_4, (Func<bool>)(() => scoop.action_Utensils_4.IsActionCompleted() || scoop.IsActionCompleted()))
            : (bowl.Node, bowl.Node, bowl.transformParent!.Point, bowl.meat[1], (Func<bool>)bowl.IsActionCompleted);
        // The two cases need different preparation: the bowl has its left half scraped directly,
        // leaving meat[1] as the part that should swell, while the scoop only has to be in action
        // and ready to press.
        if (held == bowl.Node)
            bowl.CheckScale(0.4f); // a few passes of the scraper over the left half
        else
            game.WaitUntil(() => scoop.IsInAction && scoop.col2D.IsLive, 3);
        var rest = held.Point;
        // These flags only ever turn true, so a sign seen at either look counts even if it has
        // passed by the other.
        bool fretted = false, swelled = false;
        void Look()
        {
            fretted |= crab.cookFace!.State == CharacterFace.Worried;
            swelled |= left.Transform.IsTweening;
        }

        game.Finger.Press(Finger.GripOn(held)!.Value);
        game.Finger.Rest(15);
        Look();
        // The bowl is held and carried as one node, so the finger goes straight to the target. The
        // scoop's carried part is a separate node, so the finger is steered until that part, not
        // the finger, is at the dish.
        if (held == carried)
            game.Finger.MoveTo(Camera.Main.WorldToScreen(to));
        else
            Hand.Steer(game.Finger, carried, to);
        game.Finger.Lift();
        // A short wait catches the refusal while it shows; the longer one after it lets the tool
        // travel back before its position is checked.
        game.Wait(0.1f);
        Look();
        game.Wait(1);

        Assert.True(fretted, "the cook frets");
        Assert.True(swelled, "what is left swells");
        Assert.False(counted());
        Assert.True(held.Point.DistanceTo(rest) < 0.05f, $"{held.Name} is back where it rests");
        WinsFromHere(game);
    }

    /// <summary>
    /// The worried face is read straight after the drop, before the wait that lets the lid go home.
    /// The lid must then be at exactly its old position, with no action counted.
    /// </summary>
    [Fact]
    public void TheLidLetGoOnThePotBeforeItsTurnGoesHomeAndTheCookFrets()
    {
        using var game = PlayedUntil("put the Lemongrass in");
        game.Wait(2);
        var kitchen = (Kitchen_001)game.Level;
        var lid = kitchen.Node.AllBelow<Kitchen_001_Pot_Lid>(includeInactive: true).Single();
        var home = lid.Transform.Point;

        Hand.DragTo(game, lid.Node, lid.transformParent!.Point);

        Assert.Equal(0, lid.ActionCount);
        Assert.Equal(CharacterFace.Worried, kitchen.cookFace!.State);
        game.Wait(1);
        Assert.Equal(home, lid.Transform.Point);
        WinsFromHere(game);
    }

    /// <summary>
    /// The named goal is the next thing to do, not yet done. The caller owns the returned game and
    /// must dispose of it, which is why each test holds it with using.
    /// </summary>
    private static HeadlessGame PlayedUntil(string goal) => Walked.Until(Level, goal);

    /// <summary>
    /// Called last, because it plays the same game on from whatever state the test left.
    /// </summary>
    private static void WinsFromHere(HeadlessGame game) => Walked.WinsFromHere(game, Level);
}
