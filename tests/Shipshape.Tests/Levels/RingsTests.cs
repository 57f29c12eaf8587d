/*
 * Turns the rings of the four pictures by finger and checks when a ring counts, when a picture may
 * open and when the fourth appears. A test taps a picture, waits for it to open, then uses Turn to
 * carry a ring round its centre; Solve does this for a whole picture. Turn does not wait after
 * letting go, so a test that reads the settled angle must wait first.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The ring pictures, as a hand finds them: one opens at a time, a ring counts only while upright, and the fourth waits.</summary>
public sealed class RingsTests : IDisposable
{
    private readonly HeadlessGame game = new("Level023_RotateThePuzzlePiece");

    public RingsTests() => game.Wait(0.5f);

    private Level023_Items Items => game.Level.Node["items"].Require<Level023_Items>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void NoRingStartsUprightAndTheFourthPictureWaitsHidden()
    {
        Assert.All(Items.Groups.Take(3).SelectMany(group => group.Rings), ring => Assert.False(Level023_Layer.IsNearUpright(ring.Transform.Angle), ring.Name));
        Assert.False(Items.Groups[3].Node.IsActive);
        Assert.True(Items.mystery.IsActive);
    }

    [Fact]
    public void TapOnAnotherPictureWhileOneOpensIsIgnored()
    {
        var (first, second) = (Items.Groups[0], Items.Groups[1]);
        // Read while both pictures lie in their places, since opening the first brings it to the
        // middle and shrinks the second to nothing.
        var secondAt = Camera.Main.WorldToScreen(second.Node.Point);
        game.Finger.Tap(Camera.Main.WorldToScreen(first.Node.Point));
        // No wait comes between the taps, so this one lands while the first picture is still
        // opening.
        game.Finger.Tap(secondAt);
        game.Wait(0.5f);
        Assert.True(first.IsOpen);
        Assert.False(second.IsOpen);
        Assert.Equal(0, second.Transform.Scale);
        Assert.Equal(Vector2.Zero, first.Transform.LocalPoint);
    }

    [Fact]
    public void RingLetGoUprightCountsUntilItIsTurnedAway()
    {
        var group = Items.Groups[0];
        game.Finger.Tap(Camera.Main.WorldToScreen(group.Node.Point));
        game.Wait(0.5f);
        var ring = group.Rings[0];
        // Lets go 3 degrees past upright: the ring counts at once, and the angle reaches upright
        // during the wait that follows.
        Turn(ring, FingerTurn.ToUpright(ring.Transform.Angle) + 3);
        Assert.True(ring.IsActionCompleted());
        game.Wait(0.5f);
        Assert.Equal(0, FingerTurn.ToUpright(ring.Transform.Angle), 0.01f);

        Turn(ring, 40);
        Assert.False(ring.IsActionCompleted());
        Assert.False(ring.GetRotateCorrect());
    }

    /// <summary>A ring let go so few degrees off that its picture looks joined clicks upright and counts; further off it does not.</summary>
    [Theory]
    [InlineData(12f, true)]
    [InlineData(-12f, true)]
    [InlineData(22f, false)]
    public void RingLetGoAFewDegreesOffSnapsUprightAndCounts(float offBy, bool counts)
    {
        var group = Items.Groups[1];
        game.Finger.Tap(Camera.Main.WorldToScreen(group.Node.Point));
        game.Wait(0.5f);
        var ring = group.Rings[^1];
        Turn(ring, FingerTurn.ToUpright(ring.Transform.Angle) + offBy);
        game.Wait(0.5f);
        Assert.Equal(counts, ring.IsActionCompleted());
        // ToUpright gives the signed turn still needed, so a ring left 22 degrees past upright
        // reads -22, while one 12 degrees off has snapped to 0. The limit lies between the two,
        // and 1 degree of error is allowed.
        Assert.Equal(counts ? 0 : -offBy, FingerTurn.ToUpright(ring.Transform.Angle), 1f);
    }

    [Fact]
    public void FourthPictureComesOutAfterThreeAndEndsWithItsFrameOnTop()
    {
        // The fourth picture must stay hidden before each of the first three is solved, and be
        // out, with no ring straight, when its own turn comes.
        for (int g = 0; g < 4; g++)
        {
            if (g == 3)
            {
                Assert.True(Items.Groups[3].Node.IsActive);
                Assert.All(Items.Groups[3].Rings, ring => Assert.False(FingerTurn.IsStraight(ring.Transform.Angle), ring.Name));
            }
            else
            {
                Assert.False(Items.Groups[3].Node.IsActive);
            }
            // Each picture carries the arrow that says its rings turn until it is whole, and not after.
            Assert.True(Items.Groups[g].turnCue!.IsActiveSelf);
            Solve(Items.Groups[g]);
            Assert.False(Items.Groups[g].turnCue!.IsActiveSelf);
        }
        Assert.Equal(3, Items.indexGroup);
        Assert.Equal(3, Items.Groups[3].Node.Order);
        Assert.All(Items.Groups.Take(3), group => Assert.Equal(-3, group.Node.Order));
        Assert.Equal(GameResult.Victory, GameManager.Instance.GameResult);
    }

    private void Solve(Level023_Group group)
    {
        game.Finger.Tap(Camera.Main.WorldToScreen(group.Node.Point));
        game.Wait(0.5f);
        foreach (var ring in group.Rings)
            Turn(ring, FingerTurn.ToUpright(ring.Transform.Angle));
        // Gives the solved picture time to finish and the next to be ready, as the caller checks
        // or taps straight afterwards.
        game.Wait(1.5f);
    }

    /// <summary>Takes a ring half way out on its band, where nothing above it covers it, and goes round by so many degrees.</summary>
    private void Turn(Level023_Layer ring, float degrees)
    {
        var pivot = ring.Transform.Point;
        float outer = ring.col2D.Bounds.Width / 2;
        // Tries 24 points, 15 degrees apart, at 0.85 of the ring's outer radius, and takes the
        // first where a press would land on this ring and not on another; with none, First throws.
        var grip = Enumerable.Range(0, 24).Select(i => pivot + Plane2D.Direction(i * 15) * outer * 0.85f)
            .First(point => Finger.Lands(Camera.Main.WorldToScreen(point), ring.Node));
        game.Finger.Press(Camera.Main.WorldToScreen(grip));
        // Goes round in 12 equal moves at the grip's own radius, so a turn of 40 degrees takes
        // about 3.3 at a time.
        for (int i = 1; i <= 12; i++)
            game.Finger.MoveTo(Camera.Main.WorldToScreen(pivot + (grip - pivot).Turned(degrees * i / 12)));
        game.Finger.Lift();
    }
}
