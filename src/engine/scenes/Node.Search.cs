namespace Rivetmoor.Engine;

public sealed partial class Node
{
    /// <summary>The first component of this node that is a <typeparamref name="T"/>, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a component that must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Find<T>() ?? Add<T>();

    /// <summary>Looks on this node, then on each ancestor.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Looks on this node, then below it in tree order.</summary>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class => AllBelow<T>(includeInactive).FirstOrDefault();

    /// <summary>Every <typeparamref name="T"/> on this node and below it, in tree order.</summary>
    public IEnumerable<T> AllBelow<T>(bool includeInactive = false)
        where T : class => Descendants(includeInactive).SelectMany(static node => node._components).OfType<T>();

    /// <summary>This node and those below it, parents before children. Inactive branches are left out unless asked for.</summary>
    public IEnumerable<Node> Descendants(bool includeInactive = false)
    {
        var open = new Stack<Node>([this]);
        while (open.TryPop(out var node))
        {
            yield return node;
            for (int index = node._children.Count - 1; index >= 0; index--)
            {
                if (includeInactive || node._children[index].Active)
                {
                    open.Push(node._children[index]);
                }
            }
        }
    }

    /// <summary>The node at a path of child names such as "Turret/Gun", active or not.</summary>
    public Node? FindChild(string path)
    {
        string[] names = path.Split('/', 2);
        return _children
            .Where(child => child.Name == names[0])
            .Select(child => names.Length == 1 ? child : child.FindChild(names[1]))
            .FirstOrDefault(found => found is not null);
    }
}
