namespace Shipshape.Game.Levels;

/// <summary>A seventeen-piece seaside jigsaw. When the last piece is in, the seams fade and the whole picture shows.</summary>
public sealed class Level014_AssemblePicture : BaseLevel
{
    /// <summary>Moves the victory photo up from the middle of the screen onto the frame.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 50);

    public Emoji emoji = null!;
    public Node pic = null!;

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

    private void OnVictory()
    {
        pic.SetActive(true);
        emoji.Celebrate();
    }
}
