/*
 * Turns exceptions, source places and counts into log text. The two exception methods take a
 * LogFormatter from its pool, write a heading that names the field or method, let FormatStackTrace
 * add the exceptions and build the string before the formatter is disposed. The other helpers are
 * plain string functions, also of use to the validators' messages.
 */
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Shipshape.Binding;
using Zuv.Wirrow.Internals.Collections;
using Zuv.Wirrow.System;

namespace Zuv.Wirrow.Internals;

/// <summary>The texts of the binding's log: failures with one line per exception, source links, counts and plurals.</summary>
public static class Formatter
{
    /// <summary>The folder that holds the program's own folder, which source links are shown relative to.</summary>
    public static readonly string ProjectPath =
        (Directory.GetParent(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory))?.FullName ?? "")
        + Path.DirectorySeparatorChar;

    public static string FormatSourceName(Type? type, bool includeNamespace = false) =>
        TypeResolver.ResolveSourceName(type, includeNamespace);

    /// <summary>Removes the suffix as often as the text ends with it.</summary>
    public static string TrimEnd(string text, string suffix)
    {
        // Every text ends with an empty suffix and removing it shortens nothing, so the loop below
        // would not end.
        ArgumentException.ThrowIfNullOrEmpty(suffix);
        while (text.EndsWith(suffix, StringComparison.Ordinal))
            text = text[..^suffix.Length];
        return text;
    }

    public static string MakeCodeLink(string filePath, int line)
    {
        string shown = filePath.Replace(ProjectPath, "", StringComparison.Ordinal).Replace('\\', '/');
        const string Link = "(at <a href=\"{0}\" line=\"{1}\">{2}:{3}</a>)";
        return string.Format(CultureInfo.InvariantCulture, Link, filePath, line, shown, line);
    }

    public static string FormatFieldException(Exception exception, FieldInfo field, string prefix)
    {
        using var formatter = LogFormatter.Make();
        formatter.AppendText(prefix);
        formatter.AppendSymbol($"{field.DeclaringType}.{field.Name}");
        formatter.AppendText(": ");
        formatter.AppendLine();
        FormatStackTrace(formatter, exception);
        return formatter.Build();
    }

    public static string FormaMethodException(Exception exception, MethodInfo method, string prefix)
    {
        string signature = CallbackMethodInfo.FormatMethod(method);
        using var formatter = LogFormatter.Make();
        formatter.AppendText(prefix);
        formatter.AppendSymbol(signature);
        formatter.AppendText(" in ");
        formatter.AppendSymbol(FormatSourceName(method.DeclaringType, includeNamespace: true));
        // The line break inside the text ends the heading, so the first exception starts on a line
        // of its own.
        formatter.AppendText(" failed:\n");
        FormatStackTrace(formatter, exception);
        return formatter.Build();
    }

    /// <summary>One line per exception of the chain, the innermost first, each with a link to where it was thrown.</summary>
    public static void FormatStackTrace(LogFormatter formatter, Exception exception)
    {
        using var chain = TempStack<(StackFrame? Frame, Exception Exception)>.Get();
        // Pushes from the outside in, so popping gives the reverse: if A wraps B and B wraps C,
        // the lines read C, B, A. Frame 0 is the innermost call of a trace, and is null for an
        // exception that was not thrown.
        for (var current = exception; current is not null; current = current.InnerException)
            chain.Push((new StackTrace(current, fNeedFileInfo: true).GetFrame(0), current));
        while (chain.TryPop(out var link))
        {
            string? file = link.Frame?.GetFileName();
            // Without a frame or debug information there is no file name, and the link is left
            // out. A file name implies a frame, which is why the null check can be waived.
            string source = string.IsNullOrEmpty(file) ? "" : " " + MakeCodeLink(file, link.Frame!.GetFileLineNumber());
            formatter.AppendText("  ");
            formatter.AppendExceptionName(link.Exception.GetType().Name);
            formatter.AppendText(": ");
            formatter.AppendMessage($"'{link.Exception.Message}'");
            formatter.AppendText(" " + source);
            formatter.AppendLine();
        }
    }

    /// <summary>"1 type", "3 types".</summary>
    public static string FormatCount(int count, string word) =>
        count == 1 ? "1 " + word : string.Format(CultureInfo.InvariantCulture, "{0} {1}s", count, word);

    /// <summary>
    /// Just adds an "s", so it suits words with a regular plural. Zero counts as plural.
    /// </summary>
    public static string FormatPlural(int count, string word) => count == 1 ? word : word + "s";
}
