namespace Shipshape.Game.Levels;

/// <summary>The garden fence, the pebble board on its posts with its twelve stones, the garden bed, and the hedgehog.</summary>
public sealed class PebbleBoardTemplate() : ShakeBoardTemplate<Level031_StoneArrangement, Level031_StoneArrangement_Item>(
    "pebbleboard", FloorY, face: "hedgehog-face", award: "rosette", shine: new(9.4f, 8.2f), "stone-*")
{
    /// <summary>The top of the plank edge of the garden bed, which the stones come to rest on.</summary>
    private const float FloorY = -6.6f;

    protected override bool LaysOutPieces => true;

    protected override void BuildRoom(Sheet sheet, Level031_StoneArrangement level) =>
        (level.watcher, level.watcherEnd, level.flowers) = (sheet["hedgehog"], sheet["hedgehog-end"], sheet["bed-flowers"]);
}
