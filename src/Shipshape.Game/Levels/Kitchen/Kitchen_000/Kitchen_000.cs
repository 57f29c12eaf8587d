namespace Shipshape.Game.Levels;

/// <summary>
/// Fried eggs. On the hob the player switches the cooker on, sets the pan on it and pours the oil; for each egg a mould
/// goes in, the egg is cracked into it, a tap on the pan tosses it over, and the spatula lifts it onto the plate. With
/// the cooker off the hob slides away, the plate comes to the middle, and the garnish and the sauce go on.
/// </summary>
public sealed class Kitchen_000 : KitchenLevel
{
    private const float SlideTime = 0.5f;
    private const float ServedSize = 1.2f;

    /// <summary>How large the cook stands behind the served dish at the win, and how long it takes to get there.</summary>
    private const float CookSize = 1.1f, LeanTime = 0.6f;

    /// <summary>How large the cook looks on from the corner while the plate is garnished.</summary>
    private const float CookAside = 0.8f;

    /// <summary>The victory photo is taken above the middle, to hold the whole dish and the cook behind it.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 76);

    /// <summary>Where the tray waits, below the view.</summary>
    private const float OffView = 13;

    /// <summary>How far the hob and its things slide up and down, out of the view.</summary>
    private const float ClearAway = 20;

    public Node induction_Cooker = null!;
    public Node utensils = null!;
    public Node _Plate = null!;
    public Node utensils_1 = null!;
    public Node items = null!;
    public Kitchen_000_Sauce_Bottle sauce_Bottle = null!;
    public List<Kitchen_000_Base_Item_Group_Collider2D> kitchen_000_Item = [];

    /// <summary>Where the plate is garnished, and where it is served at the end.</summary>
    public Node plateInMiddle = null!, plateServed = null!;

    /// <summary>
    /// The cook, who watches the pan from behind the trays below the hob; where it looks on from the corner while the
    /// plate is garnished; and where it stands behind the served dish at the win.
    /// </summary>
    public Node cook = null!, cookAside = null!, cookBeams = null!;

    private void CookTo(Vector2 to, float size)
    {
        cook.Transform.MoveTo(to, LeanTime).WithEase(Ease.OutBack);
        cook.Transform.ScaleTo(size, LeanTime).WithEase(Ease.OutBack);
    }

    /// <summary>The moulds and the raw eggs, in the order they are cooked: each mould with the egg of its shape.</summary>
    public List<Kitchen_000_Mold> molds = [];
    public List<Kitchen_000_Egg_Move> eggs = [];

    /// <summary>The egg box and the mould tray, which slide down out of the view once the last egg and mould are in the pan.</summary>
    public Node eggBox = null!, mouldTray = null!;

    private bool traysGone;

    /// <summary>How far the emptied trays slide down, out of the view.</summary>
    private const float TraysAway = 6;

    /// <summary>Where the garnish tray stands while it is in use.</summary>
    public float trayIn;

    /// <summary>Where the tray waits below the view, until the eggs are plated and again once the sauce is on.</summary>
    public static float TrayAway => -OffView;

    /// <summary>The cooker has gone off: the hob and its things leave, and the plate and the garnish come.</summary>
    public void MoveUtensilsAll()
    {
        induction_Cooker.Transform.MoveYTo(induction_Cooker.Point.Y + ClearAway, SlideTime);
        utensils.Transform.MoveYTo(utensils.Point.Y - ClearAway, SlideTime);
        MovePlate(plateInMiddle.Point);
        _Plate.Children[0].Transform.ScaleTo(1, SlideTime);
        MoveUtensils_1(trayIn);
        CookTo(cookAside.Point, CookAside);
    }

    /// <summary>Moves the plate, and lays the garnish places and the sauce onto it once there.</summary>
    public void MovePlate(Vector2 to) => _Plate.Transform.MoveTo(to, SlideTime).OnComplete(() =>
    {
        items.SetActive(true);
        items.SetParent(_Plate.Children[0]);
        (items.Transform.LocalScale, items.Transform.LocalPoint) = (Vector3.One, default);
    });

    /// <summary>The finished dish grows to fill the table as it is served.</summary>
    public void ServePlate() => _Plate.Transform.ScaleTo(ServedSize, SlideTime).WithEase(Ease.OutBack);

    /// <summary>Slides the garnish tray; its pieces can be taken once it stops.</summary>
    public void MoveUtensils_1(float y) => utensils_1.Transform.MoveYTo(y, SlideTime).OnComplete(() =>
    {
        foreach (var piece in kitchen_000_Item)
            piece.OnOffCol2D(true);
    });

    /// <summary>At the win the cook comes up behind the dish, larger, to beam over it.</summary>
    protected override void Beam()
    {
        base.Beam();
        CookTo(cookBeams.Point, CookSize);
    }

    protected override void OnActionComplete()
    {
        base.OnActionComplete();
        if (traysGone || !eggs.TrueForAll(static egg => egg.ActionCount > 0) || !molds.TrueForAll(static mold => mold.ActionCount > 0))
            return;
        traysGone = true;
        foreach (var tray in (Node[])[eggBox, mouldTray])
            tray.Transform.MoveYTo(tray.Point.Y - TraysAway, SlideTime);
    }

    /// <summary>With every piece of garnish laid, the sauce comes into play.</summary>
    public void CheckMoveSauce_Bottle()
    {
        if (kitchen_000_Item.Exists(piece => piece.ActionCount != 1) || sauce_Bottle.IsInAction)
            return;
        sauce_Bottle.On();
        ShowEmoji(true);
    }
}
