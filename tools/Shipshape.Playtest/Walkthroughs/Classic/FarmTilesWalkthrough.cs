using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class FarmTilesWalkthrough() : Walkthrough("Level027_RotatePuzzlePiece")
{
    public override Rect ThumbnailArea => Rect.Around(new(0, 1.7f), new(12.4f));

    public override bool ThumbnailShowsSolution => true;

    public override bool HintShowsSolution => true;

    protected override void Plan()
    {
        foreach (var tile in Level.Actions.Cast<Level027_RotatePuzzlePiece_Item>())
        {
            // One tap a quarter turn: the tile is tapped again once its turn has ended, until it stands upright.
            Goal($"turn {tile.Name} upright", met: () => tile.IsActionCompleted() && !tile.isDown, () =>
            {
                WaitUntil(() => !tile.isDown, seconds: 1);
                Tap(tile.Node);
                WaitUntil(() => !tile.isDown, seconds: 1);
            }).Hint(when: tile.Name == "piece-0");
        }
    }
}
