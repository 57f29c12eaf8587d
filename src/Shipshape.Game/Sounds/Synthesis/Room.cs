namespace Shipshape.Game.Sounds;

/// <summary>Reverberation: echoes between pairs of walls that soak up the treble, smeared until none stands out.</summary>
internal static class Room
{
    private const float Brightness = 0.45f;
    private const float Smear = 0.6f;

    // In samples, and prime, so that the echoes never fall together.
    private static readonly int[] WallDelays = [1031, 1213, 1399, 1607, 1811, 2003];
    private static readonly int[] SmearDelays = [401, 149];

    /// <summary>Adds the echoes in place. They fall by 60 dB in <paramref name="ringSeconds"/>.</summary>
    public static float[] Reverberate(float[] samples, double wet, double ringSeconds)
    {
        var echoes = new float[samples.Length];
        foreach (var delay in WallDelays)
            Bounce(samples, echoes, delay, (float)Math.Pow(0.001, delay / (ringSeconds * AudioClip.SampleRate)));
        foreach (var delay in SmearDelays)
            Diffuse(echoes, delay);
        var gain = (float)(wet / Math.Sqrt(WallDelays.Length));
        for (var i = 0; i < samples.Length; i++)
            samples[i] += gain * echoes[i];
        return samples;
    }

    private static void Bounce(float[] samples, float[] echoes, int delay, float feedback)
    {
        var line = new float[delay];
        var dulled = 0f;
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            dulled = (1 - Brightness) * dulled + Brightness * line[at];
            echoes[i] += dulled;
            line[at] = samples[i] + feedback * dulled + Synth.Whisper;
        }
    }

    private static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            var delayed = line[at];
            line[at] = samples[i] + Smear * delayed;
            samples[i] = delayed - Smear * line[at];
        }
    }
}
