namespace Shipshape.Game.Levels;

/// <summary>A piece of litter, which only the bin of its own kind takes, and only once that bin is in its place.</summary>
public abstract class BaseTrash_000 : DragDropComponent
{
    private const int HeldOrder = 5;

    /// <summary>Between the back of a placed bin and its front.</summary>
    private const int FallingOrder = 2;

    private Vector2 finishPos;

    protected abstract TrashType_000 TrashType { get; }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!canDrag)
            return;
        base.OnPointerDown(e);
        Node.Order = HeldOrder;
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        StartRoutine(IEResetOrderInLayer());
        base.OnPointerUp(e);
    }

    /// <summary>Let go anywhere over a bin as it is drawn, or near its mouth, it goes into that bin if the bin is of its kind.</summary>
    protected override bool IsCondition()
    {
        var bin = BaseBin_000.Under(baseLevel, Transform.Point) ?? BaseBin_000.Near(this, GetDistanceCondition());
        if (bin is null || bin.TrashType != TrashType)
            return false;
        (target, finishPos) = (bin.GetSnapPoint(), bin.GetFinishPos());
        return DropZone.Covers(bin.Node, Transform.Point) || base.IsCondition();
    }

    protected override HoldStyle Style => base.Style with { FromFinger = Vector2.Zero, Reach = 1 };

    protected override void ActionWhenEnoughCondition()
    {
        canDrag = false;
        Node.Order = FallingOrder;
        Sfx.Play(SoundType.ThrowTrash_000);
        StartRoutine(IEFallIn());
    }

    /// <summary>Let go below the mouth, over the bin's front, it first hops up over the rim, and then falls in.</summary>
    private IEnumerable<Wait> IEFallIn()
    {
        if (Transform.Point.Y < target.Y)
        {
            Node.Order = HeldOrder;
            foreach (var wait in Utils.IEMoveToPosition(Transform, ConstantInt.TrashFallSpeed_000, Transform.Point, target, null))
                yield return wait;
            Node.Order = FallingOrder;
        }
        foreach (var wait in Utils.IEMoveToPosition(Transform, ConstantInt.TrashFallSpeed_000, Transform.Point, finishPos, null))
            yield return wait;
        ActionCompleted();
        Node.SetActive(false);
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
