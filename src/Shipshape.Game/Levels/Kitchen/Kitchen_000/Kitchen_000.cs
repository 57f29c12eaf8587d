namespace Shipshape.Game.Levels;

/// <summary>
/// Fried eggs. On the hob the player switches the cooker on, sets the pan on it and pours the oil; for each egg a mould
/// goes in, the egg is cracked into it, a tap on the pan tosses it over, and the spatula lifts it onto the plate. With
/// the cooker off the hob slides away, the plate comes to the middle, and the garnish and the sauce go on.
/// </summary>
public sealed class Kitchen_000 : KitchenLevel
{
    private const float SlideTime = 0.5f;
    private const float ServedSize = 1.4f;

    /// <summary>How large the cook leans in beside the served dish at the win, and how long it takes.</summary>
    private const float CookSize = 1.2f, LeanTime = 0.6f;

    /// <summary>How large the cook stands at the hob while the eggs fry.</summary>
    private const float CookAtHob = 1.3f;

    /// <summary>The victory photo is taken a little below the middle, to hold the whole dish and the cook beside it.</summary>
    public static readonly Vector2 PhotoOffset = new(0, -112);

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
    /// The cook on the shelf; where it comes to watch the pan, below the hob, while the eggs fry; and where it leans in
    /// beside the served dish at the win.
    /// </summary>
    public Node cook = null!, cookWatches = null!, cookBeams = null!;

    private Vector2 cookHome;
    private float cookHomeSize;

    protected override void OnCreate()
    {
        base.OnCreate();
        (cookHome, cookHomeSize) = (cook.Point, cook.Transform.Scale);
    }

    /// <summary>The pan is on: the cook comes over to stand below the hob and watch the eggs fry.</summary>
    public void CookComesOver() => CookTo(cookWatches.Point, CookAtHob);

    private void CookTo(Vector2 to, float size)
    {
        cook.Transform.MoveTo(to, LeanTime).WithEase(Ease.OutBack);
        cook.Transform.ScaleTo(size, LeanTime).WithEase(Ease.OutBack);
    }

    /// <summary>The moulds and the raw eggs, in the order they are cooked: each mould with the egg of its shape.</summary>
    public List<Kitchen_000_Mold> molds = [];
    public List<Kitchen_000_Egg_Move> eggs = [];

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
        CookTo(cookHome, cookHomeSize);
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

    /// <summary>At the win the cook leans in from its corner, larger, to beam beside the dish.</summary>
    protected override void Beam()
    {
        base.Beam();
        CookTo(cookBeams.Point, CookSize);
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
