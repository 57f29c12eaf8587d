/*
 * Plays the face-care level through a simulated finger and checks what happens when a tap or tool
 * comes at the wrong moment. The test framework builds the class anew for each test, so the game
 * opened in the field is fresh every time and is disposed of afterwards. Tests act through the
 * finger, let game time pass, then read the state of nodes found by name. The mask test needs a
 * later stage, so it opens a second game already played up to that step.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The face-care level's guards against taps and tools that come at the wrong moment.</summary>
public sealed class BedtimeTests : IDisposable
{
    private readonly HeadlessGame game = new("Level008_MakeupRemover");

    /// <summary>
    /// Half a second of game time passes before any test touches the level, so each begins from the
    /// same settled opening.
    /// </summary>
    public BedtimeTests() => game.Wait(0.5f);

    private Node Root => game.Level.Node;

    private Level008_MakeupRemover Level => (Level008_MakeupRemover)game.Level;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheStickOnsTwinkleFromTheStartUntilEachIsTakenOff()
    {
        string[] pieces = ["brow-left", "brow-right", "lash-left", "lash-right"];
        Assert.All(pieces, piece => Assert.True(Root[piece].Require<Level008_BrowEyelash>().twinkle!.IsEmitting, $"{piece} shows no cue"));

        game.Finger.Tap(Root["brow-left"]);
        game.Wait(0.2f);

        Assert.False(Root["brow-left"].Require<Level008_BrowEyelash>().twinkle!.IsEmitting);
        Assert.True(Root["brow-right"].Require<Level008_BrowEyelash>().twinkle!.IsEmitting);
    }

    [Fact]
    public void APieceTappedAgainWhileItFallsCountsOnce()
    {
        var brow = Root["brow-left"];
        // Press and lift follow each other with no wait between, so later taps land while the brow
        // is still on its way off. The loop also ends early if the brow no longer offers a grip,
        // which is a valid outcome too.
        for (int tap = 0; tap < 3 && Finger.GripOn(brow) is { } grip; tap++)
        {
            game.Finger.Press(grip);
            game.Finger.Lift();
        }

        // Three taps on one brow must add 1, not 3. With the other brow and both lashes still on,
        // the action stays incomplete.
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
            // The refusal is checked before the finger lifts: the tool must leave the hand on
            // reaching the face. The further move below, with the finger still down, must not pick
            // it up again or wipe anything.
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

    [Fact]
    public void AToolRefusedWhileStickOnsAreLeftMakesThoseLeftWiggle()
    {
        game.Finger.Tap(Finger.GripOn(Root["lash-left"])!.Value);
        game.Wait(1.5f);
        game.Finger.Press(Finger.GripOn(Root["towel"])!.Value);
        game.Finger.MoveTo(Camera.Main.WorldToScreen(Level.facePos.Point));
        game.Finger.Lift();
        var pieces = Root["RemoveBrowEyelash"].Children.Select(piece => piece.Require<Level008_BrowEyelash>()).ToList();
        // Four stick-ons less the tapped lash leaves 3. They are counted straight after the lift,
        // while the wiggle is still running; two seconds later each must be back at its own
        // resting angle, not wherever the wiggle stopped.
        Assert.Equal(3, pieces.Count(piece => piece.IsOn && piece.Transform.IsTweening));
        game.Wait(2);
        Assert.All(pieces.Where(piece => piece.IsOn), piece => Assert.Equal(piece.eulerAngles, piece.Transform.LocalAngle, 0.01f));
    }

    [Fact]
    public void TheMaskLetGoWithTheFingerOnHerNoseGoesOn()
    {
        using var bedtime = Walked.Until("Level008_MakeupRemover", "lay on the mask");
        var room = bedtime.Level.Node;
        bedtime.Finger.Press(Finger.GripOn(room["mask-bag"])!.Value);
        bedtime.Wait(0.3f);
        bedtime.Finger.MoveTo(Camera.Main.WorldToScreen(room["mask-target"].Point - new Vector2(0, 0.8f)));
        bedtime.Finger.Rest(5);
        bedtime.Finger.Lift();
        bedtime.Wait(1);
        Assert.True(room["ApplyMask"].Require<Level008_ApplyMask>().IsActionCompleted());
    }

    /// <summary>The mask and the slices are never dropped out of turn only because the face's gate stops them first.</summary>
    [Fact]
    public void EveryPlaceOnTheFaceLiesWellInsideTheGate()
    {
        // Distances are taken from the same face point the tools are brought to. A place one unit
        // across and one up would be about 1.41 away and fail, so moving a cucumber spot or the
        // mask target outwards can break this.
        const float WellInside = 1.35f;
        var places = Root["cucumber-spots"].Children.Append(Root["mask-target"]);
        Assert.All(places, place => Assert.InRange(place.Point.DistanceTo(Level.facePos.Point), 0, WellInside));
    }
}
