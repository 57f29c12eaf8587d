namespace Shipshape.Game.Sounds;

/// <summary>Layers of samples on a timeline. Adding, scaling and delaying copy no samples, so recipes do them freely.</summary>
public sealed class Sound
{
    private const double FilterTailSeconds = 0.02;

    private readonly Layer[] layers;

    public Sound(float[] samples) => layers = [new Layer(samples, 0, 1)];

    private Sound(IEnumerable<Layer> layers) => this.layers = [.. layers];

    private int Length => layers.Max(layer => layer.Start + layer.Samples.Length);

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * AudioClip.SampleRate);

    public static Sound Mix(IEnumerable<Sound> sounds) => new(sounds.SelectMany(sound => sound.layers));

    /// <summary>One sound after another, at even intervals. Each is made afresh, so no two need be alike.</summary>
    public static Sound Repeat(int count, double interval, Func<int, Sound> make) =>
        Mix(Enumerable.Range(0, count).Select(index => make(index).At(index * interval)));

    public static Sound operator +(Sound a, Sound b) => Mix([a, b]);

    public static Sound operator *(double gain, Sound sound) =>
        new(sound.layers.Select(layer => layer with { Gain = layer.Gain * (float)gain }));

    /// <summary>The same sound, later.</summary>
    public Sound At(double seconds) => new(layers.Select(layer => layer with { Start = layer.Start + SamplesIn(seconds) }));

    /// <summary>With the echoes of a small, soft room.</summary>
    public Sound InRoom(double wet, double ringSeconds = 0.6) =>
        new(Room.Reverberate(Flatten(Length + SamplesIn(ringSeconds), wrap: false), wet, ringSeconds));

    /// <summary>As if through a wall: without what lies above a frequency.</summary>
    public Sound Muffled(double hertz)
    {
        var samples = Flatten(Length + SamplesIn(FilterTailSeconds), wrap: false);
        var filter = new Filter();
        filter.Tune(hertz, sharpness: 0.7);
        foreach (ref var sample in samples.AsSpan())
            sample = filter.Low(sample);
        return new Sound(samples);
    }

    /// <summary>A loop played at an unsteady speed: the curve says how many seconds it has run ahead.</summary>
    public Sound Warped(double seconds, Curve ahead)
    {
        var source = Wrap(seconds);
        var samples = new float[source.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var place = source.Length + i + ahead[(double)i / samples.Length] * AudioClip.SampleRate;
            var index = (int)place;
            samples[i] = float.Lerp(source[index % source.Length], source[(index + 1) % source.Length], (float)(place - index));
        }
        return new Sound(samples);
    }

    /// <summary>The samples of its first seconds.</summary>
    public float[] Cut(double seconds) => Flatten(SamplesIn(seconds), wrap: false);

    /// <summary>The samples of one turn of a loop, with whatever lies past the end brought round to the start.</summary>
    public float[] Wrap(double seconds) => Flatten(SamplesIn(seconds), wrap: true);

    private float[] Flatten(int length, bool wrap)
    {
        var mix = new float[length];
        foreach (var (samples, start, gain) in layers)
        {
            for (var done = 0; done < samples.Length && (wrap || start + done < length);)
            {
                var at = (start + done) % length;
                var count = Math.Min(samples.Length - done, length - at);
                for (var i = 0; i < count; i++)
                    mix[at + i] += gain * samples[done + i];
                done += count;
            }
        }
        return mix;
    }

    private readonly record struct Layer(float[] Samples, int Start, float Gain);
}
