namespace Shipshape.Engine;

/// <summary>A file of lines that cannot grow for ever: when full it becomes the ".old" file and a new one starts.</summary>
/// <param name="lost">Told, once, why a line could not be written; the lines after it may be lost without a word.</param>
public sealed class BoundedFile(string path, long maxBytes = 512 * 1024, Action<string>? lost = null)
{
    private readonly Lock gate = new();
    private bool hasLostOne;

    /// <summary>Adds a line. A full or read-only disk loses the line, and the game goes on.</summary>
    public void Append(string line)
    {
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > maxBytes)
                    file.MoveTo(path + ".old", overwrite: true);
                File.AppendAllText(path, line + "\n");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (!hasLostOne)
                    lost?.Invoke(e.Message);
                hasLostOne = true;
            }
        }
    }
}
