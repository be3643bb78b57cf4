using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Content.Places;

/// <summary>The places as templates: scenery and its lighting, with no camera. Each is baked once for the process.</summary>
public static class PlaceContent
{
    public const string Workshop = "Places/Workshop hall";
    public const string Renovation = "Places/Renovation bay";
    public const string Battlefield = "Places/Battlefield";

    private static readonly Lazy<SceneryMesh[]> _workshop = new(() => HallBuilder.Build(WorkshopHall.Plan()));
    private static readonly Lazy<SceneryMesh[]> _renovation = new(() => HallBuilder.Build(RenovationBay.Plan()));
    private static readonly Lazy<SceneryMesh[]> _battlefield = new(BattlefieldBuilder.Build);

    public static void AddTo(AssetCatalog catalog) => catalog
        .Add(Workshop, () => Place("Workshop hall", _workshop.Value, () => [WorkshopHall.Lighting()]))
        .Add(Renovation, () => Place("Renovation bay", _renovation.Value, () => [RenovationBay.Lighting()]))
        .Add(Battlefield, () => Place("Battlefield", _battlefield.Value, () => [BattlefieldBuilder.Lighting(), new ShadowFollower()]));

    private static Template Place(string name, SceneryMesh[] scenery, Func<Component[]> lighting) =>
        new(() => lighting().Aggregate(new Node(name, scenery.Select(mesh => mesh.ToNode())), (node, light) => node.With(light)));
}
