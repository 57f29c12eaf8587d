namespace Shipshape.Game.Sounds;

/// <summary>The sources that sounds are built from. Each recipe gets its own, seeded, so it always sounds the same.</summary>
public sealed class Synth(double clipSeconds, int seed)
{
    /// <summary>Far below hearing. It keeps a dying echo out of the tiny numbers that processors are slow with.</summary>
    internal const float Whisper = 1e-15f;

    private const int Rate = AudioClip.SampleRate;
    private const int CurveStep = 32;
    private const int WaveLength = 1024;
    private const double HighestHertz = 12000;
    private const double RingDecay = 7;
    private const double NoiseTailSeconds = 0.02;

    private uint noise = (uint)(seed + 1) * 2654435761u;

    /// <summary>The length of the clip being made.</summary>
    public double Seconds => clipSeconds;

    public double Between(double low, double high) => double.Lerp(low, high, (NextNoise() + 1) / 2);

    /// <summary>A random pitch, as likely in one octave as in another.</summary>
    public double Pitch(double low, double high) => low * Math.Pow(high / low, Between(0, 1));

    /// <summary>A curve that strays about 1 at random, some times a second, and ends where it began.</summary>
    public Curve Wander(double perSecond, double depth)
    {
        var values = new double[Math.Max(3, (int)(perSecond * Seconds))];
        foreach (ref var value in values.AsSpan())
            value = 1 + depth * NextNoise();
        values[^1] = values[0];
        return Curve.Glide(values);
    }

    /// <summary>Noise about a frequency: breath when its sharpness is under 1, nearly a whistle at 10.</summary>
    public Sound Noise(double seconds, Curve hertz, Curve level, double sharpness = 1)
    {
        var length = Sound.SamplesIn(seconds);
        var samples = new float[length + Sound.SamplesIn(NoiseTailSeconds)];
        Filter band = new(), soften = new();
        var gain = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % CurveStep == 0 && i < length)
            {
                var progress = (double)i / length;
                var centre = hertz[progress];
                band.Tune(centre, sharpness);
                soften.Tune(Math.Min(2.5 * centre, 0.75 * HighestHertz), sharpness: 0.6);
                // A narrow or low band lets less through; this evens them out.
                gain = (float)(level[progress] * 0.28 * Math.Sqrt(Rate / (centre * sharpness)));
            }
            samples[i] = soften.Low(band.Band(i < length ? gain * NextNoise() : 0));
        }
        return new Sound(samples);
    }

    /// <summary>A pitched sound, with the given levels for its second, third and further harmonics.</summary>
    public Sound Tone(double seconds, Curve hertz, Curve level, params double[] harmonics)
    {
        var wave = harmonics.Length == 0 ? Sine : Wave(harmonics);
        var samples = new float[Sound.SamplesIn(seconds)];
        double phase = 0, gain = level[0];
        for (var start = 0; start < samples.Length; start += CurveStep)
        {
            var end = Math.Min(start + CurveStep, samples.Length);
            var step = hertz[(start + end) / 2.0 / samples.Length] * WaveLength / Rate;
            var gainStep = (level[(double)end / samples.Length] - gain) / (end - start);
            for (var i = start; i < end; i++, phase += step, gain += gainStep)
            {
                var index = (int)phase;
                var (here, next) = (wave[index % WaveLength], wave[(index + 1) % WaveLength]);
                samples[i] = (float)(gain * (here + (next - here) * (phase - index)));
            }
        }
        return new Sound(samples);
    }

    /// <summary>A body struck once.</summary>
    public Sound Strike(Body body, double hertz)
    {
        var samples = new float[Sound.SamplesIn(body.Seconds)];
        foreach (var overtone in body.Overtones)
        {
            if (hertz * overtone.Pitch > HighestHertz)
                continue;
            // A dying sine is its last two samples, weighted.
            var length = (int)(samples.Length * overtone.Life);
            var (angle, keep) = (Math.Tau * hertz * overtone.Pitch / Rate, Math.Exp(-RingDecay / length));
            var (weightOfLast, weightOfEarlier) = (2 * keep * Math.Cos(angle), keep * keep);
            double earlier = 0, last = 0.6 * overtone.Level * Math.Sin(angle);
            for (var i = 1; i < length; i++)
            {
                samples[i] += (float)last;
                (earlier, last) = (last, weightOfLast * last - weightOfEarlier * earlier);
            }
        }
        var attack = Math.Min(Sound.SamplesIn(body.AttackSeconds), samples.Length);
        for (var i = 0; i < attack; i++)
            samples[i] *= (float)i / attack;
        return new Sound(samples);
    }

    /// <summary>A throat and a mouth: the harmonics of a pitch, strongest near the mouth's two resonances.</summary>
    public Sound Voice(double seconds, Curve hertz, Curve jaw, Curve tongue, Curve level)
    {
        const int Harmonics = 10;
        return Sound.Mix(Enumerable.Range(1, Harmonics).Select(harmonic => Tone(seconds, hertz * harmonic, level * new Curve(x =>
        {
            var pitch = hertz[x] * harmonic;
            return (0.06 + Resonance(pitch, jaw[x]) + 0.7 * Resonance(pitch, tongue[x])) / harmonic;
        }))));

        static double Resonance(double pitch, double centre) => 1 / (1 + Math.Pow((pitch - centre) / (0.22 * centre), 2));
    }

    /// <summary>Small sounds at random moments, most of them faint. The curve thins them out and quietens them.</summary>
    public Sound Scatter(double perSecond, Curve amount, Func<double, Sound> makeAtProgress, double? seconds = null)
    {
        var span = seconds ?? Seconds;
        var count = (int)(perSecond * span);
        var grains = new List<Sound>(count);
        for (var i = 0; i < count; i++)
        {
            // Each strays far enough from its turn that no beat is heard, yet no long gap opens.
            var progress = (i + Between(0, 3)) % count / count;
            var strength = Math.Sqrt(Math.Max(0, amount[progress]));
            if (Between(0, 1) < strength)
                grains.Add(strength * Pitch(0.15, 1) * makeAtProgress(progress).At(progress * span));
        }
        return Sound.Mix(grains);
    }

    private static float[] Sine { get; } = Wave([]);

    private static float[] Wave(double[] harmonics)
    {
        var wave = new float[WaveLength];
        for (var i = 0; i < WaveLength; i++)
        {
            var angle = Math.Tau * i / WaveLength;
            var sum = Math.Sin(angle);
            for (var index = 0; index < harmonics.Length; index++)
                sum += harmonics[index] * Math.Sin((index + 2) * angle);
            wave[i] = (float)(0.5 * sum);
        }
        return wave;
    }

    private float NextNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (float)int.MaxValue;
    }
}
