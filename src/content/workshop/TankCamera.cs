using Rivetmoor.Content.Places;
using Rivetmoor.Engine.Cameras;
using Rivetmoor.Engine.Rendering;
using Rivetmoor.PerformanceController;

namespace Rivetmoor.Content.Workshop;

/// <summary>The camera of the two halls, in which a tank stands at the origin, and the shots that move it.</summary>
public static class TankCamera
{
    private const float ShotSeconds = 0.55f;
    private const float FieldOfView = 42f;

    /// <summary>From the tank's lit front quarter, with the door behind it.</summary>
    private const float OpeningYaw = 145f;

    /// <summary>Any lower, and the benches along the walls would come between the camera and the tank.</summary>
    private const float LowestPitch = 6f;

    private const float LowestHeight = 0.4f;
    private const float Reach = HallBuilder.CameraRadius - 0.2f;

    private static readonly Vector2 _zoomLimits = new(22f, 55f);
    private static readonly Bounds _room =
        new(new Vector3(-Reach, LowestHeight, -Reach), new Vector3(Reach, HallBuilder.CameraCeiling, Reach));

    /// <summary>The camera with its rig, input and pointer bridge. Whoever spawns a tank sets the rig's keep-out box.</summary>
    public static Node Build(CameraTransition openingShot, float pitch)
    {
        var input = new GameInput();
        var rig = new CameraRig { InputSource = input, Room = _room, LowestPitch = LowestPitch };
        (rig.ZoomMin, rig.ZoomMax) = (_zoomLimits.X, _zoomLimits.Y);
        (rig.Orbit.Anchor, rig.Orbit.Distance) = (openingShot.pivotPoint, openingShot.targetDistance);
        (rig.Orbit.LocalYaw, rig.Orbit.LocalPitch) = (OpeningYaw, pitch);
        return new Node("Camera")
            .With(new Camera { FieldOfView = FieldOfView })
            .With(new CameraRenderTextureSetter())
            .With(input)
            .With(rig)
            .With(new CameraTransitionManager { cameraController = rig })
            .With(new RaycastCameraSyncer());
    }

    /// <summary>A shot on a node of its own, which belongs in the scene.</summary>
    public static CameraTransition Shot(string name, Vector3 pivot, float distance) => AddShot(new Node(name), pivot, distance);

    internal static CameraTransition AddShot(Node node, Vector3 localPivot, float distance) => node.Add(new CameraTransition
    {
        pivotPoint = node.AddChild(new Node("Pivot") { LocalPosition = localPivot }),
        targetDistance = distance,
        transitionTime = ShotSeconds,
        zoomLimits = _zoomLimits,
    });
}
