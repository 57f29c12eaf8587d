using Shipshape.Game.Sounds;

namespace Shipshape.Game;

/// <summary>The sound table. Making it is cheap: a clip has no samples until it is prepared.</summary>
public sealed class SoundSO(IReadOnlyList<SoundElement> list)
{
    private readonly Dictionary<SoundType, SoundElement> byType =
        list.DistinctBy(entry => entry.SoundType).ToDictionary(entry => entry.SoundType);

    /// <summary>Every sound of the game, in the order of <see cref="SoundType"/>: the music first.</summary>
    public static SoundSO Default { get; } =
        new([.. Recipe.All.Select(recipe => new SoundElement(recipe.Type, recipe.ToClip()))]);

    public IReadOnlyList<SoundElement> List => list;

    public SoundElement? GetSoundBySoundType(SoundType soundType) => byType.GetValueOrDefault(soundType);
}
