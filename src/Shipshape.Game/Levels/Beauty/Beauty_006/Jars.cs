namespace Shipshape.Game.Levels;

/// <summary>A tool of the box of colours, which answers to the box's scenes.</summary>
public abstract class Beauty006_Tool : ChainedTool
{
    protected Beauty_006 Salon => (Beauty_006)Level;
}

/// <summary>
/// The tweezers, the first tool: their tips lift each old jar out of the box, one at a time, and the jar drops into its
/// own hole in the rack as soon as it comes near it. A jar still held when they are put down goes back where it lay.
/// </summary>
public sealed class Beauty_006_Tweezers : Beauty006_Tool
{
    private static readonly ToolHandling Lifting = ChainedBeautyTools.Tool(inUseAngle: 20);

    /// <summary>Heard by every jar at each move of the tweezers in their turn.</summary>
    public static readonly Signal OnDragTweezers = new();

    /// <summary>Heard by every jar each time the tweezers are back at rest; it carries their in-use look.</summary>
    public static readonly Signal<Node> OnUpTweezers = new();

    /// <summary>Their grips, pressed while they are in use.</summary>
    public required Node tweezers_2;

    public required List<Beauty_006_Item_Colored_Bottles_Scene_1> beauty_006_Item_Colored_Bottles_Scene_1;

    protected override ToolHandling Own => Lifting;

    protected override bool IsJobDone => beauty_006_Item_Colored_Bottles_Scene_1.TrueForAll(static jar => jar.ActionCount == 1);

    protected override void OnPicked()
    {
        base.OnPicked();
        if (CanAction())
            tweezers_2.SetActive(true);
    }

    protected override void Work()
    {
        OnDragTweezers.Raise();
        tweezers_2.SetActive(true);
    }

    protected override void OnArrived() => OnUpTweezers.Raise(tweezers_2);

    protected override void OnFinished() => Salon.CheckAllActionScene_1();
}

/// <summary>
/// An old jar of colour lying in the box. Picked at the tweezers' tips, it rides there above them; brought near its own
/// hole in the rack it drops in and counts, and she beams once the last is in. Put down anywhere else, it goes back.
/// </summary>
public sealed class Beauty_006_Item_Colored_Bottles_Scene_1 : TipFollower
{
    private const float PickReach = 0.3f;

    /// <summary>How near its hole it drops in.</summary>
    public const float SlotReach = 0.8f;

    public required Beauty_006 beauty_006;

    /// <summary>The tweezers' tips.</summary>
    public required Node pos_Item_Tweezers;

    /// <summary>Where it lay in the box, in the world.</summary>
    public Vector2 startPosition;

    /// <summary>It is on the tips.</summary>
    public bool isUp;

    /// <summary>Every jar of the rack, this one too.</summary>
    public List<Beauty_006_Item_Colored_Bottles_Scene_1> group = [];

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
    }

    public void OnDragItem()
    {
        if (ActionCount > 0 || TryPick(pos_Item_Tweezers, PickReach))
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
