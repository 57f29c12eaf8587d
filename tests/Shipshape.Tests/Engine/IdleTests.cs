/*
 * Checks how many ticks a world says it may skip, and that skipping them changes nothing that can
 * be heard. The first test sets up one situation at a time and compares World.IdleTicks with a
 * range. The second plays one script twice through Play, once running every tick and once calling
 * World.Skip for the idle ones, and compares what was heard with its tick and time. Time is shared
 * by the whole game, so Dispose puts its scale back.
 */
namespace Shipshape.Tests;

/// <summary>
/// A world in which nothing moves tells its host how many ticks it may let pass unrun, so that a still window sleeps.
/// Whatever it lets pass, the game must go on tick for tick as if every one had run.
/// </summary>
public sealed class IdleTests : IDisposable
{
    private readonly BareGame game = new();

    public void Dispose()
    {
        Time.Scale = 1;
        game.Dispose();
    }

    /// <summary>
    /// Each row names a situation and gives the least and most idle ticks allowed. At 60 ticks a
    /// second a call one second off may let at most 59 pass, because the sixtieth has to run it.
    /// Zero means the next tick must run, and long.MaxValue that nothing is due at all.
    /// </summary>
    public static TheoryData<string, long, long> Waits => new()
    {
        { "nothing", long.MaxValue, long.MaxValue },
        { "a call in a second", 50, 59 },
        { "a real call in two seconds", 110, 119 },
        { "a routine waiting a second", 50, 59 },
        { "a call while game time stands still", long.MaxValue, long.MaxValue },
        { "a tween", 0, 0 },
        { "a routine waiting on a condition", 0, 0 },
        { "a routine waiting for the next tick", 0, 0 },
        { "a tween that ended in the last tick", 0, 0 },
        { "a finger held down", 0, 0 },
        { "typing", 0, 0 },
        { "sparks in the air", 0, 0 },
        { "a hook that never rests", 0, 0 },
        { "something posted", 0, 0 },
        { "a hook that rests", long.MaxValue, long.MaxValue },
        { "a trail that has come to rest", long.MaxValue, long.MaxValue },
        { "a trail still narrowing", 0, 0 },
        { "a clip that poses every tick", 0, 0 },
        { "a clip between its poses at a pace", 20, 29 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void OnlyWhatWaitsOnTimeOrMovesKeepsTheWorldFromIdling(string what, long least, long most)
    {
        var node = new Node("waiter", game.World.Stage);
        // The Typist rests, so it does not keep the world awake itself. That leaves "nothing" and
        // "a hook that rests" without a case below.
        var owner = node.Add(new Typist([]));
        // Lets the node's creation and first frame go by, which would otherwise count as activity.
        game.Run(0.1);
        switch (what)
        {
            case "a call in a second":
                owner.CallAfter(1, () => { });
                break;
            case "a real call in two seconds":
                // At half speed two game seconds would take 240 ticks; a real-time call must still
                // be due within 120.
                Time.Scale = 0.5f;
                owner.CallAfter(2, () => { }, realTime: true);
                break;
            case "a routine waiting a second":
                owner.StartRoutine(Once(Wait.Seconds(1)));
                break;
            case "a call while game time stands still":
                owner.CallAfter(0.5f, () => { });
                // With game time stopped the call never comes due, so it must not hold the world
                // awake.
                Time.Scale = 0;
                break;
            case "a tween":
                node.Transform.MoveXTo(3, 10);
                break;
            case "a routine waiting on a condition":
                owner.StartRoutine(Once(Wait.Until(() => false)));
                break;
            case "a routine waiting for the next tick":
                owner.StartRoutine(Once(Wait.NextFrame, Wait.NextFrame, Wait.NextFrame));
                break;
            case "a tween that ended in the last tick":
                // What a tick moved, the next may still see: a world idles only once a tick has gone by with nothing to do.
                var tween = node.Transform.MoveXTo(3, 0.05f);
                // Stops straight after the tick that ended the tween, the one moment this case is
                // about.
                while (tween.IsRunning)
                    game.World.Tick();
                break;
            case "a finger held down":
                game.World.Input.Press(0, new Vector2(500, 500));
                break;
            case "typing":
                game.World.Input.Type("a");
                break;
            case "sparks in the air":
                // Lives of 50 to 60 seconds keep the sparks in the air for the whole test.
                node.Add(new Particles(new ParticleStyle(new Sprite("spark", Rect.Around(Vector2.Zero, Vector2.One), _ => { })) { Burst = 3, Life = (50, 60) })).Play();
                break;
            case "a hook that never rests":
                // Ticker does not override IdleTicks, so this shows that a component with a frame
                // hook keeps the world awake unless it says otherwise.
                node.Add<Ticker>();
                break;
            case "a trail that has come to rest" or "a trail still narrowing":
                node.Add(new Trail { Seconds = 0.5f });
                game.World.Tick();
                node.Point = new Vector2(1, 1);
                // The trail lasts half a second: 0.6 outlives it and 0.3 leaves it still
                // shrinking.
                game.Run(what.EndsWith("rest") ? 0.6 : 0.3);
                break;
            case "a clip that poses every tick" or "a clip between its poses at a pace":
                // Two poses a second: one is taken as it starts, and the next is half a second off.
                var clip = new Clip(4, loops: true) { Pace = what.Contains("pace") ? 2 : null }.OffsetX(node, (0, 0), (2, 1), (4, 0));
                node.Add(new Animator { DefaultState = "sway" }.With("sway", clip));
                // About 6 of the 30 ticks between two poses are used up here, which leaves some
                // 24, inside the range of 20 to 29.
                game.Run(0.1);
                break;
            case "something posted":
                game.World.Post(() => { });
                break;
        }
        Assert.InRange(game.World.IdleTicks(), least, most);
    }

    [Fact]
    public void AWorldThatLetsItsIdleTicksPassGoesOnAsOneThatRunsThemAll()
    {
        var ticked = Play(skipping: false, out long ran);
        Assert.Equal(Ticks, ran);
        // Play loops on Time.Ticks, so the second run needs a fresh game with its clock back at
        // zero.
        game.Start();
        var skipped = Play(skipping: true, out ran);

        Assert.Equal(ticked, skipped);
        // The script gives 1.5 s for the call, 2 for the routine, 2.5 for the tween and 3.5 for
        // the real wait. One game second at half speed then ends at about 5.5, before the key at
        // tick 400, or 6.7 s.
        Assert.Equal(["call", "routine", "tween", "real wait", "slow wait", "typed"], skipped.Select(heard => heard.What).Where(what => what != "every"));
        // In ten seconds a call every 0.7 fits 14 times, the last at 9.8. It runs on real time, so
        // the halved scale does not thin it out.
        Assert.Equal(14, skipped.Count(heard => heard.What == "every"));
        Assert.True(ran < Ticks / 3, $"Only {Ticks - ran} of {Ticks} ticks were let pass.");
    }

    private const int Ticks = 600;
    private const int TypedAt = 400;

    /// <summary>Plays the same game as a host would that runs every tick, or one that lets the idle ones pass.</summary>
    private List<(long Tick, double Now, string What)> Play(bool skipping, out long ran)
    {
        var heard = new List<(long, double, string)>();
        var node = new Node("player", game.World.Stage);
        var owner = node.Add(new Typist(heard));
        owner.CallAfter(1.5f, () => Note("call"));
        owner.CallEvery(0.7f, () => Note("every"), realTime: true);
        owner.StartRoutine(Steps());

        ran = 0;
        while (Time.Ticks < Ticks)
        {
            // The host may not sleep through its own input. Up to tick 400 the distance to the key
            // caps the skip and reaches zero on that very tick; afterwards the end of the run is
            // the cap, which also tames a long.MaxValue.
            long untilInput = Time.Ticks <= TypedAt ? TypedAt - Time.Ticks : Ticks - Time.Ticks;
            long idle = skipping ? Math.Min(game.World.IdleTicks(), untilInput) : 0;
            // Skipping moves the clock without counting as a run tick. When nothing may be skipped
            // a tick runs, so the loop always gets on.
            if (idle > 0)
            {
                game.World.Skip(idle);
                continue;
            }
            if (Time.Ticks == TypedAt)
                game.World.Input.Type("a");
            game.World.Tick();
            ran++;
        }
        return heard;

        void Note(string what) => heard.Add((Time.Ticks, Time.Now, what));

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(2);
            Note("routine");
            var tween = node.Transform.MoveXTo(1, 0.5f).OnComplete(() => Note("tween"));
            yield return Wait.For(tween);
            yield return Wait.RealSeconds(1);
            Note("real wait");
            Time.Scale = 0.5f;
            yield return Wait.Seconds(1);
            Note("slow wait");
        }
    }

    private static IEnumerable<Wait> Once(params Wait[] waits) => waits;

    /// <summary>Hears only what is typed, which wakes the world by itself, so it rests.</summary>
    private sealed class Typist(List<(long, double, string)> heard) : Component
    {
        /// <summary>
        /// Claims to need no tick of its own, which holds because typing wakes the world before
        /// OnFrame has anything to hear.
        /// </summary>
        protected override long IdleTicks => long.MaxValue;

        protected override void OnFrame()
        {
            if (Input.Typed.Length > 0)
                heard.Add((Time.Ticks, Time.Now, "typed"));
        }
    }

    private sealed class Ticker : Component
    {
        public int Frames { get; private set; }

        protected override void OnFrame() => Frames++;
    }
}
