namespace Shipshape.Game.Levels;

/// <summary>A thing for the dinner table. It drops in from above at the start, spinning, and can be picked up once it lies still.</summary>
public class BaseObj_Valentine2025_003 : PlacementItem
{
    private const float Reach = 0.6f;
    private const float DropHeight = 20;
    private const float ShortestDrop = 0.25f;
    private const float LongestDrop = 0.6f;
    private const float LooseAngle = -30;

    public BaseObj_Valentine2025_003()
    {
        threshold = Reach;
        liesTilted = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        sortingOrder = Node.Order;
        DoMoveToStartPos();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        startRotation = LooseAngle;
    }

    /// <summary>Falls from high above onto its spot, turning to a random angle; it cannot be taken while it falls.</summary>
    private void DoMoveToStartPos()
    {
        Transform.Position = new(startPosition.X, startPosition.Y + DropHeight, 0);
        canDrag = false;
        float duration = Dice.Range(ShortestDrop, LongestDrop);
        int angle = Dice.Range(0, 360);
        Transform.MoveYTo(startPosition.Y, duration).WithEase(Ease.OutCubic);
        Transform.RotateTo(angle, duration).WithEase(Ease.OutCubic).OnComplete(() => canDrag = true);
    }
}

/// <summary>A plate or a napkin, laid on any free place of its group, each place at its own angle.</summary>
public class ItemInGroup_Valentine2025_003 : BaseObj_Valentine2025_003
{
    private const int LaidBelow = 150;

    public Group_Valentine2025_003 group = null!;
    public Vector2 targetPosition;
    public Vector3 targetEuler;

    public ItemInGroup_Valentine2025_003() => staysTouchable = true;

    /// <summary>A place found is taken at once.</summary>
    protected override bool IsCondition()
    {
        var (found, position, euler) = group.GetNearestPos(Transform.Point, threshold);
        if (found)
            (targetPosition, targetEuler) = (position, euler);
        return found;
    }

    protected override void DoActionIfConditionMet()
    {
        canDrag = false;
        placedOrder = sortingOrder - LaidBelow;
        SetOrderInLayer(placedOrder);
        Tween.Sequence()
            .Join(Transform.MoveTo(targetPosition, TweenTime))
            .Join(Transform.RotateLocalTo(targetEuler, TweenTime))
            .OnComplete(ActionCompleted);
    }
}

public sealed class DishB_Valentine2025_003 : ItemInGroup_Valentine2025_003;

public sealed class DishS_Valentine2025_003 : ItemInGroup_Valentine2025_003;

public sealed class DishSS_Valentine2025_003 : ItemInGroup_Valentine2025_003;

public sealed class Towel_Valentint2025_003 : ItemInGroup_Valentine2025_003;

/// <summary>Food or drink served onto its own spot: anywhere on the spot will do.</summary>
public class SaladItem_Valentine2025_003 : BaseObj_Valentine2025_003
{
    private const int LaidBelow = 100;

    protected override void DoActionIfConditionMet()
    {
        canDrag = false;
        placedOrder = sortingOrder - LaidBelow;
        base.DoActionIfConditionMet();
    }
}

/// <summary>A serving that waits for another one by name.</summary>
public abstract class AfterSaladItem_Valentine2025_003 : SaladItem_Valentine2025_003
{
    protected abstract string WaitsFor { get; }

    protected override void LoadCondition() => Conditions = [After(WaitsFor)];
}

/// <summary>The champagne goes into the bucket once there is ice in it.</summary>
public sealed class Champagne_Valentine2025_003 : AfterSaladItem_Valentine2025_003
{
    protected override string WaitsFor => "ice1 (63)";
}

/// <summary>The basil goes on the pasta once it is served.</summary>
public sealed class DecorNoodle_Valentine2025_003 : AfterSaladItem_Valentine2025_003
{
    protected override string WaitsFor => "noodle (42)";
}

/// <summary>More ice tops the bucket once the champagne is in.</summary>
public sealed class TopIce_Valentine2025_003 : AfterSaladItem_Valentine2025_003
{
    protected override string WaitsFor => "champagne (64)";
}
