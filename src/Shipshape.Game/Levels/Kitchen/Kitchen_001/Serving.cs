namespace Shipshape.Game.Levels;

/// <summary>A piece of the served dish, laid in its own place on the platter; the cook beams once the whole dish is laid.</summary>
public sealed class Kitchen_001_Item_Action_3 : Kitchen_001_Item
{
    protected override bool IsShowEmoji() => false;

    public override void ActionCompleted()
    {
        if (ActionCount > 0)
            return;
        base.ActionCompleted();
        Crab.CheckItemsAction_3();
    }
}

/// <summary>
/// A claw or a leg of the served dish, laid in any free place of its side of the platter. Laid in the place of its
/// twin, it shows its other look, turned to fit.
/// </summary>
public abstract class Kitchen_001_Item_Group_Action_3 : KitchenSlotItem
{
    /// <summary>The parent of the side's places, each named like the piece that fits it best.</summary>
    public Node pos_Group_Action_3 = null!;

    protected override Node Slots => pos_Group_Action_3;

    /// <summary>Its look in a place of another name.</summary>
    protected abstract Node OtherLook { get; }

    protected override void DoActionIfConditionMet()
    {
        if (childTransform is { } place && place.Name != Name)
        {
            OtherLook.SetActive(true);
            spriteRenderer!.Enabled = false;
        }
        base.DoActionIfConditionMet();
        OnOffCol2D(false);
        SetOrderInLayer(sortingOrder);
        ((Kitchen_001)baseLevel).CheckItemsAction_3();
    }
}

/// <summary>A piece for the left side of the platter.</summary>
public sealed class Kitchen_001_Item_L_Group_Action_3 : Kitchen_001_Item_Group_Action_3
{
    public Node item_L_1 = null!;

    protected override Node OtherLook => item_L_1;
}

/// <summary>A piece for the right side of the platter.</summary>
public sealed class Kitchen_001_Item_R_Group_Action_3 : Kitchen_001_Item_Group_Action_3
{
    public Node item_R_1 = null!;

    protected override Node OtherLook => item_R_1;
}
