/*
 * Checks the geometry of cameras, decals and particles through their numbers, without comparing
 * pictures. Each test places its subject on a shared bench, advances it where needed, and then
 * inspects matrices, mesh corners or particle counts. The plain white material only fills a
 * required argument.
 */
using Rivetmoor.Engine.Geometry;
using Rivetmoor.Engine.Physics;
using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Tests;

public sealed class StageTests : IDisposable
{
    private readonly TestHost _bench = new();
    private readonly Material _material = Material.Plain(Color.White);

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void Rays_pixels_and_the_projection_agree_in_a_cut_viewport()
    {
        var camera = _bench.Add(new Camera { Target = new RenderTexture(640, 360), Viewport = new Viewport(0, 0, 1, 0.9f) });
        (camera.Node.Position, camera.Node.Rotation) = (new Vector3(1, 2, 3), Rotations.Euler(20, 130, 0));

        var point = camera.RayThrough(new Vector2(480, 81)).At(7f);

        var clip = Vector4.Transform(point, camera.View * camera.Projection);
        // The viewport is 640 by 324 pixels, so x = 480 / 640 = 0.75 maps to 0.5 and y = 81 / 324
        // = 0.25 maps to -0.5.
        Assert.Equal((0.5f, -0.5f), (MathF.Round(clip.X / clip.W, 3), MathF.Round(clip.Y / clip.W, 3)));
        Assert.Equal(new Vector2(960, 162), Vector2.Round(camera.WorldToScreen(point).AsVector2()));
        // Rules out a mirrored view, which could satisfy the projection on its own.
        Assert.True(Vector3.Dot(point - camera.Node.Position, camera.Node.Right) > 0);
    }

    [Fact]
    public void A_decal_covers_its_square_on_its_own_layer_and_only_the_side_that_faces_it()
    {
        var plate = Shapes.Box(10, 0.1f, 10);
        _bench.Add(TrialScene.Model("Other layer", plate, _material));
        // The negative X scale reverses the winding of the triangles, so the decal must still tell
        // the top from the underside.
        var target = _bench.Add(TrialScene.Model("Mirrored target", plate, _material));
        (target.Layer, target.LocalScale) = (Layers.DecalTargets, new Vector3(-1, 1, 1));
        var decal = _bench.Add(new Decal(_material));
        (decal.Node.LocalScale, decal.Node.LocalRotation) = (new Vector3(2, 1, 2), Rotations.Euler(0, 30, 0));
        _bench.Step();

        var mesh = decal.Mesh!;
        var corners = mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).ToList();
        float area = corners.Chunk(3).Sum(t => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position).Y / 2);
        // The corners are in the decal's own space, where its square measures 1 by 1 whatever its
        // scale. A decal that also covered the plate on the other layer would give a larger area.
        Assert.Equal(1f, area, 3);
        // The plate's top is at 0.05, and the decal has to float slightly above it.
        Assert.All(corners, corner => Assert.InRange(corner.Position.Y, 0.051f, 0.06f));
        Assert.Contains(corners, corner => Vector2.Distance(corner.Uv, Vector2.UnitX) < 0.01f && corner.Position.Z < 0);
    }

    [Fact]
    public void A_stream_keeps_its_rate_stays_above_the_ground_and_dies_away()
    {
        // A spread of 180 also sends particles downward, so the ground gets tested, and zero size
        // makes the bounds follow the particle centres.
        var style = new ParticleStyle(_material) { Speed = (3, 3), Spread = 180, Gravity = 20, Bounce = 0.5f, Size = (0, 0) };
        var thin = _bench.Add(new ParticleEmitter(style) { Rate = 20 });
        var full = _bench.Add(new ParticleEmitter(style, capacity: 50) { Rate = 900 });

        _bench.Run(3f);
        // Particles live for about a second, so a rate of 20 keeps about 20 alive; the other
        // emitter is held down by its capacity of 50.
        Assert.InRange(thin.Count, 19, 21);
        Assert.InRange(full.Count, 35, 50);
        Assert.True(full.Bounds.Min.Y >= 0);

        thin.Rate = 0;
        _bench.Run(1.1f);
        Assert.Equal(0, thin.Count);
    }
}
