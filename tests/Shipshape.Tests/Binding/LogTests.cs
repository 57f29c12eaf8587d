/*
 * Checks how Wirrow words, counts and prints its messages, and how it writes styled text. LogItem
 * fills a format's placeholders and turns a batch of messages into status flags, while the open
 * LogContext decides whether they are also printed. KitchenScene serves here only to capture what
 * reaches the log. The formatter and style tests compare exact text, so tags, line breaks and
 * digits all matter.
 */
using Zuv.Wirrow.Configuration;
using Zuv.Wirrow.Internals;
using Zuv.Wirrow.System;
using LogLevel = Zuv.Wirrow.Configuration.LogLevel;

namespace Shipshape.Tests.Binding;

public sealed class LogTests
{
    /// <summary>
    /// The member name is empty, so %i gives nothing and %s gives the class name without a dot. The
    /// full stop ending the message is dropped by %m, which is why the last format below adds its
    /// own and still ends with just one.
    /// </summary>
    private static readonly LogItem Warning =
        new(ValidationResult.Warning("Too many shelves."), typeof(KitchenScene), "", "GetInChildren", "");

    [Theory]
    [InlineData("%n: %m", "GetInChildren: Too many shelves")]
    [InlineData("%e: %s", "Warning: KitchenScene")]
    [InlineData("%t.%i in %n", "KitchenScene. in GetInChildren")]
    [InlineData("'%n' on '%s':\n%m.", "'GetInChildren' on 'KitchenScene':\nToo many shelves.")]
    public void A_message_fills_its_placeholders(string format, string expected) =>
        Assert.Equal(expected, Warning.Expand(format));

    [Fact]
    public void A_placeholder_brought_in_by_an_earlier_one_is_filled_but_the_message_never_is()
    {
        var item = new LogItem(ValidationResult.Error("keep %n as it is"), typeof(KitchenScene), "cup", "%m", "%e");
        // The order of filling shows in the result: %e brings in this label, its %n becomes %m,
        // and %m becomes the message. The %n inside the message stays, because nothing fills %n
        // after that.
        item.ErrorLabel = "%n failed on %s";

        Assert.Equal("keep %n as it is failed on KitchenScene.cup", item.Expand());
    }

    [Fact]
    public void Messages_are_counted_at_every_level_and_printed_only_when_expanded()
    {
        using var kitchen = new KitchenScene();
        var error = new LogItem(ValidationResult.Error("Broken"), typeof(KitchenScene), "cup", "Get", "%e: %m");
        LogItem[] messages = [Warning, error, Warning];

        // The flags are combined, so two warnings and one error give the same status as one of
        // each. Printing is separate: all three messages appear below, the repeated warning
        // included.
        Assert.Equal(SyncStatus.UsageWarning | SyncStatus.UsageError, LogItem.ProcessMessages(messages));
        Assert.Empty(kitchen.Lines);

        using (LogContext.Context.Create(LogLevel.Expanded, recycle: true))
            Assert.Equal(SyncStatus.UsageWarning | SyncStatus.UsageError, LogItem.ProcessMessages(messages));
        Assert.Equal(3, kitchen.Lines.Count());
        Assert.Equal(["Error: Broken"], kitchen.Errors);
        Assert.Equal(SyncStatus.None, LogItem.ProcessMessages([]));
    }

    [Fact]
    public void Ending_a_context_ends_those_opened_inside_it()
    {
        var outer = LogContext.Context.Create(LogLevel.Compact, recycle: false);
        var inner = LogContext.Context.Create(LogLevel.Default, recycle: false);
        Assert.Equal(LogLevel.Off, LogContext.CurrentLevel);

        // Ending the outer context must end the inner one as well, and a second Dispose must do no
        // harm.
        outer.Dispose();
        outer.Dispose();

        Assert.True(inner.IsDisposed);
        Assert.Empty(LogContext.Contexts);
        Assert.Null(LogContext.MakeContext(LogLevel.Expanded));
    }

    [Theory]
    [InlineData(1, "type", "1 type", "type")]
    [InlineData(0, "type", "0 types", "types")]
    [InlineData(12, "layer", "12 layers", "layers")]
    public void Counts_and_plurals(int count, string word, string counted, string plural)
    {
        Assert.Equal(counted, Formatter.FormatCount(count, word));
        Assert.Equal(plural, Formatter.FormatPlural(count, word));
    }

    [Fact]
    public void A_formatter_writes_tags_only_when_formatting_is_on()
    {
        using var plain = LogFormatter.Make();
        plain.AppendText("a\n\nb\n");
        Assert.Equal("a\n\nb\n", plain.Build());

        using var styled = LogFormatter.Make();
        styled.IsEnabled = true;
        var bold = new FormatInfo(bold: true, italic: false);
        var red = new FormatInfo(new Color32(0xFF, 0x66, 0x66), false, false, colorEnabled: true);
        // Each line gets its own pair of tags with the line break outside them, and the blank line
        // disappears, whereas the plain formatter above keeps it.
        styled.Append(bold, "a\n\nb\n");
        styled.Append(new FormatInfo(false, false), "c");
        styled.Append(bold, "d");
        styled.Append(red, "e");
        // Only the alpha differs from the run before, and the tag holds just red, green and blue,
        // so e and f share one colour tag.
        styled.Append(red with { Color = new Color32(0xFF, 0x66, 0x66, 0) }, "f");

        Assert.Equal("<b>a</b>\n<b>b</b>\nc<b>d</b><color=#FF6666>ef</color>", styled.Build());
    }

    /// <summary>
    /// The text is the colour switch, six hex digits, then one digit each for bold and italic:
    /// 1;4DFFEB;10 is coloured and bold. A missing digit, a missing part or a bad colour fails, and
    /// the style is then left at its default.
    /// </summary>
    [Theory]
    [InlineData("1;4DFFEB;10", true, "4DFFEB", true, false)]
    [InlineData("0;FF6666;01", true, "FF6666", false, true)]
    [InlineData("1;4DFFEB;1", false, "", false, false)]
    [InlineData("1;4DFFEB", false, "", false, false)]
    [InlineData("1;NOTHEX;00", false, "", false, false)]
    public void A_style_reads_back_from_its_text(string text, bool parses, string colour, bool bold, bool italic)
    {
        Assert.Equal(parses, FormatInfo.TryParse(text, out var style));
        if (!parses)
        {
            Assert.Equal(default, style);
            return;
        }
        Assert.Equal((colour, bold, italic, text[0] == '1'), (style.Color.Hex, style.Bold, style.Italic, style.ColorEnabled));
        Assert.Equal(text, style.SerializedValue);
    }
}
