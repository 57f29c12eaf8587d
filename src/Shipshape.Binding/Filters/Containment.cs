/*
 * Decides whether a found value stays, by looking for a component of a given type on its node,
 * below it or above it. The type is checked once in OnInitialize through ContainmentRules.Check,
 * and Validate then judges one value at a time. The two attributes that walk the tree take one of
 * two paths: a search with a depth limit, whose finds go through ContainmentRules.AnyWithin, or a
 * walk over the nodes without a limit.
 */
using Zuv.Wirrow.Internals;
using Zuv.Wirrow.System;

namespace Zuv.Wirrow;

/// <summary>Keeps a value whose node also has a component of the given type.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = false)]
public sealed class ContainsAttribute(Type componentType) : WirrowValidatorAttribute
{
    private readonly Type _componentType = componentType;

    public override int PriorityOrder => FilterOrder.First;
    public override Type TypeConstraint => Types.Component;

    protected override ValidationResult OnInitialize(FieldContext context) => ContainmentRules.Check(_componentType);

    /// <summary>
    /// A value without a node fails the pattern and is rejected before the component lookup runs.
    /// </summary>
    public override bool Validate(FieldContext context, EngineObject value) =>
        ObjectUtils.GetSceneObject(value) is { } node && ObjectUtils.ComponentsOn(node, _componentType).Any();
}

/// <summary>Keeps a value that has a component of the given type on its node or below it.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = false)]
public sealed class ContainsInChildrenAttribute(Type componentType) : WirrowValidatorAttribute
{
    private readonly Type _componentType = componentType;
    private int _maxDepth = -1;

    public bool IncludeSelf { get; set; } = true;
    public bool IncludeInactive { get; set; } = true;
    /// <summary>
    /// Negative values collapse to -1, which means no limit, so -5 reads back as -1. Zero is a real
    /// limit and takes the depth-limited path in Validate.
    /// </summary>
    public int MaxDepth { get => _maxDepth; set => _maxDepth = Math.Max(value, -1); }

    public override int PriorityOrder => FilterOrder.First;
    public override Type TypeConstraint => Types.Component;

    protected override ValidationResult OnInitialize(FieldContext context) => ContainmentRules.Check(_componentType);

    public override bool Validate(FieldContext context, EngineObject value)
    {
        if (value is not Component component)
            return false;
        if (MaxDepth >= 0)
        {
            var found = ObjectUtils.EnumerateInChildrenWithDepth(component, _componentType, MaxDepth);
            return ContainmentRules.AnyWithin(found, context, IncludeSelf, IncludeInactive);
        }
        // Inactive nodes are requested here and sifted out in the next line, so the skip removes
        // the first node of the full tree and not the first active one. It counts on Tree giving
        // the starting node first.
        var nodes = component.Node.Tree(includeInactive: true).Skip(IncludeSelf ? 0 : 1);
        return nodes.Any(node => (IncludeInactive || node.IsActive) && ObjectUtils.ComponentsOn(node, _componentType).Any());
    }
}

/// <summary>Keeps a value that has a component of the given type on its node or above it.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = false)]
public sealed class ContainsInParentAttribute(Type componentType) : WirrowValidatorAttribute
{
    private readonly Type _componentType = componentType;
    private int _maxDepth = -1;

    public bool IncludeSelf { get; set; } = true;
    public bool IncludeInactive { get; set; } = true;
    public int MaxDepth { get => _maxDepth; set => _maxDepth = Math.Max(value, -1); }

    public override int PriorityOrder => FilterOrder.First;
    public override Type TypeConstraint => Types.Component;

    protected override ValidationResult OnInitialize(FieldContext context) => ContainmentRules.Check(_componentType);

    public override bool Validate(FieldContext context, EngineObject value)
    {
        if (value is not Component component)
            return false;
        if (MaxDepth >= 0)
        {
            var found = ObjectUtils.EnumerateInParentsWithDepth(component, _componentType, MaxDepth);
            return ContainmentRules.AnyWithin(found, context, IncludeSelf, IncludeInactive);
        }
        // Climbs until there is no parent left. An unwanted inactive node is passed over without
        // ending the climb, so an active node further up can still match. For a root with
        // IncludeSelf off, the loop starts at null and the answer is false.
        for (var node = IncludeSelf ? component.Node : component.Node.Parent; node is not null; node = node.Parent)
            if ((IncludeInactive || node.IsActive) && ObjectUtils.ComponentsOn(node, _componentType).Any())
                return true;
        return false;
    }
}

internal static class ContainmentRules
{
    /// <summary>
    /// Component itself is accepted as well as types derived from it; another type yields an error
    /// that names it.
    /// </summary>
    public static ValidationResult Check(Type componentType) => Types.IsSameOrSubclassOf(componentType, Types.Component)
        ? ValidationResult.Ok
        : ValidationResult.Error($"Type '{Formatter.FormatSourceName(componentType)}' must derive from 'Component'");

    /// <summary>Whether one found component counts, leaving out the synced one and inactive ones unless wanted.</summary>
    public static bool AnyWithin(IEnumerable<Component> found, FieldContext context, bool includeSelf, bool includeInactive) =>
        found.Any(component => (includeSelf || component != context.Behaviour) && (includeInactive || component.Node.IsActive));
}
