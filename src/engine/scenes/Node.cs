namespace Rivetmoor.Engine;

/// <summary>
/// An object of a scene: a name, a place in the tree, a transform and components. A new node belongs to no scene and
/// is inert until it, or an ancestor, is given a live parent.
/// </summary>
public sealed partial class Node(string name = "Node") : IOwner
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private Scene? _rootOf;

    public Node(string name, params IEnumerable<Node?> children)
        : this(name) => AddChildren(children);

    public string Name { get; set; } = name;

    /// <summary>From 0 to 31: the bit that raycasts test against their masks.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>Index it on hot paths: a foreach over the interface allocates.</summary>
    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.NotifyChildrenChanged();
                UpdateLiveness();
            }
        }
    } = true;

    /// <summary>In a scene, and active with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public Scene? Scene => _rootOf ?? Parent?.Scene;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among its siblings. A value past the end means last.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { _children: var siblings } && SiblingIndex != Math.Clamp(value, 0, siblings.Count - 1))
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Parent.NotifyChildrenChanged();
            }
        }
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        _components.Add(component);
        component.Sync();
        return component;
    }

    /// <summary>Adds a component and returns the node, for building a tree in one expression.</summary>
    public Node With(Component component)
    {
        Add(component);
        return this;
    }

    /// <summary>Makes <paramref name="child"/> the last child and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Appends the children, skipping nulls, and returns this node.</summary>
    public Node AddChildren(params IEnumerable<Node?> children)
    {
        foreach (var child in children)
        {
            child?.SetParent(this);
        }

        return this;
    }

    /// <summary>Moves the node to the end of another's children; with no parent it leaves its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (parent == Parent)
        {
            return;
        }

        if (IsDestroyed || (parent is not null && (parent.IsDestroyed || parent.IsWithin(this))))
        {
            throw new InvalidOperationException($"'{Path}' cannot be put under '{parent?.Path}'.");
        }

        var (position, rotation) = keepWorldPose ? (Position, Rotation) : default;
        var oldParent = Parent;
        oldParent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        Moved();
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
        }

        oldParent?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
        for (int index = 0; index < _components.Count; index++)
        {
            _components[index].NotifyParentChanged();
        }

        UpdateLiveness();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Destroys the node with everything on and below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        var nodes = Descendants(includeInactive: true).ToList();
        nodes.ForEach(static node => node.IsDestroyed = true);
        UpdateLiveness();

        // Every hook has run before any component is taken off, so each may still look at its neighbours.
        foreach (var component in nodes.SelectMany(static node => node._components).ToList())
        {
            component.Destroy();
        }

        Parent?._children.Remove(this);
        Parent?.NotifyChildrenChanged();
        Parent = null;
    }

    public override string ToString() => Path;

    internal void BecomeRootOf(Scene scene)
    {
        _rootOf = scene;
        UpdateLiveness();
    }

    internal void Remove(Component component)
    {
        if (!IsDestroyed)
        {
            _components.Remove(component);
        }
    }

    private void NotifyChildrenChanged()
    {
        for (int index = 0; index < _components.Count && !IsDestroyed; index++)
        {
            _components[index].NotifyChildrenChanged();
        }
    }

    private bool ShouldBeLive() => Active && !IsDestroyed && (_rootOf is not null || Parent is { IsLive: true });

    private void UpdateLiveness()
    {
        if (ShouldBeLive() == IsLive)
        {
            return;
        }

        // Hooks may change the tree, so the components are collected before the first of them runs.
        var affected = new List<Component>();
        SpreadLiveness(affected);
        affected.ForEach(static component => component.Create());
        affected.ForEach(static component => component.Sync());
    }

    private void SpreadLiveness(List<Component> affected)
    {
        if (ShouldBeLive() == IsLive)
        {
            return;
        }

        IsLive = !IsLive;
        affected.AddRange(_components);
        foreach (var child in _children)
        {
            child.SpreadLiveness(affected);
        }
    }
}
