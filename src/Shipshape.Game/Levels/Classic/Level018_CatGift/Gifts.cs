namespace Shipshape.Game.Levels;

/// <summary>The lid of a gift box. It rides above the finger, and let go on top of its own box it closes it.</summary>
public sealed class GiftLid_018 : DragObject
{
    private const float PlaceReach = 0.5f;

    public Vector3 offset = new(0, 1.5f, 0);

    /// <summary>Where it rests on its box, in the box's own frame.</summary>
    public Vector2 localRightPos = new(0, 0.7f);

    /// <summary>Its place on top of its box, in the world.</summary>
    public Vector2 RightPlace => Node.Parent!.Transform.ToWorld(localRightPos);

    public void LoadSortingOrder(int order)
    {
        sortingOrder = order;
        SetOrderInLayer(order);
    }

    public override void ActionCompleted()
    {
        SetOrderInLayer(sortingOrder);
        base.ActionCompleted();
    }

    protected override HoldStyle Style => base.Style with { FromFinger = offset.XY(), Reach = PlaceReach };

    protected override bool IsCondition() => Transform.LocalPoint.DistanceTo(localRightPos) < GetThreshold();

    protected override Vector2 DropPlace => RightPlace;

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        Sfx.Play(SoundType.Place_001);
        base.OnPointerUp(e);
    }

    // The lid clicks shut with a second knock.
    protected override void DoActionIfConditionMet()
    {
        Tween.Sequence()
            .Join(Transform.MoveLocalTo(localRightPos, TweenTime))
            .Join(Transform.RotateLocalTo(0, TweenTime))
            .OnComplete(ActionCompleted);
        col2D.Enabled = false;
        Sfx.Play(SoundType.Place_001);
    }

    protected override void DoActionIfConditionNotMet()
    {
        base.DoActionIfConditionNotMet();
        if (baseLevel.Actions.OfType<GiftLid_018>().Any(lid => lid != this && !lid.IsActionCompleted() && Transform.Point.DistanceTo(lid.RightPlace) < PlaceReach))
            ((Level018_CatGift)baseLevel).ReactToWrongPlace();
    }
}

/// <summary>
/// A gift box. It cannot be touched until every box has its lid; then, held above the finger, it makes the kittens
/// reach up, and let go on its own kitten's paw or face it is hers.
/// </summary>
public sealed class Gift_018 : DragObject
{
    private const float HandReach = 0.8f;

    /// <summary>How near the middle of its kitten's face it may be let go: about the face's own size.</summary>
    private const float FaceReach = 1.1f;

    private const float TakeSeconds = 0.25f;

    public Vector3 offset = new(0, 1.5f, 0);
    public required GiftLid_018 lid;

    /// <summary>The middle of the face of the kitten whose hat has this box's pattern.</summary>
    public required Node wish;

    /// <summary>The kitten's paw that this box is for.</summary>
    public CatHand_018 hand = null!;

    public void LoadSortingOrder(int order)
    {
        sortingOrder = order;
        SetOrderInLayer(order);
    }

    /// <summary>Its lid lies just above it, whatever order it is given.</summary>
    public override void SetOrderInLayer(int order)
    {
        base.SetOrderInLayer(order);
        lid.SetOrderInLayer(order + 1);
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        col2D = Node.Require<Collider>();
        hand = Node.Parent!.GetBelow<CatHand_018>(includeInactive: true)!;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        col2D.Enabled = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnCompleteGiftAssembly, OnCompleteGiftAssembly);
        Listen(GameAction.OnChangeGameResult, OnChangeGameResult);
    }

    protected override HoldStyle Style => base.Style with { FromFinger = offset.XY(), Reach = HandReach };

    protected override bool IsCondition() => IsOver(hand, wish);

    private bool IsOver(CatHand_018 paw, Node face) =>
        Transform.Point.DistanceTo(paw.CheckPoint.Point) < GetThreshold() || Transform.Point.DistanceTo(face.Point) < FaceReach;

    protected override Vector2 DropPlace => hand.CheckPoint.Point;

    // The kitten herself shows that she would take it: she beams and swells while it is over her.
    protected override bool ShowsDropCue => false;

    protected override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        if (IsHeld)
            hand.Expect(IsCondition());
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsHeld)
            GameAction.OnMoveCatHand_018.Raise(true);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        base.OnPointerUp(e);
        if (!IsActionCompleted())
            hand.Expect(false);
        GameAction.OnMoveCatHand_018.Raise(false);
    }

    /// <summary>
    /// The paw takes it at once and carries it down as it sinks. It can no longer be touched, or it could be pulled off
    /// the sinking paw and left anywhere.
    /// </summary>
    protected override void DoActionIfConditionMet()
    {
        col2D.Enabled = false;
        canDrag = false;
        hand.OnComplete();
        var from = Transform.Point;
        Node.SetParent(hand.CheckPoint);
        Transform.Point = from;
        Transform.LocalAngle = 0;
        Transform.MoveLocalTo(Vector2.Zero, TakeSeconds);
        SetOrderInLayer(sortingOrder);
        Sfx.Play(SoundType.Emoji_Positive);
        ActionCompleted();
    }

    protected override void DoActionIfConditionNotMet()
    {
        base.DoActionIfConditionNotMet();
        var refused = baseLevel.Actions.OfType<Gift_018>().FirstOrDefault(gift => gift != this && !gift.hand.isComplete && IsOver(gift.hand, gift.wish));
        if (refused != null)
        {
            refused.hand.Refuse();
            ((Level018_CatGift)baseLevel).ReactToWrongPlace();
        }
    }

    private void OnCompleteGiftAssembly()
    {
        col2D.Enabled = true;
        lid.sortingOrder = sortingOrder + 1;
        lid.SetOrderInLayer(lid.sortingOrder);
    }

    private void OnChangeGameResult(GameResult result) => canDrag = result == GameResult.InGame && !IsActionCompleted();
}
