namespace Shipshape.Game.Levels;

/// <summary>
/// A piece of the seaside picture, with its outline. Held, it rides a little above the finger over every other piece;
/// on its own place it settles under them, and at the end it fades away to leave the whole picture.
/// </summary>
public sealed class Piece_014 : SnapPiece
{
    private const int HeldOrder_014 = 100;
    private const float Floor_014 = -6;
    private const float FadeSeconds = 0.3f;

    public required Node piece;
    public required Node border;
    public required Collider pieceCol;

    protected override int HeldOrder => HeldOrder_014;

    protected override bool IsOneFingerOnly => true;

    protected override Vector2? HeldFromFinger => new(0, 1);

    /// <summary>Its order at rest, which it goes back to when let go.</summary>
    public void SetSortingOrder(int order)
    {
        sortingOrder = order;
        SetOrder(order);
    }

    public void SetTarget(float x, float y) => target = new(x, y);

    /// <summary>Where it lies loose, unturned, and so what it straightens up to when let go elsewhere.</summary>
    public void SetStart(Vector2 position)
    {
        (defaultPosition, defaultRotation, defaultScale) = (position, 0, Vector3.One);
        (Transform.Point, Transform.Angle, Transform.LocalScale) = (position, 0, Vector3.One);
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

/// <summary>Lays the pieces out: each has its place in the frame, and a spot below it to start from.</summary>
public sealed class PieceCtrl_014 : BaseBehaviour
{
    /// <summary>Each piece's place, from the middle of the frame, in the order of <see cref="pieceList"/>.</summary>
    private static readonly Vector2[] CompletePositions =
    [
        new(-1.756f, 2.1499999f), new(-2.907f, 0.61100006f), new(-1.172f, 1.0090001f), new(0.04f, 2.157f),
        new(0.107f, 0.7723999f), new(1.5f, 2.027f), new(1.485f, 0.3169999f), new(3.076f, 2.121f),
        new(2.907f, 1.0609999f), new(-2.898f, -1.6179999f), new(-1.026f, -0.76399994f), new(-0.948f, -1.9239999f),
        new(0.37f, -1.612f), new(2.858f, -0.45300007f), new(1.981f, -0.99899995f), new(2.81f, -2.093f),
        new(1.656f, -2.701f),
    ];

    /// <summary>Where each piece starts, from the middle of the frame: spread out below it, apart from one another and clear of the frame.</summary>
    private static readonly Vector2[] StartPositions =
    [
        new(2.12f, -6.82f), new(-0.28f, -5.22f), new(2.28f, -9.70f), new(-4.28f, -10.66f), new(0.52f, -9.06f), new(-4.44f, -9.22f), new(4.20f, -5.86f), new(4.36f, -4.26f), new(-2.20f, -9.22f), new(-4.76f, -4.90f), new(2.28f, -5.06f), new(-2.20f, -4.42f), new(-3.00f, -7.14f), new(-4.44f, -7.62f), new(4.36f, -9.54f), new(-1.08f, -7.62f), new(3.72f, -8.10f),
    ];

    public readonly List<Piece_014> pieceList = [];

    public void SetTarget(int index, Vector2 position)
    {
        var piece = pieceList[index];
        var world = Transform.ToWorld(position);
        piece.SetTarget(world.X, world.Y);
        (piece.Transform.Point, piece.Transform.Angle) = (world, 0);
    }

    public void SetStart(int index, Vector2 position) => pieceList[index].SetStart(Transform.ToWorld(position));

    protected override void LoadComponents()
    {
        pieceList.Clear();
        pieceList.AddRange(Node.Children.Select(child => child.Get<Piece_014>()).OfType<Piece_014>());
    }

    protected override void OnCreate()
    {
        LoadCompletePos();
        LoadStartPos();
    }

    private void LoadCompletePos()
    {
        for (int i = 0; i < CompletePositions.Length; i++)
            SetTarget(i, CompletePositions[i]);
    }

    private void LoadStartPos()
    {
        for (int i = 0; i < StartPositions.Length; i++)
            SetStart(i, StartPositions[i]);
    }
}
