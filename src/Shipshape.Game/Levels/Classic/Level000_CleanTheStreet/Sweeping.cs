namespace Shipshape.Game.Levels;

/// <summary>The last step: sweeping the dirt away, once everything else is off the street. Judged when the broom is put down.</summary>
public sealed class CleanFloor_000 : Base_ScratchCard
{
    private static readonly ScratchJudging Swept = ScratchJudging.OnRelease(erase: 0.9f);

    protected override ScratchJudging Judging => Swept;

    protected override void AfterClean() => Sfx.Play(SoundType.Clean_000);

    protected override void LoadCondition() =>
        Conditions = [After(baseLevel.Actions.Where(step => step != this && step is not BinFood_000).Select(step => step.Name))];
}

/// <summary>The broom shows where the finger sweeps. Taken to the street too early, it goes back to its wall.</summary>
public sealed class Broom_000 : BaseBehaviour, IPressHandler, IDragHandler
{
    private const int HeldOrder = 6;
    private const float FreeReach = 2;
    private const float ReturnTime = 0.3f;

    public required CleanFloor_000 cleanFloorAction;

    private Vector2 defaultPosition;
    private bool isMouseDown;

    public void OnPointerDown(PointerEvent e)
    {
        Sfx.Loop(SoundType.SweepBroom_000);
        Transform.KillTweens();
        UpdateBroomPosition();
        cleanFloorAction.SetInputEnable(true);
        isMouseDown = true;
        Node.Order = HeldOrder;
    }

    public void OnDrag(PointerEvent e)
    {
        if (!isMouseDown)
            return;
        UpdateBroomPosition();
        CheckCanAction();
    }

    public void OnPointerUp(PointerEvent e)
    {
        Sfx.Stop(SoundType.SweepBroom_000);
        if (!isMouseDown)
            return;
        cleanFloorAction.SetInputEnable(false);
        MoveToDefault();
        cleanFloorAction.CheckClean();
        Node.Order = 0;
    }

    protected override void OnFirstFrame() => defaultPosition = Transform.Point;

    private void UpdateBroomPosition() => Transform.Point = Input.WorldPoint;

    private void CheckCanAction()
    {
        if (!cleanFloorAction.CanAction() && IsNearDirt())
            CancelClean();
    }

    private bool IsNearDirt() => Transform.Point.DistanceTo(defaultPosition) > FreeReach;

    private void CancelClean()
    {
        MoveToDefault();
        cleanFloorAction.ShowEmoji(false);
    }

    private void MoveToDefault()
    {
        isMouseDown = false;
        Transform.MoveTo(defaultPosition, ReturnTime);
    }
}
