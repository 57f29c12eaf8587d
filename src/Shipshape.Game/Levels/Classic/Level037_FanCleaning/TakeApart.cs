namespace Shipshape.Game.Levels;

/// <summary>
/// A part of the running fan, taken off in its turn: pulled far enough from its place and let go, it flies into its
/// outline in the tray and counts; let go nearer, it slides back. Pressed out of turn it stays on the fan, wobbles,
/// and the parts to take first hop.
/// </summary>
public abstract class BaseFanPart_Stage_1_037 : DragObject
{
    private const float FlyTime = 0.35f;

    /// <summary>Its outline in the tray.</summary>
    public required Node traySpot;

    /// <summary>How small it lies in the tray.</summary>
    public float trayScale = 1;

    /// <summary>How large the glow on its outline is.</summary>
    public float cueRadius = 0.6f;

    /// <summary>How large it is while carried, so that a guard as wide as the fan does not hide the tray it goes to.</summary>
    public float heldScale = 1;

    public Level037_FanCleaning? Level => baseLevel as Level037_FanCleaning;

    protected override HoldStyle Style => base.Style with { Reach = 1, GoesHome = true, HeldScale = heldScale };

    /// <summary>Pulled off its place far enough.</summary>
    protected override bool IsCondition() => Transform.Point.DistanceTo(startPosition) > GetThreshold();

    protected override Vector2 DropPlace => traySpot.Point;

    protected override Vector2? NearestPlace => null;

    protected override float CueRadius => cueRadius;

    protected virtual void OnPointerDownHandle() { }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!CanAction())
        {
            Level?.RefuseOutOfTurn<BaseFanPart_Stage_1_037>(this);
            return;
        }
        base.OnPointerDown(e);
        if (IsHeld)
            OnPointerDownHandle();
    }

    /// <summary>Off the fan for good: it takes no more presses and flies into its outline, and counts at once.</summary>
    protected override void DoActionIfConditionMet()
    {
        canDrag = false;
        col2D.Enabled = false;
        Tween.Sequence()
            .Join(Transform.MoveTo(traySpot.Point, FlyTime))
            .Join(Transform.ScaleTo(trayScale, FlyTime))
            .Join(Transform.RotateLocalTo(0, FlyTime))
            .OnComplete(() => SetOrderInLayer(sortingOrder));
        Sfx.Play(SoundType.Place_001);
        ActionCompleted();
    }
}

public sealed class Handle_Stage_1_037 : BaseFanPart_Stage_1_037
{
    protected override void LoadCondition() => Conditions = [After("Switch_037")];
}

/// <summary>A screw of the front guard: a short pull takes it out, and it shows a glow while held.</summary>
public sealed class Screw_Stage_1_037 : BaseFanPart_Stage_1_037
{
    private const float PullOut = 0.25f;

    /// <summary>Shown while it is held.</summary>
    public required Node pick;

    public void SetSprite(bool picked) => pick.SetActive(picked);

    protected override HoldStyle Style => base.Style with { Reach = PullOut };

    protected override void OnPointerDownHandle() => SetSprite(true);

    protected override void DoActionIfConditionMet()
    {
        SetSprite(false);
        base.DoActionIfConditionMet();
    }

    protected override void DoActionIfConditionNotMet()
    {
        base.DoActionIfConditionNotMet();
        SetSprite(false);
    }

    protected override void LoadCondition() => Conditions = [After("Handle_Stage_1_037")];
}

public sealed class FrontGuard_Stage_1_037 : BaseFanPart_Stage_1_037
{
    protected override void LoadCondition() => Conditions = [After(Enumerable.Range(1, 4).Select(i => $"Screw_Stage_1_037 ({i})"))];
}

public sealed class Spinner_Stage_1_037 : BaseFanPart_Stage_1_037
{
    protected override void LoadCondition() => Conditions = [After("FrontGuard_Stage_1_037")];
}

public sealed class FanBlade_Stage_1_037 : BaseFanPart_Stage_1_037
{
    protected override void LoadCondition() => Conditions = [After("Spinner_Stage_1_037")];
}

/// <summary>The last part: with it off, the hamster cheers and the strip slides on to the washing.</summary>
public sealed class RearGuard_Stage_1_037 : BaseFanPart_Stage_1_037
{
    private const float Pause = 0.5f;

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        Level?.ShowEmoji(true);
        Level?.DoMoveToStage(1, Pause);
    }

    protected override void LoadCondition() => Conditions = [After("FanBlade_Stage_1_037")];
}
