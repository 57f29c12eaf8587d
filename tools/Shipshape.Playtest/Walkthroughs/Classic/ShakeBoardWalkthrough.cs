using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

/// <summary>
/// Waits for a shake board to throw its pieces out and fall still, then puts each back in its recess. The finished
/// board is the thumbnail and the last hint page.
/// </summary>
/// <param name="hinted">The pieces whose return makes a hint page.</param>
public abstract class ShakeBoardWalkthrough(string levelName, Vector2 boardCentre, params string[] hinted) : Walkthrough(levelName)
{
    public override Rect ThumbnailArea => Rect.Around(boardCentre, new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    public override bool HintShowsSolution => true;

    /// <summary>The first picture waits for the shaking to stop (after a board's delay of up to a second), when the pieces can first be taken.</summary>
    public override float Opening => ShakeBoardLevel.ShakeSeconds + 1.5f;

    protected override void Plan()
    {
        var pieces = ((ShakeBoardLevel)Level).Pieces.ToList();
        Goal("the board shakes the pieces out", met: () => pieces.TrueForAll(piece => piece.isMove) || Level.IsLevelCompleted(),
            () => WaitUntil(() => pieces.TrueForAll(piece => piece.isMove), seconds: ShakeBoardLevel.ShakeSeconds + 3));
        foreach (var piece in pieces)
        {
            Goal($"put back {piece.Name}", met: piece.IsActionCompleted, () => Drag(piece.Node, to: piece.place.Point))
                .Hint(when: hinted.Contains(piece.Name));
        }
    }
}

public sealed class PebbleBoardWalkthrough() : ShakeBoardWalkthrough("Level031_StoneArrangement", new(0, 3.2f), "stone-heart", "stone-drop");

public sealed class NameBoardWalkthrough() : ShakeBoardWalkthrough("Level036_ArrangeBonesAndLetters", new(0, 3), "letter-m", "bone-big");
