namespace Shipshape.Game.Levels;

/// <summary>
/// A washing tool. It rises into view when its turn comes, works its step's layer at the finger while pressed, and
/// sinks away once the step is done, as the next tool rises.
/// </summary>
public abstract class BaseItem_002 : BaseBehaviour, IPressHandler, IDragHandler
{
    private const float MoveTime = 0.8f;
    private const int HeldOrder = 6;

    public required BaseToolAction_002 action;

    /// <summary>The part that does the work, at the finger: what brings the bubbles out.</summary>
    public Collider head = null!;

    protected bool isPlaySound;
    protected Vector2 startPosition, completePosition;
    protected bool isMouseDown;
    protected Vector2 mousePos;

    public BaseToolAction_002 Action => action;

    void IPressHandler.OnPointerDown(PointerEvent e) => OnPointerDown(e);

    void IDragHandler.OnDrag(PointerEvent e) => OnDrag(e);

    void IPressHandler.OnPointerUp(PointerEvent e) => OnPointerUp(e);

    /// <summary>Takes the tool only where it waits for its turn, not while it moves.</summary>
    protected virtual void OnPointerDown(PointerEvent e)
    {
        if (Vector2.DistanceSquared(Transform.Point, startPosition) >= 1e-10f || !action.CanAction())
            return;
        OnPress();
        UpdatePosition(e);
        action.scratchCard.InputEnabled = true;
        isMouseDown = true;
        Node.Order = HeldOrder;
        OnPressed();
    }

    protected virtual void OnDrag(PointerEvent e)
    {
        if (!isMouseDown)
            return;
        PlaySfx();
        UpdatePosition(e);
    }

    protected virtual void OnPointerUp(PointerEvent e)
    {
        StopSfx();
        if (!isMouseDown)
            return;
        action.scratchCard.InputEnabled = false;
        OnRelease();
        MoveToStartPosition();
        if (action.CheckClean())
            MoveToCompletePosition();
        if (ResetsOrderOnRelease())
            Node.Order = 0;
    }

    /// <summary>Another step has been done: this tool comes up if its turn has come.</summary>
    protected virtual void OnAnActionCompleted()
    {
        if (action.CanAction())
            MoveToStartPosition();
    }

    protected virtual void MoveToStartPosition()
    {
        isMouseDown = false;
        Tween.Sequence().Append(Transform.MoveTo(startPosition, MoveTime));
    }

    protected virtual void MoveToCompletePosition()
    {
        isMouseDown = false;
        Tween.Sequence().Append(Transform.MoveTo(completePosition, MoveTime)).OnComplete(() => Node.Order = 0);
    }

    protected virtual void UpdatePosition(PointerEvent e) => Transform.Point = mousePos = e.WorldPoint;

    /// <summary>Its looped sound plays while it is really rubbing the layer, and stops the moment it is not.</summary>
    protected virtual void PlaySfx()
    {
        bool isScratching = action.scratchCard.IsScratched;
        if (!isPlaySound && isScratching)
        {
            isPlaySound = true;
            Sfx.Loop(GetSoundType());
        }
        else if (isPlaySound && !isScratching)
        {
            StopSfx();
        }
    }

    protected void StopSfx()
    {
        isPlaySound = false;
        Sfx.Stop(GetSoundType());
    }

    protected abstract SoundType GetSoundType();

    /// <summary>Just before a press is taken.</summary>
    protected virtual void OnPress() { }

    /// <summary>Just after a press is taken.</summary>
    protected virtual void OnPressed() { }

    /// <summary>As a stroke ends.</summary>
    protected virtual void OnRelease() { }

    protected virtual bool ResetsOrderOnRelease() => true;

    protected override void LoadComponents() => head = Node["head"].Require<Collider>();

    protected override void OnFirstFrame()
    {
        (startPosition, completePosition) = (action.StartPos, action.CompletePos);
        Transform.Point = completePosition;
        isPlaySound = false;
        Listen(GameAction.OnActionComplete, OnAnActionCompleted);
    }
}

/// <summary>The water pump. It waits in view from the start, and its water runs for as long as it is pressed.</summary>
public sealed class WaterTap_002 : BaseItem_002
{
    public required Node water;

    protected override SoundType GetSoundType() => SoundType.WaterPump_002;

    protected override void OnPress() => Sfx.Loop(SoundType.WaterPump_002);

    protected override void OnPressed() => water.SetActive(true);

    protected override void OnRelease() => water.SetActive(false);

    protected override void PlaySfx() { }

    /// <summary>It stays over the carpet until it goes.</summary>
    protected override bool ResetsOrderOnRelease() => false;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        water.SetActive(false);
        Transform.Point = startPosition;
    }
}

public sealed class SoapBottle_002 : BaseItem_002
{
    protected override SoundType GetSoundType() => SoundType.Soap_002;
}

/// <summary>The scrubbing machine. Its brush spins while it is scrubbing.</summary>
public sealed class Scrubber_002 : BaseItem_002
{
    private const float SpinPerSecond = -720;

    private Node brush = null!;

    protected override SoundType GetSoundType() => SoundType.RotaryMachine_002;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        brush = Node["brush"];
    }

    protected override void OnFrame()
    {
        if (isPlaySound)
            brush.Transform.LocalAngle += SpinPerSecond * Time.Delta;
    }
}

public sealed class Wiper_002 : BaseItem_002
{
    protected override SoundType GetSoundType() => SoundType.BroomWater_002;
}
