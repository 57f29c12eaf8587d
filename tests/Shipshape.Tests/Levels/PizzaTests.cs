/*
 * Checks that the pizza level's steps ignore the player before their turn and accept them at it,
 * then that the finished level looks right. Opened starts the level and lets it settle, and Carry
 * does one press, move and release. Where a later step is under test, the earlier ones are
 * finished by calling ActionCompleted or raising their event, which saves playing them. Only the
 * last test runs the whole walkthrough, because it looks at where everything ends up.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The pizza level's early steps, touched before and at their turn, and where its pieces end up.</summary>
public class PizzaTests
{
    [Fact]
    public void TheSauceStartsUnpaintedSoThatATapOnItsJarDoesNothing()
    {
        using var game = Opened(out var level);
        var sauce = (Level003_Siro)level.FindActionByName("Siro")!;
        var jar = level.Node["jar-sauce"];

        game.Finger.Tap(jar);
        // Finishing the dough directly brings the sauce to its turn, so the jar is tapped once
        // before its turn and once at it. Neither tap may paint.
        level.FindActionByName("RollingDough")!.ActionCompleted();
        game.Finger.Tap(jar);
        game.Wait(0.5f);

        // A share of 1 here means that the sauce is still wholly unpainted.
        Assert.Equal(1, sauce.scratchCard.Share);
        Assert.False(sauce.IsActionCompleted());
    }

    [Fact]
    public void ASpoonTakenToThePizzaBeforeTheDoughIsRolledPaintsNothingAndGoesBack()
    {
        using var game = Opened(out var level);
        var sauce = (Level003_Siro)level.FindActionByName("Siro")!;
        var spoon = level.Node["jar-sauce"]["spoon"];

        // It is the jar that is gripped, not the spoon. With the dough unrolled, the trip to the
        // board must leave the sauce unpainted and the spoon inactive again.
        Carry(game, level.Node["jar-sauce"], level.Node["board"].Point);
        game.Wait(0.5f);

        Assert.Equal(1, sauce.scratchCard.Share);
        Assert.False(spoon.IsActive);
    }

    [Fact]
    public void ASliceTakenToItsSpotBeforeTheCheeseIsOnGoesBackToItsDish()
    {
        using var game = Opened(out var level);
        var toppings = (Level003_ArrangeSausage)level.FindActionByName("Sausage")!;
        var slice = toppings.sausages[0];
        var rest = slice.Transform.Point;

        // The finger goes 1.2 below the spot because a held slice is drawn above the finger. The
        // slice itself is thus brought towards its spot, and the refusal cannot be put down to
        // poor aim.
        Carry(game, slice.Node, toppings.target1[0].Point - new Vector2(0, 1.2f));
        game.Wait(0.5f);

        Assert.False(slice.IsCompleted);
        Assert.Equal(rest, slice.Transform.Point);
    }

    [Fact]
    public void ASliceLetGoWithTheFingerOnItsSpotGoesOnThoughItIsDrawnAboveTheFinger()
    {
        using var game = Opened(out var level);
        foreach (string step in (string[])["RollingDough", "Siro", "Cheese"])
            level.FindActionByName(step)!.ActionCompleted();
        var toppings = (Level003_ArrangeSausage)level.FindActionByName("Sausage")!;
        var slice = toppings.sausages[0];
        var spot = toppings.GetListTarget(slice)[0].Point;

        // Here the finger, not the slice, is put on the spot, and the slice must still snap
        // exactly onto it.
        Carry(game, slice.Node, spot);
        game.Wait(0.5f);

        Assert.True(slice.IsCompleted, "refused with the finger on its spot");
        Assert.Equal(spot, slice.Transform.Point);
    }

    [Theory]
    // a drag the way the cutter rolls, a little off the line, and one drawn back against it
    [InlineData(8f, 3f)]
    [InlineData(-10f, -2.5f)]
    [InlineData(40f, 3f)] // across the line: it rolls but does not cut
    public void ACutterDrawnAlongItsLineCuts(float offLine, float length)
    {
        using var game = Opened(out var level);
        var cutting = (Level003_CutPizza)level.FindActionByName("CutPizza")!;
        // Raising the event starts the cutting without the pizza being taken out by hand.
        Level003_TakePizza.OnTakePizzaComplete.Raise();
        game.Wait(0.5f);
        var cutter = cutting.cutter;
        var finger = game.Finger;

        finger.Press(Finger.GripOn(cutter.Node)!.Value);
        var from = finger.WorldPoint;
        // The stroke runs at angles[0] + 90 degrees, turned by offLine. A negative length reverses
        // it: -10 and -2.5 draw 2.5 units backwards, 10 degrees off the line.
        finger.MoveTo(Camera.Main.WorldToScreen(from + Plane2D.Direction(cutting.angles[0] + 90 + offLine) * length), speed: 4);
        finger.Lift();
        game.Wait(1.5f);

        // Strokes less than 15 degrees off must give exactly one cut, so 8 and -10 cut, while 40
        // must not.
        Assert.Equal(MathF.Abs(offLine) < 15, cutting.Times == 1);
    }

    [Fact]
    public void TheWonPizzaStaysInSightEachPieceOnThePlateOnItsFriendsSideWithTheCornerFriendsSeated()
    {
        using var game = new HeadlessGame("Level003_MakePizza");
        // The level is played through from its walkthrough, and the extra second afterwards lets
        // the pieces and friends come to rest.
        new Playthrough(game, Walkthrough.For("Level003_MakePizza")).Run();
        game.Wait(1);

        Assert.Equal(GameResult.Victory, GameManager.Instance.GameResult);
        for (int piece = 1; piece <= 6; piece++)
        {
            var (slice, plate) = (game.Level.Node[$"piece-{piece}"], game.Level.Node[$"plate-{piece}"]);
            Assert.True(slice.IsActive && plate.IsActive);
            // Piece and plate are paired by number and must share exactly the same point, so a
            // piece on a neighbour's plate fails.
            Assert.Equal(plate.Point, slice.Point);
            Assert.True(Camera.Main.View.Contains(plate.Point), $"plate {piece} lies off the screen");
        }
        // A friend stops within a step of its seat.
        foreach (string friend in (string[])["cat", "capybara", "bear", "frog"])
            Assert.InRange(game.Level.Node[$"friend-{friend}"].Point.DistanceTo(game.Level.Node[$"friend-{friend}-seat"].Point), 0, 0.2f);
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it, which the tests do with using.
    /// </summary>
    private static HeadlessGame Opened(out BaseLevel level)
    {
        var game = new HeadlessGame("Level003_MakePizza");
        game.Wait(0.5f);
        level = game.Level;
        return game;
    }

    /// <summary>Presses a thing and moves the finger to a point in the world, then lets go.</summary>
    private static void Carry(HeadlessGame game, Node thing, Vector2 to)
    {
        var finger = game.Finger;
        // A thing with no point to grip throws here, so a test cannot pass merely because nothing
        // was picked up.
        finger.Press(Finger.GripOn(thing)!.Value);
        finger.Rest(5);
        finger.MoveTo(Camera.Main.WorldToScreen(to));
        finger.Rest(5);
        finger.Lift();
    }
}
