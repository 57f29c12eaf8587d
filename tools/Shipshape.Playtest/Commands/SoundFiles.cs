/*
 * Turns each sound in the default list into samples through its clip's Prepare and wraps them in a
 * mono 16-bit PCM WAV file. WriteAll makes the folder and hands Write one path per sound, so two
 * entries with the same SoundType would leave only the later one on disk.
 */
namespace Shipshape.Playtest;

/// <summary>Writes the game's sounds out, to be listened to and measured.</summary>
public static class SoundFiles
{
    private const short Uncompressed = 1;
    private const short Channels = 1;
    private const short BytesPerSample = sizeof(short);
    private const int FormatBytes = 16;
    /// <summary>
    /// Counts what follows the RIFF size field, samples aside: 4 bytes of "WAVE", 8 + 16 of format
    /// chunk and 8 of data chunk head.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;

    /// <summary>Writes each sound as a 16-bit WAV named after its type.</summary>
    public static void WriteAll(string directory)
    {
        Directory.CreateDirectory(directory);
        foreach (var sound in SoundSO.Default.List)
            Write(Path.Combine(directory, $"{sound.SoundType}.wav"), sound.AudioClip.Prepare());
    }

    private static void Write(string path, short[] samples)
    {
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + samples.Length * BytesPerSample);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write(Channels);
        file.Write(AudioClip.SampleRate);
        // Bytes a second, then bytes a frame; with one channel a frame is a single sample.
        file.Write(AudioClip.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(8 * BytesPerSample));
        file.Write("data"u8);
        file.Write(samples.Length * BytesPerSample);
        foreach (var sample in samples)
            file.Write(sample);
    }
}
