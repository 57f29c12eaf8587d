namespace Shipshape.Engine;

/// <summary>
/// Reads a file that anyone may have put in the game's way. Only a plain file is opened, and only up to a size: a pipe
/// would hold the game until someone writes to it, and a device can go on for ever.
/// </summary>
public static class PlainFile
{
    /// <summary>Enough for any settings file or message written by hand.</summary>
    public const int SettingsLimit = 1 << 20;

    private static readonly System.Text.UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <exception cref="IOException">It is missing, a folder, too large, or no plain file.</exception>
    public static byte[] ReadAllBytes(string path, int maxBytes)
    {
        var file = new FileInfo(path);
        if (Directory.Exists(path))
            throw new IOException("It is a folder.");
        if (!file.Exists)
            throw new FileNotFoundException("There is no such file.", path);
        // The file system gives a pipe or a device no length, so neither is ever opened.
        if (file.Length == 0)
            throw new IOException("It is empty, or no plain file.");
        if (file.Length > maxBytes)
            throw new IOException($"It is larger than {maxBytes / 1024} KB.");

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        if (!stream.CanSeek)
            throw new IOException("It is no plain file.");
        // It may have grown since it was measured.
        using var copy = new MemoryStream((int)file.Length);
        var chunk = new byte[16 * 1024];
        for (int read; (read = stream.Read(chunk)) > 0;)
        {
            copy.Write(chunk, 0, read);
            if (copy.Length > maxBytes)
                throw new IOException($"It is larger than {maxBytes / 1024} KB.");
        }
        return copy.ToArray();
    }

    /// <summary>The file's text, as UTF-8.</summary>
    /// <inheritdoc cref="ReadAllBytes"/>
    /// <exception cref="System.Text.DecoderFallbackException">It holds bytes that are no UTF-8: its text is broken, not to be guessed at.</exception>
    public static string ReadAllText(string path, int maxBytes = SettingsLimit)
    {
        var bytes = ReadAllBytes(path, maxBytes);
        return StrictUtf8.GetString(bytes.AsSpan().StartsWith("\uFEFF"u8) ? bytes[3..] : bytes);
    }
}
