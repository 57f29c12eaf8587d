/*
 * Plans the opening of the toolbox, a wait for the tools, and then one goal for each tool. A
 * SlotGroupItem looks for a free slot in its group when its drag runs; another tool goes to the
 * point of its parent node.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

/// <summary>Taps the toolbox open, waits for the tools to land, then hangs each on the first free outline of its kind or on its own.</summary>
public sealed class PegboardWalkthrough() : Walkthrough("Level038_ArrangeTools")
{
    public override bool ThumbnailShowsSolution => true;

    public override Rect ThumbnailArea => Rect.Around(new(0, 2.9f), new(10.2f));

    protected override void Plan()
    {
        var box = Level.Node.GetBelow<Level038_ToolBox>()!;
        var tools = Level.Actions.OfType<ScatterItem>().ToList();
        // A tool already hung counts as landed even if its collider is off.
        bool landed() => tools.TrueForAll(tool => tool.col2D.Enabled || tool.IsActionCompleted());
        // The tap waits for isDown to clear, but the goal is met only when indexer reaches
        // maxIndexer.
        Goal("tap the toolbox open", met: () => box.indexer >= box.maxIndexer, () => { Tap(box.Node); WaitUntil(() => !box.isDown, seconds: 1); }).Hint();
        Goal("wait for the tools", met: landed, () => WaitUntil(landed, seconds: 3));
        foreach (var (tool, index) in tools.Select((tool, index) => (tool, index)))
        {
            // The index runs over both kinds, so a hint shows only if tool 5 is a SlotGroupItem or
            // tool 0 is not.
            if (tool is SlotGroupItem hung)
                Goal($"hang {tool.Name}", met: tool.IsActionCompleted,
                    () => Drag(tool.Node, FirstFree(hung.group).Point)).Hint(when: index == 5);
            else
                Goal($"hang the {tool.Name}", met: tool.IsActionCompleted, () => Drag(tool.Node, tool.Node.Parent!.Point)).Hint(when: index == 0);
        }
    }

    private static Node FirstFree(SlotGroup group) => group.FirstFreeSlot(group.pos.Children[0].Point, float.MaxValue)!;
}
