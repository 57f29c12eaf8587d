namespace Shipshape.Game.Levels;

/// <summary>
/// A thing of a seasonal scene that the player puts back where it belongs: on its parent's origin, anywhere inside its
/// group's area, or on a free slot of its group. It rides a little above the finger, and a drop out of place leaves it
/// lying where it fell, tilted back to its loose angle.
/// </summary>
public class PlacementItem : DragObject
{
    /// <summary>What the placed thing is drawn at, in place of its loose order.</summary>
    public int placedOrder = -1;

    /// <summary>How near its home, or a slot, it must be dropped.</summary>
    public float threshold = 0.2f;

    /// <summary>Where it rides, from the finger, so that the finger does not hide it.</summary>
    public Vector2 touchOffset = new(0, 1);

    /// <summary>How far the drag keeps it from the floor and from the top of the play area, beyond the kit's bounds.</summary>
    public float verticalMargin;

    /// <summary>Whether it lies at its loose tilt before it is first picked up, rather than as drawn.</summary>
    public bool liesTilted = true;

    /// <summary>How long its glide onto a slot takes.</summary>
    public float placingDuration = TweenTime;

    /// <summary>Its soft shadow on the table, which goes when it is in place.</summary>
    public Node? shadowOb;

    /// <summary>Its group's area, anywhere in which it is in place; none for a thing with a home of its own.</summary>
    public Collider? colGroup;

    /// <summary>
    /// The free slots that it shares with its like; none for a thing with a home of its own. With an area too, the area
    /// says whether it is in place, and the slots where it goes.
    /// </summary>
    public PlacementSlots? slots;

    /// <summary>Whether it still answers overlap tests once placed, as what others are laid on does.</summary>
    public bool staysTouchable;

    /// <summary>Its loose tilt, which a drop out of place turns it back to.</summary>
    public virtual void SetRotate(float angle)
    {
        startRotation = angle;
        if (liesTilted)
            Transform.LocalAngle = angle;
    }

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        col2D.Enabled = staysTouchable;
        SetOrderInLayer(placedOrder);
        shadowOb?.SetActive(false);
    }

    protected override HoldStyle Style => base.Style with { Reach = threshold, FromFinger = touchOffset };

    protected override Vector2 GetMousePosition() => DragBounds.Clamp(hold.FingerPoint + mouseTouchOffset,
        minMaxX, new(minMaxY.X + verticalMargin, minMaxY.Y - verticalMargin));

    protected override bool IsCondition() => colGroup?.Contains(Transform.Point)
        ?? (slots is { } group ? group.Slots.Any(slot => slot.Point.DistanceTo(Transform.Point) < threshold) : base.IsCondition());

    /// <summary>With slots, only a free one in reach takes it, and the glow is on that slot; else it glows where it snaps to.</summary>
    protected override Vector2? WouldTakeAt() => slots == null
        ? base.WouldTakeAt()
        : IsCanDrag() && IsCondition() && CanAction() && ChooseSlot() is { } slot ? slot.Point : null;

    /// <summary>With slots, the nearest taken slot is no place of its own, but a free one is.</summary>
    protected override Vector2? NearestPlace => slots == null ? base.NearestPlace
        : FreeSlots.NearestShown(slots.posItemGroup, Transform.Point)?.Point;

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        Sfx.Play(SoundType.Place_001);
        if (slots != null && IsCondition() && CanAction())
            PutOnSlot();
        else
            base.OnPointerUp(e);
    }

    /// <summary>Nothing can take it out again once it is accepted, not even while it settles.</summary>
    protected override void DoActionIfConditionMet()
    {
        col2D.Enabled = false;
        SetOrderInLayer(placedOrder);
        base.DoActionIfConditionMet();
    }

    /// <summary>Glides onto a slot, in its parent's frame, upright and at its own size. It is not counted here.</summary>
    protected void SlotPlacement(Node slot)
    {
        var local = Node.Parent is { } parent ? parent.Transform.ToLocal(slot.Point) : slot.Point;
        Tween.Sequence()
            .Join(Transform.MoveLocalTo(local, placingDuration))
            .Join(Transform.RotateLocalTo(0, placingDuration))
            .Join(Transform.ScaleTo(Vector3.One, placingDuration));
    }

    /// <summary>A slot is its own once chosen, at once, and no other thing can take it.</summary>
    private void PutOnSlot()
    {
        // Chosen where it is let go, so that a quick tap without a move chooses as well as a drag.
        if (ChooseSlot() is { } slot)
        {
            ActionCompleted();
            SlotPlacement(slot);
            slot.SetActive(false);
        }
        else
        {
            // Every slot in reach is taken: it is no more in place than anywhere else.
            var back = Tween.Sequence()
                .Join(Transform.RotateLocalTo(startRotation, placingDuration))
                .Join(Transform.ScaleTo(Vector3.One, placingDuration));
            if (!hold.StaysAfterRefusal(Style, NearestPlace, startRotation))
                back.Join(hold.GoBack(placingDuration));
            SetOrderInLayer(sortingOrder);
        }
        ClearCurrentDrag();
    }

    /// <summary>The first free slot in reach, in the group's order, never simply the nearest.</summary>
    private Node? ChooseSlot() => FreeSlots.FirstShownWithin(slots!.posItemGroup, Transform.Point, threshold);
}

/// <summary>The slots that like things fill one each: the children of one node, in order. A taken slot is hidden.</summary>
public sealed class PlacementSlots : BaseBehaviour
{
    public Node posItemGroup = null!;

    public IReadOnlyList<Node> Slots => posItemGroup.Children;

    public Node GetPosItemGroup() => posItemGroup;
}
