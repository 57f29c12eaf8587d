namespace Shipshape.Game.Levels;

/// <summary>
/// A shabby room made ready for the new year: swept, mopped, wiped and painted with four tools in turn, then decorated
/// from a box of lanterns, couplets, blossom and lights.
/// </summary>
public sealed class LunarNewYear2025_001 : BaseLevel
{
    /// <summary>Moves the victory photo up from the middle of the screen onto the decorated wall and sideboard.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 300);

    public Emoji emoji = null!;
    public Particles victoryFx = null!;

    /// <summary>Kept for the tools; nothing in the level's rules reads it.</summary>
    public DragObject? currentObjectDrag;

    public DragObject? CurrentObjectDrag
    {
        get => currentObjectDrag;
        set => currentObjectDrag = value;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, OnVictory);
    }

    protected override void OnFirstFrame() => victoryFx.Node.SetActive(false);

    private void OnVictory()
    {
        emoji.React(true);
        Sfx.Play(SoundType.Clean_000);
        victoryFx.Node.SetActive(true);
        victoryFx.Play();
    }
}
