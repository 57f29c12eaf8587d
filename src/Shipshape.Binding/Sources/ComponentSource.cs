using Zuv.Wirrow.Internals;
using Zuv.Wirrow.System;

namespace Zuv.Wirrow;

/// <summary>A source that finds components around the one being synced; on a scene-object field it finds their nodes.</summary>
public abstract class ComponentSourceAttribute : WirrowAttribute
{
    public override Type TypeConstraint => Types.Component;

    /// <summary>The component being synced.</summary>
    protected Component Self => Behaviour!;

    /// <summary>The type searched for.</summary>
    protected Type SearchType => Type!;

    protected static Transform? TransformOf(EngineObject value) => ObjectUtils.GetTransform(value);
}

/// <summary>Fills the field from the component's own node.</summary>
public sealed class GetAttribute : ComponentSourceAttribute
{
    public override IEnumerable<EngineObject> GetObjects() => ObjectUtils.ComponentsOn(Self.Node, SearchType);

    public override IEnumerable<EngineObject> ValidateObjects(IEnumerable<EngineObject> values) =>
        values.Where(value => TransformOf(value) == Self.Transform);
}

/// <summary>Fills the field from the component's node and all below it, or down to <see cref="MaxDepth"/> levels.</summary>
public sealed class GetInChildrenAttribute : ComponentSourceAttribute
{
    private int _maxDepth = -1;

    /// <summary>How many levels down to look; -1, or any negative number, for no limit.</summary>
    public int MaxDepth { get => _maxDepth; set => _maxDepth = Math.Max(value, -1); }

    public override IEnumerable<EngineObject> GetObjects() => MaxDepth < 0
        ? ObjectUtils.ComponentsBelow(Self.Node, SearchType)
        : ObjectUtils.EnumerateInChildrenWithDepth(Self, SearchType, MaxDepth);

    public override IEnumerable<EngineObject> ValidateObjects(IEnumerable<EngineObject> values) => values.Where(value =>
        TransformOf(value) is { } transform && (MaxDepth < 0
            ? transform.Node.IsWithin(Self.Node)
            : ObjectUtils.IsWithinDepthFromParent(transform, Self.Transform, MaxDepth)));
}

/// <summary>Fills the field from the component's node and the nodes above it, nearest first.</summary>
public sealed class GetInParentAttribute : ComponentSourceAttribute
{
    private int _maxDepth = -1;

    /// <summary>How many levels up to look; -1, or any negative number, for no limit.</summary>
    public int MaxDepth { get => _maxDepth; set => _maxDepth = Math.Max(value, -1); }

    public override IEnumerable<EngineObject> GetObjects() => MaxDepth < 0
        ? ObjectUtils.ComponentsAbove(Self.Node, SearchType)
        : ObjectUtils.EnumerateInParentsWithDepth(Self, SearchType, MaxDepth);

    public override IEnumerable<EngineObject> ValidateObjects(IEnumerable<EngineObject> values) => values.Where(value =>
        TransformOf(value) is { } transform && (MaxDepth < 0
            ? Self.Node.IsWithin(transform.Node)
            : ObjectUtils.IsWithinDepthFromParent(Self.Transform, transform, MaxDepth)));
}

/// <summary>Fills the field from the children of the component's parent, its own node among them.</summary>
public sealed class GetInSiblingsAttribute : ComponentSourceAttribute
{
    public override IEnumerable<EngineObject> GetObjects()
    {
        var siblings = Self.Node.Parent?.Children ?? ObjectUtils.GetScene(Self).RootObjects;
        return siblings.SelectMany(sibling => ObjectUtils.ComponentsOn(sibling, SearchType));
    }

    public override IEnumerable<EngineObject> ValidateObjects(IEnumerable<EngineObject> values) => values.Where(value =>
        ObjectUtils.GetSceneObject(value) is { } node && (Self.Node.Parent is { } parent
            ? node.Parent == parent
            : node.Parent is null && ObjectUtils.AreInTheSameScene(Self, node)));
}

/// <summary>Fills the field from the whole scene the component is in, inactive nodes too.</summary>
public sealed class FindInSceneAttribute : ComponentSourceAttribute
{
    public override IEnumerable<EngineObject> GetObjects()
    {
        var scene = ObjectUtils.GetScene(Self);
        if (scene.IsValid)
            return ObjectUtils.EnumerateAllComponentsInScene(scene, SearchType);
        // Outside a scene, the component's own tree is all there is.
        return ObjectUtils.ComponentsBelow(scene.Root!, SearchType);
    }

    public override IEnumerable<EngineObject> ValidateObjects(IEnumerable<EngineObject> values)
    {
        var scene = ObjectUtils.GetScene(Self);
        return values.Where(value => ObjectUtils.IsInScene(scene, value));
    }
}
