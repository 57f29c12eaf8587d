namespace Shipshape.Game.Levels;

/// <summary>
/// A shaggy, stubbly man groomed in the barber's chair to a neat cut and a smooth face: his hair washed, towelled, cut,
/// blow-dried and combed, his beard lathered and shaved, his face cleansed, rinsed, dried and given a clay mask. Ten
/// tools take sixteen turns; one brought out of turn is pulled back at every move, and he frowns.
/// </summary>
public sealed class Level035_MakeupForMan : BaseLevel, IToolTarget
{
    /// <summary>Moves the victory photo up from the middle of the screen onto his head, whole from the crown to the collar.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 220);

    /// <summary>How close to him a tool may come for <see cref="IsNearBoy"/>.</summary>
    private const float NearBoy = 3;

    public Emoji emoji = null!;

    /// <summary>Bursts round him once he is done.</summary>
    public Particles starEffect = null!;

    /// <summary>The middle of his head.</summary>
    public Node boyTransform = null!;

    /// <summary>His own face, which beams or frets with the reaction.</summary>
    public Animator faceAnim = null!;

    /// <summary>Twinkles over the finished cut.</summary>
    public Particles? shine;

    /// <summary>His look once he is done: a hop and a laugh, then a contented smile with his eyes shut, which he keeps.</summary>
    public const string Beaming = "Beaming";

    /// <summary>His eyes screwed shut against the water and the hot air, for as long as they are on him.</summary>
    public const string Squinting = "Squinting";

    public static ToolFamily Family => ChainTools.Level035;

    /// <summary>His face: the family's blink, beam and fret, and a beam of his own to end on.</summary>
    public static Animator MakeFace(Node head)
    {
        const float Laugh = 1, Hop = 0.08f;
        return CharacterFace.Make(head, hop: 0.06f).With(Beaming, new Clip(1.4f)
            .Show(head["eyes-open"], (0, false))
            .Show(head["brows"], (0, false))
            .Show(head["mouth-worried"], (0, false))
            .Show(head["eyes-happy"], (0, true))
            .Show(head["mouth-open"], (0, true), (Laugh, false))
            .Show(head["mouth-smile"], (0, false), (Laugh, true))
            .OffsetY(head, (0, 0), (0.2f, Hop), (0.4f, 0), (0.6f, Hop * 0.6f), (0.8f, 0))
            .Turn(head, (0, 0)))
            .With(Squinting, new Clip(1, loops: true)
            .Show(head["eyes-open"], (0, false))
            .Show(head["brows"], (0, false))
            .Show(head["mouth-worried"], (0, false))
            .Show(head["mouth-open"], (0, false))
            .Show(head["eyes-happy"], (0, true))
            .Show(head["mouth-smile"], (0, true))
            .OffsetY(head, (0, 0))
            .Turn(head, (0, 0)));
    }

    /// <summary>He shuts his eyes while the shower or the dryer works on him, and opens them when it stops.</summary>
    public void Squint(bool shut)
    {
        if (shut && GameManager.Instance.GameResult != GameResult.Victory)
            faceAnim.Play(Squinting);
        else if (!shut && faceAnim.State == Squinting)
            faceAnim.Play(CharacterFace.Idle);
    }

    /// <summary>A tool out of turn is refused wherever it is.</summary>
    bool IToolTarget.IsNearTarget(Vector2 point) => true;

    void IToolTarget.ShowWrong() => ShowEmoji(false);

    public bool IsNearBoy(Vector3 position) => Vector3.Distance(position, boyTransform.Transform.Position) <= NearBoy;

    /// <summary>His cheer or his frown; a sound still playing is not doubled. Once he is done he keeps his beam.</summary>
    public void ShowEmoji(bool positive)
    {
        emoji.React(positive);
        if (GameManager.Instance.GameResult != GameResult.Victory)
            faceAnim.React(positive);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        starEffect.Stop();
        Listen(GameAction.OnVictory, OnVictory);
    }

    private void OnVictory()
    {
        Sfx.Play(SoundType.Clean_000);
        starEffect.Play();
        shine?.Play();
        faceAnim.Play(Beaming);
    }
}
