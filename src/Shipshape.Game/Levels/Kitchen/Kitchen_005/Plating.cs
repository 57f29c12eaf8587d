namespace Shipshape.Game.Levels;

/// <summary>
/// The last stage: the side vegetables go to their places on the plate, the tomatoes into the free places in turn, and
/// the sauce is spooned from the pan onto the cut steak. Then the pan, the spoon and the tray go, and a salad comes in.
/// </summary>
public sealed class Kitchen_005_S3 : BaseAction
{
    private const float Away = 12, PresentTime = 0.8f;

    public List<Kitchen_005_S3_Vegetable> vegetables = [];
    public Kitchen_005_S3_Spoon spoon = null!;
    public Node s3Bowl = null!;
    public Node s3Tray = null!;
    public Node s3Pan = null!;
    public Node s3Spoon = null!;

    /// <summary>The cook, who steps up from the corner to beam beside the served dinner, and where it stands there.</summary>
    public Node cook = null!, cookServes = null!;

    /// <summary>How much larger the cook stands beside the dinner than in its corner.</summary>
    private const float CookServesSize = 1.7f;

    private float bowlX;

    public bool IsAllActionCompleted() => spoon.IsActionCompleted() && vegetables.TrueForAll(static item => item.IsActionCompleted());

    /// <summary>The dinner is served: what was used goes, and the salad comes beside the plate.</summary>
    public void DoMoveOutOfScreen(float duration)
    {
        s3Bowl.SetActive(true);
        s3Bowl.Transform.MoveLocalXTo(bowlX, duration).WithEase(Ease.OutBack);
        s3Pan.Transform.MoveLocalYTo(s3Pan.Transform.LocalPoint.Y + Away, duration);
        s3Spoon.Transform.MoveLocalYTo(s3Spoon.Transform.LocalPoint.Y + Away, duration);
        s3Tray.Transform.MoveLocalYTo(s3Tray.Transform.LocalPoint.Y - Away, duration);
        Node.GetAbove<Kitchen_005>(includeInactive: true)?.LetGoOnScreen(cook);
        cook.Transform.MoveTo(cookServes.Point, duration).WithEase(Ease.OutBack);
        cook.Transform.ScaleTo(CookServesSize, duration).WithEase(Ease.OutBack);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        bowlX = s3Bowl.Transform.LocalPoint.X;
        s3Bowl.Transform.LocalPoint -= new Vector2(Away, 0);
        s3Bowl.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnActionComplete, OnActionComplete);
    }

    private void OnActionComplete()
    {
        if (IsActionCompleted() || !IsAllActionCompleted())
            return;
        ActionCompleted();
        DoMoveOutOfScreen(PresentTime);
    }
}

/// <summary>A side of the dinner, carried to its place on the plate.</summary>
public class Kitchen_005_S3_Vegetable : Kitchen_005_DragObject
{
    public override void ActionCompleted()
    {
        SetOrderInLayer(sortingOrder);
        if (!CountOnce())
            return;
        ShowSmallSparkleEffect();
    }

    protected override void DoActionIfConditionMet()
    {
        SetCol2D(false);
        canDrag = false;
        base.DoActionIfConditionMet();
    }
}

/// <summary>A tomato, which goes into the first free tomato place, whichever tomato comes first.</summary>
public sealed class Kitchen_005_S3_Tomato : Kitchen_005_S3_Vegetable
{
    public Kitchen_005_S3_TomatoHolders holders = null!;

    protected override bool IsCondition() =>
        holders.GetEmptyHolder() is { } place && Transform.Point.DistanceTo(place.Point) < GetThreshold();

    protected override Vector2 DropPlace => holders.GetEmptyHolder()?.Point ?? base.DropPlace;

    protected override float CueRadius => 0.8f;

    protected override void DoActionIfConditionMet()
    {
        Node.SetParent(holders.GetEmptyHolder()!);
        base.DoActionIfConditionMet();
    }
}

/// <summary>The tomato places on the plate, in the order they are filled.</summary>
public sealed class Kitchen_005_S3_TomatoHolders : BaseBehaviour
{
    public List<Node> holders = [];

    public Node? GetEmptyHolder() => holders.Find(static holder => !holder.Children.Any(static child => child.Get<Kitchen_005_S3_Tomato>() is not null));
}

/// <summary>The spoon: dipped in the pan it fills with sauce, which it pours over the steak that it touches next.</summary>
public sealed class Kitchen_005_S3_Spoon : Kitchen_005_DragObject
{
    private const float ReturnTime = 0.4f;

    public Kitchen_005_S3_SpoonTrigger spoonTrigger = null!;

    protected override float InUseAngle() => 30;

    protected override bool IsCondition() => false;

    protected override bool ShowsDropCue => false;

    // Counted once, whatever presses come while it flies back with the sauce served.
    protected override void DoActionIfConditionNotMet()
    {
        var back = Tween.Sequence()
            .Join(Transform.RotateLocalTo(startRotation, ReturnTime))
            .Join(Transform.MoveTo(startPosition, ReturnTime));
        back.OnComplete(() =>
        {
            if (spoonTrigger.IsCompleted && ActionCount == 0)
            {
                ActionCompleted();
                canDrag = false;
                SetCol2D(false);
            }
            SetOrderInLayer(sortingOrder);
        });
        sequence = back;
    }
}

/// <summary>The bowl of the spoon, which takes sauce from the pan and gives it to the steak.</summary>
public sealed class Kitchen_005_S3_SpoonTrigger : BaseBehaviour
{
    private const float FillTime = 0.5f;

    public SpriteRenderer sauceOnSpoon = null!;
    public Node sauceOnSteak = null!;
    public Kitchen_005 level = null!;

    public bool isShow;
    public bool completeShow;
    public bool isCompleted;

    public bool IsCompleted => isCompleted;

    protected override void OnCreate()
    {
        base.OnCreate();
        sauceOnSpoon.Alpha = 0;
        sauceOnSteak.Transform.Scale = 0;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name == "sauce-in-pan" && !isShow)
        {
            isShow = true;
            Sfx.Play(SoundType.Kitchen_006_Sauce);
            sauceOnSpoon.FadeTo(1, FillTime).OnComplete(() => completeShow = true);
        }
        if (other.Node.Name == "after-cut-s3" && completeShow)
        {
            sauceOnSteak.Transform.ScaleTo(1, FillTime);
            sauceOnSpoon.FadeTo(0, FillTime);
            if (!isCompleted)
                level.ShowSmallHeartEffect(sauceOnSteak.Transform.Point.X + 1, sauceOnSteak.Transform.Point.Y + 0.5f);
            isCompleted = true;
        }
    }
}
