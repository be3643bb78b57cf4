/*
 * Bakes a hall's light into its meshes, once, when the hall is built. The constructor prepares the
 * occlusion and a map of the sun shade cast by the building alone; Build then lights the solids,
 * adds the contents to that map and only then makes the floor. That order matters, because the
 * lighting methods read the shared map as it stands when they are called.
 */
using Rivetmoor.Engine.Geometry;
using Rivetmoor.Engine.Rendering;
using static Rivetmoor.Content.Places.HallShell;

namespace Rivetmoor.Content.Places;

/// <summary>Puts the building around a <see cref="HallPlan"/> and bakes its light.</summary>
public sealed class HallBuilder
{
    /// <summary>
    /// How far from the middle a camera may go, measured along the floor, without meeting a wall or tall furniture.
    /// </summary>
    public const float CameraRadius = 11f;

    /// <summary>How high a camera may go without meeting the crane or a lamp.</summary>
    public const float CameraCeiling = 6f;

    private const int SunMapSize = 512;

    /// <summary>
    /// Built once and shared by every hall. Build puts these shapes first and skips that many to
    /// find the contents.
    /// </summary>
    private static readonly Lazy<Shape[]> _building = new(() =>
        [Wall().OnWall(0), Wall().OnWall(90), DoorWall().OnWall(180), Wall().OnWall(270), HallRoof.Roof()]);

    private readonly HallPlan _plan;
    private readonly LightPool[] _pools;
    private readonly Occlusion _occlusion;
    private readonly GroundMap _sunShade;

    private HallBuilder(HallPlan plan)
    {
        (_plan, _pools) = (plan, [plan.Spotlight, .. plan.Lamps]);
        // Daylight surfaces are left out, or the windows would block the sun.
        var building = Shape.Join(_building.Value).Where(surface => surface is not ScenerySurface.Daylight);
        // Runs beside the occlusion work on another thread; reading Result below waits for it to
        // finish.
        var shade = Task.Run(() => new GroundMap(SunMapSize, HalfWidth).Cover([building.ToMesh()], plan.SunDirection));
        _occlusion = new Occlusion(building + Shape.Join(plan.Contents), reach: 1.7f, strength: 0.92f, ground: 0);
        _sunShade = shade.Result;
    }

    public static SceneryMesh[] Build(HallPlan plan) => new HallBuilder(plan).Build();

    private SceneryMesh[] Build()
    {
        Shape[] groups = [.. _building.Value, .. _plan.Contents];
        // Groups are lit in parallel, so LightOnScenery must only read shared state. AsOrdered
        // keeps the building first, as the Skip below requires.
        SceneryMesh[] solids = [.. groups.AsParallel().AsOrdered().Select((group, index) =>
            SceneryMesh.Lit($"Scenery {index}", group.Where(surface => !Finishes.Shines(surface)), LightOnScenery))];

        var all = Shape.Join(groups);
        var shining = all.Where(surface => surface is ScenerySurface.Glow)
            + all.Where(surface => surface is ScenerySurface.Daylight).Tinted(_plan.Outdoors);
        Mesh[] contents = [.. solids.Skip(_building.Value.Length).Select(solid => solid.Mesh)];
        // Done after the solids are lit, so furniture shades the floor from the sun but not itself
        // or other furniture.
        _sunShade.Cover(contents, _plan.SunDirection).Blur(0.1f);
        SceneryMesh[] hall =
        [
            .. solids,
            SceneryMesh.Lit("Lights", shining, (_, _) => new Vector3(1.7f)),
            HallAir.Halos(_plan.Lamps.Select(lamp => lamp.Position)),
            HallFloor.Build(_plan, contents, point => (LampLight(point, Vector3.UnitY), SunLight(point, Vector3.UnitY))),
        ];
        return _plan.Sunlight == Vector3.Zero ? hall : [.. hall, HallAir.Sunbeams(_plan.SunDirection)];
    }

    private Vector3 LightOnScenery(Vector3 point, Vector3 normal)
    {
        // Daylight comes in at the sides, so what faces the middle of the hall is lit from the windows across it.
        float inward = Vector3.Dot(normal, new Vector3(-point.X, 4f, -point.Z).Normalized());
        // Ambient light fades with height, from 1.25 up to 1 metre down to 0.6 from 8 metres.
        float height = 1.25f - (0.65f * Maths.SmoothStep(1f, 8f, point.Y));
        var ambient = _plan.Ambient * ((0.8f + (0.3f * inward) + (0.25f * normal.Y)) * height);
        var bounce = _plan.Sunlight * (0.035f * (1 + Vector3.Dot(normal, -_plan.SunDirection with { Y = -0.3f })));
        // Occlusion dims everything but direct sun, which has its own shade map and is added only
        // below the window sills.
        return ((ambient + bounce + LampLight(point, normal)) * _occlusion.LightAt(point, normal))
            + (point.Y < Sill ? SunLight(point, normal) : Vector3.Zero);
    }

    private Vector3 SunLight(Vector3 point, Vector3 normal)
    {
        // The point is followed along the sunlight to the floor, as the map is looked up by floor
        // position alone.
        var ground = GroundMap.Drop(point, _plan.SunDirection);
        return _plan.Sunlight * (Maths.Clamp01(-Vector3.Dot(normal, _plan.SunDirection)) * (1 - _sunShade.At(ground)));
    }

    private Vector3 LampLight(Vector3 point, Vector3 normal)
    {
        var sum = Vector3.Zero;
        foreach (var (position, light) in _pools)
        {
            var toLamp = position - point;
            // The added 0.3 keeps the light finite at the lamp itself.
            float squared = toLamp.LengthSquared() + 0.3f;
            toLamp /= MathF.Sqrt(squared);
            // The cone is about 1 far below the lamp and 0.14 level with it or above.
            float cone = 0.14f + (0.86f * MathF.Max(toLamp.Y, 0) * toLamp.Y);
            sum += light * (cone * MathF.Max((Vector3.Dot(normal, toLamp) * 0.85f) + 0.15f, 0) / squared);
        }

        return sum;
    }
}
