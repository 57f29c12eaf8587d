namespace Shipshape.Game.Levels;

/// <summary>The rack for the upright plates. Any plate fits any slot.</summary>
public sealed class VerticlePlateCtrl_007 : BaseRightPlaceActionCtrl<VerticalPlate_007>
{
    public override bool IsCompletedAll() => actionList.TrueForAll(plate => plate.IsRightPlace);
}

public sealed class VerticalPlate_007 : BaseRightPlaceAction<VerticalPlate_007, VerticlePlateCtrl_007>;

/// <summary>The stack of flat plates. A plate dropped near it goes on top, and stays there.</summary>
public sealed class HorizontalPlateCtrl_007 : BaseRightPlaceActionCtrl<HorizontalPlate_007>
{
    /// <summary>Where the player drops a plate for the stack.</summary>
    public Vector2 anchorPos;

    private int rightPlateNums;

    public int RightPlateNums => rightPlateNums;

    /// <summary>The stack's places, bottom first. The list never shrinks: the count says which is next.</summary>
    public IReadOnlyList<Node> Slots => rightPositionList.Free;

    public override bool IsCompletedAll() => rightPlateNums == actionList.Count;

    public override void RemoveASlot(Vector2 pos)
    {
        if (rightPositionList.Has(pos))
            rightPlateNums++;
    }

    public override void AddASlot(Vector2 pos)
    {
        if (rightPositionList.Has(pos))
            rightPlateNums--;
    }
}

public sealed class HorizontalPlate_007 : BaseRightPlaceAction<HorizontalPlate_007, HorizontalPlateCtrl_007>
{
    private const float StackReach = 0.8f;

    /// <summary>Its two drawings: lying loose it shows its face; on the stack it is seen edge on, as the stack's outline is.</summary>
    public Node loose = null!, flat = null!;

    /// <summary>Once on the stack, a plate is part of it: it takes no more presses.</summary>
    public void DeActiveCol2D()
    {
        if (Node.GetBelow<Collider>() is { } collider)
            collider.Enabled = false;
    }

    /// <summary>Its test fixes the plate to the stack, so it cannot be asked while the plate is carried.</summary>
    protected override bool ShowsDropCue => false;

    protected override bool IsCondition()
    {
        if (Transform.Point.DistanceTo(ctrl.anchorPos) >= GetDistanceCondition())
            return false;
        if (ctrl.RightPlateNums < ctrl.Slots.Count)
        {
            target = ctrl.Slots[ctrl.RightPlateNums].Point;
            DeActiveCol2D();
        }
        return true;
    }

    protected override HoldStyle Style => base.Style with { Reach = StackReach };

    protected override void ActionWhenEnoughCondition()
    {
        base.ActionWhenEnoughCondition();
        loose.SetActive(false);
        flat.SetActive(true);
    }
}
