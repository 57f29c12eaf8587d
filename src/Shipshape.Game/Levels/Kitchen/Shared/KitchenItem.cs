namespace Shipshape.Game.Levels;

/// <summary>Where a kitchen thing goes back to after a drop that missed.</summary>
public enum ReturnPoint
{
    /// <summary>Wherever the last press found it.</summary>
    LastPress,

    /// <summary>Wherever the first press of the level found it.</summary>
    FirstPress,

    /// <summary>Where it was laid out at the start.</summary>
    Laid,
}

/// <summary>How a kind of kitchen thing is carried, dropped and counted. The kitchen levels' things differ only in these.</summary>
public sealed record KitchenGrip
{
    public static readonly KitchenGrip Default = new();

    /// <summary>Whether its name is the order that it rests at, so that a tray of alike things overlaps as laid out.</summary>
    public bool OrderFromName { get; init; }

    public ReturnPoint Returns { get; init; } = ReturnPoint.FirstPress;

    /// <summary>The order it is drawn at once counted, beneath what is laid over it later; none keeps its own.</summary>
    public int? PlacedOrder { get; init; }

    /// <summary>
    /// Whether a missed drop draws it above everything for a moment and keeps it from the finger meanwhile, so that
    /// what it passes on its way back never hides it and a second grab cannot catch it halfway.
    /// </summary>
    public bool RaisedOnReturn { get; init; }
}

/// <summary>
/// A kitchen thing carried to its place. While held it rides under <see cref="transformParent"/>, the group that it is
/// laid into, so that what is placed moves on with the dish. It is counted once, however often it is dropped again.
/// Let go on its place before its turn, it goes back and the cook frets, so that a refusal never reads as a miss.
/// </summary>
public abstract class KitchenItem : DragObject
{
    /// <summary>How long a missed drop keeps it raised and out of reach.</summary>
    private const float ReturnTime = 0.2f;

    /// <summary>How near its place, its parent's origin, it must be let go.</summary>
    private const float PlaceReach = 0.8f;

    /// <summary>What it moves under once it is taken.</summary>
    public Node? transformParent;

    /// <summary>What holds it at the start, such as a tray.</summary>
    public Node? plate_Item;

    private bool isStartPosition;

    protected virtual KitchenGrip Grip => KitchenGrip.Default;

    public void OnOffCol2D(bool on) => col2D.Enabled = on;

    /// <summary>Goes onto a point of the world, upright and at its own size, out of the finger's reach; then what comes next.</summary>
    public Tween OnMet(Vector2 target, Action? then = null)
    {
        OnOffCol2D(false);
        return Tween.Sequence()
            .Join(Transform.MoveTo(target, TweenTime))
            .Join(Transform.RotateLocalTo(0, TweenTime))
            .Join(Transform.ScaleTo(1, TweenTime))
            .OnComplete(() => then?.Invoke());
    }

    public override void ActionCompleted()
    {
        if (ActionCount > 0)
            return;
        base.ActionCompleted();
        if (Grip.PlacedOrder is { } order)
            SetOrderInLayer(order);
        SetOrderInLayerItem();
    }

    /// <summary>Where the sprites that it carries with it take their orders from its own.</summary>
    protected virtual void SetOrderInLayerItem() { }

    /// <summary>Let go within reach of its place; a missed drop sends it back, unless its kind says otherwise.</summary>
    protected override HoldStyle Style => base.Style with { Reach = PlaceReach, GoesHome = true };

    protected override void DoActionIfConditionNotMet()
    {
        base.DoActionIfConditionNotMet();
        if (!Grip.RaisedOnReturn)
            return;
        SetOrderInLayer(MaxSortingOrder());
        OnOffCol2D(false);
        CallAfter(ReturnTime, Settle, realTime: true);
    }

    protected override void LoadSortingOrder()
    {
        if (Grip.OrderFromName && int.TryParse(Name, out int order))
            Node.Order = order;
        base.LoadSortingOrder();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (plate_Item is { } tray)
            Node.SetParent(tray);
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        if (transformParent is { } parent)
            Node.SetParent(parent);
        if (Grip.Returns == ReturnPoint.LastPress || Grip.Returns == ReturnPoint.FirstPress && !isStartPosition)
            (startPosition, isStartPosition) = (Transform.Point, true);
        base.OnPointerDown(e);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        Sfx.Play(SoundType.Place_001);
        if (IsCondition())
        {
            if (CanAction())
                OnOffCol2D(false);
            else if (baseLevel is KitchenLevel kitchen)
                kitchen.ShowEmoji(false);
        }
        base.OnPointerUp(e);
    }

    private void Settle()
    {
        SetOrderInLayer(sortingOrder);
        OnOffCol2D(true);
        SetOrderInLayerItem();
    }
}
