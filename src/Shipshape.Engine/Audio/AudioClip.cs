namespace Shipshape.Engine;

/// <summary>A mono sound of a known length. Its samples are made once, by whichever thread prepares it first.</summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(render);

    public string Name => name;

    /// <summary>Known without making the samples, so a game with no speaker still knows when a sound ends.</summary>
    public float Seconds => seconds;

    public bool IsPrepared => samples.IsValueCreated;

    /// <summary>The samples, between -1 and 1. The first call is slow: make it off the frame.</summary>
    public float[] Prepare() => samples.Value;
}
