/*
 * Drops, drags, pushes and catches bodies in small scenes and checks where they end up. Floor,
 * Crate, Ball and Heap build the scenery with FloorTop as the common ground level, and game.Run
 * gives bodies time to move and come to rest before positions are compared. Grabbable turns
 * pointer events into changes of body kind, and Listener writes touches down as text. Tolerances
 * allow for the small gaps a solver leaves, except in the repeat test, which wants equal numbers.
 */
namespace Shipshape.Tests;

/// <summary>Falling bodies: heaps that settle, drops that land, kinds switched in play, touches, and runs that repeat.</summary>
public sealed class PhysicsTests : IDisposable
{
    private const float FloorTop = -6;

    private readonly BareGame game = new();

    private World World => game.World;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AHeapInABoxSettlesAndEveryPieceStaysWhereQueriesFindIt()
    {
        var pieces = Heap();
        game.Run(10);

        Assert.All(pieces, piece =>
        {
            // Falling asleep is the sign that the heap has settled; a piece that jitters for ever
            // stays awake.
            Assert.False(piece.IsAwake, $"{piece.Node} is still moving");
            Assert.InRange(piece.Node.Point.X, -2, 2);
            Assert.InRange(piece.Node.Point.Y, FloorTop, FloorTop + 4);
            // The collider has to be found where the body came to rest, so physics and queries
            // must share one pose.
            Assert.Contains(piece.Node.Require<Collider>(), Physics.OverlapPoint(piece.Node.Point));
        });
    }

    [Theory]
    [InlineData(BodyKind.Kinematic)]
    [InlineData(BodyKind.Static)]
    public void ABodyDraggedByTheFingerIsHeldThenFallsWhenLetGoAndLandsOnTheFloor(BodyKind whileHeld)
    {
        Floor();
        // A crate half a unit high has its centre 0.25 above the floor, so it starts at rest.
        var crate = Crate("crate", new(0, FloorTop + 0.25f), 0.5f);
        crate.Node.Add(new Grabbable(whileHeld));
        game.Run(1);

        var to = new Vector2(2, 4);
        World.Input.Press(0, Screen.FromInterface(crate.Node.Point));
        for (int i = 1; i <= 20; i++)
        {
            World.Input.Move(0, Screen.FromInterface(Vector2.Lerp(new(0, FloorTop + 0.25f), to, i / 20f)));
            World.Tick();
        }
        // A second with the finger still: a held crate that gravity could move would sink from its
        // place here.
        game.Run(1);
        Assert.Equal(whileHeld, crate.Kind);
        AssertNear(to, crate.Node.Point, 0.01f);

        World.Input.Lift(0, Screen.FromInterface(to));
        game.Run(0.2);
        Assert.True(crate.Node.Point.Y < to.Y - 0.1f, "it did not fall once let go");
        game.Run(3);
        // It lands straight below the point of release, so the drag must leave no sideways speed
        // behind.
        AssertNear(new(2, FloorTop + 0.25f), crate.Node.Point, 0.05f);
        Assert.Equal(0, crate.Transform.Angle, 0.5f);
    }

    [Theory]
    [InlineData(false, 20)]
    [InlineData(false, 80)]
    [InlineData(false, 120)]
    [InlineData(true, 80)]
    [InlineData(true, 120)]
    public void AThingFlickedDownFasterThanAFingerCanStopsOnAThinFloor(bool isRound, float speed)
    {
        // At a speed of 120 and 60 ticks a second the thing covers 2 units a tick, forty times the
        // floor's thickness. Comparing positions tick by tick would miss the floor, so the path
        // between them has to be checked.
        Floor(thickness: 0.05f);
        var start = new Vector2(0, FloorTop + 8);
        var thing = isRound ? Ball("thing", start, 0.1f) : Crate("thing", start, 0.2f);
        thing.Velocity = new(0, -speed);
        game.Run(3);
        // Both shapes reach 0.1 from their centre, so one at rest sits about 0.1 above the floor;
        // one that got through would be below FloorTop.
        Assert.InRange(thing.Node.Point.Y, FloorTop, FloorTop + 0.2f);
    }

    /// <summary>
    /// The drift is the expected direction: -1 falls, 1 rises and 0 stays. A negative gravity scale
    /// turns the pull round, so -0.5 makes the balloon rise.
    /// </summary>
    [Theory]
    [InlineData(BodyKind.Static, 1, 0)]
    [InlineData(BodyKind.Kinematic, 1, 0)]
    [InlineData(BodyKind.Dynamic, 1, -1)]
    [InlineData(BodyKind.Dynamic, 0, 0)]
    [InlineData(BodyKind.Dynamic, -0.5f, 1)]
    public void AKindSwitchedInPlayTakesHoldAtOnceAndSwitchingBackStopsIt(BodyKind kind, float gravityScale, int drift)
    {
        var start = new Vector2(0, 2);
        var balloon = Ball("balloon", start, 0.3f, BodyKind.Static);
        balloon.GravityScale = gravityScale;
        game.Run(0.5);
        AssertNear(start, balloon.Node.Point);

        balloon.Kind = kind;
        game.Run(1);
        float moved = balloon.Node.Point.Y - start.Y;
        // Only a move of more than half a unit counts as drift.
        Assert.Equal(drift, moved > 0.5f ? 1 : moved < -0.5f ? -1 : 0);

        balloon.Kind = BodyKind.Static;
        var stopped = balloon.Node.Point;
        game.Run(0.5);
        AssertNear(stopped, balloon.Node.Point);
        // Becoming static must also clear the speed, not just hold the place.
        Assert.Equal(Vector2.Zero, balloon.Velocity);
    }

    [Fact]
    public void AnImpulseMovesABodyByItsMassAndANodeMovedByATweenPushesWhatIsInItsWay()
    {
        Floor();
        var mirror = Crate("shard", new(0, 0), 0.4f);
        mirror.Mass = 2.5f;
        mirror.GravityScale = 0;
        mirror.AddImpulse(new(10, 0));
        // Speed gained is impulse over mass, 10 / 2.5 = 4. It is read before a tick runs, so
        // AddImpulse must act at once.
        AssertNear(new(4, 0), mirror.Velocity);

        var ball = Ball("ball", new(-3, FloorTop + 0.3f), 0.3f);
        var paddle = Crate("paddle", new(-4.5f, FloorTop + 0.6f), 1, BodyKind.Kinematic);
        game.Run(0.5);
        paddle.Transform.MoveTo(new(-1, FloorTop + 0.6f), 1);
        game.Run(1.5);
        // The paddle stops with its centre at -1 and its right side at -0.5. A ball beyond that
        // was pushed ahead, not passed through.
        Assert.True(ball.Node.Point.X > -0.5f, $"the ball was left at {ball.Node.Point}");
        AssertNear(new(-1, FloorTop + 0.6f), paddle.Node.Point);
    }

    /// <summary>
    /// A step of 0.4 a tick counts as a hand's move and sweeps what it meets; a step of 2 counts as
    /// a snap, which only sets the body down in its new place.
    /// </summary>
    [Theory]
    [InlineData(0.4f, true)]
    [InlineData(2, false)]
    public void AKinematicBodyMovedByCodeSweepsThroughAHandsMoveButIsSetDownAfterASnap(float step, bool pushes)
    {
        Floor();
        var ball = Ball("ball", new(0, FloorTop + 0.3f), 0.3f);
        var paddle = Crate("paddle", new(-3, FloorTop + 0.5f), 1, BodyKind.Kinematic);
        game.Run(0.5);
        // At a step of 2 the paddle's centre goes -3, -1, 1, 3. It stands clear of the ball at 0
        // each time, so only a sweep between two stops could move the ball.
        for (float x = -3; x < 3; x += step)
        {
            // The minimum keeps a last step, lengthened by rounding, from passing 3.
            paddle.Node.Point = new(MathF.Min(x + step, 3), FloorTop + 0.5f);
            World.Tick();
        }
        game.Run(1);
        if (pushes)
            Assert.True(ball.Node.Point.X > 3, $"the ball was left at {ball.Node.Point}");
        else
            AssertNear(new(0, FloorTop + 0.3f), ball.Node.Point, 0.05f);
    }

    [Fact]
    public void TouchingTellsBothSidesOnceWithTheOtherNodeAndItsTagAndATriggerOnTheWaySeesTheFall()
    {
        var floor = Floor();
        // A child of the floor with its own tag, standing up above it at x = 3 where the ball
        // comes down. The ball must be told of this node, whose collider it touched, while the
        // listener on the floor's body hears the ball.
        var ground = new Node("ground", floor.Node) { Tag = "Ground" };
        ground.Add(new Collider(Shape.Box(Rect.Around(new(3, 0.5f), new(1, 1)))));
        var heard = new List<string>();
        floor.Node.Add(new Listener(heard));
        var gate = new Node("gate") { Transform = { Point = new(3, -2) } };
        gate.Add(new Collider(Shape.Box(Rect.Around(Vector2.Zero, new(2, 0.2f)))) { IsTrigger = true });
        gate.Add(new Listener(heard));
        var ball = Ball("ball", new(3, 0), 0.25f);
        ball.Node.Tag = "Ball";
        ball.Node.Add(new Listener(heard));

        game.Run(3);
        // The lines are sorted, since the order between listeners is not promised. Four lines in
        // all mean that each side heard its touch once, although the ball goes on resting there.
        Assert.Equal(["ball let through gate", "ball met ground (Ground)", "floor met ball (Ball)", "gate let through ball"], heard.Order());
        Assert.False(ball.IsAwake);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACupCatchesWhatFallsInWhetherItIsAChainOrOneHollowPolygon(bool isChain)
    {
        Floor();
        // The chain cup is static and ignores its colliders; the polygon cup is dynamic and takes
        // its shape from one, so it also falls to the floor with its opening upwards.
        var cup = new Node("cup").Add(new Body { Kind = isChain ? BodyKind.Static : BodyKind.Dynamic, UsesColliders = !isChain });
        cup.Transform.Point = new(-3, -2);
        // The polygon has a bottom 0.2 thick, while the chain is a line without thickness.
        float innerBottom = isChain ? 0 : 0.2f;
        if (isChain)
        {
            // The finger's handle is a plain box, which the cup's own outline leaves out.
            cup.Node.Add(new Collider(Shape.Box(Rect.Around(new(0, 1), new(2, 2)))));
            cup.AddChain(new(-1, 2), new(-1, 0), new(1, 0), new(1, 2));
        }
        else
            cup.Node.Add(new Collider(Shape.Polygon(new(-1, 2), new(-1, 0), new(1, 0), new(1, 2), new(0.8f, 2), new(0.8f, innerBottom), new(-0.8f, innerBottom), new(-0.8f, 2))));
        var caught = Ball("caught", new(-3, 3), 0.2f);

        game.Run(4);
        // Measured in the cup's own space, because the dynamic cup has moved by now. The ball's
        // centre must lie one radius, 0.2, above the inner bottom.
        var inCup = cup.Transform.ToLocal(caught.Node.Point);
        Assert.InRange(inCup.X, -0.8f, 0.8f);
        Assert.Equal(innerBottom + 0.2f, inCup.Y, 0.05f);
        Assert.Equal(0, cup.Transform.Angle, 1);
    }

    [Fact]
    public void ACompoundBodyWithFrozenTurnLandsOnItsLowerLegUnturned()
    {
        Floor();
        var stool = new Node("stool").Add(new Body { FreezeRotation = true });
        stool.Transform.Point = new(3, 0);
        stool.Transform.Angle = 20;
        // The legs sit on child nodes and come after the body, so it has to gather colliders from
        // below it, even late ones. Turned by 20 degrees, the left leg hangs lower and meets the
        // floor first.
        foreach (float x in (float[])[-0.5f, 0.5f])
            new Node("leg", stool.Node) { Transform = { LocalPoint = new(x, 0) } }.Add(new Collider(Shape.Box(Rect.Around(Vector2.Zero, new(0.2f, 1)))));

        game.Run(4);
        Assert.Equal(20, stool.Transform.Angle, 3);
        Assert.Equal(FloorTop, stool.Node.AllBelow<Collider>().Min(leg => leg.Bounds.Min.Y), 0.02f);
        Assert.False(stool.IsAwake);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(180, 1)]
    [InlineData(0, -1)]
    public void AToppledPlankLiesFlatOnTheFloorAsItIsDrawnHoweverItIsMirrored(float turnAboutY, float parentScale)
    {
        Floor();
        var mirror = new Node("mirror") { Transform = { LocalScale = new(parentScale, 1, 1) } };
        var plank = new Node("plank", mirror) { Transform = { Point = new(0, -3), Angle = 30 } };
        // Only Y is replaced, so the tilt that Angle gave the plank is kept. Turning Y by 180 and
        // scaling the parent by -1 are two ways to mirror the same plank.
        plank.Transform.LocalEulerAngles = plank.Transform.LocalEulerAngles with { Y = turnAboutY };
        var outline = plank.Add(new Collider(Shape.Box(Rect.Around(Vector2.Zero, new(1.5f, 0.3f)))));
        var body = plank.Add(new Body());

        game.Run(4);
        Assert.False(body.IsAwake);
        // The bounds come from the collider as it is placed, not from the solver. A mirrored angle
        // handed over wrongly would leave the plank aslant: at 30 degrees its bounds are about
        // 1.01 high, lying flat 0.3.
        Assert.Equal(FloorTop, outline.Bounds.Min.Y, 0.02f);
        Assert.Equal(0.3f, outline.Bounds.Height, 0.02f);
    }

    [Fact]
    public void TheSameSceneRunsTheSameWayInAFreshGame()
    {
        var first = Poses();
        game.Start();
        // Compared without tolerance: any difference in the order or arithmetic of a run would
        // show up here.
        Assert.Equal(first, Poses());

        List<(Vector2, float)> Poses()
        {
            var pieces = Heap();
            pieces[0].AddImpulse(new(0.5f, 2));
            game.Run(3);
            return [.. pieces.Select(piece => (piece.Node.Point, piece.Transform.Angle))];
        }
    }

    [Theory]
    [InlineData("deactivated")]
    [InlineData("destroyed")]
    [InlineData("disabled")]
    [InlineData("removed")]
    public void AFloorThatIsGoneLetsWhatRestedOnItFall(string how)
    {
        var floor = Floor();
        var crate = Crate("crate", new(0, FloorTop + 0.25f), 0.5f);
        game.Run(2);
        // The crate must be asleep first, as the point is that losing its support wakes it.
        Assert.False(crate.IsAwake);

        switch (how)
        {
            case "deactivated": floor.Node.SetActive(false); break;
            case "destroyed": floor.Node.Destroy(); break;
            // The last two cases take away only the body and leave the node and its collider in
            // place, which must be enough to let the crate fall.
            case "disabled": floor.Enabled = false; break;
            default: floor.Remove(); break;
        }
        game.Run(0.5);
        Assert.True(crate.Node.Point.Y < FloorTop - 0.5f, $"it stayed at {crate.Node.Point} on a floor that was {how}");
    }

    [Fact]
    public void AGravityALevelChangesEndsWithTheLevel()
    {
        var level = new Scope();
        using (level.Enter())
            Physics.Gravity = new(0, 5);
        // Leaving the using block keeps the level's gravity; ending the scope puts the default
        // back.
        Assert.Equal(new Vector2(0, 5), Physics.Gravity);
        level.End();
        Assert.Equal(Physics.DefaultGravity, Physics.Gravity);
    }

    /// <summary>A box with an open top, and twenty things of two shapes dropped into it from a grid.</summary>
    private List<Body> Heap()
    {
        var box = new Node("box").Add(new Body { Kind = BodyKind.Static });
        box.Transform.Point = new(0, FloorTop);
        box.AddChain(new(-2, 4), new(-2, 0), new(2, 0), new(2, 4));
        var pieces = new List<Body>();
        for (int i = 0; i < 20; i++)
        {
            // Four rows of five, each row 0.7 higher and 0.05 further right, so pieces do not
            // stand exactly on one another. Piece 7 is in column 2 of row 1, at x = -1.5 + 1.5 +
            // 0.05 = 0.05 and 2.7 above the floor.
            var at = new Vector2(-1.5f + i % 5 * 0.75f + i / 5 * 0.05f, FloorTop + 2 + i / 5 * 0.7f);
            pieces.Add(i % 2 == 0 ? Ball($"candy{i}", at, 0.25f) : Crate($"candy{i}", at, 0.45f));
        }
        return pieces;
    }

    private static Body Floor(float thickness = 0.5f)
    {
        var floor = new Node("floor") { Tag = "Floor" };
        // The centre goes half the thickness down, so the top stays at FloorTop however thick the
        // floor is.
        floor.Transform.Point = new(0, FloorTop - thickness / 2);
        floor.Add(new Collider(Shape.Box(Rect.Around(Vector2.Zero, new(10, thickness)))));
        return floor.Add(new Body { Kind = BodyKind.Static });
    }

    private static Body Crate(string name, Vector2 at, float size, BodyKind kind = BodyKind.Dynamic) =>
        Solid(name, at, Shape.Box(Rect.Around(Vector2.Zero, new(size, size))), kind);

    private static Body Ball(string name, Vector2 at, float radius, BodyKind kind = BodyKind.Dynamic) =>
        Solid(name, at, Shape.Circle(Vector2.Zero, radius), kind);

    private static Body Solid(string name, Vector2 at, Shape shape, BodyKind kind)
    {
        var node = new Node(name);
        // The node is placed before its body is added, so the body starts out where it is wanted.
        node.Transform.Point = at;
        node.Add(new Collider(shape));
        return node.Add(new Body { Kind = kind });
    }

    private static void AssertNear(Vector2 expected, Vector2 actual, float within = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"expected {expected}, got {actual}");

    /// <summary>Held still while pressed, carried by the finger, and let fall when it lifts.</summary>
    private sealed class Grabbable(BodyKind whileHeld) : Component, IPressHandler, IDragHandler
    {
        public void OnPointerDown(PointerEvent e) => Node.Require<Body>().Kind = whileHeld;

        /// <summary>
        /// Sets the node and not the body, so a held body has to follow its node; the centre jumps
        /// to the finger.
        /// </summary>
        public void OnDrag(PointerEvent e) => Node.Point = e.WorldPoint;

        public void OnPointerUp(PointerEvent e) => Node.Require<Body>().Kind = BodyKind.Dynamic;
    }

    private sealed class Listener(List<string> heard) : Component
    {
        protected override void OnCollisionStart(Collision collision) => heard.Add($"{Name} met {collision.Node.Name} ({collision.Tag})");

        protected override void OnTriggerEnter(Collider other) => heard.Add($"{Name} let through {other.Name}");
    }
}
