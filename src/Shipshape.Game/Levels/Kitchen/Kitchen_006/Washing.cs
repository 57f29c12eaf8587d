namespace Shipshape.Game.Levels;

/// <summary>An area that takes things into its places, the first free one in order: the sink's basin, the plate.</summary>
public sealed class Kitchen006_Holder : BaseBehaviour
{
    public Collider col2D = null!;
    public List<Node> holders = [];

    public Collider Col2D => col2D;

    /// <summary>The first place that holds nothing yet, or none.</summary>
    public Node? GetEmptyHolder() => holders.Find(static place => place.Children.Count == 0);
}

/// <summary>The water of the sink: it stands once the plugged tap has run, and goes when the plug is pulled.</summary>
public sealed class Kitchen006_Water : BaseBehaviour
{
    private const float FadeTime = 0.2f;

    /// <summary>The running water's reach, live only while it runs.</summary>
    public Collider col2D = null!;
    public Node topWater = null!;
    public Node flow = null!;
    public bool hasWater;

    public bool HasWater => hasWater;

    /// <summary>Fills the empty sink, and tells every potato in it that it is washed.</summary>
    public void OnOpenLid()
    {
        if (hasWater)
            return;
        hasWater = true;
        topWater.FadeTo(1, FadeTime);
        GameAction.OnOpenLid.Raise();
    }

    public void OnDrainWater()
    {
        if (!hasWater)
            return;
        hasWater = false;
        topWater.FadeTo(0, FadeTime);
    }

    public void SetActiveFlow(bool on)
    {
        flow.SetActive(on);
        col2D.Enabled = on;
    }

    public bool HasFlow() => flow.IsActiveSelf;

    protected override void LoadComponents() => col2D.Enabled = false;
}

/// <summary>The sink's plug, dropped into the plug hole, its parent. Pressed there while the sink stands full and still, it drains it.</summary>
public sealed class Kitchen006_SinkLid : DragObject
{
    private const float Reach = 1;

    public Kitchen006_Water water = null!;
    public bool isInSink;

    public bool IsInSink => isInSink;

    private Kitchen_006 Fries => (Kitchen_006)baseLevel;

    public void SetCanDrag(bool on) => canDrag = on;

    public (Vector2 Hole, Vector2 Home) GetTargetDefault() => (Node.Parent!.Point, startPosition);

    /// <summary>The washing is over: it settles in the hole and stays there.</summary>
    public void OnCompleteStage1()
    {
        canDrag = false;
        col2D.Enabled = false;
        ClearCurrentDrag();
        DoActionIfConditionNotMet();
    }

    public override void ActionCompleted()
    {
        if (IsActionCompleted())
            return;
        base.ActionCompleted();
        SetOrderInLayer(sortingOrder);
        isInSink = true;
        startPosition = Transform.Point;
        Fries.ShowEmoji(true);
    }

    protected override bool IsCanDrag() => base.IsCanDrag() && !Fries.IsSliding;

    protected override bool IsCondition() => !isInSink && Transform.Point.DistanceTo(Node.Parent!.Point) < Reach;

    public override bool CanAction() => true;

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (isInSink && !water.HasFlow() && water.HasWater && IsActionCompleted())
        {
            water.OnDrainWater();
            Sfx.Play(SoundType.WaterOut_028);
            GameAction.OnActionComplete.Raise();
        }
    }

    protected override void DoActionIfConditionMet() => Tween.Sequence()
        .Join(Transform.MoveTo(Node.Parent!.Point, TweenTime))
        .Join(Transform.RotateLocalTo(0, TweenTime))
        .OnComplete(ActionCompleted);

    protected override void DoActionIfConditionNotMet() => Tween.Sequence()
        .Join(Transform.RotateLocalTo(startRotation, TweenTime))
        .Join(Transform.MoveTo(startPosition, TweenTime))
        .OnComplete(() => SetOrderInLayer(sortingOrder));

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, () => col2D.Enabled = false);
    }
}

/// <summary>The sink's tap. Over a plugged sink a tap opens or closes it; the first running fills the sink. Its lever turns at every tap.</summary>
public sealed class Kitchen006_Valve : BaseBehaviour, IPressHandler
{
    private const float TurnTime = 0.1f, TurnAngle = 15;

    public Collider col2D = null!;
    public Kitchen006_Water water = null!;
    public Kitchen006_SinkLid sinkLid = null!;
    public Tween? sequence;
    public bool isOpen;

    public void OnCompleteStage1() => col2D.Enabled = false;

    public void OnPointerDown(PointerEvent e)
    {
        var handle = Node.Parent!.Transform;
        sequence?.Kill();
        sequence = Tween.Sequence().Append(handle.RotateLocalTo(TurnAngle, TurnTime)).Append(handle.RotateLocalTo(0, TurnTime));
        // Water would only run away down the open drain.
        if (!sinkLid.IsInSink)
        {
            ((KitchenLevel)sinkLid.baseLevel).ShowEmoji(false);
            return;
        }
        sinkLid.SetCanDrag(isOpen);
        isOpen = !isOpen;
        if (isOpen)
            Sfx.Loop(SoundType.Kitchen_006_PourWater);
        else
            Sfx.Stop(SoundType.Kitchen_006_PourWater);
        water.OnOpenLid();
        water.SetActiveFlow(isOpen);
    }

    public void OnPointerUp(PointerEvent e) { }

    protected override void OnEnable() => Listen(GameAction.OnVictory, () => col2D.Enabled = false);
}

/// <summary>
/// A potato, from the basket to the bowl. Dirty, it is dropped into the sink, where the water washes it; clean, onto the
/// plate, which carries it to the board. There it is peeled and cut, and its fries are dropped into the bowl.
/// </summary>
public sealed class Kitchen006_Potato : DragObject
{
    /// <summary>How near the board or the bowl it is let go; the bound counts.</summary>
    private const float Reach = 1.5f;

    public Node dirt = null!;
    public Node cut = null!;
    public Node bd = null!;
    public Kitchen006_Holder sinkHolder = null!;
    public Kitchen006_Holder plateHolder = null!;
    public Kitchen006_PotatoScratch scratch = null!;
    public Kitchen006_CutBoard cutBoard = null!;
    public Node bowl = null!;
    public List<SpriteRenderer> spriteRenderers = [];
    public List<int> defaultSortingOrder = [];
    public bool isInSink, isOnPlate, isPeeled, isCut;
    public Kitchen006_Water water = null!;

    /// <summary>The place the drop under way takes it to.</summary>
    private Node? taking;

    public Collider Col2D => col2D;
    public bool IsOnPlate => isOnPlate;
    public bool IsCut => isCut;
    public bool IsPeeled => isPeeled;
    public Kitchen006_PotatoScratch Scratch => scratch;

    private Kitchen_006 Fries => (Kitchen_006)baseLevel;

    public override void OnAfterSyncAttribute()
    {
        base.OnAfterSyncAttribute();
        sortingOrder = Node.Order;
        FurtherSprites.Record(spriteRenderers, defaultSortingOrder);
    }

    public override void SetOrderInLayer(int order)
    {
        base.SetOrderInLayer(order);
        FurtherSprites.Follow(spriteRenderers, defaultSortingOrder, order, sortingOrder);
    }

    /// <summary>
    /// Washed, if it lies in the sink and the water stands there. A potato already on the plate is left alone: a sink
    /// filled again must not free it from the plate.
    /// </summary>
    public void CheckClean()
    {
        if (!water.HasWater || !isInSink || isOnPlate)
            return;
        col2D.Enabled = true;
        canDrag = true;
        dirt.SetActive(false);
        ShowEffect();
        Sfx.Play(SoundType.WaterSplash_028);
        Fries.ShowEmoji(true);
    }

    public void ShowEffect() => Fries.ShowPotatoEffect(Transform.Point.X, Transform.Point.Y);

    /// <summary>The plate has come to the board: the potato can be taken onto it.</summary>
    public void SetupPhase2()
    {
        canDrag = true;
        col2D.Enabled = true;
        startPosition = Transform.Point;
        Node.SetParent(cutBoard.Node);
    }

    public void OnCompletePeel()
    {
        if (isPeeled)
            return;
        ShowEffect();
        isPeeled = true;
    }

    /// <summary>Cut into fries, which can be taken to the bowl.</summary>
    public void OnCompleteCut()
    {
        canDrag = true;
        col2D.Enabled = true;
        cut.SetActive(true);
        Node.Renderer.Alpha = 0;
        ShowEffect();
        Node.SetParent(bowl);
        startPosition = Transform.Point;
        isCut = true;
    }

    public override void ActionCompleted()
    {
        SetOrderInLayer(sortingOrder);
        startPosition = Transform.Point;
        if (isCut)
        {
            cut.SetActive(false);
            bd.SetActive(true);
            cutBoard.potato = null;
            base.ActionCompleted();
            Fries.ShowEmoji(true);
        }
        else if (!isInSink)
        {
            isInSink = true;
            CheckClean();
        }
        else if (!isOnPlate)
        {
            isOnPlate = true;
            GameAction.OnActionComplete.Raise();
        }
    }

    protected override HoldStyle Style => base.Style with { Reach = Reach, GoesHome = true, FromFinger = Vector2.Zero };

    protected override bool IsCanDrag() => base.IsCanDrag() && !Fries.IsSliding;

    protected override bool IsCondition() => Target() is not null;

    protected override Vector2 DropPlace => Target()?.Point ?? base.DropPlace;

    protected override float CueRadius => 0.8f;

    /// <summary>Where a release now would take it: a free place of the sink or the plate, the free board, or the bowl once cut.</summary>
    private Node? Target()
    {
        var point = Transform.Point;
        if (!isInSink)
            return sinkHolder.Col2D.Contains(point) ? sinkHolder.GetEmptyHolder() : null;
        if (!isOnPlate)
            return plateHolder.Col2D.Contains(point) ? plateHolder.GetEmptyHolder() : null;
        if (Transform.LocalPoint.Length() > GetThreshold())
            return null;
        if (cutBoard.potato is null && !isCut)
            return Node.Parent;
        return cutBoard.potato == this && isCut ? Node.Parent : null;
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        taking = null;
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        taking = IsCondition() ? Target() : null;
        base.OnPointerUp(e);
        Sfx.Play(SoundType.Place_001);
    }

    protected override void DoActionIfConditionMet()
    {
        bool intoSinkOrPlate = !isInSink || !isOnPlate;
        if (taking is { } place && place != Node.Parent)
            Node.SetParent(place);
        if (!intoSinkOrPlate && !isCut)
            cutBoard.potato = this;
        canDrag = false;
        if (intoSinkOrPlate)
            col2D.Enabled = false;
        base.DoActionIfConditionMet();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnOpenLid, CheckClean);
        Listen(GameAction.OnCompleteMovePlate, SetupPhase2);
    }
}

/// <summary>The plate of washed potatoes. Once the board is in view it rises to it, and tells the potatoes that they are there.</summary>
public sealed class Kitchen006_Plate : BaseBehaviour
{
    /// <summary>Where it comes to rest below the board, in the kitchen's own terms.</summary>
    private const float BoardY = 14, RiseTime = 1;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnLevelChangedStage, stage =>
        {
            if (stage == 1)
                Transform.MoveLocalYTo(BoardY, RiseTime).OnComplete(GameAction.OnCompleteMovePlate.Raise);
        });
    }
}

/// <summary>The washing: done when every potato is on the plate and the sink is drained, in either order. The plug and the tap are then locked.</summary>
public sealed class Kitchen_006_P1 : BaseAction
{
    public List<Kitchen006_Potato> potatos = [];
    public Kitchen006_Water water = null!;
    public Kitchen006_SinkLid s1SinkLid = null!;
    public Kitchen006_Valve valve = null!;

    protected override void OnEnable() => Listen(GameAction.OnActionComplete, Check);

    private void Check()
    {
        if (IsActionCompleted() || !potatos.TrueForAll(static potato => potato.IsOnPlate) || water.HasWater)
            return;
        s1SinkLid.OnCompleteStage1();
        valve.OnCompleteStage1();
        ActionCompleted();
    }
}
