namespace Shipshape.Engine;

/// <summary>The game's two clocks, in seconds since it started. Game time can be slowed or stopped; real time cannot.</summary>
public static class Time
{
    public const int TicksPerSecond = 60;

    /// <summary>The real time that one tick takes.</summary>
    public const float RealDelta = 1f / TicksPerSecond;

    /// <summary>Allows for rounding, so that a wait of 0.2 seconds ends on its twelfth tick.</summary>
    public const float Slack = 1e-4f;

    /// <summary>The game time that one tick takes.</summary>
    public static float Delta => RealDelta * Scale;

    public static double Now => World.Current.Clock.Game;
    public static double RealNow => (double)Ticks / TicksPerSecond;
    public static long Ticks => World.Current.Clock.Ticks;

    /// <summary>How fast game time passes: 0 pauses.</summary>
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }

    internal static double Read(bool realTime) => realTime ? RealNow : Now;

    /// <summary>How many ticks surely pass before a clock reaches a moment: one fewer than it seems, for rounding.</summary>
    internal static long TicksBefore(double moment, bool realTime)
    {
        double perTick = (realTime ? 1 : Scale) / (double)TicksPerSecond;
        if (perTick <= 0)
            return long.MaxValue;
        double ticks = Math.Floor((moment - Slack - Read(realTime)) / perTick) - 1;
        return ticks <= 0 ? 0 : ticks >= long.MaxValue / 2 ? long.MaxValue : (long)ticks;
    }
}

internal sealed class Clock
{
    public long Ticks { get; private set; }
    public double Game { get; private set; }
    public float Scale { get; set; } = 1;

    public void Advance()
    {
        Ticks++;
        Game += (double)Scale / Time.TicksPerSecond;
    }
}
