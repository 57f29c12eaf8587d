/*
 * Maps each sound type to its clip and plays it on a channel from one of two lists, filled when
 * the instance is created. Channels carry no type: later calls find a sound again by comparing a
 * channel's clip with the type's clip. Playing needs a free channel; music gives up without one,
 * while effects add one. Mute state comes from the saved switches, copied to a channel when it
 * starts and again when a switch is toggled.
 */
namespace Shipshape.Game;

/// <summary>Plays every sound by its type, on one music channel and a pool of effect channels, as the player's switches allow.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    private const int MusicChannelCount = 1;
    private const int SfxChannelCount = 10;

    private readonly List<AudioChannel> musicChannels = [];
    private readonly List<AudioChannel> sfxChannels = [];

    /// <summary>
    /// The saved switches are true when the sound is off, so they are read straight as mute flags.
    /// </summary>
    public bool MuteMusic => SaveManager.Instance.Music;
    public bool MuteSFX => SaveManager.Instance.Sfx;

    public void PlayMusic(SoundType type)
    {
        if (CheckExistMusic(type))
            return;
        // Music outlives the level that asked for it.
        using var _ = Node.Scope.Enter();
        // With one music channel, a different track is not started while the current one plays;
        // the caller has to stop that first.
        if (musicChannels.Find(IsFree) is { } channel)
            Play(channel, type, MuteMusic, loop: true);
        else
            Log.Info("(SoundManager) : Have no blank channnel");
        Log.Info("Play music");
    }

    public void StopMusic(SoundType type) => Each(musicChannels, type, static channel => channel.Stop());

    public void PlaySFX(SoundType type) => Play(FreeSfxChannel(), type, MuteSFX, loop: false);

    /// <summary>Plays until it is stopped, or the level that started it ends.</summary>
    public void PlayLoopSFX(SoundType type)
    {
        // Only logs: FreeSfxChannel below then adds a channel, so the loop still starts.
        if (!sfxChannels.Exists(IsFree))
            Log.Info("(SoundManager) : Have no blank channel");
        Play(FreeSfxChannel(), type, MuteSFX, loop: true);
    }

    public void StopSFX(SoundType type) => Each(sfxChannels, type, static channel => channel.Stop());

    public void StopAllSFX()
    {
        foreach (var channel in sfxChannels)
        {
            channel.Stop();
            // Without its clip a stopped channel no longer matches its old type in Each, so a
            // later resume of that type can't reach it.
            channel.Clip = null;
        }
    }

    public void PauseSfx(SoundType type, bool isPause) =>
        Each(sfxChannels, type, isPause ? static channel => channel.Pause() : static channel => channel.Resume());

    /// <summary>Silences the looping effects while something covers the game, and leaves them their channels.</summary>
    public void HushLoops(bool isHushed) =>
        sfxChannels.ForEach(channel => channel.Mute = MuteSFX || (isHushed && channel.IsLooping));

    public bool CheckExistSFX(SoundType type) => IsPlaying(sfxChannels, type);

    public bool CheckExistMusic(SoundType type) => IsPlaying(musicChannels, type);

    public void ToggleMusic()
    {
        SaveManager.Instance.Music = !MuteMusic;
        // MuteMusic now reads the value just saved, so the order of these two steps matters.
        musicChannels.ForEach(channel => channel.Mute = MuteMusic);
    }

    public void ToggleSFX()
    {
        SaveManager.Instance.Sfx = !MuteSFX;
        sfxChannels.ForEach(channel => channel.Mute = MuteSFX);
    }

    public void ToggleVibrate() => SaveManager.Instance.Vibrate = !SaveManager.Instance.Vibrate;

    public void PlayVibrate()
    {
        // This switch too is true when vibration is off.
        if (SaveManager.Instance.Vibrate)
            return;
        if (Platform.Current.Vibrate is { } vibrate)
            vibrate();
        else
            Log.Info("(SoundManager) : Device is not support Vibration");
    }

    protected override void OnCreateInstance()
    {
        for (int i = 0; i < MusicChannelCount; i++)
            AddChannel(musicChannels, $"Channel Music {i}");
        for (int i = 0; i < SfxChannelCount; i++)
            AddChannel(sfxChannels, $"Channel SFX {i}");
    }

    protected override void OnFirstFrame() => PlayMusic(SoundType.Main);

    /// <summary>A paused channel counts as free.</summary>
    private static bool IsFree(AudioChannel channel) => !channel.IsPlaying;

    private static AudioClip? ClipOf(SoundType type) => SoundSO.Default.GetSoundBySoundType(type)?.AudioClip;

    private static bool IsPlaying(List<AudioChannel> channels, SoundType type)
    {
        var clip = ClipOf(type);
        foreach (var channel in channels)
            if (channel.IsPlaying && channel.Clip == clip)
                return true;
        return false;
    }

    /// <summary>
    /// Acts on each channel holding the clip, playing or not; resuming depends on it, as a paused
    /// channel does not count as playing.
    /// </summary>
    private static void Each(List<AudioChannel> channels, SoundType type, Action<AudioChannel> action)
    {
        var clip = ClipOf(type);
        foreach (var channel in channels)
            if (channel.Clip == clip)
                action(channel);
    }

    private static void Play(AudioChannel channel, SoundType type, bool mute, bool loop)
    {
        (channel.Clip, channel.Mute) = (ClipOf(type), mute);
        channel.Play(loop);
    }

    /// <summary>
    /// When ten effects play, the eleventh adds an eleventh channel, which stays in the pool for
    /// reuse.
    /// </summary>
    private AudioChannel FreeSfxChannel() => sfxChannels.Find(IsFree) ?? AddChannel(sfxChannels, "New Channel SFX");

    private AudioChannel AddChannel(List<AudioChannel> pool, string name)
    {
        pool.Add(new Node(name, Node).Add<AudioChannel>());
        return pool[^1];
    }
}
