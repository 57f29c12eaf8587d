/*
 * Lets mugs be hung on hooks and taken down again, the controller tracking which hooks are free
 * and each mug holding its hook's point in target. IsCondition picks a free hook,
 * ActionWhenEnoughCondition takes it, and the next press gives it back.
 */
namespace Shipshape.Game.Levels;

/// <summary>The hooks for the mugs. Any mug hangs on any hook.</summary>
public sealed class MugCtrl_007 : PlaceListCtrl
{
    public List<Mug_007> actionList = [];

    public bool IsCompletedAll() => actionList.TrueForAll(mug => mug.IsRightPlace);

    protected override void LoadComponents() => actionList = Node.AllBelow<Mug_007>();
}

/// <summary>A mug, held half a unit above the finger. Hung on a hook it counts; taken down again it no longer does.</summary>
public sealed class Mug_007 : DragDropComponent
{
    private const float LooseTilt = -15;
    private const float HookReach = 0.6f;
    private const int HeldOrder = 100;
    private const int PlacedOrder = -1;

    private static readonly Vector2 NoPlace = new(float.MinValue);
    private static readonly Vector2 HeldAboveFinger = new(0, 0.5f);

    public MugCtrl_007 rightPlaces = null!;

    private bool isRightPlace;

    public Mug_007() => target = NoPlace;

    public bool IsRightPlace => isRightPlace;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        defaultRotation = LooseTilt;
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        // A refused press has to leave before anything below changes, or a hung mug would give up
        // its hook without being lifted.
        if (!canDrag)
            return;
        ActionCount = 0;
        Node.Order = HeldOrder;
        isRightPlace = false;
        // The hook is given back by its point, so this must come before target is cleared.
        rightPlaces.AddASlot(target);
        target = NoPlace;
        base.OnPointerDown(e);
    }

    protected override bool IsCondition()
    {
        if (rightPlaces.FirstFreeWithin(Transform.Point, GetDistanceCondition()) is not { } hook)
            return false;
        // This only notes the hook, which stays free until ActionWhenEnoughCondition takes it by
        // this same point.
        target = hook.Point;
        return true;
    }

    protected override HoldStyle Style => base.Style with { FromFinger = HeldAboveFinger, Reach = HookReach, GoesHome = false };

    protected override void ActionWhenEnoughCondition()
    {
        isRightPlace = true;
        rightPlaces.RemoveASlot(target);
        (Transform.Point, Transform.Angle) = (target, 0);
        Node.Order = PlacedOrder;
        base.ActionWhenEnoughCondition();
    }
}
