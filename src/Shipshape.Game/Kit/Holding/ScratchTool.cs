namespace Shipshape.Game;

/// <summary>
/// A tool that works its step's layers while it is held: a brush, a sponge, a razor, a cream. Its layers take the
/// finger only while the step may be done; it hums while in use, shows its working look and effects, and tells its
/// step when it is put down (or as it rubs). Brought near its target out of turn, it is sent home with a frown.
/// </summary>
/// <remarks>What one tool does differently from another is its <see cref="ToolHandling"/>, so a tool is a few lines.</remarks>
public abstract class ScratchTool : HeldTool
{
    private const float TurnTime = 0.2f;

    /// <summary>Shown while at rest, and hidden in the hand, when the tool looks different in use.</summary>
    public Node? atRest;

    /// <summary>Shown only while the tool is in the hand.</summary>
    public Node? inUse;

    /// <summary>Played while it is in the hand, and stopped when it goes home.</summary>
    public List<Particles> effects = [];

    private SoundType? looping;

    /// <summary>Whether its hum is playing.</summary>
    protected bool IsHumming => looping != null;

    /// <summary>The step that it serves.</summary>
    public abstract IToolStep Step { get; }

    /// <summary>What sets this tool apart.</summary>
    protected abstract ToolHandling Handling { get; }

    public override bool CanAction() => Step.CanAction();

    protected override Vector2 GetTouchOffset() => Handling.Grip;

    protected override bool RaisesWhenHeld() => Handling.RaisesWhenHeld;

    protected override bool RestoresOrderAtOnce() => Handling.RestoresOrderAtOnce;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        StopEffects();
        if (atRest != null || inUse != null)
            ShowInUse(false);
    }

    /// <summary>Its layers are ready before it jumps to the finger.</summary>
    protected override void BeforePick() => SetInput(true);

    protected override void OnPicked()
    {
        if (Handling.Loop is { } sound && HumsFromThePress())
            StartLoop(sound);
        foreach (var effect in effects)
            effect.Play();
        ShowInUse(true);
        if (Handling.HeldOrder is { } order && RaisesWhenHeld())
            Node.Order = order;
        Pose(Handling.InUseAngle, Handling.HeldScale);
    }

    protected override void OnMoved()
    {
        if (Handling.Loop is { } sound && Handling.LoopStarts is LoopStart.WhileRubbing or LoopStart.OnlyWhileRubbing)
        {
            if (Step.IsScratched)
                StartLoop(sound);
            else if (Handling.LoopStarts == LoopStart.OnlyWhileRubbing)
                StopLoop();
        }
        if (Handling.ReportsWhileRubbing)
            Step.CheckClean();
    }

    protected override void OnReleased()
    {
        if (Handling.ChecksBeforeReturn)
        {
            SetInput(false);
            Step.CheckClean();
            MoveToDefaultPosition();
            return;
        }
        MoveToDefaultPosition();
        Step.CheckClean();
    }

    /// <summary>Also after a tool sent home out of turn, which has no release, so that no later touch works a layer.</summary>
    protected override void OnReturning()
    {
        SetInput(false);
        StopLoop();
        StopEffects();
        Pose(0, 1);
    }

    protected override void OnHome() => ShowInUse(false);

    /// <summary>Whether it carries what it works with, such as wax taken from its pot: an empty tool works no layer.</summary>
    public virtual bool IsLoaded => true;

    /// <summary>Switches its step's layers, on only while the step may be done and the tool is loaded.</summary>
    protected void SetInput(bool on)
    {
        bool takes = on && IsLoaded && (Handling.WorksOutOfTurn || CanAction());
        foreach (var layer in Step.Layers)
        {
            layer.InputEnabled = takes;
            if (takes && Handling.BrushOffset is { } offset)
                layer.BrushOffset = offset;
            if (takes && Handling.BrushScale is { } scale)
                layer.BrushScale = scale;
        }
    }

    /// <summary>Out of the hand where it is, its layers and its hum stopped with it.</summary>
    public override void LetGo()
    {
        if (!isMouseDown)
            return;
        base.LetGo();
        SetInput(false);
        StopLoop();
    }

    /// <summary>
    /// Disabled while held, as when it is put away with the finger still on it, it has no release: it is out of the
    /// hand, and its loop ends here.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        SetInput(false);
        StopLoop();
    }

    private bool HumsFromThePress() =>
        Handling.LoopStarts == LoopStart.OnPress || (Handling.LoopStarts == LoopStart.OnPressInTurn && CanAction());

    /// <summary>Turns and swells it into its working pose, or back, when it has one.</summary>
    private void Pose(float angle, float scale)
    {
        if (Handling.InUseAngle != 0)
            Transform.RotateLocalTo(angle, TurnTime);
        if (Handling.HeldScale != 1)
            Transform.ScaleTo(scale, TurnTime);
    }

    private void ShowInUse(bool held)
    {
        atRest?.SetActive(!held);
        inUse?.SetActive(held);
    }

    private void StartLoop(SoundType sound)
    {
        if (looping != null)
            return;
        looping = sound;
        Sfx.Loop(sound);
    }

    private void StopLoop()
    {
        if (looping is { } sound)
            Sfx.Stop(sound);
        looping = null;
    }

    private void StopEffects()
    {
        foreach (var effect in effects)
            effect.Stop();
    }
}

/// <summary>When a tool's hum starts. It always stops as the tool goes home.</summary>
public enum LoopStart
{
    /// <summary>With every press, in turn or not.</summary>
    OnPress,

    /// <summary>With a press while its step may be done.</summary>
    OnPressInTurn,

    /// <summary>Once it first really changes one of its layers.</summary>
    WhileRubbing,

    /// <summary>Whenever it really changes one of its layers, and it stops the moment it does not.</summary>
    OnlyWhileRubbing,
}

/// <summary>A step served by a held tool that works no layer: it is done by what the tool touches, or where it is let go.</summary>
public abstract class HeldToolStep : BaseAction, IToolStep
{
    public IReadOnlyList<ScratchMask> Layers => [];

    public bool IsScratched => false;

    /// <summary>Asked when its tool is put down. By default the tool's own rules count the step.</summary>
    public virtual bool CheckClean() => false;
}

/// <summary>What sets one held tool apart from another.</summary>
public sealed record ToolHandling
{
    /// <summary>Its hum while in use, if it has one.</summary>
    public SoundType? Loop { get; init; }

    public LoopStart LoopStarts { get; init; } = LoopStart.OnPress;

    /// <summary>Where the tool sits from the finger, so that its working end is where the player looks.</summary>
    public Vector2 Grip { get; init; }

    /// <summary>From the finger to where the brush works, in world units, when the tool says so rather than its layers.</summary>
    public Vector2? BrushOffset { get; init; }

    /// <summary>The shape of where it works, as a stretch of its layers' brush, when the tool says so rather than its layers.</summary>
    public Vector2? BrushScale { get; init; }

    /// <summary>The slant, in degrees, that it takes in the hand.</summary>
    public float InUseAngle { get; init; }

    /// <summary>How much it swells in the hand.</summary>
    public float HeldScale { get; init; } = 1;

    /// <summary>The order it is drawn at in the hand, when not the kit's own.</summary>
    public int? HeldOrder { get; init; }

    /// <summary>Whether it is drawn over everything while held.</summary>
    public bool RaisesWhenHeld { get; init; } = true;

    /// <summary>Whether it drops back to its own order as it starts for home, rather than when it gets there.</summary>
    public bool RestoresOrderAtOnce { get; init; }

    /// <summary>Whether its layers take the finger even out of turn, where that shows nothing.</summary>
    public bool WorksOutOfTurn { get; init; }

    /// <summary>Whether it asks its step on every move, rather than only when it is put down.</summary>
    public bool ReportsWhileRubbing { get; init; }

    /// <summary>Whether, put down, it asks its step before it starts home rather than as it goes.</summary>
    public bool ChecksBeforeReturn { get; init; }
}
