/*
 * Judges found values one by one, by type, state, layer, name, path or tag. Where settings can be
 * wrong, the constructor only sorts or stores them, since it has no way to report; OnInitialize
 * turns problems into a warning or an error, and Validate works from the stored settings. Layer
 * and tag tests share one trick: comparing the match with Exclude flips the answer.
 */
using Zuv.Wirrow.Internals;
using Zuv.Wirrow.System;

namespace Zuv.Wirrow;

/// <summary>Keeps a value of exactly the searched type, not of a subclass.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = false)]
public sealed class ExactTypeAttribute : WirrowValidatorAttribute
{
    public override int PriorityOrder => FilterOrder.First;

    /// <summary>
    /// Compares the runtime type, so a value of a derived class is rejected, and so is everything
    /// when the context has no type.
    /// </summary>
    public override bool Validate(FieldContext context, EngineObject value) => value.GetType() == context.Type;
}

/// <summary>Keeps a value of a given class or interface (or exactly that class).</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = false)]
public sealed class TypeConstraintAttribute(Type type, bool exactType = false) : WirrowValidatorAttribute
{
    private readonly bool _exactType = exactType;
    private readonly Type _type = type;

    public override int PriorityOrder => FilterOrder.First;

    /// <summary>
    /// The order of the cases matters. Interfaces come first because they are not subclasses of the
    /// field's type and would end in the error. The strict subclass test follows, and an equal
    /// type, which that test does not accept, is caught after it.
    /// </summary>
    protected override ValidationResult OnInitialize(FieldContext context)
    {
        string name = Formatter.FormatSourceName(_type);
        // No object has an interface as its runtime type, so an exact match would reject every
        // value; hence the warning.
        if (_type.IsInterface)
            return _exactType ? ValidationResult.Warning($"Interface {name} cannot be an exact type match") : ValidationResult.Ok;
        if (context.Type is { } fieldType && _type.IsSubclassOf(fieldType))
            return ValidationResult.Ok;
        // The searched type itself narrows nothing unless the match is exact, and then it does the
        // same work as ExactType.
        if (_type == context.Type)
            return ValidationResult.Warning(_exactType ? "Use filter 'ExactType' instead" : "This filter will have no effect.");
        return ValidationResult.Error($"{name} must be an interface or subclass of {Formatter.FormatSourceName(context.Type)}");
    }

    public override bool Validate(FieldContext context, EngineObject value)
    {
        var type = value.GetType();
        // Equality settles the exact case. Otherwise a derived class or an implementation of the
        // interface passes too.
        return type == _type || (!_exactType && _type.IsAssignableFrom(type));
    }
}

/// <summary>Drops components that are switched off.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = false)]
public sealed class IgnoreDisabledAttribute : WirrowValidatorAttribute
{
    public override int PriorityOrder => FilterOrder.PreFilter;
    public override Type TypeConstraint => Types.Behaviour;

    /// <summary>
    /// The pattern also rejects a value that is not a Component.
    /// </summary>
    public override bool Validate(FieldContext context, EngineObject value) => value is Component { Enabled: true };
}

/// <summary>Drops what is on a node that is not active, or whose parents are not.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = false)]
public sealed class IgnoreInactiveAttribute : WirrowValidatorAttribute
{
    public override int PriorityOrder => FilterOrder.PreFilter;
    public override Type TypeConstraint => Types.Component;

    /// <summary>
    /// A value without a node fails the pattern and is dropped too.
    /// </summary>
    public override bool Validate(FieldContext context, EngineObject value) =>
        ObjectUtils.GetSceneObject(value) is { IsActive: true };
}

/// <summary>Drops what is on the synced component's node, or with <see cref="ComponentOnly"/> just the component.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = false)]
public sealed class IgnoreSelfAttribute : WirrowValidatorAttribute
{
    public bool ComponentOnly { get; set; }

    public override int PriorityOrder => FilterOrder.PreFilter;
    public override Type TypeConstraint => Types.Component;

    /// <summary>
    /// If the synced component shares its node with a second component, the default drops both,
    /// while ComponentOnly drops just the synced one.
    /// </summary>
    public override bool Validate(FieldContext context, EngineObject value) => ComponentOnly
        ? value != context.Behaviour
        : ObjectUtils.GetTransform(value) != context.Behaviour?.Transform;
}

/// <summary>Keeps what is on one of the given layers, or with <see cref="Exclude"/> what is on none of them.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class LayerAttribute : WirrowValidatorAttribute
{
    /// <summary>
    /// Each constructor fills the invalid list of its own kind and leaves the other empty, so
    /// OnInitialize has one kind to report at most.
    /// </summary>
    private readonly int[] _invalidLayerIds = [];
    private readonly string?[] _invalidLayerNames = [];
    private readonly int[] _layers;

    public LayerAttribute(string layer, params string[] layers)
    {
        // Pairs each name with its number so that an unknown name, marked by a negative number,
        // can still be quoted in the warning.
        var numbers = new[] { layer }.Concat(layers).Select(name => (Name: name, Number: LayerTable.NameToLayer(name))).ToArray();
        _layers = [.. numbers.Where(entry => entry.Number >= 0).Select(entry => entry.Number)];
        _invalidLayerNames = [.. numbers.Where(entry => entry.Number < 0).Select(entry => entry.Name)];
    }

    public LayerAttribute(int layer, params int[] layers)
    {
        int[] numbers = [layer, .. layers];
        // A number counts as a layer when the table has a name for it; the rest are set aside for
        // the warning.
        _layers = [.. numbers.Where(number => LayerTable.LayerToName(number) is not null)];
        _invalidLayerIds = [.. numbers.Where(number => LayerTable.LayerToName(number) is null)];
    }

    public bool Exclude { get; set; }

    public override int PriorityOrder => FilterOrder.Filter;
    public override Type TypeConstraint => Types.Component;

    /// <summary>
    /// Bad entries lead to a warning and not an error. They were already kept out of _layers, so
    /// the good ones still work in Validate.
    /// </summary>
    protected override ValidationResult OnInitialize(FieldContext context)
    {
        if (_invalidLayerIds.Length > 0)
        {
            string ids = string.Join(", ", _invalidLayerIds.Distinct());
            return ValidationResult.Warning($"Invalid layer {Formatter.FormatPlural(_invalidLayerIds.Length, "ID")}: {ids}");
        }
        if (_invalidLayerNames.Length > 0)
        {
            string names = string.Join(", ", _invalidLayerNames.Distinct().Select(name => $"'{name}'"));
            return ValidationResult.Warning($"Invalid {Formatter.FormatPlural(_invalidLayerNames.Length, "layer")}: {names}");
        }
        return ValidationResult.Ok;
    }

    /// <summary>
    /// The node's layer is a name and is turned into a number to compare with _layers. On a listed
    /// layer, Contains is true, so the value stays with Exclude off and goes with it on. A value
    /// without a node is dropped in both modes. If no given layer was valid, nothing passes, or
    /// with Exclude everything that has a node.
    /// </summary>
    public override bool Validate(FieldContext context, EngineObject value) =>
        ObjectUtils.GetSceneObject(value) is { } node && _layers.Contains(LayerTable.NameToLayer(node.Layer)) != Exclude;
}

/// <summary>Keeps what is named one of the given names.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = false)]
public sealed class NameAttribute : WirrowValidatorAttribute
{
    private readonly StringComparison _comparison;
    private readonly string[] _names;

    /// <summary>
    /// Without a comparison the match is ordinal, so case counts.
    /// </summary>
    public NameAttribute(string name, params string[] names)
        : this(StringComparison.Ordinal, name, names) { }

    public NameAttribute(StringComparison comparison, string name, params string[] names) =>
        (_comparison, _names) = (comparison, [name, .. names]);

    public override int PriorityOrder => FilterOrder.Filter;

    public override bool Validate(FieldContext context, EngineObject value)
    {
        string name = ObjectUtils.GetName(value);
        // The whole name has to match: "Arm" does not keep "ArmLeft".
        return _names.Any(each => string.Equals(each, name, _comparison));
    }
}

/// <summary>Keeps what stands at one of the given places in the tree, written as node names joined by "/" from the top.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = false)]
public sealed class PathAttribute : WirrowValidatorAttribute
{
    private readonly StringComparison _comparison;
    private readonly string[] _paths;

    public PathAttribute(string path, params string[] paths)
        : this(StringComparison.Ordinal, path, paths) { }

    public PathAttribute(StringComparison comparison, string path, params string[] paths) =>
        (_comparison, _paths) = (comparison, [path, .. paths]);

    public override int PriorityOrder => FilterOrder.Filter;

    /// <summary>
    /// Compares the full path and not its end: "Root/Arm" does not match a node at "Root/Body/Arm".
    /// A value without a node is dropped.
    /// </summary>
    public override bool Validate(FieldContext context, EngineObject value) =>
        ObjectUtils.GetSceneObject(value) is { } node && _paths.Any(path => string.Equals(path, node.Path, _comparison));
}

/// <summary>Keeps what is on a node with one of the given tags, or with <see cref="Exclude"/> with none of them.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class TagAttribute : WirrowValidatorAttribute
{
    private readonly string?[] _invalidTags;
    private readonly string[] _tags;

    /// <summary>The engine's tags are free text, so any text is a tag; only a missing one is not.</summary>
    public TagAttribute(params string?[] tags)
    {
        // OfType leaves out nulls, so _tags holds real strings and the nulls go to _invalidTags
        // for the warning.
        _tags = [.. tags.OfType<string>()];
        _invalidTags = [.. tags.Where(tag => tag is null)];
    }

    public bool Exclude { get; set; }

    public override int PriorityOrder => FilterOrder.Filter;
    public override Type TypeConstraint => Types.Component;

    protected override ValidationResult OnInitialize(FieldContext context)
    {
        if (_invalidTags.Length == 0)
            return ValidationResult.Ok;
        // The entries here are nulls, which print as nothing between the quotes: one gives
        // "Invalid tag: ''".
        string tags = string.Join(", ", _invalidTags.Distinct().Select(tag => $"'{tag}'"));
        return ValidationResult.Warning($"Invalid {Formatter.FormatPlural(_invalidTags.Length, "tag")}: {tags}");
    }

    /// <summary>
    /// Works as in LayerAttribute: a listed tag passes with Exclude off, an unlisted one with it
    /// on, and a value without a node in neither case. With no tags given, Exclude lets through
    /// everything that has a node.
    /// </summary>
    public override bool Validate(FieldContext context, EngineObject value) =>
        ObjectUtils.GetSceneObject(value) is { } node && _tags.Contains(node.Tag) != Exclude;
}
