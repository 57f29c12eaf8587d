namespace Shipshape.Game.Levels;

/// <summary>
/// A row of slots whose items must end up in one set order: item i of the list on slot i, and for some rows the whole
/// row mirrored. The art shows the order, so the player can read it off the slots.
/// </summary>
public abstract class OrderedRowCtrl<TItem> : BaseRightPlaceActionCtrl<TItem> where TItem : Component
{
    /// <summary>The slots as they stood before anything was placed, in the row's order.</summary>
    protected List<Vector2> referenceList = [];

    /// <summary>Whether the row also counts laid out back to front.</summary>
    protected abstract bool IsReversedAllowed { get; }

    public override bool IsCompletedAll() => CheckRightPos();

    protected override void OnFirstFrame() => referenceList = GetRightPositionList();

    /// <summary>Whether this item stands exactly on its own slot of the row, read forwards.</summary>
    public bool IsOnItsOwnSlot(TItem item)
    {
        int i = actionList.IndexOf(item);
        return i >= 0 && i < referenceList.Count && Vector2.DistanceSquared(item.Transform.Point, referenceList[i]) < 1e-10f;
    }

    protected bool CheckRightPos()
    {
        int n = referenceList.Count;
        if (actionList.Count != n)
            return false;
        bool Matches(int item, int slot) => Vector2.DistanceSquared(actionList[item].Transform.Point, referenceList[slot]) < 1e-10f;
        if (Enumerable.Range(0, n).All(i => Matches(i, i)))
            return true;
        return IsReversedAllowed && Enumerable.Range(0, n).All(i => Matches(i, n - 1 - i));
    }
}
