namespace Shipshape.Game.Levels;

/// <summary>A tool on the counter. One is in the hand at a time, and one brought to her face too early goes back with a frown.</summary>
public abstract class Level008_Tool : HeldTool
{
    public required Level008_MakeupRemover makeupRemover;

    protected abstract BaseAction Step { get; }

    public override bool CanAction() => Step.CanAction();

    protected override bool CanPickUp() => !makeupRemover.CheckTouch;

    protected override void BeforePick() => makeupRemover.CheckTouch = true;

    protected override void Cancel()
    {
        base.Cancel();
        makeupRemover.CheckTouch = false;
    }

    protected override void OnReleased()
    {
        Release();
        makeupRemover.CheckTouch = false;
    }

    /// <summary>What letting go of it does. By default it goes home.</summary>
    protected virtual void Release() => MoveToDefaultPosition();
}

/// <summary>A tool that works a layer of the face while it rubs, with a looped sound for as long as the layer changes.</summary>
public abstract class Level008_LayerTool : Level008_Tool
{
    private bool isPlaySound;

    protected abstract Level008_BaseClean Clean { get; }

    protected abstract SoundType RubSound { get; }

    protected override BaseAction Step => Clean;

    protected override void BeforePick()
    {
        base.BeforePick();
        Clean.SetInputEnable(true);
    }

    protected override void OnMoved()
    {
        bool isScratching = Clean.scratchCard.IsScratched;
        if (isScratching && !isPlaySound)
            Sfx.Loop(RubSound);
        else if (!isScratching && isPlaySound)
            Sfx.Stop(RubSound);
        isPlaySound = isScratching;
    }

    protected override void OnReturning()
    {
        if (isPlaySound)
            Sfx.Stop(RubSound);
        isPlaySound = false;
        Clean.SetInputEnable(false);
    }

    protected override void Release()
    {
        MoveToDefaultPosition();
        Clean.CheckClean();
    }
}

/// <summary>A cotton pad drawn from its box; let go, it shrinks back in.</summary>
public sealed class Level008_CottonPad : Level008_LayerTool
{
    public required Level008_CleanMakeup cleanMakeup;

    protected override Level008_BaseClean Clean => cleanMakeup;

    protected override SoundType RubSound => SoundType.Clean_Makeup_008;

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

public sealed class Level008_FaceCleanserJar : Level008_LayerTool
{
    public required Level008_FaceCleanser faceCleanser;

    protected override Level008_BaseClean Clean => faceCleanser;

    protected override SoundType RubSound => SoundType.Face_Cleaner_008;
}

public sealed class Level008_Towel : Level008_LayerTool
{
    public required Level008_FaceTowel faceTowel;

    protected override Level008_BaseClean Clean => faceTowel;

    protected override SoundType RubSound => SoundType.Clean_Makeup_008;
}

/// <summary>The hand shower. Its water rinses the foam only while that is the step to do.</summary>
public sealed class Level008_Shower : HeldShower
{
    public required Level008_ShowerWashFace showerWashFace;
    public required Level008_MakeupRemover makeupRemover;

    public override IToolStep Step => showerWashFace;

    protected override bool WetsOutOfTurn() => false;

    protected override bool HissesOnlyWhileRinsing() => true;

    protected override void OnReleased()
    {
        base.OnReleased();
        makeupRemover.CheckTouch = false;
    }

    protected override bool CanPickUp() => !makeupRemover.CheckTouch;

    protected override void BeforePick()
    {
        makeupRemover.CheckTouch = true;
        base.BeforePick();
    }

    protected override void Cancel()
    {
        base.Cancel();
        makeupRemover.CheckTouch = false;
    }
}

/// <summary>The pimple stick: its tip pops what it touches, and the step is judged when it is put down.</summary>
public sealed class Level008_PimpleStick : Level008_Tool
{
    public required Level008_PimplePopping pimplePopping;

    protected override BaseAction Step => pimplePopping;

    protected override void Release()
    {
        MoveToDefaultPosition();
        pimplePopping.CheckClean();
    }
}

public sealed class Level008_TubeOfMedicine : Level008_Tool
{
    public required Level008_ApplyMedicine applyMedicine;

    protected override BaseAction Step => applyMedicine;

    protected override void Release()
    {
        MoveToDefaultPosition();
        applyMedicine.CheckClean();
    }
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

    protected override BaseAction Step => applyMask;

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

    protected override void OnReturning() => Transform.ScaleTo(0, ReturnTime);

    protected override void Release()
    {
        if (Transform.Point.DistanceTo(target.Point) >= Reach)
        {
            MoveToDefaultPosition();
            return;
        }
        (isMouseDown, isSettling) = (false, true);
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

    protected override BaseAction Step => applyCucumber;

    protected override void Release()
    {
        if (applyCucumber.GetTarget(Transform) is not { } spot)
        {
            MoveToDefaultPosition();
            return;
        }
        isMouseDown = false;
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
