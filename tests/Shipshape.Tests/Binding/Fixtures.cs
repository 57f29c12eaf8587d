using Zuv.Wirrow;

namespace Shipshape.Tests.Binding;

/// <summary>Fields that already hold something, to show when a sync keeps it, drops it or looks anew.</summary>
public sealed class Keeper : Component
{
    [GetInSiblings] public Item? kept;
    [GetInSiblings] public Item? refilled;
    [GetInSiblings, Name("nothing")] public Item? cleared;
    [GetInSiblings] public List<Item> rebuilt = [];
    [GetInSiblings, SyncOptions(SyncMode.GetIfEmpty)] public Item[] keptArray = [];
    [GetInSiblings, SyncOptions(SyncMode.GetIfEmpty)] public Item[] filledArray = [];
    [GetInSiblings, SyncOptions(SyncMode.ValidateOnly)] public List<Item> validated = [];
    [GetInSiblings, SyncOptions(SyncMode.ValidateOnly)] public Item? validatedEmpty;
    [GetInSiblings, SyncOptions(SyncMode.AlwaysGetAndValidate)] public Item? always;
    [FindInScene, SyncOptions(ContextMode.Template)] public List<Item> templateOnly = [];
    [Unique] public List<Item> unique = [];
}

/// <summary>Every marker used wrongly once, and one method named on the class that does not exist.</summary>
[OnAfterSync("Missing")]
public sealed class Misused : Component
{
    [Get] public int count;
    [Get] private Item? hidden = null;
    [Get, GetInChildren] public Item? twice;
    [GetInChildren, SortBy(nameof(OneItem)), Take(1)] public List<Item> badSort = [];
    [Get, SyncOptions((ContextMode)0)] public Item? badContext;
    [TypeConstraint(typeof(Item))] public List<Item> noEffect = [];

    public Item? Hidden => hidden;

    [OnAfterSync]
    public int Returns() => count;

    public int OneItem(Item item) => 0;
}

/// <summary>A component of the game that tidies what is below it, and notes what ran in which order.</summary>
public class Tidier : BaseBehaviour
{
    public readonly List<string> calls = [];
    [GetInChildren] public List<Item> items = [];

    [OnAfterSync]
    public virtual void Second() => calls.Add("base second");

    protected override void LoadComponents() => calls.Add("load");

    [OnAfterSync]
    private void First() => calls.Add($"first {items.Count}");
}

public sealed class MessyTidier : Tidier
{
    [OnAfterSync]
    public override void Second() => calls.Add("derived second");

    [OnAfterSync]
    public override void OnAfterSyncAttribute()
    {
        base.OnAfterSyncAttribute();
        calls.Add("after");
    }

    [OnAfterSync]
    private static void Breaks() => throw new InvalidOperationException("the shelf is full");
}

/// <summary>A filter that fails while the values are read, and a count that fails before.</summary>
public sealed class Fragile : Component
{
    [FindInScene, FilterBy(nameof(Explode))] public List<Item> lazy = [];

    public bool Explode(Item item) => throw new InvalidOperationException("no");
}

public sealed class FragileCount : Component
{
    [FindInScene, Take(nameof(Explode))] public List<Item> eager = [];

    public int Explode() => throw new InvalidOperationException("no count");
}
