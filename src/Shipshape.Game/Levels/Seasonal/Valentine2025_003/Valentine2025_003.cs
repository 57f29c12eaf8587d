namespace Shipshape.Game.Levels;

/// <summary>
/// The dinner table for two. Everything drops onto the floor around it, spinning; the player lays the plates and
/// napkins on their places and serves the pasta and the champagne, some only after another.
/// </summary>
public sealed class Valentine2025_003 : BaseLevel
{
    public Emoji emoji = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, OnVictory);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        emoji.SetActive(false);
    }

    private void OnVictory()
    {
        emoji.PlayPositive();
        Sfx.Play(SoundType.Emoji_Positive);
        Sfx.Play(SoundType.Clean_000);
    }
}
