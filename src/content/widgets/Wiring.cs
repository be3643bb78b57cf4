namespace Rivetmoor.Content;

/// <summary>Modifiers that join a layout to the game's components.</summary>
public static class Wiring
{
    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>Adds a component.</summary>
    public static Node With<T>(this Node node)
        where T : Component, new() => node.With(new T());

    /// <summary>Adds a view, and as a child the layout that is wired to it.</summary>
    public static Node With<T>(this Node node, Func<T, Node> layout)
        where T : Component, new() => node.AddChildren(layout(node.Add<T>()));

    /// <summary>Adjusts the first <typeparamref name="T"/> on or below the node.</summary>
    public static Node Setup<T>(this Node node, Action<T> change)
        where T : class
    {
        change(node.Part<T>());
        return node;
    }

    /// <summary>The first <typeparamref name="T"/> on or below the node, active or not, which must be there.</summary>
    public static T Part<T>(this Node node)
        where T : class =>
        node.FindBelow<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"'{node.Path}' holds no {typeof(T).Name}.");

    /// <summary>Hands the first component of the field's type to a view: <c>Value().Into(out view.title)</c>.</summary>
    public static Node Into<T>(this Node node, out T field)
        where T : class?
    {
        field = node.Descendants(includeInactive: true).SelectMany(below => below.Components).OfType<T>().FirstOrDefault()
            ?? throw new InvalidOperationException($"'{node.Path}' holds no {typeof(T).Name}.");
        return node;
    }

    public static Node Into(this Node node, out Node field) => field = node;

    public static Node Into(this Node node, out AnchoredRect field) => (field = node.Rect).Node;

    public static Node Into(this Node node, out Group field) => (field = node.GetOrAdd<Group>()).Node;

    public static Node Into(this Node node, out Canvas field) => (field = node.GetOrAdd<Canvas>()).Node;

    /// <summary>Makes any node a button, if it is not one yet, and listens to it.</summary>
    public static Node OnClick(this Node node, Action? action)
    {
        node.GetOrAdd<Button>().Clicked += action;
        return node;
    }

    /// <summary>Makes the node a button that sends a game event, and names it after the event.</summary>
    public static Node Sends(this Node node, string gameEvent) =>
        node.Named(gameEvent).OnClick(node.Add(new GameEventSender { eventName = gameEvent }).Send);

    public static Node OnToggled(this Node node, Action<bool> action) => node.Setup<Toggle>(toggle => toggle.Changed += action);
}
