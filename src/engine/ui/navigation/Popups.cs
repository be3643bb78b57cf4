namespace Rivetmoor.Engine.UI;

public enum PopupAnimation
{
    Show,
    Hide,
}

/// <summary>
/// Makes popups by name and keeps their queue, of which one is on the screen at a time. Popups outlive scene loads.
/// </summary>
public static class Popups
{
    /// <summary>A popup's template is the asset with this before its name.</summary>
    public const string AssetFolder = "Popups/";

    private static readonly PerHost<State> _state = new(() => new State());

    /// <summary>Raised when any popup begins to show or to hide.</summary>
    public static Observable<(Popup Popup, PopupAnimation Animation)> Animated => _state.Value.Animated;

    /// <summary>The queued popup that is on the screen, until it has closed.</summary>
    public static Popup? VisibleQueued => _state.Value.Queue.FirstOrDefault();

    /// <summary>The popup in front, queued or not, until it has closed. One that is set aside does not count.</summary>
    public static Popup? Foremost => _state.Value.OnScreen.FindLast(static popup => !popup.IsSetAside);

    /// <summary>A new, hidden popup, to be filled and then queued or shown.</summary>
    /// <exception cref="KeyNotFoundException">No popup has that name.</exception>
    public static Popup Get(string name) => Find(name) ?? throw new KeyNotFoundException($"There is no popup named '{name}'.");

    /// <summary>Like <see cref="Get"/>, but null when no popup has that name.</summary>
    public static Popup? Find(string name)
    {
        if (Assets.Find<Template>(AssetFolder + name)?.Instantiate() is not { } node)
        {
            return null;
        }

        node.Name = name;
        if (node.GetOrAdd<Canvas>() is { SortingOrder: 0 } canvas)
        {
            canvas.SortingOrder = Popup.DefaultSortingOrder;
        }

        // Whatever its layout, nothing behind a popup can be pressed.
        node.Rect.CatchesPointer = true;
        return _state.Value.Home.AddChild(node).Get<Popup>();
    }

    /// <summary>Queues a popup that needs no filling.</summary>
    public static void Queue(string name) => Get(name).Queue();

    /// <summary>Whether a popup of that name waits in the queue or is shown from it.</summary>
    public static bool IsQueued(string name) => _state.Value.Queue.Exists(popup => popup.Name == name && !popup.IsHiding);

    internal static void Enqueue(Popup popup)
    {
        var queue = _state.Value.Queue;
        queue.Add(popup);
        if (queue.Count == 1)
        {
            popup.Show();
        }
    }

    internal static void Opening(Popup popup)
    {
        var state = _state.Value;
        state.OnScreen.Remove(popup);

        // One that opens under another, as a queued popup does under an ad, is not the one in front.
        int behind = state.OnScreen.FindLastIndex(other => other.Canvas.SortingOrder <= popup.Canvas.SortingOrder);
        state.OnScreen.Insert(behind + 1, popup);
        state.Animated.OnNext((popup, PopupAnimation.Show));
    }

    internal static void Closing(Popup popup) => _state.Value.Animated.OnNext((popup, PopupAnimation.Hide));

    internal static void Forget(Popup popup)
    {
        var state = _state.Value;
        bool wasFirst = VisibleQueued == popup;
        state.OnScreen.Remove(popup);
        state.Queue.Remove(popup);
        if (wasFirst && !state.Home.IsDestroyed)
        {
            VisibleQueued?.Show();
        }
    }

    private sealed class State
    {
        public readonly Node Home = Scenes.Persistent.Root.AddChild(new Node("Popups"));
        public readonly List<Popup> Queue = [];
        public readonly List<Popup> OnScreen = [];
        public readonly Subject<(Popup, PopupAnimation)> Animated = new();

        public State() => BackKey.Listen();
    }
}
