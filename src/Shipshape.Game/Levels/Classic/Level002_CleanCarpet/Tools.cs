namespace Shipshape.Game.Levels;

/// <summary>
/// A washing tool. It rises into view when its turn comes, works its step's layer at the finger while pressed, and
/// sinks away once the step is done, as the next tool rises. It is taken and put down without a sound of its own, goes
/// wherever the finger goes, and is drawn over the carpet in the hand.
/// </summary>
public abstract class BaseItem_002 : ScratchTool
{
    private const float MoveTime = 0.8f;
    private const int InHandOrder = 6;

    /// <summary>Hums only while it really changes its layer.</summary>
    protected static readonly ToolHandling Rubs = new()
    {
        LoopStarts = LoopStart.OnlyWhileRubbing,
        HeldOrder = InHandOrder,
        RestoresOrderAtOnce = true,
    };

    public required BaseToolAction_002 action;

    /// <summary>The part that does the work, at the finger: what brings the bubbles out.</summary>
    public Collider head = null!;

    public BaseToolAction_002 Action => action;

    public override IToolStep Step => action;

    protected override HoldStyle Style => base.Style with { PickSound = null, PlaceSound = null, KeptInBounds = false, HomeTime = MoveTime };

    /// <summary>Only where it waits for its turn, not while it moves.</summary>
    protected override bool CanPickUp() => Vector2.DistanceSquared(Transform.Point, defaultPosition) < 1e-10f && action.CanAction();

    /// <summary>It is only ever taken in its turn, so nothing sends it back.</summary>
    protected override bool IsNearTarget(Vector2 point) => false;

    /// <summary>Back to where it waits; once its step is done, on out of view.</summary>
    protected override void OnReleased()
    {
        MoveToDefaultPosition();
        if (action.CheckClean())
            MoveAway();
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        head = Node["head"].Require<Collider>();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        defaultPosition = action.StartPos;
        Transform.Point = action.CompletePos;
        Listen(GameAction.OnActionComplete, OnAnActionCompleted);
    }

    /// <summary>Another step has been done: this tool comes up if its turn has come.</summary>
    private void OnAnActionCompleted()
    {
        if (!action.CanAction())
            return;
        isMouseDown = false;
        Drop();
        Transform.MoveTo(defaultPosition, MoveTime);
    }

    private void MoveAway() => Transform.MoveTo(action.CompletePos, MoveTime).OnComplete(() => Node.Order = 0);
}

/// <summary>The water pump. It waits in view from the start, and its water runs for as long as it is pressed.</summary>
public sealed class WaterTap_002 : BaseItem_002
{
    /// <summary>It hums from the press, and stays over the carpet until it is back where it waits.</summary>
    private static readonly ToolHandling Pumps = Rubs with
    {
        Loop = SoundType.WaterPump_002,
        LoopStarts = LoopStart.OnPress,
        RestoresOrderAtOnce = false,
    };

    public required Node water;

    protected override ToolHandling Handling => Pumps;

    protected override void OnPicked()
    {
        base.OnPicked();
        water.SetActive(true);
    }

    protected override void OnReturning()
    {
        base.OnReturning();
        water.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        water.SetActive(false);
        Transform.Point = defaultPosition;
    }
}

public sealed class SoapBottle_002 : BaseItem_002
{
    private static readonly ToolHandling Sprays = Rubs with { Loop = SoundType.Soap_002 };

    protected override ToolHandling Handling => Sprays;
}

/// <summary>The scrubbing machine. Its brush spins while it is scrubbing.</summary>
public sealed class Scrubber_002 : BaseItem_002
{
    private const float SpinPerSecond = -720;

    private static readonly ToolHandling Scrubs = Rubs with { Loop = SoundType.RotaryMachine_002 };

    private Node brush = null!;

    protected override ToolHandling Handling => Scrubs;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        brush = Node["brush"];
    }

    protected override void OnFrame()
    {
        if (IsHumming)
            brush.Transform.LocalAngle += SpinPerSecond * Time.Delta;
    }
}

public sealed class Wiper_002 : BaseItem_002
{
    private static readonly ToolHandling Wipes = Rubs with { Loop = SoundType.BroomWater_002 };

    protected override ToolHandling Handling => Wipes;
}
