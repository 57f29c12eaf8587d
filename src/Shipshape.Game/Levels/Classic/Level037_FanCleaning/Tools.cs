namespace Shipshape.Game.Levels;

/// <summary>
/// The fan's cleaning tools: the spray, the brush and the towel. Each works every layer of its kind that is shown and
/// not yet done, hums only while it really changes one, and is judged when it is put down. While one is in the hand,
/// the other cannot be taken.
/// </summary>
public abstract class BaseCleanTool_037 : ScratchTool
{
    private ToolHandling? handling;

    /// <summary>The tool that may not be taken while this one is held.</summary>
    public BaseCleanTool_037? other;

    protected abstract SoundType Hum { get; }

    protected override ToolHandling Handling => handling ??= new()
    {
        Loop = Hum,
        LoopStarts = LoopStart.OnlyWhileRubbing,
        ChecksBeforeReturn = true,
        HeldOrder = 100,
    };

    public void SetCol2D(bool on) => Node.Require<Collider>().Enabled = on;

    protected override void OnPicked()
    {
        base.OnPicked();
        other?.SetCol2D(false);
    }

    protected override void OnReturning()
    {
        base.OnReturning();
        other?.SetCol2D(true);
    }
}

/// <summary>Sprays the cleaner onto the dirty parts shown.</summary>
public sealed class UseSpray_037 : BaseCleanTool_037
{
    public required CleanWork sprays;

    public override IToolStep Step => sprays;

    protected override SoundType Hum => SoundType.Soap_002;
}

/// <summary>Scrubs the suds off the sprayed parts.</summary>
public sealed class UseScrub_037 : BaseCleanTool_037
{
    public required CleanWork scrubs;

    public override IToolStep Step => scrubs;

    protected override SoundType Hum => SoundType.Sponge_037;
}

/// <summary>Wipes the washed fan dry; with the last drop gone the parts fly back into the tray, and the towel is put away.</summary>
public sealed class Towel_037 : BaseCleanTool_037
{
    public required CleanStage_3_037 fanCleanAction;

    public override IToolStep Step => fanCleanAction;

    protected override SoundType Hum => SoundType.Towel_026;

    public void CancelClean() => MoveToDefaultPosition();

    protected override void OnReleased()
    {
        base.OnReleased();
        if (!fanCleanAction.IsActionCompleted())
            return;
        GameAction.OnCompleteUseTowel_037.Raise();
        Node.SetActive(false);
    }
}

/// <summary>
/// What one tool works: every listed step whose turn it is, their layers taken together. The tool may always be used;
/// where nothing is due it simply changes nothing.
/// </summary>
public sealed class CleanWork(IReadOnlyList<BaseClean_037> steps) : IToolStep
{
    private readonly List<ScratchMask> layers = [];

    public IReadOnlyList<BaseClean_037> Steps => steps;

    public IReadOnlyList<ScratchMask> Layers
    {
        get
        {
            layers.Clear();
            foreach (var step in steps)
            {
                if (step.CanAction())
                    layers.AddRange(step.Layers);
            }
            return layers;
        }
    }

    public bool IsScratched
    {
        get
        {
            foreach (var step in steps)
            {
                if (step.CanAction() && step.IsScratched)
                    return true;
            }
            return false;
        }
    }

    public bool CanAction() => true;

    /// <summary>Judges every step in turn, and says whether one was done.</summary>
    public bool CheckClean()
    {
        bool any = false;
        foreach (var step in steps)
            any |= step.CheckClean();
        return any;
    }
}
