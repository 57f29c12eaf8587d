using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Shipshape.Game;

/// <summary>The saved record as one line of JSON, and back.</summary>
public static class DataSaveText
{
    /// <summary>
    /// The keys that every record has held, however old: the settings and the normal levels' progress. The themed
    /// modes, the pet and the events came later, and an older record may lack theirs.
    /// </summary>
    private static readonly string[] AlwaysWritten =
        [nameof(DataSave.isMusicOff), nameof(DataSave.isSfxOff), nameof(DataSave.isVibrateOff), nameof(DataSave.level),
            nameof(DataSave.levelDatas), nameof(DataSave.star), nameof(DataSave.sticker)];

    private static readonly string[] LevelLists =
        [nameof(DataSave.levelDatas), nameof(DataSave.lunarNewYearLevelDatas), nameof(DataSave.valentineLevelDatas),
            nameof(DataSave.glentBeautyLevelDatas), nameof(DataSave.glentKitchenLevelDatas)];

    private static readonly string[] LevelKeys = [nameof(LevelData.levelName), nameof(LevelData.canPlay), nameof(LevelData.star)];

    public static string Write(DataSave save) => JsonSerializer.Serialize(save, DataSaveJson.Default.DataSave);

    /// <summary>Whatever the text lacks, or gives as null, keeps the value of a new record. Unknown keys are skipped.</summary>
    /// <exception cref="JsonException">The text is not a saved record.</exception>
    public static DataSave Read(string text)
    {
        if (text.Length == 0)
            return new DataSave();
        var root = JsonNode.Parse(text);
        DropNulls(root);
        return root.Deserialize(DataSaveJson.Default.DataSave) ?? throw new JsonException("The saved record is null.");
    }

    /// <summary>
    /// Reads a record back from the disk, where it must be whole: a key that every record holds, lost or null, is
    /// damage (as a changed letter in <c>levelDatas</c> would be), and reading it as new would lose what it held. So is
    /// a level that lost its name, its lock or its stars. Keys that came later read as new when they are missing.
    /// </summary>
    /// <exception cref="InvalidDataException">A key that it must hold is missing.</exception>
    /// <exception cref="JsonException">The text is not a saved record, or a value is not of its key's type.</exception>
    public static DataSave ReadWhole(string text)
    {
        var root = JsonNode.Parse(text) as JsonObject ?? throw new JsonException("The saved record is not an object.");
        RequireKeys(root, AlwaysWritten, "The record");
        foreach (var key in LevelLists)
        {
            foreach (var (i, entry) in (root[key] as JsonArray ?? []).Index())
            {
                if (entry is JsonObject level)
                    RequireKeys(level, LevelKeys, $"Entry {i} of {key}");
            }
        }
        return Read(text);
    }

    private static void RequireKeys(JsonObject record, string[] keys, string what)
    {
        if (Array.Find(keys, key => record[key] is null) is { } lost)
            throw new InvalidDataException($"{what} has lost its \"{lost}\".");
    }

    private static void DropNulls(JsonNode? node)
    {
        if (node is JsonObject members)
        {
            foreach (var (key, value) in members.ToArray())
            {
                if (value is null)
                    members.Remove(key);
                DropNulls(value);
            }
        }
        else if (node is JsonArray entries)
        {
            entries.RemoveAll(entry => entry is null);
            foreach (var entry in entries)
                DropNulls(entry);
        }
    }
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(DataSave))]
internal sealed partial class DataSaveJson : JsonSerializerContext;
