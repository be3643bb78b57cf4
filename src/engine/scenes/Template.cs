namespace Rivetmoor.Engine;

/// <summary>A stored object of which any number of copies can be made: a recipe that builds a fresh tree each time.</summary>
public class Template(Func<Node> build)
{
    /// <summary>A copy under the parent. Without one it stays inert until it is given one.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var copy = build();
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>A copy in the active scene, posed before its first hook runs.</summary>
    public Node Instantiate(Vector3 position, Quaternion rotation)
    {
        var copy = build();
        (copy.LocalPosition, copy.LocalRotation) = (position, rotation);
        return Scenes.Active.Root.AddChild(copy);
    }
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(Func<Node> build) : Template(build)
    where T : class
{
    public new T Instantiate(Node? parent = null) => base.Instantiate(parent).Get<T>();

    public new T Instantiate(Vector3 position, Quaternion rotation) => base.Instantiate(position, rotation).Get<T>();
}
