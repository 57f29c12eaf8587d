namespace Shipshape.Game.Levels;

/// <summary>
/// Roll the dough, spread sauce and cheese, lay the toppings, bake, cut in six and hand the pieces out. The controller
/// clears the counter for the oven and answers moves with the level's face.
/// </summary>
public sealed class Level003_MakePizza : BaseLevel
{
    private const float ClearDelay = 0.2f;
    private const float ClearTime = 0.5f;
    private const float OffCounter = 6;

    public List<Transform> jars = [];
    public Transform rollingDough = null!;
    public Transform board = null!;

    /// <summary>Where the board goes to make room for the oven.</summary>
    public Node boardByTheOven = null!;

    public Level003_Oven oven = null!;
    public Emoji emoji = null!;

    public void ShowEmoji(bool positive) => emoji.React(positive, FaceVoice.Eager);

    /// <summary>The jars and the pin go, the board moves down, and the oven comes.</summary>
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
        clearing.WithDelay(ClearDelay).OnComplete(() =>
        {
            foreach (var jar in jars)
                jar.Node.SetActive(false);
            rollingDough.Node.SetActive(false);
            onComplete();
        });
    }
}
