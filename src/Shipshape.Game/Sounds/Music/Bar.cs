namespace Shipshape.Game.Sounds;

/// <summary>One bar: a chord or two, and a melody in eighths, where "." holds the last note and "-" is a rest.</summary>
internal sealed record Bar(string Chords, string Melody)
{
    public Chord FirstChord => Chord.Named(Chords.Split(' ')[0]);

    public Chord LastChord => Chord.Named(Chords.Split(' ')[^1]);

    public IEnumerable<(int Eighth, int Eighths, double Hertz)> Notes()
    {
        var marks = Melody.Split(' ');
        foreach (var (eighth, mark) in marks.Index())
        {
            if (mark is not ("." or "-"))
                yield return (eighth, 1 + marks.Skip(eighth + 1).TakeWhile(next => next == ".").Count(), Note.Hertz(mark));
        }
    }
}
