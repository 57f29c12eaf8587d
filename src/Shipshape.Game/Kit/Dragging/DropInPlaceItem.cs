namespace Shipshape.Game;

/// <summary>
/// A thing whose place is its parent's origin. Let go near it, it settles there beneath every loose thing and can be
/// taken no more; let go anywhere else, it turns back to its tilt and lies where it fell. Loose, things lie on one
/// another in the order of their places.
/// </summary>
public abstract class DropInPlaceItem : DragObject
{
    private const float PlaceReach = 0.5f;

    /// <summary>Its tilt while loose, which it turns back to whenever it is let go out of place; it is tilted at once.</summary>
    public virtual void SetRotate(float angle) => (startRotation, Transform.LocalAngle) = (angle, angle);

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        col2D.Enabled = false;
    }

    /// <summary>The later its place among its neighbours, the higher it lies while loose.</summary>
    protected override void LoadSortingOrder() => sortingOrder = Node.Parent!.SiblingIndex + 1;

    protected override HoldStyle Style => base.Style with { Reach = PlaceReach };

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetOrderInLayer(sortingOrder);
    }

    // Only the finger that holds it lets it go. A thing let go on its place can no longer be taken, not even mid-glide.
    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        Sfx.Play(SoundType.Place_001);
        if (IsCondition())
            col2D.Enabled = false;
        base.OnPointerUp(e);
    }

    protected override void DoActionIfConditionMet()
    {
        base.DoActionIfConditionMet();
        SetOrderInLayer(0);
    }
}
