namespace Shipshape.Game;

/// <summary>A step done by dropping an item near a point in the world. Dropped anywhere else, it flies back.</summary>
public abstract class DragDropComponent : BaseAction, IPressHandler, IDragHandler
{
    protected const float TweenTime = 0.2f;

    private const float HeldScale = 1.1f;
    private const float Floor = -7;

    public bool canDrag = true;
    public Vector2 target;
    public Vector2 defaultPosition;
    public float defaultRotation;
    public Vector3 defaultScale = Vector3.One;

    protected Vector2 minMaxX = new(float.MinValue, float.MaxValue);
    protected Vector2 minMaxY = new(float.MinValue, float.MaxValue);
    protected Vector2 mousePosition;
    protected Vector2 mouseTouchOffset;
    protected bool isDragged;

    private int? pressedBy;

    // An item that is still snapping into place, or flying anywhere, takes no press: nor that press's drag or release.
    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        if (Transform.IsTweening || (pressedBy is { } other && other != e.PointerId && IsDown(other)))
            return;
        pressedBy = e.PointerId;
        OnPointerDown(e);
    }

    void IDragHandler.OnBeginDrag(PointerEvent e)
    {
        if (pressedBy == e.PointerId)
            OnBeginDrag(e);
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        if (pressedBy == e.PointerId)
            OnDrag(e);
    }

    void IPressHandler.OnPointerUp(PointerEvent e)
    {
        if (pressedBy != e.PointerId)
            return;
        pressedBy = null;
        // After a quick click the pick-up is still under way, and would pull the item off wherever it is put.
        if (canDrag)
            Transform.CompleteTweens();
        OnPointerUp(e);
    }

    /// <summary>Takes where and how it stands now as what to return to.</summary>
    public void LoadPosition() => (defaultPosition, defaultRotation, defaultScale) = (Transform.Point, Transform.Angle, Transform.LocalScale);

    protected virtual void OnPointerDown(PointerEvent e)
    {
        if (!canDrag)
            return;
        Sfx.Play(SoundType.Pick);
        mouseTouchOffset = GetMouseTouchOffset();
        mousePosition = GetMousePosition();
        Transform.MoveTo(mousePosition, TweenTime);
        Transform.RotateTo(0, TweenTime);
        Transform.ScaleTo(defaultScale * HeldScale, TweenTime);
    }

    protected virtual void OnBeginDrag(PointerEvent e)
    {
        if (!canDrag || Time.Scale == 0)
            return;
        isDragged = true;
        Transform.CompleteTweens();
    }

    protected virtual void OnDrag(PointerEvent e)
    {
        if (canDrag && Time.Scale != 0)
            UpdatePositionEditor();
    }

    protected virtual void OnPointerUp(PointerEvent e)
    {
        if (!canDrag)
            return;
        isDragged = false;
        OnPointerUpHandler(e);
    }

    /// <summary>Decides the drop. An accepted item is left where it fell, for the subclass to snap and lock.</summary>
    protected virtual void OnPointerUpHandler(PointerEvent e)
    {
        Transform.ScaleTo(defaultScale, TweenTime);
        if (IsCondition() && CanAction())
        {
            ActionWhenEnoughCondition();
            return;
        }
        canDrag = false;
        if (IsMoveToDefaultPosition())
            Transform.MoveTo(defaultPosition, TweenTime);
        Transform.RotateTo(defaultRotation, TweenTime).OnComplete(() => canDrag = true);
        ActiveWhenNotEnoughCondition();
    }

    protected virtual bool IsCondition() => Transform.Point.DistanceTo(target) < GetDistanceCondition();

    protected virtual Vector2 GetMouseTouchOffset() => Transform.Point - Input.WorldPoint;

    protected virtual float GetDistanceCondition() => 0.2f;

    protected virtual bool IsMoveToDefaultPosition() => true;

    protected virtual void ActionWhenEnoughCondition() => ActionCompleted();

    protected virtual void ActiveWhenNotEnoughCondition() { }

    protected Vector2 GetMousePosition() => DragBounds.Clamp(Input.WorldPoint + mouseTouchOffset, minMaxX, minMaxY);

    /// <summary>Follows the pointer, once a drag has begun.</summary>
    protected void UpdatePositionEditor()
    {
        if (isDragged)
            Transform.Point = mousePosition = GetMousePosition();
    }

    protected override void LoadComponents() => LoadPosition();

    protected override void OnFirstFrame() => (minMaxX, minMaxY) = DragBounds.Of(Camera.Main, Floor);

    private static bool IsDown(int finger) => Input.Touches.Any(touch => touch.FingerId == finger);
}
