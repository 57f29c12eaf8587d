namespace Shipshape.Game;

/// <summary>A set of equal slots, the children of its child "RightPlace", which its items may fill in any order.</summary>
public abstract class BaseRightPlaceActionCtrl<TItem> : BaseBehaviour
{
    public List<TItem> actionList = [];

    /// <summary>The slots, a slot freed going to the end of the list.</summary>
    protected readonly FreeSlots rightPositionList = new();

    /// <summary>Where the free slots are.</summary>
    public List<Vector2> GetRightPositionList() => rightPositionList.FreePoints();

    /// <summary>The first free slot in reach, not the nearest.</summary>
    public Node? FirstFreeWithin(Vector2 point, float reach) => rightPositionList.FirstWithin(point, reach);

    /// <summary>The free slot nearest a point, or none when all are taken.</summary>
    public Node? NearestFree(Vector2 point) => rightPositionList.Nearest(point);

    public virtual bool IsCompletedAll() => false;

    /// <summary>Takes a free slot.</summary>
    public virtual void RemoveASlot(Vector2 pos) => rightPositionList.TakeAt(pos);

    /// <summary>Frees a taken slot, which goes to the end of the list.</summary>
    public virtual void AddASlot(Vector2 pos) => rightPositionList.ReleaseAt(pos);

    protected override void LoadComponents() => rightPositionList.Reset(Node["RightPlace"].Children);
}

/// <summary>An item that snaps into any free slot of its controller, and can be taken out and placed again.</summary>
public abstract class BaseRightPlaceAction<TSelf, TCtrl> : DragDropComponent where TCtrl : BaseRightPlaceActionCtrl<TSelf>
{
    private const float LooseTilt = -15;
    private const int HeldOrder = 100;
    private const int PlacedOrder = -1;

    private static readonly Vector2 NoSlot = new(float.MinValue);

    public TCtrl ctrl = null!;

    /// <summary>The order that it lies at while loose.</summary>
    public int sortingOrder;

    protected BaseRightPlaceAction() => target = NoSlot;

    public bool IsRightPlace { get; protected set; }

    protected virtual void ChangeSpriteOrderInLayer(int layerID) => Node.Order = layerID;

    protected virtual void PlayPointerUpSfx() => Sfx.Play(SoundType.PlaceGlass_007);

    protected override void OnEnable() => (defaultPosition, defaultRotation) = (Transform.Point, LooseTilt);

    /// <summary>Whether the finger took it out of a slot: refused then, it goes back to where it lay loose, not to the slot it left.</summary>
    private bool isTakenFromSlot;

    protected override void OnPointerDown(PointerEvent e)
    {
        if (canDrag)
            isTakenFromSlot = IsRightPlace;
        ctrl.AddASlot(target);
        (target, IsRightPlace) = (NoSlot, false);
        base.OnPointerDown(e);
        ChangeSpriteOrderInLayer(HeldOrder);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        PlayPointerUpSfx();
        ChangeSpriteOrderInLayer(sortingOrder);
        base.OnPointerUp(e);
    }

    /// <summary>The first free slot in reach wins, not the nearest.</summary>
    protected override bool IsCondition()
    {
        if (ctrl.FirstFreeWithin(Transform.Point, GetDistanceCondition()) is not { } slot)
            return false;
        target = slot.Point;
        return true;
    }

    protected override HoldStyle Style => base.Style with { Reach = 0.6f, GoesHome = isTakenFromSlot };

    /// <summary>
    /// The free slot nearest to where it is drawn: a finger let go over its outline there counts, however high above the
    /// finger the item rides.
    /// </summary>
    protected override Vector2? NearestPlace => ctrl.NearestFree(Transform.Point)?.Point;

    /// <summary>Placing is never counted, so that it can be done any number of times; the level just looks again.</summary>
    protected override void ActionWhenEnoughCondition()
    {
        (Transform.Point, Transform.Angle) = (target, 0);
        ctrl.RemoveASlot(target);
        ChangeSpriteOrderInLayer(PlacedOrder);
        IsRightPlace = true;
        GameAction.OnActionComplete.Raise();
    }

    /// <summary>A slot that was in reach but refused is not this item's to free later.</summary>
    protected override void ActiveWhenNotEnoughCondition() => (target, IsRightPlace) = (NoSlot, false);
}
