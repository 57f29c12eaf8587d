namespace Shipshape.Game;

/// <summary>A step done by dragging a thing onto its place, which is its parent's origin. One is dragged at a time, game-wide.</summary>
public abstract class DragObject : BaseAction, IPressHandler, IDragHandler
{
    protected const float TweenTime = 0.2f;

    private const float Floor = -6.5f;

    /// <summary>Announces the thing now being dragged, or nothing when its drag ends.</summary>
    public static Signal<DragObject?> OnDragObject = new();

    public Collider col2D = null!;
    public SpriteRenderer? spriteRenderer;

    /// <summary>The order that it rests at.</summary>
    public int sortingOrder;

    public Vector2 startPosition;
    public float startRotation;
    public bool canDrag = true;

    protected Vector2 mousePosition;
    protected Vector2 mouseTouchOffset;
    protected Vector2 minMaxX;
    protected Vector2 minMaxY;
    protected int fingerId = -1;
    protected Touch touch = Touch.None;

    private bool wasAccepted;
    private bool ignoresPress;

    protected static DragObject? currentDrag { get; private set; }

    protected bool IsHeld => fingerId >= 0;

    /// <summary>Whether this release is the holding finger's, so that a level's own work on letting go is done once.</summary>
    protected bool IsReleaseOfHolder(PointerEvent e) => IsCanDrag() && e.PointerId == fingerId;

    public virtual void SetOrderInLayer(int order) => Node.Order = order;

    public virtual void SetDefaultTransform() => (Transform.LocalPoint, Transform.Scale, Transform.LocalAngle) = (default, 1, 0);

    // Until the snap of an accepted drop has ended and been counted, a press on it is no press at all.
    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        ignoresPress = wasAccepted && Transform.IsTweening;
        if (ignoresPress)
            return;
        wasAccepted = false;
        OnPointerDown(e);
    }

    void IDragHandler.OnBeginDrag(PointerEvent e)
    {
        if (IsCanDrag() && IsHeld)
            Transform.CompleteTweens();
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        if (!ignoresPress)
            OnDrag(e);
    }

    void IPressHandler.OnPointerUp(PointerEvent e)
    {
        if (ignoresPress)
            return;
        // After a quick click the pick-up is still under way, and would pull the thing off wherever it is put.
        if (e.PointerId == fingerId)
            Transform.CompleteTweens();
        OnPointerUp(e);
    }

    protected virtual void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        fingerId = GetFingedId(e);
        touch = GetTouch();
        SetOrderInLayer(MaxSortingOrder());
        Sfx.Play(SoundType.Pick);
        mouseTouchOffset = GetMouseTouchOffset();
        mousePosition = GetMousePosition();
        Transform.CompleteTweens();
        Transform.MoveTo(mousePosition, TweenTime);
        if (OnOffRotate())
            Transform.RotateLocalTo(0, TweenTime);
        Transform.ScaleTo(OnDownScale(), TweenTime);
        SetCurrentDrag();
    }

    protected virtual void OnDrag(PointerEvent e)
    {
        if (!IsCanDrag() || !IsHeld || Time.Scale == 0)
            return;
        touch = GetTouch();
        Transform.Point = mousePosition = GetMousePosition();
    }

    protected virtual void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        touch = GetTouch();
        Transform.ScaleTo(OnUpScale(), TweenTime);
        wasAccepted = IsCondition() && CanAction();
        if (wasAccepted)
            DoActionIfConditionMet();
        else
            DoActionIfConditionNotMet();
        ClearCurrentDrag();
    }

    /// <summary>Whether it turns upright while held.</summary>
    protected virtual bool OnOffRotate() => true;

    protected virtual float OnDownScale() => 1.1f;

    protected virtual Vector3 OnUpScale() => Vector3.One;

    protected virtual int MaxSortingOrder() => 50;

    /// <summary>How near its place it must be dropped.</summary>
    protected virtual float GetThreshold() => 0.2f;

    /// <summary>Whether a failed drop sends it back, rather than leaving it where it fell.</summary>
    protected virtual bool IsMoveToStartPosition() => false;

    protected virtual bool IsCanDrag() => currentDrag is null ? canDrag : currentDrag == this;

    protected virtual bool IsCondition() => Transform.LocalPoint.Length() < GetThreshold();

    protected virtual void DoActionIfConditionMet()
    {
        var snap = Tween.Sequence().Join(Transform.MoveLocalTo(default, TweenTime));
        if (OnOffRotate())
            snap.Join(Transform.RotateLocalTo(0, TweenTime));
        snap.OnComplete(ActionCompleted);
    }

    protected virtual void DoActionIfConditionNotMet()
    {
        var back = Tween.Sequence();
        if (OnOffRotate())
            back.Join(Transform.RotateLocalTo(startRotation, TweenTime));
        if (IsMoveToStartPosition())
            back.Join(Transform.MoveTo(startPosition, TweenTime));
        SetOrderInLayer(sortingOrder);
    }

    protected virtual Vector2 GetMouseTouchOffset() => Transform.Point - touch.WorldPoint;

    protected virtual Vector2 GetMousePosition() => DragBounds.Clamp(touch.WorldPoint + mouseTouchOffset, minMaxX, minMaxY);

    protected virtual void LoadSortingOrder() => sortingOrder = Node.Order;

    protected int GetFingedId(PointerEvent e) => IsHeld ? fingerId : e.PointerId;

    protected Touch GetTouch()
    {
        for (int i = 0; i < Input.Touches.Count; i++)
            if (Input.Touches[i].FingerId == fingerId)
                return Input.Touches[i];
        return Touch.None;
    }

    protected void SetCurrentDrag() => OnDragObject.Raise(currentDrag = this);

    /// <summary>Lets go. Another thing's drag is ended only if no finger is left on the screen.</summary>
    protected void ClearCurrentDrag()
    {
        if (currentDrag == this || Input.Touches.Count == 0)
            OnDragObject.Raise(currentDrag = null);
        fingerId = -1;
    }

    protected override void LoadComponents()
    {
        col2D = Node.GetBelow<Collider>(includeInactive: true)!;
        spriteRenderer ??= Node.GetBelow<SpriteRenderer>();
        LoadSortingOrder();
    }

    protected override void OnCreate() => (startPosition, startRotation) = (Transform.Point, Transform.LocalAngle);

    protected override void OnFirstFrame() => (minMaxX, minMaxY) = DragBounds.Of(Camera.Main, Floor);

    /// <summary>A hidden thing gets no release, and must not go on holding the one drag.</summary>
    protected override void OnDisable()
    {
        if (IsHeld || currentDrag == this)
            ClearCurrentDrag();
    }
}
