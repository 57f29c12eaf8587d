/*
 * Plays the kittens' gift level and checks the order of lids and boxes, which kitten accepts which
 * box, and how paws and faces answer a held box. Each test starts its own level, and those about
 * boxes first put every lid on its RightPlace, since boxes cannot be touched before that. A
 * Gift_018 leads to its kitten through hand and wish, so the tests compare one gift's pair with
 * another's.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The kittens' gifts: lids before boxes, and a box handed over stays with its kitten.</summary>
public class CatGiftsTests
{
    [Fact]
    public void BoxesWaitForEveryLidAndALidOnAnotherBoxStaysLoose()
    {
        using var played = new PlayedLevel("Level018_CatGift");
        var lids = played.Level.Actions.OfType<GiftLid_018>().ToList();
        var gifts = played.Level.Actions.OfType<Gift_018>().ToList();

        // The first lid is tried on the second box and refused. The loop below then drags the same
        // lid home, which also shows that a refused lid can still be picked up.
        played.Drag(lids[0].Name, lids[1].RightPlace);
        Assert.False(lids[0].IsActionCompleted());
        foreach (var lid in lids.Take(lids.Count - 1))
            played.Drag(lid.Name, lid.RightPlace);

        Assert.All(lids.Take(lids.Count - 1), lid => Assert.True(lid.IsActionCompleted()));
        Assert.All(gifts, gift => Assert.False(gift.col2D.Enabled));
        played.Drag(lids[^1].Name, lids[^1].RightPlace);
        Assert.All(gifts, gift => Assert.True(gift.col2D.Enabled));
        // Each lid is drawn one step above its own box, so it stays visible on top of it.
        Assert.All(gifts, gift => Assert.Equal(gift.sortingOrder + 1, gift.lid.Node.Order));
    }

    [Fact]
    public void AHandedOverBoxCannotBeTakenOffTheSinkingPawAndThatPawRisesNoMore()
    {
        using var played = new PlayedLevel("Level018_CatGift");
        foreach (var lid in played.Level.Actions.OfType<GiftLid_018>())
            played.Drag(lid.Name, lid.RightPlace);
        var gifts = played.Level.Actions.OfType<Gift_018>().ToList();
        var (given, next) = (gifts[0], gifts[1]);
        var finger = played.Game.Finger;

        finger.Press(Finger.GripOn(given.Node)!.Value);
        played.Game.Wait(0.7f);
        // Each step moves the finger by the gap left between box and paw. The gap is measured
        // afresh every time, since the box follows the finger and the paw may itself be moving.
        while (given.Node.Point.DistanceTo(given.hand.CheckPoint.Point) > 0.05f)
            finger.Step(Camera.Main.WorldToScreen(finger.WorldPoint + given.hand.CheckPoint.Point - given.Node.Point));
        finger.Lift();
        // The box is pressed again straight after the release, before the paw has had time to go
        // down, and pulled 300 pixels each way.
        var handedAt = Camera.Main.WorldToScreen(given.Node.Point);
        finger.Press(handedAt);
        finger.MoveTo(handedAt + new Vector2(300, 300));
        finger.Lift();
        played.Game.Wait(0.7f);

        Assert.True(given.IsActionCompleted());
        Assert.False(given.col2D.Enabled);
        Assert.Equal(given.hand.CheckPoint, given.Node.Parent);
        Assert.Equal(Vector2.Zero, given.Transform.LocalPoint);
        // The paw is back at its starting height with the box still parented to it.
        Assert.Equal(given.hand.startPos.Y, given.hand.hand.Transform.LocalPoint.Y, 0.001f);

        finger.Press(Finger.GripOn(next.Node)!.Value);
        played.Game.Wait(0.7f);
        // Holding the next box raises that kitten's paw to local height 0, while the paw already
        // served stays down.
        Assert.Equal(given.hand.startPos.Y, given.hand.hand.Transform.LocalPoint.Y, 0.001f);
        Assert.Equal(0, next.hand.hand.Transform.LocalPoint.Y, 0.001f);
        finger.Lift();
    }

    [Theory]
    [InlineData(0, 0, true)] // on its own kitten's face
    [InlineData(0, 1, false)] // on the face of a kitten in another hat
    [InlineData(2, 3, false)]
    public void ABoxLetGoOnAFaceIsTakenOnlyByTheKittenInItsPattern(int box, int face, bool taken)
    {
        using var played = new PlayedLevel("Level018_CatGift");
        foreach (var lid in played.Level.Actions.OfType<GiftLid_018>())
            played.Drag(lid.Name, lid.RightPlace);
        var gifts = played.Level.Actions.OfType<Gift_018>().ToList();

        // The box is let go on the face, not on the paw. Box 0 on face 0 must end up under its
        // paw's CheckPoint, while box 0 on face 1 must stay uncounted and elsewhere.
        played.Drag(gifts[box].Name, gifts[face].wish.Point);

        Assert.Equal(taken, gifts[box].IsActionCompleted());
        Assert.Equal(taken, gifts[box].Node.Parent == gifts[box].hand.CheckPoint);
    }

    [Fact]
    public void AKittenBeamsWhileHerOwnGiftIsHeldOverHerAndNotForAnothers()
    {
        using var played = new PlayedLevel("Level018_CatGift");
        foreach (var lid in played.Level.Actions.OfType<GiftLid_018>())
            played.Drag(lid.Name, lid.RightPlace);
        var gifts = played.Level.Actions.OfType<Gift_018>().ToList();
        var (held, other) = (gifts[0], gifts[1]);
        var finger = played.Game.Finger;
        // Shifts the finger by what the box still lacks, which keeps the grip's offset. With the
        // finger at (1, 1), the box at (0, 1) and a target of (4, 3), the finger goes to (5, 3).
        void Hold(Vector2 over) => finger.MoveTo(Camera.Main.WorldToScreen(finger.WorldPoint + over - held.Node.Point));

        finger.Press(Finger.GripOn(held.Node)!.Value);
        played.Game.Wait(0.3f);
        Hold(held.wish.Point);
        Assert.True(held.hand.happyFace.IsActiveSelf);
        Assert.False(held.hand.hopefulFace.IsActiveSelf);

        // Leaving her face turns the kitten hopeful again while the box is still held, and the
        // other kitten does not react to a gift that is not hers.
        Hold(other.wish.Point);
        Assert.True(held.hand.hopefulFace.IsActiveSelf);
        Assert.False(other.hand.happyFace.IsActiveSelf);
        finger.Lift();
        played.Game.Wait(0.7f);
        Assert.False(held.IsActionCompleted());
        Assert.True(held.hand.hopefulFace.IsActiveSelf);
    }
}
