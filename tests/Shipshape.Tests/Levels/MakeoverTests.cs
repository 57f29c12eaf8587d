/*
 * Plays the level Beauty_000 through a simulated finger and checks what it accepts, what it
 * refuses and when its ending comes. xUnit builds a new instance of the class for each test case
 * and disposes it afterwards, so no test sees another's level. Many tests first mark earlier steps
 * as done by writing their counts, then press, move and lift the finger, wait in game time and
 * read back step counts, active nodes and positions. The order of lines matters, because the
 * finger, the clock and the nodes carry their state from one line to the next.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The makeover's order of things, its shared places, and its ending, played by pointer.</summary>
public sealed class MakeoverTests : IDisposable
{
    private readonly PlayedLevel salon = new("Beauty_000");

    private HeadlessGame Game => salon.Game;

    public void Dispose() => salon.Dispose();

    /// <summary>
    /// The null check is silenced here, so a name that finds no step shows up as a null reference
    /// where the step is used.
    /// </summary>
    private BaseAction Step(string name) => salon.Level.FindActionByName(name)!;

    /// <summary>As if the player had done these steps already.</summary>
    private void Done(params string[] steps)
    {
        // Goes by the count alone, with no gesture played. Names must match the level's own,
        // spaces included, as in "bong phan".
        foreach (string step in steps)
            Step(step).ActionCount = 1;
    }

    [Fact]
    public void ANetClickedAgainDuringItsSnapIsCountedOnce()
    {
        var net = salon["net"];
        Game.Finger.Press(Finger.GripOn(net)!.Value);
        Game.Finger.Rest(15);
        Hand.Steer(Game.Finger, net, salon["net-place"].Point);
        Game.Finger.Lift();
        // Taken once, right after the release, so both clicks land on the same point even if the
        // net moves on meanwhile.
        var spot = Camera.Main.WorldToScreen(net.Point);
        // No wait stands between the release and these clicks; with one, they would meet a net
        // already settled and the test would prove nothing about the snap.
        for (int click = 0; click < 2; click++)
        {
            Game.Finger.Press(spot);
            Game.Finger.Lift();
        }
        Game.Wait(0.5f);

        Assert.Equal(1, Step("net").ActionCount);
        Assert.True(salon["netted"].IsActive);
    }

    /// <summary>The net goes on wherever the finger lets it go over her head as drawn, and nowhere off it.</summary>
    [Theory]
    [InlineData(0, 6.9f, true)]
    [InlineData(-3, 3.4f, true)]
    [InlineData(0.5f, 1, true)]
    [InlineData(3.9f, 3.6f, false)]
    [InlineData(0, -2, false)]
    public void TheNetIsTakenAnywhereOverHerHeadAsDrawn(float x, float y, bool isTaken)
    {
        var net = salon["net"];
        var finger = Game.Finger;
        finger.Press(Finger.GripOn(net)!.Value);
        finger.Rest(15);
        // The cases are in world units while the finger moves in screen pixels, hence the
        // conversion.
        var let = Camera.Main.WorldToScreen(new Vector2(x, y));
        finger.MoveTo(let);
        finger.Rest(2);
        finger.Lift();
        Game.Wait(0.5f);

        // One flag settles both checks: a refused drop must leave the count at 0 and the netted
        // look off, not just one of them.
        Assert.Equal(isTaken ? 1 : 0, Step("net").ActionCount);
        Assert.Equal(isTaken, salon["netted"].IsActive);
    }

    /// <summary>
    /// No step is marked as done first, which is what puts the pencil out of its turn.
    /// </summary>
    [Fact]
    public void AToolBeforeItsTurnLiftsOnATapWithoutAFrownAndIsSentHomeWithOneWhenMoved()
    {
        var pencil = salon["pencil"];
        var rest = pencil.Point;
        var emoji = ((Beauty_000)salon.Level).emoji;

        salon.Click("pencil");
        Assert.False(emoji.IsShowing);
        Assert.Equal(rest, pencil.Point);

        Game.Finger.Press(Finger.GripOn(pencil)!.Value);
        Game.Finger.MoveTo(Camera.Main.WorldToScreen(salon["brow-left"].Point));
        Game.Wait(0.5f);
        // Read while the finger is still down, so it is the level that takes the pencil out of the
        // hand, not the release.
        Assert.True(emoji.IsShowing);
        Assert.False(pencil.Require<HeldTool>().IsHeld);
        Game.Finger.Lift();
        Game.Wait(0.5f);

        Assert.Equal(rest, pencil.Point);
        // The finger did reach the brow, so a full share and a count of 0 show that the pencil did
        // no work on the way.
        Assert.Equal(1, salon["brow-left"].Require<ScratchMask>().Share);
        Assert.Equal(0, Step("pencil").ActionCount);
    }

    [Fact]
    public void TheTapesWaitInTheirShutBoxThenShutHerEyesWhileHeldAndOpenThemWhenPutBack()
    {
        Done("net", "bong phan", "pencil");
        var tape = salon["kich mi L"];
        var home = tape.Point;
        var (shut, open) = (salon["eye-right-shut"], salon["eye-right-plain"]);

        // No grip means that the finger has nowhere to take hold of the tape until the box is
        // tapped.
        Assert.Null(Finger.GripOn(tape));

        salon.Tap("kich mi");
        Game.Wait(0.5f);
        Assert.True(tape.Require<Collider>().IsLive);
        Game.Finger.Press(Finger.GripOn(tape)!.Value);
        Game.Finger.Rest(15);
        // The pairs read shut eye first, then open eye; exactly one of the two shows, and the
        // release swaps them.
        Assert.Equal((true, false), (shut.IsActive, open.IsActive));
        Game.Finger.Lift();
        Game.Wait(0.5f);
        Assert.Equal((false, true), (shut.IsActive, open.IsActive));
        Assert.Equal(home, tape.Point);
    }

    [Fact]
    public void EitherLensTakesEitherPupilOnceAndTheEyeOnThatSideChanges()
    {
        // This one step is enough for the lenses to be accepted.
        Done("kich mi R");
        var (left, right) = (salon["eye-left"].Require<Beauty000_Eye>(), salon["eye-right"].Require<Beauty000_Eye>());

        salon.Drag("len_L", salon["pupil-right"].Point);
        // Left eye first: the left lens dropped on the right pupil changes only the right eye,
        // from 0 to 1, so a lens's name does not bind it to a side.
        Assert.Equal((0, 1), (left.openId, right.openId));
        Assert.False(salon["len_L"].IsActive);

        // The right pupil is taken: the other lens flies back from it, and fits only the left.
        var home = salon["len_R"].Point;
        salon.Drag("len_R", salon["pupil-right"].Point);
        Assert.Equal(home, salon["len_R"].Point);
        Assert.Equal(0, Step("len_R").ActionCount);
        salon.Drag("len_R", salon["pupil-left"].Point);
        Assert.Equal((1, 1), (left.openId, right.openId));
        Assert.Equal(1, Step("len_R").ActionCount);
    }

    [Fact]
    public void TheWigWaitsForBothTapesSinceTheTrayItClearsWouldTakeALeftoverTapeAway()
    {
        // The brackets matter: without them the pattern would read as "not wig, or kich mi L", and
        // the tape would be marked as done too.
        Done([.. salon.Level.Actions.Select(step => step.Name).Where(name => name is not ("wig" or "kich mi L"))]);
        var tray = salon["tray"].Point;

        salon.Drag("wig", salon["wig-place"].Point);
        // Twice the second after which an accepted wig has changed the look, so a late reaction
        // would still be caught.
        Game.Wait(2);

        Assert.Equal(0, Step("wig").ActionCount);
        Assert.Equal(tray, salon["tray"].Point);
        Assert.True(salon["wig"].Require<Collider>().IsLive);
    }

    /// <summary>The wig goes on wherever the finger lets it go over her head as drawn, the crown as well as the face, and nowhere off it.</summary>
    [Theory]
    [InlineData(0, 6.6f, true)]
    [InlineData(0, 4.9f, true)]
    [InlineData(0, 3.4f, true)]
    [InlineData(-2.2f, 4.6f, true)]
    [InlineData(3.9f, 3.6f, false)]
    [InlineData(0, -2, false)]
    public void TheWigIsTakenAnywhereOverHerHeadAsDrawn(float x, float y, bool isTaken)
    {
        Done([.. salon.Level.Actions.Select(step => step.Name).Where(name => name != "wig")]);
        var wig = salon["wig"];
        var finger = Game.Finger;
        finger.Press(Finger.GripOn(wig)!.Value);
        finger.Rest(15);
        finger.MoveTo(Camera.Main.WorldToScreen(new Vector2(x, y)));
        finger.Rest(2);
        finger.Lift();
        // Long enough for the new look but not for the step's count, which is still 0 at this
        // point; that is why the nodes are checked instead.
        Game.Wait(1);

        Assert.Equal(isTaken, salon["wig-back"].IsActive);
        Assert.Equal(isTaken, salon["bg-new"].IsActive);
    }

    [Fact]
    public void TheWigBringsTheNewLookAtFullWhiteAndTheWinFiveSecondsLater()
    {
        Done([.. salon.Level.Actions.Select(step => step.Name).Where(name => name != "wig")]);

        salon.Drag("wig", salon["wig-place"].Point);
        Assert.Equal(0, Step("wig").ActionCount);
        Game.Wait(1);
        Assert.True(salon["bg-new"].IsActive);
        Assert.True(salon["body-gown"].IsActive);
        Assert.True(salon["wig-back"].IsActive);
        // Brackets the five seconds: 1 + 3.5 = 4.5 seconds after the drop the step is still open,
        // and 1.5 later, at 6, it must be counted and the game won.
        Game.Wait(3.5f);
        Assert.Equal(0, Step("wig").ActionCount);
        Game.Wait(1.5f);

        Assert.Equal(1, Step("wig").ActionCount);
        Assert.Equal(GameResult.Victory, GameManager.Instance.GameResult);
    }

    /// <summary>
    /// The puff's passes as a person made them in the window (points in its 540 x 960 pixels): once she looks evenly
    /// powdered, with nothing left that a player could make out, the step is done and the pencil lifts.
    /// </summary>
    [Fact]
    public void PowderRubbedOnAsAPersonDoesIsDoneOnceItLooksDone()
    {
        // Each row is one stroke of x, y pairs, the first pair being the press, so a row needs an
        // even count of numbers.
        int[][] passes =
        [
            [55, 200, 150, 200, 270, 190],
            [55, 665, 150, 500, 200, 300, 380, 300, 380, 340, 160, 340, 160, 380, 380, 380, 380, 420, 170, 420, 200, 460, 340, 460],
            [55, 665, 250, 350, 270, 360, 250, 380, 280, 370, 230, 480, 330, 500, 250, 490],
            [55, 665, 200, 240, 340, 240, 360, 215, 200, 220, 250, 200, 330, 200],
            [55, 665, 260, 360, 280, 360, 260, 370, 280, 370, 268, 365],
            [55, 665, 240, 470, 300, 480, 250, 500, 310, 500, 280, 480],
        ];
        foreach (int[] pass in passes)
            Stroke(pass);

        Assert.Equal(1, Step("bong phan").ActionCount);
        // The counterpart of the pencil refused before its turn: the same move to the brow now
        // leaves it in the hand.
        Game.Finger.Press(Finger.GripOn(salon["pencil"])!.Value);
        Game.Finger.Rest(15);
        Game.Finger.MoveTo(Camera.Main.WorldToScreen(salon["brow-left"].Point));
        Game.Wait(0.5f);
        Assert.True(salon["pencil"].Require<HeldTool>().IsHeld);
    }

    /// <summary>A press at the first point, a slide through the others and a release, in the window's 540 x 960 pixels.</summary>
    private void Stroke(int[] points)
    {
        var finger = Game.Finger;
        finger.Press(InWindow(points[0], points[1]));
        finger.Rest(15);
        // Starts at the second pair, since the first was the press, and takes two numbers a turn.
        for (int i = 2; i < points.Length; i += 2)
            finger.MoveTo(InWindow(points[i], points[i + 1]), 1500);
        finger.Rest(9);
        finger.Lift();
        // Gives the level a second to settle before the next stroke presses, often at the same
        // point as the last.
        Game.Wait(1);

        // Doubles the window's pixels and turns y over, as the window counts down from the top and
        // the screen up from the bottom: (55, 200) becomes (110, 1520) on a screen 1920 high.
        static Vector2 InWindow(int x, int y) => new(x * 2, Screen.Height - y * 2);
    }
}
