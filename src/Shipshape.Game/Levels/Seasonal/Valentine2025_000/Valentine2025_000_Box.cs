namespace Shipshape.Game.Levels;

/// <summary>The gift box. It bounces, its lid lifts and slides away to let the presents out, and it closes at the end.</summary>
public sealed class Valentine2025_000_Box : BaseBehaviour
{
    private const float Bounce = 1.1f;
    private const float BounceTime = 0.2f;
    private const float LiftTime = 0.3f;
    private const float SlideTime = 0.5f;
    private const float CloseTime = 0.8f;

    /// <summary>How long the packed presents show, open, before the lid comes down over them.</summary>
    private const float ShowPacked = 0.6f;
    private const float TagTime = 0.35f;

    /// <summary>Raised once the lid has lifted, for the presents to come out.</summary>
    public static readonly Signal OnMoveItem = new();

    /// <summary>The lid, whose local origin is where it closes.</summary>
    public Node box_2 = null!;

    public Node pos1_Box_2 = null!;
    public Node pos2_Box_2 = null!;

    /// <summary>The tag that is tied on to the bow once the lid is shut; a box may have none.</summary>
    public Node? tag;

    protected override void OnEnable() => Listen(Valentine2025_000.OnCloseBox, CloseBox);

    protected override void OnFirstFrame() => OpenBox();

    private void OpenBox() => Tween.Sequence()
        .Append(Transform.ScaleTo(Bounce, BounceTime).WithLoops(2, yoyo: true))
        .Append(box_2.Transform.MoveTo(pos1_Box_2.Point, LiftTime))
        .AppendCall(OnMoveItem.Raise)
        .Append(box_2.Transform.MoveTo(pos2_Box_2.Point, SlideTime));

    private void CloseBox() => box_2.Transform.MoveLocalTo(default, CloseTime).WithDelay(ShowPacked).OnComplete(TieTag);

    private void TieTag()
    {
        if (tag is null)
            return;
        tag.SetActive(true);
        tag.Transform.Scale = 0;
        tag.Transform.ScaleTo(1, TagTime).WithEase(Ease.OutBack);
    }
}
