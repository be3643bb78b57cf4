/*
 * Dispatches per-frame and host-wide hooks to the running components of the current host.
 * `Component.Sync` calls `Add` when a component begins to run and `Remove` when it stops; `Add`
 * also queues one that has not started. `RunStarts` empties that queue, and `Run` passes a hook to
 * its listeners through `Component.Run`, which drops the physics and frame hooks until the
 * component has started.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Rivetmoor.Engine;

/// <summary>The hooks that the host calls on every running component.</summary>
internal enum Hooks
{
    PhysicsStep,
    Frame,
    LateFrame,
    Focus,
    Pause,
    Quit,
}

/// <summary>The running components by hook. Each is listed only for the hooks it overrides, so idle ones cost nothing.</summary>
internal sealed class ComponentLoop
{
    /// <summary>
    /// Indexed by the numeric value of `Hooks`, so both must keep the same order: `Hooks.Focus` is
    /// 3 and finds "OnFocusChanged".
    /// </summary>
    private static readonly string[] _hookMethods =
        ["OnPhysicsStep", "OnFrame", "OnLateFrame", "OnFocusChanged", "OnPauseChanged", "OnQuit"];

    private static readonly ConcurrentDictionary<Type, int[]> _overridden = new();
    private static readonly PerHost<ComponentLoop> _current = new(() => new ComponentLoop());

    private readonly CallbackList<Component>[] _listeners = [.. _hookMethods.Select(_ => new CallbackList<Component>())];
    private readonly Queue<Component> _toStart = new();

    public static ComponentLoop Current => _current.Value;

    public void Add(Component component)
    {
        foreach (int hook in HooksOf(component))
        {
            _listeners[hook].Add(component);
        }

        if (!component.HasStarted)
        {
            _toStart.Enqueue(component);
        }
    }

    public void Remove(Component component)
    {
        foreach (int hook in HooksOf(component))
        {
            _listeners[hook].Remove(component);
        }
    }

    public void RunStarts()
    {
        // Components queued by a running `OnStart` start in this same pass. One disabled meanwhile
        // is skipped by `Start` and queued again when next enabled.
        while (_toStart.TryDequeue(out var component))
        {
            component.Start();
        }
    }

    public void Run(Hooks hook) => _listeners[(int)hook].ForEach(hook, static (component, hook) => component.Run(hook));

    private static int[] HooksOf(Component component) => _overridden.GetOrAdd(
        component.GetType(),
        static type => [.. Enumerable.Range(0, _hookMethods.Length).Where(hook => Overrides(type, _hookMethods[hook]))]);

    private static bool Overrides(Type type, string method) =>
        type.GetMember(method, MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(member => member.DeclaringType != typeof(Component));
}
