namespace Shipshape.Game.Levels;

/// <summary>
/// A little girl in the dentist's chair with her mouth open wide: plaque steamed loose and rinsed away, tartar pushed
/// off, crumbs of food picked out from between her teeth, the water rinsed again, then her stains polished off, her
/// teeth brushed and her tongue cleaned. She beams at every right move and frets at every wrong one.
/// </summary>
public sealed class Beauty_002 : ChainedBeautyLevel
{
    /// <summary>The victory photo rises to take in her whole grinning face, above the tools on the tray.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 340);

    private const float SparkleTime = 0.4f;

    /// <summary>Her delight and her worry.</summary>
    public BeautyFace face = null!;

    /// <summary>Her closed, toothy grin at the end, and the twinkles that her clean teeth shine with.</summary>
    public Node grin = null!, sparkles = null!;

    public override ToolFamily Family => ChainedBeautyTools.Beauty002;

    /// <summary>The tools stay at rest in their holders, each back where it was taken from.</summary>
    public override void MoveUtensils() { }

    /// <summary>She closes her mouth into a wide grin, eyes open, and her teeth twinkle as the stars burst over them.</summary>
    protected override void BeforeCelebrating()
    {
        grin.SetActive(true);
        face.Beam();
        sparkles.Transform.Scale = 0;
        sparkles.Transform.ScaleTo(1, SparkleTime).WithEase(Ease.OutBack);
    }

    protected override void OnReact(bool positive) => face.React(positive);
}
