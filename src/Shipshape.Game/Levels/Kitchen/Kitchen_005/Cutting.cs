namespace Shipshape.Game.Levels;

/// <summary>
/// A vegetable to cut: small in its place on the counter, full size under the finger and on the board. Once it lies on
/// the board the knife cuts it at a touch, and its pieces show.
/// </summary>
public abstract class Kitchen_005_S1_Vegetable : Kitchen_005_DragObject
{
    private const float GrowTime = 0.4f;

    /// <summary>How small it lies on the counter, beside its size on the board.</summary>
    public const float RestScale = 0.62f;

    public Node sprite = null!;

    /// <summary>How large it is drawn on the board, beside its drawing.</summary>
    public float fullScale = 1;

    /// <summary>What the knife cuts it by; shown only while it lies on the board.</summary>
    public Node trigger = null!;
    public Node afterCut = null!;
    public Kitchen_005_S1_CuttingBoard? cuttingBoard;

    public Kitchen_005_S1_CuttingBoard? CuttingBoard => cuttingBoard;

    /// <summary>The knife has gone through it: its pieces show.</summary>
    public virtual void OnCut()
    {
        ShowSmallHeartEffect();
        trigger.SetActive(false);
        sprite.SetActive(false);
        afterCut.SetActive(true);
    }

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        SetOrderInLayer(sortingOrder);
        trigger.SetActive(true);
    }

    protected override bool IsCondition() => base.IsCondition() && cuttingBoard is { vegetable: null };

    protected override void LoadComponents()
    {
        base.LoadComponents();
        col2D.Enabled = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        afterCut.SetActive(false);
        sprite.Transform.Scale = RestScale * fullScale;
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsHeld)
            sprite.Transform.ScaleTo(fullScale, GrowTime);
    }

    protected override void DoActionIfConditionMet()
    {
        SetCol2D(false);
        canDrag = false;
        cuttingBoard!.vegetable = this;
        base.DoActionIfConditionMet();
    }

    protected override void DoActionIfConditionNotMet()
    {
        base.DoActionIfConditionNotMet();
        sprite.Transform.ScaleTo(RestScale * fullScale, GrowTime);
    }
}

public sealed class Kitchen_005_S1_Potato : Kitchen_005_S1_Vegetable;

/// <summary>The garlic, which waits for the potato to be placed and the cut potato to have left the board.</summary>
public sealed class Kitchen_005_S1_Garlic : Kitchen_005_S1_Vegetable
{
    protected override void LoadCondition() => Conditions = [After("potato-s1")];
}

/// <summary>
/// The pieces of a cut vegetable, which swell a little as they fall apart and then go back, smaller, to where the
/// vegetable waited in the basket, so that the work done stays in view and the board is free.
/// </summary>
public class Kitchen_005_S1_PotatoAfterCut : BaseBehaviour
{
    private const float Swell = 1.1f, SwellTime = 0.2f, Pause = 0.5f, InBasket = 0.6f;
    protected const float AwayX = 8, AwayTime = 0.8f;

    public Kitchen_005_S1_Vegetable vegetable = null!;
    public List<Node> parts = [];

    /// <summary>The pieces have settled.</summary>
    public virtual void OnAfterScale()
    {
        // They stay with the counter, not with the board that is put away.
        if (Node.GetAbove<Kitchen_005_S1>(includeInactive: true) is { } counter)
            Node.SetParent(counter.Node);
        Transform.ScaleTo(Transform.Scale * InBasket, AwayTime);
        Transform.MoveTo(vegetable.startPosition, AwayTime).WithEase(Ease.InOutQuad).OnComplete(() =>
        {
            if (vegetable.cuttingBoard is { } board)
                board.vegetable = null;
        });
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var part in parts)
            Tween.Sequence().Append(part.Transform.ScaleTo(Swell, SwellTime)).Append(part.Transform.ScaleTo(1, SwellTime));
        CallAfter(SwellTime * 2 + Pause, OnAfterScale);
    }
}

/// <summary>The cut garlic: its top is taken away and the head turns on its side, ready to be opened.</summary>
public sealed class Kitchen_005_S1_GarlicAfterCut : Kitchen_005_S1_PotatoAfterCut
{
    private const float TurnTime = 0.4f;

    public Kitchen_005_S1_GarlicHead garlicHead = null!;

    public override void OnAfterScale()
    {
        var top = parts[0];
        top.Transform.MoveLocalXTo(top.Transform.LocalPoint.X + AwayX, AwayTime).OnComplete(() => top.SetActive(false));
        parts[1].Transform.RotateTo(-90, TurnTime).OnComplete(() => garlicHead.SetActiveCol2D(true));
    }
}

/// <summary>The cut head of garlic: three taps open it into cloves, and three strokes of the knife smash them.</summary>
public sealed class Kitchen_005_S1_GarlicHead : BaseBehaviour, IPressHandler
{
    private const float PulseTime = 0.2f, Pulse = 1.15f, Wobble = 12;

    public SpriteRenderer head = null!;
    public List<SpriteRenderer> garlicCloves = [];

    /// <summary>The cracks that show, one more at each tap, until the head falls into cloves.</summary>
    public List<Node> cracks = [];
    public Collider col2D = null!;
    public Sprite smash = null!;
    public Sprite smash2 = null!;

    /// <summary>What is left once the cloves are smashed: the garlic that goes onto the steak.</summary>
    public Node afterSmash = null!;
    public Kitchen_005 level = null!;

    public bool canSmash;
    public int smashCount;
    public int clickNum;

    public bool CanSmash => canSmash;

    public bool IsComplete() => smashCount > 2;

    public void SetActiveCol2D(bool on) => col2D.Enabled = on;

    /// <summary>One stroke of the knife on the cloves.</summary>
    public void OnSmash()
    {
        smashCount++;
        if (smashCount < 3)
        {
            foreach (var clove in garlicCloves)
                clove.Sprite = smashCount == 1 ? smash : smash2;
            return;
        }
        foreach (var clove in garlicCloves)
            clove.Node.SetActive(false);
        Transform.LocalEulerAngles = default;
        head.Node.SetActive(false);
        afterSmash.SetActive(true);
        afterSmash.Transform.Point = Transform.Point;
        SetActiveCol2D(false);
    }

    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        if (clickNum > 2 || !col2D.Enabled)
            return;
        Sfx.Play(SoundType.Kitchen_008_EggCrack);
        Transform.CompleteTweens();
        if (clickNum < cracks.Count)
            cracks[clickNum].SetActive(true);
        Transform.RotateLocalTo(Wobble, PulseTime / 2).OnComplete(() => Transform.RotateLocalTo(0, PulseTime / 2));
        Tween.Sequence()
            .Append(Transform.ScaleTo(Pulse, PulseTime))
            .Append(Transform.ScaleTo(1, PulseTime))
            .OnComplete(() =>
            {
                clickNum++;
                if (clickNum != 3)
                    return;
                head.Node.SetActive(false);
                cracks.ForEach(static crack => crack.SetActive(false));
                foreach (var clove in garlicCloves)
                    clove.Node.SetActive(true);
                canSmash = true;
                level.ShowSmallHeartEffect(Transform.Point.X + 1, Transform.Point.Y + 0.5f);
            });
    }

    protected override void LoadComponents() => col2D.Enabled = false;
}

/// <summary>
/// The knife. Carried onto a vegetable on the board, it cuts it at the touch and goes back by itself; once the garlic
/// is opened, brought over it, it lies ready flat on the cloves, and each press is a stroke that smashes them.
/// </summary>
public sealed class Kitchen_005_S1_Knife : Kitchen_005_DragObject
{
    private const float ReturnTime = 0.4f, StrokeTime = 0.2f, SmashWait = 0.5f;
    private static readonly Vector3 Flat = new(0, 0, -20);

    public Node pos1 = null!;
    public Node pos2 = null!;
    public Kitchen_005_S1_GarlicHead garlicHead = null!;
    public Kitchen_005_S1 s1 = null!;
    public Sprite startState = null!;
    public Sprite useState = null!;

    public bool isReadyToSmash;

    private Vector2 startGamePos;
    private Vector3 restAngles;

    public bool IsHeldNow => IsHeld;

    public void SetSprite(Sprite sprite) => spriteRenderer!.Sprite = sprite;

    /// <summary>It has gone through a vegetable: the finger lets go, and it goes back.</summary>
    public void OnCut()
    {
        Sfx.Play(SoundType.Kitchen_005_KnifeCut);
        ClearCurrentDrag();
        DoActionIfConditionNotMet();
    }

    protected override bool IsCondition() => false;

    protected override bool ShowsDropCue => false;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        startGamePos = Transform.Point;
        restAngles = Transform.LocalEulerAngles;
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (isReadyToSmash)
        {
            Stroke();
            return;
        }
        base.OnPointerDown(e);
        if (IsHeld)
            SetSprite(useState);
    }

    protected override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        if (IsHeld && garlicHead.CanSmash && !isReadyToSmash && Transform.Point.DistanceTo(pos1.Point) < GetThreshold())
            SetSmashData();
    }

    // Let go over the opened cloves, however quickly, it lies ready on them: where the finger lets go counts.
    protected override void OnPointerUp(PointerEvent e)
    {
        if (IsHeld && garlicHead.CanSmash && !isReadyToSmash
            && (Transform.Point.DistanceTo(pos1.Point) < GetThreshold() || garlicHead.col2D.Contains(hold.FingerPoint)))
        {
            SetSmashData();
            return;
        }
        base.OnPointerUp(e);
    }

    protected override void DoActionIfConditionNotMet()
    {
        var back = Tween.Sequence()
            .Join(Transform.RotateLocalTo(restAngles with { Z = startRotation }, ReturnTime))
            .Join(Transform.MoveTo(startPosition, ReturnTime));
        back.OnComplete(() =>
        {
            SetOrderInLayer(sortingOrder);
            SetSprite(startState);
        });
        sequence = back;
        if (!CanAction() && IsMoved())
            Kitchen.ShowEmoji(false);
    }

    private void SetSmashData()
    {
        ClearCurrentDrag();
        isReadyToSmash = true;
        startPosition = pos1.Point;
        SetSprite(startState);
        var ready = Tween.Sequence()
            .Join(Transform.MoveTo(pos1.Point, StrokeTime))
            .Join(Transform.RotateTo(Flat, StrokeTime));
        ready.OnComplete(() => SetOrderInLayer(sortingOrder));
        sequence = ready;
    }

    // A press while a stroke is still on its way is no stroke: the cloves are smashed three times, not more.
    private void Stroke()
    {
        if (garlicHead.smashCount >= 3 || sequence is { IsRunning: true })
            return;
        Sfx.Play(SoundType.Kitchen_005_KnifeCut);
        var stroke = Tween.Sequence()
            .Append(Transform.MoveTo(pos2.Point, StrokeTime))
            .AppendCall(garlicHead.OnSmash)
            .Append(Transform.MoveTo(startPosition, StrokeTime));
        stroke.OnComplete(() =>
        {
            if (!garlicHead.IsComplete())
                return;
            isReadyToSmash = false;
            startPosition = startGamePos;
            startRotation = 0;
            restAngles = default;
            canDrag = false;
            SetCol2D(false);
            DoActionIfConditionNotMet();
            s1.OnAfterSmashGarlic(SmashWait);
        });
        sequence = stroke;
    }
}

/// <summary>The knife's blade: a vegetable lying on the board is cut as the blade meets it.</summary>
public sealed class Kitchen_005_S1_KnifeTrigger : BaseBehaviour
{
    public Kitchen_005_S1_Knife s1Knife = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name == "vegetable-trigger" && other.Node.GetAbove<Kitchen_005_S1_Vegetable>() is { } vegetable && s1Knife.IsHeldNow)
        {
            s1Knife.OnCut();
            vegetable.OnCut();
        }
    }
}

/// <summary>The smashed garlic, carried from the board onto the steak.</summary>
public sealed class Kitchen_005_S1_GarlicDrag : Kitchen_005_DragObject
{
    private const float BoardLeaves = 1;

    public Kitchen_005_S1_RawSteak rawSteak = null!;
    public Kitchen_005_S1 s1 = null!;

    /// <summary>It may be carried now, to the steak.</summary>
    public void Setup()
    {
        Enabled = true;
        SetNewTarget(rawSteak.GarlicHolder);
    }

    public override void ActionCompleted()
    {
        if (!CountOnce())
            return;
        ShowSmallHeartEffect();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Enabled = false;
    }

    protected override void DoActionIfConditionMet()
    {
        canDrag = false;
        SetCol2D(false);
        SetOrderInLayer(sortingOrder);
        base.DoActionIfConditionMet();
        s1.OnAfterPutGarlicToSteak(BoardLeaves);
    }
}

/// <summary>The oil, which waits for the garlic to be on the steak. Let go with the finger over the steak, it tips and pours.</summary>
public sealed class Kitchen_005_S1_OilBottle : Kitchen_005_DragObject
{
    private static readonly KitchenPour Pour = KitchenPour.Oil;

    public Node oil1 = null!;
    public SpriteRenderer oil2 = null!;
    public Kitchen_005_S1_RawSteak rawSteak = null!;

    private bool isPoured;

    protected override void LoadCondition() => Conditions = [After("head-s1")];

    /// <summary>Over the steak as the player sees it, or with the bottle already at its pouring place.</summary>
    protected override bool IsCondition() =>
        Transform.Point.DistanceTo(rawSteak.OilBottleHolder.Point) < GetThreshold() || IsHeld && DropZone.Covers(rawSteak.Node, hold.FingerPoint);

    protected override Vector2 DropPlace => rawSteak.OilBottleHolder.Point;

    public override void ActionCompleted()
    {
        if (!isPoured)
        {
            isPoured = true;
            OnPourOil();
            return;
        }
        if (!CountOnce())
            return;
        SetOrderInLayer(sortingOrder);
    }

    protected override void DoActionIfConditionMet()
    {
        canDrag = false;
        SetCol2D(false);
        var set = Tween.Sequence()
            .Join(Transform.MoveTo(rawSteak.OilHolder.Point, TweenTime))
            .Join(Transform.RotateLocalTo(0, TweenTime));
        set.OnComplete(ActionCompleted);
        sequence = set;
    }

    private void OnPourOil()
    {
        SetCol2D(false);
        sequence = Pour.Play(Transform, oil1, oil2, _ => rawSteak.OnPourOil(), startPosition, startRotation, homeInParent: false, then: ActionCompleted);
    }
}
