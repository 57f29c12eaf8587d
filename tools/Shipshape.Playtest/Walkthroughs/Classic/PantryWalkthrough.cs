/*
 * Lists the level's unused items once, when the plan is made, and gives each a goal whose drag
 * target is worked out only when the drag runs.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

/// <summary>Puts each loose bottle, jar and box in the first free place of its own shelf.</summary>
public sealed class PantryWalkthrough() : Walkthrough("Level020_ArrangeBottlesJarsBoxes")
{
    public override bool ThumbnailShowsSolution => true;

    public override Rect ThumbnailArea => Rect.Around(new(0, 2.9f), new(10.2f));

    protected override void Plan()
    {
        var level = (Level020_ArrangeBottlesJarsBoxes)Level;
        var loose = Level.Actions.OfType<Level020_Item>().Where(item => !item.isUsed).ToList();
        foreach (var (item, index) in loose.Select((item, index) => (item, index)))
            Goal($"put the {item.Name} on its shelf", met: item.IsActionCompleted,
                () => Drag(item.Node, FreePlaceFor(level, item))).Hint(when: index is 0 or 4 or 8);
    }

    /// <summary>
    /// A place suits an item when its point lies within the item's colGroup. First keeps the order
    /// of GetTargetPosList and throws when no place matches.
    /// </summary>
    private static Vector2 FreePlaceFor(Level020_ArrangeBottlesJarsBoxes level, Level020_Item item) =>
        level.GetTargetPosList().First(slot => item.colGroup.Contains(slot.Point)).Point;
}
