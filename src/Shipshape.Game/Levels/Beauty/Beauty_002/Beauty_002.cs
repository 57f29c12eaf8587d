namespace Shipshape.Game.Levels;

/// <summary>
/// A little girl in the dentist's chair with her mouth open wide: plaque steamed loose and rinsed away, tartar pushed
/// off, crumbs of food picked out from between her teeth, the water rinsed again, then her stains polished off, her
/// teeth brushed and her tongue cleaned. She beams at every right move and frets at every wrong one.
/// </summary>
public sealed class Beauty_002 : ChainedBeautyLevel
{
    /// <summary>How far the tools leave the screen, down off the tray or up off the wall rack, and how fast.</summary>
    private const float LeaveBy = 10;

    private const float LeaveTime = 1;

    private const float SparkleTime = 0.4f;

    /// <summary>Her delight and her worry.</summary>
    public BeautyFace face = null!;

    /// <summary>The twinkles that her clean teeth shine with at the end.</summary>
    public Node sparkles = null!;

    /// <summary>The holders of the tools that leave downward, and of those that leave upward.</summary>
    public List<Node> downward = [], upward = [];

    public override ToolFamily Family => ChainedBeautyTools.Beauty002;

    /// <summary>The tray's tools drop out of view, and the wall rack's rise out of it.</summary>
    public override void MoveUtensils()
    {
        foreach (var holder in downward)
            Leave(holder, -LeaveBy);
        foreach (var holder in upward)
            Leave(holder, LeaveBy);
    }

    /// <summary>Her teeth twinkle as the stars burst over them.</summary>
    protected override void BeforeCelebrating()
    {
        sparkles.SetActive(true);
        sparkles.Transform.Scale = 0;
        sparkles.Transform.ScaleTo(1, SparkleTime).WithEase(Ease.OutBack);
    }

    protected override void OnReact(bool positive) => face.React(positive);

    private static void Leave(Node holder, float by)
    {
        var transform = holder.Transform;
        transform.MoveLocalTo(transform.LocalPoint + new Vector2(0, by), LeaveTime).WithEase(Ease.InOutBack);
    }
}
