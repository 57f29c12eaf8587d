namespace Shipshape.Game;

/// <summary>One entry of the store: a plain key, and a text in Base64.</summary>
public sealed record SaveData(string Key, string Value);

/// <summary>The save file's root object: the store's entries in the order in which they were added.</summary>
public sealed class DataState
{
    public List<SaveData> items = [];

    public void AddItem(SaveData item) => items.Add(item);
}
