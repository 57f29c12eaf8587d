namespace Shipshape.Game.Levels;

/// <summary>
/// The glove of cream, the ninth tool. It lies folded in its packet, out of sight, and shows only in the hand. Let go
/// over the hand in its turn, it pulls on, and over five seconds the glove melts away, the hand turns soft and glowing
/// and the bare nails are ready; then it goes back to its packet and the box of nail tips opens.
/// </summary>
public sealed class Beauty_005_Glove : ChainedPlacedTool
{
    private const float PullOnTime = 0.2f;

    /// <summary>How long the cream works under the glove.</summary>
    private const float SoakTime = 5;

    private static readonly ToolHandling Gloving = ChainedBeautyTools.Tool(inUseAngle: 0, heldScale: 1);

    public required Node hand;

    /// <summary>The glove on the hand.</summary>
    public required Node glove_Hand;

    /// <summary>The filed nails, put away once the glove is off.</summary>
    public required Node nail_4;

    public required Beauty_005_Hand_3 beauty_005_Hand_3;
    public required List<Beauty_005_Item_Nail_4> beauty_005_Item_Nail_4;
    public required Beauty_005_Box beauty_005_Box;

    private Collider? col2D;

    protected override ToolHandling Own => Gloving;

    protected override Node Place => hand;

    protected override float Reach => 1.5f;

    private Collider Col2D => col2D ??= Node.Require<Collider>();

    public bool IsDistance() => IsConditionDistance();

    /// <summary>In its turn, let go over the hand, it pulls on.</summary>
    protected override void PutOn() => Show_Glove_Hand();

    /// <summary>Anywhere else, and out of its turn, it only goes back to its packet, where a player looks for it.</summary>
    protected override void LetGoElsewhere()
    {
        look.SetActive(false);
        MoveToDefaultPosition();
    }

    public void Show_Glove_Hand()
    {
        Col2D.Enabled = false;
        look.SetActive(false);
        glove_Hand.SetActive(true);
        glove_Hand.Transform.Scale = 0;
        glove_Hand.Transform.ScaleTo(1, PullOnTime).WithEase(Ease.OutBack).OnComplete(Hidden_Glove_Hand);
    }

    public void Hidden_Glove_Hand()
    {
        glove_Hand.Opacity = 1;
        glove_Hand.FadeTo(0, SoakTime).OnComplete(GloveOff);
        beauty_005_Hand_3.Node.SetActive(true);
        beauty_005_Hand_3.Show(SoakTime);
        foreach (var nail in beauty_005_Item_Nail_4)
            nail.Hidden(SoakTime);
    }

    private void GloveOff()
    {
        glove_Hand.SetActive(false);
        nail_4.SetActive(false);
        Finish();
        Col2D.Enabled = true;
        MoveToDefaultPosition();
        Level.ShowEmoji(true);
        beauty_005_Box.OpenBox();
    }
}

/// <summary>The hand's soft glow after the glove, which comes up as the glove melts away.</summary>
public sealed class Beauty_005_Hand_3 : BaseBehaviour
{
    public void Show(float seconds)
    {
        Node.Opacity = 0;
        Node.FadeTo(1, seconds);
    }
}

/// <summary>A filed nail, which fades under the glove to leave the bare nail bed for its tip.</summary>
public sealed class Beauty_005_Item_Nail_4 : BaseBehaviour
{
    public void Hidden(float seconds)
    {
        Node.Opacity = 1;
        Node.FadeTo(0, seconds);
    }
}

/// <summary>The ribboned box of nail tips: shut, a press on it gets a fretful look; opened by the glove, its tips come to light.</summary>
public sealed class Beauty_005_Box : BaseBehaviour
{
    public required Beauty_005 beauty_005;

    /// <summary>The box shut, and open.</summary>
    public required Node closed, spriteOpen;

    public required Collider col2D;

    public List<Beauty_005_Item_Nail_6> beauty_005_Item_Nail_6 = [];

    public void OpenBox()
    {
        closed.SetActive(false);
        spriteOpen.SetActive(true);
        col2D.Enabled = false;
        Sfx.Play(SoundType.Place_001);
        foreach (var tip in beauty_005_Item_Nail_6)
            tip.ItemOpen();
    }

    /// <summary>A press on it while it is shut.</summary>
    public void OnPressed() => beauty_005.ShowEmoji(false);
}

/// <summary>
/// A rose nail tip in the box. It comes to light as the box opens; taken, it rides above the finger so that the nail
/// under it shows, and let go near its nail it settles on it. Anywhere else it goes back into the box.
/// </summary>
public sealed class Beauty_005_Item_Nail_6 : DragObject
{
    private const float Reach = 0.5f;

    /// <summary>On its nail, under a tool in the hand.</summary>
    private const int LaidOrder = -1;

    private static readonly Vector2 AboveFinger = new(0, 1.5f);

    /// <summary>Its size while it lies in the box; on its nail, and in the hand, it is as large as the nail.</summary>
    public float inBoxScale = 1;

    public void ItemClose()
    {
        col2D.Enabled = false;
        Node.Opacity = 0;
        SetOrderInLayer(sortingOrder);
    }

    public void ItemOpen()
    {
        Node.Opacity = 0;
        Node.FadeTo(1, Beauty005_Timing.Fade).OnComplete(() => col2D.Enabled = true);
    }

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        col2D.Enabled = false;
        SetOrderInLayer(LaidOrder);
        ((Beauty_005)baseLevel).ShowEmoji(true);
    }

    protected override HoldStyle Style => base.Style with { Reach = Reach, GoesHome = true, FromFinger = AboveFinger, LooseScale = inBoxScale };

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ItemClose();
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        Sfx.Play(SoundType.Place_001);
        if (IsCondition())
            col2D.Enabled = false;
        base.OnPointerUp(e);
    }
}
