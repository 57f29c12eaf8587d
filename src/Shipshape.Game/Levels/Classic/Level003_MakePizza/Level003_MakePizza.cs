namespace Shipshape.Game.Levels;

/// <summary>
/// Roll the dough, spread sauce and cheese, lay the toppings, bake, cut in six and hand the pieces out. The controller
/// clears the counter for the oven, lays the plates once the pizza is out, and answers moves with the level's face.
/// </summary>
public sealed class Level003_MakePizza : BaseLevel
{
    private const float ClearDelay = 0.2f;
    private const float ClearTime = 0.5f;
    private const float OffCounter = 6;
    private const float PlateTime = 0.3f;
    private const float PlateStagger = 0.06f;

    public List<Transform> jars = [];
    public Transform rollingDough = null!;
    public Transform board = null!;

    /// <summary>The toppings' dishes, cleared with the jars.</summary>
    public List<Transform> dishes = [];

    /// <summary>The plates laid round the board once the pizza is out of the oven, one for each friend's piece.</summary>
    public Node plates = null!;

    /// <summary>Where the board goes to make room for the oven.</summary>
    public Node boardByTheOven = null!;

    public Level003_Oven oven = null!;
    public Emoji emoji = null!;

    public void ShowEmoji(bool positive) => emoji.React(positive, FaceVoice.Eager);

    /// <summary>The jars, the dishes and the pin go, the board moves down, and the oven comes.</summary>
    public void ShowOven() => HideJarAndRollingDough(() =>
    {
        board.MoveTo(boardByTheOven.Point, ClearTime);
        oven.ShowOven();
    });

    public void HideJarAndRollingDough(Action onComplete)
    {
        var clearing = Tween.Sequence().Join(rollingDough.MoveYTo(rollingDough.Point.Y - OffCounter, ClearTime));
        foreach (var jar in jars)
            clearing.Join(jar.MoveYTo(jar.Point.Y + OffCounter, ClearTime));
        foreach (var dish in dishes)
            clearing.Join(dish.MoveXTo(dish.Point.X + MathF.CopySign(OffCounter, dish.Point.X), ClearTime));
        clearing.WithDelay(ClearDelay).OnComplete(() =>
        {
            foreach (var thing in jars.Concat(dishes))
                thing.Node.SetActive(false);
            rollingDough.Node.SetActive(false);
            onComplete();
        });
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Level003_TakePizza.OnTakePizzaComplete, LayPlates);
        Listen(GameAction.OnVictory, () => ShowEmoji(true));
    }

    private void LayPlates()
    {
        plates.SetActive(true);
        var laid = plates.Children;
        for (int i = 0; i < laid.Count; i++)
        {
            laid[i].Transform.LocalScale = Vector3.Zero;
            laid[i].Transform.ScaleTo(Vector3.One, PlateTime).WithDelay(i * PlateStagger).WithEase(Ease.OutBack);
        }
    }
}
