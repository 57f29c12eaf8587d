namespace Shipshape.Game.Levels;

/// <summary>A tool on the counter. One is in the hand at a time, and one brought to her face too early goes back with a frown.</summary>
public abstract class Level008_Tool : ScratchTool
{
    private static readonly ToolHandling Quiet = new();

    protected override ToolHandling Handling => Quiet;

    protected override HoldStyle Style => base.Style with { IsTheOneDrag = true };
}

/// <summary>A tool that works a layer of the face while it rubs, with a looped sound for as long as the layer changes.</summary>
public abstract class Level008_LayerTool(SoundType rubSound) : Level008_Tool
{
    private readonly ToolHandling rubbing = new() { Loop = rubSound, LoopStarts = LoopStart.OnlyWhileRubbing };

    protected override ToolHandling Handling => rubbing;
}

/// <summary>A cotton pad drawn from its box; let go, it shrinks back in.</summary>
public sealed class Level008_CottonPad() : Level008_LayerTool(SoundType.Clean_Makeup_008)
{
    public required Level008_CleanMakeup cleanMakeup;

    public override IToolStep Step => cleanMakeup;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        defaultPosition = default;
    }

    protected override void BeforePick()
    {
        base.BeforePick();
        Node.SetActive(true);
        Transform.Scale = 1;
    }

    protected override void OnReturning()
    {
        base.OnReturning();
        Transform.ScaleTo(0, ReturnTime);
    }
}

public sealed class Level008_FaceCleanserJar() : Level008_LayerTool(SoundType.Face_Cleaner_008)
{
    public required Level008_FaceCleanser faceCleanser;

    public override IToolStep Step => faceCleanser;
}

public sealed class Level008_Towel() : Level008_LayerTool(SoundType.Clean_Makeup_008)
{
    public required Level008_FaceTowel faceTowel;

    public override IToolStep Step => faceTowel;
}

/// <summary>The hand shower. Its water rinses the foam only while that is the step to do.</summary>
public sealed class Level008_Shower : HeldShower
{
    public required Level008_ShowerWashFace showerWashFace;
    public override IToolStep Step => showerWashFace;

    protected override bool WetsOutOfTurn() => false;

    protected override bool HissesOnlyWhileRinsing() => true;

    protected override HoldStyle Style => base.Style with { IsTheOneDrag = true };
}

/// <summary>The pimple stick: its tip pops what it touches, and the step is judged when it is put down.</summary>
public sealed class Level008_PimpleStick : Level008_Tool
{
    public required Level008_PimplePopping pimplePopping;

    public override IToolStep Step => pimplePopping;
}

public sealed class Level008_TubeOfMedicine : Level008_Tool
{
    public required Level008_ApplyMedicine applyMedicine;

    public override IToolStep Step => applyMedicine;
}

/// <summary>The sheet mask, drawn from its bag. Let go on its place, it settles there for good; elsewhere it shrinks back in.</summary>
public sealed class Level008_MaskBag : Level008_Tool
{
    private const float Reach = 0.3f;
    private const float OpenTime = 0.2f;
    private const float SettleTime = 0.2f;

    public required Collider col2D;
    public required Level008_ApplyMask applyMask;
    public required Node target;

    private bool isSettling;

    public override IToolStep Step => applyMask;

    /// <summary>Once let go on its place it is the face's, even in the moment that it settles there.</summary>
    protected override bool CanPickUp() => !isSettling && base.CanPickUp();

    protected override void LoadComponents()
    {
        base.LoadComponents();
        defaultPosition = default;
    }

    protected override void BeforePick()
    {
        base.BeforePick();
        Node.SetActive(true);
        Transform.ScaleTo(1, OpenTime);
    }

    protected override void OnReturning()
    {
        base.OnReturning();
        Transform.ScaleTo(0, ReturnTime);
    }

    protected override void OnReleased()
    {
        // Let go with the finger anywhere over the mask as it would lie on her face, within its dashed outline, it goes on.
        if (Transform.Point.DistanceTo(target.Point) >= Reach && !hold.IsFingerOverItAt(target.Point))
        {
            MoveToDefaultPosition();
            return;
        }
        isSettling = true;
        Transform.MoveTo(target.Point, SettleTime).OnComplete(() =>
        {
            col2D.Enabled = false;
            Node.SetParent(applyMask.Node);
            applyMask.ActionCompleted();
        });
    }
}

/// <summary>A cucumber slice. Let go on a free spot it stays there; anywhere else it goes back to the plate.</summary>
public sealed class Level008_Cucumber : Level008_Tool
{
    /// <summary>Over the mask.</summary>
    private const int PlacedOrder = 60;

    public required Collider col2D;
    public required Level008_ApplyCucumber applyCucumber;

    public override IToolStep Step => applyCucumber;

    protected override void OnReleased()
    {
        if (applyCucumber.GetTarget(Transform) is not { } spot)
        {
            MoveToDefaultPosition();
            return;
        }
        Transform.Point = spot.Point;
        col2D.Enabled = false;
        Node.Order = PlacedOrder;
        applyCucumber.ApplyCucumber();
    }
}

/// <summary>A box or a bag: a press on it takes out what it holds.</summary>
public sealed class Level008_Holder : BaseBehaviour, IPressHandler, IDragHandler
{
    public required HeldTool part;

    void IPressHandler.OnPointerDown(PointerEvent e) => ((IPressHandler)part).OnPointerDown(e);

    void IDragHandler.OnDrag(PointerEvent e) => ((IDragHandler)part).OnDrag(e);

    void IPressHandler.OnPointerUp(PointerEvent e) => ((IPressHandler)part).OnPointerUp(e);
}
