namespace Shipshape.Game.Levels;

/// <summary>
/// The spray of preparation, the first tool: its mist, drawn just under it while it is in the hand, paints the coat
/// onto the back of the hand where the mist ends.
/// </summary>
public sealed class Beauty_005_Nail_Prep : ChainedSpray
{
    private static readonly ToolHandling Spraying = ChainedBeautyTools.Tool(inUseAngle: 20) with
    {
        Loop = SoundType.AirPumpDown_042,
        LoopStarts = LoopStart.OnPressInTurn,
    };

    public required Beauty_005_Prep prep;

    protected override ToolHandling Own => Spraying;

    protected override Vector2 BrushReach => new(-2, 1.5f);
}

/// <summary>The sponge, which lathers the hand where it is rubbed.</summary>
public sealed class Beauty_005_Cleaning_Sponge : ChainedTool
{
    private static readonly ToolHandling Lathering = ChainedBeautyTools.Tool(inUseAngle: 0) with
    {
        Loop = SoundType.Brush_003,
        LoopStarts = LoopStart.OnPressInTurn,
    };

    protected override ToolHandling Own => Lathering;

    protected override Vector2 BrushReach => new(-0.1f, 0);
}

/// <summary>The soft cloth, which wipes the grime, the preparation and the lather away together.</summary>
public sealed class Beauty_005_Wiper : ChainedTool
{
    private static readonly ToolHandling Wiping = ChainedBeautyTools.Tool(inUseAngle: 0) with
    {
        Loop = SoundType.Dough_Rolling_003,
        LoopStarts = LoopStart.OnPressInTurn,
    };

    protected override ToolHandling Own => Wiping;

    protected override Vector2 BrushReach => new(-0.1f, 0);
}

/// <summary>The ointment dropper: a dab swells from its tip onto each scrape that it comes near.</summary>
public sealed class Beauty_005_Medicine : ChainedTool
{
    private const float Reach = 0.5f;

    private static readonly ToolHandling Dabbing = ChainedBeautyTools.Tool(inUseAngle: -20);

    public required Node pos_Medicine;
    public required List<Beauty_005_Item_Medicine> beauty_005_Item_Medicine;
    public Beauty_005_Item_Medicine? nearestBeauty_005_Item_Medicine;

    protected override ToolHandling Own => Dabbing;

    protected override bool IsJobDone => beauty_005_Item_Medicine.TrueForAll(static spot => spot.isOnFx);

    /// <summary>The first dab within reach wins, even one already put on.</summary>
    public bool IsConditionDistance() =>
        (nearestBeauty_005_Item_Medicine = FirstWithin(beauty_005_Item_Medicine, pos_Medicine, Reach)) != null;

    protected override void Work()
    {
        nearestBeauty_005_Item_Medicine = null;
        if (IsConditionDistance())
            nearestBeauty_005_Item_Medicine!.Show();
    }
}

/// <summary>The cotton swab, which wipes the ointment and the scrapes under it away. It judges every release, in turn or not.</summary>
public sealed class Beauty_005_Cotton_Swab : ChainedTool
{
    private static readonly ToolHandling Swabbing = ChainedBeautyTools.Tool(inUseAngle: 20) with
    {
        Loop = SoundType.Beauty_006_Sign_2,
        LoopStarts = LoopStart.OnPressInTurn,
    };

    protected override ToolHandling Own => Swabbing;

    protected override Vector2 BrushReach => new(-0.5f, 1.2f);

    protected override bool JudgesEveryRelease => true;
}

/// <summary>The nail grinder, whose spinning bit grinds the old polish off each nail and raises a dust that blows away at the end.</summary>
public sealed class Beauty_005_Nail_Grinder : ChainedTool
{
    private const float Reach = 0.5f;
    private const float DustStep = 0.01f;

    private static readonly ToolHandling Grinding = ChainedBeautyTools.Tool(inUseAngle: 0) with
    {
        Loop = SoundType.Beauty001_NailGrinder,
        LoopStarts = LoopStart.OnPressInTurn,
    };

    /// <summary>The nails' old polish, put away once all is ground.</summary>
    public required Node nail_1;

    public required Node pos_Nail_Grinder;
    public required List<Beauty_005_Item_Nail_1> beauty_005_Item_Nail_1;
    public Beauty_005_Item_Nail_1? nearestBeauty_005_item_Nail_1;

    protected override ToolHandling Own => Grinding;

    protected override Vector2 BrushReach => new(-0.1f, 2.7f);

    public bool IsConditionDistance() =>
        (nearestBeauty_005_item_Nail_1 = FirstWithin(beauty_005_Item_Nail_1, pos_Nail_Grinder, Reach)) != null;

    protected override void Work()
    {
        nearestBeauty_005_item_Nail_1 = null;
        if (IsConditionDistance())
            nearestBeauty_005_item_Nail_1!.ShowDust(DustStep);
    }

    protected override void OnFinished()
    {
        foreach (var nail in beauty_005_Item_Nail_1)
            nail.Hidden(Beauty005_Timing.Fade, () => nail_1.SetActive(false));
    }
}

/// <summary>
/// The clipper. In the hand it always points its jaws at the hand, and snips the nail end between them, one snip at a
/// time: it gives a little squeeze and opens again.
/// </summary>
public sealed class Beauty_005_Nail_Clipper : ChainedTool
{
    private const float SqueezeTime = 0.2f;
    private const float InHandScale = 1.1f;
    private const float TurnBackTime = 0.2f;

    private static readonly ToolHandling Clipping = ChainedBeautyTools.Tool(inUseAngle: 0);

    /// <summary>The point on the hand that its jaws point at.</summary>
    public required Node hand;

    /// <summary>The nail ends, put away once all are snipped.</summary>
    public required Node nail_2;

    public required Check_Nail_Clipper check_Nail_Clipper;
    public required List<Beauty_005_Item_Nail_2> beauty_005_Item_Nail_2;

    /// <summary>A snip is under way.</summary>
    public bool isCheckNail;

    protected override ToolHandling Own => Clipping;

    protected override bool IsJobDone => beauty_005_Item_Nail_2.TrueForAll(static end => end.IsActionCompleted());

    /// <summary>
    /// It rides with its jaws under the finger, its handle out beyond them, away from the hand: the finger on a nail
    /// end is the jaws on it. Out of turn it keeps its slant and is still held by its jaws.
    /// </summary>
    protected override Vector2 GetTouchOffset() =>
        WorkingEnd.Grip(Transform, check_Nail_Clipper.Node, CanAction() ? FacingHand(hold.FingerPoint) : Transform.LocalAngle, Vector3.One * InHandScale);

    /// <summary>Where its jaws are drawn from its point: straight above.</summary>
    private const float JawsDrawnAt = 90;

    /// <summary>The slant that points its jaws at the hand from a point: the jaws and the clipper's own point lie on one line to the hand.</summary>
    private float FacingHand(Vector2 from) => WorkingEnd.Facing(from, hand.Point, JawsDrawnAt);

    protected override void Work()
    {
        Transform.LocalAngle = FacingHand(Node.Point);
        if (!isCheckNail)
            check_Nail_Clipper.OffSpriteRendererNail_2(static () => { }, Snip);
    }

    private void Snip()
    {
        Sfx.Play(SoundType.Beauty001_NailCutting);
        isCheckNail = true;
        Transform.ScaleTo(1, SqueezeTime).OnComplete(() =>
        {
            isCheckNail = false;
            Transform.ScaleTo(InHandScale, SqueezeTime);
        });
    }

    /// <summary>Put down, it turns upright again as it goes home.</summary>
    protected override void OnReturning()
    {
        base.OnReturning();
        Transform.RotateLocalTo(0, TurnBackTime);
    }

    protected override void OnFinished() => nail_2.SetActive(false);
}

/// <summary>The nail file, which smooths each clipped nail's rough edge.</summary>
public sealed class Beauty_005_Nail_File : ChainedTool
{
    private static readonly ToolHandling Filing = ChainedBeautyTools.Tool(inUseAngle: 0) with
    {
        Loop = SoundType.Beauty000_PenBrush,
        LoopStarts = LoopStart.OnPressInTurn,
    };

    /// <summary>The rough edges, put away once all are filed.</summary>
    public required Node nail_3;

    protected override ToolHandling Own => Filing;

    protected override Vector2 BrushReach => new(-0.1f, 2.7f);

    protected override void OnFinished() => nail_3.SetActive(false);
}
