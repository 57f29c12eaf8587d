using Shipshape.Game.Levels;

namespace Shipshape.Tests;

/// <summary>The kitchen's drag base on a bare stage: where a missed drop sends each kind of thing, and what it does meanwhile.</summary>
public sealed class KitchenFamilyTests : IDisposable
{
    private static readonly Vector2 Home = new(-2, -2), Moved = new(0, -3), Missed = new(3, 2);

    private readonly BareGame game = new();
    private Vector2 finger;

    public KitchenFamilyTests() => game.AddServices();

    public void Dispose() => game.Dispose();

    public static TheoryData<string, Vector2> Returns => new()
    {
        // Taken anew at each press: back to where the tray had moved it.
        { nameof(ReturnPoint.LastPress), Moved },
        // Kept from the first press for the rest of the level.
        { nameof(ReturnPoint.FirstPress), Home },
        // Not sent home: it goes back to wherever it was taken from, here where the tray had moved it.
        { "Taken", Moved },
    };

    [Theory]
    [MemberData(nameof(Returns))]
    public void AMissedDropGoesBackToThePlaceItsKindKeeps(string kind, Vector2 endsAt)
    {
        bool stays = kind == "Taken";
        var grip = stays ? KitchenGrip.Default : new KitchenGrip { Returns = Enum.Parse<ReturnPoint>(kind) };
        var (tray, thing) = Make(grip, stays);

        Drag(Home, Missed);
        Assert.Equal(Home, thing.Transform.Point, Near);
        tray.Transform.Point += Moved - thing.Transform.Point;
        Drag(thing.Transform.Point, Missed);

        Assert.Equal(endsAt, thing.Transform.Point, Near);
        Assert.Equal(0, thing.ActionCount);
    }

    [Fact]
    public void AThingRaisedOnItsReturnIsDrawnOnTopAndOutOfReachUntilItIsBack()
    {
        var (_, thing) = Make(new KitchenGrip { RaisedOnReturn = true });
        int resting = thing.Node.Order;

        Drag(Home, Missed, settle: false);
        Assert.True(thing.Node.Order > resting);
        Assert.False(thing.col2D.Enabled);

        game.Run(0.3);
        Assert.Equal(resting, thing.Node.Order);
        Assert.True(thing.col2D.Enabled);
        Assert.Equal(Home, thing.Transform.Point, Near);
    }

    private static readonly IEqualityComparer<Vector2> Near = EqualityComparer<Vector2>.Create((a, b) => a.DistanceTo(b) < 0.01f);

    /// <summary>A thing of one unit on a tray, with its place far from where it is dropped.</summary>
    private (Node Tray, Thing Thing) Make(KitchenGrip grip, bool stays = false)
    {
        var place = new Node("place", game.World.Stage);
        place.Transform.Point = new(0, 4);
        var tray = new Node("tray", game.World.Stage);
        var node = new Node("thing", place, active: false);
        node.Transform.Point = Home;
        node.Add(new Collider(Shape.Box(Rect.Around(Vector2.Zero, Vector2.One))));
        var thing = node.Add(new Thing { grip = grip, stays = stays, plate_Item = tray });
        BaseBehaviour.SyncTree(node);
        node.SetActive(true);
        game.World.Tick();
        return (tray, thing);
    }

    private void Drag(Vector2 from, Vector2 to, bool settle = true)
    {
        game.World.Input.Press(0, Camera.Main.WorldToScreen(finger = from));
        game.World.Tick();
        const int Steps = 6;
        for (int i = 1; i <= Steps; i++)
        {
            game.World.Input.Move(0, Camera.Main.WorldToScreen(Vector2.Lerp(from, to, (float)i / Steps)));
            game.World.Tick();
        }
        finger = to;
        game.World.Input.Lift(0, Camera.Main.WorldToScreen(finger));
        game.World.Tick();
        if (settle)
            game.Run(0.3);
    }

    private sealed class Thing : KitchenItem
    {
        public KitchenGrip grip = KitchenGrip.Default;
        public bool stays;

        protected override KitchenGrip Grip => grip;

        protected override HoldStyle Style => stays ? base.Style with { GoesHome = false } : base.Style;
    }
}
