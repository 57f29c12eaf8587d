namespace Shipshape.Engine;

/// <summary>A file of lines that cannot grow for ever: when full it becomes the ".old" file and a new one starts.</summary>
public sealed class BoundedFile(string path, long maxBytes = 512 * 1024)
{
    private readonly Lock gate = new();

    /// <summary>Adds a line. A full or read-only disk loses the line and troubles nobody.</summary>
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
            }
        }
    }
}
