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

    /// <summary>When it comes into the room and when it leaves.</summary>
    protected abstract ToolTurn Turn { get; }

    /// <summary>A step of the room is done: the tools come and go in turn.</summary>
    public void OnCompleteCleanAction_LNY2025_001(BaseAction step)
    {
        if (step.GetType() == Turn.ComesAfter)
        {
            if (Turn.ComesWith is { } sound)
                Sfx.Play(sound);
            SetActive(true, Turn.ComeDelay);
        }
        else if (step.GetType() == Turn.LeavesAfter)
        {
            DoMoveX(Turn.OffX, ConstantInt.MoveOutOfScreenDuration_LNY2025_001, Turn.LeaveDelay);
        }
    }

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

/// <summary>
/// When a tool of the room comes and goes: it leaves to one side once a step is done, after a moment; one that is not
/// there from the start pops up once another step is done, after a moment of its own.
/// </summary>
/// <param name="LeavesAfter">The step after which it goes.</param>
/// <param name="OffX">Where it goes, off the screen to the left or the right.</param>
public sealed record ToolTurn(Type LeavesAfter, float OffX)
{
    /// <summary>Off the screen to the left.</summary>
    public const float Left = -10;

    /// <summary>Off the screen to the right.</summary>
    public const float Right = 10;

    public float LeaveDelay { get; init; }

    /// <summary>The step after which it pops up; none for a tool there from the start.</summary>
    public Type? ComesAfter { get; init; }

    public float ComeDelay { get; init; }

    /// <summary>What is heard as it is sent for.</summary>
    public SoundType? ComesWith { get; init; }
}

/// <summary>The broom: free from the start, and it swishes on every press, in turn or not.</summary>
public sealed class Broom_LNY2025_001 : BaseTool_LNY2025_001
{
    private static readonly ToolTurn Sweeps = new(typeof(UseMop_LNY2025_001), ToolTurn.Left);

    private static readonly ToolHandling Swishing = new() { Loop = SoundType.SweepBroom_000 };

    public required UseBroom_LNY2025_001 useBroom;

    public override IToolStep Step => useBroom;

    protected override ToolTurn Turn => Sweeps;

    protected override ToolHandling Handling => Swishing;
}

/// <summary>The mop, which waits beside the broom until the floor is swept.</summary>
public sealed class Mop_LNY2025_001 : BaseTool_LNY2025_001
{
    private static readonly ToolTurn Mops = new(typeof(UseMop_LNY2025_001), ToolTurn.Right);

    private static readonly ToolHandling Mopping = new() { Loop = SoundType.Mop_LNY002, LoopStarts = LoopStart.OnPressInTurn };

    public required UseMop_LNY2025_001 useMop;

    public override IToolStep Step => useMop;

    protected override ToolTurn Turn => Mops;

    protected override ToolHandling Handling => Mopping;
}

/// <summary>The towel, hidden until the floor is clean; it pops up with a cheer as the broom and the mop go.</summary>
public sealed class Towel_LNY2025_001 : BaseTool_LNY2025_001
{
    private static readonly ToolTurn Wipes = new(typeof(UseTowel_LNY2025_001), ToolTurn.Left)
    {
        LeaveDelay = 0.75f,
        ComesAfter = typeof(UseMop_LNY2025_001),
        ComeDelay = 0.75f,
        ComesWith = SoundType.Clean_000,
    };

    private static readonly ToolHandling Wiping = new() { Loop = SoundType.Towel_026, LoopStarts = LoopStart.OnPressInTurn };

    public required UseTowel_LNY2025_001 useTowel;

    public override IToolStep Step => useTowel;

    protected override ToolTurn Turn => Wipes;

    protected override ToolHandling Handling => Wiping;

    protected override void OnCreate() => SetActive(false, 0);
}

/// <summary>The paint roller, the last tool, which pops up once the sideboard is wiped.</summary>
public sealed class PaintRoller_LNY2025_001 : BaseTool_LNY2025_001
{
    private static readonly ToolTurn Paints = new(typeof(UsePaintRoller_LNY2025_001), ToolTurn.Right)
    {
        ComesAfter = typeof(UseTowel_LNY2025_001),
        ComeDelay = 1.125f,
    };

    private static readonly ToolHandling Rolling = new() { Loop = SoundType.Brush_003, LoopStarts = LoopStart.OnPressInTurn };

    public required UsePaintRoller_LNY2025_001 usePaintRoller;

    public override IToolStep Step => usePaintRoller;

    protected override ToolTurn Turn => Paints;

    protected override ToolHandling Handling => Rolling;

    protected override void OnCreate() => SetActive(false, 0);
}
