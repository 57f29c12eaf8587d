namespace Zuv.Wirrow.Internals.Collections;

/// <summary>A list lent out by a pool for the length of one operation. Dispose it to give it back.</summary>
public sealed class TempList<T> : List<T>, IDisposable
{
    private static readonly Stack<TempList<T>> Pool = new(4);
    private bool _isPooled;

    private TempList() { }

    /// <summary>True while it sits idle in the pool.</summary>
    public bool IsPooled => _isPooled;

    public static TempList<T> Get()
    {
        var list = Pool.TryPop(out var idle) ? idle : new TempList<T>();
        list.Clear();
        list._isPooled = false;
        return list;
    }

    public static TempList<T> Get(IEnumerable<T> items)
    {
        var list = Get();
        list.AddRange(items);
        return list;
    }

    public void Dispose()
    {
        if (_isPooled)
            return;
        _isPooled = true;
        Clear();
        Pool.Push(this);
    }
}

/// <summary>A queue lent out by a pool for the length of one operation.</summary>
public sealed class TempQueue<T> : Queue<T>, IDisposable
{
    private static readonly Stack<TempQueue<T>> Pool = new(4);
    private bool _isPooled;

    private TempQueue() { }

    public bool IsPooled => _isPooled;

    public static TempQueue<T> Get()
    {
        var queue = Pool.TryPop(out var idle) ? idle : new TempQueue<T>();
        queue.Clear();
        queue._isPooled = false;
        return queue;
    }

    public void Dispose()
    {
        if (_isPooled)
            return;
        _isPooled = true;
        Clear();
        Pool.Push(this);
    }
}

/// <summary>A set lent out by a pool for the length of one operation.</summary>
public sealed class TempSet<T> : HashSet<T>, IDisposable
{
    private static readonly Stack<TempSet<T>> Pool = new(4);
    private bool _isPooled;

    private TempSet() { }

    public bool IsPooled => _isPooled;

    public static TempSet<T> Get()
    {
        var set = Pool.TryPop(out var idle) ? idle : new TempSet<T>();
        set.Clear();
        set._isPooled = false;
        return set;
    }

    public static TempSet<T> Get(IEnumerable<T> items)
    {
        var set = Get();
        set.UnionWith(items);
        return set;
    }

    public void Dispose()
    {
        if (_isPooled)
            return;
        _isPooled = true;
        Clear();
        Pool.Push(this);
    }
}

/// <summary>A stack lent out by a pool for the length of one operation.</summary>
public sealed class TempStack<T> : Stack<T>, IDisposable
{
    private static readonly Stack<TempStack<T>> Pool = new(4);
    private bool _isPooled;

    private TempStack() { }

    public bool IsPooled => _isPooled;

    public static TempStack<T> Get()
    {
        var stack = Pool.TryPop(out var idle) ? idle : new TempStack<T>();
        stack.Clear();
        stack._isPooled = false;
        return stack;
    }

    public void Dispose()
    {
        if (_isPooled)
            return;
        _isPooled = true;
        Clear();
        Pool.Push(this);
    }
}
