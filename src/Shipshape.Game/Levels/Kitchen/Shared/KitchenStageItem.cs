namespace Shipshape.Game.Levels;

/// <summary>
/// What the things of one staged kitchen level do beyond how they are held, which is their <see cref="HoldStyle"/>: by
/// default let go within 1.5 of their place, carried by their middle, and flown back in a fifth of a second.
/// </summary>
public sealed record StageGrip
{
    public static readonly StageGrip Default = new();

    /// <summary>Whether a missed drop puts it back beneath the rest at once, rather than when it has landed.</summary>
    public bool OrderBackAtOnce { get; init; }

    /// <summary>Whether the snap of an accepted drop is kept, so that a press completes it, as a return is.</summary>
    public bool KeepsAccept { get; init; } = true;
}

/// <summary>
/// A thing of a staged kitchen level, carried to its place, its parent's origin. It keeps its further sprites at their
/// drawn distance above or below it, ignores the finger while the counter slides, and rests where the slide leaves it.
/// A press while it flies back ends the flight at once; a press while an accepted drop snaps it in is refused.
/// </summary>
public abstract class KitchenStageItem : DragObject
{
    /// <summary>Its further sprites, whose orders follow its own.</summary>
    public List<SpriteRenderer> spriteRenderers = [];

    /// <summary>The orders of <see cref="spriteRenderers"/> as drawn, in the same order.</summary>
    public List<int> defaultSortingOrder = [];

    /// <summary>Its last snap or return, which a press completes.</summary>
    public Tween? sequence;

    /// <summary>How near its place, its parent's origin, it must be let go.</summary>
    private const float PlaceReach = 1.5f;

    protected virtual StageGrip Grip => StageGrip.Default;

    protected KitchenStageLevel Stage => (KitchenStageLevel)baseLevel;

    /// <summary>The turn it takes while held.</summary>
    protected virtual float InUseAngle() => 0;

    /// <summary>How much larger it is while held: its style's held scale, which it swells to itself.</summary>
    protected virtual float ScaleValue() => Style.HeldScale ?? 1;

    public void SetCol2D(bool on) => col2D.Enabled = on;

    /// <summary>Makes a holder its place: it can be picked up again, and rests where it is now until taken there.</summary>
    public void SetNewTarget(Node holder)
    {
        startPosition = Transform.Point;
        SetCol2D(true);
        canDrag = true;
        Node.SetParent(holder);
    }

    /// <summary>Its stage is done: it can no longer be picked up, and a finger on it lets go.</summary>
    public void OnCompletePhase(bool goesBack = false)
    {
        SetCol2D(false);
        canDrag = false;
        ClearCurrentDrag();
        if (goesBack)
            DoActionIfConditionNotMet();
    }

    public void ShowSmallSparkleEffect() => Stage.ShowSmallSparkleEffect(Transform.Point.X, Transform.Point.Y);

    public void ShowSmallHeartEffect() => Stage.ShowSmallHeartEffect(Transform.Point.X + 1, Transform.Point.Y + 0.5f);

    /// <summary>Its rest goes with the counter's slide.</summary>
    public virtual void UpdateTarget(int stage) => startPosition += Stage.LastSlide;

    public override void SetOrderInLayer(int order)
    {
        base.SetOrderInLayer(order);
        FurtherSprites.Follow(spriteRenderers, defaultSortingOrder, order, sortingOrder);
    }

    protected override HoldStyle Style => base.Style with { Reach = PlaceReach, GoesHome = true, FromFinger = Vector2.Zero };

    protected override bool IsCanDrag() => base.IsCanDrag() && !Stage.IsSliding;

    protected override void LoadSortingOrder()
    {
        base.LoadSortingOrder();
        FurtherSprites.Record(spriteRenderers, defaultSortingOrder);
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        sequence?.Complete();
        // Its return may have ended its turn, as a spoon that is counted once it is back.
        if (!IsCanDrag())
            return;
        hold.Style = hold.Style with { LiftOrder = MaxSortingOrder(), HeldScale = null, Upright = false };
        hold.Take(e);
        mouseTouchOffset = GetMouseTouchOffset();
        mousePosition = GetMousePosition();
        Transform.CompleteTweens();
        Transform.MoveTo(mousePosition, TweenTime);
        Transform.RotateLocalTo(InUseAngle(), TweenTime);
        Transform.ScaleTo(ScaleValue(), TweenTime);
        SetCurrentDrag();
    }

    // The put-down sounds at every release that reaches it, a refused press's too.
    protected override void OnPointerUp(PointerEvent e)
    {
        base.OnPointerUp(e);
        Sfx.Play(SoundType.Place_001);
    }

    protected override void DoActionIfConditionMet()
    {
        var snap = Tween.Sequence().Join(Transform.MoveLocalTo(default, TweenTime));
        if (OnOffRotate())
            snap.Join(Transform.RotateLocalTo(0, TweenTime));
        snap.OnComplete(ActionCompleted);
        if (Grip.KeepsAccept)
            sequence = snap;
    }

    protected override void DoActionIfConditionNotMet()
    {
        var back = Tween.Sequence();
        if (OnOffRotate())
            back.Join(Transform.RotateLocalTo(startRotation, Style.HomeTime));
        back.Join(Transform.MoveTo(startPosition, Style.HomeTime));
        if (Grip.OrderBackAtOnce)
            SetOrderInLayer(sortingOrder);
        else
            back.OnComplete(() => SetOrderInLayer(sortingOrder));
        sequence = back;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnLevelChangedStage, UpdateTarget);
        if (baseLevel is KitchenStageLevel level)
            Listen(level.SlideStarts, Settle);
    }

    // A thing in the finger, or on its way back, when the counter starts to move is put at its rest at once: its rest
    // then goes with the slide.
    private void Settle()
    {
        if (IsHeld)
        {
            ClearCurrentDrag();
            Transform.CompleteTweens();
            DoActionIfConditionNotMet();
        }
        sequence?.Complete();
    }
}
