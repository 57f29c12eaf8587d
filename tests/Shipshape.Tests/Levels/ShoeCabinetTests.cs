/*
 * Plays the shoe cabinet by dragging, clicking and flicking shoes between the floor and the
 * prints. Two levels of completion are kept apart: a shoe is complete once it sits in a print of
 * its own side, while a drawer is complete only when its pairs match by number and its shoes are
 * at rest. The first drawer must shut before the second takes shoes, so tests that need the second
 * one fill the first beforehand.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The hallway's shoe cabinet: pairs judged by their prints' numbers, and a compartment that shuts once, on shoes at rest.</summary>
public class ShoeCabinetTests
{
    private const string Level = "Level048_ShoeArrangement";

    /// <summary>Fast enough to drop a second shoe while the first still slides into its print.</summary>
    private const float FlickSpeed = 80;

    private static Level048_Item Shoe(PlayedLevel played, string name) => played[name].Require<Level048_Item>();

    /// <summary>
    /// Drawers are numbered from 1 in the tests and the node names but from 0 in the list, so
    /// drawer 1 is drawers[0].
    /// </summary>
    private static Level048_Drawers Drawer(PlayedLevel played, int number) => ((Level048_ShoeArrangement)played.Level).drawers[number - 1];

    /// <summary>
    /// Side "R", drawer 2 and number 1 give the node slot-R-2-1.
    /// </summary>
    private static Vector2 Print(PlayedLevel played, string side, int drawer, int number) => played[$"slot-{side}-{drawer}-{number}"].Point;

    /// <summary>Carries a shoe to a point at a flick's speed and lets go, without waiting for it to settle.</summary>
    private static void Flick(PlayedLevel played, string name, Vector2 to)
    {
        var shoe = played[name];
        var finger = played.Game.Finger;
        finger.Press(Finger.GripOn(shoe)!.Value);
        // Each tick aims the finger by the shoe's remaining distance to the goal, which allows for
        // both the grip's offset and any lag of the shoe behind the finger. It stops within 0.01
        // of the goal or after 120 ticks.
        for (int tick = 0; tick < 120 && shoe.Point.DistanceTo(to) > 0.01f; tick++)
            finger.Step(Camera.Main.WorldToScreen(finger.WorldPoint + to - shoe.Point), FlickSpeed);
        finger.Lift();
    }

    /// <summary>
    /// Puts shoes 1 to 3 of both sides into the first drawer's prints of the same number, so that
    /// every pair matches. The shoe named by left is skipped; a name that no shoe bears skips none,
    /// and the drawer can then shut.
    /// </summary>
    private static void FillFirstDrawerBut(PlayedLevel played, string left)
    {
        for (int i = 1; i <= 3; i++)
            foreach (string side in (string[])["L", "R"])
                if ($"shoe-{i}{side}" != left)
                    played.Drag($"shoe-{i}{side}", Print(played, side, 1, i));
    }

    [Fact]
    public void ThePairsStartSideBySideApartFromOneAnotherAndAShoeSentBackShrinksToItsFloorSize()
    {
        using var played = new PlayedLevel(Level);
        var level = (Level048_ShoeArrangement)played.Level;
        var shoes = level.Shoes.ToList();
        foreach (var drawer in level.drawers)
            foreach (var (left, right) in drawer.items_L.Zip(drawer.items_R))
            {
                Assert.Equal(left.Transform.LocalAngle, right.Transform.LocalAngle);
                Assert.InRange(MathF.Abs(left.Transform.LocalAngle), 15, 45);
                var across = right.Transform.Point - left.Transform.Point;
                float turn = left.Transform.LocalAngle * MathF.PI / 180;
                // The dot product measures the gap along the pair's own tilted sideways axis. At a
                // turn of 30 degrees that axis is about (0.87, 0.5), so a tilted pair is still
                // judged left to right.
                Assert.True(Vector2.Dot(across, new Vector2(MathF.Cos(turn), MathF.Sin(turn))) > 0.5f, $"{left.Name} is not to the left of its partner");
                // Partners may overlap each other, but no other shoe. Comparing lists of text
                // makes a failure name the two shoes involved.
                foreach (var shoe in (Level048_Item[])[left, right])
                    Assert.Equal([], Physics.Overlap(shoe.col2D).Select(other => other.Node.Get<Level048_Item>()).Where(other => other != null && other != shoe.pair).Select(other => $"{shoe.Name} over {other!.Name}"));
            }

        var stray = Shoe(played, "shoe-4L");
        played.Drag("shoe-4L", Print(played, "R", 2, 1));
        played.Game.Wait(0.5f);
        // The refused shoe must return to its floor scale, whereas the accepted one below ends at
        // full scale, 1.
        Assert.Equal(Level048_Item.LooseScale, stray.Transform.Scale, 0.01f);
        played.Drag("shoe-1L", Print(played, "L", 1, 1));
        played.Game.Wait(0.5f);
        Assert.Equal(1, Shoe(played, "shoe-1L").Transform.Scale, 0.01f);
    }

    [Fact]
    public void APairCountsInAnyPrintsButTheCompartmentShutsOnlyWhenEveryPairSharesANumber()
    {
        using var played = new PlayedLevel(Level);
        played.Drag("shoe-1L", Print(played, "L", 1, 2));
        played.Drag("shoe-1R", Print(played, "R", 1, 3));
        played.Drag("shoe-2L", Print(played, "L", 1, 1));
        played.Drag("shoe-2R", Print(played, "R", 1, 1));
        played.Drag("shoe-3L", Print(played, "L", 1, 3));
        played.Drag("shoe-3R", Print(played, "R", 1, 2));
        // Pair 1 lies in prints 2 and 3, pair 2 in 1 and 1, pair 3 in 3 and 2. All six shoes
        // count, yet only pair 2 shares a number, so the drawer stays open.
        Assert.All(Drawer(played, 1).Shoes, shoe => Assert.True(shoe.IsActionCompleted(), shoe.Name));
        Assert.False(Drawer(played, 1).IsActionCompleted());

        // A left shoe let go on a right print is not taken, and flies back to where it lay.
        var stray = Shoe(played, "shoe-4L");
        played.Drag("shoe-4L", Print(played, "R", 2, 1));
        Assert.False(stray.IsActionCompleted());
        Assert.Equal(stray.startPosition, stray.Transform.Point);

        // Swapping the right shoes of pairs 1 and 3 matches every pair: the first compartment shuts on them, and the second opens.
        played.Click("shoe-3R");
        // The click has freed right print 2, so shoe 1R can join 1L there; that in turn frees
        // print 3 for 3R.
        played.Drag("shoe-1R", Print(played, "R", 1, 2));
        played.Drag("shoe-3R", Print(played, "R", 1, 3));
        played.Game.Wait(0.5f);
        Assert.True(Drawer(played, 1).IsActionCompleted());
        // With their colliders off, the shoes can no longer be gripped out of a shut compartment.
        Assert.All(Drawer(played, 1).Shoes, shoe => Assert.False(shoe.col2D.Enabled));
        // At 6.0 a right door stands open, and at -2.1 a left door is shut.
        Assert.Equal(6.0f, played["door-R-2"].Transform.LocalPoint.X, 1e-4f);
        Assert.Equal(-2.1f, played["door-L-1"].Transform.LocalPoint.X, 1e-4f);
    }

    [Fact]
    public void AShoeSentBackBeforeItsCompartmentOpensForgetsThePrintItFound()
    {
        using var played = new PlayedLevel(Level);
        var early = Shoe(played, "shoe-4L");
        played.Drag("shoe-4L", Print(played, "L", 2, 1));
        Assert.False(early.IsActionCompleted());
        // The remembered print must be cleared as well as the shoe sent home, or a later release
        // could still use it.
        Assert.Null(early.childTransform);
        Assert.Equal(early.startPosition, early.Transform.Point);

        FillFirstDrawerBut(played, left: "");
        played.Game.Wait(0.5f);
        played.Drag("shoe-5L", Print(played, "L", 2, 1));
        Assert.True(Shoe(played, "shoe-5L").IsActionCompleted());

        // A bare click on the shoe sent back earlier does not put it into the print that is now taken.
        played.Click("shoe-4L");
        Assert.False(early.IsActionCompleted());
        Assert.Equal(-1, early.getSiblingIndexObj);
        // Print 1 is sibling index 0, and -1 means no print, so the click has neither claimed the
        // print nor disturbed its owner.
        Assert.Equal(0, Shoe(played, "shoe-5L").getSiblingIndexObj);
    }

    [Fact]
    public void ACompartmentWaitsWhileOneOfItsShoesIsHeldAndTheTappedShoeCanGoBackIn()
    {
        using var played = new PlayedLevel(Level);
        FillFirstDrawerBut(played, left: "shoe-3L");
        Flick(played, "shoe-3L", Print(played, "L", 1, 3));

        // Pressed while the last shoe still slides in, a shoe in its print holds the compartment open.
        var held = Shoe(played, "shoe-1L");
        played.Game.Finger.Press(Finger.GripOn(held.Node)!.Value);
        // Holding for 40 ticks gives the last shoe time to settle, so that only the held shoe can
        // be keeping the drawer open.
        played.Game.Finger.Rest(40);
        Assert.False(Drawer(played, 1).IsActionCompleted());
        played.Game.Finger.Lift();
        played.Game.Wait(0.5f);
        // Pressing and releasing a placed shoe takes it out of its print; its collider must stay
        // on so that it can be dragged back.
        Assert.False(held.IsActionCompleted());
        Assert.True(held.col2D.Enabled);

        played.Drag("shoe-1L", Print(played, "L", 1, 1));
        played.Game.Wait(0.5f);
        Assert.True(Drawer(played, 1).IsActionCompleted());
        Assert.All(Drawer(played, 1).Shoes, shoe => Assert.True(shoe.IsActionCompleted(), shoe.Name));
    }

    [Fact]
    public void TwoShoesSettlingTogetherShutTheCompartmentOnceAndTheDoorsStopInPlace()
    {
        using var played = new PlayedLevel(Level);
        FillFirstDrawerBut(played, left: "shoe-3L");
        // Takes 3R out again, so both shoes of pair 3 are loose and can be flicked in one straight
        // after the other.
        played.Click("shoe-3R");
        Flick(played, "shoe-3L", Print(played, "L", 1, 3));
        Flick(played, "shoe-3R", Print(played, "R", 1, 3));
        played.Game.Wait(1);

        Assert.True(Drawer(played, 1).IsActionCompleted());
        // Either shoe's settling could complete the drawer, so the count shows that the shutting
        // ran only once.
        Assert.Equal(1, Drawer(played, 1).ActionCount);
        // Compared without a tolerance: the doors must stop exactly at their end positions,
        // mirrored left and right.
        Assert.Equal((-2.1f, 2.1f), (played["door-L-1"].Transform.LocalPoint.X, played["door-R-1"].Transform.LocalPoint.X));
        Assert.Equal((-6.0f, 6.0f), (played["door-L-2"].Transform.LocalPoint.X, played["door-R-2"].Transform.LocalPoint.X));
    }
}
