/*
 * Opens the default playback device and feeds it mono float samples. SDL calls Fill on its audio
 * thread whenever the stream runs low, and Fill finds the mixer through a handle that lives from
 * the constructor to Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Shipshape.Desktop;

/// <summary>The audio device, which pulls samples from a mixer on a thread of its own.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Chunk = 512;

    private GCHandle mixerHandle;
    private SDL_AudioStream* stream;

    /// <summary>
    /// Property initialisers run before this body, so Mixer already exists.
    /// </summary>
    private Speaker() => mixerHandle = GCHandle.Alloc(Mixer);

    public Mixer Mixer { get; } = new();

    /// <summary>Nothing if there is no device: the game then plays in silence.</summary>
    public static Speaker? Open()
    {
        var speaker = new Speaker();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = AudioClip.SampleRate };
        using (new QuietTerminal())
        {
            if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
                speaker.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle.ToIntPtr(speaker.mixerHandle));
        }
        if (speaker.stream != null && SDL_ResumeAudioStreamDevice(speaker.stream))
            return speaker;
        // Logged before Dispose, whose SDL calls could replace the error text.
        Log.Warning($"No sound: {SDL_GetError()}");
        speaker.Dispose();
        return null;
    }

    public void SetSilent(bool silent) => SDL_SetAudioStreamGain(stream, silent ? 0 : 1);

    public void Dispose()
    {
        // The stream goes first, as Fill may use the handle until then.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* samples = stackalloc float[Chunk];
        // Rounds up to whole chunks of 2048 bytes: a request for 3000 puts 4096, and the stream
        // keeps the surplus.
        for (; bytesWanted > 0; bytesWanted -= Chunk * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(samples, Chunk));
            SDL_PutAudioStreamData(stream, (nint)samples, Chunk * sizeof(float));
        }
    }
}
