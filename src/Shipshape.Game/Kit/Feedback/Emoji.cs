namespace Shipshape.Game;

/// <summary>The face that pops up after a right or a wrong move, and hides itself again.</summary>
public sealed class Emoji : BaseBehaviour
{
    private const int Order = 200;
    private const float Seconds = 1.4f;

    private Animator anim = null!;

    public bool IsShowing => Node.IsActive;

    /// <summary>How this face is asked for: its sounds, and what a new reaction does while one shows.</summary>
    public FaceVoice Voice { get; set; } = FaceVoice.Patient;

    /// <summary>Makes a hidden face at a node, usually a marker, which it then moves with.</summary>
    public static Emoji At(Node place, FaceVoice? voice = null)
    {
        var faces = Art.Sheets.Load("faces", place);
        faces.Root.Order = Order;
        var emoji = faces.Root.Add<Emoji>();
        emoji.Voice = voice ?? FaceVoice.Patient;
        var (head, happy, dismayed) = (faces["head"], faces["happy"], faces["dismayed"]);
        emoji.anim = faces.Root.Add<Animator>()
            .With("Positive", Pop(happy, dismayed)
                .OffsetY(head, (0.2f, 0), (0.38f, 0.3f), (0.56f, 0), (0.72f, 0.16f), (0.88f, 0))
                .Turn(head, (0, -20), (0.3f, 8), (0.6f, -6), (0.9f, 0))
                .Scale(faces["twinkle"], (0.2f, 0), (0.4f, 1.3f), (0.65f, 0.7f), (0.9f, 1.1f)))
            .With("Negative", Pop(dismayed, happy)
                .OffsetY(head, (0.2f, 0), (1.1f, -0.12f))
                .Turn(head, (0.2f, 0), (0.35f, 12), (0.52f, -12), (0.69f, 9), (0.86f, -6), (1, 0))
                .OffsetY(faces["sweat"], (0.2f, 0), (1.1f, -0.3f)));
        return emoji;

        Clip Pop(Node shown, Node hidden) => new Clip(Seconds)
            .Show(shown, (0, true))
            .Show(hidden, (0, false))
            .Scale(head, (0, 0), (0.16f, 1.15f), (0.26f, 1), (Seconds - 0.25f, 1), (Seconds - 0.17f, 1.1f), (Seconds, 0))
            .Event(Seconds, emoji.DeActive);
    }

    public void SetActive(bool active) => Node.SetActive(active);

    public void DeActive() => SetActive(false);

    public void PlayPositive() => Play("Positive");

    /// <summary>Nothing frowns at a level that is won.</summary>
    public void PlayNegative()
    {
        if (GameManager.Instance.GameResult != GameResult.Victory)
            Play("Negative");
    }

    /// <summary>
    /// The one way for a tool, a step or a level to react: the right or the wrong face, with its sound, by the rules
    /// of <see cref="Voice"/>. Answers whether a face was shown, so that a level can add its own look to it.
    /// </summary>
    /// <remarks>After a win the wrong face stays hidden, though its sound still plays.</remarks>
    /// <param name="voice">For this reaction only, in place of the face's own.</param>
    public bool React(bool positive, FaceVoice? voice = null)
    {
        voice ??= Voice;
        if (IsShowing && voice.WaitsForShowingFace)
            return false;
        bool shown = positive || GameManager.Instance.GameResult != GameResult.Victory;
        if (positive)
            PlayPositive();
        else
            PlayNegative();
        voice.Speak(positive);
        return shown;
    }

    /// <summary>How most levels answer their victory.</summary>
    public void Celebrate()
    {
        PlayPositive();
        Sfx.Play(SoundType.Clean_000);
        Sfx.Play(SoundType.Emoji_Positive);
    }

    private void Play(string state)
    {
        SetActive(true);
        anim.Play(state);
    }
}

/// <summary>A level's way with its face: the sound of each reaction, and whether a face still showing is waited for.</summary>
/// <param name="Positive">Played with the right face.</param>
/// <param name="Negative">Played with the wrong face.</param>
public sealed record FaceVoice(SoundType Positive, SoundType Negative)
{
    /// <summary>A face still showing keeps the stage: a reaction asked for meanwhile is dropped. Otherwise it starts again.</summary>
    public bool WaitsForShowingFace { get; init; }

    /// <summary>Whether the right face's sound starts again while it still plays.</summary>
    public bool RepeatsPositive { get; init; } = true;

    /// <summary>Whether the wrong face's sound starts again while it still plays.</summary>
    public bool RepeatsNegative { get; init; } = true;

    /// <summary>The kit's own tools and steps: one face at a time, and never two groans over each other.</summary>
    public static readonly FaceVoice Patient = new(SoundType.Emoji_Positive, SoundType.Emoji_Negative)
    {
        WaitsForShowingFace = true,
        RepeatsNegative = false,
    };

    /// <summary>Each reaction starts the face and its sound afresh.</summary>
    public static readonly FaceVoice Eager = new(SoundType.Emoji_Positive, SoundType.Emoji_Negative);

    /// <summary>Each reaction starts the face afresh, but a sound that still plays is not doubled.</summary>
    public static readonly FaceVoice Unhurried = Eager with { RepeatsPositive = false, RepeatsNegative = false };

    internal void Speak(bool positive)
    {
        var sound = positive ? Positive : Negative;
        if (positive ? RepeatsPositive : RepeatsNegative)
            Sfx.Play(sound);
        else
            Sfx.PlayUnlessPlaying(sound);
    }
}
