namespace Shipshape.Game;

/// <summary>A save file that a crash cannot cost: replaced in one step, off the frame, with the previous one kept.</summary>
public sealed class SaveFile(string path)
{
    private readonly string previousPath = path + ".bak";
    private readonly string temporaryPath = path + ".tmp";

    /// <summary>Files that could not be read and still lie where a write would replace them.</summary>
    private readonly Queue<string> unreadable = [];
    private Task writing = Task.CompletedTask;
    private DataState? waiting;
    private DataState? written;

    /// <summary>The newest state that can be read and that <paramref name="check"/> does not throw on, if there is one.</summary>
    public DataState? Read(Action<DataState> check)
    {
        Flush();
        var state = TryRead(path, check) ?? TryRead(previousPath, check);
        TryTo("set the unreadable save aside", SetUnreadableAside);
        return state;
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

    private DataState? TryRead(string from, Action<DataState> check)
    {
        if (!File.Exists(from))
            return null;
        try
        {
            using var stream = File.OpenRead(from);
            var state = SerializatorBinary.LoadBinary(stream);
            check(state);
            return state;
        }
        catch (Exception failure) // Damage surfaces as a dozen kinds of exception, and none of them may stop the game.
        {
            Log.Warning($"[SaveGame] --> Cannot read {from}: {failure.Message}");
            unreadable.Enqueue(from);
            return null;
        }
    }

    private void SetUnreadableAside()
    {
        while (unreadable.TryPeek(out var from))
        {
            var names = Enumerable.InfiniteSequence(1, 1).Select(number => $"{from}.damaged{number}");
            if (File.Exists(from))
                File.Move(from, names.First(name => !Path.Exists(name)));
            unreadable.Dequeue();
        }
    }

    private void WriteWaiting()
    {
        var state = Interlocked.Exchange(ref waiting, null)!;
        if (written is not null && written.items.SequenceEqual(state.items) && File.Exists(path))
            return;

        SetUnreadableAside();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using (var stream = File.Create(temporaryPath))
        {
            SerializatorBinary.SaveBinary(state, stream);
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(path))
            File.Replace(temporaryPath, path, previousPath);
        else
            File.Move(temporaryPath, path);
        written = state;
    }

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
