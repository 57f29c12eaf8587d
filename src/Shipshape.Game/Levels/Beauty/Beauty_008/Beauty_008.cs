namespace Shipshape.Game.Levels;

/// <summary>
/// Foot care at the salon, tool by tool: a tired, grimy foot misted and towelled, two splinters lifted out of a scrape,
/// the loose skin round it shaved, the scrape dabbed with ointment and covered with a plaster; her shin shaved, her
/// heel rasped smooth, a foam and a pink scrub worked in, her nails cut and filed, and a golden serum smoothed in with
/// a warm stone. She watches from her corner, delighted at every right move and fretting at a wrong one; at the end
/// the foot glows, the stars burst, she beams and the trolley rolls away.
/// </summary>
public sealed class Beauty_008 : ChainedBeautyLevel
{
    /// <summary>The victory photo rises to take in her beam beside the finished foot.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 330);

    private const float GlowTime = 0.5f;

    /// <summary>How far below their place her slippers come in from, after the trolley has started away, and how fast.</summary>
    private const float SlippersRise = 9;

    private const float SlippersDelay = 0.6f;
    private const float SlippersTime = 0.8f;

    /// <summary>Her delight and her worry.</summary>
    public BeautyFace face = null!;

    /// <summary>The shine on the finished foot, and her slippers, brought in for it.</summary>
    public Node glow = null!, slippers = null!;

    /// <summary>Her small smile as she watches, and the beam that takes its place at the end.</summary>
    public Node mouthCalm = null!, mouthBeam = null!;

    public override ToolFamily Family => ChainedBeautyTools.Beauty008;

    protected override void BeforeCelebrating()
    {
        Beauty008_Fade.In(glow, GlowTime);
        mouthCalm.SetActive(false);
        mouthBeam.SetActive(true);
        var place = slippers.Transform.LocalPoint;
        slippers.Transform.LocalPoint = place - new Vector2(0, SlippersRise);
        slippers.SetActive(true);
        CallAfter(SlippersDelay, () => slippers.Transform.MoveLocalTo(place, SlippersTime).WithEase(Ease.OutBack));
    }

    protected override void OnReact(bool positive) => face.React(positive);
}

/// <summary>The level's fades: a picture shown whole and faded out, or faded in from nothing, its colour kept.</summary>
internal static class Beauty008_Fade
{
    /// <summary>How long each of the level's pictures takes to come or go.</summary>
    public const float Time = 0.5f;

    public static Tween Out(Node picture, float seconds)
    {
        picture.Opacity = 1;
        return picture.FadeTo(0, seconds);
    }

    public static Tween In(Node picture, float seconds)
    {
        picture.SetActive(true);
        picture.Opacity = 0;
        return picture.FadeTo(1, seconds);
    }
}
