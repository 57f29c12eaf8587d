using System.Runtime.InteropServices;
using System.Text;

namespace Shipshape.Engine;

/// <summary>
/// A mono sound of a known length. Its samples are made once, by whichever thread prepares it first, or read back from
/// the <see cref="Cache"/> where an earlier run of the same build kept them.
/// </summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> render)
{
    public const int SampleRate = 44100;

    /// <summary>What a stored sample of 1 is: samples keep 16 bits, all a speaker plays and half the memory of floats.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lazy<short[]> samples = new(() => Kept(name, seconds, render));

    /// <summary>Where made samples are kept between runs; with none, each run makes the sounds it plays.</summary>
    public static CacheFolder? Cache { get; set; }

    public string Name => name;

    /// <summary>Known without making the samples, so a game with no speaker still knows when a sound ends.</summary>
    public float Seconds => seconds;

    public bool IsPrepared => samples.IsValueCreated;

    /// <summary>The samples, between -<see cref="FullScale"/> and <see cref="FullScale"/>. The first call is slow: make it off the frame.</summary>
    public short[] Prepare() => samples.Value;

    /// <summary>The samples as kept for this sound and the code that makes and stores it, or made now and kept.</summary>
    private static short[] Kept(string name, float seconds, Func<float[]> render)
    {
        if (Cache is not { } cache)
            return Store(render());
        string file = name + ".sound";
        var key = CacheFolder.KeyOf(Encoding.UTF8.GetBytes(
            $"{name}|{seconds}|{render.Method.Module.ModuleVersionId}|{typeof(AudioClip).Module.ModuleVersionId}"));
        if (cache.Read(file, key) is { Length: > 0 and var length } bytes && length % sizeof(short) == 0)
            return MemoryMarshal.Cast<byte, short>(bytes).ToArray();
        var made = Store(render());
        cache.Write(file, key, MemoryMarshal.AsBytes(made.AsSpan()));
        return made;
    }

    private static short[] Store(float[] made)
    {
        var stored = new short[made.Length];
        for (int i = 0; i < made.Length; i++)
            stored[i] = (short)MathF.Round(Math.Clamp(made[i], -1, 1) * FullScale);
        return stored;
    }
}
