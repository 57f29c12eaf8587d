/*
 * Checks how the level Valentine2025_003 drops its things in, gives out places and refuses what is
 * laid too early. The tests that drag wait one second first, since canDrag is false during the
 * fall. The group test needs no level: it asks one hand-built group the same question three times,
 * and each answer depends on the place removed by the one before.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The Valentine dinner table: the drop-in, the places of a group, and what lies on what.</summary>
public class DinnerTests
{
    [Fact]
    public void NothingCanBeTakenWhileItFalls()
    {
        using var game = new HeadlessGame("Valentine2025_003");
        game.Wait(0.05f);
        var plate = game.Level.Node["plate-big-1"].Require<BaseObj_Valentine2025_003>();
        Assert.False(plate.canDrag);
        Assert.True(plate.Transform.Point.Y > plate.startPosition.Y);

        game.Wait(1);
        Assert.True(plate.canDrag);
        Assert.Equal(plate.startPosition.Y, plate.Transform.Point.Y, 0.001f);
    }

    [Fact]
    public void TheEarlierOfTwoPlacesInReachIsTakenAndKeepsItsOwnAngle()
    {
        var towels = new Group_Valentine2025_003
        {
            posList = [new(0, 0), new(0.3f, 0), new(5, 5)],
            rotateList = [new(0, 0, 10), new(0, 0, 10), new(0, 0, 40)],
        };

        // The drop is 0.15 from each of the first two places and almost 7 from the third, with a
        // reach of 0.6. The tie goes to the earlier place, the second call gets the other, and a
        // third finds none.
        var first = towels.GetNearestPos(new(0.15f, 0), 0.6f);
        var second = towels.GetNearestPos(new(0.15f, 0), 0.6f);

        Assert.Equal((true, new Vector2(0, 0), new Vector3(0, 0, 10)), first);
        // The angle is still 10, so taking the first place removed one entry from rotateList and
        // not both equal ones.
        Assert.Equal((true, new Vector2(0.3f, 0), new Vector3(0, 0, 10)), second);
        Assert.Equal((false, default, default), towels.GetNearestPos(new(0.15f, 0), 0.6f));
        Assert.Equal([new Vector3(0, 0, 40)], towels.rotateList);
    }

    [Fact]
    public void ANapkinLiesOnlyOnALaidDinnerPlateAndABowlOnlyOnALaidSidePlate()
    {
        using var table = new PlayedLevel("Valentine2025_003");
        table.Game.Wait(1);
        var place = table["napkin-place-2"].Point;

        table.Drag("napkin-1", place);
        Assert.False(table["napkin-1"].Require<BaseAction>().IsActionCompleted());

        table.Drag("plate-big-1", table["big-place-2"].Point);
        table.Drag("napkin-1", place);
        Assert.True(table["napkin-1"].Require<BaseAction>().IsActionCompleted());
        // A cosine of -1 means the napkin is turned half round, and it accepts 180 and -180
        // degrees alike.
        Assert.Equal(-1, MathF.Cos(table["napkin-1"].Transform.Angle * MathF.PI / 180), 0.001f);
        Assert.True(table["napkin-1"].Order > table["plate-big-1"].Order);

        // Only a dinner plate has been laid by now, and that does not let the bowl in.
        table.Drag("bowl-1", table["bowl-place-1"].Point);
        Assert.False(table["bowl-1"].Require<BaseAction>().IsActionCompleted());
    }

    [Fact]
    public void TheChampagneWaitsForTheIceAndTheTopIceForTheChampagne()
    {
        using var table = new PlayedLevel("Valentine2025_003");
        table.Game.Wait(1);
        var bucket = table["champagne (64)"].Parent!.Point;

        // Both are dropped before either is checked, so a refused champagne must not open the way
        // for the top ice.
        table.Drag("champagne (64)", bucket);
        table.Drag("ice2 (65)", bucket);
        Assert.False(table["champagne (64)"].Require<BaseAction>().IsActionCompleted());
        Assert.False(table["ice2 (65)"].Require<BaseAction>().IsActionCompleted());

        table.Drag("ice1 (63)", table["ice1 (63)"].Parent!.Point);
        table.Drag("champagne (64)", bucket);
        table.Drag("ice2 (65)", bucket);
        Assert.True(table["ice2 (65)"].Require<BaseAction>().IsActionCompleted());
    }
}
