/*
 * Sorts the level's ScatterItem actions with IsHolder and IsInside, so that holders, the contents
 * of the bag and wallet, second lipsticks and the rest each get goals from a loop of their own.
 * The order of the loops matters, since later things are dropped on holders placed earlier. Put
 * chooses the target by the item's type when the drag runs.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

/// <summary>
/// Puts every holder into the box first, the open bag before all, then fills the bag and the wallet where they stand
/// and sets the second lipstick by the first, then everything that goes on a holder: earrings on the stand, rings in
/// the cushion, the necklace on the bust, the watches round their cushions.
/// </summary>
public sealed class OrganiserWalkthrough() : Walkthrough("Level044_PutObjectsInBoxes")
{
    public override bool ThumbnailShowsSolution => true;

    public override Rect ThumbnailArea => Rect.Around(new(0, 4.0f), new(9.8f));

    protected override void Plan()
    {
        var items = Level.Actions.OfType<ScatterItem>().ToList();
        var bag = items.OfType<Level044_Item_Handbag>().Single();
        var wallet = items.OfType<Level044_Item_Wallet>().Single();

        // False sorts before true, so the bag comes first; the sort is stable and keeps the others
        // in the level's order.
        foreach (var holder in items.Where(IsHolder).OrderBy(holder => holder != bag))
            Goal($"put away {holder.Name}", met: holder.IsActionCompleted, () => Put(holder))
                .Hint(when: holder == bag || holder.Name == "earing_holder");
        foreach (var thing in bag.level044_Item_Group_Handbag)
            Goal($"put the {thing.Name} in the bag", met: thing.IsActionCompleted, () => Drag(thing.Node, bag.Node.Point))
                .Hint(when: thing == bag.level044_Item_Group_Handbag[0]);
        foreach (var card in wallet.level044_Item_Card)
            Goal($"slide {card.Name} into the wallet", met: card.IsActionCompleted, () => Drag(card.Node, wallet.Node.Point))
                .Hint(when: card == wallet.level044_Item_Card[0]);
        foreach (var second in items.OfType<Level044_Item_Group_Lipstick_2>())
            Goal("set the second lipstick by the first", met: second.IsActionCompleted, () => Drag(second.Node, second.Node.Parent!.Point)).Hint();
        // The index counts only what the filter lets through, so hints 0, 4, 8 and 9 are positions
        // among these remaining items, not in the full list.
        foreach (var (item, index) in items.Where(item => !IsHolder(item) && !IsInside(item)).Select((item, index) => (item, index)))
            Goal($"put away {item.Name}", met: item.IsActionCompleted, () => Put(item)).Hint(when: index is 0 or 4 or 8 or 9);
    }

    /// <summary>
    /// Some holders are told by type, the others by a name ending in _holder, such as
    /// earing_holder.
    /// </summary>
    private static bool IsHolder(ScatterItem item) =>
        item is Level044_Carrier or Level044_Item_Group_Lipstick_1 or Level044_Item_Watch12_1_Group_Watch || item.Name.EndsWith("_holder", StringComparison.Ordinal);

    /// <summary>
    /// These have goals from the earlier loops, so the last loop leaves them out.
    /// </summary>
    private static bool IsInside(ScatterItem item) => item is Level044_Item_Inside or Level044_Item_Group_Lipstick_2;

    private void Put(ScatterItem item)
    {
        switch (item)
        {
            // The free slot is looked up at drag time, so slots filled by earlier goals are passed
            // over.
            case SlotGroupItem slotted:
                Drag(item.Node, FirstFree(slotted.group).Point, tolerance: 0.1f);
                break;
            // Takes the first cushion with no watch on it; First throws if each one is occupied.
            case Level044_Item_Watch12_Group_Watch watch:
                Drag(item.Node, watch.level044_Item_Watch12_1_Group_Watches.First(c => !c.GetIsWatchOn()).GetChildTransform()!.Point, tolerance: 0.2f);
                break;
            default:
                Drag(item.Node, item.Node.Parent!.Point);
                break;
        }
    }

    /// <summary>
    /// Asks from the point of the group's first child. The null-forgiving mark checks nothing, so a
    /// null result would fail at the caller's Point.
    /// </summary>
    private static Node FirstFree(SlotGroup group) => group.FirstFreeSlot(group.pos.Children[0].Point, float.MaxValue)!;
}
