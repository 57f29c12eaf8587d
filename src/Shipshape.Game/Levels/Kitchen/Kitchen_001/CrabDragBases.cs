namespace Shipshape.Game.Levels;

/// <summary>
/// A thing of the crab dish carried to its place: what goes into the pot, the meat bowls and the served pieces. It is
/// counted once, and then stays put at the order it was drawn at, under what is laid over it later; the cook beams
/// unless the dish itself says otherwise.
/// </summary>
public abstract class Kitchen_001_Item : KitchenItem
{
    protected Kitchen_001 Crab => (Kitchen_001)baseLevel;

    /// <summary>Whether the cook beams at it on its own, rather than at the whole group it belongs to.</summary>
    protected virtual bool IsShowEmoji() => true;

    /// <summary>
    /// On its place when it is there, or when the finger lets go there: a wide thing such as the steamer rack, taken
    /// by its rim, goes in where the finger puts it.
    /// </summary>
    protected override bool IsCondition() =>
        base.IsCondition() || Node.Parent is { } place && hold.FingerPoint.DistanceTo(place.Point) < GetThreshold();

    public override void ActionCompleted()
    {
        if (ActionCount > 0)
            return;
        base.ActionCompleted();
        SetOrderInLayer(sortingOrder);
        OnOffCol2D(false);
        if (IsShowEmoji())
            Crab.ShowEmoji(true);
    }
}

/// <summary>
/// A hand tool of the crab board: it does its work where it is taken, never lands anywhere, and goes back to its place
/// in the tool tray at every release, drawn above the rest on the way. A tool whose sheet marks its working end is held
/// with that end under the finger, wherever it is taken, so that it works where the finger is.
/// </summary>
public abstract class Kitchen_001_Base_Utensils_DragObject : KitchenItem
{
    private static readonly KitchenGrip Utensil = new() { RaisedOnReturn = true };

    protected override KitchenGrip Grip => Utensil;

    protected Kitchen_001 Crab => (Kitchen_001)baseLevel;

    /// <summary>Its tray moves up once the board is in, so where it goes back to is taken afresh.</summary>
    public void SetHome() => startPosition = Transform.Point;

    /// <summary>The marker at its working end, where its sheet names it otherwise than the kit looks for.</summary>
    public Node? workingEnd;

    protected override HoldStyle Style => (workingEnd ?? WorkingEnd.Of(Node)) is { } tip
        ? base.Style with { FromFinger = WorkingEnd.Grip(Transform, tip, base.Style.Upright ? 0 : Transform.LocalAngle, Vector3.One * (base.Style.HeldScale ?? 1)) }
        : base.Style;

    protected override bool IsCondition() => false;

    protected override bool ShowsDropCue => false;

    protected override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        if (IsHeld)
            SetOrderInLayer(MaxSortingOrder());
    }
}
