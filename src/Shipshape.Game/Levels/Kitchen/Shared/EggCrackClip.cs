namespace Shipshape.Game.Levels;

/// <summary>
/// One egg cracked over a bowl or pan, drawn as the parts "clip-egg" (the whole egg, which holds the others),
/// "clip-shell-left", "clip-shell-right" and "clip-drop" (its white and yolk): the egg comes down and taps the rim,
/// splits, and its inside drops away while the halves open and fade. The kitchen's egg levels share it.
/// </summary>
public static class EggCrackClip
{
    /// <summary>The switch that starts a crack.</summary>
    public const string Run = "Run";

    public const string Crack = "Crack";

    /// <summary>How long one crack takes, and when the egg meets the rim.</summary>
    public const float Seconds = 1.5f, TapAt = 0.4f;

    /// <summary>How high over the rim the egg comes in, and how far the drop falls, in world units.</summary>
    private const float Above = 0.9f, Fall = 1.3f;

    /// <summary>
    /// Builds the crack on an animator of <paramref name="owner"/>, which stays active while <paramref name="clip"/>
    /// shows only for the crack. The picked, cracked and ended callbacks come at the egg's taking, at the tap and at the end.
    /// </summary>
    public static Animator Make(Node owner, Node clip, Action picked, Action cracked, Action ended)
    {
        var (egg, left, right, drop) = (clip["clip-egg"], clip["clip-shell-left"], clip["clip-shell-right"], clip["clip-drop"]);
        return owner.Add(new Animator())
            .With(Crack, new Clip(Seconds)
                .Show(clip, (0, true), (Seconds, false))
                .Event(0, picked)
                .OffsetY(egg, (0, Above), (TapAt, 0), (TapAt + 0.08f, 0.12f), (TapAt + 0.16f, 0))
                .Turn(egg, (0, -18), (TapAt, 8), (TapAt + 0.16f, 0))
                .Event(TapAt, cracked)
                .Show(drop, (0, false), (0.6f, true))
                .OffsetY(drop, (0.6f, 0), (1.05f, -Fall))
                .Opacity(drop, (0.6f, 1), (0.95f, 1), (1.1f, 0))
                .OffsetX(left, (0.6f, 0), (0.9f, -0.35f))
                .Turn(left, (0.6f, 0), (0.9f, 38))
                .OffsetX(right, (0.6f, 0), (0.9f, 0.35f))
                .Turn(right, (0.6f, 0), (0.9f, -38))
                .Opacity(left, (0, 1), (1.1f, 1), (1.4f, 0))
                .Opacity(right, (0, 1), (1.1f, 1), (1.4f, 0))
                .Event(Seconds, ended))
            .When(Run, true, Crack);
    }
}
