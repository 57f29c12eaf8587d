namespace Shipshape.Game.Levels;

/// <summary>A tool of the hair wash: it works where the finger is, in its step's turn, and is heard only while it works.</summary>
public abstract class BaseTool_026 : ChainTool
{
    protected override ToolFamily Family => Level026_HeadWashing.Family;

    /// <summary>A hum that plays while the tool really changes its layer.</summary>
    protected static ToolHandling Rubbing(SoundType sound, float x, float y) =>
        new() { Loop = sound, LoopStarts = LoopStart.OnlyWhileRubbing, Grip = new(x, y) };
}

/// <summary>The paddle brush, held by its handle above the finger: the tangles first, the frizz at the end.</summary>
public sealed class HairBrush_026 : BaseTool_026
{
    private static readonly ToolHandling Brushing = Rubbing(SoundType.BrushHair_026, -0.5f, 1);

    public required UseHairBrushTurn1_026 useHairBrushTurn_1;
    public required UseHairBrushTurn2_026 useHairBrushTurn_2;

    protected override IReadOnlyList<IToolStep> Serves => [useHairBrushTurn_1, useHairBrushTurn_2];

    protected override ToolHandling Own => Brushing;
}

/// <summary>
/// The hand shower, its head just above the finger: it sprays and hisses from the press until it is let go. It rinses
/// where its water is seen to fall, a column from the head down to well below the finger, so that a player who lets
/// the water run over the ends of her hair rinses them.
/// </summary>
public sealed class Shower_026 : BaseTool_026
{
    /// <summary>
    /// From the finger to the middle of the falling water, and the column's stretch of the layers' brush: the drops
    /// leave the head a little above the finger and most are gone a good two and a half units below it.
    /// </summary>
    public static readonly (Vector2 Middle, Vector2 Stretch) Water = (new(0, -1.05f), new(1, 2.1f));

    private static readonly ToolHandling Spraying = new()
    {
        Loop = SoundType.Shower_008,
        LoopStarts = LoopStart.OnPress,
        Grip = new(0, 1),
        BrushOffset = Water.Middle,
        BrushScale = Water.Stretch,
    };

    public required UseShowerTurn1_026 useShower_1;
    public required UseShowerTurn2_026 useShower_2;
    public required UseShowerTurn3_026 useShower_3;

    protected override IReadOnlyList<IToolStep> Serves => [useShower_1, useShower_2, useShower_3];

    protected override ToolHandling Own => Spraying;
}

/// <summary>The shampoo bottle, its nozzle at the finger.</summary>
public sealed class Shampoo_026 : BaseTool_026
{
    private static readonly ToolHandling Squeezing = Rubbing(SoundType.Soap_002, 0, 1);

    public required UseShampoo_026 useShampoo;

    protected override IReadOnlyList<IToolStep> Serves => [useShampoo];

    protected override ToolHandling Own => Squeezing;
}

/// <summary>The wide-toothed comb, its teeth at the finger, foamy while it works the lather.</summary>
public sealed class ShampooComb_026 : BaseTool_026
{
    private static readonly ToolHandling Combing = Rubbing(SoundType.Brush_003, 0, 1);

    public required UseShampooComb_026 useShampooComb;

    protected override IReadOnlyList<IToolStep> Serves => [useShampooComb];

    protected override ToolHandling Own => Combing;
}

/// <summary>The tall conditioner bottle, its nozzle at the finger.</summary>
public sealed class Conditioner_026 : BaseTool_026
{
    private static readonly ToolHandling Squeezing = Rubbing(SoundType.Soap_002, 0, 2);

    public required UseConditioner_026 useConditioner;

    protected override IReadOnlyList<IToolStep> Serves => [useConditioner];

    protected override ToolHandling Own => Squeezing;
}

/// <summary>The towel, folded at rest and bunched up in the hand.</summary>
public sealed class Towel_026 : BaseTool_026
{
    private static readonly ToolHandling Rubs = Rubbing(SoundType.Towel_026, 0, 0);

    public required UseTowel_026 useTowel;

    protected override IReadOnlyList<IToolStep> Serves => [useTowel];

    protected override ToolHandling Own => Rubs;
}

/// <summary>The hair dryer, its nozzle at the finger: it roars and blows from the press until it is let go.</summary>
public sealed class Dryer_026 : BaseTool_026
{
    private static readonly ToolHandling Blowing = new() { Loop = SoundType.Dryer_017, LoopStarts = LoopStart.OnPress, Grip = new(2, 1) };

    public required UseDryer_026 useDryer;

    protected override IReadOnlyList<IToolStep> Serves => [useDryer];

    protected override ToolHandling Own => Blowing;
}
