namespace Shipshape.Game.Levels;

/// <summary>A girl's evening face care, in ten steps taken one at a time, and then bed.</summary>
public sealed class Level008_MakeupRemover : BaseLevel, IToolTarget
{
    bool IToolTarget.IsNearTarget(Vector2 point) => IsNearFacePos(point);

    /// <summary>A tool brought too early is refused, and while stick-ons are still on her face, they wiggle to show why.</summary>
    void IToolTarget.ShowWrong()
    {
        emoji.React(false);
        removeBrowEyelash.PointOutThoseLeft();
    }

    /// <summary>The first step: the stick-on brows and lashes, which come off before any tool may touch her face.</summary>
    public Level008_RemoveBrowEyelash removeBrowEyelash = null!;

    /// <summary>How near the face a tool counts as being used on it.</summary>
    private const float NearFace = 1.65f;

    public Emoji emoji = null!;

    /// <summary>The centre of the face.</summary>
    public Node facePos = null!;

    public Emoji Emoji => emoji;

    public bool IsNearFacePos(Vector2 position) => position.DistanceTo(facePos.Point) <= NearFace;

    /// <summary>She is pleased with a finished step, or unhappy with a tool that is not wanted yet, every time, in her own voice.</summary>
    public static readonly FaceVoice Voice = FaceVoice.Eager with { Positive = SoundType.Girl_Correct_008, Negative = SoundType.Girl_Wrong_008 };

    protected override void OnFirstFrame() => emoji.SetActive(false);
}
