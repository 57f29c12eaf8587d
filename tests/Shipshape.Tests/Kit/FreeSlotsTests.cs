/*
 * Checks how a free place is chosen from a list: by list order within a reach, by nearness, or by
 * a caller's own rule. Each test gets a fresh world with its own temporary data folder and three
 * slots at x = -1, 0 and 1 under one row node. Some tests use a FreeSlots object, which remembers
 * what is taken, and the others use its static searches, which judge by whether a node is shown or
 * by a given rule.
 */
namespace Shipshape.Tests;

/// <summary>Places on a bare stage: three in a row, one unit apart, listed left to right.</summary>
public sealed class FreeSlotsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("shipshape-slots-").FullName;
    private readonly World world;
    private readonly Node row;
    private readonly Node[] listed;

    public FreeSlotsTests()
    {
        world = new World(new Platform { DataFolder = folder }, seed: 1);
        row = new Node("row");
        listed = [.. new[] { -1f, 0, 1 }.Select(x => new Node($"slot{x}", row) { Transform = { Point = new(x, 0) } })];
    }

    public void Dispose()
    {
        // The world goes first, so that it is done with the folder before the folder is deleted.
        world.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The expected number is an index into the list, with -1 for no place. The value 0.5 is exact
    /// in binary, so the rows at the limit test the comparison itself and not rounding.
    /// </summary>
    [Theory]
    [InlineData(-0.4f, 1, false, 0)] // both of the first two in reach: the first listed wins, though the other is nearer
    [InlineData(0.7f, 0.5f, false, 2)] // only the last is in reach
    [InlineData(0.5f, 0.5f, false, -1)] // exactly at the reach is out of it
    [InlineData(0.5f, 0.5f, true, 1)] // unless the reach is inclusive
    public void OffersTheFirstFreePlaceInReachInListOrder(float x, float reach, bool inclusive, int expected) =>
        Assert.Equal(expected < 0 ? null : listed[expected], new FreeSlots(listed).FirstWithin(new(x, 0), reach, inclusive));

    [Fact]
    public void ATakenPlaceIsOfferedNoMoreUntilFreedAndThenComesLast()
    {
        var slots = new FreeSlots(listed);
        // Halfway between two slots there is no place to take, so the call returns false and
        // changes nothing.
        Assert.False(slots.TakeAt(new(0.5f, 0)));
        Assert.True(slots.TakeAt(listed[0].Point));
        Assert.False(slots.Take(listed[0]));
        // Slot 0 is nearer, at 0.4 against 0.6, but it is taken, so slot 1 is offered.
        Assert.Equal(listed[1], slots.FirstWithin(new(-0.6f, 0), reach: 1));

        // Releasing a place that is already free, or a node that was not listed, must neither add
        // an entry nor change the order.
        slots.Release(listed[1]);
        slots.Release(new Node("stranger"));
        Assert.Equal([listed[1], listed[2]], slots.Free);
        slots.ReleaseAt(listed[0].Point);
        Assert.Equal([listed[1], listed[2], listed[0]], slots.Free);
    }

    [Fact]
    public void APlaceIsFoundWhereItsNodeIsNow()
    {
        var slots = new FreeSlots(listed);
        // Moves the slots through their parent, so positions remembered from construction would
        // give the wrong answer below.
        row.Transform.Point = new(0, 5);
        Assert.Null(slots.FirstWithin(new(-1, 0), reach: 0.5f));
        Assert.Equal(listed[0], slots.FirstWithin(new(-1, 5), reach: 0.5f));
    }

    [Fact]
    public void AShownPlaceIsFreeAndAHiddenOrRefusedOneIsPassedOver()
    {
        Assert.Equal(listed[0], FreeSlots.FirstShownWithin(row, new(-0.4f, 0), reach: 1));
        listed[0].SetActive(false);
        Assert.Equal(listed[1], FreeSlots.FirstShownWithin(row, new(-0.4f, 0), reach: 1));
        // Slot 0 is hidden, slot 1 is refused by the rule, and slot 2 is 1.4 away with a reach of
        // 1, so nothing is left.
        Assert.Null(FreeSlots.FirstShownWithin(row, new(-0.4f, 0), reach: 1, isFree: slot => slot != listed[1]));
    }

    [Fact]
    public void TheNearestShownPlaceIsFoundHoweverFarTheFirstListedOnATie()
    {
        Assert.Equal(listed[2], FreeSlots.NearestShown(row, new(9, 0)));
        // At -0.5 slots 0 and 1 are both 0.5 away, and the first listed wins.
        Assert.Equal(listed[0], FreeSlots.NearestShown(row, new(-0.5f, 0)));
        listed[0].SetActive(false);
        Assert.Equal(listed[1], FreeSlots.NearestShown(row, new(-0.5f, 0)));
        listed[1].SetActive(false);
        listed[2].SetActive(false);
        Assert.Null(FreeSlots.NearestShown(row, new(0, 0)));
    }

    [Fact]
    public void PlacesThatShowWhatTheyHoldAreFreeByTheirOwnRuleAndAnUnboundedReachTakesTheFirst()
    {
        listed[0].SetActive(false);
        listed[2].SetActive(false);
        Assert.Equal(listed[0], FreeSlots.FirstFreeWithin(listed, new(9, 0), float.PositiveInfinity, place => !place.IsActiveSelf));
        // From x = 9 slot 0 is 10 away and slot 2 is 8 away, so a reach of 8.5 leaves slot 2. Slot
        // 1 is shown, which counts as occupied under this rule.
        Assert.Equal(listed[2], FreeSlots.FirstFreeWithin(listed, new(9, 0), reach: 8.5f, place => !place.IsActiveSelf));
        Assert.Null(FreeSlots.FirstFreeWithin(listed, new(0, 0), reach: 5, place => false));
    }
}
