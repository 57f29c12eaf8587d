/*
 * Steps a bare game and checks when routines, timed calls and tweens get their turn. Each test
 * schedules work on a node in the stage, moves time on with Tick or Run, and reads what was heard
 * or counted. Game time follows Time.Scale and real time does not; that scale is shared, so
 * Dispose has to put it back.
 */
namespace Shipshape.Tests;

/// <summary>The two clocks, routines and timed calls, as the levels wait on them.</summary>
public sealed class TimingTests : IDisposable
{
    private readonly BareGame game = new();

    public void Dispose()
    {
        // The scale is static and the pause test leaves it at 0.5; without this, a test that runs
        // later would start at half speed.
        Time.Scale = 1;
        game.Dispose();
    }

    [Fact]
    public void AWaitForTheEndOfTheFrameInALoopResumesOncePerTickAfterEveryoneElse()
    {
        var heard = new List<string>();
        var owner = new Node("route", game.World.Stage).Add(new Listener(heard));
        owner.StartRoutine(EveryEndOfFrame());
        for (int tick = 0; tick < 3; tick++)
            game.World.Tick();
        Assert.Equal(["late", "end", "late", "end", "late", "end"], heard);

        IEnumerable<Wait> EveryEndOfFrame()
        {
            while (true)
            {
                // The wait comes before the first entry, so starting the routine adds nothing by
                // itself.
                yield return Wait.EndOfFrame;
                heard.Add("end");
            }
        }
    }

    [Fact]
    public void PausedGameTimeHoldsItsCallsTweensAndRoutinesWhileRealTimeGoesOn()
    {
        var node = new Node("clock", game.World.Stage);
        var owner = node.Add(new Listener([]));
        var heard = new List<string>();
        owner.CallAfter(0.5f, () => heard.Add("game call"));
        owner.CallAfter(0.5f, () => heard.Add("real call"), realTime: true);
        owner.StartRoutine(Waits());
        var spun = new Node("spun", game.World.Stage);
        spun.Transform.MoveXTo(1, 0.5f).InRealTime().OnComplete(() => heard.Add("real tween"));
        node.Transform.MoveXTo(1, 0.5f).OnComplete(() => heard.Add("game tween"));

        Time.Scale = 0;
        Assert.Equal((0f, 1 / 60f), (Time.Delta, Time.RealDelta));
        game.Run(1);
        Assert.Equal(["real call", "real tween", "real wait"], heard.Order());
        // At half speed 0.9 seconds give 0.45 of game time, just short of the 0.5 asked for; 0.2
        // more bring it to 0.55. The paused second counts for nothing.
        Time.Scale = 0.5f;
        game.Run(0.9);
        Assert.DoesNotContain("game call", heard);
        game.Run(0.2);
        Assert.Equal(["game call", "game tween", "game wait", "real call", "real tween", "real wait"], heard.Order());

        IEnumerable<Wait> Waits()
        {
            yield return Wait.RealSeconds(0.5f);
            heard.Add("real wait");
            yield return Wait.Seconds(0.5f - Time.Slack);
            heard.Add("game wait");
        }
    }

    [Fact]
    public void HidingANodeStopsItsRoutinesButNotItsTweensOrTimedCalls()
    {
        var node = new Node("hidden", game.World.Stage);
        var owner = node.Add(new Listener([]));
        int steps = 0;
        bool called = false;
        owner.StartRoutine(Count());
        owner.CallAfter(0.5f, () => called = true);
        node.Transform.MoveXTo(1, 0.5f);
        game.Run(0.1);
        // The second that follows carries the tween and the call past 0.5 while the node is
        // hidden. Showing it again does not revive the routine, so the count must stay as it is
        // here.
        node.SetActive(false);
        int stopped = steps;
        game.Run(1);
        node.SetActive(true);
        game.Run(0.1);
        Assert.Equal((stopped, 1f, true), (steps, node.Point.X, called));

        IEnumerable<Wait> Count()
        {
            while (true)
            {
                steps++;
                yield return Wait.NextFrame;
            }
        }
    }

    [Fact]
    public void ATimedCallCanBeCancelledByTheNameOfItsMethod()
    {
        var level = new Node("dolls", game.World.Stage).Add(new Listener([]));
        level.CallAfter(3, level.ResetDrop);
        level.CallAfter(0.5f, level.MoveEnd);
        Assert.True(level.IsCalling(nameof(Listener.ResetDrop)));
        game.Run(1);
        // One second in, the call due at 3 is still pending; running on to 4 shows that it was
        // dropped and not just late.
        level.CancelCalls(nameof(Listener.ResetDrop));
        Assert.False(level.IsCalling(nameof(Listener.ResetDrop)));
        game.Run(3);
        Assert.Equal(["move end"], level.Heard);
    }

    /// <summary>
    /// Keeps two separate lists: late frames go into the one passed in, timed calls into its own
    /// Heard.
    /// </summary>
    private sealed class Listener(List<string> heard) : Component
    {
        public List<string> Heard { get; } = [];

        public void ResetDrop() => Heard.Add("reset drop");

        public void MoveEnd() => Heard.Add("move end");

        protected override void OnLateFrame() => heard.Add("late");
    }
}
