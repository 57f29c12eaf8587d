namespace Shipshape.Game;

/// <summary>Settings that can change after the game has shipped. A key gives its activated value, else its default.</summary>
public interface IRemoteSettings
{
    /// <summary>New values are waiting to be activated, unless there is an error.</summary>
    event Action<RemoteError> Updated;

    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action done);

    /// <summary>Zero means no limit.</summary>
    void SetLimits(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval, Action done);

    void FetchAndActivate(Action<FetchResult> done);

    void Activate(Action done);

    bool GetBool(string key);

    double GetDouble(string key);

    string GetString(string key);
}

public enum RemoteError { None, Unreadable }

public readonly record struct FetchResult(bool Succeeded, bool Activated);
