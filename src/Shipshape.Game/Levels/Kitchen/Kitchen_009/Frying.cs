namespace Shipshape.Game.Levels;

/// <summary>
/// Something fried in the pan, one at a time: carried in once the cooker is on and oiled, it sizzles while its cooked
/// look comes in and its plate appears above the cooker; cooked, it steams and waits for the ladle, which carries it to
/// the plate, where its step is done a moment later and the plate is set down with it on the counter, where the food
/// lay before it was fried.
/// </summary>
public abstract class Kitchen_009_P2_CookingIngredient : Kitchen_009_DragObject
{
    private const float IntoPanTime = 0.5f, PlateTime = 0.5f, ToPlateTime = 0.2f, OnPlate = 1.5f;

    /// <summary>How large a served plate stands on the counter, beside the one waiting above the cooker.</summary>
    private const float ServedSize = 0.7f;

    /// <summary>How long it takes to cook.</summary>
    protected const float CookTime = 5;

    /// <summary>Its order while it lies in the pan, above the oil.</summary>
    protected const int InPanOrder = 60;

    public Kitchen_009_P2_Pan pan = null!;
    public Node fireSmoke = null!;
    public List<int> customSortingOrders = [];
    public Node plate = null!;
    public bool canUseLadle;
    public bool readyToCook = true;

    /// <summary>Where its plate is set down on the counter once served.</summary>
    public Node servedAt = null!;

    public Node Plate => plate;

    public bool CanUseLadle => canUseLadle;

    /// <summary>It has begun to fry.</summary>
    public virtual void OnStartFrying()
    {
        Sfx.Loop(SoundType.Kitchen_005_FryingVeg);
        SetOrderInLayer(InPanOrder);
    }

    /// <summary>Taken up by a ladle: it rides in the ladle's scoop, and a press on it is the ladle's.</summary>
    public void OnRemoveFromPan(Node newParent)
    {
        Node.SetParent(newParent);
        SetCol2D(false);
        Transform.MoveLocalTo(default, ToPlateTime);
        Sfx.Stop(SoundType.Kitchen_005_FryingVeg);
    }

    /// <summary>Handed to its plate: the pan is free, and a moment later the step is done and the plate leaves.</summary>
    public void OnMoveToPlate()
    {
        canUseLadle = false;
        Node.SetParent(plate);
        Transform.MoveLocalTo(default, ToPlateTime);
        SetCol2D(false);
        fireSmoke.SetActive(false);
        ShowSmallSparkleEffect();
        pan.IsFrying = false;
        CallAfter(OnPlate + ToPlateTime, () =>
        {
            if (!IsActionCompleted())
                base.ActionCompleted();
            plate.Transform.MoveTo(servedAt.Point, PlateTime);
            plate.Transform.ScaleTo(ServedSize, PlateTime);
        });
    }

    /// <summary>Cooked through: it steams, sparkles, and waits for the ladle.</summary>
    protected void OnCooked()
    {
        SetCol2D(true);
        canDrag = false;
        canUseLadle = true;
        fireSmoke.SetActive(true);
        Kitchen.ShowSparkle(Transform.Point.X, Transform.Point.Y);
        Kitchen.ShowEmoji(true);
    }

    /// <summary>The plate appears in its place above the cooker to wait for it.</summary>
    protected void BringPlate()
    {
        plate.SetActive(true);
        plate.Transform.ScaleTo(1, PlateTime).WithEase(Ease.OutBack);
    }

    /// <summary>In the pan: it settles there and starts frying. Its step is done only on the plate.</summary>
    public override void ActionCompleted()
    {
        SetOrderInLayer(sortingOrder);
        OnStartFrying();
    }

    protected override void LoadCondition() => Conditions = [After("switch", "oil-bottle")];

    protected override void OnCreate()
    {
        base.OnCreate();
        plate.Transform.Scale = 0;
        plate.SetActive(false);
        fireSmoke.SetActive(false);
    }

    protected override bool IsCondition() => readyToCook && !pan.IsFrying && Transform.Point.DistanceTo(pan.holder.Point) < GetThreshold();

    protected override Vector2 DropPlace => pan.holder.Point;

    protected override void DoActionIfConditionMet()
    {
        SetCol2D(false);
        canDrag = false;
        pan.IsFrying = true;
        var snap = Tween.Sequence().Join(Transform.MoveTo(pan.holder.Point, IntoPanTime));
        if (OnOffRotate())
            snap.Join(Transform.RotateLocalTo(0, IntoPanTime));
        sequence = snap.OnComplete(ActionCompleted);
    }

    protected override void DoActionIfConditionNotMet()
    {
        var back = Tween.Sequence();
        if (OnOffRotate())
            back.Join(Transform.RotateLocalTo(startRotation, IntoPanTime));
        back.Join(Transform.MoveLocalTo(default, IntoPanTime)).OnComplete(() => SetOrderInLayer(sortingOrder));
        sequence = back;
        if (!CanAction() && IsMoved())
            Kitchen.ShowEmoji(false);
    }
}

/// <summary>Something that fries by its cooked look fading in over its raw one.</summary>
public abstract class Kitchen_009_P2_FadingIngredient : Kitchen_009_P2_CookingIngredient
{
    public SpriteRenderer cookedSprite = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        cookedSprite.Alpha = 0;
    }

    public override void OnStartFrying()
    {
        base.OnStartFrying();
        BringPlate();
        cookedSprite.Node.SetActive(true);
        cookedSprite.FadeTo(1, CookTime).OnComplete(Done);
    }

    /// <summary>Cooked.</summary>
    protected virtual void Done() => OnCooked();
}

/// <summary>The bun's bottom, toasted golden.</summary>
public sealed class Kitchen_009_P2_Bread : Kitchen_009_P2_FadingIngredient;

/// <summary>The cheese, melted and browned.</summary>
public sealed class Kitchen_009_P2_Cheese : Kitchen_009_P2_FadingIngredient;

/// <summary>The raw potato strips, fried into golden fries.</summary>
public sealed class Kitchen_009_P2_Fries : Kitchen_009_P2_FadingIngredient
{
    public Node slices = null!;

    protected override void Done()
    {
        slices.SetActive(false);
        base.Done();
    }
}

/// <summary>
/// An egg from the tray, taken once the bread, the cheese and the fries are served: it is cracked over the pan and
/// fries there; the tray and the other egg are put away.
/// </summary>
public sealed class Kitchen_009_P2_Egg : Kitchen_009_P2_CookingIngredient
{
    /// <summary>The tray leaves by the right, the short way out, not across the plates served beside it.</summary>
    private const float AwayX = 5, AwayTime = 0.8f;

    /// <summary>The other eggs of the tray, which are put away with it.</summary>
    public List<Kitchen_009_P2_Egg> eggs = [];

    /// <summary>The whole egg, and the egg opened in the pan, raw and then fried.</summary>
    public Node shell = null!;
    public SpriteRenderer startSprite = null!;
    public SpriteRenderer cookedSprite = null!;
    public Vector2 localPosition;
    public Kitchen_009_P2_EggAnimation eggAnim = null!;
    public Kitchen_009_Phase_2 stage = null!;

    /// <summary>Cracked open: it fries from raw to set.</summary>
    public void OnAfterBreakingEgg()
    {
        startSprite.Node.SetActive(true);
        cookedSprite.Node.SetActive(true);
        cookedSprite.Alpha = 0;
        cookedSprite.FadeTo(1, CookTime).OnComplete(OnCooked);
    }

    public override void OnStartFrying()
    {
        base.OnStartFrying();
        stage.s2Egg = this;
        var tray = Node.Parent!.Parent!;
        Node.SetParent(baseLevel.Node);
        BringPlate();
        tray.Transform.MoveXTo(tray.Transform.Point.X + AwayX, AwayTime);
        eggAnim.PlayEggAnimation(this);
        foreach (var egg in eggs)
        {
            egg.SetCol2D(false);
            egg.canDrag = false;
            egg.ActionCount++;
        }
    }

    protected override void LoadCondition() => Conditions = [After("cheese", "khoai cat chin", "banh mi")];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        localPosition = Transform.LocalPoint;
    }

    protected override void DoActionIfConditionMet()
    {
        SetCol2D(false);
        canDrag = false;
        pan.IsFrying = true;
        shell.SetActive(false);
        Transform.Point = pan.holder.Point;
        Transform.LocalAngle = 0;
        Transform.Scale = 1;
        ActionCompleted();
    }

    protected override void DoActionIfConditionNotMet()
    {
        var back = Tween.Sequence();
        if (OnOffRotate())
            back.Join(Transform.RotateLocalTo(startRotation, 0.5f));
        back.Join(Transform.MoveLocalTo(localPosition, 0.5f)).OnComplete(() => SetOrderInLayer(sortingOrder));
        sequence = back;
        if (!CanAction() && IsMoved())
            Kitchen.ShowEmoji(false);
    }
}

/// <summary>The egg cracked over the pan by the kitchen's egg clip; when the clip ends the egg fries.</summary>
public sealed class Kitchen_009_P2_EggAnimation : BaseBehaviour
{
    public Animator animator = null!;
    public Kitchen_009_P2_Egg? egg;

    public void PlayEggAnimation(Kitchen_009_P2_Egg egg)
    {
        this.egg = egg;
        animator.SetBool(EggCrackClip.Run, true);
    }

    public void OnPickEgg() => Sfx.Play(SoundType.Kitchen_008_EggPick);

    public void OnCrackEgg() => Sfx.Play(SoundType.Kitchen_008_EggCrack);

    public void OffAnim()
    {
        animator.SetBool(EggCrackClip.Run, false);
        egg?.OnAfterBreakingEgg();
    }
}

/// <summary>
/// A ladle or the fry scoop: touched to cooked food in the pan it takes it up, and brought over the food's plate it
/// hands it over. Let go anywhere, it goes back to its hook, with what it carries.
/// </summary>
public sealed class Kitchen_009_P2_Ladle : KitchenLadle
{
    public Kitchen_009_P2_CookingIngredient? cookingIngredient;

    protected override HoldStyle Style => base.Style with { HomeTime = 0.5f };

    protected override Node Target => cookingIngredient!.plate;

    protected override Node? Carried => cookingIngredient?.Node;

    protected override void HandOver()
    {
        cookingIngredient!.OnMoveToPlate();
        cookingIngredient = null;
    }

    protected override bool IsCondition() => false;

    protected override bool ShowsDropCue => false;

    protected override void DoActionIfConditionNotMet()
    {
        var back = Tween.Sequence();
        if (OnOffRotate())
            back.Join(Transform.RotateLocalTo(startRotation, Style.HomeTime));
        back.Join(Transform.MoveLocalTo(default, Style.HomeTime)).OnComplete(() => SetOrderInLayer(sortingOrder));
        sequence = back;
    }
}

/// <summary>The ladle's scoop: it takes up the cooked bread, cheese, patty or egg, or, on the fry scoop, the fries.</summary>
public sealed class Kitchen_009_P2_LadleTrigger : KitchenPickUpTrigger<Kitchen_009_P2_CookingIngredient>
{
    public Kitchen_009_P2_Ladle ladle = null!;

    /// <summary>Whether this scoop is the one for the fries.</summary>
    public bool takesFries;

    protected override bool Accepts(Kitchen_009_P2_CookingIngredient food) =>
        food.canUseLadle && ladle.cookingIngredient is null && food is Kitchen_009_P2_Fries == takesFries;

    protected override void Take(Kitchen_009_P2_CookingIngredient food)
    {
        food.OnRemoveFromPan(Node);
        ladle.cookingIngredient = food;
    }
}
