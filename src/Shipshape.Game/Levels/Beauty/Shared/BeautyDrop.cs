namespace Shipshape.Game.Levels;

/// <summary>
/// A thing of a beauty level that is put on the person in the chair: a net, a tape, a lens, an earring, a wig. It lifts
/// to just above the finger and is placed when let go within reach of its place, its parent's origin, while its turn
/// has come; otherwise it flies back to where it was taken from. Moved before its turn, it frowns and flies back.
/// </summary>
public abstract class BeautyDrop : DragObject
{
    /// <summary>How far from its place it may be let go and still be put on.</summary>
    private const float Reach = 1;

    /// <summary>A held thing sits this far above the finger, so that the finger hides none of it.</summary>
    private static readonly Vector2 AboveFinger = new(0, 1);

    /// <summary>After how long, in real time, a thing moved before its turn is sent back.</summary>
    private const float RefuseDelay = 0.2f;

    /// <summary>The names of the steps that must be done first, once each.</summary>
    public string[] after = [];

    private bool refusing;

    protected BeautyLevel Level => (BeautyLevel)baseLevel;

    public void ShowEmoji(bool positive) => Level.ShowEmoji(positive);

    /// <summary>Counted: it rests at its own order again, can be taken no more, and she beams.</summary>
    public override void ActionCompleted()
    {
        base.ActionCompleted();
        SetOrderInLayer(sortingOrder);
        canDrag = false;
        col2D.Enabled = false;
        ShowEmoji(true);
    }

    protected override void LoadCondition() => Conditions = after.Length == 0 ? [] : [After(after)];

    protected override float CueRadius => 0.45f;

    protected override HoldStyle Style => base.Style with { LiftOrder = Level.Family.HeldOrder, FromFinger = AboveFinger, Reach = Reach, GoesHome = true };

    /// <summary>
    /// The slant it takes in the hand, in degrees, so that its working end meets the face as a hand would hold it.
    /// It turns about its pivot, which is drawn at that end.
    /// </summary>
    protected virtual float InUseAngle => 0;

    protected override void OnPointerDown(PointerEvent e)
    {
        refusing = false;
        base.OnPointerDown(e);
        if (IsHeld && InUseAngle != 0)
            Transform.RotateLocalTo(InUseAngle, TweenTime);
    }

    /// <summary>Out of turn it does not follow the finger; a moment later it frowns and flies back.</summary>
    protected override void OnDrag(PointerEvent e)
    {
        if (IsCanDrag() && CanAction())
        {
            base.OnDrag(e);
            return;
        }
        if (!IsHeld || refusing)
            return;
        refusing = true;
        CallAfter(RefuseDelay, Refuse, realTime: true);
    }

    /// <summary>Taken: no second press counts it again during its snap.</summary>
    protected override void DoActionIfConditionMet()
    {
        col2D.Enabled = false;
        base.DoActionIfConditionMet();
    }

    private void Refuse()
    {
        refusing = false;
        if (!IsHeld)
            return;
        ShowEmoji(false);
        ClearCurrentDrag();
        DoActionIfConditionNotMet();
    }
}

/// <summary>
/// A hand tool of a beauty level that works while it is held, such as an extractor, tweezers or a clipper. It is held
/// with the part that does its work under the fingertip, in its working slant, so that it works where the finger is.
/// Letting go of it never counts by itself, wherever it is let go: it goes home, and is done on its way once its work is.
/// </summary>
public abstract class BeautyWorkingTool : BeautyDrop
{
    /// <summary>The part of it that touches what it works: by default its pivot, which its sheet draws at that end.</summary>
    public virtual Node TouchingEnd => Node;

    /// <summary>Held with that part under the fingertip once it has its working slant and its swell in the hand.</summary>
    protected override HoldStyle Style
    {
        get
        {
            var style = base.Style;
            if (TouchingEnd == Node)
                return style with { FromFinger = Vector2.Zero, BoundsHoldTheFingertip = true };
            var held = Transform.LocalScale * (style.HeldScale ?? 1);
            return style with { FromFinger = WorkingEnd.Grip(Transform, TouchingEnd, InUseAngle, held), BoundsHoldTheFingertip = true };
        }
    }

    /// <summary>Whether all that it is for has been done.</summary>
    protected virtual bool IsWorkDone => false;

    protected override bool IsCondition() => false;

    protected override void DoActionIfConditionNotMet()
    {
        base.DoActionIfConditionNotMet();
        if (IsActionCompleted() || !CanAction() || !IsWorkDone)
            return;
        ActionCompleted();
        OnWorkDone();
    }

    /// <summary>What the finished work changes on the person in the chair.</summary>
    protected virtual void OnWorkDone() { }
}

/// <summary>A beauty drop that goes into any free place of a pool, such as either pupil or either ear.</summary>
public abstract class BeautySlotDrop : BeautyDrop
{
    private const float PlaceTime = 0.2f;

    public required SameShapeToolkit_016 posList;

    /// <summary>The place it was put in.</summary>
    public Vector2 target;

    /// <summary>Its scale once in place.</summary>
    protected virtual float PlacedScale => 1;

    protected override bool IsCondition() => FreePlace() != null;

    protected override Vector2 DropPlace => FreePlace() ?? default;

    protected override Vector2? NearestPlace => null;

    protected override void DoActionIfConditionMet()
    {
        target = FreePlace()!.Value;
        posList.Take(target);
        col2D.Enabled = false;
        Tween.Sequence()
            .Join(Transform.MoveTo(target, PlaceTime))
            .Join(Transform.RotateLocalTo(0, PlaceTime))
            .Join(Transform.ScaleTo(PlacedScale, PlaceTime))
            .OnComplete(ActionCompleted);
    }

    private Vector2? FreePlace() => posList.FirstWithin(Transform.Point, GetThreshold());
}
