namespace Shipshape.Game.Levels;

/// <summary>A bottle, a jar or a box. Let go on its own shelf near a free place, it stands there; anywhere else it goes back.</summary>
public sealed class Level020_Item : DragDropComponent
{
    private const int HeldOrder = 100;

    /// <summary>Closer than this, squared, it stands exactly on its place.</summary>
    private const float OnPlace = 1e-10f;

    private const float SlotReach = 0.7f;

    public SpriteRenderer? sprite;

    /// <summary>Its shelf's area, which is the only place that takes it.</summary>
    public required Collider colGroup;

    public Collider col2D = null!;

    /// <summary>The place that it would go to, if it were let go now; none while it moves.</summary>
    private Node? targetPos;

    /// <summary>It stands in a place.</summary>
    public bool isUsed;

    public int sortingOrder;

    private Level020_Group Group => Node.Parent!.Require<Level020_Group>();

    public void SetTargetPos(Node? slot) => targetPos = slot;

    public Node? GetTargetPos() => targetPos;

    public void OnOffBoxCol2D(bool enabled) => col2D.Enabled = enabled;

    public void ChangeSpriteOrderInLayer(int order) => Node.Order = order;

    /// <summary>Standing exactly on its place, it is placed, counted and can no longer be taken; otherwise it is loose.</summary>
    public void CheckPosTransform()
    {
        if (targetPos is not null && Vector2.DistanceSquared(Transform.Point, targetPos.Point) < OnPlace)
        {
            isUsed = true;
            OnOffBoxCol2D(false);
            ActionCompleted();
            ChangeSpriteOrderInLayer(0);
        }
        else
        {
            OnOffBoxCol2D(true);
            isUsed = false;
        }
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        col2D = Node.Touchable();
        sprite ??= Node.Get<SpriteRenderer>();
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!canDrag)
            return;
        base.OnPointerDown(e);
        ChangeSpriteOrderInLayer(HeldOrder);
        targetPos = null;
    }

    protected override void OnDrag(PointerEvent e)
    {
        if (!canDrag)
            return;
        base.OnDrag(e);
        targetPos = null;
        if (IsCondition())
            Group.CheckPosItem(this);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!canDrag)
            return;
        bool isOnShelf = IsCondition();
        bool isOnAnotherShelf = !isOnShelf && IsOnAnotherShelf();
        base.OnPointerUp(e);
        Sfx.Play(SoundType.Place_001);
        if (isOnShelf)
            Group.CheckRemoveTargetPosList(this);
        if (targetPos is null)
            ChangeSpriteOrderInLayer(sortingOrder);
        if (isOnAnotherShelf)
            ((Level020_ArrangeBottlesJarsBoxes)baseLevel).ReactToWrongShelf();
    }

    protected override bool IsCondition() => colGroup.Contains(Transform.Point);

    /// <summary>Jumps into the place found for it, or goes back if its shelf has no free place near.</summary>
    protected override void ActionWhenEnoughCondition()
    {
        if (IsCondition() && targetPos is not null)
        {
            Transform.Point = targetPos.Point;
            CheckPosTransform();
        }
        else
        {
            targetPos = null;
            Transform.MoveTo(defaultPosition, TweenTime);
        }
    }

    protected override Vector2? WouldTakeAt() => canDrag && IsCondition() && CanAction() ? targetPos?.Point : null;

    protected override Vector2? NearestPlace => targetPos?.Point;

    protected override float CueRadius => SlotReach;

    private bool IsOnAnotherShelf() =>
        baseLevel.Actions.OfType<Level020_Item>().Any(other => other.colGroup != colGroup && other.colGroup.Contains(Transform.Point));
}
