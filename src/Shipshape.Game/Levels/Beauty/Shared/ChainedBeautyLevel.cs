namespace Shipshape.Game.Levels;

/// <summary>
/// The salon chair of a beauty level whose tools hand over to one another in a fixed order: the face that answers
/// every move, and the ending: stars over the finished work, a beaming face, and the tools sent off the screen.
/// </summary>
public abstract class ChainedBeautyLevel : BeautyLevel
{
    private const float TrayDrop = 12;
    private const float TrayTime = 1;

    /// <summary>How long the turn light takes to come up or to go out.</summary>
    private const float LightMoveTime = 0.4f;

    /// <summary>How briskly the turn light closes on its tool, per second: most of the way in a quarter of a second.</summary>
    private const float LightFollowRate = 10;

    /// <summary>The tray that holds the tools, sent down out of view once all is done; none where the tools leave on their own.</summary>
    public Node? utensils;

    /// <summary>
    /// The soft light under the tool whose turn it is, where the sheet draws one: it moves on as the turn passes, and
    /// goes out while no tool in view is in turn and after the last.
    /// </summary>
    public Node? turnLight;

    /// <summary>The level's tools in the order that they are used, which the turn light follows.</summary>
    public List<ChainedTool> tools = [];

    private ChainedTool? lit;
    private bool lightShown = true;

    /// <summary>The first tool in view whose turn it is and whose step is not yet counted.</summary>
    public ChainedTool? InTurn() => tools.Find(tool => tool.Node.IsActive && !tool.work.IsActionCompleted()
        && (Family.HandsOver == HandOver.ByConditions ? tool.work.CanAction() && !tool.isComplete : tool.isAction && !tool.isComplete));

    /// <summary>Where the light stands under a tool: by default round its drawing as it rests.</summary>
    protected virtual Vector2 LightSpot(ChainedTool tool) => tool.RestMiddle;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (turnLight == null)
            return;
        // The sheet draws it under the first tool.
        lit = InTurn();
        if (lit == null)
            Show(false);
    }

    /// <summary>
    /// The light follows the turn as it passes, whatever passed it on (a step done, a scene come in), and glides after
    /// its tool's rest while the tool's holder slides.
    /// </summary>
    protected override void OnFrame()
    {
        base.OnFrame();
        if (turnLight == null)
            return;
        var next = InTurn();
        if (next != lit)
        {
            lit = next;
            if (next == null)
                Show(false);
            else if (!lightShown)
            {
                turnLight.Transform.Point = LightSpot(next);
                Show(true);
            }
        }
        if (lit != null)
            turnLight.Transform.Point = Vector2.Lerp(turnLight.Point, LightSpot(lit), MathF.Min(1, Time.Delta * LightFollowRate));
    }

    private void Show(bool on)
    {
        lightShown = on;
        turnLight!.FadeTo(on ? 1 : 0, LightMoveTime);
    }

    /// <summary>Sends the tools away: the whole tray drops out of view.</summary>
    public virtual void MoveUtensils()
    {
        if (utensils is not { } tray)
            return;
        tray.Transform.MoveLocalTo(tray.Transform.LocalPoint - new Vector2(0, TrayDrop), TrayTime).WithEase(Ease.InOutBack);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, Celebrate);
    }

    /// <summary>What the level sets right just before it celebrates.</summary>
    protected virtual void BeforeCelebrating() { }

    private void Celebrate()
    {
        BeforeCelebrating();
        starEffect.Play();
        emoji.Celebrate();
        OnReact(true);
        if (utensils != null)
            MoveUtensils();
    }
}
