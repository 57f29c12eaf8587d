namespace Shipshape.Game;

/// <summary>
/// A tool that jumps to the finger, works wherever it is held, and glides home when it is let go. Brought near its
/// target while its step may not be done, it is sent home at once and the player is told so.
/// </summary>
public abstract class HeldTool : HeldThing
{
    /// <summary>Over everything in the level while in the hand.</summary>
    public const int HeldOrder = 50;

    public const float ReturnTime = 0.3f;

    /// <summary>It jumps to the finger as it is, and glides home; letting go of it is heard.</summary>
    private static readonly HoldStyle ToolStyle = new()
    {
        LiftTime = 0,
        HeldScale = null,
        Upright = false,
        HomeTime = ReturnTime,
        PlaceSound = SoundType.Place_001,
    };

    protected bool isMouseDown;

    /// <summary>Where the finger last put it.</summary>
    protected Vector2 mousePos;

    private IToolTarget? target;

    /// <summary>Where it rests, in the world.</summary>
    public Vector2 defaultPosition { get => hold.Home.Point; set => hold.Home = hold.Home with { Point = value }; }

    public int sortingOrderDefault { get => hold.Home.Order; set => hold.Home = hold.Home with { Order = value }; }

    public bool IsHeld => isMouseDown;

    protected Vector2 minMaxX => hold.Bounds.MinMaxX;

    protected Vector2 minMaxY => hold.Bounds.MinMaxY;

    protected override HoldStyle Style => ToolStyle with { LiftOrder = RaisesWhenHeld() ? HeldOrder : null, FromFinger = GetTouchOffset() };

    /// <summary>Whether its step may be done now. The gate sends it home while this is false.</summary>
    public abstract bool CanAction();

    /// <summary>Sends it home: it is out of the hand at once, and back at its order when it arrives.</summary>
    public void MoveToDefaultPosition()
    {
        OnReturning();
        isMouseDown = false;
        Drop();
        if (RestoresOrderAtOnce())
            Carried.Node.Order = sortingOrderDefault;
        Carried.MoveTo(defaultPosition, hold.Style.HomeTime).OnComplete(() =>
        {
            Carried.Node.Order = sortingOrderDefault;
            OnHome();
        });
    }

    /// <summary>
    /// Out of the hand where it is, as when it is taken away with the finger still on it: the rest of that finger's
    /// gesture moves it no more, and no release follows.
    /// </summary>
    public virtual void LetGo()
    {
        isMouseDown = false;
        Drop();
    }

    /// <summary>Follows the finger, kept on the screen and clear of the overlay's buttons.</summary>
    public void UpdatePosition()
    {
        hold.Offset = GetTouchOffset();
        Carried.Point = mousePos = hold.Aim();
    }

    protected override bool CanTake() => !isMouseDown && CanPickUp();

    /// <summary>
    /// Pressed while it may not be picked up, it wobbles where it lies, so that the press reads as a no rather than a
    /// miss; out of turn, the level frowns as it does at a tool brought to its target too soon. One already on the move
    /// shows it is busy by moving, and one in the hand is not pressed again.
    /// </summary>
    protected override void OnTurnedDown()
    {
        if (isMouseDown || Carried.IsTweening)
            return;
        TurnCue.Wobble(Carried);
        if (!CanAction())
            ShowWrong();
    }

    protected override void OnTaken()
    {
        Carried.KillTweens();
        BeforePick();
        UpdatePosition();
        isMouseDown = true;
        OnPicked();
    }

    protected override void OnCarried()
    {
        UpdatePosition();
        OnMoved();
        if (isMouseDown)
            CheckCanAction();
    }

    /// <summary>Out of the hand as the finger lifts, whether it goes home or stays where it was let go.</summary>
    protected override void OnLetGo()
    {
        isMouseDown = false;
        OnReleased();
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        (defaultPosition, sortingOrderDefault) = (Carried.Point, Carried.Node.Order);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isMouseDown = false;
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
        if (!CanAction() && IsNearTarget(Carried.Point))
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
