namespace Shipshape.Game;

/// <summary>
/// A tool that jumps to the finger, works wherever it is held, and glides home when it is let go. Brought near its
/// target while its step may not be done, it is sent home at once and the player is told so.
/// </summary>
public abstract class HeldTool : BaseBehaviour, IPressHandler, IDragHandler
{
    /// <summary>Over everything in the level while in the hand.</summary>
    public const int HeldOrder = 50;

    public const float ReturnTime = 0.3f;

    /// <summary>It jumps to the finger as it is, and glides home.</summary>
    private static readonly HoldStyle Style = new() { LiftTime = 0, LiftScale = null, Upright = false, HomeTime = ReturnTime };

    protected bool isMouseDown;

    /// <summary>Where the finger last put it.</summary>
    protected Vector2 mousePos;

    /// <summary>The finger's hold on it, which keeps its rest, its finger and its bounds.</summary>
    protected readonly Hold hold;

    private IToolTarget? target;

    protected HeldTool() => hold = new(this, Style);

    /// <summary>Where it rests, in the world.</summary>
    public Vector2 defaultPosition { get => hold.Home.Point; set => hold.Home = hold.Home with { Point = value }; }

    public int sortingOrderDefault { get => hold.Home.Order; set => hold.Home = hold.Home with { Order = value }; }

    public bool IsHeld => isMouseDown;

    protected Vector2 minMaxX => hold.Bounds.MinMaxX;

    protected Vector2 minMaxY => hold.Bounds.MinMaxY;

    /// <summary>Whether its step may be done now. The gate sends it home while this is false.</summary>
    public abstract bool CanAction();

    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        if (isMouseDown || hold.Refuses(e) || !CanPickUp())
            return;
        Transform.KillTweens();
        BeforePick();
        hold.Style = Style with { LiftOrder = RaisesWhenHeld() ? HeldOrder : null, FromFinger = GetTouchOffset() };
        hold.Take(e);
        UpdatePosition();
        isMouseDown = true;
        OnPicked();
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        if (!isMouseDown || !hold.IsHolder(e))
            return;
        hold.Track(e);
        UpdatePosition();
        OnMoved();
        if (isMouseDown)
            CheckCanAction();
    }

    void IPressHandler.OnPointerUp(PointerEvent e)
    {
        if (!isMouseDown || !hold.IsHolder(e))
            return;
        hold.Track(e);
        Sfx.Play(SoundType.Place_001);
        OnReleased();
    }

    /// <summary>Sends it home: it is out of the hand at once, and back at its order when it arrives.</summary>
    public void MoveToDefaultPosition()
    {
        OnReturning();
        isMouseDown = false;
        hold.LetGo();
        if (RestoresOrderAtOnce())
            Node.Order = sortingOrderDefault;
        Transform.MoveTo(defaultPosition, ReturnTime).OnComplete(() =>
        {
            Node.Order = sortingOrderDefault;
            OnHome();
        });
    }

    /// <summary>Follows the finger, kept on the screen and clear of the overlay's buttons.</summary>
    public void UpdatePosition()
    {
        hold.Offset = GetTouchOffset();
        Transform.Point = mousePos = hold.Aim();
    }

    protected override void LoadComponents() => (defaultPosition, sortingOrderDefault) = (Transform.Point, Node.Order);

    protected override void OnFirstFrame() => hold.MeasureBounds();

    /// <summary>A hidden tool gets no release, and lets go of its finger.</summary>
    protected override void OnDisable()
    {
        isMouseDown = false;
        hold.LetGo();
    }

    /// <summary>Where the tool sits relative to the finger.</summary>
    protected virtual Vector2 GetTouchOffset() => default;

    protected virtual bool CanPickUp() => true;

    /// <summary>Whether it is drawn over everything while held.</summary>
    protected virtual bool RaisesWhenHeld() => true;

    protected virtual bool RestoresOrderAtOnce() => false;

    /// <summary>Whether it is where its step is done, for the gate. By default the level above it says.</summary>
    protected virtual bool IsNearTarget(Vector2 point) => Target.IsNearTarget(point);

    /// <summary>The reaction to a tool brought out of turn. By default the level above it reacts.</summary>
    protected virtual void ShowWrong() => Target.ShowWrong();

    private IToolTarget Target => target ??= Node.GetAbove<IToolTarget>()
        ?? throw new InvalidOperationException($"{Node.Path} is a held tool with no level above it that says where its target is.");

    /// <summary>The gate: out of turn and near the target, it goes home with a frown, and the rest of the gesture does nothing.</summary>
    protected virtual void CheckCanAction()
    {
        if (!CanAction() && IsNearTarget(Transform.Point))
            Cancel();
    }

    protected virtual void Cancel()
    {
        MoveToDefaultPosition();
        ShowWrong();
    }

    /// <summary>On a press, before it jumps to the finger.</summary>
    protected virtual void BeforePick() { }

    /// <summary>On a press, once it is in the hand.</summary>
    protected virtual void OnPicked() { }

    /// <summary>On each move in the hand, before the gate.</summary>
    protected virtual void OnMoved() { }

    /// <summary>When it is let go. By default it just goes home.</summary>
    protected virtual void OnReleased() => MoveToDefaultPosition();

    /// <summary>As it starts for home: loops and effects stop here.</summary>
    protected virtual void OnReturning() { }

    /// <summary>Back at rest.</summary>
    protected virtual void OnHome() { }
}

/// <summary>What a level's held tools are brought to: whether a point is near it, and how the level frowns at a tool out of turn.</summary>
public interface IToolTarget
{
    bool IsNearTarget(Vector2 point);

    void ShowWrong();
}
