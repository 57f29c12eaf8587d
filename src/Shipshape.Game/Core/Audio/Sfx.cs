namespace Shipshape.Game;

/// <summary>The sound manager's everyday calls, short enough for a level's rules to read well.</summary>
public static class Sfx
{
    public static void Play(SoundType type) => SoundManager.Instance.PlaySFX(type);

    public static void Loop(SoundType type) => SoundManager.Instance.PlayLoopSFX(type);

    public static void Stop(SoundType type) => SoundManager.Instance.StopSFX(type);

    public static bool IsPlaying(SoundType type) => SoundManager.Instance.CheckExistSFX(type);

    public static void PlayUnlessPlaying(SoundType type)
    {
        if (!IsPlaying(type))
            Play(type);
    }

    public static void LoopUnlessPlaying(SoundType type)
    {
        if (!IsPlaying(type))
            Loop(type);
    }
}
