namespace Shipshape.Game.Levels;

/// <summary>How the desk's supplies handle: near their own spot within 0.8, a place of a group within 0.8, refused already while carried out of turn, kept only inside the kit's own bounds.</summary>
file static class Handling053
{
    public static readonly ScatterHandling Supplies = new(SlotReach: 0.8f, AsksTurn: true, Margin: 0);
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

/// <summary>A supply that drops into its own place when let go anywhere over its holder, once the holder is in.</summary>
public abstract class Level053_Item_Group_Area : AreaGroupItem
{
    /// <summary>The name of the holder that must be in first.</summary>
    protected abstract string Holder { get; }

    protected override ScatterHandling Handling => Handling053.Supplies;

    protected override void LoadCondition() => Conditions = [After(Holder)];
}

/// <summary>A pen or pencil, which stands in the pen cup.</summary>
public sealed class Level053_Item_Group_Pen : Level053_Item_Group_Area
{
    protected override string Holder => "Item_12";
}

/// <summary>A ruler, which lies in its own groove of the ruler tray.</summary>
public sealed class Level053_Item_Group_Ruler : Level053_Item_Group_Area
{
    protected override string Holder => "Item_18";
}

/// <summary>
/// A supply that goes into any free place of its group: a book on the shelf, a painting on the board, a snack in the
/// lunch box. Let go anywhere over the shelf, the board or the box, it goes square into the nearest free place.
/// </summary>
public abstract class Level053_Base_Item_Group_Collider2D : SlotGroupItem
{
    protected override ScatterHandling Handling => Handling053.Supplies;

    protected override bool TakesAnywhereOverArea => true;
}

public sealed class Level053_Item_Group_Book_1 : Level053_Base_Item_Group_Collider2D;

public sealed class Level053_Item_Group_Painting : Level053_Base_Item_Group_Collider2D;

public sealed class Level053_Item_Group_Snack : Level053_Base_Item_Group_Collider2D;
