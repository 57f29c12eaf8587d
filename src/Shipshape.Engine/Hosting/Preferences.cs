using System.Text.Json.Nodes;

namespace Shipshape.Engine;

/// <summary>A few texts by key, kept in the data folder apart from the game's save. Every call goes to the disk.</summary>
public static class Preferences
{
    private static string FilePath => Path.Combine(Platform.Current.DataFolder, "preferences.json");

    public static string GetString(string key, string fallback = "") =>
        Read()[key] is JsonValue value && value.TryGetValue(out string? text) ? text : fallback;

    public static void SetString(string key, string value)
    {
        var all = Read();
        all[key] = value;
        try
        {
            Directory.CreateDirectory(Platform.Current.DataFolder);
            File.WriteAllText(FilePath + ".tmp", all.ToJsonString());
            File.Move(FilePath + ".tmp", FilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot write {FilePath}: {e.Message}");
        }
    }

    private static JsonObject Read() => JsonFile.ReadIfAny(FilePath) ?? [];
}
