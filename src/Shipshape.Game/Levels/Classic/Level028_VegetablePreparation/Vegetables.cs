namespace Shipshape.Game.Levels;

public enum VegetableType_028 { Tomato = 0, Beetrot = 1, Onion = 2, Radish = 3, Cucumber = 4, Carrot = 5 }

/// <summary>One vegetable's three looks: whole on the counter, cut on the board, and served on its dish.</summary>
public sealed class Vegetable_028 : BaseBehaviour
{
    public required VegetableNormal_028 normal;
    public required VegetableCutState_028 cut;
    public required Node done;
    public required Node sinkPosition;

    /// <summary>Where it lies in the sink.</summary>
    public Vector2 SinkPosition => sinkPosition.Point;

    public void SetStartState()
    {
        normal.Node.SetActive(true);
        cut.Node.SetActive(false);
        done.SetActive(false);
    }

    public void SetCutState()
    {
        cut.Transform.Point = normal.Transform.Point;
        normal.Node.SetActive(false);
        cut.Node.SetActive(true);
        done.SetActive(false);
    }

    public void SetDoneState(float x, float y)
    {
        done.Transform.Point = new(x, y);
        normal.Node.SetActive(false);
        cut.OnHide();
        done.SetActive(true);
    }

    protected override void OnCreate() => SetStartState();
}

/// <summary>A whole vegetable: into the sink while dirty, onto the free board once washed.</summary>
public class VegetableNormal_028 : DragObject
{
    private const float CleanSeconds = 0.5f;
    private const int HeldOrder = 500;
    private const float BoardLift = 0.1f;

    public Vegetable_028 vegetable = null!;
    public required Node dirt;
    public required Water_028 water;
    public required CutBoard_028 cutBoard;
    public required Vfx_034 vfx;
    public bool isCleaned;
    public bool isCut;
    public bool isPeeled = true;

    private Vector2 targetPosition;
    private bool goesToSink;

    /// <summary>Whether it was last put down in the sink, where a washed one goes back to when let go anywhere else.</summary>
    private bool restsInSink;

    public Collider Col2D => col2D;

    public void CleanWhenOpenWater()
    {
        if (!isCleaned)
            StartRoutine(IECleanVegetable());
    }

    public void OnCleanVegetable() => StartRoutine(IECleanVegetable());

    public void OnCutCompleted()
    {
        isCut = true;
        vegetable.SetCutState();
    }

    public bool CanCutVegetable() => !isCut && isPeeled;

    public override void ActionCompleted()
    {
        ActionCount++;
        GameAction.OnActionComplete.Raise();
    }

    protected override HoldStyle Style => base.Style with { LiftOrder = HeldOrder };

    protected override bool ShowsDropCue => true;

    protected override Vector2 DropPlace => targetPosition;

    protected override void OnPointerDown(PointerEvent e)
    {
        if (isCleaned && !isCut && IsCanDrag())
            ChangeSortingOrderAfterClean();
        base.OnPointerDown(e);
    }

    // Whatever the kit would ask of the step, a vegetable's own test alone decides where it goes.
    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        hold.Track(e);
        Transform.ScaleTo(1, TweenTime);
        if (IsCondition())
        {
            hold.Lock();
            DoActionIfConditionMet();
        }
        else
        {
            DoActionIfConditionNotMet();
        }
        ClearCurrentDrag();
    }

    public override bool CanAction() => true;

    protected override bool IsCondition()
    {
        if (!isCleaned && water.Col2D.Overlaps(col2D))
        {
            (targetPosition, goesToSink) = (vegetable.SinkPosition, true);
            return true;
        }
        if (isCleaned && !isCut && cutBoard.CurrentVegetable is null && cutBoard.Col2D.Overlaps(col2D))
        {
            (targetPosition, goesToSink) = (cutBoard.Node.Point + new Vector2(0, BoardLift), false);
            return true;
        }
        return false;
    }

    protected override void DoActionIfConditionMet()
    {
        restsInSink = goesToSink;
        if (goesToSink)
        {
            water.AddVegetable(this);
            if (water.HasWater)
                StartRoutine(IECleanVegetable());
        }
        else
        {
            cutBoard.CurrentVegetable = this;
        }
        SetOrderInLayer(sortingOrder);
        Tween.Sequence().Join(Transform.MoveTo(targetPosition, TweenTime)).Join(Transform.RotateLocalTo(0, TweenTime)).OnComplete(ActionCompleted);
    }

    // Taken off the board and let go anywhere, it goes back onto the board and the board still holds it: once laid there
    // it waits for its knife, for a vegetable seen on the board that the board had let go of could never be cut.
    // Taken from the sink, it goes back into the sink.
    protected override void DoActionIfConditionNotMet()
    {
        if (cutBoard.CurrentVegetable == this)
        {
            ReturnTo(cutBoard.Node.Point + new Vector2(0, BoardLift));
            return;
        }
        water.RemoveVegetable(this);
        if (restsInSink && isCleaned)
            ReturnTo(vegetable.SinkPosition);
        else
            base.DoActionIfConditionNotMet();
    }

    private void ReturnTo(Vector2 place)
    {
        SetOrderInLayer(sortingOrder);
        Tween.Sequence().Join(Transform.MoveTo(place, TweenTime)).Join(Transform.RotateLocalTo(0, TweenTime));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        vfx.StopVfx();
    }

    /// <summary>Once washed it is drawn above the water for good.</summary>
    private void ChangeSortingOrderAfterClean()
    {
        if (sortingOrder < water.HighestSortingOrder)
            sortingOrder += water.HighestSortingOrder;
    }

    private IEnumerable<Wait> IECleanVegetable()
    {
        isCleaned = true;
        // Drawn above the water, and the plug, from the wash on: the next press on it is its own.
        ChangeSortingOrderAfterClean();
        if (!IsHeld)
            SetOrderInLayer(sortingOrder);
        vfx.PlayVfx();
        Sfx.Play(SoundType.WaterSplash_028);
        yield return Wait.Seconds(CleanSeconds);
        dirt.SetActive(false);
        Sfx.Play(SoundType.Clean_000);
    }
}

/// <summary>A vegetable with a skin, which the peeler takes off while it lies on the board.</summary>
public sealed class PeelVegetableNormal_028 : VegetableNormal_028
{
    private const float PeeledEnough = 0.98f;

    public required ScratchMask scratchCard;

    public ScratchMask ScratchCard { get => scratchCard; set => scratchCard = value; }

    public void CheckClean()
    {
        if (scratchCard.Share < PeeledEnough)
            return;
        isPeeled = true;
        scratchCard.EraseAll();
    }

    public bool IsScratched() => scratchCard.IsScratched;

    public void SetInputEnabled(bool enabled) => scratchCard.InputEnabled = enabled;

    public override bool CanAction() => !isPeeled && cutBoard.CurrentVegetable == this;

    protected override void OnCreate()
    {
        base.OnCreate();
        isPeeled = false;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetInputEnabled(false);
    }
}

/// <summary>A cut vegetable: the scraps to throw away and the part that is served.</summary>
public sealed class VegetableCutState_028 : BaseBehaviour
{
    public List<VegetableScrap_028> scrapList = [];
    public required VegetableBody_028 body;

    /// <summary>Hides the cut look; scraps still falling are kept, under the vegetable.</summary>
    public void OnHide()
    {
        foreach (var scrap in scrapList)
            scrap.Node.SetParent(Node.Parent!);
        Node.SetActive(false);
    }
}

/// <summary>A peel or a stalk: let go anywhere, it drops away out of the kitchen.</summary>
public sealed class VegetableScrap_028 : DragObject
{
    private const int HeldOrder = 500;
    private const float HideSeconds = 10;

    public required Body rb;

    private bool isCompleted;

    public bool IsCompleted => isCompleted;

    public override bool CanAction() => !isCompleted;

    protected override HoldStyle Style => base.Style with { LiftOrder = HeldOrder };

    protected override bool ShowsDropCue => false;

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        base.OnPointerUp(e);
        SetOrderInLayer(HeldOrder);
        isCompleted = true;
        col2D.Enabled = false;
        rb.Kind = BodyKind.Dynamic;
        ActionCompleted();
        StartRoutine(IEHide());
    }

    protected override bool IsCondition() => false;

    private IEnumerable<Wait> IEHide()
    {
        // Let go over the scrap pail it drops in, and is gone once it reaches the pail's floor; anywhere else it falls
        // out of the scene.
        if (((Level028_VegetablePreparation)baseLevel).PailFloorUnder(Transform.Point) is { } floor)
        {
            yield return Wait.Until(() => Transform.Point.Y <= floor);
            Node.SetActive(false);
            yield break;
        }
        yield return Wait.Seconds(HideSeconds);
        Node.SetActive(false);
    }
}

/// <summary>The cut vegetable itself, served on the dish of its kind once that dish is set out.</summary>
public sealed class VegetableBody_028 : DragObject
{
    private const float DishLift = 0.05f;

    public required Vegetable_028 vegetable;
    public required CutBoard_028 cutBoard;
    public required VegetableType_028 vegetableType;

    private bool isCompleted;
    private Vector2 targetPosition;

    public bool IsCompleted => isCompleted;

    public override bool CanAction() => true;

    protected override Vector2 DropPlace => targetPosition;

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (cutBoard.CurrentVegetable is { } lying && !lying.Node.IsActive)
            cutBoard.CurrentVegetable = null;
    }

    protected override bool IsCondition()
    {
        foreach (var other in Physics.Overlap(col2D))
        {
            if (other.Node.Get<Dish_028>() is { } dish && dish.Vegetable == vegetableType && dish.IsActionCompleted())
            {
                targetPosition = dish.Node.Point + new Vector2(0, DishLift);
                return true;
            }
        }
        return false;
    }

    protected override void DoActionIfConditionMet()
    {
        canDrag = false;
        col2D.Enabled = false;
        Tween.Sequence().Join(Transform.MoveTo(targetPosition, TweenTime)).Join(Transform.RotateLocalTo(0, TweenTime)).OnComplete(ActionCompleted);
    }

    /// <summary>Let go on a dish of another kind, it stays where it fell and the cook frowns.</summary>
    protected override void DoActionIfConditionNotMet()
    {
        base.DoActionIfConditionNotMet();
        if (Physics.Overlap(col2D).Exists(other => other.Node.Get<Dish_028>() is { } dish && dish.Vegetable != vegetableType))
            ((Level028_VegetablePreparation)baseLevel).cookFace?.React(false);
    }

    public override void ActionCompleted()
    {
        isCompleted = true;
        base.ActionCompleted();
        vegetable.SetDoneState(Transform.Point.X, Transform.Point.Y);
        ((Level028_VegetablePreparation)baseLevel).cookFace?.React(true);
    }
}

/// <summary>A dish of one kind, set out on its place on the serving shelf.</summary>
public sealed class Dish_028 : DragObject
{
    private const float Reach = 1;
    private const int SetDownBelow = 50;

    public required VegetableType_028 vegetableType;

    public VegetableType_028 Vegetable => vegetableType;

    public bool IsAPair(VegetableType_028 type) => type == vegetableType && IsActionCompleted();

    protected override HoldStyle Style => base.Style with { Reach = Reach };

    protected override void DoActionIfConditionMet()
    {
        base.DoActionIfConditionMet();
        canDrag = false;
        SetOrderInLayer(sortingOrder - SetDownBelow);
    }
}
