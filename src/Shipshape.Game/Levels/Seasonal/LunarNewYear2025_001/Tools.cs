namespace Shipshape.Game.Levels;

/// <summary>
/// A cleaning tool of the new-year room. Held, it sits under the finger, and its step's layer is rubbed there while the
/// step may act. Out of turn it goes home at the first movement with a frown. Its step is judged when it is put down.
/// Tools come into the room and leave it in turn.
/// </summary>
public abstract class BaseTool_LNY2025_001 : ScratchTool
{
    private const float GrowTime = 1;

    public required LunarNewYear2025_001 level;
    public SpriteRenderer spriteRenderer = null!;
    public Collider col2D = null!;

    /// <summary>A step of the room is done: the tools come and go in turn.</summary>
    public virtual void OnCompleteCleanAction_LNY2025_001(BaseAction step) { }

    /// <summary>Goes off the screen to the side, and is then put away.</summary>
    public void DoMoveX(float x, float duration, float delay) => StartRoutine(IEMoveX(x, duration, delay));

    /// <summary>Pops up into view, or vanishes while it waits for its turn.</summary>
    public void SetActive(bool on, float delay) => StartRoutine(on ? IEShow(delay) : IEHide(delay));

    /// <summary>Out of turn, the first movement anywhere sends it home.</summary>
    protected override bool IsNearTarget(Vector2 point) => true;

    protected override void ShowWrong() => level.emoji.React(false);

    protected override void LoadComponents()
    {
        base.LoadComponents();
        spriteRenderer = Node.Renderer;
        col2D = Node.Touchable();
    }

    protected override void OnEnable() => Listen(GameAction.OnCompleteCleanAction_LNY2025_001, OnCompleteCleanAction_LNY2025_001);

    private IEnumerable<Wait> IEMoveX(float x, float duration, float delay)
    {
        col2D.Enabled = false;
        // A finger still on it lets go of it: it is on its way out.
        LetGo();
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

    public override IToolStep Step => useBroom;

    public override void OnCompleteCleanAction_LNY2025_001(BaseAction step)
    {
        if (step is UseMop_LNY2025_001)
            DoMoveX(OffLeft, ConstantInt.MoveOutOfScreenDuration_LNY2025_001, 0);
    }

    private static readonly ToolHandling Swishing = new() { Loop = SoundType.SweepBroom_000 };

    protected override ToolHandling Handling => Swishing;
}

/// <summary>The mop, which waits beside the broom until the floor is swept.</summary>
public sealed class Mop_LNY2025_001 : BaseTool_LNY2025_001
{
    private const float OffRight = 10;

    public required UseMop_LNY2025_001 useMop;

    public override IToolStep Step => useMop;

    public override void OnCompleteCleanAction_LNY2025_001(BaseAction step)
    {
        if (step is UseMop_LNY2025_001)
            DoMoveX(OffRight, ConstantInt.MoveOutOfScreenDuration_LNY2025_001, 0);
    }

    private static readonly ToolHandling Mopping = new() { Loop = SoundType.Mop_LNY002, LoopStarts = LoopStart.OnPressInTurn };

    protected override ToolHandling Handling => Mopping;
}

/// <summary>The towel, hidden until the floor is clean; it pops up as the broom and the mop go.</summary>
public sealed class Towel_LNY2025_001 : BaseTool_LNY2025_001
{
    private const float OffLeft = -10;
    private const float ShowDelay = 0.75f;
    private const float LeaveDelay = 0.75f;

    public required UseTowel_LNY2025_001 useTowel;

    public override IToolStep Step => useTowel;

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

    private static readonly ToolHandling Wiping = new() { Loop = SoundType.Towel_026, LoopStarts = LoopStart.OnPressInTurn };

    protected override ToolHandling Handling => Wiping;

    protected override void OnCreate() => SetActive(false, 0);
}

/// <summary>The paint roller, the last tool, which pops up once the sideboard is wiped.</summary>
public sealed class PaintRoller_LNY2025_001 : BaseTool_LNY2025_001
{
    private const float OffRight = 10;
    private const float ShowDelay = 1.125f;

    public required UsePaintRoller_LNY2025_001 usePaintRoller;

    public override IToolStep Step => usePaintRoller;

    public override void OnCompleteCleanAction_LNY2025_001(BaseAction step)
    {
        if (step is UseTowel_LNY2025_001)
            SetActive(true, ShowDelay);
        else if (step is UsePaintRoller_LNY2025_001)
            DoMoveX(OffRight, ConstantInt.MoveOutOfScreenDuration_LNY2025_001, 0);
    }

    private static readonly ToolHandling Rolling = new() { Loop = SoundType.Brush_003, LoopStarts = LoopStart.OnPressInTurn };

    protected override ToolHandling Handling => Rolling;

    protected override void OnCreate() => SetActive(false, 0);
}
