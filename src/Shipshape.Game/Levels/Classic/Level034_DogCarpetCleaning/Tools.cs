namespace Shipshape.Game.Levels;

/// <summary>
/// A tool of the rug's cleaning: it works the first of its steps whose turn has come, and out of turn it is pulled
/// back home at every move, with a frown, until it is let go. It hums from the press. Once the rug is clean, every
/// tool flies off the screen to its side.
/// </summary>
public abstract class BaseTool_034 : ChainTool
{
    private const float FlyOffDelay = 1, FlyOffTime = 1, FlyOffReach = 50, FlyOffBack = 0.5f;

    private bool isFlownOff;

    protected override ToolFamily Family => Level034_DogCarpetCleaning.Family;

    /// <summary>How far it swings back before it flies off.</summary>
    protected virtual float FlyOffOvershoot => FlyOffBack;

    /// <summary>A hum from the press. Each tool's pivot is drawn at its working end, which rides at the finger.</summary>
    protected static ToolHandling Humming(SoundType sound) => new() { Loop = sound, LoopStarts = LoopStart.OnPress };

    /// <summary>Once the rug is clean it can be taken no more.</summary>
    protected override bool CanPickUp() => !isFlownOff;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, OnVictory);
    }

    /// <summary>A new stroke starts with the next press, rather than joining up with where this one ended.</summary>
    protected override void OnReleased()
    {
        foreach (var step in Serves)
        {
            foreach (var layer in step.Layers)
                layer.ResetPointer();
        }
        base.OnReleased();
    }

    private void OnVictory()
    {
        isFlownOff = true;
        if (Node.Get<Collider>() is { } collider)
            collider.Enabled = false;
        StartRoutine(IEDoMove());
    }

    /// <summary>A moment later it swings back a little and shoots off to its own side of the screen.</summary>
    private IEnumerable<Wait> IEDoMove()
    {
        yield return Wait.Seconds(FlyOffDelay);
        float x = Transform.Point.X;
        Transform.MoveXTo(x < 0 ? x - FlyOffReach : x + FlyOffReach, FlyOffTime).WithEase(Ease.InBack, FlyOffOvershoot);
    }
}

/// <summary>
/// The spray gun on its hose: it wets the rug, rinses it, and rinses it again, each in its turn. In the hand it turns
/// its nozzle down onto the rug.
/// </summary>
public sealed class Faucet_034 : BaseTool_034
{
    private const float NozzleDown = 180;

    private static readonly ToolHandling Spraying = Humming(SoundType.WaterPump_002) with { InUseAngle = NozzleDown };

    public required SprayAction_034 sprayAction;
    public required SprayAction_2_034 sprayAction2;
    public required SprayAction_3_034 sprayAction3;

    protected override IReadOnlyList<IToolStep> Serves => [sprayAction, sprayAction2, sprayAction3];

    protected override ToolHandling Own => Spraying;
}

/// <summary>The broom, its bristles at the finger; it lies on its side at rest.</summary>
public sealed class Broom_034 : BaseTool_034
{
    private static readonly ToolHandling Sweeping = Humming(SoundType.BroomWater_002);

    public required UseBroomAction_034 UseBroomAction;

    protected override IReadOnlyList<IToolStep> Serves => [UseBroomAction];

    protected override ToolHandling Own => Sweeping;
}

/// <summary>The detergent bottle: upright at rest, tipped and squeezed over the rug in the hand.</summary>
public sealed class DetergentBottle_034 : BaseTool_034
{
    private static readonly ToolHandling Squeezing = Humming(SoundType.DetergentBottle_034);

    public required DetergentAction_034 detergentAction;

    protected override IReadOnlyList<IToolStep> Serves => [detergentAction];

    protected override ToolHandling Own => Squeezing;
}

/// <summary>The rotary scrubber: its round brush whirls in a froth of bubbles while it is held.</summary>
public sealed class Scrubber_034 : BaseTool_034
{
    private static readonly ToolHandling Scrubbing = Humming(SoundType.RotaryMachine_002);

    public required ScrubAction_034 useScrubAction;

    protected override IReadOnlyList<IToolStep> Serves => [useScrubAction];

    protected override ToolHandling Own => Scrubbing;
}

/// <summary>The squeegee wiper, its blade at the finger.</summary>
public sealed class Wiper_034 : BaseTool_034
{
    private static readonly ToolHandling Wiping = Humming(SoundType.SweepBroom_000);

    public required WiperAction_034 wiperAction;

    protected override IReadOnlyList<IToolStep> Serves => [wiperAction];

    protected override ToolHandling Own => Wiping;
}
