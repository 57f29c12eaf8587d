namespace Shipshape.Game.Levels;

/// <summary>
/// A hand on a cushion, its nails grown long: every nail is clipped, then the polish's brush is pulled out and paints
/// them all, and then the jewellery box opens and its rings, bracelet and sticker go onto the hand. Mimi the kitten
/// watches from the corner of the cushion.
/// </summary>
public sealed class Level032_CutAndPaintNails : BaseLevel
{
    public Emoji emoji = null!;

    /// <summary>Stars over the hand as each stage ends and at the win.</summary>
    public Particles starEffect = null!;

    /// <summary>Mimi's own face, which beams at every clipped, painted or placed thing.</summary>
    public Animator kittenFace = null!;

    /// <summary>A stage is over, or the level is won: the face, its cheer and the stars.</summary>
    public void OnComplete()
    {
        emoji.PlayPositive();
        Sfx.Play(SoundType.Emoji_Positive);
        starEffect.Play();
        kittenFace.React(true);
    }

    /// <summary>Mimi's look at one move, without a sound of its own.</summary>
    public void React(bool positive) => kittenFace.React(positive);

    protected override void OnEnable()
    {
        base.OnEnable();
        starEffect.Stop();
        Listen(GameAction.OnVictory, OnVictory);
    }

    protected override void OnFirstFrame() => emoji.SetActive(false);

    private void OnVictory()
    {
        Sfx.Play(SoundType.Clean_000);
        OnComplete();
    }
}
