namespace Zuv.Wirrow.Internals;

/// <summary>
/// One tree of the running world, named by its root: the stage or the interface. The nodes right below the root are
/// the scene's root objects. A tree whose root is neither of the world's is a template being put together or kept.
/// </summary>
public readonly record struct Scene(Node? Root)
{
    /// <summary>The scenes of the running world, in the order they were made.</summary>
    public static IEnumerable<Scene> Loaded => [new(World.Current.Stage), new(World.Current.Interface)];

    /// <summary>One of the running world's scenes. Two scenes are the same when their roots are.</summary>
    public bool IsValid => Root is { IsDestroyed: false } && Loaded.Contains(this);

    public IReadOnlyList<Node> RootObjects => Root?.Children ?? [];

    /// <summary>The scene a node is in: the top of its tree.</summary>
    public static Scene Of(Node node)
    {
        while (node.Parent is { } parent)
            node = parent;
        return new Scene(node);
    }
}
