/*
 * Plays the foot-care level with a simulated finger and checks when a step counts: during a
 * stroke, during a snap, or only after the tool is put down. xUnit builds a new instance for each
 * test case, so foot is a fresh level every time and Dispose ends it. DoneBefore marks the earlier
 * steps as counted without playing them, after which Press and Hand.Steer play the step under
 * test. The nail-grinding test instead uses Walked to play a separate game up to its step.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The pedicure's own rules, played by pointer: its start, its snaps and its layers done in mid-stroke.</summary>
public sealed class PedicureTests : IDisposable
{
    /// <summary>
    /// Action names in the sequence DoneBefore relies on. A name missing here would make it mark
    /// the whole list as done.
    /// </summary>
    private static readonly string[] Order =
        ["nail-prep", "bong mut", "que nan mun", "giay", "tam bong", "keo", "mai mong", "co phan", "co tan bot", "nap son mong tay mau", "dao cao"];

    private readonly PlayedLevel foot = new("Beauty_003");

    private HeadlessGame Game => foot.Game;

    public void Dispose() => foot.Dispose();

    private BaseAction Step(string name) => foot.Level.FindActionByName(name)!;

    /// <summary>As if the player had done every step before this one.</summary>
    private void DoneBefore(string step)
    {
        // TakeWhile stops before the named step: for "giay" it marks "nail-prep", "bong mut" and
        // "que nan mun", and leaves "giay" at its own count.
        foreach (string before in Order.TakeWhile(name => name != step))
            Step(before).ActionCount = 1;
    }

    private void Press(Node thing)
    {
        // GripOn gives a nullable point, so a thing that cannot be gripped stops the test here
        // with an exception. The rest that follows gives the held thing time to come to the finger
        // before it is steered.
        Game.Finger.Press(Finger.GripOn(thing)!.Value);
        Game.Finger.Rest(15);
    }

    [Fact]
    public void TheLayersStartReadyAndTheBuffingCoatMadeReadyShowsNoLoosePowder()
    {
        Game.Wait(0.5f);

        Assert.Equal(1, foot["prep"].Require<ScratchMask>().Share);
        Assert.Equal(0, foot["grime"].Require<ScratchMask>().Share);
        Assert.Equal(1, foot["nail-powder"].Require<ScratchMask>().Share);
        // The nail-powder mask starts at a full share, yet the powder itself must be invisible.
        Assert.Equal(0, foot["powder"].Opacity);
    }

    [Theory]
    [InlineData("giay")]
    [InlineData("que nan mun")]
    public void AThingClickedAgainDuringItsSnapIsCountedOnce(string name)
    {
        DoneBefore(name);
        // DoneBefore only sets action counts, so the pimple's own two flags have to be set by
        // hand.
        var pimple = foot["pimple"].Require<Beauty003_Pimple>();
        (pimple.p1Done, pimple.p2Done) = (true, true);
        var thing = foot[name];

        Press(thing);
        Hand.Steer(Game.Finger, thing, foot["tissue-place"].Point + new Vector2(0.3f, -0.2f));
        Game.Finger.Lift();
        // The spot is read straight after letting go, with no wait, so both clicks fall while the
        // thing is still on its way. The four seconds afterwards leave time for a wrongly repeated
        // count to appear.
        var spot = Camera.Main.WorldToScreen(thing.Point);
        for (int click = 0; click < 2; click++)
        {
            Game.Finger.Press(spot);
            Game.Finger.Lift();
        }
        Game.Wait(4);

        Assert.Equal(1, Step(name).ActionCount);
    }

    [Fact]
    public void TheStickSqueezesOnlyWithItsLoopOnceTheNeedleHasBroughtTheHeadUpAndCountsOnItsWayHome()
    {
        DoneBefore("que nan mun");
        var (stick, loop, pimple) = (foot["que nan mun"], foot["Trigger-2"], foot["pimple"].Require<Beauty003_Pimple>());
        var home = stick.Point;

        Press(stick);
        Hand.Steer(Game.Finger, loop, pimple.Node.Point);
        Game.Wait(1.5f);
        Assert.True(pimple.p1Done, "the needle passed over it on the way");
        Assert.False(pimple.p2Done, "the loop came while the head was still coming up, and resting there does not squeeze");

        // Taking the loop one unit down and back makes it pass over the pimple anew, which
        // squeezes now that p1Done is set.
        Hand.Steer(Game.Finger, loop, pimple.Node.Point + new Vector2(0, -1));
        Hand.Steer(Game.Finger, loop, pimple.Node.Point);
        Assert.True(pimple.p2Done);
        Hand.Steer(Game.Finger, stick, Vector2.Zero);
        Game.Finger.Lift();
        Game.Wait(1);

        Assert.Equal(1, Step("que nan mun").ActionCount);
        Assert.Equal(home, stick.Point);
    }

    /// <summary>
    /// The two distances lie either side of the limit of 2: 1.8 settles and counts, 2.2 does not.
    /// Neither has counted after one second. After 3.5 seconds the nearer one has, and the pimple
    /// is then inactive.
    /// </summary>
    [Theory]
    [InlineData(1.8f, 1)]
    [InlineData(2.2f, 0)]
    public void TheTissueSettlesFromUpToTwoAwayAndCountsOnlyOnceItHasSoaked(float away, int counted)
    {
        DoneBefore("giay");
        var tissue = foot["giay"];

        Press(tissue);
        Hand.Steer(Game.Finger, tissue, foot["tissue-place"].Point + new Vector2(away, 0));
        Game.Finger.Lift();
        Game.Wait(1);
        Assert.Equal(0, Step("giay").ActionCount);
        Game.Wait(2.5f);

        Assert.Equal(counted, Step("giay").ActionCount);
        Assert.Equal(counted == 0, foot["pimple"].IsActive);
    }

    [Fact]
    public void WithSomeNailsGroundSmoothAlreadyTheRestAreGroundAndTheLevelGoesOn()
    {
        using var game = Walked.Until("Beauty_003", "grind the nails");
        var (grinder, first) = (game.Level.Node["mai mong"], game.Level.Node["grind-1"].Require<ScratchMask>());
        var finger = game.Finger;
        finger.Press(Finger.GripOn(grinder)!.Value);
        finger.Rest(15);
        // The tool's offset from the finger is measured once it has come to rest. Steering the
        // tool to spot - BrushOffset + fromFinger puts the finger at spot - BrushOffset, and so
        // the brush on the spot.
        var fromFinger = grinder.Point - finger.WorldPoint;
        // Share is read between rounds, and each round asks again for the points left. The limit
        // of six keeps a mask that will not finish from looping for ever.
        for (int round = 0; round < 6 && first.Share < 1; round++)
            foreach (var spot in first.PointsLeft(0.1f))
                Hand.Steer(finger, grinder, spot - first.BrushOffset + fromFinger);
        finger.Lift();
        game.Wait(0.5f);

        Assert.True(game.Level.FindActionByName("grind-1")!.IsActionCompleted());
        Assert.False(game.Level.Node["grind-1"].IsActive);
        Walked.WinsFromHere(game, "Beauty_003");
    }

    [Theory]
    [InlineData("co phan", "dust")]
    [InlineData("dao cao", "hair")]
    public void ANailOrToeIsDoneInMidStrokeButTheToolCountsOnlyWhenPutDown(string tool, string layers)
    {
        DoneBefore(tool);
        var (held, first) = (foot[tool], foot[$"{layers}-1"].Require<ScratchMask>());

        Press(held);
        var fromFinger = held.Point - Game.Finger.WorldPoint;
        for (int round = 0; round < 6 && first.Share < 1; round++)
            foreach (var spot in first.PointsLeft(0.1f))
                Hand.Steer(Game.Finger, held, spot - first.BrushOffset + fromFinger);
        // The finger is still down here: the first layer must already be complete while the tool's
        // own step is not.
        Game.Finger.Rest(2);

        Assert.True(foot[$"{layers}-1"].Require<BaseAction>().IsActionCompleted());
        Assert.False(Step(tool).IsActionCompleted());
        Game.Finger.Lift();
        Game.Wait(0.5f);
        Assert.False(Step(tool).IsActionCompleted(), "the other nails or toes are still to do");
    }
}
