using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>
/// The shake boards: the pieces come loose from the last to the first, none can be taken until the shaking is over, a
/// piece let go away from its recess falls again, one let go on it counts once, none is ever lost off the screen or
/// against its edge, and the watcher beams for good at the end.
/// </summary>
public sealed class ShakeBoardTests
{
    /// <summary>Each board level, and how long it rests before it shakes.</summary>
    public static TheoryData<string, float> Boards => new()
    {
        { "Level031_StoneArrangement", 0 },
        { "Level036_ArrangeBonesAndLetters", 1 },
    };

    [Theory]
    [MemberData(nameof(Boards))]
    public void PiecesComeLooseFromTheLastAndNoneIsTakenUntilTheShakingEnds(string level, float rest)
    {
        using var game = new HeadlessGame(level);
        game.Tick();
        var pieces = game.Level.Actions.Cast<ShakeBoardPiece>().ToList();
        var board = game.Level.Node["board"];
        var boardAt = board.Point;
        game.Wait(rest - 0.1f);
        Assert.Equal(boardAt, board.Point);
        Assert.False(pieces[^2].IsLoose);

        // The last piece comes out first and the first last, all within a second of the start of the shaking.
        Assert.True(game.WaitUntil(() => pieces[^1].IsLoose, seconds: 0.3f));
        Assert.False(pieces[0].IsLoose);
        game.Wait(pieces.Count * ShakeBoardLevel.ReleaseGap + 0.1f);
        Assert.All(pieces, piece => Assert.True(piece.IsLoose && piece.Node.Parent != piece.place, $"{piece.Name} is still in its recess"));

        // On the heap, mid-shake, a piece cannot be taken.
        game.Wait(2.5f);
        var piece = pieces[0];
        var lying = piece.Node.Point;
        game.Finger.Press(Finger.GripOn(piece.Node)!.Value);
        game.Finger.MoveTo(Camera.Main.WorldToScreen(lying + new Vector2(0, 3)));
        game.Finger.Lift();
        Assert.False(piece.isMove);
        Assert.True(piece.Node.Point.Y < lying.Y + 0.5f, $"{piece.Name} was lifted to {piece.Node.Point}");

        game.Wait(rest + ShakeBoardLevel.ShakeSeconds - 3);
        Assert.All(pieces, piece => Assert.True(piece.isMove, $"{piece.Name} cannot be taken after the shaking"));
    }

    [Fact]
    public void PebblesLandInRowsEachOnItsOwnSpotApartFromTheOthers()
    {
        using var game = new HeadlessGame("Level031_StoneArrangement");
        game.Wait(ShakeBoardLevel.ShakeSeconds + 0.5f);
        var pieces = game.Level.Actions.Cast<ShakeBoardPiece>().ToList();
        Assert.All(pieces, piece => Assert.True(piece.Node.Point.DistanceTo(piece.rest!.Point) < 0.01f, $"{piece.Name} lies at {piece.Node.Point}"));
        foreach (var (a, i) in pieces.Select((piece, i) => (piece, i)))
            foreach (var b in pieces.Skip(i + 1))
                Assert.False(a.col2D.Bounds.Overlaps(b.col2D.Bounds), $"{a.Name} lies on {b.Name}");
    }

    [Theory]
    [MemberData(nameof(Boards))]
    public void PieceAwayFromItsRecessFallsAgainAndOneOnItCountsOnce(string level, float rest)
    {
        using var game = new HeadlessGame(level);
        game.Wait(rest + ShakeBoardLevel.ShakeSeconds + 0.5f);
        var piece = game.Level.Actions.Cast<ShakeBoardPiece>().First();
        var recess = piece.place.Point;

        // Off its recess, with the finger beneath it clear of the piece as it would lie there.
        Hand.DragTo(game, piece.Node, recess + new Vector2(1.6f, 0));
        Assert.Equal(BodyKind.Dynamic, piece.rb.Kind);
        game.Wait(2.5f);
        Assert.False(piece.IsActionCompleted());
        Assert.True(piece.Node.Point.Y < recess.Y - 2, $"{piece.Name} hangs at {piece.Node.Point}");

        Hand.DragTo(game, piece.Node, recess + new Vector2(0.3f, -0.2f));
        game.Wait(0.5f);
        Assert.Equal(1, piece.ActionCount);
        Assert.Equal(recess, piece.Node.Point);
        Assert.False(piece.col2D.Enabled);
        Assert.Same(piece.place, piece.Node.Parent);
    }

    [Theory]
    [MemberData(nameof(Boards))]
    public void PiecesLetGoAnywhereStayOnTheScreenAboveTheFloor(string level, float rest)
    {
        using var game = new HeadlessGame(level);
        game.Wait(rest + ShakeBoardLevel.ShakeSeconds + 0.5f);
        var pieces = game.Level.Actions.Cast<ShakeBoardPiece>().ToList();
        var view = Camera.Main.View;
        // Pressed down into the floor, thrown at the walls and flung at the top.
        Vector2[] throws = [new(0, view.Min.Y), new(view.Min.X, 0), new(view.Max.X, -2), new(0, view.Max.Y)];
        foreach (var (piece, to) in pieces.Zip(throws))
            Hand.DragTo(game, piece.Node, to);
        game.Wait(3);
        float floor = pieces[0].room.floorY;
        // The walls stand in from the screen's edges, so that a piece against one is seen whole.
        var inside = new Rect(view.Min + new Vector2(0.55f, -0.05f), view.Max - new Vector2(0.55f, -0.05f));
        Assert.All(pieces, piece =>
        {
            var bounds = piece.col2D.Bounds;
            Assert.True(inside.Contains(bounds.Min) && inside.Contains(bounds.Max), $"{piece.Name} is at {bounds}");
            Assert.True(bounds.Min.Y > floor - 0.1f, $"{piece.Name} is in the floor at {bounds}");
        });
    }

    [Theory]
    [MemberData(nameof(Boards))]
    public void WatcherBeamsForGoodOnceTheBoardIsWhole(string level, float rest)
    {
        using var game = new HeadlessGame(level);
        game.Wait(rest);
        Walked.WinsFromHere(game, level);
        var board = (ShakeBoardLevel)game.Level;
        Assert.Equal(CharacterFace.Beaming, board.face!.State);
        board.React(false);
        Assert.Equal(CharacterFace.Beaming, board.face.State);
    }
}
