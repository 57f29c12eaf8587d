/*
 * Waits until the board has set its pieces loose, then drags each one to the point of its own
 * place, in the order the level lists them.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class NameBoardWalkthrough() : Walkthrough("Level036_ArrangeBonesAndLetters")
{
    public override Rect ThumbnailArea => Rect.Around(new(0, 3), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    public override bool HintShowsSolution => true;

    protected override void Plan()
    {
        var pieces = ((ShakeBoardLevel)Level).Pieces.ToList();
        // A completed level also meets this goal, whatever isMove says by then. The wait allows
        // three seconds beyond the shake itself.
        Goal("the board shakes the letters and bones out", met: () => pieces.TrueForAll(piece => piece.isMove) || Level.IsLevelCompleted(),
            () => WaitUntil(() => pieces.TrueForAll(piece => piece.isMove), seconds: ShakeBoardLevel.ShakeSeconds + 3));
        foreach (var piece in pieces)
        {
            Goal($"put back {piece.Name}", met: piece.IsActionCompleted, () => Drag(piece.Node, to: piece.place.Point))
                .Hint(when: piece.Name is "letter-m" or "bone-big");
        }
    }
}
