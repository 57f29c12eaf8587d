/*
 * Waits for the board to shake its stones loose, then drags each back to the point of its own
 * place. Opening is kept short so that the first picture still shows the stones in the board.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class PebbleBoardWalkthrough() : Walkthrough("Level031_StoneArrangement")
{
    /// <summary>The first picture is taken as the board starts to shake, before the stones are out.</summary>
    public override float Opening => 0.15f;

    public override Rect ThumbnailArea => Rect.Around(new(0, 3.2f), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    public override bool HintShowsSolution => true;

    protected override void Plan()
    {
        var stones = ((ShakeBoardLevel)Level).Pieces.ToList();
        // Also met by a completed level, whatever isMove says then. The wait runs two seconds past
        // ShakeSeconds.
        Goal("the board shakes the stones out", met: () => stones.TrueForAll(stone => stone.isMove) || Level.IsLevelCompleted(),
            () => WaitUntil(() => stones.TrueForAll(stone => stone.isMove), seconds: ShakeBoardLevel.ShakeSeconds + 2));
        foreach (var stone in stones)
        {
            Goal($"put back {stone.Name}", met: stone.IsActionCompleted, () => Drag(stone.Node, to: stone.place.Point))
                .Hint(when: stone.Name is "stone-heart" or "stone-drop");
        }
    }
}
