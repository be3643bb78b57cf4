/*
 * Models the angle grinder from primitive shapes and hands out its controller, switched off. Head,
 * Motor and SideHandle return shapes in one shared lying frame, with the disc flat at the origin,
 * so they can simply be added together. Model stands the sum up and bakes it to a mesh. Build
 * poses the result, adds the point the sparks leave from, a lamp and the emitter, and gives the
 * controller the parts it works with.
 */
using Rivetmoor.Content.Effects;
using Rivetmoor.Content.Materials;
using Rivetmoor.Engine.Geometry;
using Rivetmoor.Engine.Rendering;
using static Rivetmoor.Content.Materials.TankSurface;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Workshop;

/// <summary>
/// The angle grinder. It is modelled lying on its disc with its body along -Z, then stood up to face along Z and held as
/// a right hand would hold it.
/// </summary>
public static class Grinder
{
    /// <summary>
    /// The guard's rim and the height of the spark point are worked out from this too, so changing
    /// it moves them along with the disc.
    /// </summary>
    private const float DiscRadius = 0.115f;

    /// <summary>Leaves the disc a little smaller than the brush, so that clean steel shows all round it.</summary>
    private const float Enlargement = 1.15f;

    private static readonly Color _housing = Color.Hex(0xFFB428);

    /// <summary>The grinder, put away, and the emitter of its sparks.</summary>
    public static Node Build(out GrinderController controller)
    {
        // The disc is a model of its own, apart from the body, because the controller is handed
        // this node alone to work on.
        var disc = Model("Disc", Disc());
        var held = new Node("Held", Model("Body", Head() + Motor() + SideHandle()), disc)
        {
            // The pose and scale sit on this node only, so the modelling methods can keep to plain
            // axes. Enlarged, the disc's radius is 0.115 * 1.15, about 0.132. The two rotations do
            // not commute, so their order matters.
            LocalPosition = new Vector3(0, 0, -0.03f),
            LocalScale = new Vector3(Enlargement),
            LocalRotation = Rotations.Euler(0, 0, 48) * Rotations.Euler(9, 0, 0),
        };
        // A sibling of the held model, so it is neither turned by 48 degrees nor enlarged. It
        // stays straight above the grinder's origin at the unscaled disc radius, and looks mostly
        // along -X, a little down and back.
        var sparkPoint = new Node("Spark point")
        {
            LocalPosition = new Vector3(-0.03f, DiscRadius, -0.015f),
            LocalRotation = Rotations.Look(new Vector3(-1, -0.1f, -0.4f)),
        };
        var glow = new Node("Glow") { LocalPosition = new Vector3(-0.2f, 0.15f, -0.3f) }
            .With(new Lamp { Color = Color.Hex(0xFFC078), Strength = 1.3f, Range = 1.3f });
        // The emitter gets a node beside the grinder, not below it, so switching the grinder off
        // leaves the sparks' node active.
        var sparks = new Node("Sparks").Add(new ParticleEmitter(Particles.Sparks with
        {
            Speed = (1.2f, 4.2f),
            Size = (0.007f, 0.016f),
            Streak = 0.05f,
            Gravity = 5f,
        }));
        // The node is already inactive when the controller is added to it, and the lamp and spark
        // point go on and off with it.
        controller = new Node("Grinder", held, sparkPoint, glow) { Active = false }
            .Add(new GrinderController { disc = disc, sparkPoint = sparkPoint, sparks = sparks });
        return new Node("Tools", controller.Node, sparks.Node);
    }

    private static Node Model(string name, Shape lying)
    {
        // The turn goes into the mesh itself, so the node's own rotation stays free. It carries
        // the body from -Z to -Y and makes the disc's underside face +Z.
        var shape = lying.Pitched(-90);
        // One material for each surface, in the order in which the shape lists them.
        var materials = Array.ConvertAll(shape.Surfaces<TankSurface>(), TankMaterials.Create);
        return new Node(name).With(new MeshRenderer(shape.ToMesh(new Bake { FaceBrightness = 0.9f }), materials));
    }

    /// <summary>The marks on its label are what shows that it spins.</summary>
    private static Shape Disc() =>
        Cylinder(DiscRadius, 0.008f, 32, 0.002f).In(CastIron).Shaded(0.7f)
        + Cylinder(DiscRadius * 0.82f, 0.01f, 32).In(RedOxide)
        + ExtrudePlan([.. Arc(default, DiscRadius * 0.78f, 0, 70, 6), .. Arc(default, DiscRadius * 0.52f, 70, 0, 6)], 0.011f)
            .Around(2).In(InteriorWhite);

    private static Shape Head()
    {
        Vector2[] rim = Arc(default, DiscRadius + 0.014f, 195, 345, 14);
        // The arc sweeps 150 degrees, 0.014 outside the disc, and the extra point near the centre
        // closes it into a fan that leaves the rest of the disc bare.
        var guard = ExtrudePlan([.. rim, new(0, 0.01f)], 0.03f, 0.006f).In(GunMetal);
        // Lathe points are radius, then height; ending at radius 0 closes the top. The box is
        // centred at height 0.082, the same height at which Motor lays its axis.
        var gearCase =
            Lathe(Points((0.03f, 0.01f), (0.03f, 0.04f), (0.052f, 0.05f), (0.052f, 0.095f), (0.036f, 0.118f), (0, 0.122f)), 20)
            + Box(0.098f, 0.084f, 0.08f, 0.02f).At(0, 0.082f, -0.055f);
        var screws = Cylinder(0.006f, 0.006f, 6).At(0.033f, 0.122f, -0.07f).BothSides();
        return guard + gearCase.In(BareSteel).Shaded(0.8f) + screws.In(Shadow)
            + Cylinder(0.016f, 0.014f, 12, 0.004f).At(0, 0.118f, 0).In(RedOxide);
    }

    private static Shape Motor()
    {
        var housing = Lathe(Points((0, 0), (0.05f, 0), (0.056f, 0.015f), (0.056f, 0.15f), (0.046f, 0.185f), (0, 0.185f)), 20);
        var grip =
            Lathe(Points((0.044f, 0.18f), (0.034f, 0.22f), (0.034f, 0.31f), (0.043f, 0.335f), (0.03f, 0.355f), (0, 0.355f)), 16);
        var vents = Box(0.05f, 0.007f, 0.012f).Repeated(4, new(0, 0.016f, 0)).At(0, 0.095f, 0.049f);
        var trigger = Box(0.028f, 0.045f, 0.02f, 0.006f).At(0, 0.05f, 0.055f);
        var cable = Cylinder(0.016f, 0.06f, 10).At(0, 0.35f, 0)
            + Pipe(Route((0, 0.4f, 0), (0, 0.6f, 0.06f), (-0.22f, 0.85f, 0.4f), (-0.3f, 1.2f, 1.3f)), 0.009f, 0.18f, 8);
        // Everything above is built upright along Y and laid down only here. The grip's end at
        // height 0.355 lands at Z = -0.09 - 0.355 = -0.445, and what stood at +Z, such as the
        // trigger, comes out on top.
        return (housing.In(InteriorWhite).Tinted(_housing) + (grip + trigger + cable).In(Rubber) + vents.In(Shadow))
            .Pitched(-90).At(0, 0.082f, -0.09f);
    }

    private static Shape SideHandle() =>
        Lathe(Points((0, 0), (0.012f, 0), (0.012f, 0.02f), (0.034f, 0.026f), (0.034f, 0.036f), (0.019f, 0.046f), (0.024f, 0.11f),
                (0.02f, 0.15f), (0.027f, 0.165f), (0, 0.172f)), 14)
            .Rolled(72).At(-0.045f, 0.085f, -0.045f).In(Rubber);
}
