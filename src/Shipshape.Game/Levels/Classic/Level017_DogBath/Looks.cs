namespace Shipshape.Game.Levels;

/// <summary>The dog's face: it blinks, beams at a right move and frets at a wrong one.</summary>
public static class DogFace_017
{
    public const string Idle = "Idle";
    public const string Happy = "Happy";
    public const string Worried = "Worried";

    private const float Seconds = 1.2f;

    public static Animator Make(Node face) => face.Add(new Animator { DefaultState = Idle })
        .With(Idle, Pose(face, new Clip(3.2f, loops: true), "eyes-open", "mouth-smile")
            .ScaleY(face["eyes-open"], (0, 1), (2.9f, 1), (3.0f, 0.1f), (3.1f, 1))
            .OffsetY(face, (0, 0))
            .Turn(face, (0, 0)))
        .With(Happy, Pose(face, new Clip(Seconds) { Next = Idle }, "eyes-happy", "mouth-open")
            .OffsetY(face, (0, 0), (0.15f, 0.12f), (0.3f, 0), (0.45f, 0.08f), (0.6f, 0)))
        .With(Worried, Pose(face, new Clip(Seconds) { Next = Idle }, "eyes-open", "brows", "mouth-worried")
            .Turn(face, (0, 0), (0.15f, 5), (0.3f, -5), (0.45f, 4), (0.6f, -3), (0.75f, 0)));

    /// <summary>Shows the named parts of the face and hides the others, for the whole clip.</summary>
    private static Clip Pose(Node face, Clip clip, params string[] shown)
    {
        foreach (string part in (string[])["eyes-open", "eyes-happy", "brows", "mouth-smile", "mouth-open", "mouth-worried"])
            clip.Show(face[part], (0, shown.Contains(part)));
        return clip;
    }
}

/// <summary>The tail: a happy wag, or a soaked droop.</summary>
public static class Tail_017
{
    public const string Show = "Show";
    public const string Wet = "Wet";

    public static Animator Make(Node tail) => tail.Add(new Animator { DefaultState = Show })
        .With(Show, new Clip(0.8f, loops: true).Turn(tail, (0, -10), (0.4f, 12), (0.8f, -10)))
        .With(Wet, new Clip(2.4f, loops: true).Turn(tail, (0, -118), (1.2f, -112), (2.4f, -118)));
}

/// <summary>The puddle: a little clear one, or a wide soapy one.</summary>
public static class Puddle_017
{
    public const string Normal = "Idle-Normal";
    public const string Wet = "Idle-Wet";

    public static Animator Make(Node puddle)
    {
        var (normal, wet) = (puddle["puddle-normal"], puddle["puddle-wet"]);
        return puddle.Add(new Animator { DefaultState = Normal })
            .With(Normal, new Clip(0.5f).Show(normal, (0, true)).Show(wet, (0.5f, false)).Opacity(wet, (0, 1), (0.5f, 0)))
            .With(Wet, new Clip(0.5f).Show(wet, (0, true)).Show(normal, (0.5f, false)).Opacity(wet, (0, 0), (0.5f, 1)));
    }
}
