using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Shipshape.Game;

/// <summary>The saved record as one line of JSON, and back.</summary>
public static class DataSaveText
{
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
