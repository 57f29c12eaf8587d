namespace Shipshape.Tests;

public class FreeSlotsTests
{
    private static readonly Vector2[] Listed = [new(-1, 0), new(0, 0), new(1, 0)];

    [Theory]
    [InlineData(-0.4f, 1, false, 0)] // both of the first two in reach: the first listed wins, though the other is nearer
    [InlineData(0.7f, 0.5f, false, 2)] // only the last is in reach
    [InlineData(0.5f, 0.5f, false, -1)] // exactly at the reach is out of it
    [InlineData(0.5f, 0.5f, true, 1)] // unless the reach is inclusive
    public void OffersTheFirstFreePlaceInReachInListOrder(float x, float reach, bool inclusive, int expected) =>
        Assert.Equal(expected < 0 ? null : Listed[expected], new FreeSlots(Listed).FirstWithin(new(x, 0), reach, inclusive));

    [Fact]
    public void ATakenPlaceIsOfferedNoMoreUntilFreedAndThenComesLast()
    {
        var slots = new FreeSlots(Listed);
        Assert.False(slots.Take(new(0.5f, 0)));
        Assert.True(slots.Take(Listed[0]));
        Assert.Equal(Listed[1], slots.FirstWithin(new(-0.6f, 0), reach: 1));

        slots.Release(Listed[0]);
        Assert.Equal([Listed[1], Listed[2], Listed[0]], slots.Free);
    }
}
