using System.Text.Json;
using System.Text.Json.Nodes;

namespace Shipshape.Engine;

/// <summary>Reads the small JSON files that people edit by hand, which may have comments and trailing commas.</summary>
public static class JsonFile
{
    private static readonly JsonDocumentOptions ByHand = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    /// <summary>The object in the file; or nothing, and a warning, if it is missing or holds anything else.</summary>
    public static JsonObject? Read(string path)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(path), documentOptions: ByHand) as JsonObject
                ?? throw new JsonException("It is not a JSON object.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or ArgumentException)
        {
            Log.Warning($"Cannot read {path}: {e.Message}");
            return null;
        }
    }
}
