/*
 * Plays the cat care level with a scripted finger and checks how forgiving its steps are to a real
 * hand: short holds, sawing strokes, a release past the mark. It also checks what the level
 * refuses, such as an uncut bag or a brush taken too early. Every test gets its own game, already
 * run for half a second. Most work on that shared game through Level and Done, while the bowl test
 * walks a second game up to the step it needs.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The cat's tube and bag, as a hand finds them.</summary>
public sealed class CatCareTests : IDisposable
{
    private readonly HeadlessGame game = new("Level004_TakeCareOfCat");

    public CatCareTests() => game.Wait(0.5f);

    private Node Level => game.Level.Node;

    public void Dispose() => game.Dispose();

    private bool Done(string step) => game.Level.FindActionByName(step)!.IsActionCompleted();

    [Fact]
    public void FirstPressBringsTheTubeAndTwoShortHoldsSqueezeThePaste()
    {
        // The first tap only brings the tube in; after 0.7 seconds the step is waiting for the
        // squeeze and is not yet done.
        game.Finger.Tap(Level["paste-tube"]);
        game.Wait(0.7f);
        Assert.False(Done("GetToothPaste"));
        Assert.True(((Level004_GetToothPaste)game.Level.FindActionByName("GetToothPaste")!).IsWatingGetToothPaste);

        // Squeezing adds up over separate holds: 0.6 seconds is too short alone, but the second
        // hold brings the total to 1.2 and completes the step. The assertion therefore expects
        // false after hold 1 and true after hold 2.
        foreach (int hold in (int[])[1, 2])
        {
            game.Finger.Press(Finger.GripOn(Level["paste-tube"])!.Value);
            game.Wait(0.6f);
            game.Finger.Lift();
            Assert.Equal(hold == 2, Done("GetToothPaste"));
        }
    }

    [Fact]
    public void PasteGrowsOnTheBristlesAsItIsSqueezedAndIsWholeWhenDone()
    {
        var paste = Level["paste"];
        game.Finger.Tap(Level["paste-tube"]);
        game.Wait(0.7f);
        float dab = paste.Transform.LocalScale.X;

        game.Finger.Press(Finger.GripOn(Level["paste-tube"])!.Value);
        game.Wait(0.4f);
        game.Finger.Lift();
        float more = paste.Transform.LocalScale.X;
        // The first dab may be at most three quarters of the size after the 0.4 second squeeze, so
        // a squeezed scale of 0.4 allows a dab of 0.3 at most. This proves visible growth, not
        // just a change.
        Assert.InRange(dab, 0, more * 0.75f);

        game.Finger.Press(Finger.GripOn(Level["paste-tube"])!.Value);
        game.Wait(0.8f);
        game.Finger.Lift();
        Assert.True(Done("GetToothPaste"));
        // The second squeeze must still add something: the earlier size may be at most nine tenths
        // of the final one.
        Assert.InRange(more, 0, paste.Transform.LocalScale.X * 0.9f);
    }

    /// <summary>A hand puts the pick where the food is, not where the string would be if held by the handle.</summary>
    [Fact]
    public void FingerWorkedInAndOutOfEachGapFlossesTheFoodOut()
    {
        game.Finger.Press(Finger.GripOn(Level["floss"])!.Value);
        // The list is taken before any flossing, so changes to the tree during the strokes cannot
        // disturb the loop.
        foreach (var bit in Level.Tree().Where(node => node.Name.StartsWith("tooth-dirt-", StringComparison.Ordinal)).ToList())
        {
            // The gap's place is read once, so all three in-and-out strokes aim at the same point
            // even if the bit moves.
            var gap = bit.Point;
            for (int go = 0; go < 3; go++)
            {
                game.Finger.MoveTo(Camera.Main.WorldToScreen(gap));
                game.Finger.MoveTo(Camera.Main.WorldToScreen(gap + new Vector2(0, 0.7f)));
            }
        }
        game.Finger.Lift();
        game.Wait(1);
        Assert.True(Done("ToFloss"));
    }

    /// <summary>
    /// A hand that saws the pick to and fro across the open mouth, low over the tongue rather than through the gaps
    /// where the food sits, still flosses every bit out within a few strokes.
    /// </summary>
    [Fact]
    public void PickSawnAcrossTheOpenMouthBelowTheGapsFlossesTheFoodOut()
    {
        var teeth = Level["teeth"].Require<Collider>().Bounds;
        var bits = Level.Tree().Where(node => node.Name.StartsWith("tooth-dirt-", StringComparison.Ordinal)).ToList();
        // The stroke runs 0.7 below the lowest bit: with that bit at y 2, the finger stays at 1.3
        // and passes under every gap.
        float below = bits.Min(bit => bit.Point.Y) - 0.7f;
        game.Finger.Press(Finger.GripOn(Level["floss"])!.Value);
        // Even strokes go to the left edge of the teeth and odd ones to the right, so six strokes
        // cross the whole mouth repeatedly.
        for (int stroke = 0; stroke < 6; stroke++)
            game.Finger.MoveTo(Camera.Main.WorldToScreen(new(stroke % 2 == 0 ? teeth.Min.X : teeth.Max.X, below)));
        game.Finger.Lift();
        game.Wait(1);
        // A bit whose collider is still enabled is one not yet flossed out, which is what the
        // failure message counts.
        Assert.True(Done("ToFloss"), $"{bits.Count(bit => bit.Require<Collider>().Enabled)} bits are left");
    }

    /// <summary>The last step's own cheer does not cut the ending short: the cat goes on beaming into the victory photo.</summary>
    [Fact]
    public void TheCaredForCatBeamsForGoodAtTheEnd()
    {
        // The win is followed by three more seconds, so a passing cheer would have ended and only
        // a lasting face is still Beaming.
        Walked.WinsFromHere(game, "Level004_TakeCareOfCat");
        game.Wait(3);
        Assert.Equal(CatFace_004.Beaming, ((Level004_TakeCareOfCat)game.Level).faceAnim.State);
    }

    [Fact]
    public void ScissorsDrawnAcrossTheBagsTopCutItThoughLetGoBeyond()
    {
        var mark = Level["cut-mark"].Point;
        game.Finger.Press(Finger.GripOn(Level["scissors"])!.Value);
        // The blades go from 1.5 left of the mark to 1.5 right of it, then away down to the right.
        // The release is far from the mark, so the cut has to come from the crossing itself.
        game.Finger.MoveTo(Camera.Main.WorldToScreen(mark - new Vector2(1.5f, 0)));
        game.Finger.MoveTo(Camera.Main.WorldToScreen(mark + new Vector2(1.5f, 0)));
        game.Finger.MoveTo(Camera.Main.WorldToScreen(mark + new Vector2(3, -3)));
        game.Finger.Lift();
        game.Wait(1.5f);
        Assert.True(Done("CutFoodBag"));
    }

    [Fact]
    public void OpenBagHeldWithTheFingerOnTheBowlsBodyFillsTheBowl()
    {
        // This is a separate game, already played up to the bowl step, so everything below goes
        // through walked and not through the field.
        using var walked = Walked.Until("Level004_TakeCareOfCat", "fill the bowl");
        var level = walked.Level.Node;
        walked.Finger.Press(Finger.GripOn(level["food-bag"])!.Value);
        walked.Finger.MoveTo(Camera.Main.WorldToScreen(level["bowl"].Point - new Vector2(0, 0.3f)));
        walked.Wait(3.5f);
        walked.Finger.Lift();
        Assert.True(walked.Level.FindActionByName("FeedTheCat")!.IsActionCompleted());
    }

    [Fact]
    public void UncutBagFlickedOverTheBowlPoursNothing()
    {
        var bag = Level["food-bag"];
        game.Finger.Press(Finger.GripOn(bag)!.Value);
        // The opening's offset from the bag is subtracted from the target so that the opening, not
        // the bag's middle, comes over the feed spot. An offset of (1, 2) and a spot at (3, 0)
        // send the bag to (2, -2).
        var opening = Level["bag-opening"].Point - bag.Point;
        // The move is given to the input directly, which makes it one jump within a tick, as in a
        // flick.
        game.World.Input.Move(0, Camera.Main.WorldToScreen(Level["feed-spot"].Point - opening));
        game.Tick();
        game.Wait(0.2f);
        game.Finger.Lift();
        // The wait outlasts the 3.5 seconds in which an open bag fills the bowl, so a pour started
        // by mistake would show.
        game.Wait(4);
        Assert.False(Done("FeedTheCat"));
        Assert.False(Level["food"].IsActive);
        Assert.False(Sfx.IsPlaying(SoundType.Feed_The_Cat_004));
    }

    [Fact]
    public void BrushIsSentBackFromTheCatUntilPasteAndFlossAreDone()
    {
        var brush = Level["brush"].Require<Level004_Brush>();
        game.Finger.Press(Finger.GripOn(Level["brush"])!.Value);
        game.Finger.MoveTo(Camera.Main.WorldToScreen(Level["teeth"].Point));
        // The finger is still down here, so it is the level that took the brush out of the hand.
        Assert.False(brush.IsHeld);
        Assert.Equal(CatFace_004.Worried, Level["cat-face"].Require<Animator>().State);
    }

    [Fact]
    public void MouthIsShutAtRestAndOpensWhileTheFlossIsInTheHand()
    {
        var (open, shut) = (Level["mouth"], Level["mouth-shut"]);
        // The two mouth drawings must swap fully: exact 0 and 1 on both sides mean that neither is
        // left half faded.
        Assert.Equal((0f, 1f), (open.Opacity, shut.Opacity));

        game.Finger.Press(Finger.GripOn(Level["floss"])!.Value);
        game.Wait(0.3f);
        Assert.Equal((1f, 0f), (open.Opacity, shut.Opacity));

        game.Finger.Lift();
        game.Wait(1.5f);
        Assert.Equal((0f, 1f), (open.Opacity, shut.Opacity));
    }
}
