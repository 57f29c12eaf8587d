namespace Shipshape.Game.Levels;

/// <summary>
/// A tool of the grooming. Its working end is where the finger is, and it works there only while its step is open
/// and in view. Out of turn it is pulled back at every move, with a frown, until it is let go. When the window loses
/// the focus, every tool is put down and asked about its work.
/// </summary>
public abstract class BaseTool_035 : ChainTool
{
    protected override ToolFamily Family => Level035_MakeupForMan.Family;

    protected Level035_MakeupForMan level => field ??= Node.GetAbove<Level035_MakeupForMan>()
        ?? throw new InvalidOperationException($"{Node.Path} is a grooming tool outside the barber's chair.");

    /// <summary>Whether a step may be done now and is in view.</summary>
    protected static bool IsOpen(BaseAction_035 step) => step.CanAction() && step.IsShown;

    /// <summary>A hum that plays only while the tool really changes its layer.</summary>
    protected static ToolHandling Rubbing(SoundType sound) => new() { Loop = sound, LoopStarts = LoopStart.OnlyWhileRubbing };

    protected override void OnFocusChanged(bool hasFocus)
    {
        base.OnFocusChanged(hasFocus);
        if (hasFocus)
            return;
        SetInput(false);
        Step.CheckClean();
        LetGo();
        if (Carried.Point != defaultPosition)
            MoveToDefaultPosition();
    }
}

/// <summary>Steps that one stroke of a tool works at once, each judged on its own when the tool is put down.</summary>
public sealed class StepsTogether_035(params BaseAction_035[] steps) : IToolStep
{
    public IReadOnlyList<ScratchMask> Layers => [.. steps.SelectMany(static step => step.Layers)];

    public bool IsScratched => steps.Any(static step => step.IsScratched);

    public bool CanAction() => steps.Any(static step => step.CanAction());

    /// <summary>Asks every one of them, in order, and says whether any was done.</summary>
    public bool CheckClean()
    {
        bool any = false;
        foreach (var step in steps)
            any |= step.CheckClean();
        return any;
    }
}

/// <summary>The hand shower, the water falling from its head onto the finger: the hair twice, then the face.</summary>
public sealed class Shower_035 : BaseTool_035
{
    private static readonly ToolHandling Spraying = new() { Loop = SoundType.Shower_008, LoopStarts = LoopStart.OnPress };

    public required UseShower_1_035 useShower_1;
    public required UseShower_2_035 useShower_2;
    public required RemoveFaceFoam_035 removeFaceFoam;
    public required RemoveDirt_035 removeDirt;
    public required ShowFaceWater_035 showFaceWater;

    /// <summary>The water falling from the head, drawn while it runs.</summary>
    public required Node water;

    private StepsTogether_035? faceRinse;

    private StepsTogether_035 FaceRinse => faceRinse ??= new(removeFaceFoam, removeDirt, showFaceWater);

    protected override IReadOnlyList<IToolStep> Serves => [useShower_1, useShower_2, FaceRinse];

    protected override ToolHandling Own => Spraying;

    /// <summary>Whether the face rinse is open: the foam, the grime or the water still to do.</summary>
    public bool WashFaceCanAction() => FaceRinse.CanAction();

    public override bool CanAction() => IsOpen(useShower_1) || IsOpen(useShower_2) || WashFaceCanAction();

    protected override void OnCreate()
    {
        base.OnCreate();
        water.SetActive(false);
    }

    protected override void OnPicked()
    {
        base.OnPicked();
        water.SetActive(true);
        level.Squint(CanAction());
    }

    protected override void OnReturning()
    {
        water.SetActive(false);
        level.Squint(false);
        base.OnReturning();
    }
}

/// <summary>The shampoo bottle, stood on its cap, squeezed out at the finger.</summary>
public sealed class HeadWashingBottle_035 : BaseTool_035
{
    private static readonly ToolHandling Squeezing = Rubbing(SoundType.Soap_002);

    public required HeadWashing_035 headWashing;

    protected override IReadOnlyList<IToolStep> Serves => [headWashing];

    protected override ToolHandling Own => Squeezing;

    public override bool CanAction() => IsOpen(headWashing);
}

/// <summary>The towel, folded at rest and bunched in the hand: the hair first, the face later.</summary>
public sealed class Towel_035 : BaseTool_035
{
    private static readonly ToolHandling Rubs = Rubbing(SoundType.Towel_026);

    public required DryHair_035 dryHair;
    public required DryFace_035 dryFace;

    protected override IReadOnlyList<IToolStep> Serves => [dryHair, dryFace];

    protected override ToolHandling Own => Rubs;

    public override bool CanAction() => IsOpen(dryHair) || IsOpen(dryFace);
}

/// <summary>The scissors, closed at rest and open in the hand, snipping at the finger; clippings fall while they cut.</summary>
public sealed class Scissors_035 : BaseTool_035
{
    private static readonly ToolHandling Snipping = Rubbing(SoundType.HairCut_017);

    public required CutHair_035 cutHair;

    /// <summary>The snipped hair falling from the blades.</summary>
    public required Particles clippings;

    protected override IReadOnlyList<IToolStep> Serves => [cutHair];

    protected override ToolHandling Own => Snipping;

    public override bool CanAction() => IsOpen(cutHair);

    protected override void OnMoved()
    {
        base.OnMoved();
        bool cuts = cutHair.IsScratched && CanAction();
        if (cuts && !clippings.IsEmitting)
            clippings.Play();
        else if (!cuts && clippings.IsEmitting)
            clippings.Stop();
    }

    protected override void OnReturning()
    {
        clippings.Stop();
        base.OnReturning();
    }
}

/// <summary>The can of shaving cream, its nozzle at the finger.</summary>
public sealed class ShavingCream_035 : BaseTool_035
{
    private static readonly ToolHandling Spraying = Rubbing(SoundType.Soap_002);

    public required UseShavingCream_035 useShavingCream;

    protected override IReadOnlyList<IToolStep> Serves => [useShavingCream];

    protected override ToolHandling Own => Spraying;

    public override bool CanAction() => IsOpen(useShavingCream);
}

/// <summary>The razor, its head at the finger: the cream and the stubble under it go in one stroke.</summary>
public sealed class Shaver_035 : BaseTool_035
{
    private static readonly ToolHandling Shaving = Rubbing(SoundType.Shaving_035);

    public required Shave_035 shave;
    public required RemoveShavingCream_035 removeShavingCream;

    private StepsTogether_035? both;

    protected override IReadOnlyList<IToolStep> Serves => [both ??= new(shave, removeShavingCream)];

    protected override ToolHandling Own => Shaving;

    public override bool CanAction() => IsOpen(shave) && IsOpen(removeShavingCream);
}

/// <summary>The tube of face wash, its cap at the finger.</summary>
public sealed class Cleanser_035 : BaseTool_035
{
    private static readonly ToolHandling Squeezing = Rubbing(SoundType.Soap_002);

    public required FaceWashing_035 faceWashing;

    protected override IReadOnlyList<IToolStep> Serves => [faceWashing];

    protected override ToolHandling Own => Squeezing;

    public override bool CanAction() => IsOpen(faceWashing);
}

/// <summary>The flat mask brush, its bristles green with clay at the finger.</summary>
public sealed class Brush_035 : BaseTool_035
{
    private static readonly ToolHandling Brushing = Rubbing(SoundType.Soap_002);

    public required ClayMask_035 clayMask;

    protected override IReadOnlyList<IToolStep> Serves => [clayMask];

    protected override ToolHandling Own => Brushing;

    public override bool CanAction() => IsOpen(clayMask);
}

/// <summary>The hair dryer, its nozzle aimed at the finger: it roars and blows from a press in its turn until it is let go.</summary>
public sealed class Dryer_035 : BaseTool_035
{
    private static readonly ToolHandling Blowing = new() { Loop = SoundType.Dryer_017, LoopStarts = LoopStart.OnPressInTurn };

    public required UseDryer_035 useDryer;

    /// <summary>The gusts from the nozzle, drawn under the dryer while it blows.</summary>
    public required Node wind;

    protected override IReadOnlyList<IToolStep> Serves => [useDryer];

    protected override ToolHandling Own => Blowing;

    public override bool CanAction() => IsOpen(useDryer);

    public void SetActiveWind(bool active) => wind.SetActive(active);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetActiveWind(false);
    }

    protected override void OnPicked()
    {
        base.OnPicked();
        SetActiveWind(CanAction());
        level.Squint(CanAction());
    }

    protected override void OnReturning()
    {
        SetActiveWind(false);
        level.Squint(false);
        base.OnReturning();
    }
}

/// <summary>The fine comb, its teeth at the finger.</summary>
public sealed class Comb_035 : BaseTool_035
{
    private static readonly ToolHandling Combing = Rubbing(SoundType.Comb_017);

    public required UseComb_035 useComb;

    protected override IReadOnlyList<IToolStep> Serves => [useComb];

    protected override ToolHandling Own => Combing;

    public override bool CanAction() => IsOpen(useComb);
}
