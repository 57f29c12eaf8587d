/*
 * Plays the mural level with a simulated finger and checks which cells a piece covers, when it
 * counts as placed, and when the can may be used. The piece tests open a fresh level, drag a piece
 * to the mean point of some numbered cells and then read its completion, its position and which
 * cells are still active. The can's later behaviour is tested from a game that Walked.Until has
 * played up to spraying the mural. Some tests finish with Walked.WinsFromHere, which shows that
 * the state they made can still be won.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>Rocco's mural: pieces judged by the numbers of the cells under their sub-tiles, and the can that waits for them.</summary>
public class MuralTests
{
    private const string Level = "Level049_ArrangeMurals";

    private static Level049_Item Piece(PlayedLevel played, string name) => played[name].Require<Level049_Item>();

    /// <summary>
    /// Averages the cells' points, so for an L of three cells the result lies nearer the corner
    /// than the centre of its bounds. At least one cell is needed, as the sum is divided by their
    /// count.
    /// </summary>
    private static Vector2 Middle(PlayedLevel played, params int[] cells) =>
        cells.Aggregate(Vector2.Zero, (sum, cell) => sum + played[$"cell-{cell}"].Point) / cells.Length;

    [Fact]
    public void APieceFitsOtherCellsOfItsShapeButCountsOnlyOnItsOwn()
    {
        using var played = new PlayedLevel(Level);
        var corner = Piece(played, "piece_9_13_14");
        // Cells 1, 5 and 6 are 9, 13 and 14 less eight each, two rows away in rows of four, so the
        // shape fits there although the numbers are wrong.
        played.Drag("piece_9_13_14", Middle(played, 1, 5, 6));
        Assert.False(corner.IsActionCompleted());
        Assert.Equal(Middle(played, 1, 5, 6), corner.Transform.Point, new Vector2Comparer(1e-4f));
        // A covered cell is switched off even under the wrong piece; moving the piece on must
        // switch it back on.
        Assert.All((int[])[1, 5, 6], cell => Assert.False(played[$"cell-{cell}"].IsActiveSelf));

        played.Drag("piece_9_13_14", Middle(played, 9, 13, 14));
        Assert.True(corner.IsActionCompleted());
        Assert.All((int[])[1, 5, 6], cell => Assert.True(played[$"cell-{cell}"].IsActiveSelf));
        Assert.All((int[])[9, 13, 14], cell => Assert.False(played[$"cell-{cell}"].IsActiveSelf));
    }

    [Theory]
    [InlineData("piece_6_7_10_11", new[] { 6, 7, 10, 11 })]
    [InlineData("piece_1_2_5", new[] { 1, 2, 5 })]
    public void APieceLiesSmallOnTheClothAndCoversItsCellsOncePlaced(string name, int[] cells)
    {
        using var played = new PlayedLevel(Level);
        var piece = played[name];
        // Measures again at each call, so the same function gives the loose width and the placed
        // width.
        float Width() => piece.AllBelow<Renderer>().Where(r => r.IsLive).Max(r => r.Bounds.Width);
        var span = cells.Select(cell => played[$"cell-{cell}"].Point.X).ToArray();
        // Centre to centre leaves out half a cell at each end, so one cell pitch is added: columns
        // 2 and 3 span one pitch and come to two cells.
        float cellsWide = span.Max() - span.Min() + played["cell-2"].Point.X - played["cell-1"].Point.X;
        Assert.InRange(Width(), 0.4f * cellsWide, 0.7f * cellsWide);

        played.Drag(name, Middle(played, cells));
        played.Game.Wait(0.5f);
        Assert.True(Piece(played, name).IsActionCompleted());
        Assert.InRange(Width(), 0.95f * cellsWide, 1.1f * cellsWide);
    }

    [Fact]
    public void APieceLeftOnAnothersCellsIsTakenOffThemAndTheMuralIsStillFinished()
    {
        using var played = new PlayedLevel(Level);
        played.Drag("piece_9_13_14", Middle(played, 1, 5, 6));
        // Cells 1 and 5 belong to piece_1_2_5 and cell 6 to the square, so winning requires the
        // stray corner to be moved off first.
        Walked.WinsFromHere(played.Game, Level);
    }

    [Fact]
    public void APlacedPieceLetGoNearItsCellsGoesBackOntoThemAndOneCarriedOffHalfwayGivesThemUp()
    {
        using var played = new PlayedLevel(Level);
        var square = Piece(played, "piece_6_7_10_11");
        var own = Middle(played, 6, 7, 10, 11);
        // Read before the first drag, because the last drag must bring the piece back here and not
        // to its cells.
        var loose = square.Transform.Point;
        played.Drag("piece_6_7_10_11", own);
        Assert.True(square.IsActionCompleted());

        // About 0.58 from its place, yet the piece must settle exactly on it again.
        played.Drag("piece_6_7_10_11", own + new Vector2(0.5f, 0.3f));
        Assert.True(square.IsActionCompleted());
        Assert.Equal(own, square.Transform.Point, new Vector2Comparer(1e-4f));

        // Half off the grid, two of its sub-tiles share their nearest cells: it finds too few, frees its own, and goes
        // back to where it lay loose, not onto the cells it left.
        played.Drag("piece_6_7_10_11", own + new Vector2(3, 0));
        Assert.False(square.IsActionCompleted());
        Assert.Equal(loose, square.Transform.Point, new Vector2Comparer(0.05f));
        Assert.All((int[])[6, 7, 10, 11], cell => Assert.True(played[$"cell-{cell}"].IsActiveSelf));
    }

    [Fact]
    public void TheCanOnlyLiftsUntilEveryPieceIsInAndThenTheColouredMuralWaitsUnderThePlainCoat()
    {
        // The block disposes the first game before the second one starts.
        using (var played = new PlayedLevel(Level))
        {
            var can = played["can"];
            var home = can.Point;
            var finger = played.Game.Finger;
            finger.Press(Finger.GripOn(can)!.Value);
            finger.Rest(30);
            // The finger is still down on the can here, so a press alone must not count as holding
            // it.
            Assert.False(played.Level.Node.AllBelow<Level049_Paint_Jar>().Single().IsHeld);
            finger.Lift();
            played.Drag("can", played["sparkle"].Point);
            played.Game.Wait(0.5f);
            Assert.Equal(home, can.Point, new Vector2Comparer(1e-3f));
            Assert.False(played["paint"].IsActive);
        }

        using var game = Walked.Until(Level, "spray the mural");
        var level = (Level049_ArrangeMurals)game.Level;
        var paint = level.level049_Action_Paint_Jar;
        Assert.True(paint.Node.IsActive);
        Assert.True(paint.ImgBg.IsActive);
        Assert.True(level.level049_Paint_Jar.IsAwake);
        Walked.WinsFromHere(game, Level);
        Assert.True(level.level049_Paint_Jar.away.IsActionCompleted());
    }

    [Fact]
    public void AMuralThatCountsWhileTheCanRestsAtHomeStillSendsTheCanRollingAwayAndWins()
    {
        using var game = Walked.Until(Level, "spray the mural");
        var level = (Level049_ArrangeMurals)game.Level;
        var (can, paint) = (level.level049_Paint_Jar, level.level049_Action_Paint_Jar);

        // The coat is judged gone only after the can is back at home (as when the last stroke is judged a moment
        // after the finger lifts): nothing would take the can up again to put it down.
        paint.FillScratch();
        game.Wait(0.1f);
        // Judging is called directly with no finger on the can, so its leaving cannot depend on a
        // release.
        paint.CheckClean();
        Assert.True(paint.IsActionCompleted());
        game.WaitUntil(can.away.IsActionCompleted, 3);
        Assert.True(can.away.IsActionCompleted(), "home with the mural in colour, the can rolls away");
        game.WaitUntil(() => GameManager.Instance.GameResult == GameResult.Victory, 3);
        Assert.Equal(GameResult.Victory, GameManager.Instance.GameResult);
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => a.DistanceTo(b) <= tolerance;

        /// <summary>
        /// Closeness within a tolerance is not transitive: at 0.05, points at 0, 0.04 and 0.08
        /// match their neighbours but not each other end to end. One constant hash keeps equal
        /// points from ever having different hashes.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
