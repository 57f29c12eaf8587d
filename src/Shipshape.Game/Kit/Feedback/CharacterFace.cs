namespace Shipshape.Game;

/// <summary>
/// A character's own face, drawn with the parts "eyes-open", "eyes-happy", "brows", "mouth-smile", "mouth-open" and
/// "mouth-worried": it blinks at rest, beams and hops at a right move and frets at a wrong one, and at the end it can
/// beam for good.
/// </summary>
public static class CharacterFace
{
    public const string Idle = "Idle";
    public const string Happy = "Happy";
    public const string Worried = "Worried";
    public const string Beaming = "Beaming";

    private const float Seconds = 1.2f;

    private static readonly string[] Parts = ["eyes-open", "eyes-happy", "brows", "mouth-smile", "mouth-open", "mouth-worried"];

    /// <summary>The face's animator, its pivot the middle of the face; a hop of so many units at a right move.</summary>
    public static Animator Make(Node face, float hop = 0.1f) => face.Add(new Animator { DefaultState = Idle })
        .With(Idle, Pose(face, new Clip(3.2f, loops: true), "eyes-open", "mouth-smile")
            .ScaleY(face["eyes-open"], (0, 1), (2.9f, 1), (3.0f, 0.1f), (3.1f, 1))
            .OffsetY(face, (0, 0))
            .Turn(face, (0, 0)))
        .With(Happy, Pose(face, new Clip(Seconds) { Next = Idle }, "eyes-happy", "mouth-open")
            .OffsetY(face, (0, 0), (0.15f, hop), (0.3f, 0), (0.45f, hop * 0.6f), (0.6f, 0)))
        .With(Worried, Pose(face, new Clip(Seconds) { Next = Idle }, "eyes-open", "brows", "mouth-worried")
            .Turn(face, (0, 0), (0.15f, 5), (0.3f, -5), (0.45f, 4), (0.6f, -3), (0.75f, 0)))
        .With(Beaming, Pose(face, new Clip(Seconds * 2, loops: true), "eyes-happy", "mouth-open")
            .OffsetY(face, (0, 0), (0.15f, hop), (0.3f, 0), (Seconds * 2, 0))
            .Turn(face, (0, 0)));

    /// <summary>Plays the right or the wrong look, unless the face already beams for good.</summary>
    public static void React(this Animator face, bool positive)
    {
        if (face.State != Beaming)
            face.Play(positive ? Happy : Worried);
    }

    /// <summary>Beams from now on, with a hop now and then: the look that a level ends on.</summary>
    public static void BeamForGood(this Animator face) => face.Play(Beaming);

    /// <summary>Shows the named parts of the face and hides the others, for the whole clip.</summary>
    private static Clip Pose(Node face, Clip clip, params string[] shown)
    {
        foreach (string part in Parts)
            clip.Show(face[part], (0, shown.Contains(part)));
        return clip;
    }
}
