namespace Shipshape.Game.Levels;

/// <summary>
/// A gift box of four compartments, each marked with the candy it is for, and twelve candies of four kinds strewn round
/// it. Each compartment takes one kind, and no candy may touch another or the box. Once all are sorted the lid slides
/// in; laid on the box it is tied with a bow. The hamster on the rim cheers a candy well placed and frets at one that
/// touches, or that lands among another kind.
/// </summary>
public sealed class Level043_CandyBox : BaseLevel
{
    /// <summary>Moves the victory photo up from the middle of the screen onto the tied box.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 90);

    private const float TieSeconds = 0.4f;

    /// <summary>How high and how long the hamster hops out to admire the tied box, and how much nearer he comes.</summary>
    private const float HopHeight = 1.4f;
    private const float HopSeconds = 0.6f;
    private const float HopScale = 1.45f;

    public List<BoxPart_043> boxPartList = [];
    public CloseBox_043 closeBox = null!;
    public Animator watcher = null!;
    public Particles starEffect = null!;

    /// <summary>The bow tied on the shut lid.</summary>
    public Node bow = null!;

    /// <summary>The hamster, and where he hops to at the end.</summary>
    public Node hamster = null!;

    public Node hamsterStage = null!;

    public bool isCompleteStackingCandy;

    /// <summary>Whether every candy is filed: every step but the lid is a candy.</summary>
    public bool CheckCandyNum() => boxPartList.Sum(part => part.GetCandyNum()) == Actions.Count - 1;

    /// <summary>Whether the sorting is done; the first time it is, every candy is frozen and the lid is sent for.</summary>
    public bool IsFinishStackingCandies()
    {
        if (!CheckCandyNum() || !boxPartList.TrueForAll(part => part.IsAllCandiesSameType()))
            return false;
        if (!isCompleteStackingCandy)
        {
            isCompleteStackingCandy = true;
            Sfx.Play(SoundType.Clean_000);
            GameAction.OnCompleteStackingCandy_043.Raise();
        }
        return true;
    }

    /// <summary>The hamster's word on a candy just let go: nothing for one left on the table.</summary>
    public void JudgeDrop(BaseCandy_043 candy)
    {
        if (isCompleteStackingCandy)
            return;
        if (boxPartList.Find(part => part.candyList.Contains(candy)) is { } filed)
            ShowEmoji(filed.IsAllCandiesSameType());
        else if (candy.IsCrowded)
            ShowEmoji(false);
    }

    public void ShowEmoji(bool positive)
    {
        watcher.React(positive);
        Sfx.Play(positive ? SoundType.Emoji_Positive : SoundType.Emoji_Negative);
    }

    protected override void LoadComponents() => boxPartList = Node.AllBelow<BoxPart_043>(includeInactive: true);

    protected override void OnEnable()
    {
        base.OnEnable();
        starEffect.Stop();
        Listen(GameAction.OnVictory, OnVictory);
    }

    protected override void OnActionComplete()
    {
        base.OnActionComplete();
        if (IsFinishStackingCandies() && !closeBox.IsActionCompleted())
            closeBox.DoMoveToScreen();
    }

    private void OnVictory()
    {
        Sfx.Play(SoundType.Clean_000);
        ShowEmoji(true);
        starEffect.Play();
        bow.SetActive(true);
        bow.Transform.Scale = 0;
        bow.Transform.ScaleTo(1, TieSeconds).WithEase(Ease.OutBack);
        hamster.Transform.JumpTo(hamsterStage.Point, HopHeight, HopSeconds);
        hamster.Transform.ScaleTo(HopScale, HopSeconds);
        watcher.BeamForGood();
    }
}
