/*
 * Makes the animators for the tail and the puddle, each with a dry state it starts in and a wet
 * one. The level plays the wet states when scrubbing completes and the dry ones after blow-drying.
 */
namespace Shipshape.Game.Levels;

/// <summary>The tail: a happy wag, or a soaked droop.</summary>
public static class Tail_017
{
    public const string Show = "Show";
    public const string Wet = "Wet";

    /// <summary>
    /// Each loop ends at the angle it began with, so it repeats without a jump.
    /// </summary>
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
        // The outgoing puddle is hidden only at 0.5, when the wet one's fade ends.
        return puddle.Add(new Animator { DefaultState = Normal })
            .With(Normal, new Clip(0.5f).Show(normal, (0, true)).Show(wet, (0.5f, false)).Opacity(wet, (0, 1), (0.5f, 0)))
            .With(Wet, new Clip(0.5f).Show(wet, (0, true)).Show(normal, (0.5f, false)).Opacity(wet, (0, 0), (0.5f, 1)));
    }
}
