using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>Things put into slots and onto places, played with a finger in the fork and cabinet levels.</summary>
public sealed class RightPlaceTests
{
    [Theory]
    [InlineData("Level009_StackForks", "fork", 8, false)]
    [InlineData("Level007_PutThePlateOnTheCabinet", "pot", 5, true)]
    [InlineData("Level007_PutThePlateOnTheCabinet", "goblet", 6, true)]
    public void ARowCountsInItsOwnOrderAndMirroredOnlyWhereThatIsAllowed(string level, string kind, int count, bool mirrorCounts)
    {
        using var game = Opened(level);
        Func<bool> isComplete = game.Level switch
        {
            Level009_StackForks forks => forks.forkCtrl.IsCompletedAll,
            Level007_PutThePlateOnTheCabinet cabinet when kind == "pot" => cabinet.potCtrl.IsCompletedAll,
            Level007_PutThePlateOnTheCabinet cabinet => cabinet.gobletCtrl.IsCompletedAll,
            _ => throw new ArgumentException(level),
        };
        bool Arranged(Func<int, int> slotOf)
        {
            for (int i = 1; i <= count; i++)
                Node(game, $"{kind}-{i}").Point = Node(game, $"{kind}-slot-{slotOf(i)}").Point;
            return isComplete();
        }

        Assert.True(Arranged(i => i));
        Assert.Equal(mirrorCounts, Arranged(i => count + 1 - i));
        Assert.False(Arranged(i => i switch { 1 => 2, 2 => 1, _ => i }));
    }

    [Fact]
    public void AForksFirstPressFreesNoSlotThatAnotherForkHolds()
    {
        using var game = Opened("Level009_StackForks");
        var ctrl = game.Level.Node.Require<ForkCtrl_009>();
        var slot1 = Node(game, "fork-slot-1").Point;

        Drag(game, "fork-2", slot1);
        Assert.DoesNotContain(slot1, ctrl.GetRightPositionList());
        Drag(game, "fork-1", new(0, -1));
        Assert.DoesNotContain(slot1, ctrl.GetRightPositionList());

        // The fork in the wrong recess can be taken out again, and then the right one goes in.
        Drag(game, "fork-2", new(2, -1));
        Drag(game, "fork-1", slot1);
        Assert.Equal(slot1, Node(game, "fork-1").Point);
    }

    [Fact]
    public void TheTeapotWaitsForTheStackAndStackedPlatesStayPut()
    {
        using var game = Opened("Level007_PutThePlateOnTheCabinet");
        var spot = Node(game, "teapot-spot").Point;
        var teapot = Node(game, "teapot").Require<Teapot_007>();

        Drag(game, "teapot", spot);
        Assert.False(teapot.IsRightPlace);

        for (int i = 1; i <= 3; i++)
            Drag(game, $"hplate-{i}", Node(game, "stack-anchor").Point);
        int[] plates = [1, 2, 3];
        Assert.Equal(plates.Select(i => Node(game, $"hplate-slot-{i}").Point), plates.Select(i => Node(game, $"hplate-{i}").Point));
        Assert.Null(Finger.GripOn(Node(game, "hplate-3")));

        Drag(game, "teapot", spot);
        Assert.True(teapot.IsRightPlace);
    }

    [Fact]
    public void AMugCountsOnlyWhileItHangs()
    {
        using var game = Opened("Level007_PutThePlateOnTheCabinet");
        var mug = Node(game, "mug-1").Require<Mug_007>();

        Drag(game, "mug-1", Node(game, "hook-2").Point);
        Assert.Equal((true, 1), (mug.IsRightPlace, mug.ActionCount));

        Drag(game, "mug-1", new(0, -3.5f));
        Assert.Equal((false, 0), (mug.IsRightPlace, mug.ActionCount));

        // Its hook is free again: another mug takes it.
        Drag(game, "mug-2", Node(game, "hook-2").Point);
        Assert.Equal(Node(game, "hook-2").Point, Node(game, "mug-2").Point);
    }

    private static HeadlessGame Opened(string level)
    {
        var game = new HeadlessGame(level);
        game.Wait(0.5f);
        return game;
    }

    private static Node Node(HeadlessGame game, string name) => game.Level.Node[name];

    /// <summary>Picks a thing up and carries it until it is at a point, then lets go.</summary>
    private static void Drag(HeadlessGame game, string thing, Vector2 to)
    {
        var held = Node(game, thing);
        var finger = game.Finger;
        finger.Press(Finger.GripOn(held) ?? throw new InvalidOperationException($"{thing} cannot be reached"));
        finger.Rest(15);
        for (int step = 0; step < 400 && held.Point.DistanceTo(to) > 0.01f; step++)
            finger.Step(Camera.Main.WorldToScreen(finger.WorldPoint + to - held.Point));
        finger.Rest(2);
        finger.Lift();
        game.Wait(0.3f);
    }
}
