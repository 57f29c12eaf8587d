/*
 * Drags each piece of the picture to its own target, in the order the level lists them. The cast
 * needs each action of the level to be a Piece_014 and throws otherwise.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class SeasideWalkthrough() : Walkthrough("Level014_AssemblePicture")
{
    public override Rect ThumbnailArea => Rect.Around(new(0, -0.45f), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    protected override void Plan()
    {
        foreach (var piece in Level.Actions.Cast<Piece_014>())
        {
            Goal($"fit {piece.Name}", met: piece.IsActionCompleted, () => Drag(piece.Node, to: piece.target))
                .Hint(when: piece.Name is "piece-4" or "piece-12");
        }
    }
}
