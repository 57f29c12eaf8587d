using Zuv.Wirrow.Internals;

namespace Zuv.Wirrow.System;

/// <summary>The field that a marker works on, the component it is synced for, and the type it looks for.</summary>
public readonly record struct FieldContext
{
    private readonly ObjectField _field;
    private readonly Type? _typeOverride;

    public FieldContext(Component? behaviour, ObjectField field, Type? typeOverride)
    {
        _field = field;
        _typeOverride = typeOverride == field.Type ? null : typeOverride;
        Behaviour = behaviour;
        BehaviourType = behaviour?.GetType();
    }

    public FieldContext(Type? behaviourType, ObjectField field, Type? typeOverride)
    {
        _field = field;
        _typeOverride = typeOverride == field.Type ? null : typeOverride;
        BehaviourType = behaviourType;
    }

    public Type? BehaviourType { get; }
    public Component? Behaviour { get; }

    /// <summary>What is searched for and tested: the override when there is one, else the field's element type.</summary>
    public Type? Type => _typeOverride ?? _field.Type;

    public Type? UnderlyingType => _field.Type;
    public Type? DeclaringType => _field.DeclaringType;
    public ObjectField Field => _field;
    public string Name => _field.Name;
    public string FullName => $"{BehaviourType?.FullName}.{Name}";
    public bool IsTypeOverriden => _typeOverride is not null;
    public bool IsPlainField => _field.IsPlain;
    public bool IsArrayOrList => _field.IsArrayOrList;
    public bool IsValid => _field.IsValid && BehaviourType is not null;

    public FieldContext WithTypeOverride(Type? type) =>
        Behaviour is not null ? new FieldContext(Behaviour, _field, type) : new FieldContext(BehaviourType, _field, type);

    /// <summary>The same field for another component of the same class; for another class, a context without either.</summary>
    public FieldContext WithNewTarget(Component? behaviour) =>
        behaviour is not null && behaviour.GetType() == BehaviourType
            ? new FieldContext(behaviour, _field, _typeOverride)
            : new FieldContext((Type?)null, _field, _typeOverride);
}
