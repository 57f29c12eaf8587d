namespace Shipshape.Game.Levels;

/// <summary>
/// A layer of the fan's cleaning, judged only when its tool is put down: a spray of cleaner painted on until at most
/// 2 % is left bare, or suds or water rubbed away until at least 94 % is gone. Its layer is made ready at the end of
/// the frame in which it is first shown, and it cannot be judged before that.
/// </summary>
public abstract class BaseClean_037 : ChainStep
{
    private static readonly ToolFamily Cleaning = new(ScratchJudging.OnRelease(erase: 0.94f, restore: 0.02f), FaceVoice.Eager);

    public Level037_FanCleaning? Level => baseLevel as Level037_FanCleaning;

    protected override ToolFamily Family => Cleaning;

    public override void ShowEmoji(bool b) => Level?.ShowEmoji(b);

    protected override bool IsReady() => IsPrepared;

    protected override void OnCreate() => Prepare(shown: true);
}

/// <summary>Cleaner sprayed over a dirty part; once it covers the part, the grime lifts into suds for the brush.</summary>
public sealed class Spray_037 : BaseClean_037
{
    public required Node dirt;
    public required Scrub_037 scrubAction;

    /// <summary>Its turn comes as its group is shown.</summary>
    public override bool IsPrevActionComplete() => Node.IsActive;

    protected override void AfterClean()
    {
        scratchCard.Node.SetActive(false);
        dirt.SetActive(false);
        scrubAction.SetActive(true);
    }
}

/// <summary>The suds on a sprayed part, scrubbed away to leave it shining.</summary>
public sealed class Scrub_037 : BaseClean_037
{
    public Spray_037? spray;

    /// <summary>A glint that bursts from the part as it comes clean.</summary>
    public Particles? shine;

    public override bool IsPrevActionComplete() => spray?.IsActionCompleted() == true;

    protected override void AfterClean() => shine?.Play();
}

/// <summary>The water left on the washed fan, wiped off with the towel.</summary>
public sealed class CleanStage_3_037 : BaseClean_037
{
    public override bool IsPrevActionComplete() => Level is { StageIndex: 2, IsSliding: false };
}

/// <summary>The parts washed together, and whether all of their layers are done.</summary>
public sealed class CleanPair_037 : BaseBehaviour
{
    public readonly List<BaseClean_037> actions = [];

    public bool IsCompleted() => actions.TrueForAll(static action => action.IsActionCompleted());
}

/// <summary>
/// The washing panel: the first group of parts, slid away once clean while the second slides in, and then, with the
/// second clean too, the strip sent on to the drying. The tools rest while the groups change places.
/// </summary>
public sealed class Stage_2_037 : BaseBehaviour
{
    private const float HandOverTime = 1;

    /// <summary>How far off the panel a group waits or goes.</summary>
    private const float Away = 15;

    private const float Pause = 0.5f;

    public required CleanPair_037 pair_1;
    public required CleanPair_037 pair_2;
    public required Level037_FanCleaning level;
    public required UseSpray_037 useSpray;
    public required UseScrub_037 useScrub;
    public bool isCompleted;

    private bool handingOver;

    protected override void OnCreate()
    {
        pair_2.Node.SetActive(false);
        pair_2.Transform.LocalPoint = new Vector2(Away, 0);
    }

    protected override void OnEnable() => Listen(GameAction.OnActionComplete, OnAnActionComplete);

    private void OnAnActionComplete()
    {
        if (pair_1.IsCompleted() && !pair_2.Node.IsActive)
            OnCompletePair_1();
        else if (pair_1.IsCompleted() && pair_2.IsCompleted())
            OnCompletePair_2();
    }

    private void OnCompletePair_1()
    {
        if (handingOver)
            return;
        handingOver = true;
        SetTools(false);
        pair_1.Transform.MoveLocalTo(new Vector2(-Away, 0), HandOverTime).WithEase(Ease.InOutBack).OnComplete(() =>
        {
            pair_2.Node.SetActive(true);
            pair_2.Transform.MoveLocalTo(default, HandOverTime).WithEase(Ease.InOutBack);
            pair_1.Node.SetActive(false);
            SetTools(true);
        });
    }

    private void OnCompletePair_2()
    {
        if (isCompleted)
            return;
        isCompleted = true;
        SetTools(false);
        level.DoMoveToStage(2, Pause, () => pair_2.Node.SetActive(false));
    }

    private void SetTools(bool on) => useSpray.Enabled = useScrub.Enabled = on;
}
