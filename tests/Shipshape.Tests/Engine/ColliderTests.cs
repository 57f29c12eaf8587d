/*
 * Checks trigger events and collider queries on boxes that code places, with no bodies involved.
 * Box builds a two by two square on a node, and Heard, added to one side of a pair, records the
 * hooks as lines to compare. Trigger events come out of World.Tick, so those tests tick between a
 * change and its assertion, while the query test never ticks and so proves that queries read poses
 * and shapes as they stand.
 */
namespace Shipshape.Tests;

/// <summary>Triggers between things moved by code, and the questions a level asks of colliders.</summary>
public sealed class ColliderTests : IDisposable
{
    private readonly BareGame game = new();

    public void Dispose() => game.Dispose();

    public static TheoryData<string> WaysToTakeAColliderAway => ["collider off", "node off", "parent off", "destroyed"];

    [Theory]
    [MemberData(nameof(WaysToTakeAColliderAway))]
    public void ATriggerHearsAColliderLeaveWhenItIsTakenAwayAndEnterAgainWhenItComesBack(string way)
    {
        var clipper = Box("clipper", default, trigger: true);
        var hand = new Node("hand", game.World.Stage);
        var nail = Box("Nail", new(0.5f, 0), parent: hand);
        nail.Node.Tag = "Nail";
        var heard = clipper.Node.Add(new Heard());
        game.World.Tick();
        // The first tick brings the enter and the second the stay, so both are needed before the
        // lines are compared.
        game.World.Tick();
        Assert.Equal(["enter Nail", "stay Nail"], heard.Lines);

        Action takeAway = way switch
        {
            "collider off" => () => nail.Enabled = false,
            "node off" => () => nail.Node.SetActive(false),
            "parent off" => () => hand.SetActive(false),
            _ => () => nail.Node.Destroy(),
        };
        takeAway();
        game.Run(0.1);
        Assert.Equal(["enter Nail", "stay Nail", "exit Nail"], heard.Lines);
        // A destroyed node cannot come back, so this case ends with the exit.
        if (way == "destroyed")
            return;

        // Switching on all three undoes whichever one was switched off; for the other two it
        // changes nothing.
        nail.Enabled = true;
        nail.Node.SetActive(true);
        hand.SetActive(true);
        game.World.Tick();
        Assert.Equal(["enter Nail", "stay Nail", "exit Nail", "enter Nail"], heard.Lines);
    }

    [Fact]
    public void ATriggerThatIsItselfSwitchedOffTellsTheOtherSideThatItLeft()
    {
        var zone = Box("SuctionZone", default, trigger: true);
        var trash = Box("trash", new(0.3f, 0.3f));
        var heard = trash.Node.Add(new Heard());
        game.World.Tick();
        zone.Enabled = false;
        game.Run(0.2);
        zone.Enabled = true;
        // One tick only: a second one in touch would add a stay line to the list.
        game.World.Tick();
        Assert.Equal(["enter SuctionZone", "exit SuctionZone", "enter SuctionZone"], heard.Lines);
    }

    [Fact]
    public void PointAndOverlapQueriesSeeThisTickPosesInAStableOrderAndFillAFixedList()
    {
        var back = Box("back", default);
        var front = Box("front", new(0.5f, 0));
        var mirror = Box("mirror", new(-0.5f, 0));
        var zone = Box("zone", default, trigger: true);
        mirror.Node.Layer = "MirrorPart";
        back.Node.Order = 1;
        front.Node.Order = 9;
        mirror.Node.Order = 5;

        // The list follows the order of creation, not Node.Order, which would put front (9) before
        // mirror (5) and back (1). Topmost is the query that goes by Node.Order.
        Assert.Equal([back, front, mirror, zone], Physics.OverlapPoint(new(0, 0.2f)));
        Assert.Equal([mirror], Physics.OverlapPoint(new(0, 0.2f), "MirrorPart"));
        Assert.Same(front, Physics.Topmost(new(0, 0.2f)));
        Assert.Same(mirror, Physics.Topmost(new(0, 0.2f), "MirrorPart"));

        var results = new Collider[2];
        // The zone leaves itself out, and the array's length caps the answer: mirror overlaps too
        // but finds no room.
        Assert.Equal(2, Physics.Overlap(zone, results));
        Assert.Equal([back, front], results);
        // Front spans -0.5 to 1.5 in x, while back and zone end at 1 and mirror at 0.5, so front
        // alone holds 1.4.
        Assert.Equal(1, Physics.OverlapPoint(new(1.4f, 0), results));

        // No tick follows the move, so the next answers must come from the new pose.
        front.Transform.Point = new(10, 0);
        Assert.False(front.Contains(new(0.5f, 0)));
        Assert.Empty(Physics.Overlap(front));
        Assert.Equal([back, mirror, zone], Physics.OverlapPoint(new(0, 0.2f)));

        // A resized box answers at once.
        back.Shapes = [Shape.Box(Rect.Around(new(3, 0), new(2, 1)))];
        Assert.Equal(new Rect(new(2, -0.5f), new(4, 0.5f)), back.Bounds);
        Assert.True(back.Contains(new(3.9f, 0)));
        Assert.DoesNotContain(back, Physics.OverlapPoint(default));
    }

    private Collider Box(string name, Vector2 at, bool trigger = false, Node? parent = null)
    {
        var node = new Node(name, parent ?? game.World.Stage);
        node.Point = at;
        return node.Add(new Collider(Shape.Box(Rect.Around(Vector2.Zero, new(2, 2)))) { IsTrigger = trigger });
    }

    /// <summary>Writes down what its node's trigger hooks hear.</summary>
    private sealed class Heard : Component
    {
        public List<string> Lines { get; } = [];

        protected override void OnTriggerEnter(Collider other) => Lines.Add($"enter {other.Name}");

        protected override void OnTriggerStay(Collider other)
        {
            // A stay comes on every tick in touch, so repeats are folded into one line. The look
            // at the last line relies on an enter having been written first.
            if (Lines[^1] != $"stay {other.Name}")
                Lines.Add($"stay {other.Name}");
        }

        protected override void OnTriggerExit(Collider other) => Lines.Add($"exit {other.Name}");
    }
}
