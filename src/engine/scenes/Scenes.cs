namespace Rivetmoor.Engine;

/// <summary>The current host's scenes.</summary>
public static class Scenes
{
    private static readonly PerHost<State> _state = new(() => new State());

    /// <summary>In the order they were loaded.</summary>
    public static IReadOnlyList<Scene> Loaded => _state.Value.Loaded;

    /// <summary>The home of the nodes that survive every load. It is not among <see cref="Loaded"/>.</summary>
    public static Scene Persistent => _state.Value.Persistent;

    /// <summary>Where new objects are put when nothing else is said.</summary>
    public static Scene Active
    {
        get => _state.Value.Active ?? Persistent;
        set => _state.Value.Active = value;
    }

    public static bool IsLoading => _state.Value.Loads.Count > 0;

    /// <summary>The root of every scene, the persistent one first.</summary>
    public static IEnumerable<Node> Roots => Loaded.Prepend(Persistent).Select(static scene => scene.Root);

    /// <summary>
    /// Loads the <see cref="SceneDefinition"/> asset of that name. The scene appears in a later frame, and scenes appear
    /// in the order they were asked for.
    /// </summary>
    public static void Load(string name, LoadMode mode, Action<float>? progress = null, Action<Scene>? done = null)
    {
        var load = new PendingLoad(Assets.Load<SceneDefinition>(name), mode, done);
        _state.Value.Loads.Enqueue(load);

        int total = load.Definition.Preload.Count + 1;
        load.StepsLeft = total;
        void FinishStep()
        {
            load.StepsLeft--;
            progress?.Invoke(1f - (load.StepsLeft / (float)total));
            OpenReadyScenes();
        }

        Scheduler.NextFrame(FinishStep);
        foreach (string asset in load.Definition.Preload)
        {
            Assets.LoadAsync<object>(asset, _ => FinishStep());
        }
    }

    /// <summary>Makes a tree a loaded scene at once.</summary>
    public static Scene Open(Node root, LoadMode mode = LoadMode.Additive) => Open(new SceneDefinition(() => root), mode);

    public static void Unload(Scene scene)
    {
        var state = _state.Value;
        state.Loaded.Remove(scene);
        if (state.Active == scene)
        {
            state.Active = state.Loaded.FirstOrDefault();
        }

        scene.Root.Destroy();
    }

    public static void KeepAcrossLoads(Node node) => node.SetParent(Persistent.Root, keepWorldPose: true);

    /// <summary>The first <typeparamref name="T"/> on a live node, or null. It walks every scene: not for hot paths.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => All<T>(includeInactive).FirstOrDefault();

    public static IEnumerable<T> All<T>(bool includeInactive = false)
        where T : class => Roots.SelectMany(root => root.AllBelow<T>(includeInactive));

    /// <summary>The first live node whose path is, or ends with, the given names ("Garage/Tabs/Parts").</summary>
    public static Node? FindNode(string path)
    {
        string[] names = path.Split('/', 2);
        return Roots
            .SelectMany(static root => root.Descendants())
            .Where(node => node.Name == names[0])
            .Select(node => names.Length == 1 ? node : node.FindChild(names[1]))
            .FirstOrDefault(static node => node is { IsLive: true });
    }

    internal static void UnloadAll()
    {
        foreach (var scene in Loaded.ToList())
        {
            Unload(scene);
        }
    }

    private static void OpenReadyScenes()
    {
        var loads = _state.Value.Loads;
        while (loads.TryPeek(out var load) && load.StepsLeft == 0)
        {
            loads.Dequeue();
            var scene = Open(load.Definition, load.Mode);
            load.Done?.Invoke(scene);
        }
    }

    private static Scene Open(SceneDefinition definition, LoadMode mode)
    {
        var state = _state.Value;
        if (mode == LoadMode.Single)
        {
            foreach (var old in state.Loaded.FindAll(static scene => !scene.SurvivesSwitches))
            {
                Unload(old);
            }
        }

        var scene = new Scene(definition.Build(), definition.SurvivesSwitches);
        state.Loaded.Add(scene);
        if (mode == LoadMode.Single || state.Active is null)
        {
            state.Active = scene;
        }

        scene.Root.BecomeRootOf(scene);
        return scene;
    }

    private sealed record PendingLoad(SceneDefinition Definition, LoadMode Mode, Action<Scene>? Done)
    {
        public int StepsLeft { get; set; }
    }

    private sealed class State
    {
        public readonly Scene Persistent = new(new Node("Persistent"), survivesSwitches: true);
        public readonly List<Scene> Loaded = [];
        public readonly Queue<PendingLoad> Loads = new();
        public Scene? Active;

        public State() => Persistent.Root.BecomeRootOf(Persistent);
    }
}
