/*
 * Drives the workshop camera through simulated shots, overrides, drags and touches, and checks the
 * ray casts that picking relies on. Start() wires the camera, its rig and its transition manager
 * to a GameInput and a model whose Target component records the pointer messages it gets. The
 * tests then act through the host and read the camera's position, the rig's state or those
 * messages. xUnit makes a new instance for each test, so the camera fields start fresh every time.
 */
using Rivetmoor.Engine.Cameras;
using Rivetmoor.Engine.Physics;
using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Tests;

public sealed class CameraTests
{
    private static readonly Vector2 _centre = new(640, 360);

    private readonly Camera _camera = new() { Target = new RenderTexture(640, 360) };
    private readonly CameraRig _rig = new();
    private readonly CameraTransitionManager _manager = new();
    private readonly Target _target = new();

    [Fact]
    public void The_last_shot_of_a_frame_wins_and_an_override_gives_the_camera_back_where_it_took_it()
    {
        using var host = Start();
        RunShot(host, new(9, 0, 0), distance: 9);
        // Both shots start before the host runs a frame. The later one must win, which leaves the
        // camera 4 away from (0, 1, 0).
        RunShot(host, new(0, 1, 0), distance: 4);
        host.Run(2);
        var orbiting = _camera.Node.Position;
        Assert.Equal(4, Vector3.Distance(orbiting, new(0, 1, 0)), 0.01);

        _manager.OverrideSet(new(1, 5, 1), Quaternion.Identity, 45);
        host.Run(1);
        Assert.Equal(new Vector3(1, 5, 1), _camera.Node.Position);
        _manager.OverrideClear();
        host.Run(0.2f);
        // This override arrives while the camera is still on its way back. The place to return to
        // must stay the orbit position from before the first override, not the point reached in
        // between.
        _manager.OverrideSet(new(2, 5, 2), Quaternion.Identity, 45);
        host.Run(1);
        // The rig has to stay off while an override holds the camera, even though a return had
        // already begun.
        Assert.False(_rig.Enabled);

        _manager.OverrideClear();
        host.Run(0.6f);
        Assert.True(_rig.Enabled);
        Assert.Equal(0, Vector3.Distance(orbiting, _camera.Node.Position), 0.01);
    }

    [Fact]
    public void However_it_is_dragged_the_camera_stays_in_the_room_and_out_of_the_model()
    {
        using var host = Start();
        var (room, model) = (new Bounds(new(-8, 0, -8), new(8, 5, 8)), Bounds.Around(default, new(3, 4, 7)));
        (_rig.Room, _rig.KeepOut) = (room, model);
        var random = new RandomSource(3);

        for (int drag = 0; drag < 40; drag++)
        {
            // A distance of 1 would put the camera inside the model and 30 would put it outside
            // the room, so both limits are put to work.
            _rig.Orbit.Distance = random.Pick([1f, 30f]);
            host.Drag(_centre, _centre + new Vector2(random.Range(-600, 600), random.Range(-340, 340)));

            // The position is drawn slightly towards the origin here and pushed slightly away from
            // it below, so a camera lying exactly on a boundary passes despite rounding.
            Assert.True(room.Contains(_camera.Node.Position * 0.999f));
            Assert.False(model.Contains(_camera.Node.Position * 1.001f));
        }
    }

    [Fact]
    public void A_trembling_press_is_a_tap_and_only_a_real_drag_sends_drags()
    {
        using var host = Start();
        host.PressAt(_centre);
        for (int frame = 0; frame < 120; frame++)
        {
            // The pointer wanders by at most 2 in either direction for 120 moves, which must still
            // count as holding still.
            host.MoveTo(_centre + new Vector2((frame % 5) - 2, frame % 3));
        }

        // The second tap lands beside the model, so it must add nothing to the messages.
        host.Release().TapAt(new(20, 20));
        Assert.Equal(["press", "release", "tap"], _target.Messages);

        host.PressAt(_centre).MoveTo(_centre + new Vector2(13, 0));
        Assert.Equal("drag", _target.Messages[^1]);
        Assert.InRange(GameInput.Instance!.ViewX, 0.025f, 0.03f);
    }

    [Fact]
    public void Two_fingers_zoom_and_twist_without_orbiting_or_tapping()
    {
        using var host = Start();
        float twist = 0;
        GameInput.RotateGesture += degrees => twist += degrees;
        float fieldOfView = _camera.FieldOfView;

        host.Finger(7, _centre, TouchPhase.Began).Finger(8, _centre + new Vector2(100, 0), TouchPhase.Began);
        // The line between the fingers goes from (100, 0) to (200, 200): it turns by 45 degrees
        // and grows from 100 to about 283, which zooms in and narrows the field of view.
        host.Finger(8, _centre + new Vector2(200, 200), TouchPhase.Moved);
        host.Finger(7, _centre, TouchPhase.Ended).Finger(8, _centre, TouchPhase.Cancelled).Run(1);

        Assert.Equal(45, twist, 0.01);
        Assert.True(_camera.FieldOfView < fieldOfView - 5);
        Assert.Equal(0, _rig.Orbit.LocalYaw);
        // The first finger did press the model, but the second turned the touch into a gesture, so
        // no tap may follow the release.
        Assert.Equal(["press", "release"], _target.Messages);
    }

    [Fact]
    public void A_ray_hits_the_nearest_front_face_on_its_layers()
    {
        using var host = new TestHost();
        Vertex Corner(float x, float y) => new(new(x, y, 0), -Vector3.UnitZ);
        var triangle = host.Add(new MeshCollider(new Mesh([Corner(-1, -1), Corner(0, 1), Corner(1, -1)], [0, 1, 2])));
        // Doubling the node's scale makes the triangle 1.5 wide on each side of the middle at y =
        // -1, and 0.5 at y = 1. The ray at x = 1 hits it, while the one at x = 1.5 passes it and
        // meets the box, whose front is at z = 2.
        triangle.Node.LocalScale = new(2);
        var box = host.Add(new BoxCollider { Center = new(0, 0, 3), Size = new(9, 9, 2) });
        Ray At(float x, float y) => new(new(x, y, -5), Vector3.UnitZ);

        Assert.Equal(new RayHit(triangle, new(1, -1, 0), -Vector3.UnitZ, 5), Collider.Raycast(At(1, -1)));
        Assert.Equal(new RayHit(box, new(1.5f, 1, 2), -Vector3.UnitZ, 7), Collider.Raycast(At(1.5f, 1)));
        box.Node.Layer = Layers.IgnoreRaycast;
        Assert.Null(Collider.Raycast(At(1.5f, 1)));
        // This ray meets the triangle from behind, and the box is already off the layers, so
        // nothing is hit.
        Assert.Null(Collider.Raycast(new Ray(new(0, 0, 5), -Vector3.UnitZ)));
    }

    private static void RunShot(TestHost host, Vector3 pivot, float distance)
    {
        var shot = new CameraTransition { targetDistance = distance };
        host.Add(new Node("Shot", new Node("Pivot") { LocalPosition = pivot }).With(shot));
        shot.StartRoutine(shot.Run());
    }

    private TestHost Start()
    {
        var host = new TestHost();
        _rig.InputSource = host.Add(new GameInput());
        _rig.Orbit.Anchor = host.Add(new Node("Model").With(new BoxCollider()).With(_target));
        host.Add(new Node("Camera").With(_camera).With(_rig).With(_manager).With(new RaycastCameraSyncer()));
        // One step lets the components start before a test uses them.
        return host.Step();
    }

    private sealed class Target : Component, IPointerMessageTarget
    {
        public List<string> Messages { get; } = [];

        public void OnPress() => Messages.Add("press");

        public void OnDrag() => Messages.Add("drag");

        public void OnRelease() => Messages.Add("release");

        public void OnTap() => Messages.Add("tap");
    }
}
