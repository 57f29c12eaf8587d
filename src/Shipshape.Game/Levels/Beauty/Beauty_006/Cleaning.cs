namespace Shipshape.Game.Levels;

/// <summary>
/// What sets the box's two washes apart: the tray's, whose kit slides in and whose grime shows from the start, and the
/// shut lid's, whose kit waits in place, whose grime shows only as the lid shuts, and whose gel and foam are made to
/// vanish once more when they first show.
/// </summary>
public sealed record Beauty006_Pass(bool ErasedAgainAtFirstFrame, bool DirtWaitsHidden)
{
    public static readonly Beauty006_Pass Tray = new(ErasedAgainAtFirstFrame: false, DirtWaitsHidden: false);

    public static readonly Beauty006_Pass Lid = new(ErasedAgainAtFirstFrame: true, DirtWaitsHidden: true);
}

/// <summary>The tube of cleaning gel, the first tool of a wash: held nozzle down, it paints the gel on.</summary>
public abstract class Beauty006_CleaningGel(Beauty006_Pass pass) : Beauty006_Tool
{
    private static readonly ToolHandling Squeezing = ChainedBeautyTools.Tool(inUseAngle: -20) with
    {
        Loop = SoundType.Beauty001_GreenMedicine,
        LoopStarts = LoopStart.OnPressInTurn,
    };

    protected override ToolHandling Own => Squeezing;

    protected override Vector2 BrushReach => new(-0.5f, -1.3f);

    protected override void OnFinished() => Salon.CheckAllActionScene(pass);
}

/// <summary>The gel painted over the grime; it melts away as soon as the brush touches it, once.</summary>
public abstract class Beauty006_Gel(Beauty006_Pass pass) : ChainedLayer
{
    private const float MeltTime = 0.5f;

    /// <summary>The melt has begun.</summary>
    public bool isOffHidden;

    public void HiddenSurface()
    {
        if (isOffHidden)
            return;
        isOffHidden = true;
        Node.Opacity = 1;
        Node.FadeTo(0, MeltTime).OnComplete(() => Node.SetActive(false));
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (pass.ErasedAgainAtFirstFrame)
            FillScratch();
    }
}

/// <summary>The scrubbing brush: the gel melts under it, and it works up a foam where it scrubs.</summary>
public abstract class Beauty006_PassBrush(Beauty006_Pass pass) : Beauty006_Tool
{
    private static readonly ToolHandling Scrubbing = ChainedBeautyTools.Tool(inUseAngle: 20) with
    {
        Loop = SoundType.Beauty_006_Brush,
        LoopStarts = LoopStart.WhileRubbing,
    };

    public required Beauty006_Gel gel;

    protected override ToolHandling Own => Scrubbing;

    protected override Vector2 BrushReach => new(-0.7f, 1.1f);

    /// <summary>The gel melts as soon as the bristles are over it.</summary>
    protected override void Work()
    {
        if (gel.scratchCard.Surface.Bounds.Contains(Node.Point + BrushReach))
            gel.HiddenSurface();
    }

    /// <summary>With the foam all worked up, whatever is left of the gel goes.</summary>
    protected override void OnReleased()
    {
        base.OnReleased();
        if (isComplete)
            gel.Node.SetActive(false);
    }

    protected override void OnFinished() => Salon.CheckAllActionScene(pass);
}

/// <summary>The foam as the brush works it up. Once it is all up, it gives way to its twin for the water, and to the rinse drops.</summary>
public abstract class Beauty006_FirstFoam(Beauty006_Pass pass) : ChainedLayer
{
    /// <summary>The twin foam for the water, and the rinse drops for the wiper.</summary>
    public required Node bubble_1_2_Scene_2, water_Drop_1_Scene_2;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (pass.ErasedAgainAtFirstFrame)
            FillScratch();
    }

    protected override void AfterClean()
    {
        base.AfterClean();
        bubble_1_2_Scene_2.SetActive(true);
        water_Drop_1_Scene_2.SetActive(true);
        Node.SetActive(false);
    }
}

/// <summary>
/// The foam and the grime under it, which the water washes off together: the first of them washed off takes the other
/// with it. A coat that waits hidden from the first frame until the chain shows it must be live when the level opens.
/// </summary>
public abstract class Beauty006_WashedCoat(bool waitsHidden) : ChainedLayer
{
    /// <summary>The other coat under the same water.</summary>
    public Base_ScratchCard other = null!;

    protected override bool OffObjectClearScratch() => waitsHidden;

    protected override void AfterClean()
    {
        base.AfterClean();
        if (!other.IsActionCompleted())
            other.FillScratch();
    }
}

/// <summary>The rinse drops that the water leaves, for the wiper; they wait hidden until the foam is up.</summary>
public abstract class Beauty006_Drops : ChainedLayer
{
    protected override bool OffObjectClearScratch() => true;
}

/// <summary>The water bottle, whose spray washes the foam and the grime away; its spray shows while it is in use.</summary>
public abstract class Beauty006_PassWater(Beauty006_Pass pass) : Beauty006_Tool
{
    private static readonly ToolHandling Rinsing = ChainedBeautyTools.Tool(inUseAngle: 20) with
    {
        Loop = SoundType.Beauty_006_Water,
        LoopStarts = LoopStart.WhileRubbing,
    };

    /// <summary>The spray.</summary>
    public required Node spriteRendererFx;

    protected override ToolHandling Own => Rinsing;

    protected override Vector2 BrushReach => new(-0.7f, 1.1f);

    /// <summary>Shows or hides the spray, drawn so many orders under the tool.</summary>
    public void ShowFx(bool shown, int index)
    {
        spriteRendererFx.Order = Node.Order - index;
        spriteRendererFx.SetActive(shown);
    }

    protected override void OnPicked()
    {
        base.OnPicked();
        if (CanAction() && !BlockingScreens.IsAnyShown)
            ShowFx(true, 0);
    }

    protected override void OnMoved()
    {
        base.OnMoved();
        if (BlockingScreens.IsAnyShown)
            ShowFx(false, 0);
    }

    protected override void OnReturning()
    {
        base.OnReturning();
        ShowFx(false, 0);
    }

    protected override void OnFinished() => Salon.CheckAllActionScene(pass);
}

/// <summary>The sponge cloth, the last tool of a wash, which wipes the rinse drops off.</summary>
public abstract class Beauty006_PassWiper(Beauty006_Pass pass) : Beauty006_Tool
{
    private static readonly ToolHandling Wiping = ChainedBeautyTools.Tool(inUseAngle: 10) with
    {
        Loop = SoundType.Beauty_006_Brush,
        LoopStarts = LoopStart.WhileRubbing,
    };

    protected override ToolHandling Own => Wiping;

    protected override Vector2 BrushReach => new(-0.1f, 0);

    protected override void OnFinished() => Salon.CheckAllActionScene(pass);
}

public sealed class Beauty_006_Cleaning_Gel_Scene_2() : Beauty006_CleaningGel(Beauty006_Pass.Tray);

public sealed class Beauty_006_Gel_Scene_2() : Beauty006_Gel(Beauty006_Pass.Tray);

public sealed class Beauty_006_Brush_Scene_2() : Beauty006_PassBrush(Beauty006_Pass.Tray);

public sealed class Beauty_006_Bubble_1_1_Scene_2() : Beauty006_FirstFoam(Beauty006_Pass.Tray);

public sealed class Beauty_006_Bubble_1_2_Scene_2() : Beauty006_WashedCoat(waitsHidden: true);

public sealed class Beauty_006_Dirt_1_Scene_2() : Beauty006_WashedCoat(Beauty006_Pass.Tray.DirtWaitsHidden);

public sealed class Beauty_006_Water_Scene_2() : Beauty006_PassWater(Beauty006_Pass.Tray);

public sealed class Beauty_006_Water_Drop_1_Scene_2 : Beauty006_Drops;

public sealed class Beauty_006_Wiper_Scene_2() : Beauty006_PassWiper(Beauty006_Pass.Tray);

public sealed class Beauty_006_Cleaning_Gel_Scene_3() : Beauty006_CleaningGel(Beauty006_Pass.Lid);

public sealed class Beauty_006_Gel_Scene_3() : Beauty006_Gel(Beauty006_Pass.Lid);

public sealed class Beauty_006_Brush_Scene_3() : Beauty006_PassBrush(Beauty006_Pass.Lid);

public sealed class Beauty_006_Bubble_2_1_Scene_3() : Beauty006_FirstFoam(Beauty006_Pass.Lid);

public sealed class Beauty_006_Bubble_2_2_Scene_3() : Beauty006_WashedCoat(waitsHidden: true);

public sealed class Beauty_006_Dirt_2_Scene_3() : Beauty006_WashedCoat(Beauty006_Pass.Lid.DirtWaitsHidden);

public sealed class Beauty_006_Water_Scene_3() : Beauty006_PassWater(Beauty006_Pass.Lid);

public sealed class Beauty_006_Water_Drop_2_Scene_3 : Beauty006_Drops;

public sealed class Beauty_006_Wiper_Scene_3() : Beauty006_PassWiper(Beauty006_Pass.Lid);
