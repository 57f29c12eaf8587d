namespace Shipshape.Engine;

/// <summary>
/// An owner of things under way: the whole game, or one level. Whatever code starts while it runs in a scope (nodes,
/// tweens, timed calls, looped sounds, subscriptions) belongs to that scope and ends with it.
/// </summary>
public sealed class Scope
{
    private readonly HashSet<IScoped> holders = [];

    /// <summary>The scope of the code that is running now. The engine enters it before every hook and callback.</summary>
    public static Scope Current { get; internal set; } = new();

    public bool HasEnded { get; private set; }

    /// <summary>Makes this the current scope until the result is disposed.</summary>
    public Visit Enter()
    {
        var visit = new Visit(Current);
        Current = this;
        return visit;
    }

    /// <summary>Runs game code in this scope. An exception is logged against <paramref name="where"/> and goes no further.</summary>
    public void Run(Action? action, object? where = null)
    {
        if (action != null)
            Run(static a => a(), action, where);
    }

    internal void Run<T>(Action<T> action, T argument, object? where)
    {
        using var _ = Enter();
        try
        {
            action(argument);
        }
        catch (Exception e)
        {
            Log.Fault(where, e);
        }
    }

    public void End()
    {
        if (HasEnded)
            return;
        World.Current.DestroyNodesOf(this);
        HasEnded = true;
        foreach (var holder in holders)
            holder.Forget(this);
        holders.Clear();
    }

    internal void TellAtEnd(IScoped holder) => holders.Add(holder);

    public readonly ref struct Visit(Scope previous)
    {
        public void Dispose() => Current = previous;
    }
}

/// <summary>Keeps things on behalf of scopes, and lets go of them when their scope ends.</summary>
internal interface IScoped
{
    void Forget(Scope scope);
}
