namespace Shipshape.Game.Levels;

/// <summary>A thing of which the table takes several alike: it goes to the first free place of its group in reach.</summary>
public class ItemInGroup_Valentine2025_003 : BaseObj_Valentine2025_003
{
    private const int BelowLoose = 150;

    public Group_Valentine2025_003 group = null!;
    public Vector2 targetPosition;
    public Vector3 targetEuler;

    protected override int LaidOrderDrop => BelowLoose;

    /// <summary>Its test takes the place that it finds, so it cannot be asked while the thing is carried.</summary>
    protected override bool ShowsDropCue => false;

    /// <summary>A place found here is taken at once, for this thing alone.</summary>
    protected override bool IsCondition()
    {
        var (found, position, rotation) = group.GetNearestPos(Transform.Point, GetThreshold());
        if (found)
            (targetPosition, targetEuler) = (position, rotation);
        return found;
    }

    protected override void DoActionIfConditionMet()
    {
        canDrag = false;
        SetOrderInLayer(placedOrder);
        Tween.Sequence()
            .Join(Transform.MoveTo(targetPosition, TweenTime))
            .Join(Transform.RotateLocalTo(targetEuler, TweenTime))
            .OnComplete(ActionCompleted);
    }

    /// <summary>A laid plate keeps its collider: it is what the napkin or the heart dish looks for under its drop.</summary>
    public override void ActionCompleted()
    {
        base.ActionCompleted();
        col2D.Enabled = true;
    }
}

/// <summary>A dinner plate.</summary>
public sealed class DishB_Valentine2025_003 : ItemInGroup_Valentine2025_003;

/// <summary>A side plate.</summary>
public sealed class DishS_Valentine2025_003 : ItemInGroup_Valentine2025_003;

/// <summary>A little heart-shaped dish, which sits on a side plate.</summary>
public sealed class DishSS_Valentine2025_003 : ItemInGroup_Valentine2025_003;

/// <summary>A folded napkin, which lies on a dinner plate.</summary>
public sealed class Towel_Valentint2025_003 : ItemInGroup_Valentine2025_003;
