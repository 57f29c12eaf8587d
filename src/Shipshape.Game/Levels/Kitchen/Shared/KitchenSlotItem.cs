namespace Shipshape.Game.Levels;

/// <summary>
/// A kitchen thing of which a dish takes several alike: let go inside its group's area, it goes to the first free place
/// of the group near it, and that place is used up. The place it would take glows while it is carried.
/// </summary>
public abstract class KitchenSlotItem : KitchenItem
{
    private const float SnapTime = 0.2f;

    /// <summary>The area that takes the group's things.</summary>
    public Collider colGroup = null!;

    /// <summary>The place found for the drop now under way, or none.</summary>
    public Node? childTransform;

    /// <summary>Whose children are the places; a used place is hidden.</summary>
    protected abstract Node Slots { get; }

    /// <summary>How near a free place it must be let go.</summary>
    protected virtual float GetThresholdChild() => GetThreshold();

    /// <summary>
    /// Finds the first free place in reach, in the order the group lists them. What is laid rides under the group too,
    /// and is never a place itself.
    /// </summary>
    public virtual Node? LoadChildTransform() =>
        childTransform = FreeSlots.FirstShownWithin(Slots, Transform.Point, GetThresholdChild(), IsPlace);

    private static bool IsPlace(Node place) => place.Get<KitchenSlotItem>() is null;

    /// <summary>Uses up the place just taken.</summary>
    public virtual void CheckActiveSelfPosItem() => childTransform?.SetActive(false);

    /// <summary>Inside the area, with a free place in reach. The place found is kept for the release.</summary>
    protected override bool IsCondition() => colGroup.Contains(Transform.Point) && LoadChildTransform() is not null;

    protected override Vector2 DropPlace => childTransform?.Point ?? base.DropPlace;

    protected override float CueRadius => 0.6f;

    // A place found by an earlier drop is forgotten at once: a tap on a laid thing must not count it again.
    protected override void OnPointerDown(PointerEvent e)
    {
        childTransform = null;
        base.OnPointerDown(e);
    }

    protected override void DoActionIfConditionMet()
    {
        var place = childTransform!;
        Tween.Sequence()
            .Join(Transform.MoveTo(place.Point, SnapTime))
            .Join(Transform.RotateLocalTo(0, SnapTime))
            .Join(Transform.ScaleTo(1, SnapTime));
        OnOffCol2D(true);
        ActionCompleted();
        CheckActiveSelfPosItem();
        childTransform = null;
    }
}
