using Shipshape.Game.Levels;

namespace Shipshape.Tests;

/// <summary>The Valentine gift box: presents out of the box, into their hollows and cups, and the lid back on.</summary>
public class GiftBoxTests
{
    private static readonly string[] Presents = ["bear", "rose", "perfume", "lipstick", "letter", "ring"];

    [Fact]
    public void ThePresentsLandOnTheTableAtATiltAndTheLidIsOutOfTheWay()
    {
        using var box = Opened();

        foreach (var present in box.Level.Actions.Cast<PlacementItem>())
        {
            Assert.True(present.col2D.Enabled, present.Name);
            Assert.InRange(MathF.Abs(present.Transform.LocalAngle), 15, 45);
            Assert.InRange(present.Transform.Point.Y, box["table-near"].Point.Y, box["table-far"].Point.Y);
        }
        Assert.Equal(box["lid-away"].Point, box["lid"].Point);
    }

    [Fact]
    public void APresentDroppedOffItsHollowLiesWhereItFellAndCanBeTakenAgain()
    {
        using var box = Opened();
        var bear = box["bear"].Require<PlacementItem>();
        var (hollow, onTable) = (bear.Node.Parent!.Point, bear.Transform.Point);

        // Half over its hollow, at its tilt, it would look packed: it goes back to where it was taken from.
        // (Low, so that the finger a unit beneath it is clear of the bear as it would lie in the hollow.)
        box.Drag("bear", hollow + new Vector2(0.8f, -0.6f));
        Assert.False(bear.IsActionCompleted());
        Assert.Equal(onTable, bear.Transform.Point);

        // Let go on the open table, it goes back too: nothing refused lies about.
        var clear = hollow + new Vector2(0, -3);
        box.Drag("bear", clear);
        Assert.False(bear.IsActionCompleted());
        Assert.Equal(onTable, bear.Transform.Point);
        Assert.Equal(bear.startRotation, bear.Transform.LocalAngle, 0.01f);
        box.Drag("bear", bear.Node.Parent!.Point + new Vector2(0.3f, 0));
        Assert.True(bear.IsActionCompleted());
        Assert.Equal(Vector2.Zero, bear.Transform.LocalPoint);
        Assert.False(box["bear"]["shadow"].IsActiveSelf);
    }

    [Fact]
    public void ATruffleTakesTheFirstFreeCupInReachAndATakenCupIsNoPlace()
    {
        using var box = Opened();
        var cup1 = box["cup-1"];

        box.Drag("truffle-3", cup1.Point + new Vector2(0.1f, 0));
        // The cup below is taken too, so that the finger, which the truffle rides above, is over no free cup either.
        box.Drag("truffle-2", box["cup-3"].Point);
        box.Drag("truffle-1", cup1.Point + new Vector2(-0.2f, 0.1f));

        Assert.True(box["truffle-3"].Require<PlacementItem>().IsActionCompleted());
        Assert.Equal(cup1.Point.X, box["truffle-3"].Point.X, 0.001f);
        Assert.False(cup1.IsActiveSelf);
        var truffle1 = box["truffle-1"].Require<PlacementItem>();
        Assert.False(truffle1.IsActionCompleted());
        Assert.Equal(truffle1.startRotation, truffle1.Transform.LocalAngle, 0.01f);
    }

    [Fact]
    public void ThePackedPresentsShowForAMomentThenTheLidClosesTheTagIsTiedOnAndTheCapybaraSitsBelow()
    {
        using var box = Opened();
        var seat = box["capy"].Point;
        foreach (string present in Presents)
            box.Drag(present, box[present].Parent!.Point);
        foreach (var (truffle, cup) in new[] { ("truffle-1", "cup-1"), ("truffle-2", "cup-2"), ("truffle-3", "cup-3"), ("truffle-4", "cup-4") })
            box.Drag(truffle, box[cup].Point);
        // Half a second after the last one is packed, the lid still waits away.
        Assert.False(box["gift-tag"].IsActiveSelf);
        Assert.Equal(GameResult.Victory, GameManager.Instance.GameResult);
        Assert.Equal(box["lid-away"].Point, box["lid"].Point);

        box.Game.Wait(1.4f);
        Assert.Equal(Vector2.Zero, box["lid"].Transform.LocalPoint);
        Assert.True(box["gift-tag"].IsActiveSelf);
        Assert.Equal(1, box["gift-tag"].Transform.Scale, 0.001f);
        Assert.Equal((true, seat), (box["capy"].IsActive, box["capy"].Point));
    }

    private static PlayedLevel Opened()
    {
        var box = new PlayedLevel("Valentine2025_000");
        box.Game.Wait(2);
        return box;
    }
}
