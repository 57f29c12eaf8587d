using System.Globalization;

namespace Shipshape.Game.Levels;

/// <summary>
/// The jewellery box: shut until every nail is painted, then open, its things and their places showing. Once all of
/// them are on the hand it snaps shut again with a little hop.
/// </summary>
public sealed class Level032_Box : BaseBehaviour
{
    private const float Hop = 1.08f;
    private const float HopTime = 0.15f;

    public required Node closed;

    /// <summary>The box opened: its lid up and its velvet showing.</summary>
    public required Node boxOpen;

    public List<Level032_Item> level032_Item = [];

    public void CheckOpen()
    {
        closed.SetActive(false);
        boxOpen.SetActive(true);
        foreach (var item in level032_Item)
            item.ItemOpen();
    }

    protected override void OnEnable() => Listen(GameAction.OnVictory, Shut);

    private void Shut()
    {
        boxOpen.SetActive(false);
        closed.SetActive(true);
        Sfx.Play(SoundType.Place_001);
        Transform.ScaleTo(Hop, HopTime).OnComplete(() => Transform.ScaleTo(1, HopTime));
    }
}

/// <summary>
/// A ring, the bracelet or the sticker, in the box. It comes to light as the box opens; taken, it rides above the
/// finger so that the hand under it shows, and let go near its place on the hand it settles there. Anywhere else it
/// goes back into the box.
/// </summary>
public sealed class Level032_Item : DragObject
{
    private const float Reach = 0.5f;
    private const float FadeTime = 0.5f;

    /// <summary>Where it rides from the finger.</summary>
    private static readonly Vector2 AboveFinger = new(0, 1.5f);

    /// <summary>On the hand, over the nails and under a tool in the hand.</summary>
    private const int LaidOrder = 6;

    /// <summary>The outline of its place, shown with it.</summary>
    public required Node outline;

    public void ItemOpen()
    {
        Node.Opacity = 0;
        outline.SetActive(true);
        outline.Opacity = 0;
        outline.FadeTo(1, FadeTime);
        Node.FadeTo(1, FadeTime).OnComplete(() => col2D.Enabled = true);
    }

    public void ItemClose()
    {
        col2D.Enabled = false;
        Node.Opacity = 0;
        SetOrderInLayer(sortingOrder);
    }

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        col2D.Enabled = false;
        outline.SetActive(false);
        ((Level032_CutAndPaintNails)baseLevel).React(true);
    }

    /// <summary>Its place's name is the order it lies at in the box.</summary>
    protected override void LoadSortingOrder() => sortingOrder = int.Parse(Node.Parent!.Name, CultureInfo.InvariantCulture);

    protected override HoldStyle Style => base.Style with { Reach = Reach, FromFinger = AboveFinger };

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
        bool isPlaced = IsCondition();
        if (isPlaced)
            col2D.Enabled = false;
        else
        {
            Transform.MoveTo(startPosition, TweenTime);
            ((Level032_CutAndPaintNails)baseLevel).React(false);
        }
        base.OnPointerUp(e);
        SetOrderInLayer(LaidOrder);
    }
}
