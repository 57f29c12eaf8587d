using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The face-care level's guards against taps and tools that come at the wrong moment.</summary>
public sealed class BedtimeTests : IDisposable
{
    private readonly HeadlessGame game = new("Level008_MakeupRemover");

    public BedtimeTests() => game.Wait(0.5f);

    private Node Root => game.Level.Node;

    private Level008_MakeupRemover Level => (Level008_MakeupRemover)game.Level;

    public void Dispose() => game.Dispose();

    [Fact]
    public void APieceTappedAgainWhileItFallsCountsOnce()
    {
        var brow = Root["brow-left"];
        for (int tap = 0; tap < 3 && Finger.GripOn(brow) is { } grip; tap++)
        {
            game.Finger.Press(grip);
            game.Finger.Lift();
        }

        Assert.Equal(1, Root["RemoveBrowEyelash"].Require<Level008_RemoveBrowEyelash>().count);
        Assert.False(Root["RemoveBrowEyelash"].Require<Level008_RemoveBrowEyelash>().IsActionCompleted());
    }

    [Fact]
    public void AToolBroughtToTheFaceTooEarlyGoesHomeAndLeavesTheFaceAsItWas()
    {
        var towel = Root["towel"];
        var rest = towel.Point;
        var foam = Root["foam"].Require<ScratchMask>();

        foreach (string tool in (string[])["towel", "cleanser"])
        {
            game.Finger.Press(Finger.GripOn(Root[tool])!.Value);
            game.Finger.MoveTo(Camera.Main.WorldToScreen(Level.facePos.Point));
            Assert.False(Root[tool].Require<HeldTool>().IsHeld);
            Assert.True(Level.Emoji.IsShowing);
            game.Finger.MoveTo(Camera.Main.WorldToScreen(Level.facePos.Point + new Vector2(1, 1)));
            game.Finger.Lift();
            game.Wait(0.5f);
        }

        Assert.Equal(rest, towel.Point);
        Assert.Equal(1, foam.Share);
        Assert.Null(Hold.Current);
        Assert.Equal(0, Root["FaceCleanser"].Require<Level008_FaceCleanser>().ActionCount);
    }

    /// <summary>The mask and the slices are never dropped out of turn only because the face's gate stops them first.</summary>
    [Fact]
    public void EveryPlaceOnTheFaceLiesWellInsideTheGate()
    {
        const float WellInside = 1.35f;
        var places = Root["cucumber-spots"].Children.Append(Root["mask-target"]);
        Assert.All(places, place => Assert.InRange(place.Point.DistanceTo(Level.facePos.Point), 0, WellInside));
    }
}
