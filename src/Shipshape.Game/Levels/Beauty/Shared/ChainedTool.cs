namespace Shipshape.Game.Levels;

/// <summary>
/// A tool of a beauty level whose tools hand over to one another: a steamer, a pick, a brush, a swab. It lifts where
/// the finger takes it, swells a little and takes its working slant, and works only in its turn: on its layers, which
/// then take the brush at its working end, or on the things its <see cref="Work"/> reaches with its tip. Let go, it
/// glides home; a release that finds its job done switches the next tools on at once, and the tool's own step is
/// counted when it is back at rest. Moved out of turn, it frowns and flies back a moment later.
/// </summary>
/// <remarks>
/// Its turn comes one of two ways (<see cref="HandOver"/>): the tool before it switches it on, each tool once unless
/// it is re-armed for a second job; or a press finds the steps that its work names done. Its own look, sound and
/// reach are a few lines in each level.
/// </remarks>
public abstract class ChainedTool : ScratchTool
{
    /// <summary>After how long, in real time, a tool moved out of turn is sent back.</summary>
    private const float RefuseDelay = 0.2f;

    /// <summary>How long it takes to glide home.</summary>
    private const float HomeTime = 0.2f;

    /// <summary>How long it takes to slide in to its rest, or to leave with its holder.</summary>
    private const float SlideTime = 1;

    /// <summary>The tool's own step, named as the tool.</summary>
    public required ChainedWork work;

    /// <summary>The tools that it switches on once its job is done.</summary>
    public List<ChainedTool> next = [];

    /// <summary>It may work now.</summary>
    public bool isAction;

    /// <summary>A release has found its job done.</summary>
    public bool isComplete;

    /// <summary>It has been switched on, and is not switched on again until it is re-armed.</summary>
    public bool isOffComplete;

    /// <summary>How far the finger may stray, in the world, for a press to be a tap.</summary>
    private const float TapSlack = 0.25f;

    private ToolHandling? handling;
    private Vector2 grip;
    private bool refusing, returning;

    /// <summary>Where the finger took it, how far the finger has strayed from there, and whether it was let go from a tap in its turn.</summary>
    private Vector2 pressedAt;
    private float strayed;
    private bool tapped;

    /// <summary>Where it rests in its holder, so that its rest moves with the holder.</summary>
    private Vector2 restInHolder;

    public override IToolStep Step => work;

    /// <summary>Where it rests, in the world: in its holder, wherever the holder stands now.</summary>
    public Vector2 RestPoint => Node.Parent!.Transform.ToWorld(restInHolder);

    /// <summary>The middle of its drawing as it rests, in the world.</summary>
    public Vector2 RestMiddle
    {
        get
        {
            var middle = Vector2.Transform(Node.DrawnBounds().Centre, Transform.LocalToWorld);
            return RestPoint + (middle - Node.Point);
        }
    }

    /// <summary>In its turn and not yet counted.</summary>
    public override bool CanAction() => isAction && !work.IsActionCompleted();

    protected ChainedBeautyLevel Level => (ChainedBeautyLevel)work.baseLevel;

    protected override ToolHandling Handling => handling ??= Level.Family.Tool(Own);

    /// <summary>Its hum and when the hum starts, and its slant in the hand.</summary>
    protected abstract ToolHandling Own { get; }

    /// <summary>From the tool's own point to where its brush works, in the world, once it has its working slant and swell.</summary>
    protected virtual Vector2 BrushReach => default;

    /// <summary>Whether a release finds its job done: by default, every layer that it rubs is.</summary>
    protected virtual bool IsJobDone => work.layers.Count > 0 && work.layers.TrueForAll(static layer => layer.IsActionCompleted());

    /// <summary>Its turn comes, unless it has had its turn already and was not re-armed.</summary>
    public void On()
    {
        if (isOffComplete)
            return;
        isOffComplete = true;
        isAction = true;
    }

    /// <summary>Its first job over, it waits uncounted until a later tool switches it on for its second.</summary>
    protected void Rearm()
    {
        isAction = false;
        isOffComplete = false;
    }

    /// <summary>Whether a release out of turn asks too whether its job is done, for a tool that hands over from either.</summary>
    protected virtual bool JudgesEveryRelease => false;

    /// <summary>
    /// It lifts where it was taken, glides home briskly, and is the one tool in the hand: a second finger takes no other.
    /// Its working end, under the finger, is what the drag bounds hold.
    /// </summary>
    protected override HoldStyle Style => base.Style with { FromFinger = null, HomeTime = HomeTime, IsTheOneDrag = true, BoundsHoldTheFingertip = true };

    protected override Vector2 GetTouchOffset() => grip;

    /// <summary>Nothing takes it while it glides home, so that it is counted there.</summary>
    protected override bool CanPickUp() => !returning;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        restInHolder = Transform.LocalPoint;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (Level.Family.FirstTools.Contains(Node.Name))
            isAction = true;
    }

    /// <summary>Slides in from where it was drawn to the origin of its holder, which is its rest from then on; it cannot be taken on the way.</summary>
    public void MoveObjectLocalStart()
    {
        restInHolder = Vector2.Zero;
        CheckCol2D(false);
        Transform.MoveLocalTo(Vector2.Zero, SlideTime).WithEase(Ease.OutBack).OnComplete(() => CheckCol2D(true));
    }

    /// <summary>Leaves with its holder, which moves by so much from where it stands; it cannot be taken on the way.</summary>
    public void MoveObjectComplete(Vector2 by, Action? then = null)
    {
        CheckCol2D(false);
        var holder = Node.Parent!.Transform;
        var leave = holder.MoveLocalTo(holder.LocalPoint + by, SlideTime).WithEase(Ease.InOutBack);
        if (then != null)
            leave.OnComplete(then);
    }

    /// <summary>Switches the colliders that take it.</summary>
    public void CheckCol2D(bool on)
    {
        foreach (var collider in Node.AllBelow<Collider>(includeInactive: true))
            collider.Enabled = on;
    }

    /// <summary>The marker at its working end, if its sheet draws one.</summary>
    protected virtual Node? WorkingEndMarker => WorkingEnd.Of(Node);

    /// <summary>
    /// Where it rides from the finger: with its working end under the fingertip in its working pose, at the tip that its
    /// sheet marks or at the reach of its brush; a tool with neither keeps the point where it was taken.
    /// </summary>
    private Vector2 Grip()
    {
        if (WorkingEndMarker is { } tip)
        {
            float angle = Handling.InUseAngle != 0 ? Handling.InUseAngle : Transform.LocalAngle;
            var scale = Handling.HeldScale != 1 ? Vector3.One * Handling.HeldScale : Transform.LocalScale;
            return WorkingEnd.Grip(Transform, tip, angle, scale);
        }
        return BrushReach != default ? -BrushReach : hold.Offset;
    }

    protected override void BeforePick()
    {
        grip = Grip();
        refusing = false;
        (pressedAt, strayed, tapped) = (hold.FingerPoint, 0, false);
        if (Level.Family.HandsOver == HandOver.ByConditions && !isComplete && work.CanAction())
            isAction = true;
        base.BeforePick();
        foreach (var layer in work.Layers)
            layer.BrushOffset = grip + BrushReach;
    }

    /// <summary>A blocking screen lifts the brush off the layers until it is gone; in turn, the tool does its work.</summary>
    protected override void OnMoved()
    {
        strayed = MathF.Max(strayed, hold.FingerPoint.DistanceTo(pressedAt));
        bool blocked = BlockingScreens.IsAnyShown;
        SetInput(!blocked);
        base.OnMoved();
        if (CanAction() && !blocked)
            Work();
    }

    /// <summary>
    /// The first of its targets, in list order, within reach of its tip: one found earlier is taken even if it has
    /// been dealt with, and keeps a later one in reach from being found.
    /// </summary>
    protected static T? FirstWithin<T>(List<T> targets, Node tip, float reach) where T : Component =>
        targets.Find(target => target.Node.Point.DistanceTo(tip.Point) < reach);

    /// <summary>What it does at its tip on each move in its turn, beside rubbing its layers.</summary>
    protected virtual void Work() { }

    /// <summary>
    /// Let go, also as the window loses the focus: out of turn it frowns; in turn it asks whether its job is done and
    /// hands over. Either way it glides home.
    /// </summary>
    protected override void OnReleased()
    {
        SetInput(false);
        bool inTurn = CanAction();
        if (!inTurn)
            Level.ShowEmoji(false);
        else
            AfterUse();
        if ((inTurn || JudgesEveryRelease) && IsJobDone)
            Finish();
        MoveToDefaultPosition();
    }

    /// <summary>A tap in its turn is remembered, so that the tool hops once home: it is to be carried, not tapped.</summary>
    protected override void OnLetGo()
    {
        tapped = strayed < TapSlack && CanAction();
        base.OnLetGo();
    }

    /// <summary>On a release in its turn, before its job is judged.</summary>
    protected virtual void AfterUse() { }

    /// <summary>Its job is done: the next tools may be used at once.</summary>
    protected void Finish()
    {
        isComplete = true;
        OnJobDone();
        SwitchOnNext();
    }

    /// <summary>What the level shows as the job is found done, before the next tools are switched on.</summary>
    protected virtual void OnJobDone() { }

    /// <summary>Switches its next tools on; a tool whose next works in one of several ways says which here.</summary>
    protected virtual void SwitchOnNext()
    {
        foreach (var tool in next)
            tool.On();
    }

    protected override void OnReturning()
    {
        returning = true;
        defaultPosition = Node.Parent!.Transform.ToWorld(restInHolder);
        base.OnReturning();
    }

    /// <summary>Back at rest, a tool whose job is done is counted, and is out of turn from then on.</summary>
    protected override void OnHome()
    {
        returning = false;
        base.OnHome();
        OnArrived();
        if (tapped)
        {
            tapped = false;
            TurnCue.Hop(Transform);
        }
        if (!isAction || !isComplete || work.IsActionCompleted())
            return;
        OnFinished();
        work.ActionCompleted();
        isAction = false;
    }

    /// <summary>Each time it is back at rest.</summary>
    protected virtual void OnArrived() { }

    /// <summary>Once, as its step is counted at rest.</summary>
    protected virtual void OnFinished() { }

    protected override void Cancel()
    {
        if (refusing)
            return;
        refusing = true;
        CallAfter(RefuseDelay, Refuse, realTime: true);
    }

    private void Refuse()
    {
        refusing = false;
        if (!IsHeld)
            return;
        MoveToDefaultPosition();
        Level.ShowEmoji(false);
    }
}

/// <summary>
/// The step of one chained tool, counted when the tool is back at rest after its job. In a level whose tools wait for
/// named steps, it names them.
/// </summary>
public sealed class ChainedWork : HeldToolStep, IToolStep
{
    /// <summary>The names of the steps that must be done first, once each.</summary>
    public string[] after = [];

    /// <summary>The layers that its tool rubs, if it rubs any.</summary>
    public List<BeautyLayer> layers = [];

    private ScratchMask[]? masks;

    /// <summary>The masks of its layers, which take the tool's brush.</summary>
    public new IReadOnlyList<ScratchMask> Layers => masks ??= [.. layers.SelectMany(static layer => layer.Layers)];

    public new bool IsScratched => layers.Exists(static layer => layer.IsScratched);

    protected override void LoadCondition() => Conditions = after.Length == 0 ? [] : [After(after)];
}
