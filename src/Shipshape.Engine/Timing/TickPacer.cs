namespace Shipshape.Engine;

/// <summary>Turns the display's uneven frames into the game's even ticks.</summary>
public sealed class TickPacer
{
    /// <summary>After a longer stall the lost time is given up, so the game never races to make up for it.</summary>
    public const int MaxCatchUp = 6;

    /// <summary>A frame this close to a whole tick counts as one, so a 60 Hz display's jitter never doubles or drops a tick.</summary>
    private const double Jitter = 0.1;

    private double owed;

    public TimeSpan UntilNextTick => UntilTick(1);

    /// <summary>The real time until the tick after these many ticks, which is owed in whole.</summary>
    public TimeSpan UntilTick(long ticks) => TimeSpan.FromSeconds(Math.Min(Math.Max(0, ticks - owed) / Time.TicksPerSecond, int.MaxValue));

    /// <summary>How many ticks to run now that so much real time has passed.</summary>
    public int TicksFor(TimeSpan elapsed) => TicksFor(elapsed, idle: 0).Ticks;

    /// <summary>
    /// How many ticks to let pass unrun, out of the <paramref name="idle"/> ones that would do nothing, and how many
    /// to run, now that so much real time has passed. Idle ticks are no stall: however many, they are all let pass.
    /// </summary>
    public (long Skipped, int Ticks) TicksFor(TimeSpan elapsed, long idle)
    {
        owed += elapsed.TotalSeconds * Time.TicksPerSecond;
        long skipped = Math.Min(idle, (long)Math.Floor(owed));
        owed = Math.Min(owed - skipped, MaxCatchUp);
        int ticks = (int)(owed + Jitter);
        owed -= ticks;
        return (skipped, ticks);
    }
}
