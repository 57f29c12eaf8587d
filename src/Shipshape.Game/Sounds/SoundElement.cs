namespace Shipshape.Game;

/// <summary>One entry of the sound table.</summary>
public sealed record SoundElement(SoundType SoundType, AudioClip AudioClip);
