namespace Rivetmoor.Desktop;

/// <summary>
/// Sorts the shadow casters into still scenery, whose depth is drawn once and kept, and movers, which are drawn over it
/// wherever one of them has changed.
/// </summary>
internal sealed class CasterTracker
{
    /// <summary>
    /// A newcomer wider than this, in metres, is taken for scenery; a smaller one, such as a shell, for a mover.
    /// </summary>
    public const float ScenerySize = 12f;

    private readonly Dictionary<MeshRenderer, Caster> _known = [];
    private long _frame;

    public List<MeshRenderer> Still { get; } = [];

    public List<MeshRenderer> Movers { get; } = [];

    /// <summary>The places that movers have left or reached since the last update.</summary>
    public List<Bounds> Disturbed { get; } = [];

    public bool SceneryChanged { get; private set; }

    /// <param name="startOver">Forgets all that is known, and takes everything for scenery.</param>
    public void Update(Stage stage, bool startOver)
    {
        _frame++;
        SceneryChanged = startOver;
        Still.Clear();
        Movers.Clear();
        Disturbed.Clear();
        if (startOver)
        {
            _known.Clear();
        }

        foreach (var renderer in stage.Renderers)
        {
            if (renderer is { CastsShadows: true, Materials: [{ Blending: Blending.Opaque }, ..] })
            {
                Visit(renderer, startOver);
            }
        }

        foreach (var (renderer, caster) in _known)
        {
            if (caster.LastSeen != _frame)
            {
                Disturb(caster);
                _known.Remove(renderer);
            }
        }
    }

    private void Visit(MeshRenderer renderer, bool isScenery)
    {
        var now = new Caster(renderer.Mesh, renderer.Node.WorldMatrix, renderer.WorldBounds, IsMover: true, _frame);
        if (!_known.TryGetValue(renderer, out var before))
        {
            now = now with { IsMover = !isScenery && now.Bounds.Size.Length() < ScenerySize };
            Disturb(now);
        }
        else if (before.Mesh != now.Mesh || before.Pose != now.Pose)
        {
            Disturb(before);
            Disturb(now);
        }
        else
        {
            now = now with { IsMover = before.IsMover };
        }

        _known[renderer] = now;
        (now.IsMover ? Movers : Still).Add(renderer);
    }

    private void Disturb(Caster caster)
    {
        SceneryChanged |= !caster.IsMover;
        Disturbed.Add(caster.Bounds);
    }

    private readonly record struct Caster(Mesh Mesh, Matrix4x4 Pose, Bounds Bounds, bool IsMover, long LastSeen);
}
