namespace Shipshape.Game.Levels;

/// <summary>One serving's cup: places for the chocolate, the six rolls, the wafer rolls and the last toppings.</summary>
public sealed class Kitchen_007_Ice_Cream_Cup : BaseBehaviour
{
    public Node item_1 = null!, item_2 = null!, item_3 = null!, item_4 = null!;

    public Node Item_1() => item_1;

    public Node Item_2() => item_2;

    public Node Item_3() => item_3;

    public Node Item_4() => item_4;

    public bool ChildActiveItem_1() => Kitchen_007_Item_Ice_Cream_Tray.AllShown(item_1);

    public bool ChildActiveItem_2() => Kitchen_007_Item_Ice_Cream_Tray.AllShown(item_2);

    public bool ChildActiveItem_3() => Kitchen_007_Item_Ice_Cream_Tray.AllShown(item_3);

    public bool ChildActiveItem_4() => Kitchen_007_Item_Ice_Cream_Tray.AllShown(item_4);

    /// <summary>Whether the cup is full and may go.</summary>
    public bool IsNext() => ChildActiveItem_1() && ChildActiveItem_2() && ChildActiveItem_3() && ChildActiveItem_4();

    protected override void LoadComponents()
    {
        base.LoadComponents();
        foreach (var group in (Node[])[item_1, item_2, item_3, item_4])
            foreach (var place in group.Children)
                place.SetActive(false);
    }
}
