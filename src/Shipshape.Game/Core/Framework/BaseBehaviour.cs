using Zuv.Wirrow;

namespace Shipshape.Game;

/// <summary>
/// The base of the game's components. Before a template is shown, each of them gets one chance to look up its
/// references and set its defaults.
/// </summary>
public abstract class BaseBehaviour : Component
{
    /// <summary>
    /// For editing time only, with the world's playing flag off: fills the marked fields from the tree around it and runs
    /// the after-sync methods. While the game plays it does nothing. No template calls it.
    /// </summary>
    public virtual void Reset() => Wirrow.Sync(this);

    [OnAfterSync]
    public virtual void OnAfterSyncAttribute()
    {
        LoadComponents();
        ResetValue();
    }

    /// <summary>Runs <see cref="OnAfterSyncAttribute"/> once for everything in a tree that has just been put together.</summary>
    public static void SyncTree(Node root)
    {
        foreach (var behaviour in root.AllBelow<BaseBehaviour>(includeInactive: true))
            behaviour.OnAfterSyncAttribute();
    }

    /// <summary>Finds the nodes and components that this one works with.</summary>
    protected virtual void LoadComponents() { }

    /// <summary>Sets the values that it starts with.</summary>
    protected virtual void ResetValue() { }
}
