using Rivetmoor.PerformanceController;

namespace Rivetmoor.Content.UI;

/// <summary>The bars and screens around the picture of the 3D scene. It is loaded once, after the record, and stays.</summary>
public static class InterfaceScene
{
    public const string Name = "Interface";

    /// <summary>Behind every other canvas, those of the content scenes included.</summary>
    private const int SceneViewOrder = -10;

    public static void AddTo(AssetCatalog catalog) => catalog.Add(Name, () => new SceneDefinition(Build) { SurvivesSwitches = true });

    private static Node Build() => new Node(Name, SceneView()).With(new LoadSignal());

    private static Node SceneView() =>
        new Node("Scene view", new Node("Scene picture").With(new RenderPicture()).With(new CameraRenderTextureSetter()))
            .With(new Canvas { SortingOrder = SceneViewOrder });
}
