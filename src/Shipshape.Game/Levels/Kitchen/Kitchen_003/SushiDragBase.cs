namespace Shipshape.Game.Levels;

/// <summary>
/// A thing of the sushi kitchen carried to its place. A missed drop leaves it where it fell, drawn above the rest and
/// out of reach for a moment. Things with a place of their own, such as the board or the cooker, say where a release
/// now would put them; the glow shows there, and the release takes them there with a smile from the cook.
/// </summary>
public abstract class Kitchen_003_Item_DragObject : KitchenItem
{
    private static readonly KitchenGrip Sushi = new() { Returns = ReturnPoint.Laid, PlacedOrder = -1, RaisedOnReturn = true };

    protected override KitchenGrip Grip => Sushi;

    protected override HoldStyle Style => base.Style with { GoesHome = false };

    protected Kitchen_003 Kitchen => (Kitchen_003)baseLevel;

    public override void ActionCompleted()
    {
        if (ActionCount > 0)
            return;
        base.ActionCompleted();
        Kitchen.ShowEmoji(true);
    }

    /// <summary>The place of the level's own that a release here and now would take it to, if any.</summary>
    protected virtual Vector2? Meeting() => null;

    /// <summary>Whether it is held with the finger over a place's drawing: a drop counts where the finger lets go.</summary>
    protected bool IsFingerOver(Node place) => IsHeld && DropZone.Covers(place, hold.FingerPoint);

    /// <summary>Just before a met drop starts on its way, such as marking where it went.</summary>
    protected virtual void OnMeeting() { }

    /// <summary>Once a met drop has arrived.</summary>
    protected virtual void OnArrived() { }

    protected override Vector2? WouldTakeAt() => IsCanDrag() && Meeting() is { } place ? place : base.WouldTakeAt();

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        if (Meeting() is not { } place)
        {
            base.OnPointerUp(e);
            return;
        }
        Sfx.Play(SoundType.Place_001);
        Kitchen.ShowEmoji(true);
        OnMeeting();
        OnMet(place, OnArrived);
        ClearCurrentDrag();
    }
}

/// <summary>Grows a look in with a little bounce, as a cut or a slice shows.</summary>
public static class SushiLooks
{
    private const float GrowTime = 0.2f;

    public static Tween Grow(Node look)
    {
        look.SetActive(true);
        look.Transform.Scale = 0;
        return look.Transform.ScaleTo(1, GrowTime).WithEase(Ease.OutBack);
    }
}

/// <summary>
/// A thing put away on its parent's origin: the bin for waste, the tray for rolls. It is out of reach from the moment
/// it is taken, so that a second click during its snap counts nothing, and it is counted once.
/// </summary>
public abstract class Kitchen_003_PutAway : DragObject
{
    private const float Reach = 0.8f;

    public override void ActionCompleted()
    {
        if (ActionCount > 0)
            return;
        base.ActionCompleted();
        col2D.Enabled = false;
        SetOrderInLayer(-1);
        OnPutAway();
    }

    /// <summary>Once it is counted.</summary>
    protected abstract void OnPutAway();

    protected override HoldStyle Style => base.Style with { Reach = Reach };

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        Sfx.Play(SoundType.Place_001);
        if (IsCondition() && CanAction())
            col2D.Enabled = false;
        base.OnPointerUp(e);
    }
}
