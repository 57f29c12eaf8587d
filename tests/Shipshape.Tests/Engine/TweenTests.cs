/*
 * Runs tweens on nodes of a bare game and compares where the nodes stand, and which callbacks were
 * heard, with values worked out from each tween's length. A test starts a tween, steps the world
 * with Tick or Run at sixty ticks a second, then reads the node. Linear easing is set where an
 * exact halfway value is checked, so that half the time is half the way. Eases and routes are also
 * sampled directly, without a world.
 */
namespace Shipshape.Tests;

/// <summary>What tweens promise the levels: where they land, how they loop, turn, tremble and follow a path.</summary>
public sealed class TweenTests : IDisposable
{
    private readonly BareGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryKindOfTweenLandsExactlyOnItsTarget()
    {
        var node = new Node("thing", game.World.Stage);
        var sprite = node.Add(new SolidRect(Rect.Around(default, Vector2.One)));
        node.Point = new(0.1f, -7.3f);
        var to = new Vector2(2.7f, 0.3f);
        // The rows share one node and run in order, each starting where the last one landed: "move
        // by" expects to plus (0.7, 0.1) only because "move" has just ended at to. The comparisons
        // are exact, so an end value that is off by rounding fails.
        var lands = new (string Name, Func<Tween> Start, Func<bool> IsThere)[]
        {
            ("move", () => node.Transform.MoveTo(to, 0.3f), () => node.Point == to),
            ("move by", () => node.Transform.MoveBy(new(0.7f, 0.1f), 0.3f), () => node.Point == to + new Vector2(0.7f, 0.1f)),
            ("move x", () => node.Transform.MoveXTo(-1.3f, 0.3f).WithEase(Ease.InBack), () => node.Point.X == -1.3f),
            ("local y", () => node.Transform.MoveLocalYTo(4.1f, 0.3f).WithEase(Ease.OutFlash), () => node.Transform.LocalPoint.Y == 4.1f),
            ("jump", () => node.Transform.JumpTo(to, 1.5f, 0.3f), () => node.Point == to),
            ("local jump", () => node.Transform.JumpLocalTo(new(0.3f, 0.8f), 0.8f, 0.3f), () => node.Transform.LocalPoint == new Vector2(0.3f, 0.8f)),
            ("path", () => node.Transform.MoveAlong([new(1.1f, 3.3f), to], 0.3f, smooth: true), () => node.Point == to),
            ("turn", () => node.Transform.RotateTo(33.3f, 0.3f).WithEase(Ease.InOutBack), () => node.Transform.Angle == 33.3f),
            ("scale", () => node.Transform.ScaleTo(0.3f, 0.3f).WithEase(Ease.InFlash), () => node.Transform.LocalScale == new Vector3(0.3f)),
            ("fade", () => sprite.FadeTo(0.3f, 0.3f).WithEase(Ease.InOutSine), () => sprite.Alpha == 0.3f),
        };
        foreach (var (name, start, isThere) in lands)
        {
            start();
            game.Run(0.35);
            Assert.True(isThere(), $"{name} ended at {node.Point}, {node.Transform.Angle}, {node.Transform.LocalScale}, {sprite.Alpha}");
        }
    }

    [Fact]
    public void TheBackEasesSwingPastTheirEndsByTheOvershootGiven()
    {
        // Samples the curve at 0, 0.01 and so on up to 1 and takes the lowest value. For the usual
        // back curve t²((s+1)t − s) that is −4s³/(27(s+1)²): an overshoot s of 0.5 gives about
        // −0.0082, and 0 gives no dip.
        static float Lowest(Ease ease, float overshoot) => Enumerable.Range(0, 101).Min(i => ease.At(i / 100f, overshoot));
        Assert.Equal(-0.1f, Lowest(Ease.InBack, Easing.Overshoot), 0.01f);
        Assert.Equal(-0.0082f, Lowest(Ease.InBack, 0.5f), 0.0005f);
        Assert.Equal(0, Lowest(Ease.InBack, 0), 0.0001f);
        Assert.Equal(1.1f, Enumerable.Range(0, 101).Max(i => Ease.OutBack.At(i / 100f)), 0.01f);
        foreach (var ease in Enum.GetValues<Ease>())
            Assert.Equal((0f, 1f), (ease.At(0, 0.5f), ease.At(1, 0.5f)));
    }

    [Fact]
    public void ATurnToAnAngleGoesTheShortWayAndASpinGoesRoundForever()
    {
        var arm = new Node("arm", game.World.Stage);
        arm.Transform.Angle = 270;
        // Ninety degrees in one second, so half a second gives 270 + 45 = 315. The end must read
        // as 360, not wrapped to 0.
        arm.Transform.RotateTo(360, 1).WithEase(Ease.Linear);
        game.Run(0.5);
        Assert.Equal(315, arm.Transform.Angle, 0.5f);
        game.Run(0.6);
        Assert.Equal(360, arm.Transform.Angle);

        var fan = new Node("fan", game.World.Stage);
        fan.Transform.RotateBy(360, 1).WithEase(Ease.Linear).WithLoops(Tween.Forever);
        float before = 0, turned = 0;
        for (int tick = 0; tick < 150; tick++)
        {
            game.World.Tick();
            // A full turn a second is 6 degrees a tick. Measuring the turn between the angles,
            // rather than subtracting them, keeps the step at 6 even if the angle wraps; 150 ticks
            // then add up to 900.
            float step = Plane2D.TurnBetween(before, fan.Transform.Angle);
            Assert.Equal(6, step, 0.01f);
            (turned, before) = (turned + step, fan.Transform.Angle);
        }
        Assert.Equal(900, turned, 0.1f);
    }

    [Fact]
    public void LoopsCountTheirPlaysCallBackAtTheEndOfEachAndAYoyoComesBack()
    {
        var node = new Node("thing", game.World.Stage);
        var heard = new List<string>();
        node.Transform.MoveXTo(1, 0.5f).WithEase(Ease.Linear).WithLoops(3, yoyo: true)
            .OnLoop(() => heard.Add($"loop {node.Point.X}")).OnComplete(() => heard.Add("done"));
        // The second play runs backwards, so 0.75 seconds is halfway back, at 0.5. The third ends
        // at 1.5 seconds on the far side, and its own loop callback comes before the completion.
        game.Run(0.75);
        Assert.Equal(0.5f, node.Point.X, 0.01f);
        game.Run(1);
        Assert.Equal(["loop 1", "loop 0", "loop 1", "done"], heard);
        Assert.Equal(1, node.Point.X);

        var endless = new Node("swing", game.World.Stage);
        int loops = 0;
        endless.Transform.MoveYTo(2, 0.25f).WithLoops(Tween.Forever, yoyo: true).OnLoop(() => loops++);
        // Stops just short of the eighth play's end at 2 seconds: 1.99 / 0.25 is 7.96, so seven
        // have ended.
        game.Run(1.99);
        Assert.Equal(7, loops);
    }

    [Fact]
    public void CompletingNowRunsTheCallbacksOfTweensAndOfSequencesByTargetAndById()
    {
        var node = new Node("thing", game.World.Stage);
        var heard = new List<string>();
        node.Transform.MoveTo(new(3, 0), 2).WithDelay(1).OnComplete(() => heard.Add("move"));
        var sequence = Tween.Sequence()
            .Append(node.Transform.ScaleTo(2, 1))
            .AppendCall(() => heard.Add("call"))
            .Join(node.Transform.RotateTo(90, 1))
            .AppendWait(1)
            .AppendCall(() => heard.Add("last"));
        sequence.WithId("intro").OnComplete(() => heard.Add("sequence"));
        game.World.Tick();

        // Completes the move although its delay has not run out. The sequence acts on this
        // transform too, yet none of its callbacks may run until it is completed by its id below.
        node.Transform.CompleteTweens();
        Assert.Equal(["move"], heard);
        Assert.Equal(new Vector2(3, 0), node.Point);
        Tween.CompleteAll("intro");
        Assert.Equal(["move", "call", "last", "sequence"], heard);
        Assert.Equal((2f, 90f), (node.Transform.Scale, node.Transform.Angle));
        Assert.False(sequence.IsRunning);
    }

    [Fact]
    public void KillingByTargetOrIdStopsTweensWhereTheyAreWithoutTheirCallbacks()
    {
        var node = new Node("thing", game.World.Stage);
        var other = new Node("other", game.World.Stage);
        var heard = new List<string>();
        node.Transform.MoveXTo(4, 1).WithEase(Ease.Linear).OnComplete(() => heard.Add("move"));
        other.Transform.ScaleTo(3, 1).WithId("grow").OnComplete(() => heard.Add("grow"));
        game.Run(0.5);
        // Half of a linear second leaves x at 2 of 4, and it must still be there a second later.
        // The other node's tween has to survive this call, which shows that killing goes by
        // target.
        node.Transform.KillTweens();
        Assert.True(other.Transform.IsTweening);
        Tween.KillAll("grow");
        game.Run(1);
        Assert.Equal(2, node.Point.X, 0.01f);
        Assert.InRange(other.Transform.Scale, 1.5f, 2.9f);
        Assert.Empty(heard);
        Assert.False(node.Transform.IsTweening || other.Transform.IsTweening);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMoveThatIsReparentedMidwayUnderATurnedScaledParentGoesOnWithoutAJump(bool local)
    {
        var thing = new Node("towel", game.World.Stage);
        var parent = new Node("book", game.World.Stage);
        parent.Point = new(1, -2);
        // Turned, flipped and unevenly scaled, so a move that kept its old numbers in the new
        // parent's space would land elsewhere.
        parent.Transform.LocalAngle = 30;
        parent.Transform.LocalScale = new(-2, 0.5f, 1);
        var to = new Vector2(4, 2);
        (local ? thing.Transform.MoveLocalTo(to, 1) : thing.Transform.MoveTo(to, 1)).WithEase(Ease.Linear);
        game.Run(0.5);
        var before = thing.Point;
        thing.SetParent(parent);
        Assert.True(before.IsAt(thing.Point));
        game.World.Tick();
        // The whole way is √20, about 4.47, so one tick at an even pace covers about 0.075; the
        // limit of 0.1 lets that through and catches a jump.
        Assert.True(thing.Point.DistanceTo(before) < 0.1f, $"{before} then {thing.Point}");
        game.Run(0.6);
        // The local move must also reach this point in the world: its target stays the place it
        // meant under the old parent.
        Assert.True(thing.Point.DistanceTo(to) < 1e-4f, $"{thing.Point}");
    }

    [Fact]
    public void ASmoothPathPassesThroughEveryPointAndBendsBetweenThem()
    {
        var node = new Node("top", game.World.Stage);
        Vector2[] points = [new(2, 1), new(4, 0)];
        var straight = new Route([default, .. points]);
        var curve = Route.Curve([default, .. points], 10);
        var pastTheMiddle = Enumerable.Range(0, 201).Select(i => curve.At(i / 200f)).MinBy(p => p.DistanceTo(points[0]));
        Assert.True(pastTheMiddle.DistanceTo(points[0]) < 0.03f, $"{pastTheMiddle}");
        Assert.True(curve.Length > straight.Length);
        // A curve leaves and arrives without a corner: its first piece heads roughly towards the next point.
        Assert.True(Vector2.Dot(Vector2.Normalize(curve.At(0.02f)), Vector2.Normalize(points[0])) > 0.9f);

        node.Transform.MoveAlong(points, 1, smooth: true).WithEase(Ease.Linear);
        var seen = new List<Vector2>();
        for (int tick = 0; tick < 61; tick++)
        {
            game.World.Tick();
            seen.Add(node.Point);
        }
        Assert.Equal(points[^1], node.Point);
        // The move takes 60 ticks and 61 are seen, so the last step may be zero; it is dropped
        // because the smallest step is a divisor. A ratio near 1 means an even pace along the
        // bend.
        var steps = seen.Zip(seen.Skip(1), Vector2.Distance).SkipLast(1).ToArray();
        Assert.InRange(steps.Max() / steps.Min(), 1, 1.2f);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(90f, true)]
    [InlineData(90f, false)]
    public void AShakeStaysWithinItsReachFadesIfAskedAndEndsWhereItBegan(float randomness, bool fades)
    {
        var board = new Node("board", game.World.Stage);
        board.Point = new(1, 2);
        var reach = new Vector2(0.3f, 0.2f);
        board.Transform.Shake(reach, 2, perSecond: 10, randomness, fades);
        var offsets = new List<Vector2>();
        for (int tick = 0; tick < 120; tick++)
        {
            game.World.Tick();
            offsets.Add(board.Point - new Vector2(1, 2));
            Assert.True(Math.Abs(offsets[^1].X) <= reach.X + 1e-4f && Math.Abs(offsets[^1].Y) <= reach.Y + 1e-4f, $"{offsets[^1]}");
        }
        Assert.Equal(new Vector2(1, 2), board.Point);
        // Compares the first 40 ticks with ticks 91 to 115 of 120. The last five are left out,
        // since even a shake that does not fade must come to rest at the end.
        float early = offsets.Take(40).Max(o => o.Length()), late = offsets.Skip(90).Take(25).Max(o => o.Length());
        Assert.True(fades ? late < early * 0.6f : late > early * 0.6f, $"{early} then {late}");
        // About twenty swings: each turns back across at least one axis.
        var steps = offsets.Zip(offsets.Skip(1), (a, b) => b - a).ToArray();
        // A turn is a change of sign between neighbouring steps on either axis: 0.02 then −0.01
        // counts, a step of zero does not.
        int turns = steps.Zip(steps.Skip(1)).Count(s => s.First.X * s.Second.X < 0 || s.First.Y * s.Second.Y < 0);
        Assert.InRange(turns, 18, 60);
    }

    [Fact]
    public void ShakesOfChanceFollowTheSeedAndAnEndlessYoyoShakeNeverDrifts()
    {
        List<Vector2> Shaken(int seed)
        {
            using var world = new World(game.World.Platform, seed);
            var node = new Node("trash", world.Stage);
            node.Transform.Shake(new(0.2f, 0.2f), 0.5f, randomness: 90, fades: false).WithLoops(Tween.Forever, yoyo: true);
            var seen = new List<Vector2>();
            for (int tick = 0; tick < 200; tick++)
            {
                world.Tick();
                seen.Add(node.Point);
            }
            return seen;
        }

        var first = Shaken(5);
        Assert.Equal(first, Shaken(5));
        Assert.NotEqual(first, Shaken(6));
        Assert.All(first, p => Assert.True(p.Length() <= 0.2f * MathF.Sqrt(2) + 1e-4f));
        // One play is 30 ticks, so out and back is 60. Index 119 is the 120th tick, the end of the
        // second round trip, where the node must be back at the origin.
        Assert.True(first[119].Length() < 1e-3f, $"{first[119]}");
    }
}
