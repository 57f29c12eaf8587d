namespace Shipshape.Game.Levels;

/// <summary>
/// How one level's scattered things differ beyond how they are held, which is their <see cref="HoldStyle"/>: the reach
/// of a slot, whether they wait their turn, and the margins of one held above the finger.
/// </summary>
/// <param name="SlotReach">How near a free slot a thing must be carried for the slot to take it.</param>
/// <param name="AsksTurn">Whether a thing that may not act yet is refused already while it is carried.</param>
/// <param name="Margin">How far inside the kit's drag bounds a thing held above the finger stays, top and bottom.</param>
public sealed record ScatterHandling(float SlotReach = 0.8f, bool AsksTurn = false, float Margin = 1.5f)
{
    public static readonly ScatterHandling Reference = new();
}

/// <summary>
/// A thing strewn tilted over the screen, which belongs on its parent's origin. It is held a unit above the finger,
/// kept clear of the screen's foot and of the overlay, and let go near its spot it settles there beneath every loose
/// thing and can be taken no more. Let go anywhere else, it turns back to its tilt where it fell.
/// </summary>
public abstract class ScatterItem : DragObject
{
    private static readonly Vector2 AboveFinger = new(0, 1);

    /// <summary>How near its own resting spot it must be let go.</summary>
    private const float OwnReach = 0.8f;

    /// <summary>Its order once in place, below everything loose; things laid on one another in place count down from -1.</summary>
    public int placedOrder = -1;

    protected virtual ScatterHandling Handling => ScatterHandling.Reference;

    public void SortingOrder(int order) => sortingOrder = order + 1;

    /// <summary>Its tilt while loose, shown at once.</summary>
    public virtual void SetRotate(float angle) => (startRotation, Transform.LocalAngle) = (angle, angle);

    /// <summary>Puts it on the line it falls from, untouchable until the fall has begun for every thing.</summary>
    public void SetPosStart(Vector2 pos)
    {
        Transform.Point = pos;
        col2D.Enabled = false;
    }

    public Tween MovePosY(float posY, float seconds) => Transform.MoveYTo(posY, seconds);

    public virtual void SetCol2D() => col2D.Enabled = true;

    /// <summary>Shows or hides it; either way it cannot be taken until it has landed somewhere.</summary>
    public void CheckSpriteRenderer(bool bl)
    {
        col2D.Enabled = false;
        if (spriteRenderer is { } sprite)
            sprite.Enabled = bl;
    }

    /// <summary>Springs out from one point and lands on another, shown at once but untouchable until it is down.</summary>
    public void Move(Vector2 posStart, Vector2 posEnd, float seconds)
    {
        Transform.Point = posStart;
        LieLoose();
        CheckSpriteRenderer(true);
        Transform.MoveTo(posEnd, seconds).WithEase(Ease.OutBack).OnComplete(SetCol2D);
    }

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        col2D.Enabled = false;
        SetOrderInLayer(placedOrder);
    }

    protected bool IsTurnAsked => Handling.AsksTurn;

    /// <summary>Takes its loose size, as it lies strewn.</summary>
    public void LieLoose() => Transform.Scale = Style.LooseScale;

    /// <summary>Its size while it lies loose.</summary>
    protected Vector3 LooseSize => new(Style.LooseScale);

    /// <summary>
    /// Let go near its own spot, and carried a unit above the finger inside its margins; a kind held where it was taken,
    /// as any dragged thing is, says <c>FromFinger = null</c>. Its loose size lets many large things lie apart.
    /// </summary>
    /// <remarks>Strewn things may be pushed about the heap as freely as on a table: let go off every place, they stay.</remarks>
    protected override HoldStyle Style => base.Style with { Reach = OwnReach, FromFinger = AboveFinger, StaysWhereLetGo = true };

    protected override Vector2 GetMousePosition()
    {
        if (Style.FromFinger is null)
            return base.GetMousePosition();
        var aim = hold.FingerPoint + mouseTouchOffset;
        return new(Math.Clamp(aim.X, minMaxX.X, minMaxX.Y), Math.Clamp(aim.Y, minMaxY.X + Handling.Margin, minMaxY.Y - Handling.Margin));
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetOrderInLayer(sortingOrder);
    }

    // Taken, it can be touched no more, not even while it glides onto its spot.
    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        Sfx.Play(SoundType.Place_001);
        bool taken = IsCondition() && CanAction();
        if (IsCondition() && (!IsTurnAsked || CanAction()))
            col2D.Enabled = false;
        base.OnPointerUp(e);
        TellLevel(taken);
    }

    /// <summary>Where the finger last took it from.</summary>
    private Vector2? takenFrom;

    protected override void OnPointerDown(PointerEvent e)
    {
        if (IsCanDrag())
            takenFrom = Transform.Point;
        base.OnPointerDown(e);
    }

    /// <summary>Refused on a place that is not its own, it glides back to where it was taken from, plainly not put away.</summary>
    public void GoBack()
    {
        if (takenFrom is not null)
            hold.GoBack(TweenTime * 2);
    }

    /// <summary>Lets the level see each release, taken or not, so that whoever watches can react.</summary>
    protected void TellLevel(bool taken) => (baseLevel as ScatterLevel)?.LetGo(this, taken);
}

/// <summary>A scattered thing that is taken anywhere inside its group's area, and then glides to its own spot.</summary>
public abstract class AreaGroupItem : ScatterItem
{
    /// <summary>The area of its dish, drawer or board.</summary>
    public required Collider colGroup;

    protected override bool IsCondition() => colGroup.Contains(Transform.Point);

    protected override float CueRadius => 0.5f;
}
