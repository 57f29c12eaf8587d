namespace Shipshape.Game.Levels;

/// <summary>
/// The last step: friends come from all round, and each serves its piece onto the plate on its side and sits down
/// behind it. Done when the last is seated.
/// </summary>
public sealed class Level003_TakePieces : BaseAction
{
    private const float ServeTime = 0.4f;
    private const float OnPlate = 0.7f;

    public List<Level003_Spranki> hands = [];
    public required Level003_PizzaPieces pizzaPieces;

    /// <summary>For each piece, by its number from 1, the plate that it is served on.</summary>
    public required List<Node> plates;

    /// <summary>For each friend in turn, the number, from 1, of the piece that it takes.</summary>
    public List<int> pieces = [1, 6, 5, 4, 3, 2];

    private int count;

    protected override void LoadCondition() => Conditions = [After("CutPizza")];

    protected override void OnEnable() => Listen(Level003_CutPizza.OnCutPizzaComplete, TakePizza);

    private void TakePizza()
    {
        Sfx.Play(SoundType.Cat_Happy_003);
        for (int i = 0; i < hands.Count; i++)
        {
            var piece = pizzaPieces.Pieces[pieces[i] - 1];
            var plate = plates[pieces[i] - 1];
            hands[i].StartRoutine(hands[i].MoveCoroutine(0, null, () => Serve(piece, plate), OnBack));
        }
    }

    /// <summary>The piece slides out onto its plate, small enough to lie on it whole.</summary>
    private static void Serve(Transform piece, Node plate)
    {
        piece.MoveTo(plate.Point, ServeTime);
        piece.ScaleTo(new Vector3(OnPlate, OnPlate, 1), ServeTime);
    }

    private void OnBack()
    {
        count++;
        if (count != hands.Count)
            return;
        ActionCompleted();
        Sfx.Play(SoundType.Clean_000);
    }
}

/// <summary>
/// A friend who walks in the way it faces to the middle of the counter, picks up a piece or serves one, and walks back,
/// as far as its seat if it has one.
/// </summary>
public sealed class Level003_Spranki : BaseBehaviour
{
    private const float Near = 1e-5f;

    /// <summary>Units a second.</summary>
    public float speed = 15;

    /// <summary>Where on its way back it stops, if not where it came from.</summary>
    public Node? seat;

    private Vector2 defaultPosition;

    public void StartMove(float delay, Transform? piece, Action? onStep, Action? onMoved) =>
        StartRoutine(MoveCoroutine(delay, piece, onStep, onMoved));

    public IEnumerable<Wait> MoveCoroutine(float delay, Transform? piece, Action? onStep, Action? onMoved)
    {
        while (Vector2.Dot(Towards(Vector2.Zero), Up) > 0)
        {
            Transform.Point += Up * speed * Time.Delta;
            yield return Wait.NextFrame;
        }
        piece?.Node.SetParent(Node);
        onStep?.Invoke();
        yield return Wait.Seconds(delay);
        var back = seat?.Point ?? defaultPosition;
        while (Vector2.Dot(Towards(back), -Up) > 0)
        {
            Transform.Point -= Up * speed * Time.Delta;
            yield return Wait.NextFrame;
        }
        onMoved?.Invoke();
    }

    protected override void LoadComponents() => defaultPosition = Transform.Point;

    private Vector2 Up => Plane2D.Direction(Transform.Angle + 90);

    private Vector2 Towards(Vector2 point) => point - Transform.Point is var way && way.Length() > Near ? Vector2.Normalize(way) : Vector2.Zero;
}
