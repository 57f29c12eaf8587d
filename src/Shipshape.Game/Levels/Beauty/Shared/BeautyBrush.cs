namespace Shipshape.Game.Levels;

/// <summary>
/// A hand tool of a beauty level that works layers while it is held: a powder puff, a pencil, a brush, a lipstick. It
/// jumps to the finger and takes its working slant; it hums while it really paints; let go, it asks its layers and goes
/// home. Moved before its turn, it does not follow the finger, and a moment later it frowns and flies back.
/// </summary>
public abstract class BeautyBrush : ScratchTool
{
    /// <summary>After how long, in real time, a tool moved before its turn is sent back.</summary>
    private const float RefuseDelay = 0.2f;

    /// <summary>How much a tool swells in the hand.</summary>
    private const float HeldScale = 1.1f;

    public required BeautyWork work;

    private bool refusing;

    public override IToolStep Step => work;

    protected BeautyLevel Level => (BeautyLevel)work.baseLevel;

    protected override ToolHandling Handling => Level.Family.Tool(Own);

    /// <summary>Its hum, slant and grip.</summary>
    protected abstract ToolHandling Own { get; }

    /// <summary>
    /// The family's way with a tool: it swells in the hand, hums only while it paints, and is held with the end that
    /// does its work under the fingertip, so that it paints where the finger is. That end is the tool's own point, as
    /// its sheet draws it, or so far from it in the hand: a nozzle's mist, a grinder's head.
    /// </summary>
    /// <param name="reach">From the tool's own point to its working end, in the world, once it is in its working pose.</param>
    protected static ToolHandling Handled(SoundType hum, float slant = 0, Vector2 reach = default) => new()
    {
        Loop = hum,
        LoopStarts = LoopStart.OnlyWhileRubbing,
        InUseAngle = slant,
        HeldScale = HeldScale,
        Grip = -reach,
        BrushOffset = Vector2.Zero,
    };

    /// <summary>From the tool's own point to a part of its drawing, such as its nozzle, once it is in its working pose.</summary>
    protected Vector2 ReachOf(Node end, float slant = 0) => WorkingEnd.Reach(Transform, end, slant, Vector3.One * HeldScale);

    protected override void LoadComponents()
    {
        base.LoadComponents();
        work.done = OnWorkDone;
    }

    /// <summary>What the finished work changes beyond its layers.</summary>
    protected virtual void OnWorkDone() { }

    protected override void OnPicked()
    {
        refusing = false;
        base.OnPicked();
    }

    /// <summary>
    /// Its working end, under the finger, is what the drag bounds hold. Out of its turn it stays where the press lifted
    /// it, however the finger moves, until it is sent home.
    /// </summary>
    protected override HoldStyle Style => base.Style with { BoundsHoldTheFingertip = true, Carries = base.Style.Carries && CanAction() };

    protected override void OnCarried()
    {
        if (CanAction())
            base.OnCarried();
        else if (IsHeld)
            Cancel();
    }

    protected override void Cancel()
    {
        if (refusing)
            return;
        refusing = true;
        CallAfter(RefuseDelay, Refuse, realTime: true);
    }

    /// <summary>Blocking screens lift the brush off the layers until they are gone.</summary>
    protected override void OnMoved()
    {
        SetInput(!BlockingScreens.IsAnyShown);
        base.OnMoved();
    }

    private void Refuse()
    {
        refusing = false;
        if (!IsHeld)
            return;
        MoveToDefaultPosition();
        ShowWrong();
    }
}
