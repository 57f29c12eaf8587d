namespace Shipshape.Game.Levels;

/// <summary>
/// A cleaning tool of the new-year room. Held, it sits under the finger, and its step's layer is rubbed there while the
/// step may act. Out of turn it goes home at the first movement with a frown. Its step is judged when it is put down.
/// </summary>
public abstract class BaseTool_LNY2025_001 : BaseBehaviour, IPressHandler, IDragHandler
{
    private const int HeldOrder = 50;
    private const float ReturnTime = 0.3f;
    private const float GrowTime = 1;
    private const float Floor = -6.5f;

    public required LunarNewYear2025_001 level;
    public SpriteRenderer spriteRenderer = null!;
    public Collider col2D = null!;
    public Vector2 defaultPosition;
    public int sortingOrderDefault;
    public bool isMouseDown;
    public bool isPlaySound;
    public Vector2 minMaxX, minMaxY;
    public Vector2 mousePos;
    public Camera mainCamera = null!;

    /// <summary>The loop that this tool has started and not yet stopped.</summary>
    private SoundType? looping;

    void IPressHandler.OnPointerDown(PointerEvent e) => OnPointerDown(e);

    void IDragHandler.OnDrag(PointerEvent e) => OnDrag(e);

    void IPressHandler.OnPointerUp(PointerEvent e) => OnPointerUp(e);

    public virtual void OnPointerDown(PointerEvent e)
    {
        Transform.KillTweens();
        UpdatePosition();
        Node.Order = HeldOrder;
        isMouseDown = true;
        Sfx.Play(SoundType.Pick);
        SetInputEnable(true);
        if (LoopsWhilePressed())
            StartLoop();
    }

    public virtual void OnDrag(PointerEvent e)
    {
        if (!isMouseDown)
            return;
        UpdatePosition();
        CheckCanAction();
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        if (isMouseDown)
        {
            Sfx.Play(SoundType.Place_001);
            SetInputEnable(false);
            CheckClean();
            MoveToDefaultPosition();
        }
        StopLoop();
    }

    /// <summary>A step of the room is done: the tools come and go in turn.</summary>
    public virtual void OnCompleteCleanAction_LNY2025_001(BaseAction step) { }

    public virtual Vector2 GetTouchOffset() => default;

    public virtual bool CanUseTool() => false;

    public virtual void MoveToDefaultPosition()
    {
        isMouseDown = false;
        Transform.MoveTo(defaultPosition, ReturnTime).OnComplete(() => Node.Order = sortingOrderDefault);
    }

    public virtual void CheckClean() { }

    public virtual void SetInputEnable(bool on) { }

    public virtual bool IsScratched() => true;

    /// <summary>Its looped sound while held.</summary>
    protected abstract SoundType LoopSound { get; }

    /// <summary>Whether a press starts the loop; by default only while the tool's step may act.</summary>
    protected virtual bool LoopsWhilePressed() => CanUseTool();

    /// <summary>Goes off the screen to the side, and is then put away.</summary>
    public void DoMoveX(float x, float duration, float delay) => StartRoutine(IEMoveX(x, duration, delay));

    /// <summary>Pops up into view, or vanishes while it waits for its turn.</summary>
    public void SetActive(bool on, float delay) => StartRoutine(on ? IEShow(delay) : IEHide(delay));

    public void UpdatePosition()
    {
        var point = Input.WorldPoint + GetTouchOffset();
        Transform.Point = mousePos = DragBounds.Clamp(point, minMaxX, minMaxY);
    }

    public void CheckCanAction()
    {
        if (!CanUseTool() && IsScratched())
            CancelClean();
    }

    public void CancelClean()
    {
        MoveToDefaultPosition();
        level.emoji.React(false);
    }

    public void CalcBounds() => (minMaxX, minMaxY) = DragBounds.Of(mainCamera, Floor);

    protected override void LoadComponents()
    {
        spriteRenderer = Node.Renderer;
        col2D = Node.Touchable();
        defaultPosition = Transform.Point;
        sortingOrderDefault = Node.Order;
    }

    protected override void OnEnable() => Listen(GameAction.OnCompleteCleanAction_LNY2025_001, OnCompleteCleanAction_LNY2025_001);

    protected override void OnFirstFrame()
    {
        mainCamera = Camera.Main;
        CalcBounds();
    }

    /// <summary>Put away while held, as when it leaves with the finger still on it, it gets no release: its loop ends here.</summary>
    protected override void OnDisable()
    {
        SetInputEnable(false);
        StopLoop();
    }

    private void StartLoop()
    {
        if (looping != null)
            return;
        looping = LoopSound;
        isPlaySound = true;
        Sfx.Loop(LoopSound);
    }

    private void StopLoop()
    {
        if (looping is { } sound)
            Sfx.Stop(sound);
        (looping, isPlaySound) = (null, false);
    }

    private IEnumerable<Wait> IEMoveX(float x, float duration, float delay)
    {
        col2D.Enabled = false;
        // A finger still on it lets go of it: it is on its way out.
        if (isMouseDown)
        {
            isMouseDown = false;
            SetInputEnable(false);
            StopLoop();
        }
        yield return Wait.Seconds(delay);
        Transform.KillTweens();
        Transform.MoveXTo(x, duration).WithEase(Ease.InBack).OnComplete(() => Node.SetActive(false));
    }

    private IEnumerable<Wait> IEShow(float delay)
    {
        yield return Wait.Seconds(delay);
        Transform.Scale = 0;
        spriteRenderer.Enabled = true;
        Transform.ScaleTo(1, GrowTime).WithEase(Ease.OutBack).OnComplete(() => col2D.Enabled = true);
    }

    private IEnumerable<Wait> IEHide(float delay)
    {
        yield return Wait.Seconds(delay);
        spriteRenderer.Enabled = false;
        col2D.Enabled = false;
    }
}

/// <summary>The broom: free from the start, and it swishes on every press, in turn or not.</summary>
public sealed class Broom_LNY2025_001 : BaseTool_LNY2025_001
{
    private const float OffLeft = -10;

    public required UseBroom_LNY2025_001 useBroom;

    public override bool CanUseTool() => useBroom.CanAction();

    public override void CheckClean() => useBroom.CheckClean();

    public override void SetInputEnable(bool on) => useBroom.SetInputEnabled(on && useBroom.CanAction());

    public override void OnCompleteCleanAction_LNY2025_001(BaseAction step)
    {
        if (step is UseMop_LNY2025_001)
            DoMoveX(OffLeft, ConstantInt.MoveOutOfScreenDuration_LNY2025_001, 0);
    }

    protected override SoundType LoopSound => SoundType.SweepBroom_000;

    protected override bool LoopsWhilePressed() => true;
}

/// <summary>The mop, which waits beside the broom until the floor is swept.</summary>
public sealed class Mop_LNY2025_001 : BaseTool_LNY2025_001
{
    private const float OffRight = 10;

    public required UseMop_LNY2025_001 useMop;

    public override bool CanUseTool() => useMop.CanAction();

    public override void CheckClean() => useMop.CheckClean();

    public override void SetInputEnable(bool on) => useMop.SetInputEnabled(on && useMop.CanAction());

    public override void OnCompleteCleanAction_LNY2025_001(BaseAction step)
    {
        if (step is UseMop_LNY2025_001)
            DoMoveX(OffRight, ConstantInt.MoveOutOfScreenDuration_LNY2025_001, 0);
    }

    protected override SoundType LoopSound => SoundType.Mop_LNY002;
}

/// <summary>The towel, hidden until the floor is clean; it pops up as the broom and the mop go.</summary>
public sealed class Towel_LNY2025_001 : BaseTool_LNY2025_001
{
    private const float OffLeft = -10;
    private const float ShowDelay = 0.75f;
    private const float LeaveDelay = 0.75f;

    public required UseTowel_LNY2025_001 useTowel;

    public override bool CanUseTool() => useTowel.CanAction();

    public override void CheckClean() => useTowel.CheckClean();

    public override void SetInputEnable(bool on) => useTowel.SetInputEnabled(on && useTowel.CanAction());

    public override void OnCompleteCleanAction_LNY2025_001(BaseAction step)
    {
        if (step is UseMop_LNY2025_001)
        {
            Sfx.Play(SoundType.Clean_000);
            SetActive(true, ShowDelay);
        }
        else if (step is UseTowel_LNY2025_001)
        {
            DoMoveX(OffLeft, ConstantInt.MoveOutOfScreenDuration_LNY2025_001, LeaveDelay);
        }
    }

    protected override SoundType LoopSound => SoundType.Towel_026;

    protected override void OnCreate() => SetActive(false, 0);
}

/// <summary>The paint roller, the last tool, which pops up once the sideboard is wiped.</summary>
public sealed class PaintRoller_LNY2025_001 : BaseTool_LNY2025_001
{
    private const float OffRight = 10;
    private const float ShowDelay = 1.125f;

    public required UsePaintRoller_LNY2025_001 usePaintRoller;

    public override bool CanUseTool() => usePaintRoller.CanAction();

    public override void CheckClean() => usePaintRoller.CheckClean();

    public override void SetInputEnable(bool on) => usePaintRoller.SetInputEnabled(on && usePaintRoller.CanAction());

    public override void OnCompleteCleanAction_LNY2025_001(BaseAction step)
    {
        if (step is UseTowel_LNY2025_001)
            SetActive(true, ShowDelay);
        else if (step is UsePaintRoller_LNY2025_001)
            DoMoveX(OffRight, ConstantInt.MoveOutOfScreenDuration_LNY2025_001, 0);
    }

    protected override SoundType LoopSound => SoundType.Brush_003;

    protected override void OnCreate() => SetActive(false, 0);
}
