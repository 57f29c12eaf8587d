namespace Shipshape.Game;

/// <summary>The game's kinds of lettering. Vary one with <c>with</c>.</summary>
public static class Lettering
{
    public static readonly Color Ink = Color.Hex(0x5B3A2E);

    /// <summary>White in an ink outline, as large as its box allows: for titles, buttons and anything on colour.</summary>
    public static readonly TextStyle Outlined = new(Color.White) { Outline = Ink };

    /// <summary>Ink, as large as its box allows: for numbers and headings on cream.</summary>
    public static readonly TextStyle Heading = new(Ink);

    /// <summary>Sentences on cream.</summary>
    public static readonly TextStyle Body = new(Ink) { IsHeavy = false, MaxSize = 50 };

    /// <summary>Small print on cream.</summary>
    public static readonly TextStyle Note = new(Color.Hex(0x9A7658)) { IsHeavy = false, MaxSize = 38 };
}
