using static Shipshape.Game.Sounds.Recipe;

namespace Shipshape.Game.Sounds;

/// <summary>The music. It is all in F major, as the jingles are, because they are heard on top of each other.</summary>
internal static class Tunes
{
    /// <summary>The record has to be heard over the main theme.</summary>
    private const double RecordLoudness = Mastering.MusicLoudness + 1.5;

    public static Recipe[] Recipes =>
    [
        Loop(SoundType.Main, MainTheme.Seconds, MainTheme.Play) with { Loudness = Mastering.MusicLoudness },
        Loop(SoundType.Level046_GoodMusic, RecordWaltz.MendedSeconds, RecordWaltz.Mended) with { Loudness = RecordLoudness },
        Loop(SoundType.Level046_BadMusic, RecordWaltz.BrokenSeconds, RecordWaltz.Broken) with { Loudness = RecordLoudness },
    ];
}
