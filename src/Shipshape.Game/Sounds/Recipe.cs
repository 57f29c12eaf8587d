namespace Shipshape.Game.Sounds;

/// <summary>How one sound is made. Only its balance matters in a recipe: mastering sets how loud the whole is.</summary>
public sealed record Recipe(SoundType Type, double Seconds, bool IsLoop, Func<Synth, Sound> Make)
{
    public static IReadOnlyList<Recipe> All =>
    [
        .. new[]
        {
            Tunes.Recipes, FeedbackSounds.Recipes, VoiceSounds.Recipes, HouseSounds.Recipes,
            CleaningSounds.Recipes, GroomingSounds.Recipes, KitchenSounds.Recipes,
        }.SelectMany(family => family).OrderBy(recipe => recipe.Type),
    ];

    /// <summary>The loudness of its loudest moment, in decibels below full scale.</summary>
    public double Loudness { get; init; } = IsLoop ? Mastering.LoopLoudness : Mastering.EffectLoudness;

    /// <summary>A sound that starts and ends in silence.</summary>
    public static Recipe Once(SoundType type, double seconds, Func<Synth, Sound> make) => new(type, seconds, false, make);

    /// <summary>A sound without a seam: whatever rings on past its end is heard at its start.</summary>
    public static Recipe Loop(SoundType type, double seconds, Func<Synth, Sound> make) => new(type, seconds, true, make);

    public AudioClip ToClip() => new(Type.ToString(), (float)Seconds, Render);

    private float[] Render()
    {
        var sound = Make(new Synth(Seconds, seed: (int)Type));
        var samples = IsLoop ? Mastering.CloseLoop(sound.Wrap(Seconds)) : Mastering.FadeEnds(sound.Cut(Seconds));
        return Mastering.SetLoudness(samples, Loudness);
    }
}
