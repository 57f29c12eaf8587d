namespace Shipshape.Game.Levels;

/// <summary>The drying panel: once the towel is done, every part flies back into the tray to be put on again.</summary>
public sealed class Stage_3_037 : BaseBehaviour
{
    public readonly List<BaseFanPartStage_3_037> fanParts = [];

    public void DoMove() => fanParts.ForEach(static part => part.DoMove());

    protected override void OnEnable() => Listen(GameAction.OnCompleteUseTowel_037, DoMove);
}

/// <summary>
/// A clean part waiting in the tray, to be put back on the fan in the reverse order of taking it off. Dropped on its
/// place in its turn it snaps home and stays; dropped anywhere else it goes back to the tray, and dropped on its place
/// out of turn it goes back with a frown.
/// </summary>
public abstract class BaseFanPartStage_3_037 : DragObject
{
    private const float FlyTime = 1;

    /// <summary>Where it waits in the tray, in its seat's frame.</summary>
    public Vector2 localStartPosition;

    /// <summary>How small it lies in the tray.</summary>
    public float trayScale = 1;

    public Level037_FanCleaning? Level => baseLevel as Level037_FanCleaning;

    /// <summary>From where it flies into the tray.</summary>
    public abstract Vector2 GetBias();

    /// <summary>Shows it and flies it into its place in the tray.</summary>
    public void DoMove()
    {
        Node.SetActive(true);
        Transform.MoveLocalTo(localStartPosition, FlyTime).WithEase(Ease.OutBack);
    }

    protected override HoldStyle Style => base.Style with { Reach = 1, GoesHome = true };

    protected override void OnCreate()
    {
        base.OnCreate();
        localStartPosition = Transform.LocalPoint;
        Transform.LocalPoint = localStartPosition + GetBias();
        Transform.Scale = trayScale;
        Node.SetActive(false);
    }

    /// <summary>Accepted: it takes no more presses from here, so that nothing can pull it off again during the snap.</summary>
    protected override void DoActionIfConditionMet()
    {
        canDrag = false;
        col2D.Enabled = false;
        Sfx.Play(SoundType.Place_001);
        base.DoActionIfConditionMet();
    }

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        canDrag = false;
        col2D.Enabled = false;
        SetOrderInLayer(sortingOrder);
    }

    protected override void DoActionIfConditionNotMet()
    {
        if (IsCondition())
            Level?.ShowEmoji(false);
        Tween.Sequence()
            .Join(Transform.MoveLocalTo(localStartPosition, TweenTime))
            .Join(Transform.ScaleTo(trayScale, TweenTime))
            .Join(Transform.RotateLocalTo(startRotation, TweenTime));
        SetOrderInLayer(sortingOrder);
    }
}

public sealed class RearGuard_Stage_3_037 : BaseFanPartStage_3_037
{
    public override Vector2 GetBias() => new(-10, 0);
}

/// <summary>The blade, which the fan's switch sets spinning for good.</summary>
public sealed class FanBlade_Stage_3_037 : BaseFanPartStage_3_037
{
    public required BladeSpin_037 bladeRoot;

    public override Vector2 GetBias() => new(10, 0);

    public void RotateFan() => bladeRoot.Spin();

    protected override void LoadCondition() => Conditions = [After("RearGuard_Stage_3_037")];
}

public sealed class Spinner_Stage_3_037 : BaseFanPartStage_3_037
{
    public override Vector2 GetBias() => new(0, -7);

    protected override void LoadCondition() => Conditions = [After("FanBlade_Stage_3_037")];
}

public sealed class FrontGuard_Stage_3_037 : BaseFanPartStage_3_037
{
    public override Vector2 GetBias() => new(-10, 0);

    protected override void LoadCondition() => Conditions = [After("Spinner_Stage_3_037")];
}

/// <summary>A screw, which goes into the first free hole of the guard within reach and shrinks into it.</summary>
public sealed class Screw_Stage_3_037 : BaseFanPartStage_3_037
{
    private const float Seated = 0.8f;

    public required SameShapeToolkit_016 posList;

    /// <summary>Shown while it is held, and gone once it is seated, so that a screw in place does not look like the next thing to do.</summary>
    public required Node pick;

    public Vector2 target;

    public override Vector2 GetBias() => new(0, -7);

    public void SetSprite(bool picked) => pick.SetActive(picked);

    /// <summary>Only looks: the hole is taken once the drop is accepted, so that it may be asked while carried.</summary>
    protected override bool IsCondition()
    {
        if (posList.FirstWithin(Transform.Point, GetThreshold()) is not { } slot)
            return false;
        target = slot;
        return true;
    }

    protected override Vector2 DropPlace => target;

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!CanAction())
        {
            Level?.RefuseOutOfTurn<BaseFanPartStage_3_037>(this);
            return;
        }
        base.OnPointerDown(e);
        if (IsHeld)
            SetSprite(true);
    }

    protected override void DoActionIfConditionMet()
    {
        canDrag = false;
        col2D.Enabled = false;
        posList.Take(target);
        Sfx.Play(SoundType.Place_001);
        Tween.Sequence()
            .Join(Transform.MoveTo(target, TweenTime))
            .Join(Transform.RotateLocalTo(0, TweenTime))
            .Join(Transform.ScaleTo(Seated, TweenTime))
            .OnComplete(() =>
            {
                SetSprite(false);
                ActionCompleted();
            });
    }

    protected override void DoActionIfConditionNotMet()
    {
        base.DoActionIfConditionNotMet();
        SetSprite(false);
    }

    protected override void LoadCondition() => Conditions = [After("FrontGuard_Stage_3_037")];
}

public sealed class Handle_Stage_3_037 : BaseFanPartStage_3_037
{
    public override Vector2 GetBias() => new(10, 0);

    protected override void LoadCondition() => Conditions = [After(Enumerable.Range(1, 4).Select(i => $"Screw_Stage_3_037 ({i})"))];
}
