namespace Shipshape.Game.Levels;

/// <summary>
/// Round pictures cut into rings, each ring turned askew. One is opened at a time, and each of its rings is turned
/// upright by the finger; three pictures, and then a fourth that was hidden until they are done.
/// </summary>
public sealed class Level023_RotateThePuzzlePiece : BaseLevel
{
    /// <summary>Moves the victory photo up from the middle of the screen onto the four pictures.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 80);

    public Emoji emoji = null!;

    /// <summary>The capybara's own face, which beams at each ring set straight.</summary>
    public Animator capyFace = null!;

    /// <summary>The capybara, who hops up at the end with both paws thrown up in a cheer.</summary>
    public Node capybara = null!, cheer = null!;

    private const float HopHeight = 0.5f;
    private const float HopSeconds = 0.5f;

    public void React(bool positive) => capyFace.React(positive);

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, OnVictory);
    }

    private void OnVictory()
    {
        emoji.Celebrate();
        capyFace.BeamForGood();
        cheer.SetActive(true);
        capybara.Transform.JumpTo(capybara.Transform.Point, HopHeight, HopSeconds);
    }
}
