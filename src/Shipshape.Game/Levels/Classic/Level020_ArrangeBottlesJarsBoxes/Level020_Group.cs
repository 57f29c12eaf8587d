namespace Shipshape.Game.Levels;

/// <summary>The things of one shelf. It finds a held thing a free place on that shelf, and takes a filled place off the list.</summary>
public sealed class Level020_Group : BaseBehaviour
{
    private const float SlotReach = 0.7f;

    public required Level020_ArrangeBottlesJarsBoxes level020_ArrangeBottlesJarsBoxes;

    /// <summary>The cabinet's free places: the controller's own list, so both see the same.</summary>
    public List<Node> target_Pos_List = [];

    public List<BaseAction> Actions = [];

    /// <summary>
    /// The free place of its own shelf near the thing, if any: the last of them in the list, not the nearest. A place on
    /// another shelf is never taken, however near, or a thing could fill a neighbour's place and leave one of that
    /// shelf's things with nowhere to go.
    /// </summary>
    public void CheckPosItem(Level020_Item item)
    {
        if (FreeSlots.FirstFreeWithin(target_Pos_List.AsEnumerable().Reverse(), item.Transform.Point, SlotReach, slot => item.colGroup.Contains(slot.Point)) is { } slot)
            item.SetTargetPos(slot);
    }

    /// <summary>A place that a thing now stands in is free no more.</summary>
    public void CheckRemoveTargetPosList(Level020_Item item)
    {
        if (item.isUsed && item.GetTargetPos() is { } slot)
            target_Pos_List.Remove(slot);
    }

    protected override void OnFirstFrame()
    {
        target_Pos_List = level020_ArrangeBottlesJarsBoxes.GetTargetPosList();
        Actions = level020_ArrangeBottlesJarsBoxes.GetActions();
    }
}
