namespace Shipshape.Game.Sounds;

/// <summary>A pitch or a level, from the start of a sound (0) to its end (1). A number is a flat curve.</summary>
public readonly struct Curve(Func<double, double> valueAt)
{
    public double this[double progress] => valueAt(progress);

    /// <summary>Swells from nothing and sinks back.</summary>
    public static Curve Arch => new(x => Math.Sin(Math.PI * x));

    /// <summary>Is there almost at once, and dies away.</summary>
    public static Curve Hit => new(x => Math.Min(1, x * 25) * Math.Pow(1 - x, 3));

    /// <summary>Holds at 1 between a rise and a fall, each given as a share of the whole.</summary>
    public static Curve Hold(double rise, double fall) => new(x => Ease(x / rise) * Ease((1 - x) / fall));

    /// <summary>Passes smoothly through evenly spaced values.</summary>
    public static Curve Glide(params double[] values) => new(x =>
    {
        var place = x * (values.Length - 1);
        var index = Math.Min((int)place, values.Length - 2);
        return double.Lerp(values[index], values[index + 1], Ease(place - index));
    });

    /// <summary>Sways about 1, a whole number of times so that it loops.</summary>
    public static Curve Sway(int times, double depth) => new(x => 1 + depth * Math.Sin(Math.Tau * times * x));

    /// <summary>The speed of a hand going to and fro: never quite still, and weaker on the way back.</summary>
    public static Curve Strokes(int count) =>
        new(x => 0.22 + Math.Pow(Math.Sin(Math.PI * count * x), 2) * ((int)(count * x) % 2 == 0 ? 0.78 : 0.55));

    public static implicit operator Curve(double value) => new(_ => value);

    public static Curve operator *(Curve a, Curve b) => new(x => a[x] * b[x]);

    public static Curve operator +(Curve a, Curve b) => new(x => a[x] + b[x]);

    private static double Ease(double x) => x >= 1 ? 1 : x * x * (3 - 2 * x);
}
