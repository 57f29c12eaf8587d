namespace Shipshape.Game.Levels;

/// <summary>
/// A scruffy cat to look after, in three groups of steps that may be done in any order: wipe it, plaster its scratches
/// and give it a bow; paste, floss and brush its teeth; cut its food bag open and fill its bowl. A tool that may not
/// act yet is sent back when it comes near the cat.
/// </summary>
public sealed class Level004_TakeCareOfCat : BaseLevel, IToolTarget
{
    /// <summary>Moves the victory photo up from the middle of the screen so that the whole cat is in it, ears and all.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 120);

    bool IToolTarget.IsNearTarget(Vector2 point) => IsNearCat(point);

    void IToolTarget.ShowWrong() => ShowEmoji(false);

    private const float NearCat = 3;
    private const float VictoryDelay = 1;

    public Node catTransform = null!;
    public Node gracePositionTransform = null!;
    public Emoji emoji = null!;
    public Node starParticle = null!;
    public Level004_Bandage bandage = null!;

    /// <summary>The cat's own face, which beams or frets with the reaction.</summary>
    public Animator faceAnim = null!;

    /// <summary>A few hearts float up from a pleased cat.</summary>
    public Particles? hearts;

    private bool isEnding;

    public Node GracePositionTransform => gracePositionTransform;

    public bool IsNearCat(Vector2 point) => point.DistanceTo(catTransform.Point) <= NearCat;

    public void ShowEmoji(bool positive)
    {
        if (positive)
            hearts?.Play();
        if (emoji.React(positive) && faceAnim.State != CatFace_004.Beaming)
            faceAnim.Play(positive ? CatFace_004.Happy : CatFace_004.Worried);
    }

    /// <summary>The last step brings out the stars and takes the plasters off; the win is declared a second later.</summary>
    protected override void OnActionComplete()
    {
        if (!IsLevelCompleted())
        {
            base.OnActionComplete();
            return;
        }
        if (isEnding)
            return;
        isEnding = true;
        StartRoutine(IEEnd());
        Sfx.Play(SoundType.Clean_000);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        starParticle.SetActive(false);
    }

    /// <summary>The cat, clean and fed, beams for good, swaying with delight as hearts rise from it now and then.</summary>
    private IEnumerable<Wait> IEEnd()
    {
        starParticle.SetActive(true);
        bandage.HideUrgo();
        faceAnim.Play(CatFace_004.Beaming);
        yield return Wait.Seconds(VictoryDelay);
        base.OnActionComplete();
    }
}

/// <summary>The cat's face: it blinks, shuts its eyes in delight, or frets.</summary>
public static class CatFace_004
{
    public const string Idle = "Idle";
    public const string Happy = "Happy";
    public const string Worried = "Worried";
    public const string Beaming = "Beaming";

    private const float Seconds = 1.2f, BeamSeconds = 2.4f;

    /// <summary>The face's animator; <paramref name="delight"/> is called each time the beaming face sways, for its hearts.</summary>
    public static Animator Make(Node face, Action? delight = null) => face.Add(new Animator { DefaultState = Idle })
        .With(Idle, Pose(face, new Clip(3.6f, loops: true), "cat-eyes-open")
            .ScaleY(face["cat-eyes-open"], (0, 1), (3.3f, 1), (3.4f, 0.1f), (3.5f, 1))
            .Turn(face, (0, 0)))
        .With(Happy, Pose(face, new Clip(Seconds) { Next = Idle }, "cat-eyes-happy")
            .Turn(face, (0, 0), (0.3f, 6), (0.6f, -6), (0.9f, 0)))
        .With(Worried, Pose(face, new Clip(Seconds) { Next = Idle }, "cat-eyes-open", "cat-brows")
            .Turn(face, (0, 0), (0.15f, 4), (0.3f, -4), (0.45f, 3), (0.6f, 0)))
        .With(Beaming, Pose(face, new Clip(BeamSeconds, loops: true), "cat-eyes-happy")
            .Turn(face, (0, 0), (BeamSeconds / 4, 7), (3 * BeamSeconds / 4, -7), (BeamSeconds, 0))
            .Event(0, () => delight?.Invoke()));

    private static Clip Pose(Node face, Clip clip, params string[] shown)
    {
        foreach (string part in (string[])["cat-eyes-open", "cat-eyes-happy", "cat-brows"])
            clip.Show(face[part], (0, shown.Contains(part)));
        return clip;
    }
}

/// <summary>A tool of the cat's: out of turn, it is sent back when it comes within reach of the cat.</summary>
public abstract class CatTool_004 : HeldTool
{
    public Level004_TakeCareOfCat takeCareOfCat = null!;

    public Level004_TakeCareOfCat TakeCareOfCat => takeCareOfCat;

    protected override bool RestoresOrderAtOnce() => true;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        takeCareOfCat = (Level004_TakeCareOfCat)Node.Parent!.Require<BaseLevel>();
    }
}

/// <summary>A step of the cat's, which knows its level.</summary>
public abstract class CatStep_004 : BaseAction
{
    public Level004_TakeCareOfCat takeCareOfCat = null!;

    public Level004_TakeCareOfCat TakeCareOfCat => takeCareOfCat;

    protected override void OnFirstFrame() => takeCareOfCat = (Level004_TakeCareOfCat)baseLevel;
}
