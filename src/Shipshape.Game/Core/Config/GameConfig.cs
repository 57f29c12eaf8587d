using System.Text.Json.Nodes;

namespace Shipshape.Game;

/// <summary>The build's settings: ids, links and switches from a JSON file. A read never fails: it gives the default.</summary>
public sealed class GameConfig : Singleton<GameConfig>
{
    private const string ShippedFile = "build-settings.json";

    /// <summary>Read at the first lookup. A missing or damaged file stays empty for the rest of the game, and says so once.</summary>
    private JsonObject? metaData;
    private bool isRead;

    public int GetConfig(string key, int defaultValue) => Read(key, defaultValue);

    public float GetConfig(string key, float defaultValue) => Read(key, defaultValue);

    public string GetConfig(string key, string defaultValue) => Read(key, defaultValue);

    public bool GetConfig(string key, bool defaultValue) => Read(key, defaultValue);

    /// <summary>A list, which the file gives as one text with commas.</summary>
    public string[] GetList(string key, string defaultValue) =>
        Read(key, defaultValue).Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    private T Read<T>(string key, T defaultValue)
    {
        if (!isRead)
        {
            metaData = JsonFile.Read(Platform.Current.ConfigFile ?? Path.Combine(AppContext.BaseDirectory, ShippedFile));
            isRead = true;
        }
        if (metaData is null || !metaData.TryGetPropertyValue(key, out var setting))
            return defaultValue;
        if (setting is JsonValue value && value.TryGetValue(out T? typed))
            return typed;
        Log.Warning($"vyrel - The build setting \"{key}\" is not of type {typeof(T).Name}.");
        return defaultValue;
    }
}
