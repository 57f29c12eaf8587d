namespace Shipshape.Game.Levels;

/// <summary>
/// The sandwich being stacked. It counts every addition: eleven fillings, then the two sauces as each finishes
/// pouring, then the top slice; the count of fourteen finishes it.
/// </summary>
public sealed class Kitchen_008_S3_Sandwich : BaseBehaviour
{
    /// <summary>The count once every filling is on, once both sauces are, and once the top slice is.</summary>
    public const int Filled = 11, Sauced = 13, Done = 14;

    public Node mayoSauceS3 = null!;
    public Node tomatoSauceS3 = null!;
    public int currentStep;
    public Collider col2D = null!;
    public Kitchen_008 level = null!;
    public Kitchen_008_S3 stage3 = null!;

    public Collider Col2D => col2D;

    public int CurrentStep
    {
        get => currentStep;
        set
        {
            currentStep = value;
            if (value is Filled or Sauced)
                level.ShowSmallSparkleEffect(Transform.Point);
            if (value == Done)
            {
                level.ShowSmallHeartEffect(Transform.Point + new Vector2(1, 0.5f));
                stage3.OnFinish();
            }
        }
    }

    public void OnAddMayoSauce(float duration) => mayoSauceS3.FadeTo(1, duration);

    public void OnAddTomatoSauce(float duration) => tomatoSauceS3.FadeTo(1, duration);
}

/// <summary>The layers of the sandwich from the bottom up, each named by the order that a filling laid there is drawn at.</summary>
public sealed class Kitchen_008_S3_Holder : BaseBehaviour
{
    public List<Node> holders = [];

    public Node? GetEmptyHolder() => holders.Find(static layer => layer.Children.Count == 0);

    public int GetEmptyIndex() => GetEmptyHolder()?.SiblingIndex ?? -1;
}

/// <summary>A filling: let go over the sandwich, whatever its kind, it takes the lowest free layer.</summary>
public class Kitchen_008_S3_SandwichIngredient : Kitchen_008_DragObject
{
    private const float SnapTime = 0.2f;

    public Kitchen_008_S3_Sandwich s3Sandwich = null!;
    public Kitchen_008_S3_Holder s3Holder = null!;
    public int targetSortingOrder;

    protected override bool IsCondition() => s3Sandwich.Col2D.Contains(Transform.Point) && s3Holder.GetEmptyHolder() is not null;

    protected override Vector2 DropPlace => s3Holder.GetEmptyHolder()?.Transform.Point ?? s3Sandwich.Transform.Point;

    protected override float CueRadius => 1.6f;

    // It keeps the turn it is held at: that is how it lies on the sandwich.
    protected override void DoActionIfConditionMet()
    {
        var layer = s3Holder.GetEmptyHolder()!;
        Node.SetParent(layer);
        targetSortingOrder = int.Parse(layer.Name, System.Globalization.CultureInfo.InvariantCulture);
        col2D.Enabled = false;
        Transform.MoveLocalTo(default, SnapTime).OnComplete(ActionCompleted);
    }

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        SetOrderInLayer(targetSortingOrder);
        s3Sandwich.CurrentStep++;
    }
}

/// <summary>The first leaf of lettuce, turned a quarter to the right while held.</summary>
public sealed class Kitchen_008_S3_Lettuce_1 : Kitchen_008_S3_SandwichIngredient
{
    protected override float InUseAngle() => -90;
}

/// <summary>The second leaf of lettuce, turned a quarter to the left while held.</summary>
public sealed class Kitchen_008_S3_Lettuce_2 : Kitchen_008_S3_SandwichIngredient
{
    protected override float InUseAngle() => 90;
}

/// <summary>Slices of roast pork, turned right round while held.</summary>
public sealed class Kitchen_008_S3_Pork : Kitchen_008_S3_SandwichIngredient
{
    protected override float InUseAngle() => 180;
}

/// <summary>A sauce bottle of the last counter: taken at its spot over the full stack only, it pours and goes back.</summary>
public abstract class Kitchen_008_S3_Sauce : Kitchen_008_DragObject
{
    public const float PourSeconds = 1;

    public Kitchen_008_S3_Sandwich s3Sandwich = null!;

    // Let go at its spot above the board, or with the finger anywhere over the sandwich it is squeezed over.
    protected override bool IsCondition() =>
        (base.IsCondition() || IsHeld && DropZone.Covers(s3Sandwich.Node, hold.FingerPoint)) && s3Sandwich.CurrentStep >= Kitchen_008_S3_Sandwich.Filled;

    // Brought to the sandwich before the fillings are all on: not yet.
    protected override void DoActionIfConditionNotMet()
    {
        if (!IsActionCompleted() && base.IsCondition())
            Level.ShowEmoji(false);
        base.DoActionIfConditionNotMet();
    }

    /// <summary>The pour has ended: it counts, and the bottle goes back to its place.</summary>
    protected void EndPour()
    {
        s3Sandwich.CurrentStep++;
        base.DoActionIfConditionNotMet();
    }
}

/// <summary>The mayonnaise, squeezed over the sandwich from its nozzle.</summary>
public sealed class Kitchen_008_S3_Mayo : Kitchen_008_S3_Sauce
{
    public Node sauce = null!;

    public override void ActionCompleted()
    {
        canDrag = false;
        col2D.Enabled = false;
        OnAddMayoSauce(PourSeconds);
        base.ActionCompleted();
    }

    public void OnAddMayoSauce(float duration)
    {
        Sfx.Play(SoundType.Kitchen_006_Sauce);
        s3Sandwich.OnAddMayoSauce(duration);
        sauce.FadeTo(1, duration).OnComplete(() =>
        {
            sauce.SetActive(false);
            EndPour();
        });
    }
}

/// <summary>The tomato sauce, held upside down and squeezed over the sandwich.</summary>
public sealed class Kitchen_008_S3_TomatoSauce : Kitchen_008_S3_Sauce
{
    private const float SnapTime = 0.2f;

    protected override float InUseAngle() => 180;

    // It stays upside down while it pours.
    protected override void DoActionIfConditionMet() => Transform.MoveLocalTo(default, SnapTime).OnComplete(ActionCompleted);

    public override void ActionCompleted()
    {
        canDrag = false;
        col2D.Enabled = false;
        StartRoutine(IEAddSauce(PourSeconds));
        base.ActionCompleted();
    }

    private IEnumerable<Wait> IEAddSauce(float duration)
    {
        Sfx.Play(SoundType.Kitchen_006_Sauce);
        s3Sandwich.OnAddTomatoSauce(duration);
        yield return Wait.Seconds(duration);
        EndPour();
    }
}

/// <summary>The top slice, laid once both sauces are on.</summary>
public sealed class Kitchen_008_S3_Bread : Kitchen_008_DragObject
{
    private const int TopOrder = 30;

    public Kitchen_008_S3_Sandwich s3Sandwich = null!;

    protected override bool IsCondition() => base.IsCondition() && s3Sandwich.CurrentStep == Kitchen_008_S3_Sandwich.Sauced;

    protected override void DoActionIfConditionMet()
    {
        canDrag = false;
        col2D.Enabled = false;
        base.DoActionIfConditionMet();
    }

    // Laid on before the sauces are done: not yet.
    protected override void DoActionIfConditionNotMet()
    {
        if (base.IsCondition())
            Level.ShowEmoji(false);
        base.DoActionIfConditionNotMet();
    }

    public override void ActionCompleted()
    {
        SetOrderInLayer(TopOrder);
        s3Sandwich.CurrentStep++;
        base.ActionCompleted();
    }
}

/// <summary>The last counter: done once the white flash that shows the sandwich halved has faded.</summary>
public sealed class Kitchen_008_S3 : BaseAction
{
    public Node beforeCutS3 = null!;
    public Node afterCutS3 = null!;

    /// <summary>What goes with the whole sandwich, such as its board.</summary>
    public List<Node> goesWithWhole = [];

    /// <summary>The cook, who steps up from the corner to stand beside the finished meal, and where it stands there.</summary>
    public Node cook = null!;

    public Node cookServes = null!;

    /// <summary>How much larger the cook stands beside the meal than in its corner, and how long it takes to step up.</summary>
    private const float CookServesSize = 1.7f, CookStepTime = 0.45f;

    public void OnFinish() => UIManager.Instance.DoWhiteFlash(OnShowAfterCutScene, ActionCompleted);

    public void OnShowAfterCutScene()
    {
        beforeCutS3.SetActive(false);
        foreach (var thing in goesWithWhole)
            thing.SetActive(false);
        afterCutS3.SetActive(true);
        cook.Transform.MoveTo(cookServes.Point, CookStepTime);
        cook.Transform.ScaleTo(CookServesSize, CookStepTime);
    }
}
