/*
 * Narrows the whole sequence of found values, where a validator would judge them singly. The
 * filters that rely on a method resolve it in OnInitialize and keep it in _callback, so that step
 * has to come before Filter. The sequences they return are lazy: values are read, and per-value
 * methods called, as the consumer enumerates. TakeAttribute works out the count and leaves the
 * cutting to Cut, which TakeLastAttribute overrides to keep the other end.
 */
using Zuv.Wirrow.Internals;
using Zuv.Wirrow.Internals.Collections;
using Zuv.Wirrow.System;

namespace Zuv.Wirrow;

/// <summary>Keeps the values for which a method of the component (or a static one of <c>caller</c>) answers true.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class FilterByAttribute : WirrowFilterAttribute
{
    /// <summary>
    /// Null when just a method name was given.
    /// </summary>
    private readonly Type? _caller;
    private readonly string _methodName;
    private CallbackMethodInfo _callback;

    public FilterByAttribute(string methodName) => _methodName = methodName;

    public FilterByAttribute(Type caller, string methodName) => (_caller, _methodName) = (caller, methodName);

    public override int PriorityOrder => FilterOrder.Filter;

    protected override ValidationResult OnInitialize(FieldContext context)
    {
        // Asks for a method that returns bool and takes one argument of the field's searched type.
        // A failed lookup is reported through Result.
        _callback = CallbackMethodInfo.Create(context, _caller, _methodName, Types.Bool, context.Type!);
        return _callback.Result;
    }

    /// <summary>
    /// The method runs once per value while the result is enumerated, so enumerating twice calls it
    /// twice.
    /// </summary>
    public override IEnumerable<EngineObject> Filter(FieldContext context, IEnumerable<EngineObject> values) =>
        values.Where(value => _callback.InvokeBool(context, value));
}

/// <summary>Drops every value that lies below another value: of a chain of nested nodes, only the topmost stays.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = false)]
public sealed class IgnoreNestedAttribute : WirrowFilterAttribute
{
    public override int PriorityOrder => FilterOrder.PostFilter;
    public override Type TypeConstraint => Types.Component;

    public override IEnumerable<EngineObject> Filter(FieldContext context, IEnumerable<EngineObject> values) => Topmost(values);

    /// <summary>
    /// As an iterator, this runs no code until the first value is asked for. The two temporary
    /// collections are given back when the enumeration ends or its enumerator is disposed.
    /// </summary>
    private static IEnumerable<EngineObject> Topmost(IEnumerable<EngineObject> values)
    {
        // Copied to a list because the values are gone through three times; entries that are not
        // components drop out here.
        using var components = TempList<Component>.Get(values.OfType<Component>());
        // Holds transforms, not components, so several components on one node share an entry and
        // stay or go together.
        using var kept = TempSet<Transform>.Get(components.Select(component => component.Transform));
        foreach (var component in components)
        {
            // Starts at the parent, so a value does not count as nested in itself or in a
            // neighbour on the same node. The climb goes on past nodes that are not in the set.
            for (var above = component.Node.Parent; above is not null; above = above.Parent)
            {
                if (kept.Contains(above.Transform))
                {
                    // Removing during the loop does not change the outcome. With A above B above
                    // C, B goes because of A; C then no longer finds B but climbs on to A and goes
                    // too. A topmost node has nothing above it in the set, so it is not removed.
                    kept.Remove(component.Transform);
                    break;
                }
            }
        }
        // Goes through the list and not the set, which keeps the incoming order and returns each
        // component of a kept node.
        foreach (var component in components)
            if (kept.Contains(component.Transform))
                yield return component;
    }
}

/// <summary>Drops repeats; the first of each stays where it was.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = false)]
public sealed class UniqueAttribute : WirrowFilterAttribute
{
    public override int PriorityOrder => FilterOrder.PreSort;

    /// <summary>
    /// Compares by reference, so an Equals override on a value has no say. The comparer works on
    /// object, hence the cast back.
    /// </summary>
    public override IEnumerable<EngineObject> Filter(FieldContext context, IEnumerable<EngineObject> values) =>
        values.Distinct(ReferenceEqualityComparer.Instance).Cast<EngineObject>();
}

/// <summary>Keeps the first few values: a fixed count, or what a method of the component answers.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public class TakeAttribute : WirrowFilterAttribute
{
    private readonly Type? _caller;
    private readonly string? _methodName;
    private readonly int _count;
    private CallbackMethodInfo _callback;

    public TakeAttribute(int count) => _count = count;

    public TakeAttribute(string methodName) => _methodName = methodName;

    protected TakeAttribute(Type caller, string methodName) => (_caller, _methodName) = (caller, methodName);

    public override int PriorityOrder => FilterOrder.PostProcess;

    protected override ValidationResult OnInitialize(FieldContext context)
    {
        // With a fixed count there is nothing to resolve, and _callback keeps its default value,
        // which Count recognises by its missing MethodInfo.
        if (_methodName is null)
            return ValidationResult.Ok;
        _callback = CallbackMethodInfo.Create(context, _caller, _methodName, Types.Int);
        return _callback.Result;
    }

    /// <summary>The count is asked for once, as the chain is put together, before any value is read.</summary>
    public override IEnumerable<EngineObject> Filter(FieldContext context, IEnumerable<EngineObject> values) =>
        Cut(values, Count(context));

    /// <summary>
    /// The step a derived attribute replaces. A negative count is raised to 0 and gives an empty
    /// result.
    /// </summary>
    protected virtual IEnumerable<EngineObject> Cut(IEnumerable<EngineObject> values, int count) =>
        values.Take(Math.Max(count, 0));

    private int Count(FieldContext context) => _callback.MethodInfo is null ? _count : _callback.InvokeInt(context);
}

/// <summary>Keeps the last few values, in their order.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class TakeLastAttribute : TakeAttribute
{
    public TakeLastAttribute(int count)
        : base(count) { }

    public TakeLastAttribute(string methodName)
        : base(methodName) { }

    public TakeLastAttribute(Type caller, string methodName)
        : base(caller, methodName) { }

    /// <summary>
    /// Has to read the source to its end before it can give out the first value, unless the count
    /// is 0.
    /// </summary>
    protected override IEnumerable<EngineObject> Cut(IEnumerable<EngineObject> values, int count) =>
        values.TakeLast(Math.Max(count, 0));
}

/// <summary>Keeps values while a method of the component answers true for them; the first false ends the list.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class TakeWhileAttribute : WirrowFilterAttribute
{
    private readonly Type? _caller;
    private readonly string _methodName;
    private CallbackMethodInfo _callback;

    public TakeWhileAttribute(string methodName) => _methodName = methodName;

    public TakeWhileAttribute(Type caller, string methodName) => (_caller, _methodName) = (caller, methodName);

    public override int PriorityOrder => FilterOrder.PostProcess;

    protected override ValidationResult OnInitialize(FieldContext context)
    {
        _callback = CallbackMethodInfo.Create(context, _caller, _methodName, Types.Bool, context.Type!);
        return _callback.Result;
    }

    /// <summary>
    /// For answers true, true, false, true, the first two values stay and the method is not asked
    /// about the fourth. FilterBy would keep the fourth as well.
    /// </summary>
    public override IEnumerable<EngineObject> Filter(FieldContext context, IEnumerable<EngineObject> values) =>
        values.TakeWhile(value => _callback.InvokeBool(context, value));
}
