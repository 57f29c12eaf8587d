namespace Shipshape.Game.Sounds;

/// <summary>The last steps for every clip, done in place: clean ends and a set loudness.</summary>
public static class Mastering
{
    public const double EffectLoudness = -22;
    public const double MusicLoudness = -26;

    /// <summary>A sound that goes on seems louder than a brief one, so this comes across as the same loudness.</summary>
    public const double LoopLoudness = EffectLoudness - 1.5;

    /// <summary>Leaves room for a few sounds at once.</summary>
    private const float HighestPeak = 0.7f;
    private const double FadeInSeconds = 0.0005;
    private const double FadeOutSeconds = 0.03;
    private const double LatestStartSeconds = 0.01;

    // The ear sums up a fifth of a second, barely hears rumble, and is keenest on the treble.
    private const double MomentSeconds = 0.2;
    private const double RumbleHertz = 70;
    private const double TrebleHertz = 1500;
    private const double TrebleBoost = 0.7;

    public static float[] FadeEnds(float[] samples)
    {
        var (rise, fall) = (Sound.SamplesIn(FadeInSeconds), Sound.SamplesIn(FadeOutSeconds));
        for (var i = 0; i < rise; i++)
            samples[i] *= (float)i / rise;
        for (var i = 0; i < fall; i++)
            samples[^(i + 1)] *= (float)i / fall;
        return samples;
    }

    /// <summary>Turns a loop on to its quietest early sample, so that it also starts without a click.</summary>
    public static float[] CloseLoop(float[] samples)
    {
        var start = 0;
        for (var i = 1; i < Sound.SamplesIn(LatestStartSeconds); i++)
            start = Math.Abs(samples[i]) < Math.Abs(samples[start]) ? i : start;
        var head = samples[..start];
        samples.AsSpan(start).CopyTo(samples);
        head.CopyTo(samples, samples.Length - start);
        return samples;
    }

    public static float[] SetLoudness(float[] samples, double decibels)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        var gain = Math.Min((float)Math.Pow(10, (decibels - Loudness(samples)) / 20), HighestPeak / peak);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
        return samples;
    }

    /// <summary>How loud the loudest moment seems, in decibels below full scale.</summary>
    private static double Loudness(float[] samples)
    {
        var moment = new double[Sound.SamplesIn(MomentSeconds)];
        double rumble = 0, dull = 0, energy = 0, most = 0;
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == moment.Length ? 0 : at + 1)
        {
            var sample = samples[i] + Synth.Whisper;
            rumble += (sample - rumble) * (Math.Tau * RumbleHertz / AudioClip.SampleRate);
            dull += (sample - dull) * (Math.Tau * TrebleHertz / AudioClip.SampleRate);
            var heard = sample - rumble + TrebleBoost * (sample - dull);
            energy += heard * heard - moment[at];
            moment[at] = heard * heard;
            most = Math.Max(most, energy);
        }
        return 10 * Math.Log10(most / moment.Length);
    }
}
