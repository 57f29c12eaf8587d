namespace Shipshape.Game.Levels;

/// <summary>
/// The plain coat over the coloured mural, which the spray takes off. It starts shown, so that it is ready, and hides
/// itself at the end of the first frame until the pieces have all gone in; it is done past 95 % of the view's share.
/// </summary>
public sealed class Level049_Action_Paint_Jar : Base_ScratchCard
{
    private const float Threshold = 95;

    /// <summary>The mural in colour, beneath the coat, shown once the pieces have faded.</summary>
    public required Node ImgBg;

    /// <summary>Shines over the finished mural.</summary>
    public Particles? shine;

    public void ShowImgBg(bool show)
    {
        if (!ImgBg.IsActiveSelf)
            ImgBg.SetActive(show);
    }

    protected override float PercentErase() => ratio * Threshold;

    protected override bool OffObjectClearScratch() => true;

    protected override void AfterClean()
    {
        shine?.Play();
        (baseLevel as Level049_ArrangeMurals)?.Painted();
    }
}

/// <summary>
/// The spray can. Until the mural's pieces are all in it only lifts, and brought to the wall it goes back with a
/// frown; then it sprays where its mist is, just up and to the left of the finger. Put down once the mural is in
/// colour, it rolls off to the right, and that is its step.
/// </summary>
public sealed class Level049_Paint_Jar : ScratchTool
{
    private const float AwayBy = 12;
    private const float AwaySeconds = 1;

    /// <summary>How long a can that may not spray yet stays in the hand before it goes back with a frown.</summary>
    private const float RefuseAfter = 0.2f;

    private static readonly ToolHandling Spraying = new()
    {
        Loop = SoundType.Level049_Sound_2,
        LoopStarts = LoopStart.OnPressInTurn,
        Grip = new(0.4f, -0.2f),
        BrushOffset = new(-0.5f, 1.5f),
    };

    public required Level049_Action_Paint_Jar action_Paint_Jar;

    /// <summary>Its own step, done as it rolls away.</summary>
    public required Level049_Paint_Jar_Away away;

    /// <summary>The puffs of colour from its nozzle while it sprays.</summary>
    public required Particles starEffect;

    public required Emoji emoji;

    private bool isOffComplete;
    private bool rollsAway;

    public override IToolStep Step => action_Paint_Jar;

    /// <summary>Whether it has woken, once every piece was in.</summary>
    public bool IsAwake => isOffComplete;

    protected override ToolHandling Handling => Spraying;

    protected override HoldStyle Style => base.Style with { IsTheOneDrag = true };

    /// <summary>It may spray only once the coat is up, and until the mural is in colour.</summary>
    public override bool CanAction() => isOffComplete && action_Paint_Jar.CanAction();

    /// <summary>Wakes it, once.</summary>
    public void On()
    {
        if (isOffComplete)
            return;
        isOffComplete = true;
        starEffect.Stop();
    }

    public void ShowEmoji(bool positive) => emoji.React(positive);

    protected override void OnPicked()
    {
        base.OnPicked();
        if (CanAction())
            starEffect.Play();
        else
            CallAfter(RefuseAfter, Refuse);
    }

    private void Refuse()
    {
        if (IsHeld && !CanAction())
            Cancel();
    }

    protected override void OnReturning()
    {
        base.OnReturning();
        starEffect.Stop();
    }

    protected override void OnReleased()
    {
        base.OnReleased();
        rollsAway |= isOffComplete && action_Paint_Jar.IsActionCompleted();
    }

    /// <remarks>
    /// The mural may be judged in colour a moment after the can is let go, or the can taken up again once it is and sent
    /// back: home with the mural in colour, it rolls away all the same.
    /// </remarks>
    protected override void OnHome()
    {
        base.OnHome();
        if ((rollsAway || MuralDone) && !away.IsActionCompleted())
            OnVictoryComplete();
    }

    private bool MuralDone => isOffComplete && action_Paint_Jar.IsActionCompleted();

    /// <summary>The mural is in colour: a can already put down and resting at home rolls away now.</summary>
    public void MuralInColour()
    {
        if (!IsHeld && !Carried.Transform.IsTweening && MuralDone && !away.IsActionCompleted())
            OnVictoryComplete();
    }

    /// <summary>Rolls off to the right, out of the picture.</summary>
    private void OnVictoryComplete()
    {
        away.ActionCompleted();
        var spot = Node.Parent!.Transform;
        spot.MoveXTo(spot.Point.X + AwayBy, AwaySeconds).WithEase(Ease.InOutBack);
    }

    /// <summary>Paused, or the window left, mid-spray: the spray stops with the hum.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        starEffect.Stop();
    }
}

/// <summary>The can's own step: put down once the mural is in colour, it rolls away.</summary>
public sealed class Level049_Paint_Jar_Away : BaseAction
{
}
