namespace Shipshape.Game.Levels;

/// <summary>How the desk's supplies handle: near their own spot within 0.8, a place of a group within 0.8, refused already while carried out of turn, kept only inside the kit's own bounds.</summary>
file static class Handling053
{
    public static readonly ScatterHandling Supplies = new(OwnReach: 0.8f, SlotReach: 0.8f, AsksTurn: true, Margin: 0);
}

/// <summary>A supply with its own outlined spot on the desk: the notebook, the scissors, the pen cup.</summary>
public class Level053_Item : ScatterItem
{
    protected override ScatterHandling Handling => Handling053.Supplies;
}

/// <summary>The paintbrush, which lies on the palette and so waits for it.</summary>
public sealed class Level053_Item_34 : Level053_Item
{
    protected override void LoadCondition() => Conditions = [After("Item_33")];
}

/// <summary>A pen or pencil: let go anywhere over the pen cup, it drops into its own place there; not before the cup stands.</summary>
public sealed class Level053_Item_Group_Pen : AreaGroupItem
{
    protected override ScatterHandling Handling => Handling053.Supplies;

    protected override void LoadCondition() => Conditions = [After("Item_12")];
}

/// <summary>A ruler or set square: let go anywhere over the ruler tray, it lies down in its own groove; not before the tray is there.</summary>
public sealed class Level053_Item_Group_Ruler : AreaGroupItem
{
    protected override ScatterHandling Handling => Handling053.Supplies;

    protected override void LoadCondition() => Conditions = [After("Item_18")];
}

/// <summary>A supply that goes into any free place of its group: a book on the shelf, a painting on the board, a snack in the lunch box.</summary>
public abstract class Level053_Base_Item_Group_Collider2D : SlotGroupItem
{
    protected override ScatterHandling Handling => Handling053.Supplies;
}

public sealed class Level053_Item_Group_Book_1 : Level053_Base_Item_Group_Collider2D;

public sealed class Level053_Item_Group_Painting : Level053_Base_Item_Group_Collider2D;

public sealed class Level053_Item_Group_Snack : Level053_Base_Item_Group_Collider2D;
