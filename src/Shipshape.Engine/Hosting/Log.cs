namespace Shipshape.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The game's diagnostics. The host decides where they go; under test, an error fails the run.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>Reports an exception from game code, which then goes on without it.</summary>
    internal static void Fault(object? where, Exception exception) => Error($"{where ?? "a callback"}: {exception}");
}
