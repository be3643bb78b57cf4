using System.Runtime.InteropServices;

namespace Rivetmoor.Desktop;

/// <summary>
/// What one camera sees, in the order to draw it: the opaque from near to far, the transparent from far to near, then the
/// glows.
/// </summary>
internal sealed class DrawList(GpuCache<Mesh, GpuMesh> meshes, GpuParticles particles)
{
    private readonly List<DrawItem> _items = [];
    private readonly List<(int Pass, bool IsMarked, float Depth, int Index)> _order = [];
    private Vector3 _eye;

    /// <summary>The lamps that are lit, the one that matters most first.</summary>
    public List<Lamp> Lamps { get; } = [];

    public int Count => _items.Count;

    public ref readonly DrawItem this[int place] => ref CollectionsMarshal.AsSpan(_items)[_order[place].Index];

    public void Collect(Stage stage, Camera camera, int maxLamps)
    {
        var frustum = new Frustum(camera.View * camera.Projection);
        _eye = camera.Node.Position;
        _items.Clear();
        _order.Clear();
        ChooseLamps(stage, frustum, Math.Min(maxLamps, ViewUniforms.MaxLamps));
        foreach (var renderer in stage.Renderers)
        {
            if (renderer.Materials.Length > 0 && frustum.MaySee(renderer.WorldBounds))
            {
                Add(renderer);
            }
        }

        foreach (var emitter in stage.Emitters)
        {
            if (frustum.MaySee(emitter.Bounds))
            {
                var run = particles.Add(emitter, _eye);
                Add(new DrawItem(particles.Mesh, run, emitter.Style.Material, Matrix4x4.Identity), emitter.Bounds);
            }
        }

        particles.Upload();
        _order.Sort();
    }

    private static Bounds ReachOf(Lamp lamp) => Bounds.Around(lamp.Node.Position, new Vector3(lamp.Range * 2f));

    private void ChooseLamps(Stage stage, Frustum frustum, int most)
    {
        Lamps.Clear();
        foreach (var lamp in stage.Lamps)
        {
            if (lamp is { Strength: > 0f, Range: > 0f } && frustum.MaySee(ReachOf(lamp)))
            {
                // The camera's place has no say, or lamps would flick on and off as it circles.
                int place = 0;
                while (place < Lamps.Count && Lamps[place].Strength * Lamps[place].Range >= lamp.Strength * lamp.Range)
                {
                    place++;
                }

                Lamps.Insert(place, lamp);
            }
        }

        CollectionsMarshal.SetCount(Lamps, Math.Min(Lamps.Count, most));
    }

    private void Add(MeshRenderer renderer)
    {
        // A solid with a silhouette comes after all that may hide it, and just after the silhouette: the other way round,
        // its own far side would be veiled over its near side.
        bool isMarked = renderer.Silhouette is not null && renderer.Materials[0].Blending == Blending.Opaque;
        if (renderer.Silhouette is not null)
        {
            AddRuns(renderer, renderer.Silhouette, isMarked);
        }

        AddRuns(renderer, silhouette: null, isMarked);
    }

    private void AddRuns(MeshRenderer renderer, Material? silhouette, bool isMarked)
    {
        var (mesh, materials) = (meshes[renderer.Mesh], renderer.Materials);
        var runs = renderer.Mesh.Submeshes;
        for (int index = 0; index < runs.Length; index++)
        {
            var material = silhouette ?? materials[Math.Min(index, materials.Length - 1)];
            var item = new DrawItem(mesh, runs[index], material, renderer.Node.WorldMatrix) { Properties = renderer.Properties };
            Add(item with { IsSilhouette = silhouette is not null }, renderer.WorldBounds, isMarked);
        }
    }

    private void Add(DrawItem item, Bounds bounds, bool isMarked = false)
    {
        int lamps = Lamps.Count;
        while (lamps > 0 && !ReachOf(Lamps[lamps - 1]).Overlaps(bounds))
        {
            lamps--;
        }

        var blending = isMarked ? Blending.Opaque : item.Material.Blending;
        float depth = blending == Blending.Opaque ? OpaqueDepthOf(bounds) : -Vector3.Distance(_eye, bounds.Center);
        _order.Add(((int)blending, isMarked, depth, _items.Count));
        _items.Add(item with { LampCount = lamps });
    }

    /// <summary>
    /// A thing goes by its nearest point, so that a hull is drawn before the engine it hides. Scenery goes by its far side, so
    /// that floors, walls and skies come after whatever stands before them.
    /// </summary>
    private float OpaqueDepthOf(Bounds bounds) => bounds.Size.Length() < CasterTracker.ScenerySize
        ? Vector3.Distance(_eye, Vector3.Clamp(_eye, bounds.Min, bounds.Max))
        : Vector3.Distance(_eye, bounds.Center) + bounds.Extents.Length();
}
