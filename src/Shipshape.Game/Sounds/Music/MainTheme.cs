/*
 * Builds the main tune as one loop of sound. Play lays the sections of Form end to end as pairs of
 * section and bar, and renders them in two passes: PlayBar layers melody, guitar, pad and shaker,
 * while Bass makes the low line by itself. Both passes use one Band, so notes made for one bar are
 * reused in later ones. Time turns eighths into seconds for the parts that follow the lilt, and
 * each section brings its own lead instrument and shaker level.
 */
namespace Shipshape.Game.Sounds;

/// <summary>The game's tune: an easy stroll for kalimba, guitar and bass, with a flute in the middle.</summary>
internal static class MainTheme
{
    /// <summary>
    /// At 96 beats a minute a beat lasts 0.625 seconds, and so a bar of four lasts 2.5.
    /// </summary>
    private const double Beat = 60.0 / 96;
    private const double BarSeconds = 4 * Beat;
    /// <summary>
    /// Seconds relies on this while Play counts the real bars, so each section has to hold exactly
    /// eight, or the loop's length and its music part ways.
    /// </summary>
    private const int BarsInSection = 8;

    /// <summary>How far into the beat its second eighth falls: a little late, for a lilt.</summary>
    private const double Lilt = 0.58;

    /// <summary>
    /// Three bars that both Question and Answer begin with. Static fields are set in the order they
    /// are written, so this has to stay above those two, and all the phrases above Form.
    /// </summary>
    private static readonly Bar[] Opening =
    [
        new("F", "A4 . C5 . G5 . F5 ."),
        new("Am7", "E5 . . D5 C5 . . ."),
        new("Bb", "Bb4 . D5 . A5 . G5 F5"),
    ];

    /// <summary>
    /// A melody has eight marks to a bar, one for each eighth, and its chord names must be among
    /// the voicings in Chord. In the last bar C5 is held for two eighths and the rests leave a
    /// breath before the answer.
    /// </summary>
    private static readonly Bar[] Question =
    [
        .. Opening,
        new("F/A", "C5 . . . . . A4 C5"),
        new("Gm7", "D5 . . F5 D5 . Bb4 ."),
        new("Dm7", "C5 . . D5 A4 . F4 ."),
        new("Gm7", "G4 . A4 Bb4 D5 . F5 ."),
        new("C", "E5 . D5 . C5 . - -"),
    ];

    private static readonly Bar[] Answer =
    [
        .. Opening,
        new("F7", "C5 . . . Eb5 . D5 C5"),
        new("Bb", "D5 . . F5 Bb5 . A5 G5"),
        new("Bbm", "F5 . . . Db5 . Bb4 ."),
        new("F/C C7", "A4 . C5 . G4 . A4 G4"),
        new("F", "F4 . . . . . - -"),
    ];

    private static readonly Bar[] Bridge =
    [
        new("Bb", "- F5 G5 A5 . . F5 ."),
        new("C", "G5 . . E5 C5 . . ."),
        new("Am7", "- E5 F5 G5 . . E5 ."),
        new("Dm7", "F5 . . D5 A4 . . ."),
        new("Gm7", "- Bb4 D5 F5 A5 . G5 F5"),
        new("Am7 Dm7", "E5 . G5 . F5 . D5 ."),
        new("G7", "B4 . D5 . G5 . F5 ."),
        new("Csus C7", "F5 . . . E5 . - -"),
    ];

    /// <summary>
    /// The order of play. A Shaker of 0 silences the shaker, as the value multiplies its whole
    /// part.
    /// </summary>
    private static readonly Section[] Form =
    [
        new(Question, Kalimba, Shaker: 0),
        new(Answer, Kalimba, Shaker: 0.03),
        new(Bridge, Flute, Shaker: 0.02),
        new(Answer, KalimbaAndBells, Shaker: 0.035),
    ];

    /// <summary>Which voice of the chord the guitar picks on which eighth.</summary>
    private static readonly (int Eighth, int Voice)[] Picking = [(1, 0), (2, 1), (3, 2), (5, 0), (6, 2), (7, 1)];

    /// <summary>
    /// Takes the written length as well as the pitch: the flute holds a note that long, while the
    /// kalimba only chooses its touch by it.
    /// </summary>
    private delegate Sound Lead(Band band, double hertz, double seconds);

    /// <summary>
    /// Four sections of eight bars at 2.5 seconds make 80 seconds. The recipe loops at this point,
    /// and what still rings then is heard over the start.
    /// </summary>
    public static double Seconds => Form.Length * BarsInSection * BarSeconds;

    public static Sound Play(Synth synth)
    {
        var band = new Band(synth);
        var bars = Form.SelectMany(section => section.Bars, (section, bar) => (Section: section, Bar: bar)).ToArray();
        var above = Sound.Repeat(bars.Length, BarSeconds, index => PlayBar(band, bars[index].Section, bars[index].Bar));
        var bass = Sound.Repeat(bars.Length, BarSeconds, index => Bass(band, bars[index].Bar));
        // The bass stays out of the room, where it would boom.
        return above.InRoom(0.2, ringSeconds: 1.6) + 0.62 * bass;
    }

    private static Sound PlayBar(Band band, Section section, Bar bar)
    {
        var (first, last) = (bar.FirstChord, bar.LastChord);
        // A note lasts from its own lilted start to that of the next, so lengths differ: one
        // eighth on the beat lasts 0.3625 seconds, one off the beat 0.2625.
        var melody = bar.Notes().Select(note =>
            section.Lead(band, note.Hertz, Time(note.Eighth + note.Eighths) - Time(note.Eighth)).At(Time(note.Eighth)));
        // The first half of the bar takes its voices from the first chord and the second half from
        // the last. With a single chord these are the same.
        var guitar = Picking.Select(pick =>
            band.Pluck(Body.Guitar, (pick.Eighth < 4 ? first : last).Voices[pick.Voice]).At(Time(pick.Eighth)));
        var pad = IsSplit(bar) ? band.Pad(first, 2 * Beat) + band.Pad(last, 2 * Beat).At(2 * Beat) : band.Pad(first, BarSeconds);
        // Eighths 2 and 6, which are beats two and four, get the full stroke and the others less
        // than half of it.
        var shaker = Enumerable.Range(0, 8).Select(eighth => (eighth % 4 == 2 ? 1 : 0.45) * band.Shaker().At(Time(eighth)));
        return Sound.Mix(melody) + 0.38 * Sound.Mix(guitar) + 0.06 * pad + section.Shaker * Sound.Mix(shaker);
    }

    private static Sound Bass(Band band, Bar bar)
    {
        // Beat three takes the root of the second chord if there is one, else the chord's other
        // bass note. "F/C C7" goes from C3 to C3, "F" from F2 to C3.
        var second = IsSplit(bar) ? bar.LastChord.Root : bar.FirstChord.Answer;
        return band.Pluck(Body.Bass, bar.FirstChord.Root)
            + 0.45 * band.Pluck(Body.Bass.For(0.8), bar.FirstChord.Root).At(Time(3))
            + 0.8 * band.Pluck(Body.Bass, second).At(Time(4));
    }

    /// <summary>
    /// Notes shorter than a beat are struck a little softer and with a shorter ring, so that quick
    /// runs do not blur.
    /// </summary>
    private static Sound Kalimba(Band band, double hertz, double seconds) =>
        seconds < Beat ? 0.75 * band.Pluck(Body.Kalimba.For(1.4), hertz) : 0.9 * band.Pluck(Body.Kalimba, hertz);

    private static Sound KalimbaAndBells(Band band, double hertz, double seconds) =>
        0.9 * Kalimba(band, hertz, seconds) + 0.25 * band.Pluck(Body.Bell, 2 * hertz);

    private static Sound Flute(Band band, double hertz, double seconds) => 0.5 * band.Flute(hertz, seconds);

    private static bool IsSplit(Bar bar) => bar.Chords.Contains(' ');

    /// <summary>
    /// Whole beats come from the integer division, and an odd eighth adds the lilt. Eighth 3 gives
    /// (1 + 0.58) * 0.625 = 0.9875 seconds, eighth 4 gives 1.25.
    /// </summary>
    private static double Time(int eighth) => (eighth / 2 + eighth % 2 * Lilt) * Beat;

    private sealed record Section(Bar[] Bars, Lead Lead, double Shaker);
}
