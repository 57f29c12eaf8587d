namespace Shipshape.Game.Levels;

/// <summary>The first stage: done once every bowl is filled with its vegetable's pieces.</summary>
public sealed class Kitchen009_P1 : BaseAction
{
    public List<Kitchen009_P1_Bowl> bowls = [];

    public override bool IsActionCompleted() => bowls.TrueForAll(static bowl => bowl.IsActionCompleted());
}

/// <summary>The board where one vegetable at a time is made ready and cut.</summary>
public sealed class Kitchen009_P1_CuttingBoard : BaseBehaviour
{
    public Kitchen009_P1_Vegetable? vegetable;

    public Kitchen009_P1_Vegetable? Vegetable { get => vegetable; set => vegetable = value; }
}

/// <summary>
/// A whole vegetable waiting in the row below the board: small there, full size in the finger and on the board. Laid on
/// the free board it can be cut once it is ready; its pieces then show on the board.
/// </summary>
public abstract class Kitchen009_P1_Vegetable : Kitchen_009_DragObject
{
    private const float GrowTime = 0.4f;

    /// <summary>How small it waits in its row, beside its size on the board.</summary>
    public const float RestScale = 0.68f;

    public Node sprite = null!;

    /// <summary>The light it waits in as the first thing to take, which goes once it is taken up.</summary>
    public Node? light;

    /// <summary>What the knife cuts; live only while it lies on the board.</summary>
    public Collider bodyCol2D = null!;
    public Node afterCutting = null!;
    public bool isPreProcessed = true;
    public Kitchen009_P1_CuttingBoard s1CuttingBoard = null!;
    public bool completeCut;

    public bool CompleteCut => completeCut;

    public Collider Col2D => col2D;

    public Collider BodyCol2D => bodyCol2D;

    public bool IsPreProcessed { get => isPreProcessed; set => isPreProcessed = value; }

    /// <summary>Whether it lies on the board, ready for the knife.</summary>
    public bool IsReadyToCut => s1CuttingBoard.vegetable == this && isPreProcessed && !completeCut;

    /// <summary>The knife is through: its pieces lie on the board, and the board is free.</summary>
    public void OnCompleteCut()
    {
        sprite.SetActive(false);
        afterCutting.SetActive(true);
        s1CuttingBoard.vegetable = null;
        completeCut = true;
        ShowSmallHeartEffect();
        Kitchen.ShowEmoji(true);
    }

    public override void ActionCompleted()
    {
        SetOrderInLayer(sortingOrder);
        bodyCol2D.Enabled = true;
        base.ActionCompleted();
    }

    /// <summary>The pieces hidden and the body closed to the knife until it lies on the board.</summary>
    protected void InitState()
    {
        afterCutting.SetActive(false);
        bodyCol2D.Enabled = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitState();
        sprite.Transform.Scale = RestScale;
    }

    protected override bool IsCondition() => base.IsCondition() && s1CuttingBoard.vegetable is null;

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsHeld)
            sprite.Transform.ScaleTo(1, GrowTime);
        if (IsHeld && light is { IsActiveSelf: true } shown)
            shown.FadeTo(0, GrowTime).OnComplete(() => shown.SetActive(false));
    }

    protected override void DoActionIfConditionMet()
    {
        SetCol2D(false);
        canDrag = false;
        s1CuttingBoard.vegetable = this;
        base.DoActionIfConditionMet();
    }

    protected override void DoActionIfConditionNotMet()
    {
        base.DoActionIfConditionNotMet();
        sprite.Transform.ScaleTo(RestScale, GrowTime);
    }
}

/// <summary>The tomato: its stem must come off before it can be cut.</summary>
public sealed class Kitchen009_P1_Tomato : Kitchen009_P1_Vegetable
{
    public Kitchen009_P1_Tomato() => isPreProcessed = false;
}

/// <summary>The cucumber, laid on once the tomato's slices are in their bowl.</summary>
public sealed class Kitchen009_P1_Cucumber : Kitchen009_P1_Vegetable
{
    protected override void LoadCondition() => Conditions = [After(Enumerable.Range(1, 4).Select(static i => $"cc {i}"))];
}

/// <summary>The onion, laid on once the cucumber's slices are in their bowl.</summary>
public sealed class Kitchen009_P1_Onion : Kitchen009_P1_Vegetable
{
    protected override void LoadCondition() => Conditions = [After(Enumerable.Range(1, 7).Select(static i => $"dc {i}"))];
}

/// <summary>The potato, laid on once the onion's rings are in their bowl, and peeled on the board before it is cut.</summary>
public sealed class Kitchen009_P1_Potato : Kitchen009_P1_Vegetable
{
    public Kitchen009_P1_PotatoScratch scratch = null!;

    public Kitchen009_P1_Potato() => isPreProcessed = false;

    /// <summary>The peel is off.</summary>
    public void OnAfterPeel()
    {
        isPreProcessed = true;
        ShowSmallHeartEffect();
    }

    protected override void LoadCondition() => Conditions = [After(Enumerable.Range(1, 4).Select(static i => $"hanh cat {i}"))];
}

/// <summary>The tomato's stem. However it is let go, it comes off and drops away, and the tomato is ready.</summary>
public sealed class Kitchen009_P1_TomatoStem : Kitchen_009_DragObject
{
    private const float FallTime = 0.8f, FallDepth = 6, Spin = 200, GoneAfter = 5;

    public Kitchen009_P1_Tomato tomato = null!;

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        tomato.isPreProcessed = true;
        Kitchen.ShowEmoji(true);
        CallAfter(GoneAfter, () => Node.SetActive(false));
    }

    protected override HoldStyle Style => base.Style with { LiftOrder = 500 };

    protected override bool ShowsDropCue => false;

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        ClearCurrentDrag();
        SetOrderInLayer(500);
        SetCol2D(false);
        canDrag = false;
        Transform.CompleteTweens();
        Transform.MoveYTo(Transform.Point.Y - FallDepth, FallTime).WithEase(Ease.InQuad);
        Transform.RotateBy(Spin, FallTime);
        ActionCompleted();
    }
}

/// <summary>
/// The potato's peel, a layer over the peeled potato that the peeler wears away while the potato lies on the board.
/// It is judged when the peeler is put down.
/// </summary>
public sealed class Kitchen009_P1_PotatoScratch : BaseAction
{
    public Kitchen009_P1_Potato potato = null!;
    public ScratchMask scratchCard = null!;

    /// <summary>The peel itself, which the shared peeling works.</summary>
    public KitchenPeel Peel => field ??= new(scratchCard, OnPeeled);

    public SpriteRenderer SpriteRenderer => scratchCard.Surface;

    public void SetInputEnabled(bool on) => Peel.SetInputEnabled(on && CanAction());

    public bool IsScratched() => Peel.IsScratched();

    public void ClearScratch() => scratchCard.RestoreAll();

    public void CheckClean() => Peel.CheckClean();

    protected override void LoadCondition() => Conditions = [After("potato-p1")];

    protected override void OnCreate()
    {
        base.OnCreate();
        scratchCard.InputEnabled = false;
    }

    // Peeled far enough: the rest of the peel has come away and the potato is ready to cut.
    private void OnPeeled()
    {
        ActionCompleted();
        potato.OnAfterPeel();
    }
}

/// <summary>
/// The peeler. Held over the potato on the board it takes the peel off where its blade goes, with its scrape; put down,
/// it flies back, and once the potato is peeled it is laid aside for good.
/// </summary>
public sealed class Kitchen009_P1_Peeler : Kitchen_009_DragObject
{
    public Kitchen009_P1_PotatoScratch potatoScratch = null!;

    /// <summary>The peeling in hand, which keeps whether the peel's sound is playing.</summary>
    private readonly KitchenPeeling peeling = new();

    /// <summary>The peel it may work now: the potato's, once the potato lies on the board.</summary>
    private KitchenPeel? Peel => potatoScratch.CanAction() ? potatoScratch.Peel : null;

    public void SetInputEnable(bool on) => potatoScratch.SetInputEnabled(on);

    public void CheckClean()
    {
        peeling.Release(Peel);
        if (!potatoScratch.IsActionCompleted())
            return;
        canDrag = false;
        SetCol2D(false);
    }

    public override bool CanAction() => true;

    protected override bool IsCondition() => false;

    protected override bool ShowsDropCue => false;

    protected override HoldStyle Style => base.Style with { LiftOrder = 200 };

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsHeld)
            peeling.Press(Peel);
    }

    protected override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        if (IsHeld)
            peeling.Drag(Peel);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        base.OnPointerUp(e);
        CheckClean();
    }
}

/// <summary>
/// The knife. Let go with its blade over the vegetable on the board, once it is ready, it cuts it in five strokes and
/// goes back by itself; anywhere else it flies back. Only the board's vegetable is cut, never one waiting in its row.
/// </summary>
public sealed class Kitchen009_P1_Knife : Kitchen_009_DragObject
{
    /// <summary>How many points along the blade are asked whether they lie over the vegetable.</summary>
    private const int BladePoints = 8;

    public Sprite startState = null!;
    public Sprite useState = null!;

    /// <summary>The ends of the blade's middle as it is drawn in the hand, lying across.</summary>
    public Node bladeTip = null!, bladeHeel = null!;
    public Kitchen009_P1_CuttingBoard s1CuttingBoard = null!;

    public void SetSprite(Sprite sprite) => spriteRenderer!.Sprite = sprite;

    /// <summary>Five strokes across the vegetable; then it is cut and the knife goes home.</summary>
    public void DoCutVegetable(Kitchen009_P1_Vegetable vegetable)
    {
        canDrag = false;
        SetCol2D(false);
        var body = vegetable.bodyCol2D.Bounds;
        vegetable.bodyCol2D.Enabled = false;
        sequence = KitchenCut.FiveStrokes.Play(Transform, body, () =>
        {
            canDrag = true;
            SetCol2D(true);
            DoActionIfConditionNotMet();
            vegetable.OnCompleteCut();
        });
    }

    protected override bool IsCondition() => Target() is not null;

    protected override Vector2 DropPlace => Target()?.Transform.Point ?? base.DropPlace;

    protected override Vector2? NearestPlace => s1CuttingBoard.vegetable?.Transform.Point;

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (!IsHeld)
            return;
        Transform.RotateLocalTo(0, TweenTime);
        SetSprite(useState);
    }

    protected override void DoActionIfConditionMet()
    {
        if (Target() is { } vegetable)
            DoCutVegetable(vegetable);
    }

    protected override void DoActionIfConditionNotMet()
    {
        var back = Tween.Sequence();
        if (OnOffRotate())
            back.Join(Transform.RotateLocalTo(startRotation, TweenTime));
        back.Join(Transform.MoveTo(startPosition, TweenTime)).OnComplete(() => SetSprite(startState));
        SetOrderInLayer(sortingOrder);
        sequence = back;
    }

    // What the blade lies over: the board's vegetable, when it is ready and not cut yet. The knife is held lying across,
    // so its blade is asked where it is drawn, not only the upright shape that it is picked up by.
    private Kitchen009_P1_Vegetable? Target()
    {
        if (s1CuttingBoard.vegetable is not { IsReadyToCut: true } vegetable || !vegetable.bodyCol2D.IsLive)
            return null;
        return col2D.Overlaps(vegetable.bodyCol2D) || BladeCrosses(vegetable.bodyCol2D) ? vegetable : null;
    }

    private bool BladeCrosses(Collider body)
    {
        var (tip, heel) = (bladeTip.Point, bladeHeel.Point);
        for (int i = 0; i <= BladePoints; i++)
        {
            if (body.Contains(tip + (heel - tip) * (i / (float)BladePoints)))
                return true;
        }
        return false;
    }
}

/// <summary>A cut piece, carried from the board to its own place in its vegetable's bowl.</summary>
public sealed class Kitchen009_P1_Slice : Kitchen_009_DragObject
{
    public Kitchen009_P1_AllBowls allBowls = null!;
    public Kitchen009_P1_Vegetable vegetable = null!;
    public Kitchen009_P1_Bowl bowl = null!;
    public Vector2 targetPosition;

    protected override HoldStyle Style => base.Style with { Reach = 0.8f };

    // Near its place in the bowl, or let go with the finger anywhere over the bowl.
    protected override bool IsCondition() =>
        Transform.Point.DistanceTo(Target) < GetThreshold() || IsHeld && DropZone.Covers(bowl.Node, hold.FingerPoint);

    protected override Vector2 DropPlace => Target;

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        canDrag = false;
        SetCol2D(false);
        Node.SetParent(bowl.SliceTransform);
        Transform.Scale = 1;
        SetOrderInLayer(sortingOrder);
        bowl.CheckComplete();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        bowl = allBowls.GetBowls(vegetable.Node.Parent!.Parent!.SiblingIndex);
        targetPosition = bowl.GetHolder(Node.SiblingIndex);
    }

    protected override void DoActionIfConditionMet()
    {
        canDrag = false;
        SetCol2D(false);
        var snap = Tween.Sequence().Join(Transform.MoveTo(Target, TweenTime));
        if (OnOffRotate())
            snap.Join(Transform.RotateLocalTo(0, TweenTime));
        snap.OnComplete(ActionCompleted);
    }

    // The holder's place as it is now, since the bowl slides with the counter.
    private Vector2 Target => bowl.GetHolder(Node.SiblingIndex);
}

/// <summary>The row of bowls, one for each vegetable, in the vegetables' order.</summary>
public sealed class Kitchen009_P1_AllBowls : BaseBehaviour
{
    public List<Kitchen009_P1_Bowl> bowls = [];

    public Kitchen009_P1_Bowl GetBowls(int id) => bowls[id];
}

/// <summary>A bowl with a place for each piece of its vegetable; it sparkles once, when its last piece is in.</summary>
public sealed class Kitchen009_P1_Bowl : BaseAction
{
    public List<Node> holders = [];
    public Node sliceTransform = null!;
    public int num;

    public Node SliceTransform => sliceTransform;

    public Vector2 GetHolder(int index) => holders[index].Point;

    public override void OnAfterSyncAttribute()
    {
        base.OnAfterSyncAttribute();
        holders.Clear();
        holders.AddRange(Node.Children.Take(Node.Children.Count - 1));
        sliceTransform = Node.Children[^1];
    }

    public void CheckComplete()
    {
        num++;
        if (num == holders.Count && !IsActionCompleted())
            ActionCompleted();
    }

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        ((Kitchen_009)baseLevel).ShowSparkle(Transform.Point.X, Transform.Point.Y + 1);
        ((Kitchen_009)baseLevel).ShowEmoji(true);
    }
}
