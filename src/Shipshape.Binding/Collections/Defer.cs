namespace Zuv.Wirrow.Internals;

/// <summary>Pooled handles that run an action once, when they are disposed: a <c>finally</c> that can be passed around.</summary>
public static class Defer
{
    /// <summary>A handle that runs nothing.</summary>
    public static IDisposable Empty { get; } = new Nothing();

    public static IDisposable Register(Action action) => DeferAction.Take(action);

    public static IDisposable Register<T>(T data, Action<T> action) => DeferAction<T>.Take(data, action);

    /// <summary>Runs its action on the first dispose, then goes back to its pool.</summary>
    public sealed class DeferAction : IDisposable
    {
        private static readonly Stack<DeferAction> Pool = new(4);
        private Action? _callback;
        private bool _isDisposed;

        private DeferAction() { }

        internal static DeferAction Take(Action action)
        {
            var handle = Pool.TryPop(out var idle) ? idle : new DeferAction();
            handle._isDisposed = false;
            handle._callback = action;
            return handle;
        }

        public void Dispose()
        {
            if (_isDisposed)
                return;
            _isDisposed = true;
            _callback?.Invoke();
            _callback = null;
            Pool.Push(this);
        }
    }

    /// <summary>Runs its action with the data it was given on the first dispose, then goes back to its pool.</summary>
    public sealed class DeferAction<T> : IDisposable
    {
        private static readonly Stack<DeferAction<T>> Pool = new(4);
        private Action<T>? _callback;
        private T _data = default!;
        private bool _isDisposed;

        private DeferAction() { }

        internal static DeferAction<T> Take(T data, Action<T> action)
        {
            var handle = Pool.TryPop(out var idle) ? idle : new DeferAction<T>();
            handle._isDisposed = false;
            handle._callback = action;
            handle._data = data;
            return handle;
        }

        public void Dispose()
        {
            if (_isDisposed)
                return;
            _isDisposed = true;
            _callback?.Invoke(_data);
            _callback = null;
            _data = default!;
            Pool.Push(this);
        }
    }

    private sealed class Nothing : IDisposable
    {
        public void Dispose() { }
    }
}
