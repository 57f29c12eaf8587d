namespace Shipshape.Game.Levels;

/// <summary>The induction hob's switch. Turned off once the boiled fries rest on their paper, the boiling is done.</summary>
public sealed class Kitchen006_P3_Switch : Kitchen006_Switch
{
    public Kitchen006_P3_Fries p3Fries = null!;

    protected override BaseAction Food => p3Fries;
}

/// <summary>
/// The pot. It goes into the sink to be filled, gets its lid, and goes onto the hob; three seconds on the lit hob and its
/// water boils, and the fries can go in.
/// </summary>
public sealed class Kitchen006_P3_Pot : Kitchen_006_DragObject
{
    private const float Reach = 1.5f;
    private const float BoilWait = 3, FillTime = 0.5f, WaterShown = 0.8f;

    public Node waterPot = null!;
    public Node cookWater = null!;
    public Node sinkHolder = null!, lidHolder = null!, friesHolder = null!, inductionCookerHolder = null!;
    public Particles bubbleParticle = null!;
    public Kitchen006_P3_PotLid lid = null!;
    public Kitchen006_P3_Switch inductionCookerSwitch = null!;
    public Kitchen006_P3_Fries fries = null!;
    public bool isInSink, hasWater, isCooked, isOnCooker;

    public bool IsCooked => isCooked;
    public bool HasWater => hasWater;
    public bool IsInSink => isInSink;

    /// <summary>Boils, if it stands on the lit hob and has not boiled yet.</summary>
    public void OnBoilWater()
    {
        if (inductionCookerSwitch.IsOn && !IsActionCompleted() && isOnCooker)
            StartRoutine(Boil());
    }

    public void OnOpenSink()
    {
        hasWater = true;
        waterPot.FadeTo(WaterShown, FillTime);
    }

    /// <summary>The clear water clouds as the fries cook; then they are done.</summary>
    public void OnCook(float duration, Action? callback)
    {
        waterPot.FadeTo(0, duration);
        cookWater.FadeTo(WaterShown, duration).OnComplete(() =>
        {
            isCooked = true;
            ShowSmallHeart();
            Fries.ShowEmoji(true);
            callback?.Invoke();
        });
    }

    /// <summary>Lets a thing laid on the pot be drawn with it from now on.</summary>
    public void AddSpriteRenderer(SpriteRenderer sprite)
    {
        spriteRenderers.Add(sprite);
        defaultSortingOrder.Add(sprite.Node.Order);
    }

    public override void ActionCompleted()
    {
        if (!isInSink)
        {
            isInSink = true;
            SetCol2D(false);
            SetOrderInLayer(sortingOrder);
            startPosition = Transform.Point;
            Node.SetParent(inductionCookerHolder);
            lid.SetNewTarget(lidHolder);
            return;
        }
        isOnCooker = true;
        SetCol2D(false);
        canDrag = false;
        SetOrderInLayer(sortingOrder);
        OnBoilWater();
    }

    protected override HoldStyle Style => base.Style with { Reach = Reach };

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.SetParent(sinkHolder);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        bubbleParticle.Stop();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnSwitch, OnBoilWater);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        Transform.ScaleTo(1, TweenTime);
        if (IsCondition() && CanAction())
        {
            hold.Lock();
            SetCol2D(false);
            DoActionIfConditionMet();
        }
        else
        {
            DoActionIfConditionNotMet();
        }
        ClearCurrentDrag();
        Sfx.Play(SoundType.Kitchen_006_PodLidRattle);
    }

    private IEnumerable<Wait> Boil()
    {
        yield return Wait.Seconds(BoilWait);
        if (IsActionCompleted())
            yield break;
        lid.SetCol2D(true);
        fries.SetNewTarget(friesHolder);
        bubbleParticle.Play();
        ShowSmallHeart();
        Sfx.Play(SoundType.Kitchen_006_BoilWater);
        base.ActionCompleted();
    }
}

/// <summary>The pot's lid: on once the pot is filled and the tap closed, and lifted off by a press once the water boils.</summary>
public sealed class Kitchen006_P3_PotLid : Kitchen_006_DragObject
{
    private const float Reach = 1.5f, LiftOffTime = 1;
    private const int HeldOrder = 100;

    public Kitchen006_P3_Pot p3Pot = null!;
    public Kitchen006_P3_Valve valve = null!;
    public bool isOnPot;

    /// <summary>Twinkles over the lid from the moment its turn comes (the pot filled, the tap shut) until it is on.</summary>
    public Particles? twinkle;

    /// <summary>The pot is filled and the tap shut: the lid's turn has come, and it says so.</summary>
    public void ShowItsTurn()
    {
        if (!isOnPot && p3Pot.HasWater)
            twinkle?.Play();
    }

    public override void ActionCompleted()
    {
        if (isOnPot)
            return;
        isOnPot = true;
        twinkle?.Stop();
        valve.SetCol2D(false);
        SetCol2D(false);
        p3Pot.SetCol2D(true);
        SetOrderInLayer(sortingOrder);
        if (IsActionCompleted())
            return;
        ShowSmallHeart();
        Fries.ShowEmoji(true);
        base.ActionCompleted();
        startPosition = Transform.Point;
        Sfx.Play(SoundType.Kitchen_006_PodLidRattle);
        p3Pot.AddSpriteRenderer(Node.Renderer);
    }

    protected override HoldStyle Style => base.Style with { Reach = Reach, LiftOrder = HeldOrder };

    protected override bool IsCondition() =>
        base.IsCondition() && (isOnPot || !valve.IsOpen && p3Pot.HasWater);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetCol2D(false);
    }

    protected override void DoActionIfConditionMet()
    {
        Lock();
        base.DoActionIfConditionMet();
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (!isOnPot || !IsActionCompleted())
            return;
        startPosition = Transform.Point;
        SetCol2D(false);
        Node.FadeTo(0, LiftOffTime);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        // A lid let go beside the pot before it is filled and the tap is closed says why it is refused.
        if (IsReleaseOfHolder(e) && !isOnPot && base.IsCondition() && !IsCondition())
            Fries.ShowEmoji(false);
        base.OnPointerUp(e);
    }
}

/// <summary>The tap over the sink: opened once over the pot, which fills, and closed once for good.</summary>
public sealed class Kitchen006_P3_Valve : BaseBehaviour, IPressHandler
{
    private const float TurnTime = 0.1f, TurnAngle = 15;

    public Collider col2D = null!;
    public Node water = null!;
    public Kitchen006_P3_Pot p3Pot = null!;
    public Tween? sequence;
    public bool isOpen;

    public bool IsOpen => isOpen;

    public void SetCol2D(bool enabled) => col2D.Enabled = enabled;

    public void OnPointerDown(PointerEvent e)
    {
        var handle = Node.Parent!.Transform;
        sequence?.Kill();
        sequence = Tween.Sequence().Append(handle.RotateLocalTo(TurnAngle, TurnTime)).Append(handle.RotateLocalTo(0, TurnTime));
        if (!p3Pot.IsInSink)
        {
            ((KitchenLevel)p3Pot.baseLevel).ShowEmoji(false);
            return;
        }
        isOpen = !isOpen;
        if (isOpen)
            Sfx.Loop(SoundType.Kitchen_006_PourWater);
        else
        {
            Sfx.Stop(SoundType.Kitchen_006_PourWater);
            SetCol2D(false);
            p3Pot.lid.ShowItsTurn();
        }
        water.SetActive(isOpen);
        p3Pot.OnOpenSink();
    }

    public void OnPointerUp(PointerEvent e) { }

    protected override void LoadComponents() => water.SetActive(false);
}

/// <summary>The raw fries. Into the boiling pot they go, and after four seconds they are soft; the ladle lays them on the paper.</summary>
public sealed class Kitchen006_P3_Fries : Kitchen_006_DragObject
{
    private const float Reach = 1.5f, CookTime = 4;
    private const int OnLadleOrder = 60;

    public Kitchen006_P3_PotLid lid = null!;
    public Kitchen006_P3_Pot p3Pot = null!;
    public Kitchen006_P3_Switch p3Switch = null!;
    public Node cooked = null!;
    public Node group = null!;
    public Node trayGroup = null!;
    public Node fireSmoke = null!;

    /// <summary>Whether they ride on the ladle's scoop, the one way to the tray.</summary>
    public bool IsOnLadle => Node.Parent?.Get<Kitchen_006_P3_LadleTrigger>() is not null;

    public void OnUseLadle(Node trigger)
    {
        Node.SetParent(trigger);
        Transform.LocalPoint = default;
        cooked.Order = OnLadleOrder;
    }

    public void OnMoveToTray(Node tray)
    {
        if (IsActionCompleted())
            return;
        trayGroup.SetActive(true);
        cooked.SetActive(false);
        Node.SetParent(tray);
        Transform.LocalPoint = default;
        Transform.LocalAngle = 0;
        Lock();
        p3Switch.SetCol2D(true);
        ShowEffect();
        Fries.ShowEmoji(true);
        base.ActionCompleted();
    }

    public override void ActionCompleted()
    {
        startPosition = Transform.Point;
        group.SetActive(false);
        cooked.SetActive(true);
        SetOrderInLayer(sortingOrder);
        Sfx.Play(SoundType.WaterSplash_028);
        p3Pot.OnCook(CookTime, () => fireSmoke.SetActive(true));
    }

    protected override HoldStyle Style => base.Style with { Reach = Reach };

    protected override bool IsCondition() => base.IsCondition() && lid.IsActionCompleted();

    protected override void OnCreate()
    {
        base.OnCreate();
        SetCol2D(false);
    }

    protected override void DoActionIfConditionMet()
    {
        canDrag = false;
        base.DoActionIfConditionMet();
    }
}

/// <summary>The roll of kitchen paper: a sheet drawn from it and let go on the tray lies there for the fries.</summary>
public sealed class Kitchen006_ScrollPaper : Kitchen_006_DragObject
{
    private const float Reach = 1, RollFade = 0.2f;

    public Node paper = null!;
    public Node holder = null!;
    public Vector2 target;

    public override void UpdateTarget(int stage)
    {
        startPosition = paper.Point;
        target = holder.Point;
    }

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        SetOrderInLayer(sortingOrder);
    }

    public override void OnAfterSyncAttribute()
    {
        base.OnAfterSyncAttribute();
        sortingOrder = paper.Order;
    }

    public override void SetOrderInLayer(int order) => paper.Order = order;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        target = holder.Point;
    }

    protected override bool IsCondition() => paper.Point.DistanceTo(target) < Reach;

    protected override Vector2 DropPlace => target;

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        sequence?.Complete();
        hold.Style = hold.Style with { LiftOrder = MaxSortingOrder() };
        hold.Take(e);
        paper.Transform.LocalScale = new Vector3(1, 1, 0);
        mouseTouchOffset = GetMouseTouchOffset();
        mousePosition = GetMousePosition();
        SetCurrentDrag();
    }

    protected override void OnDrag(PointerEvent e)
    {
        if (!IsCanDrag() || !hold.IsHolder(e) || Time.Scale == 0)
            return;
        hold.Track(e);
        paper.Transform.Point = mousePosition = GetMousePosition();
    }

    protected override void DoActionIfConditionMet()
    {
        sequence = Tween.Sequence()
            .Join(paper.Transform.MoveTo(target, TweenTime))
            .Join(Transform.RotateLocalTo(0, TweenTime))
            .OnComplete(ActionCompleted);
        SetCol2D(false);
        Node.Renderer.FadeTo(0, RollFade);
    }

    protected override void DoActionIfConditionNotMet()
    {
        paper.Transform.ScaleTo(0, TweenTime);
        sequence = Tween.Sequence()
            .Join(paper.Transform.RotateLocalTo(0, TweenTime))
            .Join(paper.Transform.MoveLocalTo(default, TweenTime));
        SetOrderInLayer(sortingOrder);
    }
}

/// <summary>The phase-3 ladle, whose scoop comes under the finger: it takes the cooked fries from the pot, and over the papered tray it lays them down.</summary>
public sealed class Kitchen_006_P3_Ladle : Kitchen006_Ladle
{
    private const float HomeTime = 0.5f;

    private static readonly StageGrip Scoop = new() { OrderBackAtOnce = true };

    public Kitchen006_P3_Fries fries = null!;
    public Node khayKem = null!;
    public Kitchen006_ScrollPaper paper = null!;

    protected override StageGrip Grip => Scoop;

    protected override HoldStyle Style => base.Style with { Reach = 1 };

    protected override Node Target => khayKem;

    protected override Node? Carried => fries.IsOnLadle && !fries.IsActionCompleted() ? fries.Node : null;

    protected override bool IsReady => paper.IsActionCompleted();

    protected override void HandOver() => fries.OnMoveToTray(khayKem);

    protected override bool IsCondition() => false;

    protected override void DoActionIfConditionNotMet() => sequence = Tween.Sequence()
        .Join(Transform.RotateLocalTo(startRotation, HomeTime))
        .Join(Transform.MoveLocalTo(default, HomeTime))
        .OnComplete(() => SetOrderInLayer(sortingOrder));
}

/// <summary>The phase-3 ladle's scoop: it takes up the fries once the pot has cooked them, and draws them above the pot.</summary>
public sealed class Kitchen_006_P3_LadleTrigger : KitchenPickUpTrigger<Kitchen006_P3_Fries>
{
    public Kitchen_006_P3_Ladle ladle = null!;
    public Kitchen006_P3_Pot p3Pot = null!;

    protected override bool Accepts(Kitchen006_P3_Fries food) => food == ladle.fries && p3Pot.IsCooked && !food.IsActionCompleted();

    protected override void Take(Kitchen006_P3_Fries food) => food.OnUseLadle(Node);

    protected override void LoadComponents() => Node.Require<Collider>().IsTrigger = true;
}

/// <summary>The boiling: done when the fries rest on the paper and the hob has been turned off.</summary>
public sealed class Kitchen_006_P3 : BaseAction
{
    public Kitchen006_P3_Fries p3Fries = null!;
    public Kitchen006_P3_Switch p3Switch = null!;

    protected override void OnEnable() => Listen(GameAction.OnActionComplete, () =>
    {
        if (!IsActionCompleted() && p3Fries.IsActionCompleted() && p3Switch.IsActionCompleted())
            ActionCompleted();
    });
}
