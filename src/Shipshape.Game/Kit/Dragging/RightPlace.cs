namespace Shipshape.Game;

/// <summary>A set of equal slots, the children of its child "RightPlace", which its items may fill in any order.</summary>
public abstract class BaseRightPlaceActionCtrl<TItem> : BaseBehaviour
{
    public List<TItem> actionList = [];

    protected readonly List<Vector2> rightPositionList = [];
    protected readonly List<Vector2> removePositionList = [];

    /// <summary>The free slots.</summary>
    public List<Vector2> GetRightPositionList() => rightPositionList;

    public virtual bool IsCompletedAll() => false;

    /// <summary>Takes a free slot.</summary>
    public virtual void RemoveASlot(Vector2 pos)
    {
        if (rightPositionList.Remove(pos))
            removePositionList.Add(pos);
    }

    /// <summary>Frees a taken slot, which goes to the end of the list.</summary>
    public virtual void AddASlot(Vector2 pos)
    {
        if (removePositionList.Remove(pos))
            rightPositionList.Add(pos);
    }

    protected override void LoadComponents()
    {
        rightPositionList.Clear();
        rightPositionList.AddRange(Node["RightPlace"].Children.Select(slot => slot.Point));
    }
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

    protected override void OnPointerDown(PointerEvent e)
    {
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
        var free = ctrl.GetRightPositionList();
        int slot = free.FindIndex(pos => Transform.Point.DistanceTo(pos) < GetDistanceCondition());
        if (slot >= 0)
            target = free[slot];
        return slot >= 0;
    }

    protected override float GetDistanceCondition() => 0.6f;

    protected override bool IsMoveToDefaultPosition() => false;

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
