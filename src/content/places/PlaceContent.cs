using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Content.Places;

/// <summary>The places as templates: scenery and its lighting, with no camera. Each is baked once for the process.</summary>
public static class PlaceContent
{
    public const string Workshop = "Places/Workshop hall";
    public const string Renovation = "Places/Renovation bay";

    private static readonly Lazy<SceneryMesh[]> _workshop = new(() => HallBuilder.Build(WorkshopHall.Plan()));
    private static readonly Lazy<SceneryMesh[]> _renovation = new(() => HallBuilder.Build(RenovationBay.Plan()));

    public static void AddTo(AssetCatalog catalog) => catalog
        .Add(Workshop, () => Place("Workshop hall", _workshop.Value, WorkshopHall.Lighting))
        .Add(Renovation, () => Place("Renovation bay", _renovation.Value, RenovationBay.Lighting));

    private static Template Place(string name, SceneryMesh[] scenery, Func<SceneLighting> lighting) =>
        new(() => new Node(name, scenery.Select(mesh => mesh.ToNode())).With(lighting()));
}
