namespace Shipshape.Game.Levels;

/// <summary>
/// A dusty desk fan, over three panels of one strip that slides on as each is done: switched off and taken apart into
/// its tray, its parts sprayed and scrubbed clean in two groups, then the fan wiped dry, put back together and switched
/// on, to spin clean. The hamster on the shelf watches and cheers each step.
/// </summary>
public sealed class Level037_FanCleaning : BaseLevel, IToolTarget
{
    /// <summary>How far apart the panels lie on the strip.</summary>
    public const float Unit = 14.4f;

    private const float SlideTime = 1;

    /// <summary>Moves the victory photo up from the middle of the screen onto the fan.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 250);

    public float unit = Unit;
    public Emoji emoji = null!;

    /// <summary>The hamster's own face, which beams or frets with the bubble.</summary>
    public Animator face = null!;

    /// <summary>The hamster, who hops down at the end onto the low shelf in the clean fan's breeze, and where it lands.</summary>
    public Node hamster = null!, hamsterStage = null!;

    /// <summary>The lid that slides shut over the emptied tray at the end, and how far and how fast it comes.</summary>
    public Node trayLid = null!;

    private const float LidSlide = 11;
    private const float LidSeconds = 0.45f;

    private const float HopHeight = 0.8f;
    private const float HopSeconds = 0.7f;
    private const float HopScale = 1.2f;

    /// <summary>How far and how fast the hamster sways in the clean fan's breeze.</summary>
    private const float SwayDegrees = 5;
    private const float SwaySeconds = 0.45f;
    private const int Sways = 24;

    /// <summary>Bursts from the fan as it comes on clean.</summary>
    public Particles starEffect = null!;

    /// <summary>The strip of the three panels.</summary>
    public Node stage = null!;

    /// <summary>The panel in view, or the one the strip is sliding to.</summary>
    public int StageIndex { get; private set; }

    /// <summary>Whether the strip has come to rest on its panel.</summary>
    public bool IsSliding => stage.Transform.IsTweening;

    public void ShowEmoji(bool positive)
    {
        emoji.React(positive);
        face.React(positive);
    }

    /// <summary>After a pause, slides the strip so that the panel of that index is in view.</summary>
    public void DoMoveToStage(int stageId, float duration, Action? onCompleted = null) => StartRoutine(IEMoveToStage(stageId, duration, onCompleted));

    public IEnumerable<Wait> IEMoveToStage(int stageId, float duration, Action? onCompleted)
    {
        StageIndex = stageId;
        yield return Wait.Seconds(duration);
        stage.Transform.MoveTo(new Vector2(-unit * stageId, stage.Transform.Point.Y), SlideTime).OnComplete(() =>
        {
            RestToolsWhereTheyLie();
            onCompleted?.Invoke();
        });
    }

    /// <summary>The tools on the panel now in view go home to where they lie on it, not to where it was before it slid.</summary>
    private void RestToolsWhereTheyLie()
    {
        foreach (var tool in stage.AllBelow<HeldTool>())
            tool.defaultPosition = tool.Transform.Point;
    }

    /// <summary>No tool of this level is ever out of turn.</summary>
    public bool IsNearTarget(Vector2 point) => false;

    public void ShowWrong() => ShowEmoji(false);

    /// <summary>
    /// A part pressed before its turn says no where it lies and the hamster frets, while the parts of its kind that may
    /// be taken now hop, so that what comes first shows: the handle before the screws, the screws before the guard.
    /// </summary>
    public void RefuseOutOfTurn<TPart>(TPart part) where TPart : DragObject
    {
        TurnCue.Wobble(part.Transform);
        ShowWrong();
        foreach (var next in Actions.OfType<TPart>())
        {
            if (next.canDrag && next.col2D.Enabled && next.CanAction() && !next.IsActionCompleted())
                TurnCue.Hop(next.Transform);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        starEffect.Stop();
        Listen(GameAction.OnVictory, OnVictory);
    }

    private void OnVictory()
    {
        Sfx.Play(SoundType.Clean_000);
        ShowEmoji(true);
        starEffect.Play();
        face.BeamForGood();
        var shut = trayLid.Transform.LocalPoint;
        trayLid.Transform.LocalPoint = shut - new Vector2(LidSlide, 0);
        trayLid.SetActive(true);
        trayLid.Transform.MoveLocalXTo(shut.X, LidSeconds).WithEase(Ease.OutBack);
        hamster.Transform.JumpTo(hamsterStage.Point, HopHeight, HopSeconds);
        hamster.Transform.ScaleTo(HopScale, HopSeconds).OnComplete(() =>
            hamster.Transform.RotateLocalTo(SwayDegrees, SwaySeconds).WithEase(Ease.InOutSine).WithLoops(Sways, yoyo: true));
    }
}
