namespace Shipshape.Game.Levels;

/// <summary>
/// The steamer, which the girl's care starts with: its puff loosens each bit of plaque that its nozzle comes near, and
/// the plaque drops into the dirty water that wells up.
/// </summary>
public sealed class Beauty_002_Utensils_1 : ChainedTool
{
    private const float Reach = 1;
    private const float WellTime = 1;

    private static readonly ToolHandling Steaming = ChainedBeautyTools.Tool(inUseAngle: 20) with
    {
        Loop = SoundType.Beauty_002_Sound_Utensils_1,
        LoopStarts = LoopStart.OnPressInTurn,
    };

    public required Node pos_Utensils_1;
    public required Particles steam_fx;
    public required Beauty_002_Water_Dirty_1 beauty_002_Water_Dirty_1;
    public required List<Beauty_002_Item_Dirty_1> beauty_002_Item_Dirty_1;
    public Beauty_002_Item_Dirty_1? nearestBeauty_002_Item_Dirty_1;

    /// <summary>She has beamed at the last bit loosened.</summary>
    public bool isDrag;

    protected override ToolHandling Own => Steaming;

    protected override bool IsJobDone => AllSent;

    private bool AllSent => beauty_002_Item_Dirty_1.TrueForAll(static piece => piece.GetIsMove());

    /// <summary>The first piece within reach wins, even one already loosened.</summary>
    public bool IsConditionDistance() => (nearestBeauty_002_Item_Dirty_1 = FirstWithin(beauty_002_Item_Dirty_1, pos_Utensils_1, Reach)) != null;

    protected override void Work()
    {
        if (!steam_fx.IsEmitting)
            steam_fx.Play();
        if (IsConditionDistance())
        {
            nearestBeauty_002_Item_Dirty_1!.Move();
            beauty_002_Water_Dirty_1.Show(WellTime);
        }
        if (isDrag || !AllSent)
            return;
        isDrag = true;
        Level.ShowEmoji(true);
    }

    protected override void OnReturning()
    {
        base.OnReturning();
        steam_fx.Stop();
    }
}

/// <summary>
/// The suction tip, used twice: first it takes away the dirty water with the loosened plaque, then, once the crumbs
/// are picked out, the water that they stirred up. It draws while its tip is over the water, held still or moved, so
/// the water and what floats in it fade as it goes, in under two seconds.
/// </summary>
public sealed class Beauty_002_Utensils_2 : ChainedTool
{
    private const float Reach = 1;

    /// <summary>How often a second it takes a wipe's worth, as a hand moving at an even pace would.</summary>
    private const float WipesPerSecond = 60;

    private static readonly ToolHandling Sucking = ChainedBeautyTools.Tool(inUseAngle: 0) with
    {
        Loop = SoundType.Beauty_002_Sound_Utensils_2,
        LoopStarts = LoopStart.OnPressInTurn,
    };

    public required Node pos_Utensils_2;
    public required Beauty_002_Water_Dirty_1 beauty_002_Water_Dirty_1;
    public required List<Beauty_002_Item_Dirty_1> beauty_002_Item_Dirty_1;
    public required ChainedTool beauty_002_Utensils_3, beauty_002_Utensils_5;

    /// <summary>Its first pass is over, and its second is armed.</summary>
    public bool isAction1, isAction2;

    /// <summary>How much fainter the water and plaque get at each wipe.</summary>
    public float time = 0.01f;

    protected override ToolHandling Own => Sucking;

    protected override bool IsJobDone => isAction2 && beauty_002_Water_Dirty_1.IsHidden();

    private bool AllHidden => beauty_002_Item_Dirty_1.TrueForAll(static piece => piece.GetIsHidden());

    public bool IsConditionDistanceWater_Dirty_1() => beauty_002_Water_Dirty_1.Node.Point.DistanceTo(pos_Utensils_2.Point) < Reach;

    /// <summary>Each tick in the hand in its turn, not only each move: the tip draws as long as it rests in the water.</summary>
    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsHeld || !CanAction() || BlockingScreens.IsAnyShown || Time.Delta <= 0 || !IsConditionDistanceWater_Dirty_1())
            return;
        float step = time * Time.Delta * WipesPerSecond;
        if (!isAction1)
        {
            beauty_002_Water_Dirty_1.HiddenSpriteRenderer(step);
            foreach (var piece in beauty_002_Item_Dirty_1)
                piece.HiddenSpriteRenderer(step);
        }
        else if (isAction2)
            beauty_002_Water_Dirty_1.HiddenSpriteRenderer(step, () => Level.ShowEmoji(true));
    }

    /// <summary>Back at rest after the first pass with the plaque gone, it hands over to the scaler and waits for its second.</summary>
    protected override void OnArrived()
    {
        if (isAction1 || !AllHidden)
            return;
        isAction1 = isAction2 = true;
        Rearm();
        beauty_002_Utensils_3.On();
    }
}

/// <summary>The scaler, whose hook pushes the tartar off the foot of each tooth it comes near.</summary>
public sealed class Beauty_002_Utensils_3 : ChainedTool
{
    private const float Reach = 0.5f;

    private static readonly ToolHandling Scraping = ChainedBeautyTools.Tool(inUseAngle: 20) with
    {
        Loop = SoundType.Beauty_002_Sound_Utensils_3,
        LoopStarts = LoopStart.OnPressInTurn,
    };

    public required Node pos_Utensils_3;
    public required List<Beauty_002_Item_Dirty_2> beauty_002_Item_Dirty_2;
    public Beauty_002_Item_Dirty_2? nearestBeauty_002_Item_Dirty_2;

    protected override ToolHandling Own => Scraping;

    protected override bool IsJobDone => beauty_002_Item_Dirty_2.TrueForAll(static piece => piece.GetIsMove());

    /// <summary>The first piece within reach wins, even one already pushed off.</summary>
    public bool IsConditionDistance() => (nearestBeauty_002_Item_Dirty_2 = FirstWithin(beauty_002_Item_Dirty_2, pos_Utensils_3, Reach)) != null;

    protected override void Work()
    {
        if (IsConditionDistance())
            nearestBeauty_002_Item_Dirty_2!.Move();
    }
}

/// <summary>The tweezers, whose tips pick the crumbs out from between her teeth, one at a time.</summary>
public sealed class Beauty_002_Utensils_4 : ChainedTool
{
    private static readonly ToolHandling Picking = ChainedBeautyTools.Tool(inUseAngle: 20);

    public required List<Beauty_002_Item_Dirty_3> beauty_002_Item_Dirty_3;

    protected override ToolHandling Own => Picking;

    protected override bool IsJobDone => beauty_002_Item_Dirty_3.TrueForAll(static piece => piece.GetIsUp());

    protected override void Work()
    {
        foreach (var piece in beauty_002_Item_Dirty_3)
            piece.OnDragItem();
    }
}

/// <summary>The polisher, whose little rubber cup polishes the stains off her teeth. It works without a sound.</summary>
public sealed class Beauty_002_Utensils_5 : ChainedTool
{
    private static readonly ToolHandling Polishing = ChainedBeautyTools.Tool(inUseAngle: 20);

    protected override ToolHandling Own => Polishing;

    protected override Vector2 BrushReach => new(-0.9f, 2.35f);
}

/// <summary>The electric toothbrush, which buzzes in the hand and brushes the film off her teeth; then she puts her tongue out.</summary>
public sealed class Beauty_002_Utensils_6 : ChainedTool
{
    private static readonly ToolHandling Brushing = ChainedBeautyTools.Tool(inUseAngle: 20) with
    {
        Loop = SoundType.Beauty_002_Sound_Utensils_6,
        LoopStarts = LoopStart.OnPressInTurn,
    };

    public required Beauty_002_Tongue beauty_002_Tongue;

    protected override ToolHandling Own => Brushing;

    protected override Vector2 BrushReach => new(-1.3f, 3.3f);

    protected override void OnFinished() => beauty_002_Tongue.Mouse(true);
}

/// <summary>The tongue brush, the last tool: with her tongue clean, she draws it back in.</summary>
public sealed class Beauty_002_Utensils_7 : ChainedTool
{
    private static readonly ToolHandling Cleaning = ChainedBeautyTools.Tool(inUseAngle: 0) with
    {
        Loop = SoundType.Beauty_002_Sound_Utensils_7,
        LoopStarts = LoopStart.OnPressInTurn,
    };

    public required Beauty_002_Tongue beauty_002_Tongue;

    protected override ToolHandling Own => Cleaning;

    protected override Vector2 BrushReach => new(-0.1f, 1.5f);

    protected override void OnFinished()
    {
        Level.MoveUtensils();
        beauty_002_Tongue.Mouse(false);
    }
}
