namespace Shipshape.Game.Levels;

/// <summary>Wipe the mud off the cat with the towel, judged when the towel is put down.</summary>
public sealed class Level004_CleanDirt : Base_ScratchCard
{
    private static readonly ScratchJudging Clean = ScratchJudging.OnRelease(erase: 0.98f);

    protected override ScratchJudging Judging => Clean;

    /// <summary>The cat beams with its own face too, and a few hearts.</summary>
    public override void ShowEmoji(bool b) => ((Level004_TakeCareOfCat)baseLevel).ShowEmoji(b);
}

/// <summary>A plaster on each of the three scratches the mud was hiding.</summary>
public sealed class Level004_Bandage : CatStep_004
{
    private const float Reach = 0.3f;
    private const int Plasters = 3;

    /// <summary>The scratches still open, in the order that a plaster looks for them.</summary>
    public required List<Level004_Wound> wounds;

    private readonly List<Level004_Wound> tempWounds = [];
    private int count;

    /// <summary>Plasters the first open wound under a point, and says where it is.</summary>
    public Node? GetWoundOverlap(Vector2 point)
    {
        if (wounds.Find(wound => wound.Point.DistanceTo(point) < Reach) is not { } wound)
            return null;
        wound.BandageWound();
        tempWounds.Add(wound);
        wounds.Remove(wound);
        return wound.Node;
    }

    public void CheckComplete()
    {
        if (++count == Plasters)
            ActionCompleted();
    }

    public void HideUrgo() => tempWounds.ForEach(static wound => wound.HideUrgo());

    protected override void LoadCondition() => Conditions = [After("CleanDirt")];
}

/// <summary>A scratch on the cat, and the plaster that covers it.</summary>
public sealed class Level004_Wound : BaseBehaviour
{
    private const float StickTime = 0.3f;
    private const float PeelTime = 0.2f;

    public required Node urgoWound, wound;

    public Vector2 Point => Transform.Point;

    public void BandageWound()
    {
        Sfx.Play(SoundType.Cat_004);
        urgoWound.FadeTo(1, StickTime).OnComplete(() => wound.SetActive(false));
    }

    public void HideUrgo() => urgoWound.FadeTo(0, PeelTime);
}

/// <summary>The towel: wiping with it takes the mud off, and it purrs along while it does. Its shadow lifts with it.</summary>
public sealed class Level004_Towel : ScratchTool
{
    private const float ShadowTime = 0.1f;
    private static readonly ToolHandling Purring = new() { Loop = SoundType.Towel_004, LoopStarts = LoopStart.WhileRubbing };

    public required Level004_CleanDirt cleanDirt;
    public required SpriteRenderer towelShadow;

    public override IToolStep Step => cleanDirt;

    protected override ToolHandling Handling => Purring;

    protected override void BeforePick()
    {
        towelShadow.KillTweens();
        towelShadow.FadeTo(0, ShadowTime);
        base.BeforePick();
    }

    protected override void OnHome()
    {
        base.OnHome();
        towelShadow.KillTweens();
        towelShadow.FadeTo(1, ShadowTime);
    }
}

/// <summary>A plaster, stuck on the first open scratch that it is let go over.</summary>
public sealed class Level004_Urgo : CatTool_004
{
    private const float StickTime = 0.2f;
    private const float FadeTime = 0.5f;

    public required Level004_Bandage bandage;
    public required SpriteRenderer spriteRenderer;

    public override bool CanAction() => bandage.CanAction();

    protected override void OnReleased()
    {
        if (!bandage.CanAction() || bandage.GetWoundOverlap(Transform.Point) is not { } wound)
        {
            MoveToDefaultPosition();
            return;
        }
        Node.Require<Collider>().Enabled = false;
        Transform.MoveTo(wound.Point, StickTime).OnComplete(() =>
            Node.FadeTo(0, FadeTime).OnComplete(bandage.CheckComplete));
    }
}

/// <summary>The bow, the finishing touch once the scratches are seen to, which goes on the cat's ear.</summary>
public sealed class Level004_Grace : CatStep_004
{
    private const float Reach = 0.3f;
    private const float SettleTime = 0.2f;

    public required Collider col2D;

    /// <summary>Whether a bow let go here goes on, and puts it on if so.</summary>
    public bool Drop(Vector2 point)
    {
        var spot = takeCareOfCat.GracePositionTransform;
        if (!CanAction() || point.DistanceTo(spot.Point) >= Reach)
            return false;
        col2D.Enabled = false;
        Transform.MoveTo(spot.Point, SettleTime).OnComplete(() =>
        {
            Sfx.Play(SoundType.Cat_004);
            Node.SetParent(spot);
            ActionCompleted();
            takeCareOfCat.ShowEmoji(true);
        });
        return true;
    }

    protected override void LoadCondition() => Conditions = [After("Bandage")];
}

/// <summary>The hand that carries the bow, gated like every tool of the cat's.</summary>
public sealed class GraceHold_004 : CatTool_004
{
    public required Level004_Grace grace;

    public override bool CanAction() => grace.CanAction();

    protected override void OnReleased()
    {
        if (!grace.Drop(Transform.Point))
            MoveToDefaultPosition();
    }
}
