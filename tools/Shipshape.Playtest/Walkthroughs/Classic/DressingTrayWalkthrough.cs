using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

/// <summary>Puts every accessory away: each into the first free hollow of its compartment, each key and ring onto its own place.</summary>
public sealed class DressingTrayWalkthrough() : Walkthrough("Level033_PlaceObjectsCorrectLocation")
{
    public override bool ThumbnailShowsSolution => true;

    public override Rect ThumbnailArea => Rect.Around(new(0, 3.55f), new(10.4f));

    protected override void Plan()
    {
        foreach (var (item, index) in Level.Actions.OfType<ScatterItem>().Select((item, index) => (item, index)))
        {
            if (item is SlotGroupItem slotted)
                Goal($"put away {item.Name}", met: item.IsActionCompleted,
                    () => Drag(item.Node, FirstFree(slotted.group).Point, tolerance: 0.2f)).Hint(when: index is 0 or 9);
            else
                Goal($"put away {item.Name}", met: item.IsActionCompleted, () => Drag(item.Node, item.Node.Parent!.Point)).Hint(when: index == 15);
        }
    }

    private static Node FirstFree(SlotGroup group) => group.FirstFreeSlot(group.pos.Children[0].Point, float.MaxValue)!;
}
