namespace Shipshape.Game.Levels;

/// <summary>
/// The second stage: the pan goes on the cooker and the spices and food slide in; the cooker is switched on and oiled;
/// bread, cheese, fries, the patty and an egg are fried and ladled onto their plates; then the cooker is switched off.
/// </summary>
public sealed class Kitchen_009_Phase_2 : BaseAction
{
    private const float SlideInTime = 1;

    public Node spiceGroup = null!;
    public Node foodGroup = null!;
    public Kitchen_009_P2_InductionCooker inductionCooker = null!;
    public Kitchen_009_P2_Meat s2Meat = null!;

    /// <summary>The egg that went into the pan, once one has.</summary>
    public Kitchen_009_P2_Egg? s2Egg;
    public List<KitchenStageItem> s2Ladles = [];
    public Kitchen_009_P2_Switch s2Switch = null!;
    public bool isMoved;

    /// <summary>The spices and the food slide in from the side and from below.</summary>
    public void OnDoMoveToScreen()
    {
        spiceGroup.Transform.MoveLocalTo(default, SlideInTime);
        foodGroup.Transform.MoveLocalTo(default, SlideInTime);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        spiceGroup.Transform.LocalPoint = new(-13, 0);
        foodGroup.Transform.LocalPoint = new(0, -13);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnActionComplete, OnActionComplete);
        Listen(GameAction.OnSwitch, OnActionComplete);
    }

    // Once the patty and an egg are on their plates the cooker must be switched off; its tap ends the stage.
    private void OnActionComplete()
    {
        if (s2Meat.IsActionCompleted() && s2Egg?.IsActionCompleted() == true && !IsActionCompleted())
        {
            if (s2Switch.IsOn)
            {
                s2Switch.EnableCol2D();
            }
            else
            {
                ActionCompleted();
                foreach (var ladle in s2Ladles)
                    ladle.OnCompletePhase(goesBack: true);
            }
        }
        if (inductionCooker.pan.IsActionCompleted() && !isMoved)
        {
            isMoved = true;
            OnDoMoveToScreen();
        }
    }
}

/// <summary>Holds the stage's patty and egg for the kitchen's records; it has no part in the play.</summary>
public sealed class Kitchen_009_P2 : BaseBehaviour
{
    public Kitchen_009_P2_Meat s2Meat = null!;
    public List<Kitchen_009_P2_Egg> s2Eggs = [];
}

/// <summary>The cooker: the pan's place, its switch, and where the oil is poured from.</summary>
public sealed class Kitchen_009_P2_InductionCooker : BaseBehaviour
{
    public Kitchen_009_P2_Pan pan = null!;
    public Kitchen_009_P2_Switch inductionCookerSwitch = null!;
    public Node oilBottleHolder = null!;

    public Node GetOilBottleHolder() => oilBottleHolder;

    public bool IsReady() => pan.IsActionCompleted();
}

/// <summary>
/// The pan, carried onto the cooker. Food lies at its holder while it fries; when the patty is cooked a tap tosses it,
/// flipping the patty, and from then on it may be seasoned.
/// </summary>
public sealed class Kitchen_009_P2_Pan : Kitchen_009_DragObject
{
    private const float TossHeight = 0.6f, TossTime = 0.6f;

    public Node holder = null!;
    public Kitchen_009_P2_Meat p2Meat = null!;
    public bool IsFrying;
    public bool isToss;
    public bool readyToToss;

    public Node Holder => holder;

    public bool IsToss => isToss;

    /// <summary>The patty has been tossed, and waits for its pepper and salt.</summary>
    public event Action? Tossed;

    /// <summary>The twinkle over the pan while the cooked patty waits to be tossed.</summary>
    private Particles? tossCue;

    /// <summary>The patty is cooked and waits for the toss: the pan answers a tap again, and twinkles until it gets one.</summary>
    public void OnReadyToToss()
    {
        SetCol2D(true);
        readyToToss = true;
        tossCue ??= FirstMove.Twinkle(Node, TossCueArea);
        tossCue.Play();
    }

    private static readonly Vector2 TossCueArea = new(2.6f, 1.2f);

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        SetCol2D(false);
        SetOrderInLayer(sortingOrder);
    }

    protected override HoldStyle Style => base.Style with { Reach = 1 };

    protected override Vector2? NearestPlace => IsActionCompleted() ? null : base.NearestPlace;

    protected override void OnPointerDown(PointerEvent e)
    {
        if (readyToToss)
            Toss();
        base.OnPointerDown(e);
    }

    protected override void DoActionIfConditionMet()
    {
        SetCol2D(false);
        canDrag = false;
        base.DoActionIfConditionMet();
    }

    // The pan jumps and the patty flips over in it, once.
    private void Toss()
    {
        readyToToss = false;
        tossCue?.Stop();
        Tossed?.Invoke();
        SetCol2D(false);
        canDrag = false;
        isToss = true;
        Sfx.Play(SoundType.Kitchen_005_FryingVeg);
        Transform.JumpLocalTo(Transform.LocalPoint, TossHeight, TossTime);
        p2Meat.Flip(TossTime);
        Kitchen.ShowEmoji(true);
    }
}

/// <summary>The cooker's switch: on for the frying, and off again once the patty and the egg are done.</summary>
public sealed class Kitchen_009_P2_Switch : KitchenStoveSwitch
{
    protected override void OnTurned() => ActionCompleted();
}

/// <summary>
/// The oil bottle, carried over the pan: it tips, the oil runs out into the pan, and it goes back to its rest. From the
/// accepted drop on it cannot be taken again, so it pours once.
/// </summary>
public sealed class Kitchen_009_P2_OilBottle : DragObject
{
    private static readonly KitchenPour Pour = KitchenPour.Oil with { Tilt = -100, ReturnTime = 0.5f };

    public List<SpriteRenderer> spriteRenderers = [];
    public List<int> customSortingOrders = [];
    public Kitchen_009_P2_InductionCooker inductionCooker = null!;
    public Kitchen_009_P2_PanOil panOil = null!;
    public Node oil1 = null!;
    public SpriteRenderer oil2 = null!;
    public Tween? sequence;

    public override void SetOrderInLayer(int order)
    {
        base.SetOrderInLayer(order);
        FurtherSprites.Follow(spriteRenderers, customSortingOrders, order, sortingOrder);
    }

    /// <summary>Tips and pours; the step is done when the bottle is back.</summary>
    public void OnPourOil()
    {
        SetCol2D(false);
        sequence = Pour.Play(Transform, oil1, oil2, _ => panOil.OnPutOilInPan(), default, 0, homeInParent: true, () =>
        {
            SetOrderInLayer(sortingOrder);
            base.ActionCompleted();
        });
    }

    public void SetCol2D(bool on) => col2D.Enabled = on;

    public override void ActionCompleted() => OnPourOil();

    protected override HoldStyle Style => base.Style with { Reach = 1.5f, GoesHome = true };

    // At its pouring place beside the pan, or let go with the finger anywhere over the pan on the cooker.
    protected override bool IsCondition() =>
        Transform.Point.DistanceTo(inductionCooker.oilBottleHolder.Point) < GetThreshold()
        || IsHeld && inductionCooker.pan.IsActionCompleted() && DropZone.Covers(inductionCooker.pan.Node, hold.FingerPoint);

    protected override Vector2 DropPlace => inductionCooker.oilBottleHolder.Point;

    protected override bool IsCanDrag() => base.IsCanDrag() && baseLevel is KitchenStageLevel { IsSliding: false };

    protected override void LoadSortingOrder()
    {
        base.LoadSortingOrder();
        FurtherSprites.Record(spriteRenderers, customSortingOrders);
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        sequence?.Complete();
        base.OnPointerDown(e);
    }

    // Locked at once, so that a grab during the snap cannot pour a second time.
    protected override void DoActionIfConditionMet()
    {
        SetCol2D(false);
        canDrag = false;
        var snap = Tween.Sequence().Join(Transform.MoveTo(inductionCooker.oilBottleHolder.Point, TweenTime));
        if (OnOffRotate())
            snap.Join(Transform.RotateLocalTo(0, TweenTime));
        sequence = snap.OnComplete(ActionCompleted);
    }

    protected override void DoActionIfConditionNotMet()
    {
        var back = Tween.Sequence();
        if (OnOffRotate())
            back.Join(Transform.RotateLocalTo(startRotation, Pour.ReturnTime));
        back.Join(Transform.MoveLocalTo(default, Pour.ReturnTime));
        SetOrderInLayer(sortingOrder);
        sequence = back;
    }
}

/// <summary>The oil in the pan: it spreads as it is poured, and boils once the cooker is on as well.</summary>
public sealed class Kitchen_009_P2_PanOil : BaseBehaviour
{
    private const float SpreadTime = 1;

    public Node putOilInPan = null!;
    public Node boilingOil = null!;
    public Particles? steam;
    public Kitchen_009_P2_Switch inductionCookerSwitch = null!;
    public Kitchen_009_P2_OilBottle oilBottle = null!;

    public void OnPutOilInPan() => putOilInPan.Transform.ScaleTo(1, SpreadTime).OnComplete(() =>
    {
        if (CanBoil())
            OnBoil();
    });

    public bool CanBoil() => inductionCookerSwitch.IsActionCompleted() && oilBottle.IsActionCompleted() && !boilingOil.IsActive;

    public void OnBoil()
    {
        boilingOil.SetActive(true);
        putOilInPan.SetActive(false);
        steam?.Play();
        Sfx.Loop(SoundType.Kitchen_005_Frying);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        putOilInPan.Transform.Scale = 0;
        boilingOil.SetActive(false);
        steam?.Stop();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnActionComplete, OnActionComplete);
    }

    private void OnActionComplete()
    {
        if (CanBoil())
            OnBoil();
    }
}
