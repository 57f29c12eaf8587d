namespace Shipshape.Game.Levels;

/// <summary>
/// The wooden spatula: dipped into the warm pot, where a release takes wax onto its blade, and then stroked over her
/// shin, held by its handle with the blade below the finger. Empty, it spreads nothing; the pot glows while a release
/// would dip it.
/// </summary>
public sealed class Beauty009_Spoon : Beauty009_BaseScratchTool
{
    private static readonly ToolHandling Spreading = Handled(SoundType.Beauty000_SoftBrush);

    private const float CueRadius = 0.7f;

    /// <summary>The wax on its blade.</summary>
    public required Node wax;

    public required Collider mugCol2D;

    /// <summary>The spatula has taken wax.</summary>
    public bool isTriggerMug;

    private DropCue cue = null!;

    protected override ToolHandling Own => Spreading;

    public override bool IsLoaded => isTriggerMug;

    protected override void OnCreate()
    {
        base.OnCreate();
        cue = new DropCue(this);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        wax.SetActive(false);
    }

    protected override void OnMoved()
    {
        base.OnMoved();
        cue.Show(WouldDip ? mugCol2D.Node.Point : null, CueRadius, Transform);
    }

    /// <summary>Let go over the pot, or sent back from over it, the spatula comes away with wax.</summary>
    protected override void OnReturning()
    {
        bool dips = WouldDip;
        base.OnReturning();
        cue.Hide();
        if (!dips)
            return;
        isTriggerMug = true;
        wax.SetActive(true);
        Sfx.Play(SoundType.Pick);
    }

    protected override void OnWorkDone() => wax.SetActive(false);

    private bool WouldDip => !isTriggerMug && CanAction() && mugCol2D.Contains(Transform.Point);
}

/// <summary>
/// A wax pad, laid on its place on her shin over the wax once the wax is on. Placed, it can be taken back no more; once
/// all four lie on her leg, each can be peeled off by its corner like the page of a book, and the peel counts it.
/// </summary>
public sealed class Beauty009_WaxPad : Beauty009_DragObject
{
    private const float PressTime = 0.2f;
    private const float FadeTime = 0.5f;

    /// <summary>The pad as a page that the finger peels over by its corner.</summary>
    public required Book book;

    public required Beauty009_AllWaxPads allWaxPads;

    /// <summary>The rosy skin that it leaves behind.</summary>
    public required Node flush;

    /// <summary>The pad lies on its place.</summary>
    public bool IsPlace { get; private set; }

    protected override bool IsCondition() => Transform.LocalPoint.Length() < GetThreshold();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        book.interactable = false;
        book.Node.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnFlipBook, OnFlipBook);
    }

    /// <summary>Pressed down flat on the wax, where it stays.</summary>
    protected override void DoActionIfConditionMet()
    {
        canDrag = false;
        col2D.Enabled = false;
        ClearCurrentDrag();
        Tween.Sequence()
            .Join(Transform.MoveLocalTo(Vector2.Zero, PressTime))
            .Join(Transform.RotateLocalTo(0, PressTime))
            .OnComplete(OnPressedOn);
    }

    private void OnPressedOn()
    {
        IsPlace = true;
        SetOrderInLayer(sortingOrder);
        Sfx.Play(SoundType.Pick);
        allWaxPads.CheckPlace();
    }

    /// <summary>All four are on: from now on its corner can be peeled.</summary>
    public void ReadyToPeel()
    {
        Node.Opacity = 0;
        book.Node.SetActive(true);
        book.interactable = true;
    }

    private void OnFlipBook(Component flipped)
    {
        if (flipped != book || IsActionCompleted())
            return;
        ActionCompleted();
        flush.SetActive(true);
        book.interactable = false;
        book.Node.FadeTo(0, FadeTime).OnComplete(() =>
        {
            book.Node.SetActive(false);
            Node.SetActive(false);
        });
    }
}

/// <summary>The four wax pads together: once the last is laid on, the wax and the hair are in them, and all can be peeled.</summary>
public sealed class Beauty009_AllWaxPads : BaseBehaviour
{
    public List<Beauty009_WaxPad> waxPads = [];

    public required Node waxScratch, fur;

    public void CheckPlace()
    {
        if (!waxPads.TrueForAll(static pad => pad.IsPlace))
            return;
        foreach (var pad in waxPads)
            pad.ReadyToPeel();
        waxScratch.SetActive(false);
        fur.SetActive(false);
    }
}
