namespace Shipshape.Engine;

/// <summary>The pace of a tween over its time.</summary>
public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InSine, OutSine, InOutSine,
    InBack, OutBack, InOutBack,
    OutBounce,
    OutElastic,

    /// <summary>A flash of speed: it gathers as in-quad does and lands exactly on its target.</summary>
    InFlash,

    /// <summary>A flash that starts at full speed and settles exactly on its target, as out-quad does.</summary>
    OutFlash,
}

public static class Easing
{
    /// <summary>How far the back eases swing past their ends: about a tenth of the way.</summary>
    public const float Overshoot = 1.70158f;

    /// <summary>
    /// How far along its way a tween is when <paramref name="t"/> of its time has passed. Exactly 0 and 1 at the ends.
    /// <paramref name="overshoot"/> sets how far the back eases swing past.
    /// </summary>
    public static float At(this Ease ease, float t, float overshoot = Overshoot) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad or Ease.InFlash => t * t,
        Ease.OutFlash => Out(Ease.InQuad, t, overshoot),
        Ease.OutQuad => Out(Ease.InQuad, t, overshoot),
        Ease.InOutQuad => InOut(Ease.InQuad, t, overshoot),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Out(Ease.InCubic, t, overshoot),
        Ease.InOutCubic => InOut(Ease.InCubic, t, overshoot),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => Out(Ease.InSine, t, overshoot),
        Ease.InOutSine => InOut(Ease.InSine, t, overshoot),
        Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
        Ease.OutBack => Out(Ease.InBack, t, overshoot),
        Ease.InOutBack => InOut(Ease.InBack, t, overshoot),
        Ease.OutBounce => Bounce(t * 2.75f),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        _ => t,
    };

    private static float Out(Ease easeIn, float t, float overshoot) => 1 - easeIn.At(1 - t, overshoot);

    private static float InOut(Ease easeIn, float t, float overshoot) =>
        t < 0.5f ? easeIn.At(2 * t, overshoot) / 2 : 1 - easeIn.At(2 - 2 * t, overshoot) / 2;

    /// <summary>A fall and three hops, each half as long as the one before.</summary>
    private static float Bounce(float x)
    {
        var (middle, half) = x < 1 ? (0, 1) : x < 2 ? (1.5f, 0.5f) : x < 2.5f ? (2.25f, 0.25f) : (2.625f, 0.125f);
        return 1 - half * half + (x - middle) * (x - middle);
    }
}
