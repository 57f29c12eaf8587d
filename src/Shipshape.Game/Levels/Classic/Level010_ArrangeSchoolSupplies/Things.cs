namespace Shipshape.Game.Levels;

/// <summary>
/// A thing on the desk, held a unit above the finger. It is done only while it sits exactly on its own place: picking it
/// up takes that back, so the level is won at a moment when everything is in.
/// </summary>
public class Level010_Things : DragDropComponent
{
    private const float PlaceReach = 0.6f;
    private const int HeldOrder = 100;
    private const int PlacedOrder = -1;

    /// <summary>Containers rest over what is put into them.</summary>
    private const int ContainerOrder = 0;

    private static readonly Dictionary<string, string> Containers = new()
    {
        ["P1"] = "PencilHolder",
        ["P2"] = "PencilHolder",
        ["P3"] = "PencilHolder",
        ["P4"] = "PencilHolder",
        ["Ruler"] = "Basket",
        ["Ruler1"] = "Basket",
        ["Scissor1"] = "Basket",
    };

    /// <summary>A thing has been dropped at the pile of books.</summary>
    public static readonly Signal<Level010_Things> OnBookParent2 = new();

    public Level010_BookParent2? pile;

    protected bool isExactLocation;
    protected bool isBookParent2;

    /// <summary>Where it is to go now: its own place, or for a book the slot it has been given.</summary>
    public Node targetPos = null!;

    /// <summary>Its own place.</summary>
    public Node targetPosTemp = null!;

    protected int layerID;

    public bool IsBookParent2 { get => isBookParent2; set => isBookParent2 = value; }

    public bool IsPileBook => Name is "Book1" or "Book2" or "Book3";

    public bool IsShelfBook => Name is "B1" or "B2" or "B3" or "B4";

    private bool IsContainer => Name is "Basket" or "PencilHolder";

    public bool GetIsExactLocation() => isExactLocation;

    public void SetTargetPos(Node places)
    {
        foreach (var place in places.Children)
            if (place.Name == Name)
                targetPos = targetPosTemp = place;
    }

    public void SetLayer(int index)
    {
        layerID = index;
        ChangeSpriteOrderInLayer(index);
    }

    public void ChangeSpriteOrderInLayer(int order) => Node.Order = order;

    protected bool IsAtOwnPlace() => Vector2.DistanceSquared(Transform.Point, targetPosTemp.Point) < 1e-10f;

    protected override void LoadCondition()
    {
        if (Containers.TryGetValue(Name, out string? container))
            Conditions = [After(container)];
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!canDrag)
            return;
        isTakenFromPlace = isExactLocation;
        base.OnPointerDown(e);
        ChangeSpriteOrderInLayer(HeldOrder);
        isExactLocation = false;
        ActionCount = 0;
        if (IsPileBook)
            pile?.CheckIndexListTarget(this);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!canDrag)
            return;
        Sfx.Play(SoundType.Place_001);
        base.OnPointerUp(e);
        isExactLocation = IsAtOwnPlace();
        if (IsPileBook && pile != null && pile.CheckDistance(Transform, Level010_BookParent2.PileReach))
            pile.CheckLevel010_Things();
        if (!isExactLocation)
            ChangeSpriteOrderInLayer(layerID);
        else if (IsContainer)
            ChangeSpriteOrderInLayer(ContainerOrder);
    }

    /// <summary>
    /// Where a release now would put it: the place it is to go to now. A pile book's own test tells the pile that a
    /// book has come, so for it this looks without telling: at the pile, it would go to the pile's next height.
    /// </summary>
    protected override Vector2? WouldTakeAt()
    {
        if (!canDrag || !CanAction())
            return null;
        if (!IsPileBook)
            return IsCondition() ? targetPos.Point : null;
        if (pile == null || !pile.CheckDistance(Transform, Level010_BookParent2.PileReach))
            return null;
        var at = (pile.NextHeight ?? targetPos).Point;
        return Transform.Point.DistanceTo(at) < GetDistanceCondition() ? at : null;
    }

    /// <summary>Its place, or for a pile book the pile's next height, where the pile would put it.</summary>
    protected override Vector2? NearestPlace => IsPileBook && pile?.NextHeight is { } next ? next.Point : targetPos.Point;

    protected override bool IsCondition()
    {
        if (IsPileBook && pile != null && pile.CheckDistance(Transform, Level010_BookParent2.PileReach))
            OnBookParent2.Raise(this);
        return Transform.Point.DistanceTo(targetPos.Point) < GetDistanceCondition();
    }

    /// <summary>Whether the finger took it off its place: refused then, it goes back to the floor, not onto the place it left.</summary>
    private bool isTakenFromPlace;

    protected override HoldStyle Style => base.Style with { FromFinger = new(0, 1), Reach = PlaceReach, GoesHome = isTakenFromPlace };

    /// <summary>Put down on a place: done only if the place is its own. A book may stand in a slot that is not.</summary>
    protected override void ActionWhenEnoughCondition()
    {
        Transform.Point = IsShelfBook ? new(targetPos.Point.X, targetPosTemp.Point.Y)
            : IsPileBook ? new(targetPosTemp.Point.X, targetPos.Point.Y)
            : targetPos.Point;
        Transform.Z = 0;
        if (!IsAtOwnPlace())
            return;
        ActionCompleted();
        ChangeSpriteOrderInLayer(PlacedOrder);
    }
}
