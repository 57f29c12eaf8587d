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

    /// <summary>The glow round the board, the ribbon on its corner, and the picture drawn whole over its pieces, hidden until the end.</summary>
    public Node glow = null!, ribbon = null!, whole = null!;

    /// <summary>How far the watcher comes up from the table's edge to cheer, in units, and how much larger it grows.</summary>
    private const float RiseBy = 4.55f, CheerSize = 1.4f, RiseSeconds = 0.7f;

    /// <summary>The capybara watching from the table's edge, its face, and its body that rises to cheer.</summary>
    public Animator watcherFace = null!, watcher = null!;

    /// <summary>The board's lower edge, in units: a piece let go above it was meant for the picture.</summary>
    private const float BoardBottom = -0.54f;

    /// <summary>The watcher beams at a piece that fits, and frets at one let go over the board that does not.</summary>
    public void Answer(bool fits, Vector2 where)
    {
        if (fits || where.Y > BoardBottom)
            watcherFace.React(fits);
    }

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

    /// <summary>The seams fade out fully under the picture drawn whole, the board glows, the ribbon pops on, and the watcher beams for good.</summary>
    private void Whole()
    {
        seams.ForEach(seam => seam.FadeTo(0, FadeSeconds));
        whole.Opacity = 0;
        whole.SetActive(true);
        whole.FadeTo(1, FadeSeconds);
        glow.Opacity = 0;
        glow.SetActive(true);
        glow.FadeTo(1, FadeSeconds);
        ribbon.Transform.LocalScale = Vector3.Zero;
        ribbon.SetActive(true);
        ribbon.Transform.ScaleTo(1, RibbonSeconds).WithEase(Ease.OutBack).WithDelay(FadeSeconds);
        watcherFace.BeamForGood();
        watcher.Play(Rise);
    }

    private const string Watch = "Watch", Rise = "Rise", Cheer = "Cheer";

    /// <summary>
    /// The watcher breathes with its chin on the table's edge; at the end it comes up into the room the pieces left,
    /// larger, throws both arms up and waves them, hopping now and then.
    /// </summary>
    public static Animator Cheers(Node body)
    {
        var (left, right, paws, torso) = (body["watcher-arm-left"], body["watcher-arm-right"], body["watcher-paws"], body["watcher-body"]);
        Clip Raised(Clip clip) => clip.Show(left, (0, true)).Show(right, (0, true)).Show(paws, (0, false)).Show(torso, (0, true));
        return body.Add(new Animator { DefaultState = Watch })
            .With(Watch, new Clip(3.6f, loops: true)
                .Show(left, (0, false)).Show(right, (0, false)).Show(paws, (0, true)).Show(torso, (0, false))
                .OffsetY(body, (0, 0), (1.8f, 0.04f), (3.6f, 0))
                .Scale(body, (0, 1)))
            .With(Rise, Raised(new Clip(RiseSeconds) { Next = Cheer })
                .OffsetY(body, (0, 0), (RiseSeconds, RiseBy))
                .Scale(body, (0, 1), (RiseSeconds, CheerSize))
                .Turn(left, (0, 60), (RiseSeconds, 0))
                .Turn(right, (0, -60), (RiseSeconds, 0)))
            .With(Cheer, Raised(new Clip(1.6f, loops: true))
                .OffsetY(body, (0, RiseBy), (0.2f, RiseBy + 0.22f), (0.4f, RiseBy), (1.6f, RiseBy))
                .Scale(body, (0, CheerSize))
                .Turn(left, (0, 0), (0.4f, 14), (0.8f, 0), (1.2f, 14), (1.6f, 0))
                .Turn(right, (0, 0), (0.4f, -14), (0.8f, 0), (1.2f, -14), (1.6f, 0)));
    }
}
