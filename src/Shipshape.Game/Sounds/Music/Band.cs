using static Shipshape.Game.Sounds.Curve;

namespace Shipshape.Game.Sounds;

/// <summary>The players of a tune. A note is made once, however often it is played.</summary>
internal sealed class Band(Synth synth)
{
    private readonly Dictionary<(object Instrument, double Hertz, double Seconds), Sound> notes = [];

    /// <summary>A plucked or struck note, never twice with quite the same touch.</summary>
    public Sound Pluck(Body body, double hertz) =>
        synth.Between(0.85, 1) * Remember((body, hertz, body.Seconds), () => synth.Strike(body, hertz));

    public Sound Flute(double hertz, double seconds) => Remember((nameof(Flute), hertz, seconds), () =>
    {
        var length = seconds + 0.1;
        var breath = Hold(0.06 / length, 0.18 / length) * Glide(1, 0.7);
        var vibrato = new Curve(x => 1 + 0.005 * x * Math.Sin(Math.Tau * 5 * length * x));
        return synth.Tone(length, hertz * vibrato, breath, 0.16, 0.07, 0.02) + 0.03 * synth.Noise(length, 2 * hertz, breath, 3);
    });

    /// <summary>A chord held softly behind everything else. It swells in as the last one fades.</summary>
    public Sound Pad(Chord chord, double seconds) => Sound.Mix(chord.Voices.Select(hertz =>
        Remember((nameof(Pad), hertz, seconds), () => synth.Tone(seconds + 0.25, hertz, Hold(0.25, 0.3), 0.25, 0.08))));

    public Sound Shaker() => synth.Noise(0.09, 5200, Hold(0.25, 0.75), sharpness: 1.5);

    private Sound Remember((object, double, double) note, Func<Sound> make) =>
        notes.TryGetValue(note, out var sound) ? sound : notes[note] = make();
}
