namespace Shipshape.Game.Levels;

/// <summary>
/// A lump of raw colour on the slab, whose place is its new pan. The pestle grinds it to a heap of powder, a step at a
/// time; ground, it can be taken, and let go near its pan it pours in loose; the press then presses it smooth, and only
/// then does it count. Let go anywhere else, it goes back to where it was ground.
/// </summary>
public sealed class Beauty_006_Colored_Bottles_Scene_4 : DragObject
{
    /// <summary>How near its pan it pours in: anywhere over the pan as it is drawn.</summary>
    private const float Reach = 0.85f;

    /// <summary>How long it stays drawn over the others on its way back.</summary>
    private const float BackTime = 0.2f;

    /// <summary>How far each step of the pestle fades the lump out.</summary>
    private const float FadeStep = 0.01f;

    public required Beauty_006 beauty_006;

    /// <summary>The loose powder in the pan, and the colour pressed smooth.</summary>
    public required Node final_1, final_2;

    /// <summary>The powder that comes up as it is ground, and the lump that fades.</summary>
    public required Beauty_006_Item_0n_Colored_Bottles_Scene_4 item_0n;

    public required List<Beauty_006_Item_0ff_Colored_Bottles_Scene_4> item_0ff;

    /// <summary>The grains that fly from it under the pestle, from the first stroke on.</summary>
    public Particles? grains;

    /// <summary>How many strokes of the pestle go to each grain that flies.</summary>
    private const int StrokesPerGrain = 3;

    private int strokes;

    /// <summary>Its own look once ground: the heap of powder.</summary>
    public required Node look;

    /// <summary>How far each step of the pestle brings the powder up.</summary>
    public float percentColorA = 0.01f;

    /// <summary>Poured into its pan and waiting for the press; ground.</summary>
    public bool isGroundPowder, isGroundOnDrag;

    public bool GetIsGroundPowder() => isGroundPowder;

    public bool GetIsGroundOnDrag() => isGroundOnDrag;

    public Collider GetCollider2D() => col2D;

    /// <summary>One step of the pestle over it: the powder comes up and the lump fades, until it is all powder and can be taken.</summary>
    public void CheckOnDrag()
    {
        if (isGroundOnDrag)
            return;
        if (item_0n.colorA >= 1)
        {
            isGroundOnDrag = true;
            col2D.Enabled = true;
            item_0n.Node.SetActive(false);
            foreach (var lump in item_0ff)
                lump.Node.SetActive(false);
            look.SetActive(true);
            beauty_006.ShowEmoji(true);
            return;
        }
        if (strokes++ % StrokesPerGrain == 0)
            grains?.Emit(1);
        item_0n.ShowSpriteRenderer(percentColorA);
        foreach (var lump in item_0ff)
            lump.HiddenSpriteRenderer(FadeStep);
        startPosition = Node.Point;
    }

    /// <summary>Pressed smooth: it counts.</summary>
    public void ShowFinal_2()
    {
        final_1.SetActive(false);
        final_2.SetActive(true);
        ActionCompleted();
    }

    /// <summary>Poured in, she beams and it waits for the press; pressed, it counts.</summary>
    public override void ActionCompleted()
    {
        if (final_2.IsActive)
        {
            base.ActionCompleted();
            return;
        }
        beauty_006.ShowEmoji(true);
        look.SetActive(false);
        final_1.SetActive(true);
        isGroundPowder = true;
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        col2D.Enabled = false;
    }

    protected override HoldStyle Style => base.Style with { Reach = Reach, GoesHome = true };

    protected override bool IsCanDrag() => Beauty006_Drag.IsFree(this) && base.IsCanDrag();

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        Sfx.Play(SoundType.Place_001);
        if (IsCondition())
        {
            col2D.Enabled = false;
            look.SetActive(false);
            final_1.SetActive(true);
        }
        base.OnPointerUp(e);
    }

    /// <summary>On its way back it is drawn over the others.</summary>
    protected override void DoActionIfConditionNotMet()
    {
        base.DoActionIfConditionNotMet();
        SetOrderInLayer(MaxSortingOrder());
        CallAfter(BackTime, () => SetOrderInLayer(sortingOrder));
    }
}

/// <summary>The powder of a lump, which comes up a step at a time as it is ground.</summary>
public sealed class Beauty_006_Item_0n_Colored_Bottles_Scene_4 : BaseBehaviour
{
    /// <summary>How much of it shows.</summary>
    public float colorA;

    public Node GetSpriteRenderer() => Node;

    /// <summary>How much of it shows from the first stroke on, so that the grinding is seen to work at once.</summary>
    public const float FirstGrains = 0.35f;

    public void ShowSpriteRenderer(float step)
    {
        if (colorA < 1)
            colorA += step;
        Node.Opacity = colorA > 0 ? Math.Clamp(colorA, FirstGrains, 1) : 0;
    }

    protected override void OnFirstFrame() => Node.Opacity = colorA;
}

/// <summary>The raw lump, which fades a step at a time as it is ground.</summary>
public sealed class Beauty_006_Item_0ff_Colored_Bottles_Scene_4 : BaseBehaviour
{
    /// <summary>How much of it shows.</summary>
    public float colorA = 1;

    public Node GetSpriteRenderer() => Node;

    /// <summary>How much of it shows from the first stroke on: the lump gives at once, then wears away.</summary>
    public const float FirstGive = 0.8f;

    public void HiddenSpriteRenderer(float step)
    {
        if (colorA > 0)
            colorA -= step;
        Node.Opacity = Math.Clamp(colorA, 0, FirstGive);
    }
}

/// <summary>The pestle, whose head grinds the first lump within its reach a step at each move.</summary>
public sealed class Beauty_006_Sign_2_Scene_4 : Beauty006_Tool
{
    private const float Reach = 1;

    private static readonly ToolHandling Grinding = ChainedBeautyTools.Tool(inUseAngle: 20) with
    {
        Loop = SoundType.Beauty_006_Sign_2,
        LoopStarts = LoopStart.OnPressInTurn,
    };

    /// <summary>Its head.</summary>
    public required Node pos_Sign;

    /// <summary>Held with its head under the finger, which is where it grinds.</summary>
    protected override Node? WorkingEndMarker => pos_Sign;

    public required List<Beauty_006_Colored_Bottles_Scene_4> beauty_006_Colored_Bottles_Scene_4;
    public Beauty_006_Colored_Bottles_Scene_4? nearestBeauty_006_Colored_Bottles_Scene_4;

    protected override ToolHandling Own => Grinding;

    protected override bool IsJobDone => beauty_006_Colored_Bottles_Scene_4.TrueForAll(static lump => lump.isGroundOnDrag);

    /// <summary>The first lump within reach wins, even one already ground.</summary>
    public bool IsConditionDistance() =>
        (nearestBeauty_006_Colored_Bottles_Scene_4 = FirstWithin(beauty_006_Colored_Bottles_Scene_4, pos_Sign, Reach)) != null;

    protected override void Work()
    {
        nearestBeauty_006_Colored_Bottles_Scene_4 = null;
        if (IsConditionDistance())
            nearestBeauty_006_Colored_Bottles_Scene_4!.CheckOnDrag();
    }
}

/// <summary>
/// The press. Every pan of loose powder that it passes over on its way is pressed, one after another, once it is let
/// go: it settles on each and stamps it twice, pressing the colour smooth; it holds the hand meanwhile, so nothing else
/// is taken. Let go having passed over none, it goes home and she frets.
/// </summary>
public sealed class Beauty_006_Sign_1_Scene_4 : Beauty006_Tool
{
    private const float Reach = 1;
    private const float SettleTime = 0.2f;
    private const float StampHeight = 0.5f;
    private const float StampTime = 0.2f;

    /// <summary>Up, down, up, down.</summary>
    private const int StampLegs = 4;

    private static readonly ToolHandling Pressing = ChainedBeautyTools.Tool(inUseAngle: 0);

    public required List<Beauty_006_Colored_Bottles_Scene_4> colored_Bottles_Scene_4;
    public Beauty_006_Colored_Bottles_Scene_4? nearestColored_Bottles_Scene_4;

    /// <summary>The pans passed over in this pass, in the order they were met, still to press.</summary>
    private readonly List<Beauty_006_Colored_Bottles_Scene_4> passed = [];

    private bool isPressing;

    protected override ToolHandling Own => Pressing;

    protected override bool IsJobDone => false;

    /// <summary>The first pan within its reach whose powder is poured in and not yet pressed.</summary>
    public bool IsConditionDistance() => (nearestColored_Bottles_Scene_4 = colored_Bottles_Scene_4.Find(
        pan => pan.isGroundPowder && pan.ActionCount != 1 && pan.Node.Point.DistanceTo(Node.Point) < Reach)) != null;

    protected override bool CanPickUp() => !isPressing && base.CanPickUp();

    protected override void BeforePick()
    {
        passed.Clear();
        base.BeforePick();
    }

    /// <summary>The pan it would press glows, and is kept for the pressing.</summary>
    protected override void OnMoved()
    {
        base.OnMoved();
        bool over = CanAction() && IsConditionDistance();
        if (over && !passed.Contains(nearestColored_Bottles_Scene_4!))
            passed.Add(nearestColored_Bottles_Scene_4!);
        hold.ShowTarget(over ? nearestColored_Bottles_Scene_4!.Node.Point : null, Reach);
    }

    protected override void OnReleased()
    {
        hold.Cue.Hide();
        if (CanAction() && IsConditionDistance() && !passed.Contains(nearestColored_Bottles_Scene_4!))
            passed.Add(nearestColored_Bottles_Scene_4!);
        if (CanAction() && passed.Count > 0)
        {
            isPressing = true;
            hold.KeepTheOneDrag();
            CheckCol2D(false);
            PressNext();
            return;
        }
        if (CanAction())
            Level.ShowEmoji(false);
        base.OnReleased();
    }

    private void PressNext()
    {
        var pan = passed[0];
        passed.RemoveAt(0);
        float y = pan.Node.Point.Y;
        Tween.Sequence()
            .Join(Transform.MoveTo(pan.Node.Point, SettleTime))
            .Join(Transform.RotateLocalTo(0, SettleTime))
            .Join(Transform.ScaleTo(1, SettleTime))
            .Append(Transform.MoveYTo(y + StampHeight, StampTime).WithLoops(StampLegs, yoyo: true))
            .Insert(SettleTime + 2 * StampTime, Transform.ScaleTo(1, StampTime / 2).OnComplete(static () => Sfx.Play(SoundType.Place_001)))
            .OnComplete(() => Pressed(pan));
    }

    private void Pressed(Beauty_006_Colored_Bottles_Scene_4 pan)
    {
        pan.ShowFinal_2();
        Sfx.Play(SoundType.Place_001);
        if (passed.Count > 0)
        {
            PressNext();
            return;
        }
        isPressing = false;
        hold.LetGo();
        CheckCol2D(true);
        MoveToDefaultPosition();
        if (!colored_Bottles_Scene_4.TrueForAll(static each => each.ActionCount == 1))
            return;
        Level.ShowEmoji(true);
        Finish();
    }

    protected override void OnFinished() => Salon.CheckAllActionScene_4();
}

/// <summary>Whether a thing of the box may be taken: not while another is in the hand, nor while the press stamps.</summary>
internal static class Beauty006_Drag
{
    public static bool IsFree(Component thing) => Hold.Current is not { } held || held.Owner == thing;
}
