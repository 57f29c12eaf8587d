namespace Shipshape.Game;

/// <summary>
/// How a thing pressed or brought before its turn reads as a no, and shows what comes first: the refused thing wobbles
/// where it lies, and the things whose turn it is hop once where they rest, so that the next move can be seen.
/// </summary>
public static class TurnCue
{
    private const float WobbleDegrees = 8, WobbleSeconds = 0.35f;
    private const float HopHeight = 0.3f, HopSeconds = 0.4f;

    /// <summary>A short shake of its angle, back to where it was; nothing while it is already on the move.</summary>
    public static void Wobble(Transform refused)
    {
        if (!refused.IsTweening)
            refused.ShakeAngle(WobbleDegrees, WobbleSeconds);
    }

    /// <summary>One small hop on the spot, landing exactly where it rests; nothing while it is already on the move.</summary>
    public static void Hop(Transform next)
    {
        if (!next.IsTweening)
            next.JumpLocalTo(next.LocalPoint, HopHeight, HopSeconds);
    }
}
