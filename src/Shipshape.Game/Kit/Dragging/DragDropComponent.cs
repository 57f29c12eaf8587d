namespace Shipshape.Game;

/// <summary>A step done by dropping an item near a point in the world. Dropped anywhere else, it flies back.</summary>
public abstract class DragDropComponent : BaseAction, IPressHandler, IDragHandler
{
    protected const float TweenTime = HoldStyle.TweenTime;

    /// <summary>These items may go a little lower than other dragged things.</summary>
    private const float Floor = DragBounds.Floor - 0.5f;

    /// <summary>How such an item handles: an item still snapping into place, or flying anywhere, takes no press.</summary>
    private static readonly HoldStyle ItemStyle = new() { Floor = Floor, LockedWhileMoving = true, GoesHome = true };

    public bool canDrag = true;
    public Vector2 target;

    protected Vector2 mousePosition;
    protected bool isDragged;

    /// <summary>The finger's hold on it, which keeps its rest, its finger and its bounds.</summary>
    protected readonly Hold hold;

    protected DragDropComponent() => hold = new(this, ItemStyle) { Home = new(default, 0, Vector3.One, 0) };

    public Vector2 defaultPosition { get => hold.Home.Point; set => hold.Home = hold.Home with { Point = value }; }

    public float defaultRotation { get => hold.Home.Angle; set => hold.Home = hold.Home with { Angle = value }; }

    public Vector3 defaultScale { get => hold.Home.Scale; set => hold.Home = hold.Home with { Scale = value }; }

    protected Vector2 minMaxX => hold.Bounds.MinMaxX;

    protected Vector2 minMaxY => hold.Bounds.MinMaxY;

    protected Vector2 mouseTouchOffset { get => hold.Offset; set => hold.Offset = value; }

    // The press, its drag and its release are the holding finger's alone.
    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        if (hold.Refuses(e))
            return;
        if (!hold.IsHeld)
            hold.IsInPlace = IsActionCompleted();
        hold.Grab(e);
        OnPointerDown(e);
        CueDrop();
    }

    void IDragHandler.OnBeginDrag(PointerEvent e)
    {
        if (hold.IsHolder(e))
            OnBeginDrag(e);
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        if (!hold.IsHolder(e))
            return;
        hold.Track(e);
        OnDrag(e);
        CueDrop();
    }

    void IPressHandler.OnPointerUp(PointerEvent e)
    {
        if (!hold.Release(e))
            return;
        // After a quick click the pick-up is still under way, and would pull the item off wherever it is put.
        if (canDrag)
            Transform.CompleteTweens();
        hold.KeepInside();
        // An item carried above the finger counts where the finger lets go as well as where it is drawn.
        hold.SettleForDrop(wouldTakeAt ??= WouldTakeAt, placeUnderFinger ??= PlaceUnderFinger);
        OnPointerUp(e);
    }

    /// <summary>Takes where and how it stands now as what to return to.</summary>
    public void LoadPosition() => hold.RecordHome();

    protected virtual void OnPointerDown(PointerEvent e)
    {
        if (!canDrag)
            return;
        hold.Take(e);
        mouseTouchOffset = GetMouseTouchOffset();
        mousePosition = GetMousePosition();
        hold.Lift(mousePosition);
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
        if (IsCondition() && CanAction())
        {
            Transform.ScaleTo(defaultScale, TweenTime);
            ActionWhenEnoughCondition();
            return;
        }
        canDrag = false;
        var back = IsMoveToDefaultPosition() ? hold.SendHome(restoresOrder: false)
            : hold.StaysAfterRefusal(Style, NearestPlace, defaultRotation) ? hold.SendHome(movesPoint: false, restoresOrder: false)
            : hold.SendBack(restoresOrder: false);
        back.OnComplete(() => canDrag = true);
        ActiveWhenNotEnoughCondition();
    }

    /// <summary>
    /// Where a release now would put it, or none: the very test that the release makes, so that the glow on its place
    /// and the rule cannot disagree. An item whose test takes what it finds shows no glow.
    /// </summary>
    protected virtual Vector2? WouldTakeAt() => ShowsDropCue && canDrag && IsCondition() && CanAction() ? target : null;

    /// <summary>Whether its test is free of effects, so that it may be asked while the item is carried.</summary>
    protected virtual bool ShowsDropCue => true;

    /// <summary>The place nearest to it that it could go to, for telling a near miss; none if it has no place of its own.</summary>
    protected virtual Vector2? NearestPlace => target;

    /// <summary>How large the glow on its place is: the reach of its test.</summary>
    protected virtual float CueRadius => GetDistanceCondition();

    protected virtual bool IsCondition() => Transform.Point.DistanceTo(target) < GetDistanceCondition();

    // These read the style; a kind sets them there, in its Style, rather than overriding them.
    protected Vector2 GetMouseTouchOffset() => Style.FromFinger ?? Transform.Point - hold.FingerPoint;

    /// <summary>How near its target it must be dropped.</summary>
    protected float GetDistanceCondition() => Style.Reach;

    /// <summary>Whether a drop that no place takes leaves it lying where it fell, as its kind is let go anywhere.</summary>
    public bool StaysWhereLetGo => Style.StaysWhereLetGo;

    /// <summary>Whether a refused drop flies back to where it rests, rather than staying where it fell.</summary>
    protected bool IsMoveToDefaultPosition() => Style.GoesHome;

    protected virtual void ActionWhenEnoughCondition() => ActionCompleted();

    protected virtual void ActiveWhenNotEnoughCondition() { }

    protected Vector2 GetMousePosition() => hold.Aim();

    /// <summary>Follows the pointer, once a drag has begun.</summary>
    protected void UpdatePositionEditor()
    {
        if (isDragged)
            Transform.Point = mousePosition = GetMousePosition();
    }

    private Func<Vector2?>? wouldTakeAt, placeUnderFinger;

    private void CueDrop() => hold.ShowTarget(hold.IsHeld ? hold.WouldTake(wouldTakeAt ??= WouldTakeAt, placeUnderFinger ??= PlaceUnderFinger) : null, CueRadius);

    /// <summary>Its place, when the finger is over the outline of it drawn there: a drop counts where the finger lets go.</summary>
    private Vector2? PlaceUnderFinger() => NearestPlace is { } place && hold.IsFingerOverItAt(place) ? place : null;

    /// <summary>How it handles, beyond its floor.</summary>
    protected virtual HoldStyle Style => ItemStyle;

    /// <summary>The lowest that it may be dragged.</summary>
    protected virtual float DragFloor => Floor;

    protected override void LoadComponents()
    {
        hold.Style = Style;
        LoadPosition();
    }

    protected override void OnFirstFrame()
    {
        hold.Style = Style with { Floor = DragFloor };
        hold.MeasureBounds();
    }

    /// <summary>A hidden item gets no release, and lets go of its finger.</summary>
    protected override void OnDisable() => hold.LetGo();
}
