namespace Shipshape.Game.Levels;

/// <summary>
/// The lid of a case or box that shuts once the level is won, so that the filled thing ends closed and shining: an open
/// lid folds flat onto its hinge and the shut one unfolds from it (or, with no open lid, is set down onto the box from
/// above), it lands with a click, a sparkle runs over it and what it shows on top (a bow, a clasp) pops in.
/// The whole beat is over well before the victory photo is taken.
/// </summary>
public sealed class ClosingLid : BaseBehaviour
{
    /// <summary>Long enough to see the finished inside before the lid comes over it.</summary>
    private const float LeastPause = 0.4f;

    private const float FoldSeconds = 0.18f;
    private const float ShutSeconds = 0.42f;
    private const float PopSeconds = 0.3f;

    /// <summary>A lid without a hinge is set down from above the box: it starts this much larger, seen nearer, and fades in.</summary>
    private const float Lifted = 1.18f;

    private const float FadeSeconds = 0.12f;

    /// <summary>The lid standing open, its origin on the hinge; it folds away. None for a lid that comes down from above.</summary>
    public Node? open;

    /// <summary>The lid as it lies shut, hidden until then; its origin on the hinge when there is an open lid.</summary>
    public Node shut = null!;

    /// <summary>Shown on the lid once it is shut, each growing from nothing: a bow, a tag.</summary>
    public List<Node> popped = [];

    /// <summary>The sparkle over the shut lid.</summary>
    public Particles? sparkle;

    /// <summary>Heard as it lands: a latch's click, or a softer one for a lid of card.</summary>
    public SoundType click = SoundType.Switch_037;

    /// <summary>Called as the lid lands: a character beaming at it.</summary>
    public Action? landed;

    /// <summary>How long after the win the lid starts to close: longer where something moves first.</summary>
    public float pause = LeastPause;

    protected override void OnEnable() => Listen(GameAction.OnVictory, Close);

    private void Close()
    {
        var sequence = Tween.Sequence().AppendWait(pause);
        if (open is { } hinged)
        {
            sequence.Append(hinged.Transform.ScaleTo(new Vector3(1, 0, 1), FoldSeconds).WithEase(Ease.InQuad))
                .AppendCall(() => hinged.SetActive(false));
            sequence.AppendCall(() => Show(new Vector3(1, 0, 1)))
                .Append(shut.Transform.ScaleTo(Vector3.One, ShutSeconds).WithEase(Ease.OutBounce));
        }
        else
        {
            shut.Opacity = 0;
            sequence.AppendCall(() => Show(new Vector3(Lifted)))
                .Append(shut.Transform.ScaleTo(Vector3.One, ShutSeconds).WithEase(Ease.OutBounce))
                .Join(shut.FadeTo(1, FadeSeconds));
        }
        sequence.AppendCall(Land);
        foreach (var thing in popped)
        {
            thing.Transform.Scale = 0;
            sequence.AppendCall(() => thing.SetActive(true)).Join(thing.Transform.ScaleTo(1, PopSeconds).WithEase(Ease.OutBack));
        }
    }

    private void Show(Vector3 scale)
    {
        shut.Transform.LocalScale = scale;
        shut.SetActive(true);
    }

    private void Land()
    {
        Sfx.Play(click);
        sparkle?.Play();
        landed?.Invoke();
    }
}
