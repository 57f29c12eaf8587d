namespace Shipshape.Game.Levels;

/// <summary>
/// One compartment of the tin, and the candies filed in it. Its dashed guides show where candies go; each candy filed
/// here fades out the guide nearest to it, so that a filled place shows the candy and not the dashes round it.
/// </summary>
public sealed class BoxPart_043 : CandyCompartment<BaseCandy_043>
{
    private const float FadeSeconds = 0.25f;

    private List<Node> guides = [];

    protected override Enum KindOf(BaseCandy_043 candy) => candy.CandyType();

    protected override void LoadComponents() => guides = [.. Node.Children.Where(child => child.Name.StartsWith("guide", StringComparison.Ordinal))];

    protected override void OnEnable() => Listen(GameAction.OnPickCandy_43, candy =>
    {
        RemoveCandy(candy);
        ShowGuides();
    });

    /// <summary>Whether a guide shows, as far as its fading has come.</summary>
    public bool IsGuideShown(Node guide) => guide.Opacity > 0.5f;

    /// <summary>The guides still shown.</summary>
    public IEnumerable<Node> ShownGuides => guides.Where(IsGuideShown);

    /// <summary>Hides, for each candy filed here, the nearest guide not yet taken by another; the rest show.</summary>
    public void ShowGuides()
    {
        var free = guides.ToList();
        var covered = new HashSet<Node>();
        foreach (var candy in candyList)
        {
            if (free.Count == 0)
                break;
            var nearest = free.MinBy(guide => guide.Point.DistanceTo(candy.Transform.Point))!;
            free.Remove(nearest);
            covered.Add(nearest);
        }
        foreach (var guide in guides)
            guide.FadeTo(covered.Contains(guide) ? 0 : 1, FadeSeconds);
    }
}

/// <summary>Marks the box's frame: its rim and the walls between the compartments, which no candy may touch.</summary>
public sealed class Box_043 : BaseBehaviour;

/// <summary>
/// The lid. It waits off to the right until every candy is sorted, then slides in beside the box, and is laid on it
/// by dragging it over the box.
/// </summary>
public sealed class CloseBox_043 : DragObject
{
    /// <summary>Where it waits out of view, to the right of the screen.</summary>
    private const float WaitingX = 11;

    private const float SlideSeconds = 1;

    private const float Reach = 1;

    /// <summary>Its size while it waits beside the box, so that it leaves the candies and the hamster in view; taken up or laid on, it is full size.</summary>
    private const float RestScale = 0.5f;

    private const float WiggleDegrees = 5, WiggleSeconds = 0.6f;

    private bool isSliding;

    /// <summary>The warm glow round it while it waits to be laid on.</summary>
    public Node glow = null!;

    /// <summary>What is done when it has come into view: the hamster points it out.</summary>
    public Action? arrived;

    /// <summary>Slides into view where it was drawn, and can be taken once it has arrived.</summary>
    public void DoMoveToScreen()
    {
        if (isSliding || col2D.Enabled)
            return;
        isSliding = true;
        Transform.MoveTo(startPosition, SlideSeconds).OnComplete(() =>
        {
            isSliding = false;
            col2D.Enabled = true;
            glow.SetActive(true);
            Transform.ShakeAngle(WiggleDegrees, WiggleSeconds);
            arrived?.Invoke();
        });
    }

    protected override HoldStyle Style => base.Style with { Reach = Reach, FromFinger = Vector2.Zero, LooseScale = RestScale };

    protected override void OnCreate()
    {
        base.OnCreate();
        Transform.Point = new(WaitingX, startPosition.Y);
        Transform.Scale = RestScale;
        col2D.Enabled = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, () => col2D.Enabled = false);
    }

    /// <summary>It glows while it waits to be taken, not while it is carried.</summary>
    protected override void OnFrame()
    {
        base.OnFrame();
        if (col2D.Enabled)
            glow.SetActive(!IsHeld);
    }

    protected override void DoActionIfConditionMet()
    {
        canDrag = false;
        col2D.Enabled = false;
        glow.SetActive(false);
        base.DoActionIfConditionMet();
    }
}
