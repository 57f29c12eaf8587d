namespace Shipshape.Game.Levels;

/// <summary>A piece of litter, which only the bin of its own kind takes, and only once that bin is in its place.</summary>
public abstract class BaseTrash_000 : DragDropComponent
{
    private const int HeldOrder = 5;

    /// <summary>Between the back of a placed bin and its front.</summary>
    private const int FallingOrder = 2;

    private bool hasCapybara;
    private Vector2 finishPos;

    protected abstract TrashType_000 TrashType { get; }

    protected override void OnPointerDown(PointerEvent e)
    {
        hasCapybara = CheckForCapybara(e.WorldPoint);
        if (hasCapybara || !canDrag)
            return;
        base.OnPointerDown(e);
        Node.Order = HeldOrder;
    }

    protected override void OnBeginDrag(PointerEvent e)
    {
        if (!hasCapybara)
            base.OnBeginDrag(e);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        StartRoutine(IEResetOrderInLayer());
        base.OnPointerUp(e);
    }

    protected override bool IsCondition()
    {
        if (BaseBin_000.Near(this, GetDistanceCondition()) is not { } bin || bin.TrashType != TrashType)
            return false;
        (target, finishPos) = (bin.GetSnapPoint(), bin.GetFinishPos());
        return base.IsCondition();
    }

    protected override Vector2 GetMouseTouchOffset() => default;

    protected override float GetDistanceCondition() => 1;

    protected override void ActionWhenEnoughCondition()
    {
        canDrag = false;
        Node.Order = FallingOrder;
        Sfx.Play(SoundType.ThrowTrash_000);
        StartRoutine(Utils.IEMoveToPosition(Transform, ConstantInt.TrashFallSpeed_000, Transform.Point, finishPos, () =>
        {
            ActionCompleted();
            Node.SetActive(false);
        }));
    }

    private static bool CheckForCapybara(Vector2 point)
    {
        if (Physics.OverlapPoint(point).Find(collider => collider.Node.Get<Capybara_000>() != null) is not { } capybara)
            return false;
        Log.Warning("dev log: " + capybara.Name);
        Log.Warning("dev log: has capybara");
        return true;
    }

    private IEnumerable<Wait> IEResetOrderInLayer()
    {
        yield return Wait.Seconds(TweenTime);
        Node.Order = 0;
    }
}

public sealed class TrashFood_000 : BaseTrash_000
{
    protected override TrashType_000 TrashType => TrashType_000.Food;
}

public sealed class TrashPaper_000 : BaseTrash_000
{
    protected override TrashType_000 TrashType => TrashType_000.Paper;

    protected override void LoadCondition() => Conditions = [After("bin-paper")];
}

public sealed class TrashPlastic_000 : BaseTrash_000
{
    protected override TrashType_000 TrashType => TrashType_000.Plastic;

    protected override void LoadCondition() => Conditions = [After("bin-plastic")];
}
