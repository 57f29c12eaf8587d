namespace Shipshape.Game.Levels;

/// <summary>The frame with the seaside picture's places, its seventeen pieces with the spots where they start, the whole picture and the crab for the end.</summary>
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
                boardScale = Level014_AssemblePicture.BoardScale,
            });
        }
        (Level.emoji, Level.pic, Level.crab) = (Emoji.At(seaside["face"]), seaside["picture"], seaside["crab"]);
        Level.crabFace = CharacterFace.Make(seaside["crab-face"], hop: 0.14f);
        Level.bunting = seaside["bunting"];
        seaside["shine"].AddVictoryEffect(Effects.Sparkles with { Area = new(9.4f, 7.8f), Burst = 14, Rate = 24 });
    }
}
