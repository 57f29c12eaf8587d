namespace Shipshape.Engine;

/// <summary>A thing in the scene: a place in the tree, a transform, and the components that give it looks and behaviour.</summary>
public sealed class Node : EngineObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private int? order;

    /// <summary>Makes a node. Without a parent it stands on the stage and belongs to the current scope.</summary>
    public Node(string name, Node? parent = null, bool active = true)
        : this(name, parent is null || parent.IsRoot ? Scope.Current : parent.Scope)
    {
        Parent = parent ?? World.Current.Stage;
        Parent.children.Add(this);
        IsActiveSelf = active;
        IsActive = active && Parent.IsActive;
    }

    internal Node(string name, Scope scope)
    {
        Name = name;
        Scope = scope;
        Id = World.Current.NextId();
        IsActiveSelf = IsActive = true;
        components.Add(Transform = new Transform());
        Transform.Node = this;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>What overlap queries can select by.</summary>
    public string Layer { get; set; } = "";

    /// <summary>Unique in a game, and rising in the order of creation.</summary>
    public int Id { get; }

    public Scope Scope { get; }
    public Transform Transform { get; }
    public Node? Parent { get; private set; }
    public ListView<Node> Children => new(children);
    public ListView<Component> Components => new(components);

    /// <summary>Switched on, whatever its parents are.</summary>
    public bool IsActiveSelf { get; private set; }

    /// <summary>Switched on, and so is everything above it.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Higher is drawn later and pressed first. Until it is set it follows the parent's.</summary>
    public int Order
    {
        get => order ?? Parent?.Order ?? 0;
        set => order = value;
    }

    /// <summary>Fades this node and everything below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Its place in the world: short for <see cref="Transform.Point"/>.</summary>
    public Vector2 Point
    {
        get => Transform.Point;
        set => Transform.Point = value;
    }

    /// <summary>Whether it is part of the screens, which the camera does not move, rather than of the stage.</summary>
    public bool IsInterface => Parent?.IsInterface ?? this == World.Current.Interface;

    public string Path => Parent is null || Parent.IsRoot ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Its place among its parent's children; later ones are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children.Remove(this) == true)
                Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    internal int? OwnOrder => order;

    private bool IsRoot => Parent is null;

    /// <summary>The node of that name below this one. Missing is a mistake in the sheet or the code, and throws.</summary>
    public Node this[string name] => Find(name) ?? throw new KeyNotFoundException($"There is no \"{name}\" in {Path}.");

    /// <summary>A child of that name, else the first such node further down, active or not.</summary>
    public Node? Find(string name) =>
        children.Find(child => child.Name == name) ?? Tree(includeInactive: true).Skip(1).FirstOrDefault(n => n.Name == name);

    /// <summary>This node and all below it, parents first.</summary>
    public List<Node> Tree(bool includeInactive = false)
    {
        var found = new List<Node>();
        Collect(this);
        return found;

        void Collect(Node node)
        {
            found.Add(node);
            foreach (var child in node.children)
                if (includeInactive || child.IsActiveSelf)
                    Collect(child);
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Moves it to the end of another parent's children (the stage's, for none), by default without moving on screen.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        parent ??= World.Current.Stage;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");
        if (IsDestroyed)
            return;
        var pose = Transform.WorldPose;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Transform.Moved();
        if (keepWorldPose)
            Transform.WorldPose = pose;
        Refresh();
    }

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active || IsDestroyed)
            return;
        IsActiveSelf = active;
        Refresh();
    }

    /// <summary>Disables and removes it, with all below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        foreach (var node in Tree(includeInactive: true))
        {
            node.IsDestroyed = true;
            foreach (var component in node.components.ToArray())
                component.Retire();
        }
        Parent?.children.Remove(this);
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active node its creation and enable hooks run at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a type on this node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found && !component.IsDestroyed)
                return found;
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first component of a type on this node or below it.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class => AllBelow<T>(includeInactive).FirstOrDefault();

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? GetAbove<T>(bool includeInactive = false) where T : class =>
        (includeInactive || IsActive ? Get<T>() : null) ?? Parent?.GetAbove<T>(includeInactive);

    /// <summary>Every component of a type on this node and below it, parents first.</summary>
    public List<T> AllBelow<T>(bool includeInactive = false) where T : class =>
        [.. Tree(includeInactive).SelectMany(node => node.components).Where(c => !c.IsDestroyed).OfType<T>()];

    public override string ToString() => Path;

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>Spreads a change of activity down the tree: all creation hooks run first, then the enable or disable hooks.</summary>
    private void Refresh()
    {
        if (IsActive == (IsActiveSelf && Parent?.IsActive != false))
            return;
        var changed = new List<Component>();
        Spread(!IsActive, changed);
        foreach (var component in changed)
            component.Create();
        foreach (var component in changed)
            component.Refresh();
    }

    private void Spread(bool active, List<Component> changed)
    {
        IsActive = active;
        changed.AddRange(components);
        foreach (var child in children)
            if (child.IsActiveSelf)
                child.Spread(active, changed);
    }
}
