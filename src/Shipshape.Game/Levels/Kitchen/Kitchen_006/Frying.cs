namespace Shipshape.Game.Levels;

/// <summary>The stove's switch. Turned off once the golden fries are on the tray, the frying is done.</summary>
public sealed class Kitchen_006_P4_Switch : Kitchen006_Switch
{
    public Kitchen006_P4_Fries p4Fries = null!;

    /// <summary>The flames under the pan, lit while it is on.</summary>
    public Node flames = null!;

    protected override BaseAction Food => p4Fries;

    protected override void OnTurned()
    {
        base.OnTurned();
        flames.SetActive(isOn);
    }
}

/// <summary>
/// The flour box. With the fries and the flour in it and its lid on, it is shaken: the finger travels far enough in one
/// bout, with no rest of half a second, while the loose flour goes onto the fries, and the fries come out coated. It
/// never counts as put down anywhere.
/// </summary>
public sealed class Kitchen006_P4_Box : Kitchen_006_DragObject
{
    /// <summary>How far the finger must travel in one bout of shaking, in pixels of the fixed screen.</summary>
    public const float shakeThreshold = 1200;

    /// <summary>How long the finger may rest before a bout of shaking starts again.</summary>
    public const float shakeResetTime = 0.5f;

    /// <summary>How much of the loose flour shows as taken up by the fries just before the shake is done.</summary>
    private const float FlourTaken = 0.6f;

    private const int HeldOrder = -5;

    public Node flour = null!;
    public Node friesHolder = null!, cupHolder = null!, boxLidHolder2 = null!;
    public Kitchen006_P4_Fries fries = null!;
    public Kitchen006_P4_BoxLid boxLid = null!;
    public Vector2 lastDragPos;
    public float totalShakeAmount, lastShakeTime;
    public bool completeShake, isPlayRattleSound;

    public Node FriesHolder => friesHolder;
    public Node CupHolder => cupHolder;

    /// <summary>The flour poured from the cup settles in the box.</summary>
    public Tween FadeFlour() => flour.FadeTo(1, 1);

    protected override HoldStyle Style => base.Style with { LiftOrder = HeldOrder };

    // A release anywhere would otherwise count the box as done without its shake.
    protected override bool IsCondition() => false;

    protected override bool ShowsDropCue => false;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetCol2D(false);
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (completeShake)
            return;
        (totalShakeAmount, lastDragPos, lastShakeTime) = (0, e.Position, (float)Time.Now);
        base.OnPointerDown(e);
    }

    protected override void OnDrag(PointerEvent e)
    {
        if (completeShake || !IsHeld)
            return;
        if (!isPlayRattleSound)
        {
            Sfx.Loop(SoundType.Kitchen_006_FriedRattle);
            isPlayRattleSound = true;
        }
        // A bout of shaking lasts while the finger keeps moving: a rest of half a second starts it again.
        if ((float)Time.Now - lastShakeTime > shakeResetTime)
            totalShakeAmount = 0;
        totalShakeAmount += e.Position.DistanceTo(lastDragPos);
        (lastDragPos, lastShakeTime) = (e.Position, (float)Time.Now);
        if (totalShakeAmount < shakeThreshold)
        {
            // The loose flour settles onto the fries as the shaking goes on.
            flour.Opacity = 1 - FlourTaken * totalShakeAmount / shakeThreshold;
            base.OnDrag(e);
            return;
        }
        totalShakeAmount = 0;
        fries.SetActiveFlour(true);
        flour.SetActive(false);
        Lock();
        base.ActionCompleted();
        DoActionIfConditionNotMet();
        completeShake = true;
        ShowEffect();
        Fries.ShowEmoji(true);
        StopRattle();
        ClearCurrentDrag();
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        totalShakeAmount = 0;
        base.OnPointerUp(e);
    }

    protected override void DoActionIfConditionNotMet()
    {
        StopRattle();
        sequence = Tween.Sequence()
            .Join(Transform.RotateLocalTo(startRotation, TweenTime))
            .Join(Transform.MoveTo(startPosition, TweenTime))
            .OnComplete(() =>
            {
                if (!IsActionCompleted())
                    return;
                boxLid.SetNewTarget(boxLidHolder2);
                fries.SetPanHolder();
                SetOrderInLayer(sortingOrder);
            });
    }

    private void StopRattle()
    {
        isPlayRattleSound = false;
        Sfx.Stop(SoundType.Kitchen_006_FriedRattle);
    }
}

/// <summary>The box's lid: on once the fries and the flour are in, off again to its place beside the box after the shake.</summary>
public sealed class Kitchen006_P4_BoxLid : Kitchen_006_DragObject
{
    public Kitchen006_P4_Fries fries = null!;
    public Kitchen006_P4_FlourCup flourCup = null!;
    public Kitchen006_P4_Box box = null!;
    public bool isOnBox;

    public Collider Col2D => col2D;

    // The lid is no step of its own.
    public override void ActionCompleted() { }

    protected override bool IsCondition() => base.IsCondition() && (isOnBox || fries.IsInBox && flourCup.IsActionCompleted());

    protected override void DoActionIfConditionMet()
    {
        Lock();
        SetOrderInLayer(sortingOrder);
        if (!isOnBox)
        {
            isOnBox = true;
            box.SetCol2D(true);
            Fries.ShowEmoji(true);
        }
        base.DoActionIfConditionMet();
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (IsReleaseOfHolder(e) && !isOnBox && base.IsCondition() && !IsCondition())
            Fries.ShowEmoji(false);
        base.OnPointerUp(e);
    }
}

/// <summary>The cup of flour: over the box it tips its flour in, and goes back empty.</summary>
public sealed class Kitchen006_P4_FlourCup : Kitchen_006_DragObject
{
    private const float Reach = 1.5f, FadeTime = 0.5f;

    /// <summary>How far the flour slides toward the cup's rim as it tips.</summary>
    private const float ToRim = -0.8f;

    private static readonly KitchenPour Tipping = KitchenPour.Oil with { Sound = SoundType.Kitchen_005_FairyDust, ReturnTime = 0.2f };

    public Node flour = null!;
    public Kitchen006_P4_Box box = null!;
    public Kitchen006_P4_BoxLid s4BoxLid = null!;

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        SetOrderInLayer(sortingOrder);
        s4BoxLid.SetCol2D(true);
    }

    protected override HoldStyle Style => base.Style with { FromFinger = Vector2.Zero };

    protected override bool IsCondition() => Transform.Point.DistanceTo(box.Transform.Point) < Reach;

    protected override Vector2 DropPlace => box.Transform.Point;

    protected override float CueRadius => Reach;

    // It fades out over the box, comes back above it, and tips its flour in; then it goes home empty.
    protected override void DoActionIfConditionMet()
    {
        Lock();
        s4BoxLid.SetCol2D(false);
        sequence = Tween.Sequence()
            .Append(Node.FadeTo(0, FadeTime))
            .AppendCall(() => Transform.Point = box.CupHolder.Point)
            .Append(Node.FadeTo(1, FadeTime))
            .OnComplete(() =>
            {
                flour.Transform.LocalPoint = flour.Transform.LocalPoint with { X = ToRim };
                sequence = Tipping.Play(Transform, null, flour.Renderer, _ => box.FadeFlour(), startPosition, startRotation, homeInParent: false, ActionCompleted);
            });
    }
}

/// <summary>
/// The boiled fries of the frying: into the box, coated by the shake, into the hot oil, and golden after five seconds;
/// the ladle takes them to the tray.
/// </summary>
public sealed class Kitchen006_P4_Fries : Kitchen_006_DragObject
{
    private const float FryTime = 5;

    public Kitchen006_P4_Box box = null!;
    public Node flour = null!;
    public Kitchen006_P4_Pan pan = null!;
    public Node afterFried = null!;
    public Node fireSmoke = null!;
    public Kitchen006_P4_OilBottle oilBottle = null!;
    public Kitchen_006_P4_Switch p4Switch = null!;
    public bool isInBox, isFried;

    public bool IsInBox => isInBox;
    public bool IsFried => isFried;

    public void SetActiveFlour(bool on) => flour.SetActive(on);

    public void SetPanHolder() => SetNewTarget(pan.Holder);

    /// <summary>Golden at once, the pale looks gone.</summary>
    public void SetFriedState()
    {
        Node.Renderer.Alpha = 1;
        for (int i = 1; i < spriteRenderers.Count; i++)
            spriteRenderers[i].Node.SetActive(false);
    }

    public void OnUseLadle(Node trigger)
    {
        Node.SetParent(trigger);
        Transform.LocalPoint = default;
        SetCol2D(false);
    }

    /// <summary>Laid on the tray by the ladle: done, and the stove can be turned off.</summary>
    public void SetAfterFried()
    {
        if (IsActionCompleted())
            return;
        ShowEffect();
        base.ActionCompleted();
        Fries.ShowEmoji(true);
        afterFried.SetActive(true);
        Node.SetActive(false);
        p4Switch.SetCol2D(true);
    }

    public override void ActionCompleted()
    {
        if (!isInBox)
        {
            SetOrderInLayer(sortingOrder);
            isInBox = true;
            return;
        }
        SetFriedState();
        Sfx.Play(SoundType.WaterSplash_028);
        StartRoutine(Fry());
    }

    protected override bool IsCondition() => base.IsCondition() && (!isInBox || oilBottle.IsActionCompleted() && p4Switch.IsOn);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        flour.SetActive(false);
        Node.SetParent(box.FriesHolder);
    }

    protected override void DoActionIfConditionMet()
    {
        Lock();
        base.DoActionIfConditionMet();
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        // Over the pan while it is cold or dry, the fries are refused with a frown.
        if (IsReleaseOfHolder(e) && isInBox && base.IsCondition() && !IsCondition())
            Fries.ShowEmoji(false);
        base.OnPointerUp(e);
    }

    private IEnumerable<Wait> Fry()
    {
        yield return Wait.Seconds(FryTime);
        SetCol2D(true);
        canDrag = false;
        isFried = true;
        fireSmoke.SetActive(true);
        ShowSmallHeart();
    }
}

/// <summary>The bottle of oil: over the pan it tips and pours, and goes back.</summary>
public sealed class Kitchen006_P4_OilBottle : Kitchen_006_DragObject
{
    private const float Reach = 1.5f;

    private static readonly KitchenPour Pouring = KitchenPour.Oil with { ReturnTime = 0.5f };

    public Kitchen006_P4_Pan pan = null!;
    public Kitchen006_P4_PanOil panOil = null!;
    public Node oil1 = null!, oil2 = null!;

    public void OnPourOil()
    {
        SetCol2D(false);
        sequence = Pouring.Play(Transform, oil1, oil2.Renderer, _ => panOil.OnPutOilInPan(), home: default, startRotation, homeInParent: true, () =>
        {
            SetOrderInLayer(sortingOrder);
            base.ActionCompleted();
        });
    }

    public override void ActionCompleted() => OnPourOil();

    protected override bool IsCondition() => Transform.Point.DistanceTo(pan.Holder.Point) < Reach;

    protected override Vector2 DropPlace => pan.Holder.Point;

    protected override float CueRadius => Reach;

    // Locked at the accepted drop: a second grab during the snap must not pour twice.
    protected override void DoActionIfConditionMet()
    {
        Lock();
        sequence = Tween.Sequence()
            .Join(Transform.MoveTo(pan.OilBottleHolder.Point, TweenTime))
            .Join(Transform.RotateLocalTo(0, TweenTime))
            .OnComplete(ActionCompleted);
    }
}

/// <summary>The pan on the stove: where the fries fry and where the bottle pours from.</summary>
public sealed class Kitchen006_P4_Pan : BaseBehaviour
{
    public Node holder = null!, oilBottleHolder = null!;

    public Node Holder => holder;
    public Node OilBottleHolder => oilBottleHolder;
}

/// <summary>The oil in the pan: it spreads as it is poured, and boils once it is there and the stove is lit, in either order.</summary>
public sealed class Kitchen006_P4_PanOil : BaseBehaviour
{
    private const float SpreadTime = 1;

    public Node putOilInPan = null!;
    public Node boilingOil = null!;
    public Kitchen_006_P4_Switch p4Switch = null!;
    public Kitchen006_P4_OilBottle oilBottle = null!;

    public void OnPutOilInPan() => putOilInPan.Transform.ScaleTo(1, SpreadTime).OnComplete(() =>
    {
        if (CanBoil())
            OnBoil();
    });

    public bool CanBoil() => p4Switch.IsOn && oilBottle.IsActionCompleted() && !boilingOil.IsActiveSelf;

    public void OnBoil()
    {
        boilingOil.SetActive(true);
        putOilInPan.SetActive(false);
        Sfx.Loop(SoundType.Kitchen_005_Frying);
    }

    protected override void LoadComponents()
    {
        putOilInPan.Transform.LocalScale = Vector3.Zero;
        boilingOil.SetActive(false);
    }

    protected override void OnEnable()
    {
        Listen(GameAction.OnActionComplete, Check);
        Listen(GameAction.OnSwitch, Check);
    }

    private void Check()
    {
        if (CanBoil())
            OnBoil();
    }
}

/// <summary>The phase-4 ladle, held as gripped: its scoop takes the golden fries from the pan, and over the tray it lays them down.</summary>
public sealed class Kitchen_006_P4_Ladle : Kitchen006_Ladle
{
    private const int HeldOrder = 49;

    private static readonly StageGrip Handle = new() { OrderBackAtOnce = true };

    public Kitchen006_P4_Fries fries = null!;
    public Node tray = null!;

    protected override StageGrip Grip => Handle;

    protected override Node Target => tray;

    protected override Node? Carried => fries.IsFried && !fries.IsActionCompleted() && fries.Node.Parent?.Get<Kitchen_006_P4_LadleTrigger>() is not null ? fries.Node : null;

    protected override void HandOver() => fries.SetAfterFried();

    protected override HoldStyle Style => base.Style with { LiftOrder = HeldOrder, Reach = 1, FromFinger = null };
}

/// <summary>The phase-4 ladle's scoop: it takes up the fries once they are fried.</summary>
public sealed class Kitchen_006_P4_LadleTrigger : KitchenPickUpTrigger<Kitchen006_P4_Fries>
{
    public Kitchen_006_P4_Ladle ladle = null!;

    protected override bool Accepts(Kitchen006_P4_Fries food) => food.IsFried && !food.IsActionCompleted();

    protected override void Take(Kitchen006_P4_Fries food) => food.OnUseLadle(Node);

    protected override void LoadComponents() => Node.Require<Collider>().IsTrigger = true;
}

/// <summary>The frying: done when the golden fries are on the tray and the stove has been turned off.</summary>
public sealed class Kitchen_006_P4 : BaseAction
{
    public Kitchen006_P4_Fries p4Fries = null!;
    public Kitchen_006_P4_Switch p4Switch = null!;

    protected override void OnEnable() => Listen(GameAction.OnActionComplete, () =>
    {
        if (!IsActionCompleted() && p4Fries.IsActionCompleted() && p4Switch.IsActionCompleted())
            ActionCompleted();
    });
}
