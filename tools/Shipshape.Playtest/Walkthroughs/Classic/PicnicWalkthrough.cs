using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class PicnicWalkthrough() : Walkthrough("Level001_PutThePiecesInTheRightPlace")
{
    /// <summary>The pieces bounce out from the middle first.</summary>
    public override float Opening => 1;

    public override Rect ThumbnailArea => Rect.Around(new(0, 3.28f), new(10.4f));

    public override bool ThumbnailShowsSolution => true;

    protected override void Plan()
    {
        // The basket and cloth, the largest piece and nearest the board, first.
        foreach (var piece in Level.Actions.Cast<BasePiece_001>().OrderBy(piece => piece.Number != 5))
        {
            Goal($"fit piece {piece.Number}", met: piece.IsRightPlace, () => Drag(piece.Node, to: piece.target))
                .Hint(when: piece.Number is 3 or 5);
        }
    }
}
