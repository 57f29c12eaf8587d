namespace Shipshape.Game;

/// <summary>
/// What sets one level of a family of tool-and-layer levels apart from the rest of the family: how its layers are
/// judged, the order its tools are drawn at in the hand, and the voice of its face. Such a level names its family entry
/// and its tools; it writes no tool or step of its own for these points.
/// </summary>
/// <param name="Judging">For every scratch step of the level.</param>
/// <param name="Voice">For the level's face, which its tools and steps share.</param>
public sealed record ToolFamily(ScratchJudging Judging, FaceVoice Voice)
{
    /// <summary>The order a lifted tool is drawn at.</summary>
    public int HeldOrder { get; init; } = HeldTool.HeldOrder;

    /// <summary>Whether a released tool asks its layers before it starts home, rather than as it goes.</summary>
    public bool ChecksBeforeReturn { get; init; }

    /// <summary>How its tools are put in use, in a level whose tools take turns.</summary>
    public HandOver HandsOver { get; init; } = HandOver.ByTurn;

    /// <summary>The tools that may be used from the first frame, in a level whose tools switch each other on.</summary>
    public IReadOnlyList<string> FirstTools { get; init; } = [];

    /// <summary>
    /// Whether a tool out of turn stays in the hand, pulled back home with a frown at every move until it is let go,
    /// rather than dropped home once near its target.
    /// </summary>
    public bool PullsBackInHand { get; init; }

    /// <summary>A tool of the family, given what is its own.</summary>
    public ToolHandling Tool(ToolHandling own) => own with { HeldOrder = HeldOrder, ChecksBeforeReturn = ChecksBeforeReturn };
}

/// <summary>How a level of tools that take turns decides which may be used.</summary>
public enum HandOver
{
    /// <summary>Each step says which step it follows, and a tool may work while its step's turn has come.</summary>
    ByTurn,

    /// <summary>A tool whose work is done switches on the next, each once.</summary>
    SwitchOn,

    /// <summary>A tool may work once the steps named in its conditions are done.</summary>
    ByConditions,
}

/// <summary>
/// The five hand-tool levels of the beauty event. Each level's drag base, scratch tool, scratch step and controller
/// (`Beauty000_DragObject`, `Beauty000_ScratchTool`, `Beauty000_ScratchAction`, `Beauty_000`, and so on for 001, 003,
/// 004 and 009) are the kit's held tool and scratch step with the entry below. Its layers are judged as measured, when
/// a tool is put down.
/// </summary>
public static class BeautyTools
{
    private static readonly FaceVoice Girl = new(SoundType.Girl_Correct_008, SoundType.Girl_Wrong_008);

    /// <summary>Every layer starts gone and is painted in, done with at most 2 % left unpainted. The girl cheers every time.</summary>
    public static readonly ToolFamily Beauty000 = new(Measured(0.94f, 0.02f) with { PreparesLayers = true }, Girl with { RepeatsNegative = false })
    {
        ChecksBeforeReturn = true,
    };

    public static readonly ToolFamily Beauty001 = new(Measured(0.94f, 0.02f) with { PreparesLayers = true }, FaceVoice.Unhurried) { HeldOrder = 100, ChecksBeforeReturn = true };

    /// <summary>Its layers to rub away start whole and those to paint in start gone, at the end of the first frame.</summary>
    public static readonly ToolFamily Beauty003 = new(Measured(0.93f, 0.07f) with { PreparesLayers = true }, FaceVoice.Unhurried);

    public static readonly ToolFamily Beauty004 = new(Measured(0.93f, 0.07f), Girl with { RepeatsPositive = false, RepeatsNegative = false }) { HeldOrder = 100 };

    /// <summary>Its grime starts whole and its wax, serum and tone start gone, at the end of the first frame.</summary>
    public static readonly ToolFamily Beauty009 = new(Measured(0.93f, 0.07f) with { PreparesLayers = true }, FaceVoice.Unhurried) { HeldOrder = 100 };

    internal static ScratchJudging Measured(float erase, float restore) => ScratchJudging.OnRelease(erase, restore);
}

/// <summary>
/// The classic levels whose steps each wait for the one before, served by tools that are sent home while the step may
/// not be done: washing a girl's hair (026), cleaning a carpet after a dog (034) and grooming a man (035). Their step
/// and tool bases (`BaseAction_026` with `BaseTool_026`, and so on) are the kit's scratch step and held tool with the
/// entry below; a step's predecessor is its <c>IsDue</c>.
/// </summary>
public static class ChainTools
{
    /// <summary>Her sounds every time; a lifted tool is drawn at the kit's order.</summary>
    public static readonly ToolFamily Level026 = new(BeautyTools.Measured(0.98f, 0.02f),
        FaceVoice.Eager with { Positive = SoundType.Girl_Correct_008, Negative = SoundType.Girl_Wrong_008 });

    /// <summary>One of its steps is done at 5 % left rather than 2 %: it names <see cref="Level034Loose"/>.</summary>
    public static readonly ToolFamily Level034 = new(BeautyTools.Measured(0.98f, 0.02f), FaceVoice.Eager with { RepeatsNegative = false })
    {
        HeldOrder = 100,
        PullsBackInHand = true,
    };

    public static readonly ScratchJudging Level034Loose = BeautyTools.Measured(0.98f, 0.05f);

    public static readonly ToolFamily Level035 = new(BeautyTools.Measured(0.94f, 0.02f), FaceVoice.Unhurried)
    {
        HeldOrder = 100,
        PullsBackInHand = true,
    };
}

/// <summary>
/// The beauty levels played with a row of tools in a fixed order (002, 005, 006, 007 and 008). Their layers are the
/// kit's own, judged as they are rubbed; their tools swell a little in the hand and take their own slant there
/// (<see cref="Tool"/>); their face waits for one still showing.
/// </summary>
public static class ChainedBeautyTools
{
    public static readonly ToolFamily Beauty002 = Family(HandOver.SwitchOn, "Beauty_002_Utensils_1");

    public static readonly ToolFamily Beauty005 = Family(HandOver.ByConditions, "Nail_Prep");

    /// <summary>Its box is worked in five scenes; the first tool of each is in use as soon as its scene shows, but the third's, which waits for the lid to shut.</summary>
    public static readonly ToolFamily Beauty006 = Family(HandOver.SwitchOn, "Beauty_006_Tweezers", "Beauty_006_Cleaning_Gel_Scene_2",
        "Beauty_006_Sign_1_Scene_4", "Beauty_006_Sign_2_Scene_4", "Beauty_006_Glue_Utensils_Scene_5");

    public static readonly ToolFamily Beauty007 = Family(HandOver.ByConditions);

    public static readonly ToolFamily Beauty008 = Family(HandOver.SwitchOn, "Beauty_008_Mineral_Sray");

    /// <summary>A tool of these levels: its slant in the hand, and its swell, which 005's glove alone does without.</summary>
    public static ToolHandling Tool(float inUseAngle, float heldScale = 1.1f) => new() { InUseAngle = inUseAngle, HeldScale = heldScale };

    private static ToolFamily Family(HandOver handsOver, params string[] firstTools) =>
        new(ScratchJudging.ByPercent(90, 10), FaceVoice.Patient) { HandsOver = handsOver, FirstTools = firstTools };
}
