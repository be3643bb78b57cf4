/*
 * Drives ground bodies and a fast flying point through the physics steps and compares where they
 * end up with positions worked out from their sizes. All tests share one bench per test instance,
 * disposed at the end. AddWall and AddBody set up the common scene, and the bodies are then moved
 * only by running the bench.
 */
using Rivetmoor.Engine.Physics;

namespace Rivetmoor.Tests;

public sealed class BodyTests : IDisposable
{
    private readonly TestHost _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void ABodyDrivenIntoAWallSlidesAlongItWithoutJitter()
    {
        var wall = AddWall();
        var body = AddBody(Vector3.Zero, yaw: 45f, push: 10f);
        _bench.Run(4f);

        for (int step = 0; step < 50; step++)
        {
            float x = body.Node.Position.X;
            _bench.Run(0.05f);
            // The 2 by 4 body keeps the distance of a circle of radius 1 whose centre lies 1 ahead
            // of the middle. At 45 degrees that is 1 + cos 45 = 1.707.
            Assert.Equal(1f + MathF.Sqrt(0.5f), wall.DistanceTo(body.Node.Position), 0.01f);
            Assert.True(body.Node.Position.X > x);
        }
    }

    [Fact]
    public void ABodyShovesAnotherUpToAWallAndNoFurther()
    {
        AddWall();
        var (pusher, pushed) = (AddBody(new(0, 0, -4), yaw: 0f, push: 30f), AddBody(new(0, 0, 3), yaw: 90f, push: 0f));
        _bench.Run(6f);

        // The pushed body stands sideways, so its half width of 1 stops it at 10 - 1 = 9. The
        // pusher's half length of 2 and that half width leave it at 9 - 3 = 6.
        Assert.Equal(9f, pushed.Node.Position.Z, 0.02f);
        Assert.Equal(6f, pusher.Node.Position.Z, 0.04f);
    }

    [Fact]
    public void WhatIsDrawnMovesEvenlyBetweenSteps()
    {
        _bench.FrameSeconds = 1f / 144f;
        var drawn = new Node("Drawn");
        // At 144 units a second and 144 frames a second, the drawn node must move 1 unit in each
        // frame.
        _bench.Add(new Node("Body", drawn)).Add(new GroundBody { Drawn = drawn }).Velocity = Vector3.UnitX * 144f;
        _bench.Step(10);

        for (int frame = 0; frame < 10; frame++)
        {
            float x = drawn.Position.X;
            _bench.Step();
            Assert.Equal(1f, drawn.Position.X - x, 0.01f);
        }
    }

    /// <summary>
    /// The post's surface lies at z = 20 - sqrt(0.01 - x * x), so x = 0.06 gives 19.92. At x = 0.11
    /// the point passes beside it, and at y = 2.1 above it.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 19.9f)]
    [InlineData(0.06f, 1f, 19.92f)]
    [InlineData(0.095f, 1f, 19.969f)]
    [InlineData(0.11f, 1f, null)]
    [InlineData(0f, 2.1f, null)]
    public void AFastPointStopsAtAThinPostOrEndsOutsideItsRoom(float x, float y, float? stopsAt)
    {
        _bench.Add(new Node("Post") { LocalPosition = new(0, 0, 20) }).Add(new CylinderCollider(radius: 0.1f, height: 2f));
        var point = _bench.Add(new Node("Point") { LocalPosition = new(x, y, 0) })
            .Add(new FlyingBody { Velocity = Vector3.UnitZ * 900f, Room = Bounds.Around(default, new Vector3(100f)) });
        List<float> contacts = [];
        point.Collided += _ => contacts.Add(MathF.Round(point.Node.Position.Z, 3));
        _bench.Run(0.5f);

        Assert.Equal(stopsAt is { } z ? [z] : [], contacts);
        // Null stands for a miss: no contact, and the point is destroyed once it has left its
        // room.
        Assert.Equal(stopsAt is null, point.IsDestroyed);
    }

    /// <summary>Its near face is at z = 10.</summary>
    private Footprint AddWall() => _bench.Add(new FixedBarrier(new Footprint(new(0, 0, 10.2f), 0f, new(200f, 0.2f)))).Footprint;

    private GroundBody AddBody(Vector3 position, float yaw, float push)
    {
        var body = _bench.Add(new GroundBody { Size = new(2, 4), Drag = 1f });
        body.Place(position, yaw);
        // The force is added anew in each physics step and along the body's own forward axis.
        _bench.Host.On(FramePhase.PhysicsStep, () => body.AddLocalForce(Vector3.UnitZ * push));
        return body;
    }
}
