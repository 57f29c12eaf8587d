namespace Shipshape.Game.Levels;

/// <summary>
/// A seventeen-piece seaside jigsaw on a board as wide as the screen, its pieces lying smaller all round it. When the last
/// piece is in, the seams fade into the whole picture with its gilt edge and rosette, and a crab scuttles in beaming.
/// </summary>
public sealed class Level014_AssemblePicture : BaseLevel
{
    /// <summary>Moves the victory photo down from the middle of the screen onto the finished picture and the crab beside it.</summary>
    public static readonly Vector2 PhotoOffset = new(0, -45);

    /// <summary>How much larger a piece is on the board than it lies loose, so that all seventeen lie round it.</summary>
    public const float BoardScale = 1.3f / 0.85f;

    /// <summary>Where the crab scuttles in from, to its left.</summary>
    private static readonly Vector2 CrabFrom = new(-4.4f, 0);

    private const float CrabSeconds = 0.6f;
    private const float BuntingSeconds = 0.5f;

    public Emoji emoji = null!;
    public Node pic = null!;

    /// <summary>The crab who scuttles in beside the finished picture and beams.</summary>
    public Node? crab;

    public Animator? crabFace;

    /// <summary>Strung over the top of the screen, where the loose pieces lay, as the picture is finished.</summary>
    public Node? bunting;

    /// <summary>The order of <see cref="BaseLevel.Actions"/> is the order in which loose pieces lie on one another.</summary>
    public void SetSortingOrder()
    {
        for (int i = 0; i < Actions.Count; i++)
            ((Piece_014)Actions[i]).SetSortingOrder(i);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, OnVictory);
    }

    protected override void OnFirstFrame()
    {
        pic.SetActive(false);
        emoji.SetActive(false);
        SetSortingOrder();
    }

    /// <summary>The whole picture shows under the pieces as their seams fade, bunting drops in over it, and the crab scuttles in beside it and beams.</summary>
    private void OnVictory()
    {
        pic.SetActive(true);
        if (bunting != null)
        {
            bunting.Transform.LocalScale = new Vector3(1, 0, 1);
            bunting.SetActive(true);
            bunting.Transform.ScaleTo(1, BuntingSeconds).WithEase(Ease.OutBack);
        }
        crab?.ComesIn(CrabFrom, CrabSeconds, Ease.OutQuad).OnComplete(() => crabFace?.BeamForGood());
        emoji.Celebrate();
    }
}
