using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The new year living room: the box's order, its taps, and the things that wait for another.</summary>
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
        using var game = new HeadlessGame(seed: seed);
        var order = Enumerable.Range(0, count).ToList();

        LunarNewYear2025_003.ShuffleList(order);

        Assert.Equal(Enumerable.Range(0, count), order.Order());
        int[] firstNine = count >= 18 ? [.. Enumerable.Range(0, 8), 17] : [.. Enumerable.Range(0, 9)];
        Assert.Equal(firstNine, order.Take(9).Order());
    }

    [Fact]
    public void ASecondTapDuringTheBounceGivesOutNothing()
    {
        using var room = Opened();
        var inside = room["box-inside"];
        int before = inside.Children.Count;

        room.Game.Finger.Tap(Finger.GripOn(room["box"])!.Value);
        room.Game.Wait(0.1f);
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
        room.Drag("Tu", room["Tu"].Parent!.Point);

        room.Drag("Box_2", room["Box_2"].Parent!.Point);
        Assert.False(room["Box_2"].Require<PlacementItem>().IsActionCompleted());

        room.Drag("Box_1", room["Box_1"].Parent!.Point);
        room.Drag("Box_2", room["Box_2"].Parent!.Point);
        Assert.True(room["Box_2"].Require<PlacementItem>().IsActionCompleted());
        Assert.Equal(room["Box_1"].Order, room["Box_2"].Order);
        Assert.True(room["Box_1"].Transform.Z > room["Box_2"].Transform.Z);
    }

    [Fact]
    public void AStoolTakesAFreePlaceByTheTableAndATakenOneIsNoPlace()
    {
        using var room = Opened();
        EmptyTheBox(room);
        var slot = room["stool-slot-1"];

        room.Drag("Chair_2", slot.Point + new Vector2(0.3f, 0));
        room.Drag("Chair_1", slot.Point);

        Assert.True(room["Chair_2"].Require<PlacementItem>().IsActionCompleted());
        Assert.Equal(slot.Point.X, room["Chair_2"].Point.X, 0.001f);
        Assert.False(room["Chair_1"].Require<PlacementItem>().IsActionCompleted());
        room.Drag("Chair_1", room["stool-slot-2"].Point);
        Assert.True(room["Chair_1"].Require<PlacementItem>().IsActionCompleted());
    }

    private static void EmptyTheBox(PlayedLevel room)
    {
        while (room["box"].Get<Collider>()!.Enabled)
        {
            room.Game.Finger.Tap(Finger.GripOn(room["box"])!.Value);
            room.Game.Wait(0.5f);
        }
    }

    private static PlayedLevel Opened()
    {
        var room = new PlayedLevel("LunarNewYear2025_003");
        room.Game.Wait(1);
        return room;
    }
}
