/*
 * Plays the organiser level by pointer, dropping things by node name and reading the level's
 * components to see whether a drop was accepted. Apart from the ring-name theory, which calls the
 * look rule directly, the tests open their own PlayedLevel and wait 0.2 seconds before touching
 * anything. Within a test the order of drops is the point: a thing is tried before its holder,
 * carrier or partner is ready, and again afterwards. Waits after a drop give the level time to
 * move things before positions and flags are read.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Tests;

/// <summary>The accessory organiser: holders go in first, the bag and wallet close once full, and the second lipstick rides on the first.</summary>
public class OrganiserTests
{
    private const string Level = "Level044_PutObjectsInBoxes";

    /// <summary>A ring's name, how many looks there are, and the look it takes (-1: it keeps the one drawn).</summary>
    [Theory]
    [InlineData("ring1", 2, 0)]
    [InlineData("ring2", 2, 1)]
    [InlineData("2_ring", 2, 1)]
    [InlineData("ring_2", 2, -1)] // the underscore stays in front of the number
    [InlineData("ring3", 2, -1)]
    [InlineData("ring0", 2, -1)]
    [InlineData("ring", 2, -1)]
    public void ARingsNameChoosesItsLook(string name, int looks, int expected) =>
        Assert.Equal(expected, Level044_Item_Group_Ring.LookIndex(name, looks) ?? -1);

    /// <summary>
    /// Projects an item's middle to the screen and picks there. Assert.Same wants the very same
    /// node, so an item whose middle is covered by another fails, and so does a pick that finds
    /// nothing, because the null is compared rather than followed.
    /// </summary>
    [Fact]
    public void EveryThingOnTheTableIsTheOneUnderAFingerOnItsMiddle()
    {
        using var played = new PlayedLevel(Level);
        played.Game.Wait(0.2f);
        var items = played.Level.Actions.OfType<ScatterItem>().ToList();

        Assert.All(items, item => Assert.Same(item.Node, Input.Pick(Camera.Main.WorldToScreen(item.Transform.Point))?.Node));
    }

    [Fact]
    public void TheScarfNeedsNoHolderAndTakesItsOwnCompartment()
    {
        using var played = new PlayedLevel(Level);
        played.Game.Wait(0.2f);
        var scarf = played["scarf"].Require<Level044_Item_Group_Scarf>();

        // A nail slot is the wrong compartment, so this drop must leave the scarf uncompleted. The
        // next drop, on the scarf slot, succeeds although no holder has been placed, and the scarf
        // must end within 0.05 of the slot.
        played.Drag("scarf", played["nail-slot-1"].Point);
        Assert.False(scarf.IsActionCompleted());

        played.Drag("scarf", played["scarf-slot-1"].Point);
        played.Game.Wait(0.3f);
        Assert.True(scarf.IsActionCompleted());
        Assert.InRange(scarf.Transform.Point.DistanceTo(played["scarf-slot-1"].Point), 0, 0.05f);
    }

    [Fact]
    public void AnEarringOrAWatchStaysWhereItFellUntilItsHolderIsIn()
    {
        using var played = new PlayedLevel(Level);
        played.Game.Wait(0.2f);
        var earing = played["earing-1L"].Require<Level044_Item1LR_Group_Earing>();
        // The hook's point is read once, so the drop before the holder is in and the one after it
        // aim at the same place, and only the holder can explain the different results.
        var hook = played["earing-slot-1L"].Point;

        played.Drag("earing-1L", hook);
        Assert.False(earing.IsActionCompleted());
        // A refused earring must still be usable: its collider stays on so that it can be picked
        // up again, and the slot stays active so that it can still be filled.
        Assert.True(earing.col2D.Enabled);
        Assert.True(played["earing-slot-1L"].IsActiveSelf);

        played.Drag("earing_holder", played["spot-earing_holder"].Point);
        played.Game.Wait(0.3f);
        played.Drag("earing-1L", hook);
        Assert.True(earing.IsActionCompleted());

        var watch = played["watch-1"].Require<Level044_Item_Watch12_Group_Watch>();
        var seat = played["watch-slot-1"].Point;
        played.Drag("watch-1", seat);
        Assert.False(watch.IsActionCompleted());

        // The watch holder is dropped on the same point as the watch it will carry, so one seat
        // serves for the refusal, the holder and the accepted watch.
        played.Drag("watch-holder-1", seat);
        played.Game.Wait(0.3f);
        played.Drag("watch-1", seat);
        Assert.True(watch.IsActionCompleted());

        // The cushion carries one watch only.
        played.Drag("watch-2", seat);
        Assert.False(played["watch-2"].Require<Level044_Item_Watch12_Group_Watch>().IsActionCompleted());
    }

    [Fact]
    public void EveryRingLetGoOverTheMiddleOfTheCushionGoesIntoAFreeSlit()
    {
        using var played = new PlayedLevel(Level);
        played.Game.Wait(0.2f);
        played.Drag("ring_holder", played["spot-ring_holder"].Point);
        played.Game.Wait(0.3f);
        var middle = played["spot-ring_holder"].Point;
        var rings = played.Level.Actions.OfType<Level044_Item_Group_Ring>().ToList();
        // Rings are all let go at one point, so spreading them over the slits is the level's work
        // and not the aim's. The half second lets one ring settle before the next arrives.
        foreach (var ring in rings)
        {
            played.Drag(ring.Name, middle);
            played.Game.Wait(0.5f);
        }
        Assert.All(rings, ring => Assert.True(ring.IsActionCompleted(), $"{ring.Name} was refused"));
        // Two rings in one slit would share a point, and Distinct would then count fewer points
        // than there are rings.
        Assert.Equal(rings.Count, rings.Select(ring => ring.Transform.Point).Distinct().Count());
    }

    [Fact]
    public void AThingLetGoInACompartmentThatRefusesItGoesBackToTheTable()
    {
        using var played = new PlayedLevel(Level);
        played.Game.Wait(0.2f);
        var ring = played.Level.Actions.OfType<Level044_Item_Group_Ring>().First();
        var from = ring.Transform.Point;

        // The earring holder's spot does not take a ring, so after a second the ring must be back
        // within 0.05 of the point it was taken from.
        played.Drag(ring.Name, played["spot-earing_holder"].Point);
        played.Game.Wait(1);
        Assert.False(ring.IsActionCompleted());
        Assert.InRange(ring.Transform.Point.DistanceTo(from), 0, 0.05f);

        // A second one let go where the first was put away is not hidden under it: it comes back out.
        played.Drag("ring_holder", played["spot-ring_holder"].Point);
        played.Game.Wait(0.3f);
        var slot = played["ring-slots"].Children[0].Point;
        played.Drag(ring.Name, slot);
        played.Game.Wait(0.3f);
        Assert.True(ring.IsActionCompleted());
        var other = played.Level.Actions.OfType<Level044_Item_Group_Ring>().Skip(1).First();
        var otherFrom = other.Transform.Point;
        played.Drag(other.Name, slot);
        played.Game.Wait(1);
        // Either outcome passes: the second ring is put away, or it is back within 0.05 of its
        // start. The failure is a ring left lying uncompleted anywhere else.
        Assert.True(other.IsActionCompleted() || other.Transform.Point.DistanceTo(otherFrom) < 0.05f);
    }

    [Fact]
    public void TheLooseBagClosesAndShrinksOnlyOnceTheLastThingIsIn()
    {
        using var played = new PlayedLevel(Level);
        played.Game.Wait(0.2f);
        var bag = played["handbag"].Require<Level044_Item_Handbag>();
        // The open bag's shapes are kept here to compare with those it has after closing, which
        // must differ.
        var open = bag.col2D.Shapes;
        var things = bag.level044_Item_Group_Handbag;

        // Everything but the last thing goes in first. The bag must then hold completed things
        // while it is itself uncompleted, open and still drawn by its own renderer, so closing can
        // only be caused by the last drop.
        foreach (var thing in things.SkipLast(1))
            played.Drag(thing.Name, bag.Node.Point);
        played.Game.Wait(0.5f);
        Assert.All(things.SkipLast(1), thing => Assert.True(thing.IsActionCompleted()));
        Assert.False(bag.IsActionCompleted());
        Assert.False(bag.IsClosed);
        Assert.True(bag.Node.Renderer.Enabled);

        played.Drag(things[^1].Name, bag.Node.Point);
        played.Game.Wait(0.5f);
        Assert.True(bag.IsClosed);
        Assert.False(bag.Node.Renderer.Enabled);
        Assert.Same(bag.spritesOff, bag.front.Sprite);
        Assert.NotEqual(open, bag.col2D.Shapes);
        // Once the bag is closed, its contents must sit below it in the node tree with their
        // renderers off, so they move with it and do not show over the closed picture.
        Assert.All(things, thing => Assert.True(thing.Node.IsWithin(bag.Node) && !thing.Node.Renderer.Enabled));

        played.Drag("handbag", played["spot-handbag"].Point);
        Assert.True(bag.IsActionCompleted());
    }

    [Fact]
    public void TheSecondLipstickIsRefusedOnItsPlaceButJoinsTheLooseFirstAndGoesWithIt()
    {
        using var played = new PlayedLevel(Level);
        played.Game.Wait(0.2f);
        var first = played["lipstick_1"].Require<Level044_Item_Group_Lipstick_1>();
        var second = played["lipstick_2"].Require<Level044_Item_Group_Lipstick_2>();
        var ownPlace = played["spot-lipstick_2"].Point;

        // Refused on its own spot, the second lipstick stays within 0.05 of where it was dropped
        // instead of going back, and so can be picked up again from there.
        played.Drag("lipstick_2", ownPlace);
        Assert.False(second.IsActionCompleted());
        Assert.InRange(second.Transform.Point.DistanceTo(ownPlace), 0, 0.05f);

        played.Drag("lipstick_2", first.Node.Point);
        played.Game.Wait(0.3f);
        Assert.True(second.IsActionCompleted());
        Assert.Same(first.Node, second.Node.Parent);
        // One order higher than its parent draws the second lipstick just above the first. The
        // same relation is checked again once the first is put away, so a change of the first's
        // order must carry the second along.
        Assert.Equal(first.Node.Order + 1, second.Node.Order);

        played.Drag("lipstick_1", played["spot-lipstick_1"].Point);
        played.Game.Wait(0.3f);
        Assert.True(first.IsActionCompleted());
        Assert.Equal(first.Node.Order + 1, second.Node.Order);
        Assert.InRange(second.Transform.Point.DistanceTo(first.pos_Lipstick_2.Point), 0, 0.05f);
    }
}
