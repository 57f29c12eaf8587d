namespace Shipshape.Game.Levels;

/// <summary>A muddy carpet, washed twice over: wet, soaped, scrubbed and squeegeed. The clean carpet sparkles.</summary>
public sealed class Level002_CleanCarpet : BaseLevel
{
    /// <summary>Moves the victory photo up a little from the middle of the screen, to take in the carpet's fringe.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 50);

    public Emoji emoji = null!;
    public Particles victoryFx = null!;

    /// <summary>The mud, the carpet wet through after the first and the second pumping, and the lather over it all.</summary>
    public SpriteRenderer dirtSprite = null!, waterSprite = null!, waterSprite2 = null!, bubbleSprite = null!;

    public Emoji Emoji => emoji;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, OnVictory);
    }

    protected override void OnFirstFrame()
    {
        emoji.SetActive(false);
        victoryFx.Node.SetActive(false);
    }

    private void OnVictory()
    {
        victoryFx.Node.SetActive(true);
        victoryFx.Play();
        Sfx.Play(SoundType.Clean_000);
    }
}
