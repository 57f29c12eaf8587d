namespace Shipshape.Engine;

/// <summary>Turns the display's uneven frames into the game's even ticks.</summary>
public sealed class TickPacer
{
    /// <summary>After a longer stall the lost time is given up, so the game never races to make up for it.</summary>
    public const int MaxCatchUp = 6;

    /// <summary>A frame this close to a whole tick counts as one, so a 60 Hz display's jitter never doubles or drops a tick.</summary>
    private const double Jitter = 0.1;

    private double owed;

    public TimeSpan UntilNextTick => TimeSpan.FromSeconds(Math.Max(0, 1 - owed) / Time.TicksPerSecond);

    /// <summary>How many ticks to run now that so much real time has passed.</summary>
    public int TicksFor(TimeSpan elapsed)
    {
        owed = Math.Min(owed + elapsed.TotalSeconds * Time.TicksPerSecond, MaxCatchUp);
        int ticks = (int)(owed + Jitter);
        owed -= ticks;
        return ticks;
    }
}
