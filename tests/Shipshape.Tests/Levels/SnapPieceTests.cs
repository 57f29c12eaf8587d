/*
 * Plays the picnic, seaside and candy box levels in a headless game with a simulated finger and
 * checks what each piece does once it is let go. Open starts a level and returns when its snap
 * pieces can be dragged. DragTo then takes one piece, uses HeldFromFinger to measure how far it
 * rides from the finger, corrects for that and lets go. Every test runs and disposes its own game,
 * while Camera.Main and GameManager.Instance are reached statically, so they are read only after
 * that game has started.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The jigsaws and the candy box under a finger: what snaps, what is refused, and what then stays put.</summary>
public class SnapPieceTests
{
    private const string Picnic = "Level001_PutThePiecesInTheRightPlace";
    private const string Seaside = "Level014_AssemblePicture";
    private const string CandyCups = "Level005_StackCandies";

    /// <summary>Near enough for a finger's drop to be told apart.</summary>
    private const float Close = 0.02f;

    /// <summary>
    /// The offsets are world units to the right of the piece's place. In both levels 0.3 must snap
    /// and 0.45 must not, so the snapping distance has to stay between the two.
    /// </summary>
    [Theory]
    [InlineData(Picnic, 0.3f, true, false)]
    [InlineData(Picnic, 0.45f, false, true)] // over its place at its loose tilt it would look placed: it goes back
    [InlineData(Seaside, 0.3f, true, false)]
    [InlineData(Seaside, 0.45f, false, true)] // refused, it is seen to go back to the tray
    public void APieceSnapsOnlyNearItsPlaceAndIsThenFixedAgainstClumsyHands(string level, float off, bool snaps, bool goesBack)
    {
        using var game = Open(level);
        var piece = (SnapPiece)game.Level.Actions[3];
        // Both points are read before the drag, because the piece's own point changes with it and
        // a refused piece has to be compared with where it lay.
        var (place, loose) = (piece.target, piece.Transform.Point);
        var dropped = place + new Vector2(off, 0);

        DragTo(game, piece, dropped);
        Assert.Equal(snaps, piece.IsPlaced);
        // A snapped piece must lie exactly on its place, as the allowed range shrinks to 0. One
        // dropped 0.45 away must be within 0.02 of its loose point again.
        Assert.InRange(piece.Transform.Point.DistanceTo(snaps ? place : goesBack ? loose : dropped), 0, snaps ? 0 : Close);
        Assert.Equal(snaps ? 0 : piece.defaultRotation, piece.Transform.Angle, 0.01f);

        // A quick tap and then a drag on the piece: a placed one does not budge, a loose one goes along.
        var before = piece.Transform.Point;
        // Worked out once, so the tap and the later press both aim at the spot where the piece
        // settled.
        var onIt = Camera.Main.WorldToScreen(before);
        game.Finger.Tap(onIt);
        game.Wait(0.3f);
        game.Finger.Press(onIt);
        game.Finger.MoveTo(onIt + new Vector2(150, -200));
        // Read while the finger is still down: a refused piece returns to its loose point, so
        // after the lift it could no longer be told from one that never moved. A placed piece must
        // show a distance of exactly 0, a loose one anything else.
        Assert.Equal(snaps, piece.Transform.Point.DistanceTo(before) == 0);
        game.Finger.Lift();
        game.Wait(0.5f);
    }

    /// <summary>
    /// The two levels reach the board's size from opposite sides: picnic pieces lie loose at 1 and
    /// take BoardScale, seaside pieces lie loose at 1 / BoardScale and take 1. An offset of 1.5 is
    /// well past snapping, so those pieces must return to their loose size.
    /// </summary>
    [Theory]
    [InlineData(Picnic, 0.3f, 1f, Level001_PutThePiecesInTheRightPlace.BoardScale, true)]
    [InlineData(Picnic, 1.5f, 1f, Level001_PutThePiecesInTheRightPlace.BoardScale, false)]
    [InlineData(Seaside, 0.3f, 1 / Level014_AssemblePicture.BoardScale, 1f, true)]
    [InlineData(Seaside, 1.5f, 1 / Level014_AssemblePicture.BoardScale, 1f, false)]
    public void APieceGrowsToTheBoardsSizeWhenTakenAndKeepsItOnlyOnItsPlace(string level, float off, float loose, float board, bool placed)
    {
        using var game = Open(level);
        var piece = (SnapPiece)game.Level.Actions[3];
        Assert.Equal(loose, piece.Transform.LocalScale.X, 0.001f);

        var finger = game.Finger;
        finger.Press(Finger.GripOn(piece.Node)!.Value);
        // The rest gives the piece time to finish growing before its scale is read.
        finger.Rest(15);
        Assert.Equal(board, piece.Transform.LocalScale.X, 0.001f);
        var held = HeldFromFinger(finger, piece, piece.target);
        finger.MoveTo(Camera.Main.WorldToScreen(piece.target + new Vector2(off, 0) - held));
        finger.Rest(2);
        finger.Lift();
        game.Wait(0.5f);
        Assert.Equal(placed, piece.IsPlaced);
        Assert.Equal(placed ? board : loose, piece.Transform.LocalScale.X, 0.001f);
    }

    [Fact]
    public void ASeasidePieceRidesOverTheOthersAndRefusesAnotherPiecesPlace()
    {
        using var game = Open(Seaside);
        var (piece, other) = ((Piece_014)game.Level.Actions[3], (Piece_014)game.Level.Actions[4]);

        game.Finger.Press(Finger.GripOn(piece.Node)!.Value);
        // The order is read with the finger still down, and again directly after the lift, so the
        // piece must drop back among the others without any wait.
        Assert.Equal(100, piece.Node.Order);
        game.Finger.Lift();
        Assert.Equal(3, piece.Node.Order);

        game.Wait(0.3f);
        DragTo(game, piece, other.target);
        Assert.False(piece.IsActionCompleted());
        // A refused piece has to stay free to take, or the drag to its own place below could not
        // succeed.
        Assert.True(piece.canDrag);
        DragTo(game, piece, piece.target);
        Assert.True(piece.IsActionCompleted());
    }

    [Fact]
    public void TheFinishedSeasidePictureShowsWholeOnItsBoardWithBuntingAndABeamingCrab()
    {
        using var game = Open(Seaside);
        var level = (Level014_AssemblePicture)game.Level;
        var picture = level.pic;
        // Recorded before any piece is placed, so the checks at the end show that neither the
        // picture nor the crab has shifted.
        var (shown, crabSeat) = (picture.Point, level.crab!.Transform.LocalPoint);
        foreach (var piece in game.Level.Actions.Cast<Piece_014>())
        {
            // Checked before each drag, which proves the picture hidden until the last piece is
            // down, not just at the start.
            Assert.False(picture.IsActive);
            DragTo(game, piece, piece.target);
        }

        // The picture lies where the board's pieces lie, so it shows in place as their seams fade.
        Assert.Equal((true, shown), (picture.IsActive, picture.Point));
        // Leaves time for the seams to fade, the bunting to reach its full height and the crab to
        // change its face.
        game.Wait(1.5f);
        Assert.All(game.Level.Actions.Cast<Piece_014>(), piece => Assert.Equal(0, piece.piece.Opacity));
        Assert.Equal((true, 1f), (level.bunting!.IsActive, level.bunting.Transform.LocalScale.Y));
        Assert.Equal((true, crabSeat), (level.crab.IsActive, level.crab.Transform.LocalPoint));
        Assert.Equal(CharacterFace.Beaming, level.crabFace!.State);
    }

    [Theory]
    [InlineData(Picnic)]
    [InlineData(Seaside)]
    public void APieceIgnoresAHandWithTwoFingersDown(string level)
    {
        using var game = Open(level);
        var piece = (SnapPiece)game.Level.Actions[3];
        var before = piece.Transform.Point;
        var other = new Finger(game, new Random(1), id: 1);

        // The second finger goes down first and is lifted last, so the whole drag by the main
        // finger happens with two touches on the screen.
        other.Press(new Vector2(60, 300));
        game.Finger.Press(Finger.GripOn(piece.Node)!.Value);
        game.Finger.MoveTo(Camera.Main.WorldToScreen(piece.target));
        game.Finger.Lift();
        other.Lift();
        game.Wait(0.5f);
        Assert.Equal(before, piece.Transform.Point);
        Assert.False(piece.IsPlaced);
    }

    [Fact]
    public void AFilledCupIsNeverOfferedAgain()
    {
        using var game = Open(CandyCups);
        var box = game.Level.Node.GetBelow<CandyCtrl_005>()!;
        var (first, second) = (box.candies[0], box.candies[1]);
        // GetRightPosList gives the cups still open, so the point is kept here: once the cup is
        // filled, it can no longer be found in the list.
        var cup = box.GetRightPosList()[0];

        DragTo(game, first, cup);
        Assert.True(first.IsActionCompleted());
        Assert.Equal(cup + new Vector2(0, 0.018f), first.Transform.Point);
        Assert.DoesNotContain(cup, box.GetRightPosList());

        // The second sweet is let go over the filled cup. It must be refused and must not push the
        // first one off its seat, 0.018 above the cup's point.
        DragTo(game, second, cup);
        Assert.False(second.IsActionCompleted());
        Assert.Equal(cup + new Vector2(0, 0.018f), first.Transform.Point);
        // The list is read afresh, so its first entry is now a different, empty cup.
        DragTo(game, second, box.GetRightPosList()[0]);
        Assert.True(second.IsActionCompleted());
    }

    [Fact]
    public void AFullBoxOfSweetsComesToTheMiddleAndShutsUnderItsBowForTheBunnyBeforeThePhoto()
    {
        using var game = Open(CandyCups);
        var box = game.Level.Node.GetBelow<CandyCtrl_005>()!;
        var cup = game.Level.Node["slot-1"];
        // ToList takes a copy, because filled cups drop out of what GetRightPosList returns while
        // the loop is still going through them.
        var (cupAtStart, cups) = (cup.Point, box.GetRightPosList().ToList());
        var seat = game.Level.Node["bunny"].Point;
        for (int i = 0; i < cups.Count; i++)
            DragTo(game, box.candies[i], cups[i]);
        Assert.Equal(GameResult.Victory, GameManager.Instance.GameResult);

        game.Wait(1.7f);
        // One cup is measured for the whole box: it must end 2.14 below its starting point, to
        // three decimals.
        Assert.Equal(0, cup.Point.DistanceTo(cupAtStart + new Vector2(0, -2.14f)), 3);
        Assert.Equal(0, game.Level.Node["doily"].Opacity);
        Assert.Equal((false, true, true), (game.Level.Node["lid-open"].IsActive, game.Level.Node["lid-shut"].IsActive, game.Level.Node["bow"].IsActive));
        Assert.Equal((1, 1), (game.Level.Node["lid-shut"].Transform.LocalScale.Y, game.Level.Node["bow"].Transform.Scale));
        Assert.Equal((true, seat), (game.Level.Node["bunny"].IsActive, game.Level.Node["bunny"].Point));
    }

    [Theory]
    [InlineData(Picnic)]
    [InlineData(CandyCups)]
    public void NothingCanBeTakenWhileItBouncesOut(string level)
    {
        // Open is not used here, since it waits until the pieces can be dragged and this test
        // needs the moment before that.
        using var game = new HeadlessGame(level);
        game.WaitUntil(() => GameManager.Instance.Level is { } loaded && loaded.Actions.Count > 0 && loaded.Node.IsActive);
        var piece = (SnapPiece)game.Level.Actions[0];
        game.Wait(0.3f);

        game.Finger.Press(Camera.Main.WorldToScreen(piece.Transform.Point));
        game.Finger.MoveTo(Camera.Main.WorldToScreen(Vector2.Zero));
        game.Finger.Lift();
        game.Wait(1);
        // After the early grab the piece must still reach its default position and become free to
        // drag, so the press may neither carry it off nor leave it locked.
        Assert.Equal(piece.defaultPosition, piece.Transform.Point);
        Assert.True(piece.canDrag);
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose it.
    /// </summary>
    private static HeadlessGame Open(string level)
    {
        var game = new HeadlessGame(level);
        game.WaitUntil(() => GameManager.Instance.Level is { } loaded && loaded.Actions.OfType<SnapPiece>().All(piece => piece.canDrag));
        return game;
    }

    /// <summary>Takes a thing by hand until it lies at a point, and lets go.</summary>
    /// <summary>
    /// Where the held piece rides from the finger, read once it is carried towards the point: a piece taken near the top
    /// of the screen is kept below the overlay's band at first, and would read nearer the finger than it rides.
    /// </summary>
    private static Vector2 HeldFromFinger(Finger finger, SnapPiece piece, Vector2 point)
    {
        // The finger itself goes to the point, so the piece ends up beside it by the offset that
        // is returned: piece minus finger.
        finger.MoveTo(Camera.Main.WorldToScreen(point));
        finger.Rest(2);
        return piece.Transform.Point - finger.WorldPoint;
    }

    /// <summary>
    /// Carries the piece in two moves. For a point (2, 3) and a piece riding 1 above the finger,
    /// the finger first goes to (2, 3), the offset reads (0, 1), and the second move to (2, 2)
    /// brings the piece onto the point.
    /// </summary>
    private static void DragTo(HeadlessGame game, SnapPiece piece, Vector2 point)
    {
        var finger = game.Finger;
        finger.Press(Finger.GripOn(piece.Node) ?? throw new InvalidOperationException($"{piece} cannot be reached"));
        finger.Rest(15);
        var held = HeldFromFinger(finger, piece, point);
        finger.MoveTo(Camera.Main.WorldToScreen(point - held));
        finger.Rest(2);
        finger.Lift();
        // Gives the snap or the way back time to end, so callers can check the piece at once.
        game.Wait(0.5f);
    }

    [Fact]
    public void TheWholePictureLosesItsSeamsGlowsAndTheWatcherBeams()
    {
        using var game = new HeadlessGame("Level001_PutThePiecesInTheRightPlace");
        game.Wait(0.1f);
        var level = (Level001_PutThePiecesInTheRightPlace)game.Level;
        Assert.False(level.glow.IsActiveSelf || level.ribbon.IsActiveSelf || level.whole.IsActiveSelf);

        // A piece let go over the board away from its place is sent back and the watcher frets; fitted, it beams.
        var pieces = level.Actions.Cast<BasePiece_001>().ToArray();
        // Lets the pieces come to rest and become free to take, as this test does not go through
        // Open.
        game.Wait(1);
        DragTo(game, pieces[0], pieces[6].target);
        Assert.Equal(CharacterFace.Worried, level.watcherFace.State);
        DragTo(game, pieces[0], pieces[0].target);
        Assert.Equal(CharacterFace.Happy, level.watcherFace.State);
        var watcher = level.watcher.Node;
        // The height before the win is kept as the base for the check that the watcher has risen
        // by more than 4.
        float watching = watcher.Transform.Point.Y;
        Assert.False(watcher["watcher-body"].IsActive || watcher["watcher-arm-left"].IsActive);

        Walked.WinsFromHere(game, "Level001_PutThePiecesInTheRightPlace");
        game.Wait(1.5f);

        // It stands up, whole and with both arms raised, in the room that the loose pieces left.
        Assert.True(watcher.Transform.Point.Y > watching + 4, $"the watcher stays at {watcher.Transform.Point.Y}");
        Assert.True(watcher["watcher-body"].IsActive && watcher["watcher-arm-left"].IsActive && watcher["watcher-arm-right"].IsActive);
        Assert.False(watcher["watcher-paws"].IsActive);

        // The count comes first because Assert.All passes on an empty list, which would hide
        // missing seams.
        Assert.Equal(7, level.seams.Count);
        Assert.All(level.seams, seam => Assert.Equal(0, seam.Opacity, 0.001f));
        Assert.True(level.glow.IsActive && level.glow.Opacity == 1);
        Assert.True(level.whole.IsActive && level.whole.Opacity == 1, "the picture is not drawn whole over its pieces");
        Assert.Equal(Vector3.One, level.ribbon.Transform.LocalScale);
        Assert.Equal(CharacterFace.Beaming, level.watcherFace.State);
    }
}
