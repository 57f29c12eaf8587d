namespace Shipshape.Game.Levels;

/// <summary>
/// A step of a chain of tools: one layer rubbed away or painted in, in its turn after the step before it, and judged
/// as the family of its level says when its tool is put down. It is counted once, and the rest of its layer is done
/// for the player then.
/// </summary>
public abstract class ChainStep : Base_ScratchCard
{
    /// <summary>The family of its level: its thresholds and how they are measured.</summary>
    protected abstract ToolFamily Family { get; }

    protected override ScratchJudging Judging => Family.Judging;

    /// <summary>Whether the step (or the state) that it follows is done.</summary>
    public abstract bool IsPrevActionComplete();

    /// <summary>Whether its layer has been made ready, so that its share says what the player did, not how it was drawn.</summary>
    public bool IsPrepared { get; private set; }

    protected sealed override bool IsDue() => IsPrevActionComplete();

    /// <summary>Shows or hides the step with all that is drawn on it.</summary>
    public void SetActive(bool active) => Node.SetActive(active);

    /// <summary>Shows or hides what its layer is drawn on: the layer, and whatever sits beside it.</summary>
    public void SetActiveScratch(bool active) => (scratchCard.Node.Parent ?? Node).SetActive(active);

    /// <summary>
    /// At the end of the frame its layer is made ready for its turn: whole to be rubbed away, or gone to be painted
    /// in. Then the step is shown or hidden until its turn comes.
    /// </summary>
    public void Prepare(bool shown) => StartRoutine(IEPrepare(shown));

    private IEnumerable<Wait> IEPrepare(bool shown)
    {
        yield return Wait.EndOfFrame;
        foreach (var layer in layers)
        {
            if (layer.Mode == ScratchMode.Erase)
                layer.RestoreAll();
            else
                layer.EraseAll();
        }
        IsPrepared = true;
        SetActive(shown);
    }
}

/// <summary>
/// A tool of a chain: it serves one step or several, each in its turn, and works the first of them that may be done
/// now. Out of turn near its target it goes home with a frown; what sets it apart is its own handling under the
/// family's.
/// </summary>
public abstract class ChainTool : ScratchTool
{
    /// <summary>How fast a tool out of turn is pulled back home while it stays in the hand.</summary>
    public const float PullBackTime = 0.2f;

    private ToolHandling? handling;

    /// <summary>Whether the last move pulled it back home while it stayed in the hand.</summary>
    private bool isPulledBack;

    /// <summary>Whether it is on its way home because it was brought out of turn.</summary>
    private bool isRefused;

    /// <summary>The family of its level.</summary>
    protected abstract ToolFamily Family { get; }

    /// <summary>The steps it serves, in the order it asks them.</summary>
    protected abstract IReadOnlyList<IToolStep> Serves { get; }

    /// <summary>What is its own: its hum, its grip and when the hum starts.</summary>
    protected abstract ToolHandling Own { get; }

    /// <summary>The first of its steps that may be done now, or else the first of all.</summary>
    public override IToolStep Step
    {
        get
        {
            foreach (var step in Serves)
            {
                if (step.CanAction())
                    return step;
            }
            return Serves[0];
        }
    }

    protected override ToolHandling Handling => handling ??= Family.Tool(Own);

    /// <summary>Anywhere on the screen counts as near, for a family whose tools are pulled back wherever they are.</summary>
    protected override bool IsNearTarget(Vector2 point) => Family.PullsBackInHand || base.IsNearTarget(point);

    protected override void BeforePick()
    {
        isPulledBack = false;
        base.BeforePick();
    }

    /// <summary>A tool pulled back home stays in the hand, so the next move brings it to the finger again first.</summary>
    protected override void OnCarried()
    {
        if (isPulledBack)
            Carried.KillTweens();
        isPulledBack = false;
        base.OnCarried();
    }

    /// <summary>
    /// Out of turn it is pulled back home, quiet and with a frown, and the tools whose turn it is hop where they rest, so
    /// that the refusal shows what comes first. In a family that keeps it in the hand, it stays there; otherwise it
    /// wobbles as it lands.
    /// </summary>
    protected override void Cancel()
    {
        ShowNextTools();
        if (!Family.PullsBackInHand)
        {
            isRefused = true;
            base.Cancel();
            return;
        }
        OnReturning();
        Carried.Node.Order = sortingOrderDefault;
        Carried.MoveTo(defaultPosition, PullBackTime);
        isPulledBack = true;
        ShowWrong();
    }

    protected override void OnHome()
    {
        base.OnHome();
        if (isRefused)
            TurnCue.Wobble(Carried);
        isRefused = false;
    }

    private void ShowNextTools()
    {
        if (Node.GetAbove<BaseLevel>() is not { } level)
            return;
        foreach (var tool in level.Node.AllBelow<ChainTool>())
        {
            if (tool != this && !tool.IsHeld && tool.CanAction())
                TurnCue.Hop(tool.Carried);
        }
    }
}
