using Zuv.Wirrow.Internals.Collections;

namespace Zuv.Wirrow.Internals;

/// <summary>Questions about engine objects and the scene graph around them, for the sources and filters.</summary>
public static class ObjectUtils
{
    public enum EditingMode
    {
        Unsupported = 0,
        InScene = 1,
        InTemplate = 2,
    }

    /// <summary>Absent: none, or destroyed.</summary>
    public static bool IsAbsent(this EngineObject? value) => value switch
    {
        Node node => node.IsDestroyed,
        Component component => component.IsDestroyed || component.Node is null,
        null => true,
        _ => false,
    };

    public static string GetName(EngineObject value) => GetSceneObject(value)?.Name ?? "";

    /// <summary>Ids rise in the order nodes were made; components carry their node's, so they keep their order on it.</summary>
    public static int GetInstanceId(EngineObject value) => GetSceneObject(value)?.Id ?? 0;

    public static Node? GetSceneObject(EngineObject? value) => value switch
    {
        Node node => node,
        Component component => component.Node,
        _ => null,
    };

    public static Transform? GetTransform(EngineObject? value) => GetSceneObject(value)?.Transform;

    public static Scene GetScene(EngineObject value) => GetSceneObject(value) is { } node ? Scene.Of(node) : default;

    public static bool AreInTheSameScene(EngineObject? lhsObject, EngineObject? rhsObject) =>
        GetSceneObject(lhsObject) is { IsDestroyed: false } lhs && GetSceneObject(rhsObject) is { IsDestroyed: false } rhs
        && Scene.Of(lhs) == Scene.Of(rhs);

    public static bool IsInScene(Scene scene, EngineObject? value) =>
        GetSceneObject(value) is { IsDestroyed: false } node && Scene.Of(node) == scene;

    public static EditingMode GetEditingMode(Node node)
    {
        return Scene.Loaded.Contains(Scene.Of(node)) ? EditingMode.InScene : EditingMode.InTemplate;
    }

    public static EditingMode GetEditingMode(Component component) => GetEditingMode(component.Node);

    /// <summary>Only a component has an editing mode here; a node passed as a plain engine object has none.</summary>
    public static EditingMode GetEditingMode(EngineObject? value) =>
        value is Component component ? GetEditingMode(component) : EditingMode.Unsupported;

    /// <summary>The components of a type on one node, in the node's order.</summary>
    public static IEnumerable<Component> ComponentsOn(Node node, Type type) =>
        node.Components.Where(component => !component.IsDestroyed && type.IsInstanceOfType(component));

    /// <summary>The components of a type on a node and all below it, inactive ones too, parents first.</summary>
    public static IEnumerable<Component> ComponentsBelow(Node node, Type type) =>
        node.Tree(includeInactive: true).SelectMany(each => ComponentsOn(each, type));

    /// <summary>The components of a type on a node and all above it, nearest first.</summary>
    public static IEnumerable<Component> ComponentsAbove(Node node, Type type)
    {
        for (Node? each = node; each is not null; each = each.Parent)
            foreach (var component in ComponentsOn(each, type))
                yield return component;
    }

    /// <summary>Breadth first, down to <paramref name="maxDepth"/> levels below the component's own node (level 0).</summary>
    public static IEnumerable<Component> EnumerateInChildrenWithDepth(Component component, Type type, int maxDepth)
    {
        if (maxDepth < 0)
            yield break;
        using var found = TempList<Component>.Get();
        if (maxDepth == 0)
        {
            found.AddRange(ComponentsOn(component.Node, type));
            foreach (var each in found)
                yield return each;
            yield break;
        }
        using var queue = TempQueue<Transform>.Get();
        queue.Enqueue(component.Transform);
        for (int depth = 0; queue.Count > 0 && depth <= maxDepth; depth++)
        {
            for (int count = queue.Count; count > 0; count--)
            {
                var transform = queue.Dequeue();
                found.Clear();
                found.AddRange(ComponentsOn(transform.Node, type));
                foreach (var each in found)
                    yield return each;
                foreach (var child in transform.Node.Children)
                    queue.Enqueue(child.Transform);
            }
        }
    }

    /// <summary>The component's own node first, then each parent, up to <paramref name="maxDepth"/> steps or the top.</summary>
    public static IEnumerable<Component> EnumerateInParentsWithDepth(Component component, Type type, int maxDepth)
    {
        if (maxDepth < 0)
            yield break;
        using var found = TempList<Component>.Get();
        Node? node = component.Node;
        for (int depth = 0; node is not null && depth <= maxDepth; depth++, node = node.Parent)
        {
            found.Clear();
            found.AddRange(ComponentsOn(node, type));
            foreach (var each in found)
                yield return each;
        }
    }

    public static IEnumerable<Component> EnumerateAllComponentsInScene(Scene scene, Type type)
    {
        using var roots = TempList<Node>.Get(scene.RootObjects);
        foreach (var root in roots)
            foreach (var component in ComponentsBelow(root, type))
                yield return component;
    }

    public static IEnumerable<T> EnumerateAllComponentsInScene<T>(Scene scene) where T : Component
    {
        using var roots = TempList<Node>.Get(scene.RootObjects);
        using var found = TempList<T>.Get();
        foreach (var root in roots)
        {
            found.Clear();
            found.AddRange(root.AllBelow<T>(includeInactive: true));
            foreach (var component in found)
                yield return component;
        }
    }

    public static Component[] GetAllComponentsInScene(Scene scene, Type type)
    {
        using var found = TempList<Component>.Get(EnumerateAllComponentsInScene(scene, type));
        return [.. found];
    }

    /// <summary>Appends to the caller's list, which is not cleared first.</summary>
    public static void GetAllComponentsInScene<T>(Scene scene, List<T> results) where T : Component =>
        results.AddRange(EnumerateAllComponentsInScene<T>(scene));

    /// <summary>Whether the parent is the transform itself or at most <paramref name="maxDepth"/> levels above it.</summary>
    public static bool IsWithinDepthFromParent(Transform transform, Transform parent, int maxDepth)
    {
        if (maxDepth < 0)
            return false;
        Node? node = transform.Node;
        for (int step = 0; node is not null && step <= maxDepth; step++, node = node.Parent)
            if (node.Transform == parent)
                return true;
        return false;
    }

    /// <summary>Whether an object is not of the type it says it is. The run time never lets that happen, so: never.</summary>
    public static bool IsMismatchedReference(EngineObject value)
    {
        ArgumentNullException.ThrowIfNull(value);
        return value.GetType() != Types.GetInstanceType(value);
    }
}
