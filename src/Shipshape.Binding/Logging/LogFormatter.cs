/*
 * Assembles log text in a pooled buffer, adding style tags where the style changes. The calls run
 * Make, the Append methods, Build, then Dispose, which empties the buffer and returns the instance
 * to the pool. Append compares the wanted style with the record of open tags, and AppendLine and
 * Build close whatever is open, so no tag runs past its line.
 */
using System.Text;
using Zuv.Wirrow.Configuration;

namespace Zuv.Wirrow.Internals;

/// <summary>
/// Builds a log text in styles, as rich-text tags, or as plain text while formatting is off. Take one with
/// <see cref="Make"/> and dispose it when the text is built.
/// </summary>
public sealed class LogFormatter : IDisposable
{
    private static readonly Stack<LogFormatter> Pool = new();

    private readonly StringBuilder _buffer = new();
    /// <summary>
    /// This and the next two fields record which tags are open at the end of _buffer. They have to
    /// change together with the text, or tags would be closed twice or left open.
    /// </summary>
    private bool _bold;
    private bool _italic;
    private Color32? _color;
    private FormatInfo _default;
    private bool _disposed;
    private bool _enabled;
    private FormatInfo _message;
    private FormatInfo _name;
    private FormatInfo _symbol;

    private LogFormatter() { }

    /// <summary>Writes style tags. It follows the settings at each <see cref="Make"/>.</summary>
    internal bool IsEnabled { get => _enabled; set => _enabled = value; }

    public static LogFormatter Make()
    {
        if (!Pool.TryPop(out var formatter))
        {
            formatter = new LogFormatter();
            formatter.Clear();
        }
        // Without this reset, a reused instance would still count as disposed, and its next
        // Dispose would not return it to the pool.
        formatter._disposed = false;
        // A pooled instance still carries the settings of its last use.
        formatter.RefreshSettings();
        return formatter;
    }

    public void Dispose()
    {
        // A second push would put the same instance in the pool twice, and two callers could then
        // write into one buffer.
        if (_disposed)
            return;
        _disposed = true;
        Clear();
        Pool.Push(this);
    }

    /// <summary>Empties the text and forgets the open tags without closing them.</summary>
    public void Clear()
    {
        _buffer.Clear();
        (_bold, _italic, _color) = (false, false, null);
    }

    public void RefreshSettings()
    {
        _enabled = SyncPreferences.EnableExceptionFormatting;
        _default = SyncPreferences.DefaultFormatInfo;
        _name = SyncPreferences.ExceptionFormatInfo;
        _message = SyncPreferences.MessageFormatInfo;
        _symbol = SyncPreferences.SymbolFormatInfo;
    }

    public void AppendText(string? text) => Append(_default, text);

    public void AppendMessage(string? text) => Append(_message, text);

    public void AppendExceptionName(string? text) => Append(_name, text);

    public void AppendSymbol(string? text) => Append(_symbol, text);

    public void Append(FormatInfo style, string? text)
    {
        // Plain mode adds the text as it is, line breaks included, and leaves the tag record
        // alone.
        if (!_enabled)
        {
            _buffer.Append(text);
            return;
        }
        // Comes before the toggles so that empty text does not open or close a tag.
        if (string.IsNullOrEmpty(text))
            return;
        // Splits the text so that tags close before each break and reopen after it: bold "a\nb\n"
        // becomes "<b>a</b>\n<b>b</b>\n". The pieces hold no line break, so the recursion goes one
        // level deep. Empty lines are left out.
        if (text.Contains('\n', StringComparison.Ordinal))
        {
            string[] lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            for (int i = 0; i < lines.Length; i++)
            {
                if (i > 0)
                    AppendLine();
                Append(style, lines[i]);
            }
            if (text.EndsWith('\n'))
                AppendLine();
            return;
        }
        _bold = ToggleTag(_bold, style.Bold, "<b>", "</b>");
        _italic = ToggleTag(_italic, style.Italic, "<i>", "</i>");
        _color = ToggleColorTag(_color, style.ColorEnabled ? style.Color : null);
        _buffer.Append(text);
    }

    /// <summary>
    /// Returns the new state, which the caller has to store. Since an unchanged state writes
    /// nothing, two bold texts in a row share one pair of tags.
    /// </summary>
    public bool ToggleTag(bool current, bool wanted, string open, string close)
    {
        if (current == wanted)
            return current;
        if (current)
            _buffer.Append(close);
        if (wanted)
            _buffer.Append(open);
        return wanted;
    }

    /// <summary>Changes the colour only when its red, green or blue differ; opacity is not shown.</summary>
    public Color32? ToggleColorTag(Color32? current, Color32? wanted)
    {
        if (current is null && wanted is null)
            return current;
        if (current is { } was && wanted is { } want && (was.R, was.G, was.B) == (want.R, want.G, want.B))
            return current;
        // Going from one colour to another closes the old tag and opens the new one; going to none
        // just closes.
        if (current is not null)
            _buffer.Append("</color>");
        if (wanted is { } colour)
            _buffer.Append("<color=#").Append(colour.Hex).Append('>');
        return wanted;
    }

    public void AppendLine()
    {
        CloseAllTags();
        _buffer.Append('\n');
    }

    public void CloseAllTags()
    {
        if (_bold)
            _buffer.Append("</b>");
        if (_italic)
            _buffer.Append("</i>");
        if (_color is not null)
            _buffer.Append("</color>");
        (_bold, _italic, _color) = (false, false, null);
    }

    public string Build()
    {
        // The buffer stays filled, so a second call gives the same text. Dispose empties it, so
        // build first.
        CloseAllTags();
        return _buffer.ToString();
    }
}
