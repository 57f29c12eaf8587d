namespace Shipshape.Game;

/// <summary>The face that pops up after a right or a wrong move, and hides itself again.</summary>
public sealed class Emoji : BaseBehaviour
{
    private const int Order = 200;
    private const float Seconds = 1.4f;

    private Animator anim = null!;

    public bool IsShowing => Node.IsActive;

    /// <summary>Makes a hidden face at a node, usually a marker, which it then moves with.</summary>
    public static Emoji At(Node place)
    {
        var faces = Art.Sheets.Load("faces", place);
        faces.Root.Order = Order;
        var emoji = faces.Root.Add<Emoji>();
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

    /// <summary>A face with its sound, unless one is still showing.</summary>
    public void React(bool positive)
    {
        if (IsShowing)
            return;
        if (positive)
        {
            PlayPositive();
            Sfx.Play(SoundType.Emoji_Positive);
        }
        else
        {
            PlayNegative();
            Sfx.PlayUnlessPlaying(SoundType.Emoji_Negative);
        }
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
