using System.Text;

namespace Shipshape.Game;

/// <summary>A small store of texts by key, held in memory and written whole to one file in the data folder.</summary>
public static class SaveSystem
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private static string file = SaveManager.FILE_SAVE;
    private static DataState data = new();
    private static SaveFile? disk;
    private static World? loadedBy;

    private static bool loaded => loadedBy == World.Current;

    /// <summary>
    /// Reads the file, once in a game. Given a key, a file is damaged if it has no entry of that key, or if
    /// <paramref name="check"/> throws on that entry's text.
    /// </summary>
    public static void Initialize(string fileName, string? key = null, Action<string>? check = null)
    {
        if (loaded)
            return;
        Flush();
        file = fileName;
        disk = new SaveFile(GetPath());
        Load(key, check);
        loadedBy = World.Current;
    }

    public static string GetPath() => $"{Platform.Current.DataFolder}/{file}";

    public static void ReplaceItem(string name, string item)
    {
        Initialize(SaveManager.FILE_SAVE);
        var entry = new SaveData(name, Encode(item));
        if (IndexOf(name) is >= 0 and var index)
            data.items[index] = entry;
        else
            data.AddItem(entry);
    }

    public static string GetString(string? name) =>
        loaded && !string.IsNullOrEmpty(name) && IndexOf(name) is >= 0 and var index ? Decode(data.items[index].Value) : "";

    /// <summary>Starts the write and returns at once. An empty store writes nothing.</summary>
    public static void SaveToDisk()
    {
        if (loaded && data.items.Count > 0)
            disk?.Write(data);
    }

    /// <summary>Waits for the writes under way.</summary>
    public static void Flush() => disk?.Flush();

    /// <summary>Deletes the file and its backup. What is in memory stays.</summary>
    public static void Clear(string fileName = "")
    {
        Flush();
        file = fileName;
        disk = new SaveFile(GetPath());
        disk.Delete();
    }

    /// <summary>
    /// Takes a new record the whole way that a save is read, touching no file and nothing of the store. The first read
    /// in a process compiles that way, about a tenth of a second, so another thread pays it while the window opens.
    /// </summary>
    public static void WarmUp(Action<string> check)
    {
        using var bytes = new MemoryStream();
        SerializatorBinary.SaveBinary(new DataState { items = [new SaveData(SaveManager.SAVE_GAME, Encode(DataSaveText.Write(new DataSave())))] }, bytes);
        bytes.Position = 0;
        check(Decode(SerializatorBinary.LoadBinary(bytes).items[0].Value));
    }

    public static string Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string Decode(string value) => StrictUtf8.GetString(Convert.FromBase64String(value));

    private static void Load(string? key, Action<string>? check)
    {
        var read = disk?.Read(state =>
        {
            foreach (var (_, value) in state.items)
                Decode(value);
            if (key is null)
                return;
            if (IndexOf(state, key) is not (>= 0 and var index))
                throw new InvalidDataException($"It has no entry \"{key}\".");
            check?.Invoke(Decode(state.items[index].Value));
        });
        data = read?.State ?? new DataState();
        if (read is { From: var from })
            Log.Info($"[SaveGame] --> Loading the save file: {from}");
    }

    private static int IndexOf(string name) => IndexOf(data, name);

    private static int IndexOf(DataState state, string name) =>
        state.items.FindIndex(item => item.Key.Equals(name, StringComparison.CurrentCulture));
}
