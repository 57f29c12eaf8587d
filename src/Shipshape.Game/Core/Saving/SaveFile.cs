namespace Shipshape.Game;

/// <summary>
/// A save file that a crash cannot cost: written off the frame, and replaced in single steps, so that at every moment
/// the newest save and the one before it are on the disk.
/// </summary>
/// <param name="afterStep">Called after each step of a write; a test throws from it to stop the write there, as a crash would.</param>
public sealed class SaveFile(string path, Action<string>? afterStep = null)
{
    /// <summary>A save is a few kilobytes; anything near this is not one.</summary>
    private const int MostBytes = 8 << 20;

    private readonly string previousPath = path + ".bak";
    private readonly string temporaryPath = path + ".tmp";
    private readonly string previousTemporaryPath = path + ".bak.tmp";

    /// <summary>Files that could not be read and still lie where a write would replace them.</summary>
    private readonly Queue<string> unreadable = [];
    private Task writing = Task.CompletedTask;
    private DataState? waiting;
    private DataState? written;

    /// <summary>
    /// The newest state that can be read and that <paramref name="check"/> does not throw on, and the file it came
    /// from, if there is one. The files that fail are set aside: the backup too, which the next write would replace.
    /// </summary>
    public (DataState State, string From)? Read(Action<DataState> check)
    {
        Flush();
        var found = TryRead(path, check);
        var previous = TryRead(previousPath, check);
        TryTo("set the unreadable save aside", SetUnreadableAside);
        return found ?? previous;
    }

    /// <summary>Returns at once. If the disk is slower than the saves, only the newest of those waiting is written.</summary>
    public void Write(DataState state)
    {
        if (Interlocked.Exchange(ref waiting, new DataState { items = [.. state.items] }) is null)
            writing = writing.ContinueWith(_ => TryTo("write the save", WriteWaiting), TaskScheduler.Default);
    }

    /// <summary>Waits until every write asked for has reached the disk or failed.</summary>
    public void Flush() => writing.Wait();

    public void Delete()
    {
        Flush();
        TryTo("delete the save", () =>
        {
            File.Delete(previousPath);
            File.Delete(path);
        });
    }

    private (DataState, string)? TryRead(string from, Action<DataState> check)
    {
        if (!Path.Exists(from))
            return null;
        try
        {
            var state = SerializatorBinary.LoadBinary(new MemoryStream(PlainFile.ReadAllBytes(from, MostBytes)));
            check(state);
            return (state, from);
        }
        catch (Exception failure) // Damage surfaces as a dozen kinds of exception, and none of them may stop the game.
        {
            Log.Warning($"[SaveGame] --> Cannot read {from}: {failure.Message}");
            unreadable.Enqueue(from);
            return null;
        }
    }

    /// <summary>Moves each unreadable file, or folder, to a free "*.damaged" name, where it is kept for good.</summary>
    private void SetUnreadableAside()
    {
        while (unreadable.TryPeek(out var from))
        {
            string to = Enumerable.InfiniteSequence(1, 1).Select(number => $"{from}.damaged{number}").First(name => !Path.Exists(name));
            if (Directory.Exists(from))
                Directory.Move(from, to);
            else if (Path.Exists(from))
                File.Move(from, to);
            unreadable.Dequeue();
        }
    }

    /// <summary>
    /// The new save is written in full beside the old one; then a copy of the old one replaces the backup; then the new
    /// one replaces the old. Each replacement is a single rename, so a crash between any two steps leaves a good save
    /// and a backup.
    /// </summary>
    private void WriteWaiting()
    {
        var state = Interlocked.Exchange(ref waiting, null)!;
        if (written is not null && written.items.SequenceEqual(state.items) && File.Exists(path))
            return;

        foreach (string name in (string[])[path, previousPath])
            if (IsNoSave(name))
                unreadable.Enqueue(name);
        // A write puts a file afresh in the place of whatever else is there, but a folder is not removed so lightly.
        foreach (string name in (string[])[temporaryPath, previousTemporaryPath])
            if (Directory.Exists(name))
                unreadable.Enqueue(name);
        SetUnreadableAside();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        WriteThrough(temporaryPath, stream => SerializatorBinary.SaveBinary(state, stream));
        Step("written beside");
        if (File.Exists(path))
        {
            var current = PlainFile.ReadAllBytes(path, MostBytes);
            WriteThrough(previousTemporaryPath, stream => stream.Write(current));
            Step("copied");
            File.Move(previousTemporaryPath, previousPath, overwrite: true);
            Step("backed up");
        }
        File.Move(temporaryPath, path, overwrite: true);
        Step("replaced");
        written = state;
    }

    /// <summary>
    /// Whether something that cannot be a save lies at the name: a folder, or anything with no length, as a pipe or a
    /// device has. A write could neither copy it nor put a file in its place.
    /// </summary>
    private static bool IsNoSave(string name) => Directory.Exists(name) || (Path.Exists(name) && new FileInfo(name).Length == 0);

    /// <summary>Writes a file afresh, in place of whatever had the name (a pipe there would hold the write).</summary>
    private static void WriteThrough(string to, Action<Stream> write)
    {
        File.Delete(to);
        using var stream = new FileStream(to, FileMode.CreateNew, FileAccess.Write);
        write(stream);
        stream.Flush(flushToDisk: true);
    }

    private void Step(string name) => afterStep?.Invoke(name);

    private static void TryTo(string what, Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[SaveGame] --> Cannot {what}: {failure.Message}");
        }
    }
}
