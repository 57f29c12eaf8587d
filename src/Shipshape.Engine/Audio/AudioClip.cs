namespace Shipshape.Engine;

/// <summary>A mono sound of a known length. Its samples are made once, by whichever thread prepares it first.</summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> render)
{
    public const int SampleRate = 44100;

    /// <summary>What a stored sample of 1 is: samples keep 16 bits, all a speaker plays and half the memory of floats.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lazy<short[]> samples = new(() => Store(render()));

    public string Name => name;

    /// <summary>Known without making the samples, so a game with no speaker still knows when a sound ends.</summary>
    public float Seconds => seconds;

    public bool IsPrepared => samples.IsValueCreated;

    /// <summary>The samples, between -<see cref="FullScale"/> and <see cref="FullScale"/>. The first call is slow: make it off the frame.</summary>
    public short[] Prepare() => samples.Value;

    private static short[] Store(float[] made)
    {
        var stored = new short[made.Length];
        for (int i = 0; i < made.Length; i++)
            stored[i] = (short)MathF.Round(Math.Clamp(made[i], -1, 1) * FullScale);
        return stored;
    }
}
