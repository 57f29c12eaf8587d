namespace Shipshape.Game.Levels;

/// <summary>
/// The vacuum cleaner, held by its floor head. It hums and sucks only while held: then its two zones at the nozzle
/// are on, the wider one making litter shiver and the narrow one at the mouth taking it in. Let go, it stays where it
/// is put, standing back at its own slant.
/// </summary>
public sealed class Vacuum_039 : DragObject
{
    private const int HeldOrder = 100;
    private const float ParkTime = 0.6f;

    public required Collider suctionZone, vibrateZone;

    /// <summary>The whirl at the nozzle while it runs.</summary>
    public required Node vfx;

    private bool isTurnOn;

    public bool IsTurnOn => isTurnOn;

    public void SetTurnOn(bool on)
    {
        isTurnOn = on;
        vfx.SetActive(on);
        suctionZone.Enabled = vibrateZone.Enabled = on;
        if (on)
            Sfx.LoopUnlessPlaying(SoundType.Vacuum_039);
        else
            Sfx.Stop(SoundType.Vacuum_039);
    }

    public override bool IsActionCompleted() => true;

    public override bool CanAction() => true;

    /// <summary>It is a tool that works while held, never a thing put in a place.</summary>
    protected override bool IsCondition() => false;

    protected override bool ShowsDropCue => false;

    /// <remarks>It is a tool, not a thing to put away: it stands wherever it is let go.</remarks>
    protected override HoldStyle Style => base.Style with { LiftOrder = HeldOrder, HeldScale = 1, StaysWhereLetGo = true };

    /// <summary>Taken without growing: it is big enough.</summary>
    protected override void LoadComponents()
    {
        base.LoadComponents();
        vfx.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, OnVictory);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        suctionZone.Enabled = vibrateZone.Enabled = false;
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        SetTurnOn(true);
        base.OnPointerDown(e);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (IsReleaseOfHolder(e))
            SetTurnOn(false);
        base.OnPointerUp(e);
    }

    protected override void OnDisable()
    {
        SetTurnOn(false);
        base.OnDisable();
    }

    /// <summary>Its work is done: it stops for good, can no longer be taken, and rolls back to its corner, out of the clean rug's way.</summary>
    private void OnVictory()
    {
        canDrag = false;
        col2D.Enabled = false;
        SetTurnOn(false);
        Transform.MoveTo(startPosition, ParkTime).WithEase(Ease.InOutQuad);
        Transform.RotateLocalTo(startRotation, ParkTime);
        SetOrderInLayer(sortingOrder);
        Enabled = false;
    }
}

/// <summary>
/// A piece of litter on the floor. While the running vacuum's wide zone is over it, it shivers; the moment the mouth
/// reaches it, it is pulled in, and a crumb of it rides the hose up into the tank.
/// </summary>
public sealed class Trash_039 : BaseAction
{
    private const float SuckTime = 0.2f;
    private const float ShakeTime = 1, ShakeReach = 0.1f, ShakeSwings = 10, ShakeRandomness = 90;

    /// <summary>How much smaller it is by the time it is in the mouth.</summary>
    private const float Shrink = 0.6f;

    public const string SuctionZone = "SuctionZone", VibrateZone = "VibrateZone";

    public required MoveFollowRoute_039 moveFollowRoute;
    public required Vacuum_039 vacuum;

    private Collider col2D = null!;
    private bool canVibrate = true, isShaking;
    private Tween? sequence;

    public void DoShake()
    {
        isShaking = true;
        sequence = Transform.Shake(new Vector2(ShakeReach), ShakeTime, ShakeSwings, ShakeRandomness).WithLoops(Tween.Forever, yoyo: true);
    }

    public void StopShake() => sequence?.Kill();

    protected override void LoadComponents()
    {
        col2D = Node.Touchable();
        col2D.IsTrigger = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!canVibrate || !vacuum.IsTurnOn)
            return;
        if (!isShaking && other.Node.Name == VibrateZone)
            DoShake();
        if (other.Node.Name == SuctionZone)
        {
            canVibrate = isShaking = false;
            StopShake();
            col2D.Enabled = false;
            StartRoutine(MoveToTarget(moveFollowRoute.TrashPosition, SuckTime));
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (isShaking && other.Node.Name == VibrateZone)
        {
            isShaking = false;
            StopShake();
        }
    }

    /// <summary>Pulled to the nozzle's mouth, wherever the vacuum goes meanwhile; then it is inside, and on its way up.</summary>
    private IEnumerable<Wait> MoveToTarget(Node target, float duration)
    {
        var start = Transform.Point;
        var scale = Transform.LocalScale;
        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed += Time.Delta;
            float t = Math.Clamp(elapsed / duration, 0, 1);
            Transform.Point = Vector2.Lerp(start, target.Point, t);
            Transform.LocalScale = scale * (1 - t * Shrink);
            yield return Wait.NextFrame;
        }
        Transform.Point = target.Point;
        ActionCompleted();
        moveFollowRoute.DoMove();
        Node.SetActive(false);
    }
}
