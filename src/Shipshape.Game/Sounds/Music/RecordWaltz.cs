/*
 * Renders one written waltz in two states. Mended and Broken both go through Play, which differs
 * only in its beat and in a function that may retune each melody note. Broken then dulls and warps
 * the finished tune and lays crackle, hiss and scratches over it. The two lengths are worked out
 * from the same bars and beats, so they stay in step with the music when bars are added.
 */
namespace Shipshape.Game.Sounds;

/// <summary>The waltz on the old record player, before and after it is mended.</summary>
internal static class RecordWaltz
{
    private const double MendedBeat = 60.0 / 144;
    private const double BrokenBeat = 60.0 / 120;

    /// <summary>
    /// Three beats to a bar, so six marks each. The bars need not be told apart by chord, as Play
    /// looks for repeats itself.
    /// </summary>
    private static readonly Bar[] Bars =
    [
        new("F", "C5 . F5 . A5 ."),
        new("F", "C6 . . D6 A5 ."),
        new("Gm7", "Bb5 . A5 . G5 ."),
        new("C7", "E5 . . . . ."),
        new("Gm7", "D5 . F5 . G5 ."),
        new("C7", "Bb5 . . C6 G5 ."),
        new("F", "A5 . G5 . F5 ."),
        new("F", "C5 . . . . ."),
        new("F", "C5 . F5 . A5 ."),
        new("F7", "C6 . . . A5 C6"),
        new("Bb", "D6 . C6 . Bb5 ."),
        new("Gm7", "G5 . . . A5 Bb5"),
        new("F/C", "C6 . A5 . F5 ."),
        new("C7", "G5 . . A5 G5 E5"),
        new("F", "F5 . A5 . C5 ."),
        new("F", "F5 . . . - -"),
    ];

    /// <summary>
    /// Sixteen bars of three beats come to 20 seconds here, and to 24 at the broken record's slower
    /// beat.
    /// </summary>
    public static double MendedSeconds => Bars.Length * 3 * MendedBeat;

    public static double BrokenSeconds => Bars.Length * 3 * BrokenBeat;

    public static Sound Mended(Synth s) => Play(new Band(s), MendedBeat, hertz => hertz).InRoom(0.18, ringSeconds: 1.2);

    /// <summary>Slow, dull and seasick, with sour notes, dust in the groove and a scratch that comes round every bar.</summary>
    public static Sound Broken(Synth s)
    {
        // About 0.8 of a semitone flat: too far off to pass as a wobble, too near to be another
        // note.
        const double Sour = 0.955;
        // Each melody note has one chance in four of going sour. Chords and bass are not retuned,
        // so a sour note grates against them.
        var tune = Play(new Band(s), BrokenBeat, hertz => s.Between(0, 1) < 0.25 ? Sour * hertz : hertz);
        // One full swing for each bar. The count is whole, so the wobble is back at zero where the
        // loop closes.
        var wobble = new Curve(x => 0.009 * Math.Sin(Math.Tau * Bars.Length * x));
        return tune.Muffled(1300).Warped(s.Seconds, wobble)
            + 0.6 * s.Crackle(28, 900, 4000) + 0.025 * s.Rush(2200)
            + 0.35 * Sound.Repeat(Bars.Length, 3 * BrokenBeat, _ => s.Crunch(0.05, 1400).At(2.5 * BrokenBeat));
    }

    private static Sound Play(Band band, double beat, Func<double, double> tuning) => Sound.Repeat(Bars.Length, 3 * beat, index =>
    {
        var chord = Bars[index].FirstChord;
        // When a chord is held for a second bar, the bass moves to its other note instead of
        // repeating the root. The first bar has none before it and takes the root.
        var isRepeated = index > 0 && Bars[index - 1].Chords == Bars[index].Chords;
        var melody = Bars[index].Notes().Select(note =>
        {
            // Tuned once for both instruments, so the bell and the flute an octave below it go
            // sour together.
            var hertz = tuning(note.Hertz);
            var doubled = band.Pluck(Body.Bell, hertz) + 0.25 * band.Flute(hertz / 2, note.Eighths * beat / 2);
            return doubled.At(note.Eighth * beat / 2);
        });
        // The voices start 12 milliseconds apart, like a thumb drawn over strings. The strum falls
        // on beats two and three, after the bass on one.
        var strum = Sound.Repeat(chord.Voices.Length, 0.012, voice => band.Pluck(Body.Guitar.For(0.8), chord.Voices[voice]));
        return Sound.Mix(melody) + 0.55 * band.Pluck(Body.Bass.For(1.8), isRepeated ? chord.Answer : chord.Root)
            + 0.3 * strum.At(beat) + 0.22 * strum.At(2 * beat);
    });
}
