namespace Shipshape.Game.Levels;

/// <summary>
/// A piece of the seaside picture, with its outline. It lies loose smaller than on the board and grows as it is taken up.
/// Held, it rides a little above the finger over every other piece; on its own place it settles under them, and at the
/// end it fades away to leave the whole picture.
/// </summary>
public sealed class Piece_014 : SnapPiece
{
    private const int HeldOrder_014 = 100;
    private const float Floor_014 = -6;
    public const float FadeSeconds = 0.3f;
    private const float GrowSeconds = 0.12f;

    public required Node piece;
    public required Node border;
    public required Collider pieceCol;

    /// <summary>Where it lies loose at the start. Its place is where the sheet draws it.</summary>
    public required Node start;

    /// <summary>How much larger than it lies loose the piece is on the board; it is drawn at the board's size.</summary>
    public float boardScale = 1;

    private Vector3 Loose => new(1 / boardScale, 1 / boardScale, 1);

    protected override int HeldOrder => HeldOrder_014;

    protected override bool IsOneFingerOnly => true;

    protected override Vector2? HeldFromFinger => new(0, 1);

    /// <summary>Its order at rest, which it goes back to when let go.</summary>
    public void SetSortingOrder(int order)
    {
        sortingOrder = order;
        SetOrder(order);
    }

    /// <summary>Its place is where it is drawn. It starts loose and unturned at its start, and straightens up to that when let go elsewhere.</summary>
    protected override void LoadComponents()
    {
        base.LoadComponents();
        target = Transform.Point;
        (defaultPosition, defaultRotation, defaultScale) = (start.Point, 0, Loose);
        (Transform.Point, Transform.Angle, Transform.LocalScale) = (start.Point, 0, Loose);
    }

    /// <summary>Taken up, it grows to the size of its place on the board.</summary>
    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (canDrag && !IsPlaced)
            Transform.ScaleTo(1, GrowSeconds);
    }

    protected override void ActiveWhenNotEnoughCondition()
    {
        base.ActiveWhenNotEnoughCondition();
        Transform.ScaleTo(Loose, GrowSeconds);
    }

    protected override float DragFloor => Floor_014;

    protected override void OnEnable() => Listen(GameAction.OnVictory, OnFade);

    protected override void OnPlaced()
    {
        Transform.KillTweens();
        Transform.LocalScale = Vector3.One;
        pieceCol.Enabled = false;
        ActionCompleted();
    }

    private void OnFade()
    {
        piece.FadeTo(0, FadeSeconds);
        border.FadeTo(0, FadeSeconds);
    }
}
