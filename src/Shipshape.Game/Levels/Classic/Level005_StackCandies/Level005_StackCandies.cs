namespace Shipshape.Game.Levels;

/// <summary>A box of paper cups to fill with sweets, any sweet in any cup. A full box is a win.</summary>
public sealed class Level005_StackCandies : BaseLevel
{
    /// <summary>Moves the victory photo up from the middle of the screen onto the box.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 300);

    public Emoji emoji = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, OnVictory);
    }

    protected override void OnFirstFrame()
    {
        emoji.SetActive(false);
    }

    private void OnVictory()
    {
        emoji.PlayPositive();
        Sfx.Play(SoundType.Emoji_Positive);
        Sfx.Play(SoundType.Clean_000);
    }
}
