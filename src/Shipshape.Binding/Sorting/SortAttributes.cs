/*
 * Filters that reorder the objects found for a field, each sort through OrderBy and the last by
 * turning the sequence round. OnInitialize, where there is one, runs first and works out the
 * comparison by reflection, reporting a bad type or method as a result instead of throwing. Filter
 * then only uses what was prepared. The sequences are lazy, so keys are read and comparisons run
 * when the result is enumerated, not when Filter returns.
 */
using System.Reflection;
using Zuv.Wirrow.Internals;
using Zuv.Wirrow.System;

namespace Zuv.Wirrow;

/// <summary>Orders the values by their own comparison. Every sort is stable: equal values keep the order they came in.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = false)]
public sealed class SortAttribute : WirrowFilterAttribute
{
    private const string _compareMethod = "CompareTo";
    private IComparer<EngineObject>? _comparer;
    private Type? _comparerType;

    public override int PriorityOrder => FilterOrder.Sort;

    protected override ValidationResult OnInitialize(FieldContext context)
    {
        var type = context.Type!;
        _comparerType = type;
        var own = Types.GenericComparable.MakeGenericType(type);
        // The interface test comes first, so a CompareTo that merely has the right name is not
        // picked up. IComparable<T> is contravariant: a Derived whose base implements
        // IComparable<Base> passes too, and the lookup then binds to CompareTo(Base).
        var method = own.IsAssignableFrom(type)
            ? type.GetMethod(_compareMethod, BindingFlags.Public | BindingFlags.Instance, Types.TempTypeParams(type))
            : null;
        if (method is not null && method.ReturnType == Types.Int)
        {
            _comparer = new DynamicCompareTo(method);
            return ValidationResult.Ok;
        }
        if (!Types.Comparable.IsAssignableFrom(type))
        {
            string name = Formatter.FormatSourceName(type);
            return ValidationResult.Error($"{name} must implement IComparable or IComparable<{name}>");
        }
        // Leaves _comparer null, which sends Filter to OwnComparison and the untyped IComparable.
        return ValidationResult.Ok;
    }

    public override IEnumerable<EngineObject> Filter(FieldContext context, IEnumerable<EngineObject> values) =>
        values.OrderBy(value => value, _comparer ?? OwnComparison.Instance);

    /// <summary>A value that cannot compare itself fails the field when it is read.</summary>
    private sealed class OwnComparison : IComparer<EngineObject>
    {
        public static readonly OwnComparison Instance = new();

        public int Compare(EngineObject? lhs, EngineObject? rhs) => ((IComparable)lhs!).CompareTo(rhs);
    }
}

/// <summary>Orders the values by a method of the component, or a static one of <c>caller</c>, that compares two.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class SortByAttribute : WirrowFilterAttribute
{
    private readonly Type? _caller;
    private readonly string _methodName;
    private CallbackMethodInfo _callback;
    private DynamicComparer? _comparer;

    public SortByAttribute(string methodName) => _methodName = methodName;

    public SortByAttribute(Type caller, string methodName) => (_caller, _methodName) = (caller, methodName);

    public override int PriorityOrder => FilterOrder.Sort;

    protected override ValidationResult OnInitialize(FieldContext context)
    {
        _callback = CallbackMethodInfo.Create(context, _caller, _methodName, Types.Int, context.Type!, context.Type!);
        // Without a method there is no comparer; the result returned below carries the reason.
        if (_callback.MethodInfo is { } method)
            _comparer = new DynamicComparer(method, null);
        return _callback.Result;
    }

    public override IEnumerable<EngineObject> Filter(FieldContext context, IEnumerable<EngineObject> values)
    {
        // The comparer is built once but the component differs from sync to sync, so an instance
        // method needs its target set on each call. Sorting waits for enumeration and uses the
        // Target held at that moment, so read the result before filtering for another component.
        if (_callback.IsOnBehaviour)
            _comparer!.Target = context.Behaviour;
        // Because the sort is stable, when two of these are applied in turn the later one decides
        // and the earlier one only breaks its ties.
        return values.OrderBy(value => value, _comparer);
    }
}

/// <summary>Orders the values by their distance from the component, nearest first.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class SortByDistanceAttribute : WirrowFilterAttribute
{
    public override int PriorityOrder => FilterOrder.Sort;
    public override Type TypeConstraint => Types.Component;

    public override IEnumerable<EngineObject> Filter(FieldContext context, IEnumerable<EngineObject> values)
    {
        var from = context.Behaviour!.Transform;
        return values.OrderBy(value => Distance(from.Position, ObjectUtils.GetTransform(value)!.Position));
    }

    /// <summary>
    /// Straight-line distance: from (0, 0, 0) to (3, 4, 0) the sum is 0 + (9 + 16) = 25, giving 5.
    /// </summary>
    private static float Distance(Vector3 a, Vector3 b)
    {
        var d = b - a;
        return MathF.Sqrt(d.Z * d.Z + (d.X * d.X + d.Y * d.Y));
    }
}

/// <summary>Orders the values by instance id, oldest first.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = false)]
public sealed class SortByIDAttribute : WirrowFilterAttribute
{
    public override int PriorityOrder => FilterOrder.Sort;

    public override IEnumerable<EngineObject> Filter(FieldContext context, IEnumerable<EngineObject> values) =>
        values.OrderBy(ObjectUtils.GetInstanceId);
}

/// <summary>Orders the values by name.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = false)]
public sealed class SortByNameAttribute : WirrowFilterAttribute
{
    public override int PriorityOrder => FilterOrder.Sort;

    /// <summary>
    /// Compares by the current culture, so the same names may come out in a different order on a
    /// machine with other regional settings.
    /// </summary>
    public override IEnumerable<EngineObject> Filter(FieldContext context, IEnumerable<EngineObject> values) =>
        values.OrderBy(ObjectUtils.GetName, StringComparer.CurrentCulture);
}

/// <summary>Turns the values round. It runs after the sorts unless its order is set lower.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class ReverseAttribute : WirrowFilterAttribute
{
    public override int PriorityOrder => FilterOrder.PostSort;

    /// <summary>
    /// Ties are turned round as well, unlike in a descending sort: a1, a2, b becomes b, a2, a1.
    /// </summary>
    public override IEnumerable<EngineObject> Filter(FieldContext context, IEnumerable<EngineObject> values) => values.Reverse();
}
