namespace Shipshape.Game.Levels;

/// <summary>An accessory that belongs on its own spot of the organiser.</summary>
public class Level033_PlaceObjectsCorrectLocation_Item : ScatterItem
{
}

/// <summary>A key, taken anywhere on the key tray, which then glides onto its own outline.</summary>
public sealed class Level033_PlaceObjectsCorrectLocation_Item_Group_Key : AreaGroupItem
{
}

/// <summary>
/// A ring, which lies flat while loose and stands in its slit of the cushion once put away. Its name, a letter and a
/// number, says which of the two kinds of band it is, and so which of the looks it takes.
/// </summary>
public sealed class Level033_PlaceObjectsCorrectLocation_Item_Group_Ring : Level033_PlaceObjectsCorrectLocation_Item
{
    /// <summary>The looks of the loose rings, one for each kind.</summary>
    public required List<Sprite> sprites1;

    /// <summary>The looks of the rings standing in the cushion, one for each kind.</summary>
    public required List<Sprite> sprites2;

    public void SetSpriteRendererStart() => NamedLooks.Show(Node.Renderer, Name, sprites1);

    public void SetSpriteRendererActionCompleted() => NamedLooks.Show(Node.Renderer, Name, sprites2);

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        SetSpriteRendererActionCompleted();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetSpriteRendererStart();
    }
}

/// <summary>An accessory that goes into any free hollow of its own compartment.</summary>
public abstract class Level033_PlaceObjectsCorrectLocation_Base_Item_Group : SlotGroupItem
{
}

/// <summary>A rolled belt, for the belt compartment.</summary>
public sealed class Level033_PlaceObjectsCorrectLocation_Item_Group_Belt : Level033_PlaceObjectsCorrectLocation_Base_Item_Group
{
}

/// <summary>A bow tie, for the bow-tie compartment.</summary>
public sealed class Level033_PlaceObjectsCorrectLocation_Item_Group_BowTie : Level033_PlaceObjectsCorrectLocation_Base_Item_Group
{
}

/// <summary>A tie, for the tie compartment.</summary>
public sealed class Level033_PlaceObjectsCorrectLocation_Item_Group_Cavat : Level033_PlaceObjectsCorrectLocation_Base_Item_Group
{
}

/// <summary>A watch, for the cushions of the watch compartment.</summary>
public sealed class Level033_PlaceObjectsCorrectLocation_Item_Group_Watch : Level033_PlaceObjectsCorrectLocation_Base_Item_Group
{
}
