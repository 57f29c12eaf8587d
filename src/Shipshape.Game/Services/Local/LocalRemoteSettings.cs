using System.Text.Json.Nodes;

namespace Shipshape.Game;

/// <summary>Remote settings from a JSON file in the data folder, which is watched for changes. No file means no values.</summary>
public sealed class LocalRemoteSettings : LocalService, IRemoteSettings
{
    public const string FileName = "remote-config.json";

    private readonly FileInfo file = new(InDataFolder(FileName));
    private IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    private JsonObject fetched = [];
    private JsonObject active = [];
    private (DateTime Written, long Length) versionRead;

    public event Action<RemoteError>? Updated;

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action done)
    {
        this.defaults = defaults;
        Later(done);
    }

    /// <summary>A file needs no limits.</summary>
    public void SetLimits(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval, Action done) => Later(done);

    public void FetchAndActivate(Action<FetchResult> done) => Later(() =>
    {
        bool succeeded = !Fails("fail_remote_config") && Fetch();
        active = fetched;
        done(new FetchResult(succeeded, Activated: succeeded && active.Count > 0));
    });

    public void Activate(Action done) => Later(() =>
    {
        active = fetched;
        done();
    });

    public bool GetBool(string key) => Typed<bool>(key) ?? defaults.GetValueOrDefault(key) is true;

    public double GetDouble(string key) => Typed<double>(key) ?? Convert.ToDouble(defaults.GetValueOrDefault(key));

    /// <summary>A value that is not a text comes as its JSON, so that a list can be written as a plain array.</summary>
    public string GetString(string key) => active[key]?.ToString() ?? $"{defaults.GetValueOrDefault(key)}";

    protected override void OnCreate() => CallEvery(WatchInterval, Watch, realTime: true);

    private T? Typed<T>(string key) where T : struct =>
        active[key] is JsonValue value && value.TryGetValue(out T typed) ? typed : null;

    private void Watch()
    {
        if (Updated != null && FileVersion() != versionRead)
            Updated(Fetch() ? RemoteError.None : RemoteError.Unreadable);
    }

    private bool Fetch()
    {
        versionRead = FileVersion();
        if (JsonFile.ReadIfAny(file.FullName) is not { } values)
            return false;
        fetched = values;
        return true;
    }

    private (DateTime, long) FileVersion()
    {
        file.Refresh();
        return file.Exists ? (file.LastWriteTimeUtc, file.Length) : default;
    }
}
