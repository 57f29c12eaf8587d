namespace Shipshape.Game.Levels;

/// <summary>
/// A manicure, tool by tool: the hand sprayed with a preparation and lathered, wiped clean, its scrapes dabbed with
/// ointment and swabbed, its nails ground, clipped and filed, then a glove of cream that leaves it soft, and a box of
/// rose nail tips fitted one by one. Its owner watches from the corner, delighted at every right move and fretting at
/// a wrong one; once the last tip is on she beams, the stars burst and the tray slides away.
/// </summary>
public sealed class Beauty_005 : ChainedBeautyLevel
{
    /// <summary>The victory photo rises to take in her beam in the corner over the finished nails.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 270);

    /// <summary>Her delight and her worry.</summary>
    public BeautyFace face = null!;

    /// <summary>Her small smile as she watches, and the beam that takes its place at the end.</summary>
    public Node mouthCalm = null!, mouthBeam = null!;

    /// <summary>How far and how fast the emptied box of tips leaves by the left edge at the end, as the tray leaves below.</summary>
    private const float BoxLeaves = 4, BoxTime = 0.8f;

    /// <summary>The box of nail tips.</summary>
    public Node tipBox = null!;

    /// <summary>How long the light on the tray takes to move on to the next tool.</summary>
    private const float LightMoveTime = 0.4f;

    /// <summary>The light on the tray, under the tool whose turn it is: it moves on as each tool's work is done, and goes out after the last.</summary>
    public Node turnLight = null!;

    /// <summary>The tray's tools, in the order that they are used.</summary>
    public List<ChainedTool> tools = [];

    private ChainedTool? lit;

    public override ToolFamily Family => ChainedBeautyTools.Beauty005;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        lit = InTurn();
    }

    /// <summary>A step done may have handed the turn on: the light follows it.</summary>
    protected override void OnActionComplete()
    {
        base.OnActionComplete();
        var next = InTurn();
        if (next == lit)
            return;
        lit = next;
        if (next is null)
            turnLight.FadeTo(0, LightMoveTime);
        else
            turnLight.Transform.MoveTo(turnLight.Point with { X = next.defaultPosition.X }, LightMoveTime).WithEase(Ease.InOutSine);
    }

    /// <summary>The first tool whose step waits for nothing more and is not yet done.</summary>
    private ChainedTool? InTurn() => tools.Find(static tool => !tool.work.IsActionCompleted() && tool.work.CanAction());

    protected override void BeforeCelebrating()
    {
        mouthCalm.SetActive(false);
        mouthBeam.SetActive(true);
        tipBox.Transform.MoveLocalTo(tipBox.Transform.LocalPoint - new Vector2(BoxLeaves, 0), BoxTime).WithEase(Ease.InBack);
    }

    protected override void OnReact(bool positive) => face.React(positive);
}
