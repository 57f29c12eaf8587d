namespace Shipshape.Game.Levels;

/// <summary>
/// A garment. It comes out of the basket, is dragged with its middle at the finger, and stays wherever it is dropped.
/// It counts only on its own place, and never while it is still in the basket.
/// </summary>
public abstract class BaseClothes_012 : DragDropComponent
{
    protected const int HeldOrder = 100;

    private const float LooseTilt = -15;
    private const float Floor = -6;
    private const float FlyTime = 0.25f;
    private const float SettleTime = 0.2f;

    protected static readonly Vector2 NoPlace = new(float.MinValue);

    /// <summary>The order it rests at once placed; a dropped garment lies just above all placed ones.</summary>
    protected int targetLayer = -1;

    public StartPlace_012 transCtrl = null!;

    protected Vector2 rightPos;

    private Tween? sequence;
    private bool isOut;

    protected BaseClothes_012() => target = NoPlace;

    public bool IsRightPos() => isOut && Vector2.DistanceSquared(Transform.Point, rightPos) < 1e-10f;

    public Vector2 GetTarget() => target;

    public void SetTargetLayer(int layer) => targetLayer = layer;

    /// <summary>Flies out of the basket to a free spot on the floor, and can be dragged once it lands.</summary>
    public void MoveToStart(Vector2 basketPos)
    {
        Log.Warning($"dev log {Name}, basketPos = {basketPos}");
        Sfx.Play(SoundType.ClothMove_012);
        isOut = true;
        defaultRotation = LooseTilt;
        Transform.Position = new Vector3(basketPos, 0);
        Transform.LocalScale = Vector3.Zero;
        Node.SetActive(true);
        canDrag = false;
        sequence = Tween.Sequence()
            .Append(Transform.MoveTo(transCtrl.GetTrans(), FlyTime))
            .Join(Transform.ScaleTo(Vector3.One, FlyTime))
            .OnComplete(() => canDrag = true);
    }

    public virtual void ChangeOrderInLayer(int order) => Utils.ChangeSpriteOrderInLayer(Node, order);

    protected override float DragFloor => Floor;

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!canDrag)
            return;
        ChangeOrderInLayer(HeldOrder);
        base.OnPointerDown(e);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!canDrag)
            return;
        Sfx.Play(SoundType.Place_001);
        ChangeOrderInLayer(-targetLayer);
        base.OnPointerUp(e);
    }

    protected override HoldStyle Style => base.Style with { FromFinger = Vector2.Zero, Reach = 0.4f, GoesHome = false };

    protected override void ActionWhenEnoughCondition()
    {
        DoMoveToTarget();
        ChangeOrderInLayer(targetLayer);
    }

    /// <summary>Settles onto its place; the level looks again once it is there.</summary>
    protected Tween DoMoveToTarget() =>
        Transform.MoveTo(target, SettleTime).OnComplete(() => GameAction.OnActionComplete.Raise());
}

/// <summary>A garment that goes on one of its group's places. Taken off again, it frees that place.</summary>
public abstract class BaseRightPlaceClothes_012 : BaseClothes_012
{
    public RightPlaceCtrl_012 rightPlaces = null!;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        rightPos = defaultPosition;
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!canDrag)
            return;
        rightPlaces.AddASlot(target);
        target = NoPlace;
        base.OnPointerDown(e);
    }

    /// <summary>The first free place in reach, in the group's order rather than the nearest.</summary>
    protected override bool IsCondition()
    {
        if (rightPlaces.FirstFreeWithin(Transform.Point, GetDistanceCondition()) is not { } place)
            return false;
        target = place.Point;
        return true;
    }
}

/// <summary>A bag, held a unit above the finger, for a place on the top shelf.</summary>
public sealed class Bag_012 : BaseRightPlaceClothes_012
{
    protected override HoldStyle Style => base.Style with { FromFinger = new(0, 1), Reach = 0.6f };

    protected override void ActionWhenEnoughCondition()
    {
        rightPlaces.RemoveASlot(target);
        base.ActionWhenEnoughCondition();
    }
}

/// <summary>A pair of shoes, held a unit above the finger, for a place on the shoe shelf.</summary>
public sealed class Shoes_012 : BaseRightPlaceClothes_012
{
    protected override HoldStyle Style => base.Style with { FromFinger = new(0, 1) };

    protected override void ActionWhenEnoughCondition()
    {
        rightPlaces.RemoveASlot(target);
        base.ActionWhenEnoughCondition();
    }
}

/// <summary>A garment on a hanger. Hung on the rail it turns a little, and those further along hang behind.</summary>
public abstract class HangClothes_012 : BaseRightPlaceClothes_012
{
    private static readonly Vector3 Hanging = new(0, -30, 0);

    /// <summary>Off the rail it faces the front again.</summary>
    protected override void OnPointerDown(PointerEvent e)
    {
        if (canDrag)
            Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Y = 0 };
        base.OnPointerDown(e);
    }

    protected override void ActionWhenEnoughCondition()
    {
        rightPlaces.RemoveASlot(target);
        DoMoveToTarget();
        Transform.LocalEulerAngles = Hanging;
        ChangeOrderInLayer(rightPlaces.GetClothLayer(target));
        GameAction.OnActionComplete.Raise();
    }
}

/// <summary>Held two units above the finger, so that the whole shirt shows.</summary>
public sealed class Shirt_012 : HangClothes_012
{
    protected override HoldStyle Style => base.Style with { FromFinger = new(0, 2) };
}

public sealed class Pant_012 : HangClothes_012
{
    protected override HoldStyle Style => base.Style with { FromFinger = new(0, 2) };
}

/// <summary>The places of one group: any of its garments fits any of them, though each counts only on its own.</summary>
public sealed class RightPlaceCtrl_012 : PlaceListCtrl
{
    private List<BaseClothes_012> actionList = [];

    /// <summary>Places further along the rail hang behind those before them.</summary>
    public int GetClothLayer(Vector2 pos)
    {
        var places = rightPlaces.Node.Children;
        for (int i = 0; i < places.Count; i++)
            if (FreeSlots.IsAt(places[i], pos))
                return -(i + 1);
        return -1;
    }

    protected override void LoadComponents() => actionList = Node.AllBelow<BaseClothes_012>(includeInactive: true);
}
