namespace Shipshape.Game;

/// <summary>The sound table. Making it is cheap: a clip has no samples until it is prepared.</summary>
public sealed class SoundSO(IReadOnlyList<SoundElement> list)
{
    private const float BlipSeconds = 0.5f;

    /// <summary>For now a plain blip for each type, until the recipes are written.</summary>
    public static SoundSO Default { get; } = new([.. Enum.GetValues<SoundType>().Select(Blip)]);

    public IReadOnlyList<SoundElement> List => list;

    public SoundElement? GetSoundBySoundType(SoundType soundType) => list.FirstOrDefault(entry => entry.SoundType == soundType);

    private static SoundElement Blip(SoundType type) => new(type, new AudioClip(type.ToString(), BlipSeconds, () =>
        [.. Enumerable.Range(0, (int)(BlipSeconds * AudioClip.SampleRate))
            .Select(i => 0.1f * MathF.Sin(i * (0.04f + 0.001f * (int)type)) * MathF.Exp(-i / 2000f))]));
}
