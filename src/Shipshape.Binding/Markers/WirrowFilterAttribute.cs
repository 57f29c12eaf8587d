using Zuv.Wirrow.Internals;

namespace Zuv.Wirrow.System;

/// <summary>A marker that narrows, orders or cuts what a field's source found, in the order of its <see cref="Order"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class WirrowFilterAttribute : WirrowBaseAttribute
{
    private ValidationResult _initializedResult;
    private bool _isInitialized;
    private int _order;
    private bool _overrideOrder;

    /// <summary>When it runs; set where the marker is placed to move it among the others.</summary>
    public int Order
    {
        get => _overrideOrder ? _order : PriorityOrder;
        set => (_order, _overrideOrder) = (value, true);
    }

    public virtual int PriorityOrder => FilterOrder.Default;

    /// <summary>What the searched type must be or derive from.</summary>
    public virtual Type TypeConstraint => Types.EngineObject;

    /// <summary>Works on components: a scene-object field hands it transforms.</summary>
    public bool IsComponentBased => TypeConstraint == Types.Component;

    public virtual int CompareTo(WirrowFilterAttribute other) => Order.CompareTo(other.Order);

    protected virtual ValidationResult OnInitialize(FieldContext context) => ValidationResult.Ok;

    public abstract IEnumerable<EngineObject> Filter(FieldContext context, IEnumerable<EngineObject> values);

    /// <summary>Checks the marker against its field, once; later calls answer the first verdict.</summary>
    public ValidationResult Initialize(WirrowAttribute main, FieldContext context)
    {
        if (_isInitialized)
            return _initializedResult;
        if (TypeConstraint == Types.Component && context.Type == Types.SceneObject && main.IsComponentCompatible)
            context = context.WithTypeOverride(Types.Transform);
        _initializedResult = Types.IsSameOrSubclassOf(context.Type, TypeConstraint)
            ? OnInitialize(context)
            : ValidationResult.Error($"A type of '{TypeConstraint.FullName}' is expected");
        _isInitialized = true;
        return _initializedResult;
    }
}

/// <summary>A filter that keeps, in order, the values that pass its test.</summary>
public abstract class WirrowValidatorAttribute : WirrowFilterAttribute
{
    public abstract bool Validate(FieldContext context, EngineObject value);

    public override IEnumerable<EngineObject> Filter(FieldContext context, IEnumerable<EngineObject> values) =>
        values.Where(value => Validate(context, value));
}
