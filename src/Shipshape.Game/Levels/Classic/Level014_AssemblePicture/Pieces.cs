namespace Shipshape.Game.Levels;

/// <summary>
/// A piece of the seaside picture, with its outline. Held, it rides a little above the finger over every other piece;
/// on its own place it settles under them, and at the end it fades away to leave the whole picture.
/// </summary>
public sealed class Piece_014 : SnapPiece
{
    private const int HeldOrder_014 = 100;
    private const float Floor_014 = -6;
    public const float FadeSeconds = 0.3f;

    public required Node piece;
    public required Node border;
    public required Collider pieceCol;

    /// <summary>Where it lies loose at the start. Its place is where the sheet draws it.</summary>
    public required Node start;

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
        (defaultPosition, defaultRotation, defaultScale) = (start.Point, 0, Vector3.One);
        (Transform.Point, Transform.Angle, Transform.LocalScale) = (start.Point, 0, Vector3.One);
    }

    protected override float DragFloor => Floor_014;

    protected override void OnEnable() => Listen(GameAction.OnVictory, OnFade);

    protected override void OnPlaced()
    {
        pieceCol.Enabled = false;
        ActionCompleted();
    }

    private void OnFade()
    {
        piece.FadeTo(0, FadeSeconds);
        border.FadeTo(0, FadeSeconds);
    }
}
