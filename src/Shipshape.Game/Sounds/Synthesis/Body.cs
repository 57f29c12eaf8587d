namespace Shipshape.Game.Sounds;

/// <summary>One way in which a body rings: its pitch, level and life, each relative to the lowest.</summary>
public readonly record struct Overtone(double Pitch, double Level, double Life);

/// <summary>A thing that rings when struck: for how long, how soft the blow is, and with which overtones.</summary>
public sealed record Body(double Seconds, double AttackSeconds, Overtone[] Overtones)
{
    public static readonly Body Cushion = new(0.22, 0.004, [new(1, 1, 1), new(1.6, 0.5, 0.6), new(2.7, 0.25, 0.35)]);
    public static readonly Body Wood = new(0.15, 0.0008,
        [new(1, 1, 1), new(1.9, 0.5, 0.6), new(3.1, 0.35, 0.4), new(5.2, 0.15, 0.2)]);
    public static readonly Body Plastic = new(0.08, 0.0005,
        [new(1, 1, 1), new(1.5, 0.7, 0.8), new(2.4, 0.5, 0.5), new(3.7, 0.3, 0.3)]);
    public static readonly Body China = new(0.25, 0.0005,
        [new(1, 1, 1), new(1.7, 0.55, 0.7), new(2.9, 0.3, 0.5), new(4.1, 0.12, 0.3)]);
    public static readonly Body Glass = new(0.55, 0.0005, [new(1, 1, 1), new(2.3, 0.35, 0.55), new(4.25, 0.12, 0.3)]);
    public static readonly Body Tin = new(0.45, 0.0006,
        [new(1, 1, 1), new(1.34, 0.7, 0.8), new(2.1, 0.55, 0.7), new(2.83, 0.4, 0.5), new(3.9, 0.25, 0.4), new(5.4, 0.12, 0.25)]);

    public static readonly Body Bell = new(1.4, 0.0015,
        [new(1, 1, 1), new(2, 0.22, 0.6), new(3.01, 0.08, 0.35), new(5.4, 0.04, 0.12)]);
    public static readonly Body Marimba = new(0.7, 0.002, [new(1, 1, 1), new(4, 0.2, 0.25), new(9.2, 0.04, 0.08)]);
    public static readonly Body Kalimba = new(2.6, 0.003,
        [new(1, 1, 1), new(2, 0.2, 0.55), new(3, 0.07, 0.3), new(4, 0.1, 0.12), new(6.3, 0.05, 0.04)]);
    public static readonly Body Guitar = new(2.2, 0.005,
        [new(1, 1, 1), new(2, 0.5, 0.7), new(3, 0.25, 0.45), new(4, 0.1, 0.3), new(5, 0.07, 0.2), new(7, 0.03, 0.1)]);
    public static readonly Body Bass = new(3, 0.009, [new(1, 1, 1), new(2, 0.6, 0.65), new(3, 0.28, 0.4), new(4, 0.12, 0.25)]);

    /// <summary>The same body, damped or left to ring.</summary>
    public Body For(double seconds) => this with { Seconds = seconds };
}
