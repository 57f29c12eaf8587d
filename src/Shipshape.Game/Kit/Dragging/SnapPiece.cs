namespace Shipshape.Game;

/// <summary>
/// A piece that snaps onto its place when it is let go near enough, and is then fixed there. Let go anywhere else, it
/// stays where it fell and only straightens up. Jigsaw pieces, candies and the like are a few lines over this.
/// </summary>
public abstract class SnapPiece : DragDropComponent
{
    /// <summary>How near its place a piece must be let go.</summary>
    public const float SnapReach = 0.4f;

    /// <summary>The order of a piece on its place, below everything still loose.</summary>
    public const int PlacedOrder = -1;

    private const int DefaultHeldOrder = 5;

    /// <summary>The order that it rests at while loose, and goes back to when let go.</summary>
    public int sortingOrder;

    /// <summary>It lies on its place and can no longer be moved.</summary>
    public bool IsPlaced { get; private set; }

    /// <summary>The order while it is held, over every loose piece.</summary>
    protected virtual int HeldOrder => DefaultHeldOrder;

    /// <summary>Whether it is taken only by a finger alone on the screen.</summary>
    protected virtual bool IsOneFingerOnly => false;

    /// <summary>Where it rides while held, from the finger. None keeps the point that was grabbed under the finger.</summary>
    protected virtual Vector2? HeldFromFinger => null;

    /// <summary>How long it takes to slide onto its place. None puts it there at once.</summary>
    protected virtual float SnapSeconds => 0;

    /// <summary>Where exactly it settles.</summary>
    protected virtual Vector2 PlacedPoint => target;

    /// <summary>Sets the order of everything that it is drawn with.</summary>
    public virtual void SetOrder(int order) => Node.Order = order;

    protected override HoldStyle Style => base.Style with
    {
        TakenAlone = IsOneFingerOnly || base.Style.TakenAlone,
        FromFinger = HeldFromFinger ?? base.Style.FromFinger,
        Reach = SnapReach,
        GoesHome = false,
    };

    /// <summary>Jumps to the world's centre and bounces out to where it lies loose, untouchable until it lands.</summary>
    public void FlyIn(float seconds = ConstantInt.PieceStartMoveDuration_001)
    {
        canDrag = false;
        Transform.Point = Vector2.Zero;
        Transform.MoveTo(defaultPosition, seconds).WithEase(Ease.OutBack).OnComplete(() => canDrag = true);
    }

    /// <summary>What the piece does once it has settled on its place: count its step, or ask whether the level is won.</summary>
    protected abstract void OnPlaced();

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!canDrag)
            return;
        base.OnPointerDown(e);
        SetOrder(HeldOrder);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!canDrag)
            return;
        Sfx.Play(SoundType.Place_001);
        SetOrder(sortingOrder);
        base.OnPointerUp(e);
    }


    protected override void ActionWhenEnoughCondition()
    {
        canDrag = false;
        if (SnapSeconds > 0)
            Transform.MoveTo(PlacedPoint, SnapSeconds).OnComplete(Settle);
        else
        {
            Transform.Point = PlacedPoint;
            Settle();
        }
    }

    protected override void ActiveWhenNotEnoughCondition() => IsPlaced = false;

    private void Settle()
    {
        SetOrder(PlacedOrder);
        IsPlaced = true;
        OnPlaced();
    }
}
