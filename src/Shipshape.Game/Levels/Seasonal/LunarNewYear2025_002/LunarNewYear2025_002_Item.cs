namespace Shipshape.Game.Levels;

/// <summary>A dish or a food of the offering table, which goes onto the outline drawn for it.</summary>
public class LunarNewYear2025_002_Item : PlacementItem
{
    public LunarNewYear2025_002_Item() => liesTilted = false;

    /// <summary>Fades in where it lies, and can be picked up once it is wholly there.</summary>
    public void ShowSpriteRendererItem(float seconds)
    {
        Node.Opacity = 0;
        Node.FadeTo(1, seconds).OnComplete(() => col2D.Enabled = true);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetOrderInLayer(sortingOrder);
        col2D.Enabled = false;
    }
}

/// <summary>
/// A dish and the foods that go on it. The dish may go anywhere inside its area on the table and settles onto its
/// outline; each food waits for its dish, and then does the same.
/// </summary>
public class LunarNewYear2025_002_Group : LunarNewYear2025_002_Item
{
    /// <summary>The dish that the rest of the group waits for.</summary>
    public string leader = "";

    /// <summary>Whether the foods lie over their dish by order, rather than by depth alone.</summary>
    public bool liesOnLeader;

    protected bool IsLeader => Name == leader;

    protected override void LoadCondition()
    {
        if (IsLeader)
            return;
        Conditions = [After(leader)];
        if (liesOnLeader)
            placedOrder = 1;
    }
}

/// <summary>The pickled onions, whose bowl hides their loose shadow once they are in it.</summary>
public sealed class LunarNewYear2025_002_Group_Bowl_Onion : LunarNewYear2025_002_Group
{
    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        bool isPut = !IsLeader && IsCondition() && CanAction();
        base.OnPointerUp(e);
        if (isPut && Node.Children.Count > 0)
            Node.Children[0].SetActive(false);
    }
}

/// <summary>The spring rolls, which lie on their long dish side by side, each on the next free place.</summary>
public sealed class LunarNewYear2025_002_Item_Group_Dish_Roll : LunarNewYear2025_002_Group
{
    public LunarNewYear2025_002_Group_Dish_Roll lunarNewYear2025_002_Group_Dish_Roll = null!;

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        if (IsLeader || !IsCondition() || !CanAction())
        {
            base.OnPointerUp(e);
            return;
        }
        Sfx.Play(SoundType.Place_001);
        var holder = lunarNewYear2025_002_Group_Dish_Roll;
        SlotPlacement(holder.GetPosRoll().Children[holder.GetIndexPosRoll()]);
        SetOrderInLayer(placedOrder);
        ActionCompleted();
        holder.CheckIndexPosRoll();
        ClearCurrentDrag();
    }
}

/// <summary>The places of the rolls on their dish, filled in order; any beyond the last share the last.</summary>
public sealed class LunarNewYear2025_002_Group_Dish_Roll : BaseBehaviour
{
    public Node posRoll = null!;
    public int indexPosRoll;

    public Node GetPosRoll() => posRoll;

    public int GetIndexPosRoll() => indexPosRoll;

    public void CheckIndexPosRoll()
    {
        if (indexPosRoll < posRoll.Children.Count - 1)
            indexPosRoll++;
    }
}
