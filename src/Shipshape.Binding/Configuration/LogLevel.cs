namespace Zuv.Wirrow.Configuration;

/// <summary>How much the binding prints of the problems it counts.</summary>
public enum LogLevel
{
    Off = 0,
    Compact = 1,
    Expanded = 2,

    /// <summary>Whatever <see cref="SyncPreferences.DefaultLogLevel"/> says.</summary>
    Default = 3,
}

/// <summary>The levels that a setting can hold; each stands for the <see cref="LogLevel"/> of the same number.</summary>
public enum InternalLogLevel
{
    Off = 0,
    Compact = 1,
    Expanded = 2,
}

public static class LogModeExtensions
{
    public static LogLevel GetEffectiveLevel(this LogLevel level) =>
        level == LogLevel.Default ? SyncPreferences.DefaultLogLevel : level;
}

/// <summary>Where the editor's inspector draws the sync toggle of a marked component.</summary>
public enum SyncToggleSide
{
    Left = 0,
    Middle = 1,
}

/// <summary>How the editor's inspector draws the sync toggle.</summary>
public enum SyncToggleStyle
{
    TextOnly = 0,
    Circle = 1,
    Square = 2,
    Button = 3,
    RadioButton = 4,
    Checkbox = 5,
    DarkBox = 6,
}
