namespace Shipshape.Game.Levels;

/// <summary>The board with the picnic picture's places, and its seven pieces lying loose below it.</summary>
public sealed class PicnicTemplate() : LevelTemplate<Level001_PutThePiecesInTheRightPlace>("picnic")
{
    protected override void Build(Sheet picnic)
    {
        BasePiece_001[] pieces = [new Piece_0_001(), new Piece_1_001(), new Piece_2_001(), new Piece_3_001(),
            new Piece_4_001(), new Piece_5_001(), new Piece_6_001()];
        foreach (var piece in pieces)
        {
            piece.boardScale = Level001_PutThePiecesInTheRightPlace.BoardScale;
            piece.reacts = Level.Answer;
            AddStep(picnic[$"piece-{piece.Number}"], piece);
        }
        Level.emoji = Emoji.At(picnic["face"]);
        Level.seams = [.. pieces.Select(piece => picnic[$"piece-{piece.Number}-seam"])];
        (Level.glow, Level.ribbon, Level.whole) = (picnic["glow"], picnic["ribbon"], picnic["picture-whole"]);
        Level.watcherFace = CharacterFace.Make(picnic["watcher-face"]);
        Level.watcher = Level001_PutThePiecesInTheRightPlace.Cheers(picnic["watcher"]);
        picnic["shine"].AddVictoryEffect(Effects.Sparkles with { Area = new(9.2f, 7.4f), Burst = 12, Rate = 22 });
    }

    /// <summary>Each piece belongs where it is drawn, and lies loose at its start marker, turned as the marker is.</summary>
    protected override void Tune(Sheet picnic)
    {
        foreach (var piece in Level.Actions.Cast<BasePiece_001>())
        {
            var start = picnic[$"start-{piece.Number}"].Transform;
            piece.LoadTarget();
            (piece.defaultPosition, piece.defaultRotation) = (start.Point, start.Angle);
            piece.Transform.Angle = start.Angle;
        }
    }
}
