using Rivetmoor.Content.Places;
using Rivetmoor.Content.Tanks;
using Rivetmoor.Engine.Physics;

namespace Rivetmoor.Content.Workshop;

/// <summary>The bay in which parts are swapped.</summary>
public static class RenovationScene
{
    public const string Name = "Renovation";

    /// <summary>High enough to look into the tank over its tracks.</summary>
    private const float OpeningPitch = 30f;

    /// <summary>The length that the shots are set for when there is no tank to measure.</summary>
    private const float UsualTankLength = 6f;

    public static void AddTo(AssetCatalog catalog)
    {
        catalog.Add(Name, () => new SceneDefinition(Build) { Preload = [PlaceContent.Renovation] });
        RenovationPopups.AddTo(catalog);
    }

    private static Node Build()
    {
        float length = TankLength();
        var manager = new RenovationManager
        {
            tankAnchor = new Node("Tank anchor"),
            paintingController = new TankPaintingController(),
            mainCameraTransition = TankCamera.Shot("Main shot", new Vector3(0, 0.3f, 0.6f), 2.9f + (0.95f * length)),
            mainPreviewCameraTransition = TankCamera.Shot("Exploded shot", new Vector3(0, 0.7f, 0.5f), 3.8f + length),
        };

        // Looking a little below each subject lifts it clear of the controls along the bottom; later shots keep the offset.
        manager.mainCameraTransition.anchorOffset = new Vector3(0, -0.3f, 0);
        return new Node(
                Name,
                Assets.Load<Template>(PlaceContent.Renovation).Instantiate(),
                manager.tankAnchor,
                manager.mainCameraTransition.Node,
                manager.mainPreviewCameraTransition.Node,
                TankCamera.Build(manager.mainCameraTransition, OpeningPitch).AddChildren(Background()),
                RenovationInterface.Build(manager))
            .With(manager.paintingController)
            .With(manager)
            .With(new LoadSignal());
    }

    private static float TankLength() =>
        TankDesigns.All.FirstOrDefault(design => design.Id == RenovationManager.TankToLoad?.ModelId) is { } shown
            ? TankModel.Of(shown).Bounds.Size.Z
            : UsualTankLength;

    /// <summary>A wall that travels with the camera, far beyond the hall, and takes every tap that misses the tank.</summary>
    private static Node Background() => new Node("Background")
        .With(new BoxCollider { Center = new Vector3(0, 0, 50), Size = new Vector3(400, 400, 1) })
        .With(new RenovationBackgroundDeselector());
}
