namespace Shipshape.Game.Levels;

/// <summary>
/// A hand on a cushion, its nails grown long: every nail is clipped, then the polish's brush is pulled out and paints
/// them all, and then the jewellery box opens and its rings, bracelet and sticker go onto the hand. Mimi the kitten
/// watches from the corner of the cushion.
/// </summary>
public sealed class Level032_CutAndPaintNails : BaseLevel
{
    /// <summary>Moves the victory photo up from the middle of the screen onto the hand, from its painted nails to its rings and sticker.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 160);

    /// <summary>Into her cheer at the win, when Mimi's eyes are shut in a smile and she has landed from her hop.</summary>
    private const float BeamHeld = 0.62f;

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

    /// <summary>The cheer, and Mimi keeps beaming at the finished hand.</summary>
    private void OnVictory()
    {
        Sfx.Play(SoundType.Clean_000);
        OnComplete();
        CallAfter(BeamHeld, () => kittenFace.Enabled = false);
    }
}
