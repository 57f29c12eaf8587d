using System.Reflection;

namespace Zuv.Wirrow.Internals;

/// <summary>Orders engine objects by a method of two of them, called on <see cref="Target"/> (none for a static one).</summary>
public sealed class DynamicComparer(MethodInfo compareMethod, object? instance) : IComparer<EngineObject>
{
    private readonly MethodInfo _compareMethod = compareMethod;
    private object? _comparerInstance = instance;

    public object? Target { get => _comparerInstance; set => _comparerInstance = value; }

    public int Compare(EngineObject? lhs, EngineObject? rhs) =>
        (int)_compareMethod.Invoke(_comparerInstance, BindingFlags.DoNotWrapExceptions, null, Types.TempParams(lhs, rhs), null)!;
}

/// <summary>Orders engine objects by their own comparison with one another.</summary>
public sealed class DynamicCompareTo(MethodInfo compareMethod) : IComparer<EngineObject>
{
    private readonly MethodInfo _compareMethod = compareMethod;

    public int Compare(EngineObject? lhs, EngineObject? rhs) =>
        (int)_compareMethod.Invoke(lhs, BindingFlags.DoNotWrapExceptions, null, Types.TempParams(rhs), null)!;
}
