namespace Shipshape.Game;

/// <summary>Whether a screen lies over the level, for tools that must then stop working.</summary>
public static class BlockingScreens
{
    /// <summary>The pause, skip or hint screen is displayed.</summary>
    public static bool IsPaused => Time.Scale == 0;

    /// <summary>One of those, or the victory or defeat screen.</summary>
    public static bool IsAnyShown => IsPaused;
}
