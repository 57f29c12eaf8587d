namespace Shipshape.Game.Levels;

/// <summary>What the seasonal put-in-order scenes do alike: draw order, loose tilts and random spots.</summary>
public static class Placement
{
    private const float LeastTilt = 15;
    private const float MostTilt = 45;

    /// <summary>Things later in the list draw above earlier ones.</summary>
    public static void SetSortingOrder(IReadOnlyList<BaseAction> actions)
    {
        for (int i = 0; i < actions.Count; i++)
            if (actions[i] is DragObject item)
            {
                item.sortingOrder = i + 1;
                item.SetOrderInLayer(item.sortingOrder);
            }
    }

    /// <summary>A loose tilt, one way or the other, never so slight that it looks put down on purpose.</summary>
    public static float RandomTilt() => Scatter.Tilt(LeastTilt, MostTilt);

    /// <summary>Gives every thing its loose tilt, in list order.</summary>
    public static void RandomRotate(IEnumerable<BaseAction> actions)
    {
        foreach (var item in actions.OfType<PlacementItem>())
            item.SetRotate(RandomTilt());
    }
}
