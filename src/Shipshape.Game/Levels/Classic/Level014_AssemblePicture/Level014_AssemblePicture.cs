namespace Shipshape.Game.Levels;

/// <summary>
/// A seventeen-piece seaside jigsaw. When the last piece is in, the seams fade and the whole picture comes forward from
/// the frame to the middle of the screen.
/// </summary>
public sealed class Level014_AssemblePicture : BaseLevel
{
    /// <summary>Moves the victory photo up from the middle of the screen onto the finished picture.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 80);

    /// <summary>The picture is drawn at the size it is shown at the end; in the frame it is this much smaller.</summary>
    private const float InFrameScale = 1 / 1.3f;

    private const float ComeForwardSeconds = 0.7f;

    public Emoji emoji = null!;
    public Node pic = null!;

    /// <summary>The middle of the picture's place in the frame, where it first shows.</summary>
    public Node picInFrame = null!;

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

    /// <summary>The whole picture shows over the pieces as they fade, then comes forward to where it is drawn.</summary>
    private void OnVictory()
    {
        var shown = (pic.Point, pic.Transform.LocalScale);
        (pic.Point, pic.Transform.LocalScale) = (picInFrame.Point, shown.LocalScale * InFrameScale);
        pic.SetActive(true);
        Tween.Sequence()
            .AppendWait(Piece_014.FadeSeconds)
            .Append(pic.Transform.MoveTo(shown.Point, ComeForwardSeconds).WithEase(Ease.OutBack))
            .Join(pic.Transform.ScaleTo(shown.LocalScale, ComeForwardSeconds).WithEase(Ease.OutBack));
        emoji.Celebrate();
    }
}
