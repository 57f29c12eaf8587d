namespace Zuv.Wirrow.System;

/// <summary>The verdict on a marker's use: fine, a warning that leaves it working, or an error that takes it out.</summary>
public readonly record struct ValidationResult
{
    public const string UnknownError = "An unknown error occurred.";
    public const string UnknownWarning = "An unknown warning was encountered.";

    public ValidationResult(bool valid, string message)
    {
        IsOk = valid && message.Length == 0;
        IsWarning = valid && message.Length > 0;
        Message = message;
    }

    public static ValidationResult Ok { get; } = new(true, "");

    public bool IsOk { get; }
    public bool IsWarning { get; }
    public string Message { get; }
    public bool IsError => !IsOk && !IsWarning;

    public static ValidationResult Warning(string? message) =>
        new(true, string.IsNullOrWhiteSpace(message) ? UnknownWarning : message);

    public static ValidationResult Error(string? message) =>
        new(false, string.IsNullOrWhiteSpace(message) ? UnknownError : message);

    /// <summary>Warnings count as success.</summary>
    public static implicit operator bool(ValidationResult result) => !result.IsError;
}
