namespace Shipshape.Game.Levels;

/// <summary>The board, which takes one meat at a time and is free again once that meat's plate is full.</summary>
public sealed class Kitchen_008_S1_CuttingBoard : BaseBehaviour
{
    public Kitchen_008_S1_Food? food;

    public Kitchen_008_S1_Food? Food { get => food; set => food = value; }
}

/// <summary>
/// A meat to be cut: laid on the free board it shows its uncut look; each guide the knife crosses cuts off a slice,
/// at most one a second; after the third cut its end piece and slices are free to go onto its plate.
/// </summary>
public abstract class Kitchen_008_S1_Food : Kitchen_008_DragObject
{
    /// <summary>How many cuts a meat takes; its last look offers no guide.</summary>
    public const int Cuts = 3;

    /// <summary>How near a place a thing let go counts as brought there, for the cook to fret that it is not yet its turn.</summary>
    public const float Near = 1.5f;

    private const float CutSeconds = 1;
    private const float LandTime = 0.2f, LookTime = 0.2f;

    public Kitchen_008_S1_CuttingBoard s1CuttingBoard = null!;
    public Kitchen_008_S1_FoodBeforeCut foodBeforeCut = null!;
    public Kitchen_008_S1_FoodAfterCut afterBeforeCut = null!;
    public Kitchen_008_S1_FoodHead foodHead = null!;
    public List<Kitchen_008_S1_FoodSlice> foodSlices = [];
    public bool isAnimating;
    public int currentStep;

    public int CurrentStep { get => currentStep; set => currentStep = value; }

    protected override Vector2 DropPlace => s1CuttingBoard.Transform.Point;

    /// <summary>Near the board, and the board free.</summary>
    protected override bool IsCondition() =>
        Transform.Point.DistanceTo(s1CuttingBoard.Transform.Point) < GetThreshold() && s1CuttingBoard.food is null;

    /// <summary>Frees its pieces for their plate.</summary>
    public virtual void SetPlateData() { }

    public void OnCutFood(float duration)
    {
        if (isAnimating)
            return;
        isAnimating = true;
        currentStep++;
        foodBeforeCut.SetState(currentStep, LookTime);
        afterBeforeCut.SetState(currentStep, duration);
        StartRoutine(IESetPlateData(duration));
        Sfx.Play(SoundType.Kitchen_005_KnifeCut);
        Level.ShowEmoji(true);
    }

    private IEnumerable<Wait> IESetPlateData(float duration)
    {
        yield return Wait.Seconds(duration);
        isAnimating = false;
        if (currentStep == Cuts)
            SetPlateData();
    }

    protected override void DoActionIfConditionMet()
    {
        canDrag = false;
        col2D.Enabled = false;
        Tween.Sequence()
            .Join(Transform.MoveTo(s1CuttingBoard.Transform.Point, LandTime))
            .Join(Transform.RotateLocalTo(0, LandTime))
            .OnComplete(ActionCompleted);
    }

    // Let go on the board while the other meat is still there: the cook frets.
    protected override void DoActionIfConditionNotMet()
    {
        if (s1CuttingBoard.food is not null && Transform.Point.DistanceTo(s1CuttingBoard.Transform.Point) < GetThreshold())
            Level.ShowEmoji(false);
        base.DoActionIfConditionNotMet();
    }

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        SetOrderInLayer(sortingOrder);
        s1CuttingBoard.food = this;
        spriteRenderer!.Enabled = false;
        foodBeforeCut.SetState(currentStep, LookTime);
    }
}

/// <summary>A meat whose end piece and slices each take the next free place of its own plate.</summary>
public abstract class Kitchen_008_S1_PlatedFood : Kitchen_008_S1_Food
{
    public Kitchen_008_S1_Plate plate = null!;

    public override void SetPlateData() => plate.TakePieces(foodHead, foodSlices);
}

/// <summary>The ham, cut into an end piece and three slices for its own plate.</summary>
public sealed class Kitchen_008_S1_Ham : Kitchen_008_S1_PlatedFood;

/// <summary>The roast pork, cut as the ham is.</summary>
public sealed class Kitchen_008_S1_Pork : Kitchen_008_S1_PlatedFood;

/// <summary>The meat's look after none, one, two and three cuts: each but the last shows the guide of the next cut.</summary>
public sealed class Kitchen_008_S1_FoodBeforeCut : BaseBehaviour
{
    public List<Node> beforeCut = [];

    public void SetState(int id, float duration)
    {
        for (int i = 0; i < beforeCut.Count; i++)
            beforeCut[i].SetActive(i == id);
        if (id < beforeCut.Count)
            Pop(beforeCut[id].Transform, duration * 0.5f);
    }

    /// <summary>A small swell and back, so that a change of look is felt.</summary>
    public static void Pop(Transform it, float half) =>
        Tween.Sequence().Append(it.ScaleTo(1.1f, half)).Append(it.ScaleTo(1, half));
}

/// <summary>The pieces that the cuts take off, in order: each falls flat beside the meat with a small pop.</summary>
public sealed class Kitchen_008_S1_FoodAfterCut : BaseBehaviour
{
    public List<Node> afterCut = [];

    public void SetState(int id, float duration)
    {
        if (id < 1)
            return;
        var piece = afterCut[id - 1];
        piece.SetActive(true);
        piece.Transform.RotateLocalTo(0, duration);
        Kitchen_008_S1_FoodBeforeCut.Pop(piece.Transform, duration * 0.25f);
    }
}

/// <summary>A piece of a cut meat, taken from the board to its own place on the plate.</summary>
public abstract class Kitchen_008_S1_Piece : Kitchen_008_DragObject
{
    // Not to be taken before the meat is cut.
    public override void OnAfterSyncAttribute()
    {
        base.OnAfterSyncAttribute();
        col2D.Enabled = false;
    }

    protected override void DoActionIfConditionMet()
    {
        canDrag = false;
        col2D.Enabled = false;
        base.DoActionIfConditionMet();
    }

    public override void ActionCompleted()
    {
        SetOrderInLayer(sortingOrder);
        base.ActionCompleted();
    }
}

/// <summary>The end piece of a meat.</summary>
public sealed class Kitchen_008_S1_FoodHead : Kitchen_008_S1_Piece
{
    public Kitchen_008_S1_CuttingBoard s1CuttingBoard = null!;
}

/// <summary>A slice of a meat.</summary>
public sealed class Kitchen_008_S1_FoodSlice : Kitchen_008_S1_Piece;

/// <summary>A meat's plate, with one place for its end piece and one for each slice. Full, it frees the board.</summary>
public sealed class Kitchen_008_S1_Plate : BaseBehaviour
{
    private const float Settled = 1e-10f;

    public Kitchen_008 level = null!;
    public List<Node> holders = [];
    public Kitchen_008_S1_CuttingBoard s1CuttingBoard = null!;
    public bool isComplete;

    /// <summary>The first place with nothing on it, or none.</summary>
    public Node? GetEmptyHolder() => holders.Find(static place => place.Children.Count == 0);

    /// <summary>The end piece takes the first free place, then each slice the next.</summary>
    public void TakePieces(Kitchen_008_S1_FoodHead head, List<Kitchen_008_S1_FoodSlice> slices)
    {
        head.SetNewTarget(GetEmptyHolder()!);
        foreach (var slice in slices)
            slice.SetNewTarget(GetEmptyHolder()!);
    }

    public void CheckCompleted()
    {
        if (isComplete)
            return;
        foreach (var place in holders)
            if (place.Children.Count != 1 || place.Children[0].Transform.LocalPoint.LengthSquared() >= Settled)
                return;
        s1CuttingBoard.food = null;
        isComplete = true;
        level.ShowSmallSparkleEffect(Transform.Point);
    }

    protected override void OnEnable() => Listen(GameAction.OnActionComplete, CheckCompleted);
}

/// <summary>The knife: carried across a guide on the meat it cuts; let go anywhere it goes back to its rest.</summary>
public sealed class Kitchen_008_S1_Knife : Kitchen_008_DragObject
{
    private const float HomeTime = 0.2f;

    /// <summary>The blade's gleam while held.</summary>
    public Node useState = null!;

    public void SetSprite(bool held) => useState.SetActive(held);

    /// <summary>Whether a hand moves it now: only then does its blade cut, never on its way home.</summary>
    public bool IsInHand => IsHeld;

    protected override bool IsCondition() => false;

    protected override bool ShowsDropCue => false;

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsHeld && !IsActionCompleted())
            SetSprite(true);
    }

    protected override void DoActionIfConditionNotMet()
    {
        sequence = Tween.Sequence()
            .Join(Transform.MoveLocalTo(default, HomeTime))
            .Join(Transform.RotateLocalTo(0, HomeTime))
            .OnComplete(() =>
            {
                SetOrderInLayer(sortingOrder);
                SetSprite(false);
            });
    }
}

/// <summary>The knife's blade: where it crosses a meat's guide, that meat is cut.</summary>
public sealed class Kitchen_008_S1_KnifeTrigger : BaseBehaviour
{
    public const string Guide = "line";

    public Kitchen_008_S1_Knife knife = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (knife.IsInHand && other.Node.Name == Guide && other.Node.GetAbove<Kitchen_008_S1_Food>() is { } food)
            food.OnCutFood(1);
    }
}
