/*
 * Plays the living room level by tapping its box and dragging what comes out, and checks where
 * things may be put and when they count as done. Every test creates and disposes its own game, so
 * none depends on another. Tests about placing go through Opened and then EmptyTheBox, because a
 * thing has to be out of the box before it can be dragged. A thing's parent node marks its place,
 * which is why drags so often aim at the parent's point.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The new year living room: the box's order, its taps, where what comes out lands, the things that wait for another, and the cat at the end.</summary>
public class LivingRoomTests
{
    [Theory]
    [InlineData(9, 1)]
    [InlineData(9, 2)]
    [InlineData(18, 1)]
    [InlineData(25, 3)]
    [InlineData(25, 4)]
    public void TheBoxGivesOutTheStepsThatMatterMostAmongItsFirstNine(int count, int seed)
    {
        // The seed is what tells apart the rows with the same count, and the game must exist
        // before the list is shuffled.
        using var game = new HeadlessGame(seed: seed);
        var order = Enumerable.Range(0, count).ToList();

        LunarNewYear2025_003.ShuffleList(order);

        // Sorted, the shuffled list must equal the numbers it began with, so nothing is lost or
        // doubled.
        Assert.Equal(Enumerable.Range(0, count), order.Order());
        // From 18 entries on, index 17 takes the place of index 8 among the first nine: 25 entries
        // give 0 to 7 and 17. With 9 entries there is no index 17, and the first nine are the
        // whole list. Their order among themselves is left open.
        int[] firstNine = count >= 18 ? [.. Enumerable.Range(0, 8), 17] : [.. Enumerable.Range(0, 9)];
        Assert.Equal(firstNine, order.Take(9).Order());
    }

    [Fact]
    public void ASecondTapDuringTheBounceGivesOutNothing()
    {
        using var room = Opened();
        var inside = room["box-inside"];
        // A thing leaves this node when it is given out, so the number of children drops by one
        // for each tap that counts.
        int before = inside.Children.Count;

        room.Game.Finger.Tap(Finger.GripOn(room["box"])!.Value);
        room.Game.Wait(0.1f);
        // Only 0.1 after the first tap the box is still bouncing. The tap after the longer wait
        // below counts again.
        room.Game.Finger.Tap(Finger.GripOn(room["box"])!.Value);
        room.Game.Wait(0.6f);
        Assert.Equal(before - 1, inside.Children.Count);

        room.Game.Finger.Tap(Finger.GripOn(room["box"])!.Value);
        room.Game.Wait(0.6f);
        Assert.Equal(before - 2, inside.Children.Count);
    }

    [Fact]
    public void ABoxOnTheCabinetWaitsForTheOneBelowIt()
    {
        using var room = Opened();
        EmptyTheBox(room);
        // The cabinet goes in first, so that Box_1 is the only thing Box_2 still waits for.
        room.Drag("Tu", room["Tu"].Parent!.Point);

        room.Drag("Box_2", room["Box_2"].Parent!.Point);
        Assert.False(room["Box_2"].Require<PlacementItem>().IsActionCompleted());

        room.Drag("Box_1", room["Box_1"].Parent!.Point);
        room.Drag("Box_2", room["Box_2"].Parent!.Point);
        Assert.True(room["Box_2"].Require<PlacementItem>().IsActionCompleted());
        Assert.Equal(room["Box_1"].Order, room["Box_2"].Order);
        // Both boxes share one drawing order, so their depth has to keep them apart.
        Assert.True(room["Box_1"].Transform.Z > room["Box_2"].Transform.Z);
    }

    [Fact]
    public void AStoolTakesAFreePlaceByTheTableAndATakenOneIsNoPlace()
    {
        using var room = Opened();
        EmptyTheBox(room);
        var slot = room["stool-slot-1"];

        // Dropped 0.3 beside the slot, the stool must still snap to the slot's own X.
        room.Drag("Chair_2", slot.Point + new Vector2(0.3f, 0));
        room.Drag("Chair_1", slot.Point);

        Assert.True(room["Chair_2"].Require<PlacementItem>().IsActionCompleted());
        Assert.Equal(slot.Point.X, room["Chair_2"].Point.X, 0.001f);
        Assert.False(room["Chair_1"].Require<PlacementItem>().IsActionCompleted());
        room.Drag("Chair_1", room["stool-slot-2"].Point);
        Assert.True(room["Chair_1"].Require<PlacementItem>().IsActionCompleted());
    }

    [Theory]
    [InlineData("Window", "Curtain_1", "Curtain_2")]
    [InlineData("Sofa", "Pillow_1", "Pillow_2")]
    public void EitherOfTwoLookAlikesFitsEitherOfTheirPlaces(string under, string first, string second)
    {
        using var room = Opened();
        EmptyTheBox(room);
        room.Drag(under, room[under].Parent!.Point);
        // Both places are read before either thing moves, so the asserts keep the original points
        // even if a drop changes a parent.
        var (firstPlace, secondPlace) = (room[first].Parent!.Point, room[second].Parent!.Point);

        // The first one onto the other's place goes in there, and the other then goes into the place left free.
        room.Drag(first, secondPlace);
        Assert.True(room[first].Require<PlacementItem>().IsActionCompleted());
        Assert.InRange(room[first].Point.DistanceTo(secondPlace), 0, 0.01f);
        room.Drag(second, firstPlace);
        Assert.True(room[second].Require<PlacementItem>().IsActionCompleted());
        Assert.InRange(room[second].Point.DistanceTo(firstPlace), 0, 0.01f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void WhatComesOutLandsWholeOnTheFloorApartAndAwayFromItsPlace(int seed)
    {
        using var game = new HeadlessGame("LunarNewYear2025_003", seed);
        game.Wait(1.5f);
        var room = game.Level.Node;
        var (front, middle) = (room["room-bottom"].Point.Y, room["room-top"].Point.Y);
        // The first things out are the largest, the window, the sofa, the table: the floor has room for two at a time.
        for (int tap = 0; tap < 2; tap++)
        {
            game.Finger.Tap(Finger.GripOn(room["box"])!.Value);
            game.Wait(0.7f);
        }

        var view = Camera.Main.View;
        // Actions gains a thing only as it comes out, so after two taps it holds two besides the
        // box.
        var landed = game.Level.Actions.OfType<LunarNewYear2025_003_Item>().Where(item => !item.isBox).ToList();
        Assert.Equal(2, landed.Count);
        foreach (var item in landed)
        {
            var (at, drawn) = (item.Transform.Point, Drawn(item));
            Assert.InRange(at.Y, front - 0.01f, middle + 2.5f);
            Assert.True(at.DistanceTo(item.transformParent.Point) >= 1.2f, $"{item.Node.Name} lands on its own place");
            Assert.True(drawn.Min.X >= view.Min.X && drawn.Max.X <= view.Max.X, $"{item.Node.Name} is cut by the screen's side");
            foreach (var other in landed.Where(other => other != item))
            {
                var both = drawn.Intersect(Drawn(other));
                // Two drawings may overlap a little. They fail only when the shared part is at
                // least 0.45 both ways: 2 by 0.3 passes, 0.5 by 0.5 does not.
                Assert.True(both.IsEmpty || both.Width < 0.45f || both.Height < 0.45f, $"{item.Node.Name} lands on {other.Node.Name}");
            }
        }
    }

    /// <summary>
    /// Joins the bounds of the active renderers only. A thing with none would throw here, since
    /// Aggregate has no starting value.
    /// </summary>
    private static Rect Drawn(LunarNewYear2025_003_Item item) =>
        item.Node.AllBelow<Renderer>().Where(drawn => drawn.Node.IsActive).Select(drawn => drawn.Bounds).Aggregate((all, one) => all.Union(one));

    [Fact]
    public void AtTheEndTheCatOnTheRugWakesAndStretchesBackBeforeThePhoto()
    {
        const string Level = "LunarNewYear2025_003";
        using var game = new HeadlessGame(Level);

        // Played until the victory photo would be taken.
        new Playthrough(game, Walkthrough.For(Level)).Run();

        Assert.True(game.Level.Node["cat-awake"].IsActive);
        // The stretch changes the cat's scale, and it must be back at one by the time the photo is
        // due.
        Assert.Equal(Vector3.One, game.Level.Node["Cat"].Transform.LocalScale);
    }

    private static void EmptyTheBox(PlayedLevel room)
    {
        // The box's collider is switched off once nothing is left to give out, which ends the
        // loop.
        while (room["box"].Get<Collider>()!.Enabled)
        {
            room.Game.Finger.Tap(Finger.GripOn(room["box"])!.Value);
            // Lets the bounce finish, as a tap during it gives out nothing.
            room.Game.Wait(0.5f);
        }
    }

    /// <summary>
    /// Waits for the level to settle before the first tap. The caller owns the room and must
    /// dispose it.
    /// </summary>
    private static PlayedLevel Opened()
    {
        var room = new PlayedLevel("LunarNewYear2025_003");
        room.Game.Wait(1);
        return room;
    }
}
