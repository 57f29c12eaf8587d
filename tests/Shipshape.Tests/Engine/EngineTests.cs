/*
 * Runs small scenes through a BareGame and checks the order and effect of hooks, transforms,
 * tweens, scopes, pointer input and scratch masks. Tests build nodes under the stage or the
 * interface, advance time with World.Tick or game.Run, and then compare what was recorded. The
 * Hooks component does most of the recording: life-cycle lines go to a list that several nodes can
 * share, pointer events to one of its own. Input is queued by Press, Move and Lift and reaches
 * handlers in the next tick, so a tick has to follow before anything is asserted.
 */
using SkiaSharp;

namespace Shipshape.Tests;

/// <summary>The engine's promises that levels lean on, each shown on a scene of a few nodes.</summary>
public sealed class EngineTests : IDisposable
{
    private readonly BareGame game = new();

    private World World => game.World;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATreeIsCreatedThenEnabledParentsFirstAndItsFirstFrameComesBeforeItsFirstUpdate()
    {
        var heard = new List<string>();
        // The root starts inactive so that no hook runs while the tree is being built; SetActive
        // then brings up both nodes together.
        var root = new Node("root", World.Stage, active: false);
        var child = new Node("child", root);
        root.Add(new Hooks("root", heard));
        child.Add(new Hooks("child", heard));
        root.SetActive(true);
        World.Tick();
        // Each phase passes over the whole tree before the next begins, so a child is created
        // before its parent is enabled.
        Assert.Equal(["root create", "child create", "root enable", "child enable", "root first", "child first", "root frame", "child frame"], heard);

        heard.Clear();
        root.SetActive(false);
        // Disabling is heard inside SetActive itself, with no tick in between.
        Assert.Equal(["root disable", "child disable"], heard);
    }

    [Fact]
    public void AFaultInOneHookIsLoggedWithItsPathAndTheRestGoOn()
    {
        var errors = new List<string>();
        game.ExpectedError = "a fault on purpose";
        Log.Written += Note;
        try
        {
            var heard = new List<string>();
            var parent = new Node("shelf", World.Stage);
            // The faulty node is made before the fine one, so a fault that broke off the frame
            // would silence its sibling.
            new Node("broken", parent).Add(new Hooks("broken", heard) { FailsOnFrame = true });
            new Node("fine", parent).Add(new Hooks("fine", heard));
            World.Tick();
            World.Tick();
            Assert.Equal(2, heard.Count(line => line == "fine frame"));
            Assert.Contains(errors, line => line.Contains("shelf/broken"));
        }
        finally
        {
            // Log.Written outlives the test, so the handler has to come off even when an assertion
            // throws.
            Log.Written -= Note;
        }

        void Note(LogLevel level, string text)
        {
            if (level == LogLevel.Error)
                errors.Add(text);
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-2f)]
    [InlineData(1.5f)]
    public void ReparentingKeepsTheWorldPoseWhateverTheScale(float scale)
    {
        var from = new Node("from", World.Stage);
        from.Transform.LocalPoint = new(1, 2);
        from.Transform.LocalAngle = 30;
        var thing = new Node("thing", from);
        thing.Transform.LocalPoint = new(0.5f, 0);
        var to = new Node("to", World.Stage);
        to.Transform.LocalPoint = new(-3, 1);
        to.Transform.LocalAngle = -45;
        // Zero goes into Z alone, because a zero in X or Y would flatten the plane and leave no
        // local point that gives the old world pose. The other cases scale all three axes: -2
        // gives (-2, -2, -2).
        to.Transform.LocalScale = new(scale == 0 ? 1 : scale, scale == 0 ? 1 : scale, scale);

        // The world pose is read before the move, since SetParent must change the local values to
        // keep it.
        var (point, angle) = (thing.Transform.Point, thing.Transform.Angle);
        thing.SetParent(to);
        AssertNear(point, thing.Transform.Point);
        Assert.Equal(angle, thing.Transform.Angle, 3);
    }

    [Fact]
    public void HalfATurnAboutTheUprightMirrorsAndAQuarterFlattens()
    {
        var spatula = new Node("spatula", World.Stage);
        spatula.Transform.RotateTo(new Vector3(0, 180, 40), 1).WithEase(Ease.Linear);
        game.Run(0.5);
        // Halfway the turn about Y is 90 degrees, so the X axis points straight into the depth and
        // its X on screen is cos 90 = 0.
        Assert.Equal(0, spatula.Transform.ToWorld(Vector2.UnitX).X, 3);
        game.Run(0.6);
        Assert.Equal(new Vector3(0, 180, 40), spatula.Transform.EulerAngles);
        // At 40 degrees the tip is about (0.77, 0.64); the half turn about Y negates X alone and
        // gives (-0.77, 0.64).
        var tip = Vector2.UnitX.Turned(40);
        AssertNear(new(-tip.X, tip.Y), spatula.Transform.ToWorld(Vector2.UnitX));
    }

    [Fact]
    public void TweensLandExactlyTheLaterWinsAndTheyEndBeforeTimedCallsOfTheSameTick()
    {
        var thing = new Node("thing", World.Stage);
        var eased = new Node("eased", World.Stage);
        var holder = thing.Add(new Hooks("holder", []));
        var order = new List<string>();
        // The next line replaces this tween. Had it gone on pulling towards 5, the farthest X
        // would pass 1 and fail the range check below.
        thing.Transform.MoveTo(new(5, 5), 0.5f);
        thing.Transform.MoveTo(new(1, 2), 0.5f).OnComplete(() => order.Add("tween"));
        eased.Transform.MoveTo(new(4, 0), 0.5f);
        holder.CallAfter(0.5f, () => order.Add("call"));

        float farthest = 0;
        // At 60 ticks a second, 45 ticks are 0.75 seconds, enough for the half-second tweens to
        // end. Tick 14 is the fifteenth, a quarter of a second in, where out-quad gives 1 - 0.5 *
        // 0.5 = 0.75 of the way to 4, which is 3.
        for (int tick = 0; tick < 45; tick++)
        {
            World.Tick();
            farthest = MathF.Max(farthest, thing.Transform.Point.X);
            // Out-quad by default: three quarters of the way at half the time.
            if (tick == 14)
                Assert.Equal(3, eased.Transform.Point.X, 0.05f);
        }
        Assert.Equal(new Vector2(1, 2), thing.Transform.Point);
        Assert.Equal(new Vector2(4, 0), eased.Transform.Point);
        Assert.InRange(farthest, 0, 1);
        // Both fall due at half a second, and the tween's completion must run first.
        Assert.Equal(["tween", "call"], order);
    }

    [Fact]
    public void LeavingAScopeEndsWhatItStarted()
    {
        var level = new Scope();
        Node thing;
        int calls = 0;
        // What is started before the using block closes belongs to the level. Closing the block
        // does not end it; level.End does.
        using (level.Enter())
        {
            thing = new Node("level", World.Stage);
            var hooks = thing.Add(new Hooks("level", []));
            // Five seconds outlast the half second before the census, so the tween is still
            // running when the scope ends.
            thing.Transform.MoveTo(new(9, 9), 5);
            hooks.CallEvery(0.1f, () => calls++);
            hooks.StartRoutine(Forever());
        }
        game.Run(0.5);
        var before = World.Census();
        level.End();
        game.Run(0.5);
        var after = World.Census();
        Assert.True(thing.IsDestroyed);
        Assert.True(after.Tweens < before.Tweens && after.Waiting < before.Waiting, $"{before} then {after}");
        // The count is taken after the end and compared half a second later; a surviving call
        // would have added about five.
        int stopped = calls;
        game.Run(0.5);
        Assert.Equal(stopped, calls);

        // The routine never finishes by itself, so only the end of the scope can take it off the
        // waiting list.
        static IEnumerable<Wait> Forever()
        {
            while (true)
                yield return Wait.NextFrame;
        }
    }

    [Fact]
    public void TheInterfaceTakesAPressBeforeTheWorldAndTheTopmostThingBeforeTheOneBelow()
    {
        var low = Pressable(World.Stage, "low", order: 1);
        var high = Pressable(World.Stage, "high", order: 5);
        Tap(Vector2.Zero);
        Assert.Equal((0, 1), (low.Clicks, high.Clicks));

        var button = Pressable(World.Interface, "button", order: 0);
        Tap(Vector2.Zero);
        Assert.Equal((0, 1, 1), (low.Clicks, high.Clicks, button.Clicks));

        // This switches off the Hooks component while the node's collider stays on. The press has
        // to pass over a thing with no enabled handler and reach the one below.
        button.Enabled = false;
        high.Enabled = false;
        Tap(Vector2.Zero);
        Assert.Equal((1, 1, 1), (low.Clicks, high.Clicks, button.Clicks));
    }

    [Fact]
    public void AClickShorterThanATickIsStillAPressAndARelease()
    {
        var thing = Pressable(World.Stage, "thing", order: 0);
        World.Input.Press(0, Screen.Size / 2);
        // Both events are queued before a tick runs. The first tick delivers the press alone and
        // the second the release, so neither is lost.
        World.Input.Lift(0, Screen.Size / 2);
        World.Tick();
        Assert.Equal(["down"], thing.Heard);
        World.Tick();
        // Exits are left out because the test makes no promise about when they come.
        Assert.Equal(["down", "up", "click"], thing.Heard.Where(e => e != "exit"));
    }

    [Fact]
    public void ADragReachesWhatWasPressedAfterItsColliderGoesAndTheReleaseComesFirst()
    {
        var thing = Pressable(World.Stage, "thing", order: 0);
        World.Input.Press(0, Screen.Size / 2);
        World.Tick();
        for (int i = 1; i <= 5; i++)
        {
            // The first move gives both the begin and a drag, so five moves make five drags. The
            // sixth comes from the move after the collider is switched off.
            World.Input.Move(0, Screen.Size / 2 + new Vector2(40 * i, 0));
            World.Tick();
        }
        thing.Node.Get<Collider>()!.Enabled = false;
        // The point lies off the screen and off the thing, so only a drag bound to what was
        // pressed can still reach it. No click follows, since the press became a drag.
        World.Input.Move(0, new(-50, -50));
        World.Tick();
        World.Input.Lift(0, new(-50, -50));
        World.Tick();
        Assert.Equal("down begin drag drag drag drag drag drag up end", string.Join(" ", thing.Heard.Where(e => e != "exit")));
    }

    [Fact]
    public void LosingTheFocusReleasesEveryPress()
    {
        var thing = Pressable(World.Stage, "thing", order: 0);
        World.Input.Press(0, Screen.Size / 2);
        World.Tick();
        World.SetFocus(false);
        World.Tick();
        Assert.Contains("up", thing.Heard);
        // A press ended by lost focus must not count as a click, or leaving the window would set
        // things off.
        Assert.DoesNotContain("click", thing.Heard);
        World.SetFocus(true);
    }

    [Fact]
    public void AScratchLayerCountsFromNothingToWholeAndReportsAFill()
    {
        var layer = new Node("dirt", World.Stage);
        var sprite = new Sprite("dirt", Rect.Around(Vector2.Zero, new(2, 2)), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Brown };
            canvas.DrawRect(Rect.Around(Vector2.Zero, new(2, 2)).ToCanvas(), paint);
        });
        layer.Add(new SpriteRenderer(sprite));
        var mask = layer.Add(new ScratchMask { Brush = 0.6f });
        var reported = new List<float>();
        mask.Progress.Measured += reported.Add;
        World.Tick();
        Assert.Equal(0, mask.Share);

        // Strokes run past both sides of the two-unit sprite and lie 0.2 apart under a brush of
        // 0.6, so neighbours overlap and leave no strip unscratched.
        for (float y = -1.2f; y <= 1.2f; y += 0.2f)
            mask.Stroke(new(-1.3f, y), new(1.3f, y));
        game.Run(0.2);
        Assert.Equal(1, mask.Share);

        mask.RestoreAll();
        // Share drops to zero at once, but the report of it comes from a later tick, hence the run
        // before the last check.
        Assert.Equal(0, mask.Share);
        game.Run(0.1);
        Assert.Equal(0, reported[^1]);
    }

    /// <summary>
    /// Makes a thing that can be pressed, which takes a collider to be hit and a handler to hear
    /// it. Its life-cycle lines go to a throwaway list; tests read Heard and Clicks instead.
    /// </summary>
    private Hooks Pressable(Node parent, string name, int order)
    {
        var node = new Node(name, parent) { Order = order };
        node.Add(new Collider(Shape.Box(Rect.Around(Vector2.Zero, new(2, 2)))));
        return node.Add(new Hooks(name, []));
    }

    /// <summary>
    /// Ticks after the press and again after the lift, so the whole tap, click included, has been
    /// delivered on return.
    /// </summary>
    private void Tap(Vector2 point)
    {
        World.Input.Press(0, Screen.FromInterface(point));
        World.Tick();
        World.Input.Lift(0, Screen.FromInterface(point));
        World.Tick();
    }

    private static void AssertNear(Vector2 expected, Vector2 actual, float within = 1e-4f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"expected {expected}, got {actual}");

    /// <summary>Writes down every hook and pointer event that reaches it.</summary>
    private sealed class Hooks(string name, List<string> heard) : Component, IPressHandler, IDragHandler
    {
        public bool FailsOnFrame { get; init; }
        public List<string> Heard { get; } = [];
        public int Clicks => Heard.Count(e => e == "click");

        protected override void OnCreate() => heard.Add($"{name} create");
        protected override void OnEnable() => heard.Add($"{name} enable");
        protected override void OnDisable() => heard.Add($"{name} disable");
        protected override void OnFirstFrame() => heard.Add($"{name} first");

        protected override void OnFrame()
        {
            // Throws before writing, so a failing node leaves no frame line behind.
            if (FailsOnFrame)
                throw new InvalidOperationException("a fault on purpose");
            heard.Add($"{name} frame");
        }

        public void OnPointerDown(PointerEvent e) => Heard.Add("down");
        public void OnPointerUp(PointerEvent e) => Heard.Add("up");
        public void OnPointerClick(PointerEvent e) => Heard.Add("click");
        public void OnPointerExit(PointerEvent e) => Heard.Add("exit");
        public void OnBeginDrag(PointerEvent e) => Heard.Add("begin");
        public void OnDrag(PointerEvent e) => Heard.Add("drag");
        public void OnEndDrag(PointerEvent e) => Heard.Add("end");
    }
}
