namespace Shipshape.Engine;

/// <summary>Adds up the sounds that are playing. The game's thread starts them; the audio device's thread calls <see cref="Mix"/>.</summary>
public sealed class Mixer
{
    /// <summary>Below this level the sum passes unchanged; above it, it is rounded off instead of clipping.</summary>
    private const float Knee = 0.8f;

    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();

    /// <summary>Fills a buffer of mono samples.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
                if (!voices[i].AddTo(buffer))
                    voices.RemoveAt(i);
        }
        foreach (ref float sample in buffer)
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
    }

    internal void Add(Voice voice)
    {
        if (!voice.Clip.IsPrepared)
            Task.Run(voice.Clip.Prepare);
        lock (gate)
            voices.Add(voice);
    }
}

/// <summary>One playing of a clip. Stopping, pausing and muting fade over a few milliseconds, so nothing clicks.</summary>
internal sealed class Voice(AudioClip clip, bool loops)
{
    private const float FadePerSample = 1 / (0.012f * AudioClip.SampleRate);

    public volatile bool IsStopped, IsPaused, IsMuted;

    private int position;
    private float? gain;

    public AudioClip Clip => clip;
    public bool Loops => loops;

    /// <summary>Adds its next samples, and answers whether it has more.</summary>
    public bool AddTo(Span<float> buffer)
    {
        if (!clip.IsPrepared)
            return !IsStopped;
        short[] samples = clip.Prepare();
        bool isHalting = IsStopped || IsPaused;
        float wanted = isHalting || IsMuted ? 0 : 1;
        // A loop is cut from the middle of a steady sound, so it alone needs fading in.
        float level = gain ?? (loops ? 0 : wanted);
        for (int i = 0; i < buffer.Length && position < samples.Length && !(isHalting && level == 0); i++)
        {
            level += Math.Clamp(wanted - level, -FadePerSample, FadePerSample);
            buffer[i] += samples[position++] * (level / AudioClip.FullScale);
            if (loops && position == samples.Length)
                position = 0;
        }
        gain = level;
        return position < samples.Length && !(IsStopped && level == 0);
    }
}
