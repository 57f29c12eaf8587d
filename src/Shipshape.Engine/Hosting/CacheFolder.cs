using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Shipshape.Engine;

/// <summary>
/// A folder of files that the game can always make again, such as its cut drawings. Each file keeps the key of what
/// it was made from, its length and a checksum, and is read back only whole and for the same key: anything else reads
/// as missing, so it is made again. A folder that is gone, full or read-only costs the time to make things anew, no more.
/// </summary>
public sealed class CacheFolder(string path)
{
    public const int KeyBytes = SHA256.HashSizeInBytes;

    /// <summary>No entry is this large; a file that is, is not one of ours.</summary>
    private const int MaxBytes = 64 << 20;

    private static ReadOnlySpan<byte> Magic => "SHIPSHAPE CACHE1"u8;

    private static readonly int HeaderBytes = Magic.Length + KeyBytes + sizeof(long) + SHA256.HashSizeInBytes;

    private int hasWarned;

    public string Path => path;

    /// <summary>The SHA-256 of some bytes: a key made from what an entry is made of.</summary>
    public static byte[] KeyOf(ReadOnlySpan<byte> content) => SHA256.HashData(content);

    /// <summary>What was kept under a name for this key; nothing if it was not, was kept for another key, or is damaged.</summary>
    public byte[]? Read(string name, ReadOnlySpan<byte> key)
    {
        byte[] file;
        try
        {
            file = PlainFile.ReadAllBytes(FileOf(name), MaxBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        if (file.Length < HeaderBytes || !file.AsSpan(0, Magic.Length).SequenceEqual(Magic))
            return null;
        var rest = file.AsSpan(Magic.Length);
        if (!rest[..KeyBytes].SequenceEqual(key))
            return null;
        long length = BinaryPrimitives.ReadInt64LittleEndian(rest[KeyBytes..]);
        var checksum = rest.Slice(KeyBytes + sizeof(long), SHA256.HashSizeInBytes);
        var payload = file.AsSpan(HeaderBytes);
        if (length != payload.Length || !SHA256.HashData(payload).AsSpan().SequenceEqual(checksum))
            return null;
        return payload.ToArray();
    }

    /// <summary>
    /// Keeps an entry under a name for a key, in place of any before it. It is written aside and then moved in, so a
    /// reader, another copy of the game among them, finds the old entry or the new one, never half of one.
    /// </summary>
    public void Write(string name, ReadOnlySpan<byte> key, ReadOnlySpan<byte> payload)
    {
        string file = FileOf(name);
        string aside = $"{file}.{Environment.ProcessId}-{Environment.CurrentManagedThreadId}.part";
        try
        {
            Directory.CreateDirectory(path);
            using (var stream = new FileStream(aside, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                Span<byte> length = stackalloc byte[sizeof(long)];
                BinaryPrimitives.WriteInt64LittleEndian(length, payload.Length);
                stream.Write(Magic);
                stream.Write(key);
                stream.Write(length);
                stream.Write(SHA256.HashData(payload));
                stream.Write(payload);
            }
            File.Move(aside, file, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (Interlocked.Exchange(ref hasWarned, 1) == 0)
                Log.Warning($"Nothing can be kept in the cache folder {path}, so it is made again at each start: {e.Message}");
            try
            {
                File.Delete(aside);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                // What could not be written may not be deletable either; the next write replaces it.
            }
        }
    }

    private string FileOf(string name) => System.IO.Path.Combine(path, name);
}
