namespace Shipshape.Game.Sounds;

/// <summary>A chord as the band plays it: two notes for the bass to step between, and three close together above.</summary>
internal sealed record Chord(double Root, double Answer, double[] Voices)
{
    private static readonly Dictionary<string, string> Voicings = new()
    {
        ["F"] = "F2 C3 A3 C4 F4",
        ["F7"] = "F2 A2 A3 C4 Eb4",
        ["F/A"] = "A2 F2 A3 C4 F4",
        ["F/C"] = "C3 A2 A3 C4 F4",
        ["Gm7"] = "G2 D3 Bb3 D4 F4",
        ["G7"] = "G2 B2 B3 D4 F4",
        ["Am7"] = "A2 E2 G3 C4 E4",
        ["Bb"] = "Bb2 F2 Bb3 D4 F4",
        ["Bbm"] = "Bb2 Db3 Bb3 Db4 F4",
        ["C"] = "C3 G2 G3 C4 E4",
        ["C7"] = "C3 G2 G3 Bb3 E4",
        ["Csus"] = "C3 G2 G3 Bb3 F4",
        ["Dm7"] = "D3 A2 A3 C4 F4",
    };

    public static Chord Named(string name)
    {
        var notes = Array.ConvertAll(Voicings[name].Split(' '), Note.Hertz);
        return new Chord(notes[0], notes[1], notes[2..]);
    }
}
