namespace Shipshape.Game.Levels;

/// <summary>
/// A kitten in the basket and its paw. While a gift is held the paw reaches up for it; let go, it sinks back. Once it
/// has its own gift the kitten beams and keeps it in its lap.
/// </summary>
public sealed class CatHand_018 : BaseBehaviour
{
    private const float MoveSeconds = 0.5f;

    /// <summary>The point on the paw where a gift sits.</summary>
    public required Node checkPoint;

    /// <summary>The paw itself, which moves up and down.</summary>
    public required Node hand;

    /// <summary>Where the paw rests, out of sight, below the point that it reaches up to.</summary>
    public Vector2 startPos = new(0, -8);

    /// <summary>It has its gift, and reaches up no more.</summary>
    public bool isComplete;

    public required Node hopefulFace;
    public required Node happyFace;

    public Node CheckPoint => checkPoint;

    public void OnMoveCatHand(bool pressed)
    {
        if (pressed)
            DoMoveToScreen();
        else
            DoMoveToStartPos();
    }

    public void DoMoveToScreen()
    {
        if (!isComplete)
            hand.Transform.MoveLocalYTo(0, MoveSeconds).WithEase(Ease.InOutBack);
    }

    public void DoMoveToStartPos() => hand.Transform.MoveLocalYTo(startPos.Y, MoveSeconds).WithEase(Ease.InOutBack);

    /// <summary>Takes its gift: it reaches up no more, and the kitten beams.</summary>
    public void OnComplete()
    {
        isComplete = true;
        hopefulFace.SetActive(false);
        happyFace.SetActive(true);
    }

    protected override void OnCreate() => hand.Transform.LocalPosition = new Vector3(startPos.X, startPos.Y, 0);

    protected override void OnEnable()
    {
        Listen(GameAction.OnMoveCatHand_018, OnMoveCatHand);
        Listen(GameAction.OnChangeGameResult, OnChangeGameResult);
    }

    private void OnChangeGameResult(GameResult result)
    {
        if (result != GameResult.InGame)
            DoMoveToStartPos();
    }
}
