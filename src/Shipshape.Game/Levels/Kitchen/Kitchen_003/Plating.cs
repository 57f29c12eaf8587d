namespace Shipshape.Game.Levels;

/// <summary>
/// A roll at the table: laid on the free board, sliced there by the knife, and carried sliced to the plate, where its
/// slices are set out.
/// </summary>
public sealed class Kitchen_003_Item_Rolled_Rice_Action_3 : Kitchen_003_Item_DragObject
{
    private const float BoardReach = 1;
    private const float NextDelay = 0.5f, RackTime = 0.4f;
    private const int OnBoardOrder = 0;

    /// <summary>The roll sliced, hidden until the knife has been through it.</summary>
    public SpriteRenderer cut_Item_1 = null!;

    public Node cutting_Board_Action_3 = null!;
    public Collider colGroup = null!;
    public Kitchen_003_Cut_Item_2_Action_3 cut_Item_2_Action_3 = null!;

    /// <summary>Laid on the board.</summary>
    public bool isCut;

    public bool IsCut => isCut;

    public Node Cut_Item_1 => cut_Item_1.Node;

    public bool IsSliced => Cut_Item_1.IsActiveSelf;

    public bool IsConditionCutting_Board_Action_3() => Transform.Point.DistanceTo(cutting_Board_Action_3.Point) < BoardReach;

    /// <summary>The knife has been through it: it lies sliced, and can be taken to the plate.</summary>
    public void ShowCut()
    {
        if (IsSliced)
            return;
        spriteRenderer!.Enabled = false;
        SushiLooks.Grow(Cut_Item_1);
        OnOffCol2D(true);
    }

    public void SetParentObj(Node parent) => Node.SetParent(parent);

    public override void ActionCompleted()
    {
        if (ActionCount > 0)
            return;
        base.ActionCompleted();
        CallAfter(NextDelay, Kitchen.Off_Action_3, realTime: true);
    }

    // On the plate where it is drawn, or where the finger lets go.
    protected override bool IsCondition() => isCut && (colGroup.Contains(Transform.Point) || IsHeld && colGroup.Contains(hold.FingerPoint));

    protected override Vector2? Meeting() =>
        (IsConditionCutting_Board_Action_3() || IsFingerOver(cutting_Board_Action_3)) && cutting_Board_Action_3.Children.Count == 0 && !isCut ? cutting_Board_Action_3.Point : null;

    protected override void OnMeeting() => isCut = true;

    protected override void OnArrived()
    {
        SetOrderInLayer(OnBoardOrder);
        SetParentObj(cutting_Board_Action_3);
        // The last roll off the rack: the empty rack is taken away.
        if (Kitchen.item_Rolled_Rice_Action_3.TrueForAll(static roll => roll.isCut))
            Kitchen.rollsRack.FadeTo(0, RackTime).OnComplete(() => Kitchen.rollsRack.SetActive(false));
    }

    protected override void DoActionIfConditionMet()
    {
        Cut_Item_1.SetActive(false);
        cut_Item_2_Action_3.ShowItem();
        OnOffCol2D(false);
        base.DoActionIfConditionMet();
    }
}

/// <summary>The table's knife: let go over the board, it slices the roll lying there; after the last roll it goes home.</summary>
public sealed class Kitchen_003_Knife_Action_3 : Kitchen_003_Item_DragObject
{
    private const float BoardReach = 2;
    private const float CutTime = 0.5f;

    public SpriteRenderer item_Knife_1 = null!;

    /// <summary>The knife at rest.</summary>
    public SpriteRenderer rest = null!;

    public Node cutting_Board_Action_3 = null!, Fx_Knife_Action_3 = null!;
    public List<Kitchen_003_Item_Rolled_Rice_Action_3> list_Item_Rolled_Rice_Action_3 = [];

    /// <summary>The roll found on the board at the press, until its slicing is over.</summary>
    public Kitchen_003_Item_Rolled_Rice_Action_3? item_Rolled_Rice_Action_3;

    private static readonly KitchenGrip Knife = new() { Returns = ReturnPoint.FirstPress, PlacedOrder = -1, RaisedOnReturn = true };

    public void ShowSpriteRenderer(int look)
    {
        rest.Node.SetActive(look == 0);
        item_Knife_1.Node.SetActive(look == 1);
    }

    public bool IsConditionCutting_Board_Action_3() => Transform.Point.DistanceTo(cutting_Board_Action_3.Point) < BoardReach;

    protected override KitchenGrip Grip => Knife;

    protected override HoldStyle Style => base.Style with { GoesHome = false };

    protected override bool IsCondition() => false;

    protected override Vector2? WouldTakeAt() => IsCanDrag() && WouldCut() ? cutting_Board_Action_3.Point : null;

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        base.OnPointerDown(e);
        ShowSpriteRenderer(1);
        item_Rolled_Rice_Action_3 = cutting_Board_Action_3.Children.Count == 1 ? cutting_Board_Action_3.Children[0].Get<Kitchen_003_Item_Rolled_Rice_Action_3>() : null;
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        if (WouldCut())
        {
            ShowSpriteRenderer(-1);
            CheckCut();
            SetOrderInLayer(sortingOrder);
            ClearCurrentDrag();
            return;
        }
        base.OnPointerUp(e);
        ShowSpriteRenderer(0);
    }

    private bool WouldCut() =>
        IsConditionCutting_Board_Action_3() && cutting_Board_Action_3.Children.Count == 1
        && item_Rolled_Rice_Action_3 is { IsSliced: false } roll && roll.Node.Parent == cutting_Board_Action_3;

    private void CheckCut()
    {
        Sfx.LoopUnlessPlaying(SoundType.Kitchen_003_KnifeCut);
        OnOffCol2D(false);
        Chopping.Show(Fx_Knife_Action_3, CutTime);
        (Transform.Point, Transform.LocalAngle, Transform.Scale) = (startPosition, 0, 1);
        if (list_Item_Rolled_Rice_Action_3.TrueForAll(static roll => roll.IsCut))
            base.DoActionIfConditionMet();
        CallAfter(CutTime, FinishedProduct);
    }

    private void FinishedProduct()
    {
        Sfx.Stop(SoundType.Kitchen_003_KnifeCut);
        Kitchen.ShowEmoji(true);
        Fx_Knife_Action_3.SetActive(false);
        OnOffCol2D(true);
        ShowSpriteRenderer(0);
        item_Rolled_Rice_Action_3?.ShowCut();
        item_Rolled_Rice_Action_3 = null;
    }
}

/// <summary>The plate's groups of slices, shown one by one as the sliced rolls arrive.</summary>
public sealed class Kitchen_003_Cut_Item_2_Action_3 : BaseBehaviour
{
    public int indexItem;

    public void ShowItem()
    {
        if (indexItem < Node.Children.Count)
            SushiLooks.Grow(Node.Children[indexItem++]);
    }
}

/// <summary>A side dish, laid on the plate where it belongs.</summary>
public sealed class Kitchen_003_Item_Action_3 : Kitchen_003_Item_DragObject
{
    private const float NextDelay = 0.5f;

    public Collider colGroup = null!;

    public override void ActionCompleted()
    {
        if (ActionCount > 0)
            return;
        base.ActionCompleted();
        CallAfter(NextDelay, Kitchen.Off_Action_3, realTime: true);
    }

    protected override bool IsCondition() => colGroup.Contains(Transform.Point) || IsHeld && colGroup.Contains(hold.FingerPoint);
}
