namespace Shipshape.Game;

/// <summary>A step done by dragging a thing onto its place, which is its parent's origin. One is dragged at a time, game-wide.</summary>
public abstract class DragObject : BaseAction, IPressHandler, IDragHandler
{
    protected const float TweenTime = HoldStyle.TweenTime;

    private const float HeldScale = 1.1f;
    private const int HeldOrder = 50;

    /// <summary>How such a thing is held: the one drag, lifted to its held order and scale, upright.</summary>
    private static readonly HoldStyle DragStyle = new() { IsTheOneDrag = true, LiftOrder = HeldOrder, HeldScale = HeldScale };

    /// <summary>Announces the thing now being dragged, or nothing when its drag ends.</summary>
    public static Signal<DragObject?> OnDragObject = new();

    public Collider col2D = null!;
    public SpriteRenderer? spriteRenderer;
    public bool canDrag = true;

    protected Vector2 mousePosition;

    /// <summary>The holding finger as its last event showed it.</summary>
    protected Touch touch = Touch.None;

    /// <summary>The finger's hold on it, which keeps its rest, its finger and its bounds.</summary>
    protected readonly Hold hold;

    protected DragObject() => hold = new(this, new HoldStyle { IsTheOneDrag = true }) { SetsOrder = order => SetOrderInLayer(order) };

    /// <summary>
    /// How it is held in the hand: its order and scale there, whether it stands upright, and where it rides from the
    /// finger. A kind changes one of them with <c>base.Style with { ... }</c>; it is read at every press.
    /// </summary>
    protected virtual HoldStyle Style => DragStyle;

    /// <summary>The order that it rests at.</summary>
    public int sortingOrder { get => hold.Home.Order; set => hold.Home = hold.Home with { Order = value }; }

    public Vector2 startPosition { get => hold.Home.Point; set => hold.Home = hold.Home with { Point = value }; }

    public float startRotation { get => hold.Home.Angle; set => hold.Home = hold.Home with { Angle = value }; }

    protected Vector2 mouseTouchOffset { get => hold.Offset; set => hold.Offset = value; }

    protected Vector2 minMaxX => hold.Bounds.MinMaxX;

    protected Vector2 minMaxY => hold.Bounds.MinMaxY;

    protected int fingerId => hold.Finger;

    protected static DragObject? currentDrag => Hold.Current?.Owner as DragObject;

    protected bool IsHeld => hold.IsHeld;

    /// <summary>Whether a finger holds it now, as others see it.</summary>
    public bool IsTaken => hold.IsHeld;

    /// <summary>Whether this release is the holding finger's, so that a level's own work on letting go is done once.</summary>
    protected bool IsReleaseOfHolder(PointerEvent e) => IsCanDrag() && hold.IsHolder(e);

    public virtual void SetOrderInLayer(int order) => Node.Order = order;

    public virtual void SetDefaultTransform() => (Transform.LocalPoint, Transform.Scale, Transform.LocalAngle) = (default, 1, 0);

    // Until the snap of an accepted drop has ended and been counted, a press on it is no press at all.
    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        if (hold.Refuses(e))
            return;
        if (!hold.IsHeld)
            hold.IsInPlace = IsActionCompleted();
        OnPointerDown(e);
        if (hold.IsHolder(e))
            CueDrop();
    }

    void IDragHandler.OnBeginDrag(PointerEvent e)
    {
        if (IsCanDrag() && hold.IsHolder(e))
            Transform.CompleteTweens();
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        if (hold.IsRefused(e))
            return;
        OnDrag(e);
        if (hold.IsHolder(e))
            CueDrop();
    }

    void IPressHandler.OnPointerUp(PointerEvent e)
    {
        if (hold.IsRefused(e))
            return;
        // After a quick click the pick-up is still under way, and would pull the thing off wherever it is put.
        // A thing carried above the finger counts where the finger lets go as well as where it is drawn.
        if (hold.IsHolder(e))
        {
            Transform.CompleteTweens();
            hold.Track(e);
            hold.KeepInside();
            hold.Cue.Hide();
            hold.SettleForDrop(wouldTakeAt ??= WouldTakeAt, placeUnderFinger ??= PlaceUnderFinger);
        }
        OnPointerUp(e);
    }

    protected virtual void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        hold.Style = hold.Style with { LiftOrder = MaxSortingOrder(), HeldScale = OnDownScale(), Upright = OnOffRotate() };
        hold.Take(e);
        touch = TouchOf(e, TouchPhase.Began);
        mouseTouchOffset = GetMouseTouchOffset();
        mousePosition = GetMousePosition();
        Transform.CompleteTweens();
        hold.Lift(mousePosition, scaleOf: Vector3.One);
        SetCurrentDrag();
    }

    protected virtual void OnDrag(PointerEvent e)
    {
        if (!IsCanDrag() || !hold.IsHolder(e) || Time.Scale == 0)
            return;
        hold.Track(e);
        touch = TouchOf(e, TouchPhase.Moved);
        Transform.Point = mousePosition = GetMousePosition();
    }

    protected virtual void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        hold.Track(e);
        touch = TouchOf(e, TouchPhase.Ended);
        Transform.ScaleTo(OnUpScale(), TweenTime);
        if (IsCondition() && CanAction())
        {
            hold.Lock();
            DoActionIfConditionMet();
        }
        else
        {
            DoActionIfConditionNotMet();
        }
        ClearCurrentDrag();
    }

    /// <summary>Whether it turns upright while held.</summary>
    protected bool OnOffRotate() => Style.Upright;

    protected float OnDownScale() => Style.HeldScale ?? 1;

    /// <summary>Its size as it is let go: full size, unless its style has it lie smaller where nothing takes it.</summary>
    protected virtual Vector3 OnUpScale() => Style.LooseScale == 1 || IsCondition() && CanAction() ? Vector3.One : new(Style.LooseScale);

    // The knobs below read the style; a kind sets them there, in its Style, rather than overriding them.
    protected int MaxSortingOrder() => Style.LiftOrder ?? HeldOrder;

    /// <summary>How near its place it must be dropped.</summary>
    protected float GetThreshold() => Style.Reach;

    /// <summary>Whether a drop that no place takes leaves it lying where it fell, as its kind is let go anywhere.</summary>
    public bool StaysWhereLetGo => Style.StaysWhereLetGo;

    /// <summary>Whether a failed drop sends it back, rather than leaving it where it fell.</summary>
    protected bool IsMoveToStartPosition() => Style.GoesHome;

    protected virtual bool IsCanDrag() => currentDrag is null ? canDrag : currentDrag == this;

    protected virtual bool IsCondition() => Transform.LocalPoint.Length() < GetThreshold();

    /// <summary>
    /// Where a release now would put it, or none: the very test that the release makes, so that the glow on its place
    /// and the rule cannot disagree.
    /// </summary>
    protected virtual Vector2? WouldTakeAt() => ShowsDropCue && IsCanDrag() && IsCondition() && CanAction() ? DropPlace : null;

    /// <summary>Where it goes when it is taken: its parent's origin.</summary>
    protected virtual Vector2 DropPlace => Node.Parent?.Point ?? default;

    /// <summary>The place nearest to it that it could go to, for telling a near miss; none for a tool.</summary>
    protected virtual Vector2? NearestPlace => ShowsDropCue ? DropPlace : null;

    /// <summary>Whether it is dropped onto a place at all; a tool that works while held is not, and shows no glow.</summary>
    protected virtual bool ShowsDropCue => true;

    /// <summary>How large the glow on its place is: the reach of its test.</summary>
    protected virtual float CueRadius => GetThreshold();

    private Func<Vector2?>? wouldTakeAt, placeUnderFinger;

    private void CueDrop() => hold.ShowTarget(hold.WouldTake(wouldTakeAt ??= WouldTakeAt, placeUnderFinger ??= PlaceUnderFinger), CueRadius);

    /// <summary>
    /// A place over whose outline the finger is, or none: a drop counts where the finger lets go over the place's
    /// drawing, which is the thing's own shape drawn there.
    /// </summary>
    protected virtual Vector2? PlaceUnderFinger() => NearestPlace is { } place && hold.IsFingerOverItAt(place) ? place : null;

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
        else if (!hold.StaysAfterRefusal(Style, NearestPlace, startRotation))
            back.Join(hold.GoBack(TweenTime));
        SetOrderInLayer(sortingOrder);
    }

    protected Vector2 GetMouseTouchOffset() => Style.FromFinger ?? Transform.Point - hold.FingerPoint;

    protected virtual Vector2 GetMousePosition() => hold.Aim();

    protected virtual void LoadSortingOrder() => sortingOrder = Node.Order;

    protected int GetFingedId(PointerEvent e) => IsHeld ? fingerId : e.PointerId;

    /// <summary>The holding finger as its last event showed it, or none while nothing holds it.</summary>
    protected Touch GetTouch() => IsHeld ? touch : Touch.None;

    protected void SetCurrentDrag() => OnDragObject.Raise(this);

    /// <summary>Lets go, and ends the one drag if it is this thing's. Another thing's drag is that thing's to end.</summary>
    protected void ClearCurrentDrag()
    {
        bool ends = currentDrag == this;
        if (ends)
            Hold.EndCurrent();
        hold.LetGo();
        if (ends)
            OnDragObject.Raise(null);
    }

    private static Touch TouchOf(PointerEvent e, TouchPhase phase) => new(e.PointerId, e.Position, e.Delta, phase);

    protected override void LoadComponents()
    {
        col2D = Node.GetBelow<Collider>(includeInactive: true)!;
        spriteRenderer ??= Node.GetBelow<SpriteRenderer>();
        LoadSortingOrder();
    }

    protected override void OnCreate() => (startPosition, startRotation) = (Transform.Point, Transform.LocalAngle);

    protected override void OnFirstFrame() => hold.MeasureBounds();

    /// <summary>A hidden thing gets no release, and must not go on holding the one drag.</summary>
    protected override void OnDisable()
    {
        if (IsHeld || currentDrag == this)
            ClearCurrentDrag();
    }
}
