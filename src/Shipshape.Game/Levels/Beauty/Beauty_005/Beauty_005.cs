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

    public override ToolFamily Family => ChainedBeautyTools.Beauty005;

    /// <summary>The light stays in the tray's row, under each tool in turn.</summary>
    protected override Vector2 LightSpot(ChainedTool tool) => turnLight!.Point with { X = tool.defaultPosition.X };

    protected override void BeforeCelebrating()
    {
        mouthCalm.SetActive(false);
        mouthBeam.SetActive(true);
        tipBox.Transform.MoveLocalTo(tipBox.Transform.LocalPoint - new Vector2(BoxLeaves, 0), BoxTime).WithEase(Ease.InBack);
    }

    protected override void OnReact(bool positive) => face.React(positive);
}
