namespace Shipshape.Game.Levels;

/// <summary>
/// The Valentine dinner table: plates, napkins, the salad and the champagne tumble onto the sideboard, and the player
/// lays each one on the table for two. Laid, the capybara beams and the table sparkles.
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
