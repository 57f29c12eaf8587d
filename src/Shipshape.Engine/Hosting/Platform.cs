namespace Shipshape.Engine;

/// <summary>Everything that the game asks of the machine it runs on. The window fills it in, and so does a test.</summary>
public sealed record Platform
{
    public static Platform Current => World.Current.Platform;

    /// <summary>Where the save, the log and the other files of this player live.</summary>
    public required string DataFolder { get; init; }

    /// <summary>A file of build settings to use in place of the one beside the program.</summary>
    public string? ConfigFile { get; init; }

    /// <summary>The network counts as unreachable, and nothing is sent.</summary>
    public bool IsOffline { get; set; }

    public bool IsDeveloper { get; init; }

    /// <summary>The device's own idea of the date and the time zone.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Absent when there is nothing to play sound on.</summary>
    public Mixer? Speaker { get; init; }

    public Action<Uri> OpenLink { get; init; } = _ => { };

    /// <summary>Absent on a device that cannot vibrate.</summary>
    public Action? Vibrate { get; init; }
}
