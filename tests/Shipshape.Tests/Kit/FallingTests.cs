/*
 * Checks how things fall, rest and hang on a hook, using a bare game with a floor and a simulated
 * finger. The constructor adds the services, then makes the falling room under the stage and runs
 * it briefly. Hang builds a coat under a hook node and switches it on, and Drag carries it by
 * ticks through the input. The tests then run the physics for a few seconds and look at where
 * things came to rest.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Tests;

/// <summary>A room for falling things and a thing that hangs on a hook, on a bare stage, moved by a finger through the input path.</summary>
public sealed class FallingTests : IDisposable
{
    /// <summary>
    /// The things here are unit boxes, so one at rest on the floor has its centre at -5 + 0.5 =
    /// -4.5.
    /// </summary>
    private const float FloorY = -5;

    private static readonly Vector2 Hook = new(0, 3);

    private readonly BareGame game = new();
    private readonly FallingRoom room;
    private Vector2 finger;

    public FallingTests()
    {
        game.AddServices();
        room = FallingRoom.Under(game.World.Stage, FloorY);
        game.Run(0.05);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The two offsets lie on either side of the hook's reach: 0.3 away the coat hangs at (0, 3),
    /// and 0.7 away it drops to (0.7, -4.5).
    /// </summary>
    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.7f, false)]
    public void AThingLetGoNearItsHookHangsThereAndOneLetGoAwayFallsOntoTheFloor(float off, bool hangs)
    {
        var coat = Hang(new(-2, 0));
        game.Run(2);
        Assert.Equal(FloorY + 0.5f, coat.Transform.Point.Y, 1);

        // It rides three units above the finger.
        Drag(coat.Transform.Point, Hook + new Vector2(off, -3));
        game.Run(2);
        Assert.Equal(hangs ? Hook : new(Hook.X + off, FloorY + 0.5f), coat.Transform.Point, Near);
        Assert.Equal(hangs ? 1 : 0, coat.ActionCount);
        // A hanging coat has its collider switched off, while a fallen one keeps it on.
        Assert.Equal(!hangs, coat.col2D.Enabled);
    }

    [Fact]
    public void NothingFallsOutOfTheViewWhereverItIsLetGo()
    {
        var view = Camera.Main.View;
        var coat = Hang(new(0, 0));
        // Aims three units past the right edge and three below the bottom, so the coat has to be
        // held back on both axes.
        Drag(coat.Transform.Point, new(view.Max.X + 3, view.Min.Y - 3));
        game.Run(2);
        var rest = coat.Transform.Point;
        Assert.InRange(rest.X, view.Min.X + 0.5f, view.Max.X - 0.5f);
        Assert.Equal(FloorY + 0.5f, rest.Y, 1);

        var ball = new Node("ball") { Point = new(view.Max.X - 1, 0) };
        ball.Add(new Collider(Shape.Box(Rect.Around(Vector2.Zero, Vector2.One))));
        // Throws the ball hard at the right edge from one unit inside it, to show that a body no
        // finger has held is kept in as well.
        ball.Add(new Body { Kind = BodyKind.Dynamic }).AddImpulse(new(40, 20));
        game.Run(3);
        Assert.True(view.Contains(ball.Point), $"the ball got out to {ball.Point}");
    }

    /// <summary>
    /// A tenth of a unit is allowed because the physics settles a body close to its resting point,
    /// not exactly on it.
    /// </summary>
    private static readonly IEqualityComparer<Vector2> Near = EqualityComparer<Vector2>.Create((a, b) => a.DistanceTo(b) < 0.1f);

    private Coat Hang(Vector2 at)
    {
        var hook = new Node("hook", game.World.Stage) { Point = Hook };
        // Stays inactive until the collider, the body and the room are in place and the tree is
        // synced, so the coat does not start up half built.
        var node = new Node("3", hook, active: false) { Point = at };
        node.Add(new Collider(Shape.Box(Rect.Around(Vector2.Zero, Vector2.One))));
        var body = node.Add(new Body { Kind = BodyKind.Dynamic });
        var coat = node.Add(new Coat { rb = body, room = room });
        BaseBehaviour.SyncTree(node);
        node.SetActive(true);
        game.Run(0.05);
        return coat;
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        finger = from;
        game.World.Input.Press(0, Camera.Main.WorldToScreen(finger));
        game.World.Tick();
        for (int i = 1; i <= 20; i++)
        {
            game.World.Input.Move(0, Camera.Main.WorldToScreen(Vector2.Lerp(from, to, i / 20f)));
            game.World.Tick();
        }
        game.World.Input.Lift(0, Camera.Main.WorldToScreen(to));
        game.World.Tick();
    }

    /// <summary>A coat whose one hook is the node it hangs under.</summary>
    private sealed class Coat : HookItem
    {
        /// <summary>
        /// Needs the coat to have a parent, which Hang provides by building it under the hook node.
        /// </summary>
        protected override IReadOnlyList<Node> Hooks => [Node.Parent!];
    }
}
