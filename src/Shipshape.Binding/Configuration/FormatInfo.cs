using System.Globalization;

namespace Zuv.Wirrow.Configuration;

/// <summary>A colour of 8 bits a channel.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    /// <summary>The colour as six upper-case hexadecimal digits, without its opacity.</summary>
    public string Hex => $"{R:X2}{G:X2}{B:X2}";

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParseHtml(string? text, out Color32 color)
    {
        color = default;
        if (text is null || text.Length < 2 || text[0] != '#')
            return false;
        string digits = text[1..];
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        if (digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
            return false;
        if (digits.Length == 6)
            value = value << 8 | 0xFF;
        color = new((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
        return true;
    }
}

/// <summary>One style of the binding's log texts: a colour, bold and italic, and the text form it is stored in.</summary>
public record struct FormatInfo
{
    private Color32 _color;
    private bool _bold;
    private bool _italic;
    private bool _colorEnabled;

    public FormatInfo(Color32 color, bool bold, bool italic, bool colorEnabled)
    {
        (_color, _bold, _italic, _colorEnabled) = (color, bold, italic, colorEnabled);
        UpdateSerializedValue();
    }

    /// <summary>A style without colour.</summary>
    public FormatInfo(bool bold, bool italic)
        : this(new Color32(255, 255, 255, 255), bold, italic, colorEnabled: false) { }

    public Color32 Color { readonly get => _color; set { _color = value; UpdateSerializedValue(); } }
    public bool Bold { readonly get => _bold; set { _bold = value; UpdateSerializedValue(); } }
    public bool Italic { readonly get => _italic; set { _italic = value; UpdateSerializedValue(); } }
    public bool ColorEnabled { readonly get => _colorEnabled; set { _colorEnabled = value; UpdateSerializedValue(); } }

    /// <summary>Colour switch, colour and flags, as in 1;FF6666;00.</summary>
    public string? SerializedValue { readonly get; private set; }

    public void UpdateSerializedValue() =>
        SerializedValue = $"{Flag(_colorEnabled)};{_color.Hex};{Flag(_bold)}{Flag(_italic)}";

    public static bool TryParse(string? text, out FormatInfo style)
    {
        style = default;
        if (string.IsNullOrEmpty(text))
            return false;
        string[] parts = text.Split(';');
        if (parts.Length != 3 || !Color32.TryParseHtml("#" + parts[1], out var color) || parts[2].Length != 2)
            return false;
        style = new FormatInfo(color, parts[2][0] == '1', parts[2][1] == '1', parts[0] == "1");
        return true;
    }

    public readonly bool Equals(FormatInfo other) => SerializedValue == other.SerializedValue;

    public override readonly int GetHashCode() => SerializedValue?.GetHashCode(StringComparison.Ordinal) ?? 0;

    private static char Flag(bool on) => on ? '1' : '0';
}
