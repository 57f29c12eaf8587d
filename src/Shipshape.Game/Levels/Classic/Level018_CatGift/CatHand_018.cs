namespace Shipshape.Game.Levels;

/// <summary>
/// A kitten in the basket and its paw. While a gift is held the paw reaches up for it; let go, it sinks back. Once it
/// has its own gift the kitten beams and keeps it in its lap.
/// </summary>
public sealed class CatHand_018 : BaseBehaviour
{
    private const float MoveSeconds = 0.5f;

    /// <summary>How far and how long a kitten shakes its head at a gift that is not hers.</summary>
    private const float RefuseDegrees = 10, RefuseSeconds = 0.45f;

    /// <summary>How much a kitten swells, and how fast, when the gift held over her is hers.</summary>
    private const float EagerScale = 1.08f, EagerSeconds = 0.12f;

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
    public required Node kitten;

    /// <summary>The hearts that rise over her while her own gift is held over her.</summary>
    public required Particles hearts;

    /// <summary>Her own gift is held over her, so that letting go would give it to her.</summary>
    private bool eager;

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
        Expect(false);
        isComplete = true;
        hopefulFace.SetActive(false);
        happyFace.SetActive(true);
    }

    /// <summary>
    /// While her own gift is held where letting go would give it to her, she beams and swells a little; when it moves
    /// away she looks hopeful again.
    /// </summary>
    public void Expect(bool taken)
    {
        if (isComplete || taken == eager)
            return;
        eager = taken;
        hopefulFace.SetActive(!taken);
        happyFace.SetActive(taken);
        kitten.Transform.ScaleTo(taken ? EagerScale : 1, EagerSeconds);
        if (taken)
            hearts.Play();
        else
            hearts.Stop();
    }

    /// <summary>She shakes her head at a gift that is not hers.</summary>
    public void Refuse() => kitten.Transform.ShakeAngle(RefuseDegrees, RefuseSeconds);

    protected override void OnCreate() => hand.Transform.LocalPosition = new Vector3(startPos.X, startPos.Y, 0);

    protected override void OnFirstFrame() => hearts.Stop();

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
