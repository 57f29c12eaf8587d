namespace Shipshape.Game.Levels;

/// <summary>The mineral spray, the first tool: its mist paints a fine wet coat over the foot and the shin.</summary>
public sealed class Beauty_008_Mineral_Sray : ChainedSpray
{
    private static readonly ToolHandling Spraying = ChainedBeautyTools.Tool(inUseAngle: 0) with
    {
        Loop = SoundType.AirPumpDown_042,
        LoopStarts = LoopStart.OnPressInTurn,
    };

    public required Beauty_008_Action_Mineral_Sray action_Mineral_Sray;

    /// <summary>The wet sheen that the mist leaves, for the towel.</summary>
    public required Beauty_008_Action_Towel action_Towel;

    public required Beauty_008_Towel beauty_008_Towel;

    protected override ToolHandling Own => Spraying;

    protected override Vector2 BrushReach => new(-0.5f, 1.5f);

    /// <summary>The mist soaks in and leaves the foot wet.</summary>
    protected override void OnJobDone()
    {
        action_Mineral_Sray.Hidden(Beauty008_Fade.Time);
        action_Towel.Show(Beauty008_Fade.Time);
    }

    protected override void SwitchOnNext() => beauty_008_Towel.On();
}

/// <summary>The soft towel, which wipes the wet and the grime off together.</summary>
public sealed class Beauty_008_Towel : ChainedTool
{
    private static readonly ToolHandling Wiping = ChainedBeautyTools.Tool(inUseAngle: 0) with
    {
        Loop = SoundType.Dough_Rolling_003,
        LoopStarts = LoopStart.OnPressInTurn,
    };

    public required Beauty_008_Nail_Clippers beauty_008_Nail_Clippers;

    protected override ToolHandling Own => Wiping;

    protected override Vector2 BrushReach => new(-0.1f, 0);

    /// <summary>The clippers come first for the splinter in the scrape.</summary>
    protected override void SwitchOnNext() => beauty_008_Nail_Clippers.On(Beauty_008_Nail_Clippers.WoundMode);
}

/// <summary>The cotton swab with ointment on its tip, which it dabs over the scrape; the tip pales as the ointment goes on.</summary>
public sealed class Beauty_008_Cotton_Swab : ChainedTool
{
    private const float Reach = 1;
    private const float DabStep = 0.01f;

    private static readonly ToolHandling Dabbing = ChainedBeautyTools.Tool(inUseAngle: 20) with
    {
        Loop = SoundType.Dough_Rolling_003,
        LoopStarts = LoopStart.OnPressInTurn,
    };

    /// <summary>The ointment on its tip, and the tip's point.</summary>
    public required Node sRMedicine, tFMedicine;

    public required Beauty_008_Action_Cotton_Swab action_Cotton_Swab;

    /// <summary>How much ointment is left on the tip.</summary>
    public float colorA = 1;

    protected override ToolHandling Own => Dabbing;

    protected override Vector2 BrushReach => new(-0.5f, 1.5f);

    public bool IsConditionDistance() => tFMedicine.Point.DistanceTo(action_Cotton_Swab.Node.Point) < Reach;

    public void Hidden_sRMedicine(float step)
    {
        if (colorA <= 0)
            return;
        colorA -= step;
        sRMedicine.Opacity = MathF.Max(colorA, 0);
    }

    protected override void Work()
    {
        if (IsConditionDistance())
            Hidden_sRMedicine(DabStep);
    }
}

/// <summary>
/// The long-handled rasp that smooths the hard skin of the heel; the dust thickens as it works and blows away once
/// the heel is smooth. It reaches a little lower than the other tools, under the heel.
/// </summary>
public sealed class Beauty_008_Heel_Grinder : ChainedTool
{
    private const float Reach = 3;
    private const float DustStep = 0.01f;
    private const float ReachesLowerBy = 2;

    private static readonly ToolHandling Rasping = ChainedBeautyTools.Tool(inUseAngle: 20) with
    {
        Loop = SoundType.Beauty001_NailGrinder,
        LoopStarts = LoopStart.OnPressInTurn,
    };

    public required Node pos_Heel_Grinder;
    public required Beauty_008_Action_Heel_Grinder action_Heel_Grinder;

    protected override ToolHandling Own => Rasping;

    protected override Vector2 BrushReach => new(-1, 2.7f);

    protected override HoldStyle Style => base.Style with { Floor = DragBounds.Floor - ReachesLowerBy };

    public bool IsConditionDistance() => pos_Heel_Grinder.Point.DistanceTo(action_Heel_Grinder.Node.Point) < Reach;

    /// <summary>The dust rises on every move in its turn near the heel, even while a screen keeps the rasp off it.</summary>
    protected override void OnMoved()
    {
        if (CanAction() && IsConditionDistance())
            action_Heel_Grinder.ShowDust(DustStep);
        base.OnMoved();
    }

    protected override void OnFinished() => action_Heel_Grinder.HiddenSRDust(Beauty008_Fade.Time, null);
}

/// <summary>The can of foot-care foam, sprayed over the foot; once it is all on it sinks in, and the dry lines go with it.</summary>
public sealed class Beauty_008_Foot_Care : ChainedSpray
{
    private static readonly ToolHandling Foaming = ChainedBeautyTools.Tool(inUseAngle: 0) with
    {
        Loop = SoundType.AirPumpDown_042,
        LoopStarts = LoopStart.OnPressInTurn,
    };

    public required Beauty_008_Action_Foot_Care action_Foot_Care;

    /// <summary>The dry lines on the skin.</summary>
    public required Node sR1;

    protected override ToolHandling Own => Foaming;

    protected override Vector2 BrushReach => new(-0.5f, 1.5f);

    public void HiddenSr1(float seconds) => Beauty008_Fade.Out(sR1, seconds);

    protected override void OnJobDone()
    {
        action_Foot_Care.Hidden(Beauty008_Fade.Time);
        HiddenSr1(Beauty008_Fade.Time);
    }
}

/// <summary>The foot scrubber, whose pumice pad works a pink scrub in; rinsed off, it takes the dull rough skin with it.</summary>
public sealed class Beauty_008_Foot_Scrubber : ChainedTool
{
    private static readonly ToolHandling Scrubbing = ChainedBeautyTools.Tool(inUseAngle: 45) with
    {
        Loop = SoundType.Beauty001_NailGrinder,
        LoopStarts = LoopStart.OnPressInTurn,
    };

    public required Beauty_008_Action_Foot_Scrubber action_Foot_Scrubber;

    /// <summary>The dull rough skin.</summary>
    public required Node sR2;

    public required Beauty_008_Nail_Clippers beauty_008_Nail_Clippers;

    protected override ToolHandling Own => Scrubbing;

    protected override Vector2 BrushReach => new(-0.1f, 1.2f);

    public void HiddenSr2(float seconds) => Beauty008_Fade.Out(sR2, seconds);

    protected override void OnJobDone()
    {
        action_Foot_Scrubber.Hidden(Beauty008_Fade.Time);
        HiddenSr2(Beauty008_Fade.Time);
    }

    /// <summary>The clippers come back, now for the nails.</summary>
    protected override void SwitchOnNext() => beauty_008_Nail_Clippers.On(Beauty_008_Nail_Clippers.NailMode);
}

/// <summary>The toenail file, which smooths each cut nail's ragged edge under a puff of dust.</summary>
public sealed class Beauty_008_Toenail_File : ChainedTool
{
    private const float Reach = 0.5f;
    private const float DustStep = 0.01f;

    private static readonly ToolHandling Filing = ChainedBeautyTools.Tool(inUseAngle: 20) with
    {
        Loop = SoundType.Beauty000_PenBrush,
        LoopStarts = LoopStart.OnPressInTurn,
    };

    public required Node pos_Toenail_File;
    public required List<Beauty_008_Item_Nail_2> item_Nail_2;

    /// <summary>The nail found by the last look round the tip; it is kept while none is near.</summary>
    public Beauty_008_Item_Nail_2? nearestItem_Nail_2;

    protected override ToolHandling Own => Filing;

    protected override Vector2 BrushReach => new(-1, 2.7f);

    /// <summary>The first nail within reach in list order, remembered as the nearest.</summary>
    public bool IsConditionDistance()
    {
        if (FirstWithin(item_Nail_2, pos_Toenail_File, Reach) is not { } nail)
            return false;
        nearestItem_Nail_2 = nail;
        return true;
    }

    protected override void OnMoved()
    {
        if (CanAction() && IsConditionDistance())
            nearestItem_Nail_2!.ShowDust(DustStep);
        base.OnMoved();
    }

    protected override void OnFinished()
    {
        foreach (var nail in item_Nail_2)
            nail.Hidden(Beauty008_Fade.Time, null);
    }
}

/// <summary>The serum's dropper, which drips golden serum over the top of the foot. It works without a sound.</summary>
public sealed class Beauty_008_Serum : ChainedTool
{
    private static readonly ToolHandling Dripping = ChainedBeautyTools.Tool(inUseAngle: -20);

    protected override ToolHandling Own => Dripping;

    protected override Vector2 BrushReach => new(-0.4f, -1.2f);
}

/// <summary>
/// The warm massage stone, the last tool: the serum melts in at its first touch, and its warmth spreads over the
/// foot; once it is all over, the last tiredness fades and the foot glows.
/// </summary>
public sealed class Beauty_008_Stone : ChainedTool
{
    private const float Reach = 1;

    private static readonly ToolHandling Smoothing = ChainedBeautyTools.Tool(inUseAngle: 0) with
    {
        Loop = SoundType.Beauty000_PenBrush,
        LoopStarts = LoopStart.OnPressInTurn,
    };

    public required Beauty_008_Action_Stone action_Stone;
    public required Beauty_008_Action_Serum action_Serum;

    /// <summary>The sore red patches of a tired foot.</summary>
    public required Node sRFoot_1;

    protected override ToolHandling Own => Smoothing;

    protected override Vector2 BrushReach => new(-0.1f, 0);

    public bool IsConditionDistance() => Node.Point.DistanceTo(action_Serum.Node.Point) < Reach;

    public void Hidden(float seconds) => Beauty008_Fade.Out(sRFoot_1, seconds);

    protected override void Work()
    {
        if (IsConditionDistance())
            action_Serum.Hidden(Beauty008_Fade.Time);
    }

    protected override void OnJobDone()
    {
        action_Stone.Hidden(Beauty008_Fade.Time);
        Hidden(Beauty008_Fade.Time);
    }
}
