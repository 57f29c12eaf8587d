namespace Shipshape.Game.Levels;

/// <summary>
/// A seven-piece picnic jigsaw. It is won when every piece lies on its place, and it cheers in the same breath: the seams
/// fade away, the board glows with a ribbon pinned to it, and the capybara at the table's edge beams.
/// </summary>
public sealed class Level001_PutThePiecesInTheRightPlace : BaseLevel
{
    /// <summary>Moves the victory photo up from the middle of the screen onto the board.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 328);

    /// <summary>How much larger than the pieces' own drawing the board is drawn, and the pieces on it.</summary>
    public const float BoardScale = 1.35f;

    /// <summary>How long the seams take to fade, and the glow to come up; how far the ribbon grows from nothing.</summary>
    private const float FadeSeconds = 0.6f, RibbonSeconds = 0.4f;

    public Emoji emoji = null!;

    /// <summary>The faint lines between the placed pieces, which go once the picture is whole.</summary>
    public List<Node> seams = [];

    /// <summary>The glow round the board and the ribbon on its corner, hidden until the end.</summary>
    public Node glow = null!, ribbon = null!;

    /// <summary>The capybara watching from the table's edge.</summary>
    public Animator watcherFace = null!;

    /// <summary>No step is ever counted here: the pieces themselves say whether they are in place.</summary>
    public override bool IsLevelCompleted()
    {
        foreach (var action in Actions)
            if (action is not BasePiece_001 piece || !piece.IsRightPlace())
                return false;
        emoji.Celebrate();
        return true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        emoji.SetActive(false);
        Listen(GameAction.OnVictory, Whole);
    }

    /// <summary>The seams fade out fully, the board glows, the ribbon pops on, and the watcher beams for good.</summary>
    private void Whole()
    {
        seams.ForEach(seam => seam.FadeTo(0, FadeSeconds));
        glow.Opacity = 0;
        glow.SetActive(true);
        glow.FadeTo(1, FadeSeconds);
        ribbon.Transform.LocalScale = Vector3.Zero;
        ribbon.SetActive(true);
        ribbon.Transform.ScaleTo(1, RibbonSeconds).WithEase(Ease.OutBack).WithDelay(FadeSeconds);
        watcherFace.BeamForGood();
    }
}
