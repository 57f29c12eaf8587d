namespace Shipshape.Desktop;

/// <summary>The folder of the player's save and log, as the command line or the system names it.</summary>
internal static class DataFolder
{
    private const string Probe = ".shipshape-probe";

    /// <summary>The folder's full path; it is made if it is missing.</summary>
    /// <exception cref="IOException">What stands at the path is no folder, and cannot become one: the message says what.</exception>
    public static string Prepare(string path)
    {
        if (Directory.Exists(path))
            return Path.GetFullPath(path);
        if (new FileInfo(path).LinkTarget is { } target)
            throw new IOException($"{path} is a link to {target}, where there is no folder.");
        if (File.Exists(path))
            throw new IOException($"{path} is a file, not a folder.");
        return Directory.CreateDirectory(path).FullName;
    }

    /// <summary>
    /// What the player must be told if the progress in the folder cannot be read, or a win could not be kept there;
    /// nothing if both can. The game goes on either way, as it does without its log.
    /// </summary>
    public static string? Trouble(string folder)
    {
        string probe = Path.Combine(folder, Probe);
        try
        {
            using var written = new FileStream(probe, FileMode.Create, FileAccess.ReadWrite, FileShare.None, 1, FileOptions.DeleteOnClose);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return CanEnter(probe)
                ? $"Shipshape cannot keep progress in its data folder, {folder}: what is won now is lost when it closes. {e.Message}"
                : $"Shipshape can neither read nor keep progress in its data folder, {folder}, and starts afresh: {e.Message}";
        }
    }

    /// <summary>Whether the files in a folder can be found at all, by looking for one that is not there.</summary>
    private static bool CanEnter(string missing)
    {
        try
        {
            _ = File.GetAttributes(missing);
            return true;
        }
        catch (FileNotFoundException)
        {
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
