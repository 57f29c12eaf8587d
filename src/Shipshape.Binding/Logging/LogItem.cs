using System.Reflection;
using Zuv.Wirrow.Configuration;
using Zuv.Wirrow.System;

namespace Zuv.Wirrow.Internals;

/// <summary>One problem found in the way a class uses the markers, kept with the class and counted at every sync.</summary>
public record struct LogItem
{
    /// <summary>Attribute, symbol and message: "'%n' on '%s':\n%m."</summary>
    public const string DefaultFormat = "'%n' on '%s':\n%m.";

    public LogItem(ValidationResult result, MemberInfo member, string? attributeName, string format)
        : this(result, member.DeclaringType, member.Name, attributeName, format) { }

    public LogItem(ValidationResult result, FieldContext context, string? attributeName, string format)
        : this(result, context.Field.FieldInfo!, attributeName, format) { }

    public LogItem(ValidationResult result, Type? declaringType, string? memberName, string? attributeName, string format)
    {
        Message = result.Message;
        IsError = result.IsError;
        DeclaringType = declaringType;
        MemberName = memberName;
        AttributeName = attributeName;
        Format = format;
    }

    public string Message { get; }
    public string? AttributeName { get; }
    public string? MemberName { get; }
    public string Format { get; set; }
    public bool IsError { get; }
    public string? ErrorLabel { get; set; } = "Error";
    public string? WarningLabel { get; set; } = "Warning";
    public Type? DeclaringType { get; }

    public readonly SyncStatus Status => IsError ? SyncStatus.UsageError : SyncStatus.UsageWarning;
    public readonly string? Label => IsError ? ErrorLabel : WarningLabel;

    /// <summary>The type's short name, and the member after a dot when there is one.</summary>
    public readonly string Symbol
    {
        get
        {
            string type = Formatter.FormatSourceName(DeclaringType);
            return string.IsNullOrWhiteSpace(MemberName) ? type : $"{type}.{MemberName}";
        }
    }

    /// <summary>The text with its placeholders filled in a fixed order: the message goes in last and is never expanded.</summary>
    public readonly string Expand(string? format = null)
    {
        string text = string.IsNullOrWhiteSpace(format) ? Format : format;
        return text
            .Replace("%e", Label ?? "", StringComparison.Ordinal)
            .Replace("%t", Formatter.FormatSourceName(DeclaringType), StringComparison.Ordinal)
            .Replace("%i", MemberName ?? "", StringComparison.Ordinal)
            .Replace("%s", Symbol, StringComparison.Ordinal)
            .Replace("%n", AttributeName ?? "", StringComparison.Ordinal)
            .Replace("%m", Message.TrimEnd('.'), StringComparison.Ordinal);
    }

    public readonly void LogToConsole(string? format = null)
    {
        if (IsError)
            Log.Error(Expand(format));
        else
            Log.Warning(Expand(format));
    }

    /// <summary>What a list of problems adds to a sync's status; printed too when the current level is expanded.</summary>
    public static SyncStatus ProcessMessages(IReadOnlyList<LogItem> messages)
    {
        var status = SyncStatus.None;
        if (messages.Count == 0)
            return status;
        bool print = LogContext.CurrentLevel > Configuration.LogLevel.Compact;
        foreach (var message in messages)
        {
            if (print)
                message.LogToConsole(message.Format);
            status |= message.Status;
        }
        return status;
    }
}
