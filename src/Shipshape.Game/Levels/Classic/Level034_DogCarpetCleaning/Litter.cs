namespace Shipshape.Game.Levels;

/// <summary>
/// 1: blow the litter off the rug. Done once every piece has been blown away; the dust that the blower stirs up
/// settles round the rug as the first piece goes, and stays until the rug is wiped.
/// </summary>
public sealed class BlowTrashAction_034 : HeldToolStep
{
    private const float DustTime = 1;

    public Level034_DogCarpetCleaning? level;
    public List<Trash_034> trashList = [];

    /// <summary>The dust round the rug.</summary>
    public required Node dust;

    /// <summary>The first piece blown stirs up the dust; the last one is the step.</summary>
    public void CheckComplete()
    {
        if (!dust.IsActive)
        {
            dust.SetActive(true);
            dust.Renderer.Alpha = 0;
            dust.Renderer.FadeTo(1, DustTime);
        }
        if (!trashList.TrueForAll(static trash => trash.IsCompleted))
            return;
        level?.ShowEmoji(true);
        if (!IsActionCompleted())
            ActionCompleted();
    }

    public void DoFadeDust() => dust.Renderer.FadeTo(0, DustTime);

    public void FadeDust(float alpha)
    {
        dust.Renderer.KillTweens();
        dust.Renderer.Alpha = Math.Clamp(alpha, 0, 1);
    }

    protected override void OnCreate() => dust.SetActive(false);
}

/// <summary>A piece of the puppy's litter on the rug, which flies off the screen when the blower's wind reaches it.</summary>
public sealed class Trash_034 : BaseBehaviour
{
    /// <summary>How far up, and out to the side from the middle, a blown piece flies.</summary>
    public const float BlowReach = 45;

    public const float BlowTime = 0.5f;

    /// <summary>Pieces this far right of the middle or more always fly right; those left of it, the further the likelier left.</summary>
    private const float LeftOf = 0.5f;

    private const float Spin = 720;

    public required BlowTrashAction_034 blowTrashAction;

    private bool isCompleted;

    public bool IsCompleted => isCompleted;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<BlowerTrigger_034>() != null)
            DoAddForce(BlowReach, BlowTime);
    }

    /// <summary>Blown away: out to the side of the screen and up, gathering speed and tumbling.</summary>
    public void DoAddForce(float angle, float duration)
    {
        isCompleted = true;
        blowTrashAction.CheckComplete();
        var at = Transform.Point;
        float x = at.X + Dice.Range(0f, 1f) < LeftOf ? -angle : angle;
        Transform.MoveTo(new Vector2(x, at.Y + angle), duration).WithEase(Ease.InFlash);
        Transform.RotateLocalTo(Transform.LocalAngle + MathF.Sign(x) * -Spin, duration).WithEase(Ease.InQuad);
    }
}

/// <summary>The area in front of the blower's nozzle that its wind reaches.</summary>
public sealed class BlowerTrigger_034 : BaseBehaviour;

/// <summary>
/// The leaf blower, its nozzle at the finger. It roars and blows from the press until it
/// is let go; after the release that follows the litter's last piece, it is pulled back with a frown.
/// </summary>
public sealed class Blower_034 : BaseTool_034
{
    private static readonly ToolHandling Blowing = new() { Loop = SoundType.Dryer_017, LoopStarts = LoopStart.OnPress };

    public required BlowTrashAction_034 blowTrashAction;

    /// <summary>Its wind, which blows only while it is held.</summary>
    public required Collider wind;

    private bool isCompleted;

    protected override IReadOnlyList<IToolStep> Serves => [blowTrashAction];

    protected override ToolHandling Own => Blowing;

    /// <summary>It flies off with the ease's own swing back.</summary>
    protected override float FlyOffOvershoot => Easing.Overshoot;

    /// <summary>It may blow until it is put down after the last piece has gone, even while held past that moment.</summary>
    public override bool CanAction() => !isCompleted;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        wind.Enabled = false;
    }

    protected override void OnPicked()
    {
        base.OnPicked();
        wind.Enabled = CanAction();
    }

    protected override void OnReturning()
    {
        base.OnReturning();
        wind.Enabled = false;
    }

    protected override void OnReleased()
    {
        if (blowTrashAction.IsActionCompleted())
            isCompleted = true;
        base.OnReleased();
    }
}
