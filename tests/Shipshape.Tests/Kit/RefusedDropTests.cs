using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>
/// Over every level with things to drop: a loose thing let go on empty floor, away from every place, is seen to go
/// back to where it was taken from, so that nothing refused lies about where it could pass for placed.
/// </summary>
public class RefusedDropTests
{
    /// <summary>Long enough for any level's things to have flown, fallen or faded in.</summary>
    private const float SetOut = 5;

    /// <summary>How far from everything that can be touched the empty floor must be, in units.</summary>
    private const float Clearance = 1;

    /// <summary>How far from where it was taken the floor must be, so that going back is plainly seen.</summary>
    private const float Away = 2.5f;

    /// <summary>Where it may end up from the point it was taken from: its glide back has landed, on its rest or its rack.</summary>
    private const float Back = 0.2f;

    public static TheoryData<string> Levels => [.. Catalogue.All.Select(entry => entry.Level.levelName)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void AThingLetGoOnEmptyFloorGoesBack(string level)
    {
        using var game = new HeadlessGame(level);
        game.Wait(SetOut);
        var finger = game.Finger;
        foreach (var thing in LooseThings(game).Take(3))
        {
            var from = thing.Transform.Point;
            if (EmptyFloor(from, thing.Node) is not { } floor || Finger.GripOn(thing.Node) is not { } grip)
                continue;
            finger.Press(grip);
            finger.Rest(15);
            Hand.Steer(finger, thing.Node, floor);
            bool isCarried = thing.Transform.Point.DistanceTo(floor) < Back, isOffered = Glow(game) is not null;
            var holder = thing.Node.Parent;
            finger.Lift();
            game.Wait(1);
            if (!isCarried || isOffered || ((BaseAction)thing).IsActionCompleted() || thing.Node.Parent != holder)
                continue; // not to be taken yet, or a place took it there after all, as a basket takes what it holds
            var at = thing.Transform.Point;
            if (thing is DragObject { StaysWhereLetGo: true } or DragDropComponent { StaysWhereLetGo: true })
                Assert.True(at.DistanceTo(OwnPlace(thing)) > Clearance,
                    $"{thing.Node.Name}, let go at {floor} on empty floor, came to lie over its place at {at}");
            else
                Assert.True(at.DistanceTo(from) < Back || at.DistanceTo(Home(thing)) < Back,
                    $"{thing.Node.Name}, let go at {floor} on empty floor, lies at {at}, not back at {from}");
        }
    }

    /// <summary>The things still to be put in place, which a finger can reach.</summary>
    private static IEnumerable<Component> LooseThings(HeadlessGame game) =>
        from action in game.Level.Node.AllBelow<BaseAction>()
        where action is DragDropComponent or DragObject and not Base_DragObject
        where action.Node.IsActive && !action.IsActionCompleted() && action.Node.GetBelow<Collider>() is { IsLive: true }
        where Finger.GripOn(action.Node) is not null
        select (Component)action;

    /// <summary>A spot inside the drag bounds that nothing touchable lies near, well away from where the thing lay.</summary>
    private static Vector2? EmptyFloor(Vector2 takenFrom, Node thing)
    {
        var (x, y) = DragBounds.Of(Camera.Main, DragBounds.Floor);
        const int Steps = 16;
        return (
            from i in Enumerable.Range(1, Steps - 1)
            from j in Enumerable.Range(1, Steps - 1)
            let point = new Vector2(x.X + (x.Y - x.X) * i / Steps, y.X + (y.Y - y.X) * j / Steps)
            where point.DistanceTo(takenFrom) > Away
            where Physics.OverlapCircle(point, Clearance).TrueForAll(collider => collider.Node.IsWithin(thing))
            where Input.Pick(Camera.Main.WorldToScreen(point)) is null
            select point).Cast<Vector2?>().FirstOrDefault();
    }

    private static Vector2 OwnPlace(Component thing) => thing is DragDropComponent item ? item.target : thing.Node.Parent!.Point;

    private static Vector2 Home(Component thing) => thing is DragObject dragged ? dragged.startPosition : ((DragDropComponent)thing).defaultPosition;

    private static Vector2? Glow(HeadlessGame game) =>
        game.Level.Node.Find("drop-cue") is { IsActive: true } glow ? glow.Point : null;
}
