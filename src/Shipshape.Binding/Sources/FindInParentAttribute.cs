using Zuv.Wirrow.Internals;
using Zuv.Wirrow.System;

namespace Zuv.Wirrow;

/// <summary>
/// Finds the nearest component of a parent type at or above the component (the first that a filter method accepts,
/// when one is named), and fills the field from that component's node and everything below it.
/// </summary>
public sealed class FindInParentAttribute(Type? parentType, string? filterMethod = null) : ComponentSourceAttribute
{
    private readonly string? _filterMethod = filterMethod;
    private readonly Type? _parentType = parentType;
    private CallbackMethodInfo _callbackInfo;

    /// <summary>Starts looking at the parent of the component's node, and leaves out what is on the component's node.</summary>
    public bool IgnoreSelfAsParent { get; set; }

    /// <summary>Leaves out what is on the found parent's own node.</summary>
    public bool IgnoreParentInSearch { get; set; }

    protected override ValidationResult OnInitialize()
    {
        if (_parentType is null)
            return ValidationResult.Error("Parent type cannot be null.");
        if (!Types.IsSameOrSubclassOf(_parentType, Types.Component))
            return ValidationResult.Error("Parent type must be a subclass of Component.");
        if (_filterMethod is null)
            return ValidationResult.Ok;
        _callbackInfo = CallbackMethodInfo.Create(FieldContext, _filterMethod, Types.Bool, _parentType);
        return _callbackInfo.Result;
    }

    public override IEnumerable<EngineObject> GetObjects()
    {
        if (FindParent() is not { } parent)
            return [];
        return ObjectUtils.ComponentsBelow(parent.Node, SearchType).Where(found =>
            !(IgnoreParentInSearch && found.Node == parent.Node) && !(IgnoreSelfAsParent && found.Node == Self.Node));
    }

    public override IEnumerable<EngineObject> ValidateObjects(IEnumerable<EngineObject> values)
    {
        var parent = FindParent();
        return values.Where(value =>
            parent is not null && ObjectUtils.GetSceneObject(value) is { } node && node.IsWithin(parent.Node));
    }

    private Component? FindParent()
    {
        var start = IgnoreSelfAsParent ? Self.Node.Parent : Self.Node;
        if (start is null)
            return null;
        var candidates = ObjectUtils.ComponentsAbove(start, _parentType!);
        return _callbackInfo.MethodInfo is null
            ? candidates.FirstOrDefault()
            : candidates.FirstOrDefault(candidate => _callbackInfo.InvokeBool(FieldContext, candidate));
    }
}
