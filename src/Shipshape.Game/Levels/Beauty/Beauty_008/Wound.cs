namespace Shipshape.Game.Levels;

/// <summary>
/// The nail clippers, used twice. First their open jaws lift the splinter out of the scrape; then, once the foot is
/// scrubbed, they cut each overgrown nail with a snip. They sit a unit above the finger, so that the finger never
/// hides the jaws.
/// </summary>
public sealed class Beauty_008_Nail_Clippers : ChainedTool
{
    public const int WoundMode = 0, NailMode = 1;

    private const string Cutting = "RunCut";

    private static readonly Vector2 AboveFinger = new(0, 1);

    private static readonly ToolHandling Clipping = ChainedBeautyTools.Tool(inUseAngle: 20);

    /// <summary>The squeeze of the lever at each cut.</summary>
    public required Animator ani;

    /// <summary>The jaws opened wide, while they work at the scrape, and shut as they are otherwise.</summary>
    public required Node nail_Clippers_1, jawsShut;

    /// <summary>Their jaws, which carry the splinter, and where they cut a nail.</summary>
    public required Node pos_Nail_Clippers, pos_Nail_Clippers_1;

    public required Beauty_008_Item_Wound_1_1 item_Wound_1_1;
    public required Beauty_008_Tweezers beauty_008_Tweezers;
    public required ChainedTool beauty_008_Toenail_File;
    public List<Beauty_008_Item_Nail_1> item_Nail_1 = [];

    /// <summary>Which of their two jobs they are switched on for.</summary>
    public bool isItem_Wound_1_1, isItemNail_1;

    protected override ToolHandling Own => Clipping;

    protected override HoldStyle Style => base.Style with { FromFinger = AboveFinger };

    protected override bool IsJobDone => isItemNail_1 && !isItem_Wound_1_1 && item_Nail_1.TrueForAll(static tip => tip.IsActionCompleted());

    private bool InNailMode => isItemNail_1 && !isItem_Wound_1_1;

    /// <summary>Their turn comes for one of their two jobs, unless they have had a turn that was not re-armed.</summary>
    public void On(int mode)
    {
        if (isOffComplete)
            return;
        On();
        isItem_Wound_1_1 = mode == WoundMode;
        isItemNail_1 = mode == NailMode;
    }

    public void StartRunCut() => ani.SetBool(Cutting, true);

    /// <summary>Called by the cut's own animation as it ends.</summary>
    public void _EndRunCut() => ani.SetBool(Cutting, false);

    protected override void OnPicked()
    {
        base.OnPicked();
        if (CanAction() && isItem_Wound_1_1)
            OpenJaws(true);
    }

    protected override void Work()
    {
        if (isItem_Wound_1_1)
        {
            item_Wound_1_1.OnDragItem();
            if (item_Wound_1_1.IsActionCompleted())
                beauty_008_Tweezers.On();
        }
        else if (InNailMode)
        {
            foreach (var tip in item_Nail_1)
                tip.OnDragItem(this);
        }
    }

    protected override void AfterUse()
    {
        if (isItem_Wound_1_1)
            item_Wound_1_1.OnUpItem();
    }

    /// <summary>Back at rest with the splinter out, they wait, uncounted, for the nails.</summary>
    protected override void OnArrived()
    {
        if (!isItem_Wound_1_1)
            return;
        OpenJaws(false);
        if (!item_Wound_1_1.IsActionCompleted())
            return;
        isItem_Wound_1_1 = false;
        Rearm();
        beauty_008_Tweezers.On();
    }

    protected override void SwitchOnNext() => beauty_008_Toenail_File.On();

    private void OpenJaws(bool open)
    {
        nail_Clippers_1.SetActive(open);
        jawsShut.SetActive(!open);
    }
}

/// <summary>The pointed tweezers, which pinch the second splinter out of the scrape; their tips close while they work.</summary>
public sealed class Beauty_008_Tweezers : ChainedTool
{
    private static readonly ToolHandling Pinching = ChainedBeautyTools.Tool(inUseAngle: -20);

    /// <summary>The tips closed, and open as they lie at rest.</summary>
    public required Node tweezers_2, tweezersOpen;

    public required Beauty_008_Item_Wound_1_2 item_Wound_1_2;
    public required Beauty_008_Razor beauty_008_Razor;

    protected override ToolHandling Own => Pinching;

    protected override bool IsJobDone => item_Wound_1_2.IsActionCompleted();

    protected override void OnPicked()
    {
        base.OnPicked();
        if (CanAction())
            Pinch(true);
    }

    protected override void Work()
    {
        item_Wound_1_2.OnDragItem();
        Pinch(true);
    }

    /// <summary>Let go in turn or not, they let go of what they hold.</summary>
    protected override void OnReleased()
    {
        item_Wound_1_2.OnUpItem();
        base.OnReleased();
    }

    protected override void SwitchOnNext() => beauty_008_Razor.On(Beauty_008_Razor.FirstWoundMode);

    protected override void OnArrived() => Pinch(false);

    private void Pinch(bool closed)
    {
        tweezers_2.SetActive(closed);
        tweezersOpen.SetActive(!closed);
    }
}

/// <summary>
/// The razor, used twice: first it shaves the flakes of loose skin from round the scrape, then, once the plaster is
/// on, the hair from her shin. Its cap comes off while it is in the hand.
/// </summary>
public sealed class Beauty_008_Razor : ChainedTool
{
    public const int FirstWoundMode = 0, SecondWoundMode = 1;

    private static readonly ToolHandling Shaving = ChainedBeautyTools.Tool(inUseAngle: 30);

    public required Node srOff, srOn;
    public required Beauty_008_Item_Wound_1_3 item_Wound_1_3;
    public List<Beauty_008_Item_Wound_2> item_Wound_2 = [];
    public required ChainedTool beauty_008_Cotton_Swab, beauty_008_Heel_Grinder;

    /// <summary>Which of its two jobs it is switched on for.</summary>
    public bool isItem_Wound_1_3, isItem_Wound_2;

    protected override ToolHandling Own => Shaving;

    /// <summary>Its shin job is judged at every release, in turn or not.</summary>
    protected override bool JudgesEveryRelease => isItem_Wound_2;

    protected override bool IsJobDone => isItem_Wound_2 && item_Wound_2.TrueForAll(static item => item.IsActionCompleted());

    public void On(int mode)
    {
        if (isOffComplete)
            return;
        On();
        isItem_Wound_1_3 = mode == FirstWoundMode;
        isItem_Wound_2 = mode == SecondWoundMode;
    }

    protected override void OnPicked()
    {
        base.OnPicked();
        if (CanAction())
            Uncap(true);
    }

    protected override void Work()
    {
        if (isItem_Wound_1_3)
            item_Wound_1_3.OnDragItem();
        else if (isItem_Wound_2)
            foreach (var item in item_Wound_2)
                item.OnDragItem();
    }

    /// <summary>
    /// With the last flake gone, a release hands over to the swab; one let go while that flake still fades hands over
    /// when it is back at rest, if the flake is gone by then, or else at its next release.
    /// </summary>
    protected override void OnReleased()
    {
        Uncap(false);
        if (isItem_Wound_1_3 && item_Wound_1_3.IsActionCompleted())
            beauty_008_Cotton_Swab.On();
        base.OnReleased();
    }

    protected override void OnArrived()
    {
        if (!isItem_Wound_1_3 || !item_Wound_1_3.IsActionCompleted())
            return;
        isItem_Wound_1_3 = false;
        Rearm();
        beauty_008_Cotton_Swab.On();
    }

    protected override void SwitchOnNext() => beauty_008_Heel_Grinder.On();

    private void Uncap(bool on)
    {
        srOn.SetActive(on);
        srOff.SetActive(!on);
    }
}

/// <summary>
/// The plaster, which lies in its box until it is taken and shows only in the hand. Let go over the scrape in its turn
/// it sticks on, and the razor is switched on for her shin at once.
/// </summary>
public sealed class Beauty_008_Urgo : ChainedPlacedTool
{
    private const float StickTime = 0.2f;

    private static readonly ToolHandling Sticking = ChainedBeautyTools.Tool(inUseAngle: 0);

    /// <summary>The plaster on the foot, unseen until it is stuck on.</summary>
    public required Node action_Urgo;

    /// <summary>The scrape, and the ointment over it, covered by the plaster.</summary>
    public required Node wound_1, action_Cotton_Swab;

    public required Beauty_008_Razor beauty_008_Razor;

    private Collider? col2D;

    protected override ToolHandling Own => Sticking;

    protected override Node Place => action_Urgo;

    protected override float Reach => 1;

    private Collider Col2D => col2D ??= Node.Require<Collider>();

    protected override void PutOn()
    {
        Finish();
        OnMet(StuckOn);
    }

    /// <summary>It settles onto the scrape at the size it has there, and then what is given.</summary>
    public void OnMet(Action done)
    {
        Col2D.Enabled = false;
        Tween.Sequence()
            .Join(Transform.MoveTo(action_Urgo.Point, StickTime))
            .Join(Transform.ScaleTo(1, StickTime))
            .OnComplete(done);
    }

    protected override void SwitchOnNext() => beauty_008_Razor.On(Beauty_008_Razor.SecondWoundMode);

    private void StuckOn()
    {
        action_Urgo.SetActive(true);
        wound_1.SetActive(false);
        action_Cotton_Swab.SetActive(false);
        look.SetActive(false);
        Col2D.Enabled = true;
        MoveToDefaultPosition();
        Level.ShowEmoji(true);
    }
}

/// <summary>
/// A splinter in the scrape, lifted out at a tool's tip: it rides there until the tip has carried it clear of the
/// scrape, or the tool is let go, and then it fades away and she beams.
/// </summary>
public abstract class Beauty008_Splinter : TipFollower
{
    private const float PickReach = 0.5f;

    /// <summary>How far from its place in the scrape the tip carries it before it is dropped away.</summary>
    protected abstract float DropAt { get; }

    protected abstract Node Tip { get; }

    /// <summary>One move of its tool in its turn.</summary>
    public void OnDragItem()
    {
        TryPick(Tip, PickReach);
        DropWhenAway(DropAt, Beauty008_Fade.Time);
    }

    /// <summary>Its tool is let go.</summary>
    public void OnUpItem() => DropAway(Beauty008_Fade.Time);

    protected override void OnDropped() => ((Beauty_008)baseLevel).ShowEmoji(true);
}

/// <summary>The bigger splinter, lifted out with the clippers' jaws.</summary>
public sealed class Beauty_008_Item_Wound_1_1 : Beauty008_Splinter
{
    public required Node pos_Nail_Clippers;

    protected override float DropAt => 1.5f;

    protected override Node Tip => pos_Nail_Clippers;
}

/// <summary>The smaller splinter, pinched out with the tweezers.</summary>
public sealed class Beauty_008_Item_Wound_1_2 : Beauty008_Splinter
{
    public required Node pos_Tweezers;

    protected override float DropAt => 1;

    protected override Node Tip => pos_Tweezers;
}

/// <summary>
/// Bits that the razor shaves off one at a time: each slides down a little as it fades, and once the last is gone
/// she beams. The razor hums while a bit fades.
/// </summary>
public abstract class Beauty008_Shaved : BaseAction
{
    private const float SlideBy = 1;

    /// <summary>The razor's head.</summary>
    public required Node pos_Razor;

    public bool isActionCompleted, isSound;

    /// <summary>Whether any bit is still there.</summary>
    protected abstract bool AnyLeft { get; }

    /// <summary>Shaves the first bit of a group still there within reach of the head, if any.</summary>
    protected void ShaveFirstWithin(Node group, float reach)
    {
        foreach (var piece in group.Children)
        {
            if (!piece.IsActive || piece.Point.DistanceTo(pos_Razor.Point) >= reach)
                continue;
            piece.Transform.MoveLocalTo(piece.Transform.LocalPoint - new Vector2(0, SlideBy), Beauty008_Fade.Time);
            Hidden(Beauty008_Fade.Time, piece);
            return;
        }
    }

    public void Hidden(float seconds, Node piece)
    {
        if (!isSound)
        {
            isSound = true;
            Sfx.Play(SoundType.Beauty_008_Razor);
        }
        Beauty008_Fade.Out(piece, seconds).OnComplete(() =>
        {
            isSound = false;
            Sfx.Stop(SoundType.Beauty_008_Razor);
            piece.SetActive(false);
            if (isActionCompleted || AnyLeft)
                return;
            isActionCompleted = true;
            ActionCompleted();
            ((Beauty_008)baseLevel).ShowEmoji(true);
        });
    }

    protected static bool AnyActive(Node group) => group.Children.Any(static piece => piece.IsActive);
}

/// <summary>The flakes of loose skin round the scrape.</summary>
public sealed class Beauty_008_Item_Wound_1_3 : Beauty008_Shaved
{
    private const float Reach = 0.3f;

    protected override bool AnyLeft => AnyActive(Node);

    /// <summary>One move of the razor in its first job.</summary>
    public void OnDragItem() => ShaveFirstWithin(Node, Reach);

    public bool IsConditionDistance() => Node.Children.Any(piece => piece.IsActive && piece.Point.DistanceTo(pos_Razor.Point) < Reach);
}

/// <summary>A patch of her shin: its long hairs come off first, then the stubble under them.</summary>
public sealed class Beauty_008_Item_Wound_2 : Beauty008_Shaved
{
    private const float Reach = 1;

    /// <summary>The long hairs, and the stubble.</summary>
    public required Node object_1, object_2;

    protected override bool AnyLeft => AnyActive(object_1) || AnyActive(object_2);

    public bool IsObject_1ActiveSelf() => AnyActive(object_1);

    /// <summary>One move of the razor in its second job.</summary>
    public void OnDragItem() => ShaveFirstWithin(IsObject_1ActiveSelf() ? object_1 : object_2, Reach);
}

/// <summary>An overgrown nail end. Between the clippers' jaws it is cut, once: it springs off and fades, and she beams.</summary>
public sealed class Beauty_008_Item_Nail_1 : BaseAction
{
    private const float Reach = 0.3f;
    private const float SpringBy = 1;

    public bool isHidden;

    public bool IsConditionDistance(Beauty_008_Nail_Clippers clippers) => Node.Point.DistanceTo(clippers.pos_Nail_Clippers_1.Point) < Reach;

    /// <summary>One move of the clippers in their nail job.</summary>
    public void OnDragItem(Beauty_008_Nail_Clippers clippers)
    {
        if (Node.IsActive && IsConditionDistance(clippers))
            Hidden(Beauty008_Fade.Time, clippers);
    }

    public void Hidden(float seconds, Beauty_008_Nail_Clippers clippers)
    {
        if (isHidden)
            return;
        isHidden = true;
        Sfx.Play(SoundType.Beauty001_NailCutting);
        ActionCompleted();
        clippers.StartRunCut();
        Transform.MoveLocalTo(Transform.LocalPoint + new Vector2(0, SpringBy), seconds);
        ((Beauty_008)baseLevel).ShowEmoji(true);
        Beauty008_Fade.Out(Node, seconds);
    }
}
