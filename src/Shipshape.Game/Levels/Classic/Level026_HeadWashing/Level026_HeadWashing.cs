namespace Shipshape.Game.Levels;

/// <summary>
/// A girl's hair washed from tied-up and tangled to silky: the clips and the scrunchie go onto their tray, then ten
/// steps with seven tools, each in its turn. A tool brought to her out of turn goes back, and she frowns.
/// </summary>
public sealed class Level026_HeadWashing : BaseLevel, IToolTarget
{
    /// <summary>Moves the victory photo up from the middle of the screen onto her hair, whole from crown to tips.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 250);

    /// <summary>How close to her head a tool out of turn may come: anywhere on the screen.</summary>
    private const float NearHair = 20;

    /// <summary>How long after a step finishes the tools whose turn has come hop, once its own cheer has begun.</summary>
    private const float CueDelay = 0.4f;

    public Emoji emoji = null!;

    /// <summary>The middle of her head, which the gate measures from.</summary>
    public Node hairTransform = null!;

    /// <summary>Her own face, which beams or frets with the reaction.</summary>
    public Animator faceAnim = null!;

    /// <summary>Twinkles round her hair once it is done.</summary>
    public Particles? shine;

    public static ToolFamily Family => ChainTools.Level026;

    bool IToolTarget.IsNearTarget(Vector2 point) => IsNearHair(point);

    void IToolTarget.ShowWrong() => ShowEmoji(false);

    public bool IsNearHair(Vector2 point) => point.DistanceTo(hairTransform.Point) <= NearHair;

    /// <summary>Her cheer or her frown, heard every time.</summary>
    public void ShowEmoji(bool positive)
    {
        emoji.React(positive);
        faceAnim.React(positive);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, OnVictory);
        foreach (var done in (Signal[])[GameAction.OnCompleteHairBrush_026, GameAction.OnCompleteShowerTurn1_026, GameAction.OnCompleteShampoo_026,
            GameAction.OnCompleteShampooComb_026, GameAction.OnCompleteShowerTurn2_026, GameAction.OnCompleteConditioner_026,
            GameAction.OnCompleteShowerTurn3_026, GameAction.OnCompleteTowel_026, GameAction.OnCompleteDryer_026])
            Listen(done, CueNextTools);
    }

    /// <summary>
    /// As a step finishes, the tools whose turn has come hop where they rest: a look that seems finished still shows
    /// what comes next, as the shampoo's foam that the comb must work into a lather.
    /// </summary>
    private void CueNextTools() => CallAfter(CueDelay, () =>
    {
        foreach (var tool in Node.AllBelow<ChainTool>())
        {
            if (!tool.IsHeld && tool.CanAction())
                TurnCue.Hop(tool.Transform);
        }
    });

    private void OnVictory()
    {
        Sfx.Play(SoundType.Clean_000);
        shine?.Play();
    }
}
