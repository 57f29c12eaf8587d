using System.Text.Json.Nodes;

namespace Shipshape.Game;

/// <summary>Push messages from JSON files dropped into a folder. A file is deleted as its message is delivered.</summary>
public sealed class LocalInbox : LocalService, IPushService
{
    public const string FolderName = "inbox";

    private readonly string folder = InDataFolder(FolderName);
    private readonly HashSet<string> unreadableOnce = [];

    public event Action<PushMessage>? MessageReceived;

    /// <summary>Never raised: a folder needs no address.</summary>
    public event Action<string> TokenReceived { add { } remove { } }

    protected override void OnCreate() => CallEvery(WatchInterval, Watch, realTime: true);

    private static string? TextOf(JsonObject message, string key) =>
        (message["notification"] as JsonObject)?[key] is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    private void Watch()
    {
        if (MessageReceived is null || !Directory.Exists(folder) || Fails("fail_push"))
            return;
        try
        {
            foreach (string path in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
                Take(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot empty {folder}: {e.Message}");
        }
    }

    private void Take(string path)
    {
        var message = JsonFile.Read(path);
        // A file may still be being written, so it gets a second look before it is turned down.
        if (message is null && unreadableOnce.Add(path))
            return;
        unreadableOnce.Remove(path);
        if (message is null)
        {
            File.Move(path, path + ".unreadable", overwrite: true);
            return;
        }
        File.Delete(path);
        MessageReceived?.Invoke(new PushMessage(TextOf(message, "title"), TextOf(message, "body")));
    }
}
