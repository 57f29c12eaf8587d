namespace Shipshape.Game;

/// <summary>
/// Builds a jigsaw from its sheet: a step for every piece in its numbered slot, the four markers of the scatter area,
/// and the face. A level with an ending of its own wires the rest of it in <see cref="BuildEnding"/>.
/// </summary>
public abstract class JigsawTemplate<TLevel, TPiece>(string sheetName) : LevelTemplate<TLevel>(sheetName)
    where TLevel : JigsawLevel, new()
    where TPiece : JigsawPiece, new()
{
    protected override void Build(Sheet sheet)
    {
        foreach (var piece in sheet.All("piece-*"))
            AddStep<TPiece>(piece);
        Level.pos1_Random = sheet["pos1_Random"];
        Level.pos2_Random = sheet["pos2_Random"];
        Level.pos3_Random = sheet["pos3_Random"];
        Level.pos4_Random = sheet["pos4_Random"];
        Level.emoji = Emoji.At(sheet["face"]);
        BuildEnding(sheet, Level);
    }

    protected virtual void BuildEnding(Sheet sheet, TLevel level) { }
}
