/*
 * Checks tank geometry by counting triangles and casting rays, with no drawing. Each test takes a
 * design by name, builds its garage or battle model, and reads the meshes or node transforms. For
 * the visibility tests AddColliders puts one collider per slot into the host, named after the
 * slot, and Sight reports which of them a ray meets. The names tie a hit back to the design, so
 * slot names and node names must stay the same.
 */
using Rivetmoor.Content;
using Rivetmoor.Content.Tanks;
using Rivetmoor.Engine.Geometry;
using Rivetmoor.Engine.Physics;
using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Tests;

public sealed class TankModelTests : IDisposable
{
    private readonly TestHost _host = new(GameContent.CreateCatalog());

    public static TheoryData<string> Tanks => [.. TankDesigns.All.Select(design => design.Name)];

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(Tanks))]
    public void What_is_in_view_stays_within_the_triangle_budget(string name)
    {
        var design = Design(name);
        // Zip pairs by position, so CreateNodes must yield its children in the order of the
        // design's groups.
        var groups = design.Groups.Zip(TankModel.Of(design).CreateNodes().Children, (group, node) =>
            (group, count: Triangles(node))).ToList();

        // Two views are budgeted apart: the first sum leaves out the groups marked as inside, the
        // second leaves out the hull. Each needs at least 20,000 triangles as well as staying
        // under the ceiling.
        Assert.InRange(groups.Where(each => !each.group.IsInside).Sum(each => each.count), 20_000, 35_000);
        Assert.InRange(groups.Where(each => each.group.Name != TankGroup.Hull).Sum(each => each.count), 20_000, 35_000);
        Assert.InRange(Triangles(BattleTankModel.Of(design).CreateNodes().Root), 0, 20_000);
    }

    [Theory]
    [MemberData(nameof(Tanks))]
    public void Every_rust_splash_lies_on_hull_plate_in_plain_view_of_the_grinding_camera(string name)
    {
        var design = Design(name);
        var model = TankModel.Of(design);
        var hull = design.Groups.Single(group => group.Name == TankGroup.Hull).Slots.Select(slot => slot.Name).ToList();
        // Outer slots of other groups get colliders too, so that a part hanging over a splash
        // blocks the ray and is noticed.
        AddColliders(model, design.OuterSlots);

        Assert.Equal(6, model.RustSplashes.Count);
        Assert.All(model.RustSplashes, splash =>
        {
            var (centre, rotation) = splash;
            var up = rotation.Rotate(Vector3.UnitY);
            // The minus binds before "with", so the vector points inwards and half a unit up, and
            // subtracting it moves the eye outwards and slightly down. For a splash at (2, 1, 0)
            // facing up, the eye is at about (2.73, 3.07, 0).
            var eye = centre + (2.25f * up) - (0.75f * Vector3.Normalize(-centre with { Y = 0.5f }));
            var samples = Outlines.Oval(0.8f, 0.44f, 16).Concat(Outlines.Oval(0.4f, 0.2f, 8)).ToArray().AtY(0);

            // A point is clear when the ray meets a hull slot within 0.125 of the splash's plane,
            // which rules out hull plate that lies well above or below it.
            int clear = samples.Count(sample =>
                Sight(eye, centre + rotation.Rotate(sample)) is { } hit &&
                hull.Contains(hit.Collider.Node.Name) && MathF.Abs(Vector3.Dot(hit.Point - centre, up)) < 0.125f);

            // Two points may miss, for instance over an edge.
            Assert.InRange(clear, samples.Length - 2, samples.Length);
        });
    }

    [Theory]
    [MemberData(nameof(Tanks))]
    public void No_part_is_buried_by_parts_that_do_not_sit_on_it(string name)
    {
        var design = Design(name);
        var model = TankModel.Of(design);
        var slots = design.Groups.Where(group => group.Name != TankGroup.Hull).SelectMany(group => group.Slots).ToList();
        var nodes = AddColliders(model, slots);
        var eyes = Outlines.Circle(7, 12).AtY(2).Concat(Outlines.Circle(4, 8).AtY(5.5f)).ToList();

        Assert.All(slots, slot =>
        {
            // Parts that sit on this one are taken off first, as they may hide it; everything else
            // stays in place.
            var takenOff = design.AllAbove(slot).Select(above => above.Name).ToHashSet();
            // Sets every node anew, because the nodes are shared by all slots and still carry the
            // state of the slot before.
            nodes.ForEach(node => node.Active = !takenOff.Contains(node.Name));
            var (mesh, _, origin) = model.MeshOf(slot);
            // Takes 20 vertices evenly from the array, with 100 vertices numbers 0, 5, 10 up to
            // 95, and draws each a tenth towards the part's origin so that rays do not aim at its
            // very edge.
            var targets =
                Enumerable.Range(0, 20).Select(i => origin + (mesh.Vertices[i * mesh.Vertices.Length / 20].Position * 0.9f));

            // One eye is enough, but that same eye must see at least 8 of the 20 targets.
            Assert.True(
                eyes.Exists(eye => targets.Count(target => Sight(eye, target)?.Collider.Node.Name == slot.Name) >= 8), slot.Name);
        });
    }

    [Theory]
    [MemberData(nameof(Tanks))]
    public void The_battle_pivots_swing_and_raise_the_muzzle(string name)
    {
        var tank = BattleTankModel.Of(Design(name)).CreateNodes();
        Assert.True(Vector3.Distance(Design(name).Gun.Muzzle, tank.Muzzle.Position) < 1e-3f);

        tank.HorizontalPivot.LocalRotation = Rotations.About(Vector3.UnitY, 20);
        tank.VerticalPivot.LocalRotation = Rotations.About(Vector3.UnitZ, 10);

        // The turns given to the two nested pivots must arrive at the muzzle as one rotation of 20
        // about Y and -10 about X.
        Assert.True(Rotations.Angle(Rotations.Euler(-10, 20, 0), tank.Muzzle.Rotation) < 0.1f);
    }

    [Fact]
    public void Turning_on_the_spot_rolls_the_two_tracks_opposite_ways()
    {
        var root = _host.Add(BattleTankModel.Of(Shrike.Design).CreateNodes().Root);
        var links = root.FindChild("Left Track/Links")!.Get<MeshRenderer>();
        var standing = links.Mesh;
        // Lets the tracks take up the standing pose, so that the next step sees the turn alone.
        _host.Step(2);

        root.LocalRotation = Rotations.Euler(0, 3, 0);
        _host.Step();

        Assert.NotSame(standing, links.Mesh);
        // A wheel's own Y axis has no Z part at rest; 0.1 means a roll of about 6 degrees.
        Assert.True(root.FindChild("Left Track/Wheel")!.LocalRotation.Rotate(Vector3.UnitY).Z > 0.1f);
        Assert.True(root.FindChild("Right Track/Wheel")!.LocalRotation.Rotate(Vector3.UnitY).Z < -0.1f);
    }

    /// <summary>
    /// Only the direction of the target is used, so the hit may lie before or beyond it. Null means
    /// that the ray met nothing.
    /// </summary>
    private static RayHit? Sight(Vector3 eye, Vector3 target) => Collider.Raycast(new Ray(eye, Vector3.Normalize(target - eye)));

    private static TankDesign Design(string name) => TankDesigns.All.Single(design => design.Name == name);

    /// <summary>
    /// The mesh is relative to its slot's origin, so the node is placed there. Callers find slots
    /// again by the node's name.
    /// </summary>
    private List<Node> AddColliders(TankModel model, IEnumerable<TankSlot> slots) => [.. slots.Select(slot =>
    {
        var (mesh, _, origin) = model.MeshOf(slot);
        return _host.Add(new Node(slot.Name) { LocalPosition = origin }.With(new MeshCollider(mesh)));
    })];

    private static int Triangles(Node node) => node.AllBelow<MeshRenderer>(true).Sum(renderer => renderer.Mesh.TriangleCount);
}
