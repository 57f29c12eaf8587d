namespace Shipshape.Game.Levels;

/// <summary>The frame with the seaside picture's places, its seventeen pieces with the spots where they start, and the whole picture for the end.</summary>
public sealed class SeasideTemplate() : LevelTemplate<Level014_AssemblePicture>("seaside")
{
    private const int PieceCount = 17;

    protected override void Build(Sheet seaside)
    {
        // Listed by number, which is also how loose pieces lie on one another: a higher number on top.
        foreach (int number in Enumerable.Range(0, PieceCount))
        {
            var node = seaside[$"piece-{number}"];
            AddStep(node, new Piece_014
            {
                piece = seaside[$"piece-{number}-picture"],
                border = seaside[$"piece-{number}-border"],
                pieceCol = node.Touchable(),
                start = seaside[$"start-{number}"],
            });
        }
        (Level.emoji, Level.pic, Level.picInFrame) = (Emoji.At(seaside["face"]), seaside["picture"], seaside["picture-in-frame"]);
        seaside["shine"].AddVictoryEffect(Effects.Sparkles with { Area = new(9.4f, 7.8f), Burst = 14, Rate = 24 });
    }
}
