namespace Shipshape.Game;

/// <summary>A service that does its job on this machine. Like a distant one it takes a moment, and can fail.</summary>
public abstract class LocalService : Component
{
    /// <summary>Long enough for the loading screen to have subscribed to whatever the answer raises.</summary>
    private const float Latency = 0.1f;

    /// <summary>How often a service looks for changes to its files, in seconds.</summary>
    protected const float WatchInterval = 1;

    private readonly Dictionary<string, int> attempts = [];

    protected static string InDataFolder(string name) => Path.Combine(Platform.Current.DataFolder, name);

    /// <summary>The answer comes even if the game is paused, or the level that asked has been left.</summary>
    protected void Later(Action answer, float seconds = Latency)
    {
        using var _ = Node.Scope.Enter();
        CallAfter(seconds, answer, realTime: true);
    }

    /// <summary>Counts an attempt. The build setting says how many of the first attempts fail; a negative number, all.</summary>
    protected bool Fails(string setting)
    {
        int failures = GameConfig.Instance.GetConfig(setting, 0);
        attempts[setting] = attempts.GetValueOrDefault(setting) + 1;
        return failures < 0 || attempts[setting] <= failures;
    }
}
