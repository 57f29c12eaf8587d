namespace Shipshape.Game.Levels;

/// <summary>
/// The shuffled start of the hook and row levels: each item is given a numbered place, every number once, and the
/// numbers are dealt afresh each time the level starts, so no two games begin alike.
/// </summary>
public static class ShuffledStart
{
    /// <summary>Appends, in ascending order, every index below <paramref name="count"/> that the list lacks; the entries already there stay.</summary>
    public static void Fill(List<int> indices, int count)
    {
        for (int i = 0; i < count; i++)
            if (!indices.Contains(i))
                indices.Add(i);
    }

    /// <summary>Deals the list into a fresh order, in place.</summary>
    public static void Shuffle(List<int> indices) => Dice.Shuffle(indices);

    /// <summary>Names each place after the item that belongs on it, when there is one place for each item.</summary>
    public static void NamePlaces(Node places, IReadOnlyList<BaseAction> items)
    {
        if (places.Children.Count != items.Count)
            return;
        for (int i = 0; i < items.Count; i++)
            places.Children[i].Name = items[i].Name;
    }
}
