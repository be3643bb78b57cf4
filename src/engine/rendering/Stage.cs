namespace Rivetmoor.Engine.Rendering;

/// <summary>All that a camera can see and the light it is seen in. Running components list themselves here.</summary>
public sealed class Stage
{
    private static readonly PerHost<Stage> _current = new(() => new Stage());

    /// <summary>The stage of the current host's scenes.</summary>
    public static Stage Current => _current.Value;

    public List<Camera> Cameras { get; } = [];

    public List<MeshRenderer> Renderers { get; } = [];

    public List<ParticleEmitter> Emitters { get; } = [];

    public List<Lamp> Lamps { get; } = [];

    /// <summary>The last one is in force.</summary>
    public List<SceneLighting> Lightings { get; } = [];

    /// <summary>
    /// A stage of its own for a tree that is in no scene. Its shadow area and its ground are fitted to the meshes.
    /// </summary>
    public static Stage Of(Node tree)
    {
        var stage = new Stage();
        stage.Cameras.AddRange(tree.AllBelow<Camera>());
        stage.Renderers.AddRange(tree.AllBelow<MeshRenderer>().Where(static renderer => renderer.Enabled));
        stage.Lamps.AddRange(tree.AllBelow<Lamp>());

        var lighting = tree.FindBelow<SceneLighting>() ?? new SceneLighting();
        var all = stage.Renderers.Aggregate(Bounds.Empty, static (sum, renderer) => sum.Including(renderer.WorldBounds));
        float span = all.Size.Length();
        lighting.ShadowArea = Bounds.Around(all.Center, all.Size + new Vector3(span / 10f));
        (lighting.GroundHeight, lighting.ShadowSoftness) = (all.Min.Y, span / 80f);

        // Contact shade is as wide as for a vehicle, and would darken all of a small thing.
        lighting.ContactShade *= Maths.InverseLerp(3f, 6f, span);
        stage.Lightings.Add(lighting);
        return stage;
    }
}
