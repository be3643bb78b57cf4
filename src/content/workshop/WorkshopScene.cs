/*
 * Registers the workshop scene and its rust materials in the catalog, and builds the scene's node
 * tree on demand. Build creates the WorkshopManager first, because the camera, the work light, the
 * grinder and the interface all take something from it or put something into it. The three shots
 * start at a fixed distance for an empty hall. When the manager calls onTankPlaced, Frame measures
 * the tank and resets distance and aim on those same shots.
 */
using Rivetmoor.Content.Materials;
using Rivetmoor.Content.Places;
using Rivetmoor.Engine.Cameras;
using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Content.Workshop;

/// <summary>The hall in which the selected tank is ground clean and painted.</summary>
public static class WorkshopScene
{
    public const string Name = "Workshop";

    private const string RustVariants = "Workshop/Rust splashes";
    private const float Pitch = 14f;
    private const float FieldOfView = 37f;
    private const float EmptyHallDistance = 10f;

    /// <summary>The camera stands this far off, plus a share of the tank's diagonal: a small tank looks small.</summary>
    private const float LeastDistance = 3f;
    private const float DistancePerMetre = 0.69f;

    /// <summary>
    /// Build fetches both entries through Assets.Load, and the scene definition lists them here to
    /// be loaded ahead of it.
    /// </summary>
    public static IReadOnlyList<string> Preload { get; } = [PlaceContent.Workshop, RustVariants];

    public static void AddTo(AssetCatalog catalog)
    {
        catalog.Add(Name, () => new SceneDefinition(Build) { Preload = Preload });
        catalog.Add(RustVariants, () => RustSplashMaterials.Variants);
        PaintingPanel.AddTo(catalog);
    }

    private static Node Build()
    {
        var anchor = new Node("Tank anchor");
        var manager = new WorkshopManager
        {
            tankAnchor = anchor,
            mainCameraTransition = TankCamera.Shot("Whole tank", Vector3.UnitY, EmptyHallDistance),
            bodyRustCameraTransition = TankCamera.Shot("Hull", Vector3.UnitY, EmptyHallDistance),
            paintingCameraTransition = TankCamera.Shot("Above the paints", Vector3.UnitY, EmptyHallDistance),
            stateView = new WorkshopStateView { renovationDetailView = new RenovationDetailsView() },
            paintingController = new TankPaintingController { animationPivot = anchor, animationPositionRange = new(-4.5f, 6f) },
            rustSplashVariants = Assets.Load<IReadOnlyList<Material>>(RustVariants),
        };

        // However far the player had zoomed in, the whole tank is seen while it is painted.
        manager.paintingCameraTransition.zoomLimits.X = FieldOfView;

        var camera = TankCamera.Build(manager.mainCameraTransition, Pitch);
        camera.Get<Camera>().FieldOfView = FieldOfView;
        var rig = camera.Get<CameraRig>();
        // The rotator holds the main shot's pivot node itself, so it keeps its target when Frame
        // moves that pivot to suit a tank.
        camera.Add(new AutoCameraRotator { cameraController = rig, targetAnchor = manager.mainCameraTransition.Pivot });
        // As a child of the camera, the lamp travels with the view.
        camera.AddChild(WorkLight(manager.stateView));
        manager.onTankPlaced = tank => Frame(manager, rig, tank);

        // Arguments are evaluated from top to bottom: Grinder.Build fills
        // manager.grinderController before WorkshopInterface.Build receives the manager, and both
        // finish before the manager joins the node. Keep that order when adding children.
        return new Node(
                Name,
                Assets.Load<Template>(PlaceContent.Workshop).Instantiate(),
                anchor,
                camera,
                manager.mainCameraTransition.Node,
                manager.bodyRustCameraTransition.Node,
                manager.paintingCameraTransition.Node,
                Grinder.Build(out manager.grinderController),
                WorkshopInterface.Build(manager))
            .With(manager)
            .With(manager.paintingController)
            .With(new GameEventListener("Goto Init", manager.RespawnTank))
            .With(new WorkshopPrefetch())
            .With(new LoadSignal());
    }

    /// <summary>Half the splashes lie on the tank's shaded side.</summary>
    private static Node WorkLight(WorkshopStateView view) =>
        new Node("Work light") { LocalPosition = new Vector3(-0.7f, 0.8f, 0) }
            .With(new Lamp { Color = Color.Hex(0xFFEEDA), Strength = 0.9f, Range = 7f })
            .ShownWhen(view, nameof(view.isRustRemovalState));

    /// <summary>Fits the shots to the tank. They aim low, to lift it clear of the buttons and the paints.</summary>
    private static void Frame(WorkshopManager manager, CameraRig rig, TankController tank)
    {
        var box = tank.KeepOut;
        rig.KeepOut = box;
        Aim(manager.mainCameraTransition, farther: 1f, height: 0.55f);
        Aim(manager.bodyRustCameraTransition, farther: 1f, height: 1.2f);
        Aim(manager.paintingCameraTransition, farther: 1.13f, height: -0.1f);

        void Aim(CameraTransition shot, float farther, float height)
        {
            // A box with a diagonal of 10 gives 3 + 10 × 0.69 = 9.9 for the main and hull shots,
            // and 9.9 × 1.13, about 11.19, for painting.
            shot.targetDistance = (LeastDistance + (box.Size.Length() * DistancePerMetre)) * farther;
            // The pivot lies on the centre line, halfway between the origin and the box's centre
            // along Z: a centre at 0.8 puts it at 0.4.
            shot.Pivot.Position = new Vector3(0, height, box.Center.Z / 2f);
        }
    }
}
