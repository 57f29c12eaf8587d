namespace Shipshape.Game.Levels;

/// <summary>
/// Six pictures taken down for the cleaning, waiting on the sofa and the rug: each goes back on its own hook, where
/// the wallpaper kept its shape, and is turned straight. The cat on the rug watches every move.
/// </summary>
public sealed class Level019_ArrangePictures : BaseLevel
{
    /// <summary>Moves the victory photo up from the middle of the screen onto the gallery on the wall.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 220);

    public Emoji emoji = null!;

    /// <summary>The cat's own face, which beams when a picture goes up and frets when one falls.</summary>
    public Animator catFace = null!;

    /// <summary>The cat, and the middle of the sofa that it hops up onto once the gallery is hung.</summary>
    public Node cat = null!, seat = null!;

    private const float HopHeight = 1.4f, HopSeconds = 0.7f;

    /// <summary>Runs over the gallery once every picture hangs straight.</summary>
    public Particles? shine;

    public void React(bool positive) => catFace.React(positive);

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, OnVictory);
    }

    private void OnVictory()
    {
        emoji.Celebrate();
        catFace.BeamForGood();
        cat.Transform.JumpTo(seat.Point, HopHeight, HopSeconds);
    }
}
