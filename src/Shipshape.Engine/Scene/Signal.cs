namespace Shipshape.Engine;

/// <summary>An event whose handlers are dropped when the scope that added them ends, so a static one cannot leak a level.</summary>
public abstract class SignalBase<THandler> : IScoped where THandler : Delegate
{
    /// <summary>Replaced, never changed, so that a raise calls the handlers that were there when it began.</summary>
    private protected (THandler Handler, Scope Scope)[] Handlers { get; private set; } = [];

    public int HandlerCount => Handlers.Length;

    public void operator +=(THandler handler)
    {
        Handlers = [.. Handlers, (handler, Scope.Current)];
        Scope.Current.TellAtEnd(this);
    }

    public void operator -=(THandler handler)
    {
        int last = Array.FindLastIndex(Handlers, entry => entry.Handler.Equals(handler));
        if (last >= 0)
            Handlers = [.. Handlers[..last], .. Handlers[(last + 1)..]];
    }

    void IScoped.Forget(Scope scope) => Handlers = Array.FindAll(Handlers, entry => entry.Scope != scope);
}

public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var (handler, scope) in Handlers)
            if (!scope.HasEnded)
                scope.Run(handler, handler.Target);
    }
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T argument)
    {
        foreach (var (handler, scope) in Handlers)
            if (!scope.HasEnded)
                scope.Run(handler, argument, handler.Target);
    }
}

public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second)
    {
        foreach (var (handler, scope) in Handlers)
            if (!scope.HasEnded)
                scope.Run(static call => call.handler(call.first, call.second), (handler, first, second), handler.Target);
    }
}
