namespace Shipshape.Game.Levels;

/// <summary>
/// A piece of the picnic picture. It bounces out from the middle, lies loose with a shadow and a bold edge, and on its
/// own place it shows without them, as part of the picture. It asks whether the level is won without counting a step.
/// It lies loose at its own size, small enough for all seven to lie round the board, and grows to the board's size as it
/// is taken up.
/// </summary>
public abstract class BasePiece_001(int number) : SnapPiece
{
    private const int HeldOrder_001 = 5;
    private const float GrowSeconds = 0.12f;

    /// <summary>How much larger than it lies loose the piece is on the board.</summary>
    public float boardScale = 1;

    /// <summary>Told whether a drop fitted the piece on its place, and where it was let go: the watcher's face answers it.</summary>
    public Action<bool, Vector2>? reacts;

    public Node shadowPiece = null!;
    public Node rightPiece = null!;

    private bool isRightPlace;

    /// <summary>The piece's number in the picture, which names its two images.</summary>
    public int Number => number;

    protected virtual string ShadowPiecePath => $"piece-{number}-loose";

    protected virtual string RightPiecePath => $"piece-{number}-placed";

    protected override int HeldOrder => HeldOrder_001;

    protected override bool IsOneFingerOnly => true;

    public bool IsRightPlace() => isRightPlace;

    /// <summary>Shows one of its two images.</summary>
    public void SetPieceSprite(Node image)
    {
        shadowPiece.SetActive(image == shadowPiece);
        rightPiece.SetActive(image == rightPiece);
    }

    /// <summary>Its place is where the sheet draws it; where it lies loose is set by the template.</summary>
    public void LoadTarget() => target = Transform.Point;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        (shadowPiece, rightPiece) = (Node[ShadowPiecePath], Node[RightPiecePath]);
    }

    protected override void OnEnable()
    {
        isRightPlace = false;
        SetPieceSprite(shadowPiece);
        Transform.LocalScale = Vector3.One;
        FlyIn();
        Listen(GameAction.OnVictory, OnVictory);
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (!canDrag)
            return;
        SetPieceSprite(shadowPiece);
        Transform.ScaleTo(boardScale, GrowSeconds);
    }

    protected override void OnPlaced()
    {
        Transform.KillTweens();
        Transform.LocalScale = new(boardScale);
        SetPieceSprite(rightPiece);
        isRightPlace = true;
        reacts?.Invoke(true, Transform.Point);
        GameManager.Instance.CheckGameResult();
    }

    protected override void ActiveWhenNotEnoughCondition()
    {
        base.ActiveWhenNotEnoughCondition();
        isRightPlace = false;
        reacts?.Invoke(false, Transform.Point);
        Transform.ScaleTo(1, GrowSeconds);
    }

    private void OnVictory() => canDrag = false;
}

public sealed class Piece_0_001() : BasePiece_001(0);

public sealed class Piece_1_001() : BasePiece_001(1);

public sealed class Piece_2_001() : BasePiece_001(2);

public sealed class Piece_3_001() : BasePiece_001(3);

public sealed class Piece_4_001() : BasePiece_001(4);

public sealed class Piece_5_001() : BasePiece_001(5);

public sealed class Piece_6_001() : BasePiece_001(6);
