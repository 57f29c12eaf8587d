/*
 * Turns a note's name into its pitch by counting semitones from C0 and measuring the distance to
 * A4, which is 440 hertz.
 */
namespace Shipshape.Game.Sounds;

/// <summary>Note names, such as "A4", "Bb2" and "F#5".</summary>
public static class Note
{
    /// <summary>
    /// A letter's place in this text is its semitone above C, with the spaces standing for the
    /// black keys: C is 0, F is 5, B is 11.
    /// </summary>
    private const string Semitones = "C D EF G A B";
    private const int ConcertA = 4 * 12 + 9;

    public static double Hertz(string name)
    {
        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // The octave is the last character, a single digit. "Bb2" gives 24 + 11 - 1 = 34, which is
        // 23 below A4's 57, or about 116.5 hertz.
        var semitone = 12 * (name[^1] - '0') + Semitones.IndexOf(name[0]) + accidental;
        return 440 * Math.Pow(2, (semitone - ConcertA) / 12.0);
    }
}
