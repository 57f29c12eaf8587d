using System.Runtime.CompilerServices;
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

    private static readonly ConditionalWeakTable<World, HashSet<string>> FoldersSaid = new();

    /// <summary>
    /// The object in the file; or nothing, and a warning, if it is missing, no plain file, larger than
    /// <paramref name="maxBytes"/>, or holds anything but an object whose every text can be read.
    /// </summary>
    public static JsonObject? Read(string path, int maxBytes = PlainFile.SettingsLimit)
    {
        try
        {
            var root = JsonNode.Parse(PlainFile.ReadAllText(path, maxBytes), documentOptions: ByHand) as JsonObject
                ?? throw new JsonException("It is not a JSON object.");
            CheckTexts(root);
            return root;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or ArgumentException
            or InvalidOperationException)
        {
            Log.Warning($"Cannot read {path}: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// The object in a file that may be left out: nothing there, or a folder of its name, is no values. A folder is
    /// said in the log, once in a game; anything else that cannot be read is as for <see cref="Read"/>.
    /// </summary>
    public static JsonObject? ReadIfAny(string path)
    {
        if (Directory.Exists(path))
        {
            if (FoldersSaid.GetOrCreateValue(World.Current).Add(path))
                Log.Warning($"{path} is a folder, where a file is read: it is ignored.");
            return [];
        }
        return File.Exists(path) ? Read(path) : [];
    }

    /// <summary>Texts are decoded only when asked for, so half a surrogate pair would otherwise fail whoever asks first.</summary>
    /// <exception cref="InvalidOperationException">A name or a text is not whole.</exception>
    private static void CheckTexts(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject members:
                foreach (var (_, value) in members)
                    CheckTexts(value);
                break;
            case JsonArray entries:
                foreach (var entry in entries)
                    CheckTexts(entry);
                break;
            case JsonValue value when value.GetValueKind() == JsonValueKind.String:
                _ = value.GetValue<string>();
                break;
        }
    }
}
