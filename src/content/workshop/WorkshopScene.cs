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
    private const float Pitch = 15f;
    private const float EmptyHallDistance = 10f;

    /// <summary>Metres of camera distance for each metre of a tank's diagonal.</summary>
    private const float Framing = 1.02f;

    public static void AddTo(AssetCatalog catalog)
    {
        catalog.Add(Name, () => new SceneDefinition(Build) { Preload = [PlaceContent.Workshop, RustVariants] });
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

        var camera = TankCamera.Build(manager.mainCameraTransition, Pitch);
        var rig = camera.Get<CameraRig>();
        camera.Add(new AutoCameraRotator { cameraController = rig, targetAnchor = manager.mainCameraTransition.Pivot });
        manager.onTankPlaced = tank => Frame(manager, rig, tank);

        return new Node(
                Name,
                Assets.Load<Template>(PlaceContent.Workshop).Instantiate(),
                anchor,
                camera,
                new Node("Shots", manager.mainCameraTransition.Node, manager.bodyRustCameraTransition.Node, manager.paintingCameraTransition.Node),
                Grinder.Build(out manager.grinderController),
                WorkshopInterface.Build(manager))
            .With(manager)
            .With(manager.paintingController)
            .With(new GameEventListener("Goto Init", manager.RespawnTank))
            .With(new LoadSignal());
    }

    /// <summary>Fits the shots to the tank. They aim below its middle, to lift it clear of the buttons and of the paints.</summary>
    private static void Frame(WorkshopManager manager, CameraRig rig, TankController tank)
    {
        var box = tank.KeepOut;
        rig.KeepOut = box;
        Aim(manager.mainCameraTransition, zoom: 1f, lift: 0.07f);
        Aim(manager.bodyRustCameraTransition, zoom: 1f, lift: 0f);
        Aim(manager.paintingCameraTransition, zoom: 1.1f, lift: 0.115f);

        void Aim(CameraTransition shot, float zoom, float lift)
        {
            shot.targetDistance = box.Size.Length() * Framing * zoom;
            shot.Pivot.Position = new Vector3(0, box.Center.Y - (shot.targetDistance * lift), box.Center.Z / 2f);
        }
    }
}
