namespace Shipshape.Game.Levels;

/// <summary>
/// Builds a shake board from its sheet: a falling piece on every group of the named kinds, each under its recess (and
/// with its spot on the floor, a "rest-" group of its name, on a board that lays its pieces out), the
/// floor they land on, the board, the character's face and the "face-mark" of its feedback, the award that pops up
/// at the end and the sparkle that runs over the "shine" marker. A level with more to its room wires it in
/// <see cref="BuildRoom"/>.
/// </summary>
/// <param name="floorY">The top of what the pieces come to rest on, in the world.</param>
/// <param name="face">The character's face, drawn with the parts of a <see cref="CharacterFace"/>.</param>
/// <param name="award">The mark of the finished board, hidden at the start.</param>
/// <param name="shine">How large the sparkle over the finished board is.</param>
/// <param name="pieces">The patterns of the pieces' names, in the order of the level's steps.</param>
public abstract class ShakeBoardTemplate<TLevel, TPiece>(string sheetName, float floorY, string face, string award, Vector2 shine, params string[] pieces)
    : LevelTemplate<TLevel>(sheetName)
    where TLevel : ShakeBoardLevel, new()
    where TPiece : ShakeBoardPiece, new()
{
    /// <summary>How far in from the screen's edges the walls stand, so that every fallen piece is seen whole.</summary>
    private const float WallInset = 0.6f;

    protected override void Build(Sheet sheet)
    {
        var level = Level;
        var room = FallingRoom.Under(sheet.Root, floorY, WallInset);
        foreach (var piece in pieces.SelectMany(sheet.All))
        {
            piece.Touchable();
            var body = piece.Add(new Body { Kind = BodyKind.Static, Mass = 1.5f, Friction = 0.7f, Bounciness = 0.15f, AngularDamping = 1.5f });
            AddStep(piece, new TPiece { rb = body, room = room, rest = LaysOutPieces ? sheet[$"rest-{piece.Name}"] : null });
        }
        (level.board, level.heap, level.award) = (sheet["board"], sheet.Root, sheet[award]);
        level.emoji = Emoji.At(sheet["face-mark"]);
        level.face = CharacterFace.Make(sheet[face]);
        sheet["shine"].AddVictoryEffect(Effects.Sparkles with { Area = shine, Burst = 18, Rate = 24 });
        BuildRoom(sheet, level);
    }

    protected virtual void BuildRoom(Sheet sheet, TLevel level) { }

    /// <summary>Whether the pieces land on spots of their own, in rows, rather than tumbling into a heap.</summary>
    protected virtual bool LaysOutPieces => false;
}
