namespace Shipshape.Game.Levels;

/// <summary>A place with several like slots, such as hooks or hollows: the slot parent's children. A slot is free while it is shown.</summary>
public sealed class SlotGroup : BaseBehaviour
{
    /// <summary>The slot parent: its children are the slots, in the order they are tried.</summary>
    public required Node pos;

    public Node GetPos() => pos;

    /// <summary>The first free slot in child order within reach of a point, not the nearest one.</summary>
    public Node? FirstFreeSlot(Vector2 point, float reach) => FreeSlots.FirstShownWithin(pos, point, reach);

    /// <summary>The free slot nearest a point, however far, or none when every slot is used.</summary>
    public Node? NearestFreeSlot(Vector2 point) => FreeSlots.NearestShown(pos, point);

    /// <summary>Whether any slot, free or used, lies within reach.</summary>
    public bool IsAnySlotNear(Vector2 point, float reach) => pos.Children.Any(slot => slot.Point.DistanceTo(point) < reach);

    /// <summary>A used slot is never freed.</summary>
    public static void Use(Node slot) => slot.SetActive(false);
}

/// <summary>
/// A scattered thing that goes into any free slot of its group. While it is carried inside the group, the first free
/// slot within reach is chosen, and that is the one a release gives it. A kind whose holder is one drawn thing (a
/// case, a shelf) says so, and is taken anywhere over the group's area: with no slot within reach it goes into the
/// nearest free one, square, so that what lies in the holder is what counts. Let go inside the group with no slot
/// chosen, it turns back to its tilt where it lies. Its items hang under a parent placed like the slot parent, so a
/// slot's own place is the item's.
/// </summary>
public abstract class SlotGroupItem : ScatterItem
{
    public required SlotGroup group;

    /// <summary>The area of the group; without one, being near any of its slots counts as inside.</summary>
    public Collider? colGroup;

    /// <summary>The free slot that the last movement found, or none.</summary>
    public Node? childTransform;

    public virtual float GetThresholdChild() => Handling.SlotReach;

    protected override bool IsCondition() =>
        colGroup is { } area ? area.Contains(Transform.Point) : group.IsAnySlotNear(Transform.Point, GetThreshold());

    protected virtual void LoadChildTransform() => childTransform = SlotAt(Transform.Point);

    /// <summary>Whether it is taken anywhere over its group's area, into the nearest free slot, rather than only near one.</summary>
    protected virtual bool TakesAnywhereOverArea => false;

    /// <summary>The free slot within reach of a point, or, for a kind taken anywhere over its group's area, the nearest free one.</summary>
    protected Node? SlotAt(Vector2 point) =>
        group.FirstFreeSlot(point, GetThresholdChild())
        ?? (TakesAnywhereOverArea && colGroup is { } area && area.Contains(point) ? group.NearestFreeSlot(point) : null);

    protected virtual void CheckActiveSelfPosItem()
    {
        if (childTransform is { } slot)
            SlotGroup.Use(slot);
    }

    protected override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        if (!hold.IsHolder(e))
            return;
        childTransform = null;
        if (IsCondition() && (!IsTurnAsked || CanAction()))
            LoadChildTransform();
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        if (!IsCondition())
        {
            base.OnPointerUp(e);
            return;
        }
        Sfx.Play(SoundType.Place_001);
        hold.Track(e);
        // Where it lies now, which may be a slot that the finger let go over.
        childTransform = !IsTurnAsked || CanAction() ? SlotAt(Transform.Point) : null;
        if (childTransform is not { } slot)
        {
            Tween.Sequence().Join(Transform.RotateLocalTo(startRotation, TweenTime)).Join(Transform.ScaleTo(LooseSize, TweenTime));
            SetOrderInLayer(sortingOrder);
        }
        else
        {
            col2D.Enabled = false;
            // It counts, and its slot is used up, as it starts gliding in: not when it arrives.
            Tween.Sequence().Join(Transform.MoveLocalTo(slot.Transform.LocalPoint, TweenTime))
                .Join(Transform.RotateLocalTo(0, TweenTime)).Join(Transform.ScaleTo(Vector3.One, TweenTime));
            ActionCompleted();
            CheckActiveSelfPosItem();
            childTransform = null;
        }
        ClearCurrentDrag();
        TellLevel(taken: IsActionCompleted());
    }

    protected override Vector2? WouldTakeAt() =>
        IsCanDrag() && IsCondition() && (childTransform ?? SlotAt(Transform.Point)) is { } slot ? slot.Point : null;

    protected override Vector2? NearestPlace => null;

    /// <summary>The first free slot over whose outline the finger is; taken there, that slot is the one it goes into.</summary>
    protected override Vector2? PlaceUnderFinger()
    {
        if (!IsCanDrag() || (IsTurnAsked && !CanAction()))
            return null;
        foreach (var slot in group.GetPos().Children)
        {
            if (slot.IsActive && hold.IsFingerOverItAt(slot.Point))
                return slot.Point;
        }
        return null;
    }

    protected override float CueRadius => GetThresholdChild() / 2;
}
