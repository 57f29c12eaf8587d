namespace Shipshape.Game.Levels;

/// <summary>A tool of the box of colours, which answers to the box's scenes.</summary>
public abstract class Beauty006_Tool : ChainedTool
{
    protected Beauty_006 Salon => (Beauty_006)Level;
}

/// <summary>
/// The tweezers, the first tool: their tips lift each old jar out of the box, one at a time, and the jar drops into its
/// own hole in the rack as soon as it comes near it. A jar still held when they are put down goes back where it lay.
/// The jar that the tips would take glows, and so does the hole of the jar on them.
/// </summary>
public sealed class Beauty_006_Tweezers : Beauty006_Tool
{
    private static readonly ToolHandling Lifting = ChainedBeautyTools.Tool(inUseAngle: 20);

    /// <summary>Heard by every jar at each move of the tweezers in their turn; it carries the stretch that the tips swept since the last move.</summary>
    public static readonly Signal<TipSweep> OnDragTweezers = new();

    /// <summary>Heard by every jar each time the tweezers are back at rest; it carries their in-use look.</summary>
    public static readonly Signal<Node> OnUpTweezers = new();

    /// <summary>Their grips, pressed while they are in use.</summary>
    public required Node tweezers_2;

    /// <summary>Their tips.</summary>
    public required Node pos_Item_Tweezers;

    /// <summary>Held by their tips, wherever they are taken: the tips are what pick a jar up.</summary>
    protected override Node? WorkingEndMarker => pos_Item_Tweezers;

    /// <summary>What the glow is on now.</summary>
    private Node? cued;

    /// <summary>Where the tips were at the last move: at first, where they came to as the tweezers jumped to the finger.</summary>
    private Vector2 lastTip;

    public required List<Beauty_006_Item_Colored_Bottles_Scene_1> beauty_006_Item_Colored_Bottles_Scene_1;

    protected override ToolHandling Own => Lifting;

    protected override bool IsJobDone => beauty_006_Item_Colored_Bottles_Scene_1.TrueForAll(static jar => jar.ActionCount == 1);

    protected override void OnPicked()
    {
        base.OnPicked();
        lastTip = pos_Item_Tweezers.Point;
        if (CanAction())
            tweezers_2.SetActive(true);
    }

    /// <summary>
    /// Each move sweeps the tips from where they were at the last move to where they are, so that a quick pass over a
    /// jar takes it even when no single move lands on it. The first stretch starts where the tips are once the tweezers
    /// are in the hand: what the tweezers jump over as they come to the finger is not taken.
    /// </summary>
    protected override void Work()
    {
        var tip = pos_Item_Tweezers.Point;
        OnDragTweezers.Raise(new TipSweep(lastTip, tip));
        lastTip = tip;
        tweezers_2.SetActive(true);
        ShowCue();
    }

    /// <summary>The glow goes under the jar the tips would take, or round the hole that the jar on them drops into.</summary>
    private void ShowCue()
    {
        var jars = beauty_006_Item_Colored_Bottles_Scene_1;
        var carried = jars.Find(static jar => jar.IsHeld);
        var under = carried == null ? Beauty_006_Item_Colored_Bottles_Scene_1.Under(jars, pos_Item_Tweezers.Point) : null;
        var target = carried?.home ?? under?.Node;
        if (target != cued)
            hold.Cue.Hide();
        cued = target;
        if (carried != null)
            hold.Cue.Show(carried.home.Point, Beauty_006_Item_Colored_Bottles_Scene_1.SlotReach, carried.Transform);
        else if (under != null)
            hold.Cue.Show(under.Node.Point, under.HalfSize, under.Transform);
    }

    protected override void OnReleased()
    {
        hold.Cue.Hide();
        cued = null;
        base.OnReleased();
    }

    protected override void OnArrived() => OnUpTweezers.Raise(tweezers_2);

    protected override void OnFinished() => Salon.CheckAllActionScene_1();
}

/// <summary>
/// An old jar of colour lying in the box. Picked at the tweezers' tips, it rides there above them; brought near its own
/// hole in the rack it drops in and counts, and she beams once the last is in. Put down anywhere else, it goes back.
/// </summary>
/// <remarks>The tips take it anywhere over its drawing; over two jars at once, the one whose middle is nearer.</remarks>
public sealed class Beauty_006_Item_Colored_Bottles_Scene_1 : TipFollower
{
    /// <summary>How near its hole it drops in.</summary>
    public const float SlotReach = 0.8f;

    /// <summary>How finely a sweep of the tips is tried against the jars, in the world: well under a jar's width.</summary>
    private const float SweepStep = 0.1f;

    /// <summary>How much of its drawing, round its middle, a sweep must pass through to take it on the way.</summary>
    private const float Body = 0.6f;

    public required Beauty_006 beauty_006;

    /// <summary>The tweezers' tips.</summary>
    public required Node pos_Item_Tweezers;

    /// <summary>Where it lay in the box, in the world.</summary>
    public Vector2 startPosition;

    /// <summary>It is on the tips.</summary>
    public bool isUp;

    /// <summary>Every jar of the rack, this one too.</summary>
    public List<Beauty_006_Item_Colored_Bottles_Scene_1> group = [];

    /// <summary>Its drawing as it lies in the box, in its own frame.</summary>
    private Rect drawn;

    /// <summary>Half the larger side of its drawing, in the world.</summary>
    public float HalfSize { get; private set; }

    protected override bool CountsWhenPicked => false;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Beauty_006_Tweezers.OnDragTweezers, OnDragItem);
        Listen(Beauty_006_Tweezers.OnUpTweezers, OnUpItem);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        startPosition = Node.Point;
        drawn = Node.DrawnBounds();
        var world = drawn.Transformed(Transform.LocalToWorld);
        HalfSize = MathF.Max(world.Size.X, world.Size.Y) / 2;
    }

    /// <summary>Whether a point of the world lies over its drawing, or over so much of it round its middle.</summary>
    public bool IsUnder(Vector2 point, float core = 1)
    {
        if (!Matrix3x2.Invert(Transform.LocalToWorld, out var toLocal))
            return false;
        var local = Vector2.Transform(point, toLocal);
        var half = (drawn.Max - drawn.Min) / 2 * core;
        var off = Vector2.Abs(local - drawn.Centre);
        return off.X <= half.X && off.Y <= half.Y;
    }

    /// <summary>The jar still in the box that a tip at a point would take: of those it is over, the one whose middle is nearest.</summary>
    public static Beauty_006_Item_Colored_Bottles_Scene_1? Under(List<Beauty_006_Item_Colored_Bottles_Scene_1> jars, Vector2 point, float core = 1)
    {
        Beauty_006_Item_Colored_Bottles_Scene_1? nearest = null;
        foreach (var jar in jars)
            if (jar.ActionCount == 0 && !jar.IsPicked && jar.IsUnder(point, core)
                && (nearest == null || jar.Node.Point.DistanceTo(point) < nearest.Node.Point.DistanceTo(point)))
                nearest = jar;
        return nearest;
    }

    /// <summary>
    /// The first jar still in the box that the tips cross on their way from one point to another: where they stop, over
    /// its drawing; on the way, through its body, so that grazing a jar's corner on the way to another takes neither.
    /// </summary>
    public static Beauty_006_Item_Colored_Bottles_Scene_1? Crossed(List<Beauty_006_Item_Colored_Bottles_Scene_1> jars, TipSweep sweep)
    {
        float length = sweep.From.DistanceTo(sweep.To);
        int steps = Math.Max(1, (int)MathF.Ceiling(length / SweepStep));
        for (int i = 1; i < steps; i++)
            if (Under(jars, Vector2.Lerp(sweep.From, sweep.To, (float)i / steps), Body) is { } jar)
                return jar;
        return Under(jars, sweep.To);
    }

    public void OnDragItem(TipSweep sweep)
    {
        if (ActionCount > 0)
            return;
        if (!group.Exists(static jar => jar.IsHeld) && Crossed(group, sweep) == this && TryPick(pos_Item_Tweezers, float.PositiveInfinity))
            return;
        if (!IsHeld || Node.Point.DistanceTo(home.Point) >= SlotReach)
            return;
        isUp = false;
        Sfx.Play(SoundType.Beauty_006_Tweezers_2);
        ActionCompleted();
        PutDown();
        if (group.TrueForAll(static jar => jar.ActionCount == 1))
            beauty_006.ShowEmoji(true);
    }

    /// <summary>The tweezers are back at rest: a jar still on them goes back to where it lay.</summary>
    public void OnUpItem(Node tweezers_2)
    {
        if (Node.Point.DistanceTo(home.Point) < SlotReach || !isUp || ActionCount > 0)
            return;
        isUp = false;
        SendBack(startPosition).OnComplete(() => tweezers_2.SetActive(false));
    }

    protected override void OnPicked()
    {
        Sfx.Play(SoundType.Beauty_006_Tweezers_1);
        isUp = true;
    }
}

/// <summary>The stretch that the tweezers' tips swept over in one move, in the world.</summary>
public readonly record struct TipSweep(Vector2 From, Vector2 To);

/// <summary>The soft brush, which sweeps the spilt colour off the tray.</summary>
public sealed class Beauty_006_Brush : Beauty006_Tool
{
    private static readonly ToolHandling Sweeping = ChainedBeautyTools.Tool(inUseAngle: 20) with
    {
        Loop = SoundType.Beauty_006_Brush,
        LoopStarts = LoopStart.WhileRubbing,
    };

    protected override ToolHandling Own => Sweeping;

    protected override Vector2 BrushReach => new(-0.3f, 1);

    protected override void OnFinished() => Salon.CheckAllActionScene_1();
}

/// <summary>The cotton swab, which cleans the grime rings out of the pans.</summary>
public sealed class Beauty_006_Cotton_Swab : Beauty006_Tool
{
    private static readonly ToolHandling Swabbing = ChainedBeautyTools.Tool(inUseAngle: 20) with
    {
        Loop = SoundType.Beauty_006_Brush,
        LoopStarts = LoopStart.WhileRubbing,
    };

    protected override ToolHandling Own => Swabbing;

    protected override Vector2 BrushReach => new(-0.5f, 1.2f);

    protected override void OnFinished() => Salon.CheckAllActionScene_1();
}

/// <summary>Colour spilt over the tray, for the brush.</summary>
public sealed class Beauty_006_Bot_1 : ChainedLayer;

/// <summary>A grime ring in a pan, for the swab.</summary>
public sealed class Beauty_006_Bot_2 : ChainedLayer;
