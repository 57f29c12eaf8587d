namespace Shipshape.Game.Levels;

/// <summary>
/// A rubbing tool of the ear: it works its layer at its working end, hums while it really rubs, and some carry away a
/// little of the dirt that they take off.
/// </summary>
public abstract class Beauty007_RubbingTool : ChainedTool
{
    /// <summary>The dirt that it carries away, if it shows any.</summary>
    public CarriedTint? tint;

    /// <summary>Its slant in the hand, and where its working end is from its own point once it has that slant.</summary>
    protected abstract (float Angle, Vector2 Reach) Shape { get; }

    protected override ToolHandling Own => ChainedBeautyTools.Tool(inUseAngle: Shape.Angle) with
    {
        Loop = SoundType.Dough_Rolling_003,
        LoopStarts = LoopStart.WhileRubbing,
    };

    protected override Vector2 BrushReach => Shape.Reach;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        tint?.Show();
    }

    protected override void OnPicked()
    {
        base.OnPicked();
        tint?.Lift();
    }

    protected override void Work() => tint?.Grow(Node, work.layers[0].Node);

    protected override void OnArrived() => tint?.Rest();
}

/// <summary>The soft brush, which sweeps the dust off the whole ear in a little cloud.</summary>
public sealed class Beauty_007_Brush : Beauty007_RubbingTool
{
    /// <summary>The cloud of dust at its bristles while it sweeps.</summary>
    public required Particles animator;

    /// <summary>What hides the cleaning sticks behind the ear, no longer needed once the brush is taken.</summary>
    public required Node sprite_Mask_Hole_Stick;

    protected override (float Angle, Vector2 Reach) Shape => (20, new(-0.5f, 1.2f));

    protected override ToolHandling Own => base.Own with { Loop = SoundType.Brush_003 };

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ShowAnimator(false);
    }

    protected override void OnPicked()
    {
        base.OnPicked();
        if (CanAction())
            sprite_Mask_Hole_Stick.SetActive(false);
    }

    protected override void OnMoved()
    {
        base.OnMoved();
        ShowAnimator(CanAction() && !BlockingScreens.IsAnyShown);
    }

    protected override void OnReturning()
    {
        base.OnReturning();
        ShowAnimator(false);
    }

    private void ShowAnimator(bool on)
    {
        if (on == animator.Node.IsActive)
            return;
        animator.Node.SetActive(on);
        if (on)
            animator.Play();
        else
            animator.Stop();
    }
}

/// <summary>The cotton swab, which wipes the grime out of the upper fold of the ear; its cotton darkens as it does.</summary>
public sealed class Beauty_007_Cotton_Swab : Beauty007_RubbingTool
{
    protected override (float Angle, Vector2 Reach) Shape => (-30, new(-1.3f, 0.5f));
}

/// <summary>Tweezers holding a cotton ball, which wipe the grime out of the bowl of the ear; the cotton darkens as they do.</summary>
public sealed class Beauty_007_Cotton_Tweezers : Beauty007_RubbingTool
{
    protected override (float Angle, Vector2 Reach) Shape => (20, new(-0.5f, 1));
}

/// <summary>The little scoop, which scrapes the waxy film from round the way into the ear.</summary>
public sealed class Beauty_007_Remove_Earwax : Beauty007_RubbingTool
{
    protected override (float Angle, Vector2 Reach) Shape => (20, new(-0.5f, 1.4f));
}

/// <summary>
/// The feather, which dusts the dry flakes out of the ear and greys a little as it does. Once its work is done and it
/// is back at rest, the view slides back to her whole ear, the first time only.
/// </summary>
public sealed class Beauty_007_Feather_Tree : Beauty007_RubbingTool
{
    private const float SlideDelay = 0.3f;

    public required Beauty_007 beauty_007;

    /// <summary>The slide back has been started.</summary>
    public bool isOffMove;

    protected override (float Angle, Vector2 Reach) Shape => (-30, new(-0.7f, 0.5f));

    protected override void OnArrived()
    {
        base.OnArrived();
        if (isOffMove || !work.layers[0].IsActionCompleted())
            return;
        isOffMove = true;
        CallAfter(SlideDelay, SlideBack);
    }

    private void SlideBack() => beauty_007.CheckScene(Beauty_007.ViewApart, Beauty_007.ViewApart);
}

/// <summary>
/// The tweezers, which close on a wax lump and pull it out of the ear. Every lump in the ear hears them move and let go.
/// </summary>
public sealed class Beauty_007_Tweezers : ChainedTool
{
    private static readonly ToolHandling Picking = ChainedBeautyTools.Tool(inUseAngle: -20);

    /// <summary>Heard by the lumps on each move in their turn, and at every release.</summary>
    public static readonly Signal OnDragTweezersBeauty_007 = new(), OnUpTweezersBeauty_007 = new();

    /// <summary>The tweezers closed, as they show while in use.</summary>
    public required Node tweezers_2;

    public required List<Beauty_007_Item_Dirt_5> beauty_007_Item_Dirt_5;

    protected override ToolHandling Own => Picking;

    protected override bool IsJobDone => beauty_007_Item_Dirt_5.TrueForAll(static lump => lump.IsPicked);

    protected override void OnPicked()
    {
        base.OnPicked();
        if (CanAction())
            Close(true);
    }

    protected override void Work()
    {
        Close(true);
        OnDragTweezersBeauty_007.Raise();
    }

    protected override void OnReleased()
    {
        OnUpTweezersBeauty_007.Raise();
        base.OnReleased();
    }

    protected override void OnArrived() => Close(false);

    private void Close(bool closed)
    {
        tweezers_2.SetActive(closed);
        Node.Renderer.Enabled = !closed;
    }
}

/// <summary>
/// A lump of ear wax. The tweezers pick it up when their tips come to it, and it counts at once; pulled out of the ear,
/// or let go, it drops away and fades.
/// </summary>
public sealed class Beauty_007_Item_Dirt_5 : TipFollower
{
    private const float PickReach = 0.3f;

    /// <summary>How far out of the ear it is pulled before it drops away.</summary>
    private const float PullOut = 2;

    private const float FadeTime = 0.5f;

    /// <summary>The tweezers' tips.</summary>
    public required Node pos_Tweezers;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Beauty_007_Tweezers.OnDragTweezersBeauty_007, OnDragItem);
        Listen(Beauty_007_Tweezers.OnUpTweezersBeauty_007, OnUpItem);
    }

    public void OnDragItem()
    {
        TryPick(pos_Tweezers, PickReach);
        DropWhenAway(PullOut, FadeTime);
    }

    public void OnUpItem() => DropAway(FadeTime);

    protected override void OnDropped()
    {
        Sfx.Play(SoundType.Pick);
        ((Beauty_007)baseLevel).ShowEmoji(true);
    }
}

/// <summary>The film of dust over the whole ear, swept off with the brush.</summary>
public sealed class Beauty_007_Dust : ChainedLayer;

/// <summary>The grime in the bowl of the ear, wiped out with the cotton tweezers.</summary>
public sealed class Beauty_007_Dirt_1 : ChainedLayer;

/// <summary>The grime in the upper fold of the ear, wiped out with the swab.</summary>
public sealed class Beauty_007_Dirt_2 : ChainedLayer;

/// <summary>The dry flakes over the ear up close, dusted off with the feather.</summary>
public sealed class Beauty_007_Dirt_3 : ChainedLayer;

/// <summary>The waxy film round the way into the ear, scraped off with the scoop.</summary>
public sealed class Beauty_007_Dirt_4 : ChainedLayer;
