using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

/// <summary>
/// Puts the trays into the box and each food onto its tray, waits for the seasoning board, pours the chili sauce over
/// the beef and sprinkles the spring onion on it, then shuts the lid and clips the spoon on.
/// </summary>
public sealed class BentoWalkthrough() : Walkthrough("Level051_ArrangeFoodOnTray")
{
    private const float SprinkleAim = 0.2f;

    public override bool ThumbnailShowsSolution => true;

    public override Rect ThumbnailArea => Rect.Around(new(0, 3.7f), new(9.8f));

    protected override void Plan()
    {
        var level = (Level051_ArrangeFoodOnTray)Level;
        var loose = Level.Actions.OfType<Level051_Item>().Where(level.ConditionItem).ToList();
        foreach (var (item, index) in loose.Select((item, index) => (item, index)))
            Goal($"put the {item.Name} in the box", met: item.IsActionCompleted, () => Drag(item.Node, item.Node.Parent!.Point))
                .Hint(when: index is 0 or 4 or 5);

        var sauce = level.level051_Chili_Sauce;
        var onion = level.level051_Item_Spring_Onion;
        Goal("wait for the seasoning", met: () => sauce.IsActionCompleted() || sauce.col2D.Enabled, () => WaitUntil(() => sauce.col2D.Enabled, seconds: 3));
        Goal("pour the chili sauce over the beef", met: sauce.IsActionCompleted, () => Drag(sauce.Node, sauce.item_Sauce_Beef.Point)).Hint();
        Goal("sprinkle the spring onion", met: onion.IsActionCompleted, () => Drag(onion.Node, onion.transformParent.Point, tolerance: SprinkleAim)).Hint();

        var lid = level.level051_Item_Lid;
        var spoon = level.level051_Item_Spoon;
        Goal("wait for the lid", met: () => lid.IsActionCompleted() || lid.col2D.Enabled, () => WaitUntil(() => lid.col2D.Enabled, seconds: 3));
        Goal("shut the lid", met: lid.IsActionCompleted, () => Drag(lid.Node, lid.Node.Parent!.Point)).Hint();
        Goal("clip the spoon on", met: spoon.IsActionCompleted, () => Drag(spoon.Node, spoon.Node.Parent!.Point)).Hint();
    }
}
