/*
 * Plays the level Valentine2025_003 without a window and checks its rules by dragging things and
 * reading the state they end in. The tests that drag start from Landed, which waits out the
 * opening fall, because canDrag stays false until a thing has come down. Drags within one test
 * build on each other: a thing is refused, what it lacked is laid, and the same drag is tried
 * again. The last theory needs no level, as it queries a group built by hand.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The Valentine dinner table: the fall onto the sideboard, places taken in turn, and what must be laid first.</summary>
public class DinnerTableTests
{
    [Fact]
    public void EverythingFallsOntoItsSpotAndCanBeTakenOnlyOnceItHasLanded()
    {
        using var game = new HeadlessGame("Valentine2025_003");
        game.Wait(0.1f);
        var things = game.Level.Actions.Cast<BaseObj_Valentine2025_003>().ToList();

        // At least one thing must still be falling here, or the check on the next line would pass
        // over an empty list and prove nothing.
        Assert.Contains(things, thing => !thing.canDrag);
        Assert.All(things.Where(thing => !thing.canDrag), thing => Assert.True(thing.Transform.Point.Y > thing.startPosition.Y));

        // About 0.7 seconds have passed in all once this wait ends, and by then each thing must
        // lie at its startPosition height.
        game.Wait(0.6f);
        Assert.All(things, thing =>
        {
            Assert.True(thing.canDrag, thing.Name);
            Assert.Equal(thing.startPosition.Y, thing.Transform.Point.Y, 0.001f);
        });
    }

    [Fact]
    public void ANapkinWaitsForItsPlateAndThenRestsAtItsPlacesAngle()
    {
        using var table = Landed();
        var napkins = table["napkin-places"].Require<Group_Valentine2025_003>();
        var farPlace = table["napkin-place-far"];
        var napkin = table["napkin-1"].Require<Towel_Valentint2025_003>();

        var loose = napkin.Transform.Point;
        table.Drag("napkin-1", farPlace.Point);
        Assert.False(napkin.IsActionCompleted());
        // GetNearestPos removes the place it hands out, so two places left means the refused
        // napkin used none up.
        Assert.Equal(2, napkins.posList.Count);
        Assert.Equal(-30, napkin.Transform.LocalAngle, 0.01f);
        Assert.InRange(napkin.Transform.Point.DistanceTo(loose), 0, 0.05f); // refused before its plate: back where it was

        table.Drag("plate-2", table["plate-place-far"].Point);
        // Let go about 0.36 units off the place, yet the position checked below is the place's
        // own: an accepted napkin snaps to it.
        table.Drag("napkin-1", farPlace.Point + new Vector2(0.3f, -0.2f));

        Assert.True(napkin.IsActionCompleted());
        Assert.Equal(farPlace.Point, napkin.Transform.Point);
        // The expected angle is read from the place's first child, not from the place node itself.
        Assert.Equal(farPlace.Children[0].Transform.Angle, napkin.Transform.LocalAngle, 0.01f);
        Assert.Single(napkins.posList);
        Assert.True(table["plate-2"].Require<DishB_Valentine2025_003>().col2D.Enabled);
        // The napkin's order lies between the plate's and zero, so the plate's order must be
        // negative too.
        Assert.True(napkin.Node.Order < 0 && napkin.Node.Order > table["plate-2"].Order);
    }

    [Fact]
    public void TheBucketIsFilledIceFirstThenTheBottleThenMoreIce()
    {
        using var table = Landed();

        // In each round the part is refused first and then what it waits for is laid. The
        // champagne is refused in round one and laid as the condition of round two; the top ice,
        // refused in round two, goes in after the loop.
        foreach (var (part, laidFirst) in new[] { ("champagne (64)", "ice1 (63)"), ("top-ice", "champagne (64)") })
        {
            table.Drag(part, table[part].Parent!.Point);
            Assert.False(table[part].Require<BaseAction>().IsActionCompleted(), $"{part} before {laidFirst}");
            table.Drag(laidFirst, table[laidFirst].Parent!.Point);
            Assert.True(table[laidFirst].Require<BaseAction>().IsActionCompleted(), laidFirst);
        }
        table.Drag("top-ice", table["top-ice"].Parent!.Point);

        var ice = table["top-ice"].Require<SaladItem_Valentine2025_003>();
        Assert.True(ice.IsActionCompleted());
        Assert.Equal(Vector2.Zero, ice.Transform.LocalPoint);
        Assert.False(ice.col2D.Enabled);
    }

    [Fact]
    public void TheLaidTableWinsAndTheFaceBeamsAndTheDinersComeInAndSitDownBeaming()
    {
        using var table = Landed();
        var level = (Valentine2025_003)table.Level;
        // The diners' point is noted while they are still inactive, so that the end of their
        // entrance can be compared with it.
        var seats = level.diners.Transform.Point;
        Assert.False(level.diners.IsActiveSelf);
        // Plates come before napkins because a napkin is refused without its plate. posList[0] is
        // read afresh for each drag: the first thing's place leaves the list, so the second thing
        // is aimed at the one that remains.
        foreach (var (kind, places) in new[] { ("plate", "plate-places"), ("side-plate", "side-places"), ("napkin", "napkin-places"), ("heart-dish", "heart-places") })
            foreach (string thing in new[] { $"{kind}-1", $"{kind}-2" })
                table.Drag(thing, table[places].Require<Group_Valentine2025_003>().posList[0]);
        // The last three must keep this order, since the bucket takes the ice, then the champagne,
        // then the top ice.
        foreach (string part in (string[])["lettuce", "noodle (42)", "decor", "ice1 (63)", "champagne (64)", "top-ice"])
            table.Drag(part, table[part].Parent!.Point);

        Assert.Equal(GameResult.Victory, GameManager.Instance.GameResult);
        Assert.True(table.Level.Node.GetBelow<Emoji>(includeInactive: true)!.IsShowing);
        Assert.All(table.Level.Actions.Cast<BaseObj_Valentine2025_003>(), thing => Assert.False(thing.canDrag, thing.Name));

        table.Game.Wait(1);
        Assert.True(level.diners.IsActive);
        Assert.Equal(seats, level.diners.Transform.Point);
        Assert.Equal(2, level.faces.Count);
        Assert.All(level.faces, face => Assert.Equal(CharacterFace.Beaming, face.State));
    }

    /// <summary>
    /// A row holds the places, their angles, the drop point and the index of the place expected to
    /// be taken. The test finds the other place as 1 - taken, so a row must have exactly two.
    /// </summary>
    public static TheoryData<Vector2[], float[], Vector2, int> Places => new()
    {
        // Both places in reach: the earlier one is taken, and the later one keeps its own angle.
        { [new(0, 0), new(0.5f, 0)], [10, 20], new(0.3f, 0), 0 },
        // Two places at one angle: taking the later leaves the earlier as it was.
        { [new(0, 0), new(3, 0)], [45, 45], new(3, 0.4f), 1 },
        // Exactly at the reach still counts.
        { [new(0, 0), new(3, 0)], [0, 90], new(3, 0.6f), 1 },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void AGroupGivesTheFirstFreePlaceInReachAndForgetsIt(Vector2[] points, float[] angles, Vector2 drop, int taken)
    {
        var group = new Group_Valentine2025_003
        {
            posList = [.. points],
            rotateList = [.. angles.Select(angle => new Vector3(0, 0, angle))],
        };

        // List order wins over distance: in the first row the drop at 0.3 is 0.3 from place 0 and
        // only 0.2 from place 1, and place 0 is still the one given.
        var (found, position, rotation) = group.GetNearestPos(drop, 0.6f);

        Assert.True(found);
        Assert.Equal(points[taken], position);
        Assert.Equal(angles[taken], rotation.Z);
        Assert.Equal(points[1 - taken], Assert.Single(group.posList));
        Assert.Equal(angles[1 - taken], Assert.Single(group.rotateList).Z);
        // Asking again at the taken point finds nothing, as the other place is at least 0.5 away
        // in these rows. The failed query must also leave the list as it was.
        Assert.False(group.GetNearestPos(points[taken], 0.1f).Found);
        Assert.Single(group.posList);
    }

    /// <summary>
    /// The caller owns the returned level and must dispose it. One second outlasts the 0.7 by which
    /// the fall test finds everything landed.
    /// </summary>
    private static PlayedLevel Landed()
    {
        var table = new PlayedLevel("Valentine2025_003");
        table.Game.Wait(1);
        return table;
    }
}
