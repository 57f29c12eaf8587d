namespace Shipshape.Game.Levels;

/// <summary>
/// A slice of garnish, laid on a free place of its own group on the plate. It keeps its collider once laid, but a
/// laid slice cannot be laid again; taken up, it goes back to its place.
/// </summary>
public abstract class Kitchen_000_Base_Item_Group_Collider2D : KitchenSlotItem
{
    private const int LaidOrder = -1;

    private static readonly KitchenGrip Garnish = new() { OrderFromName = true, Returns = ReturnPoint.LastPress, PlacedOrder = LaidOrder };

    protected override KitchenGrip Grip => Garnish;

    /// <summary>How large the slices lie on the board, and are carried; laid on the plate they take their own size.</summary>
    public const float OnBoard = 1.35f, Carried = 1.25f;

    protected override HoldStyle Style => base.Style with { Reach = 3, HeldScale = Carried, LooseScale = OnBoard };

    private Kitchen_000 Eggs => (Kitchen_000)baseLevel;

    public override void ActionCompleted()
    {
        if (ActionCount > 0)
            return;
        base.ActionCompleted();
        Eggs.CheckMoveSauce_Bottle();
    }

    /// <summary>On the tray, out of reach until the tray has slid in.</summary>
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnOffCol2D(false);
    }
}

/// <summary>A cucumber slice, for the lower rim of the plate.</summary>
public sealed class Kitchen_000_Item_Group_Cucumber : Kitchen_000_Base_Item_Group_Collider2D
{
    public Node pos_Cucumber = null!;

    protected override Node Slots => pos_Cucumber;
}

/// <summary>A tomato slice, for the upper rim of the plate.</summary>
public sealed class Kitchen_000_Item_Group_Tomato : Kitchen_000_Base_Item_Group_Collider2D
{
    public Node pos_Tomato = null!;

    protected override Node Slots => pos_Tomato;
}

/// <summary>The sauce bottle: squeezed over the eggs once the garnish is laid. Back in its place after that, the dish is served.</summary>
public sealed class Kitchen_000_Sauce_Bottle : KitchenSpreader
{
    private static readonly Spreading Squeezes = new(new(-0.5f, 2), SoundType.Soap_002) { TiltHeld = 20, HeldScale = 1.1f };

    public Kitchen_000_Action_Sauce_Bottle action_Sauce_Bottle = null!;

    protected override Spreading Spreading => Squeezes;

    protected override KitchenSpreadStep Painted => action_Sauce_Bottle;

    /// <summary>The tray goes, and the plate is served in the middle.</summary>
    protected override void OnVictoryComplete()
    {
        var kitchen = (Kitchen_000)baseLevel;
        kitchen.MoveUtensils_1(Kitchen_000.TrayAway);
        kitchen.MovePlate(kitchen.plateServed.Point);
        kitchen.ServePlate();
    }
}

/// <summary>
/// The zigzag of sauce over the eggs, squeezed back in from nothing. Once most of it is on it counts, and the rest of
/// the line runs in, so that a zigzag that looks whole is whole.
/// </summary>
public sealed class Kitchen_000_Action_Sauce_Bottle : KitchenSpreadStep
{
    protected override float PercentRestore() => 30;
}
