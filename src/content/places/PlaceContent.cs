/*
 * Registers three places with the asset catalogue under fixed names. A place's factory reads its
 * lazy mesh array, so the slow modelling waits until that place is first wanted. The template it
 * returns then builds new nodes on each run around the same meshes.
 */
using Rivetmoor.Engine.Rendering;
using Rivetmoor.PerformanceController;

namespace Rivetmoor.Content.Places;

/// <summary>The places as templates: scenery and its lighting, with no camera. Each is baked once for the process.</summary>
public static class PlaceContent
{
    public const string Workshop = "Places/Workshop hall";
    public const string Renovation = "Places/Renovation bay";
    public const string Battlefield = "Places/Battlefield";

    private const float HallShadows = 60f;
    /// <summary>
    /// The field is 110 across inside its walls, so 150 spans it from side to side but falls a
    /// little short of the 156 between opposite corners.
    /// </summary>
    private const float FieldShadows = 150f;

    private static readonly Lazy<SceneryMesh[]> _workshop = new(() => HallBuilder.Build(WorkshopHall.Plan()));
    private static readonly Lazy<SceneryMesh[]> _renovation = new(() => HallBuilder.Build(RenovationBay.Plan()));
    private static readonly Lazy<SceneryMesh[]> _battlefield = new(BattlefieldBuilder.Build);

    public static void AddTo(AssetCatalog catalog) => catalog
        .Add(Workshop, () => Place("Workshop hall", _workshop.Value, () => Indoors(WorkshopHall.Lighting())))
        .Add(Renovation, () => Place("Renovation bay", _renovation.Value, () => Indoors(RenovationBay.Lighting())))
        .Add(Battlefield, () => Place("Battlefield", _battlefield.Value, () =>
            new Node("Light").With(BattlefieldBuilder.Lighting()).With(new ShadowFollower())
                .With(new ShadowDistance { shadowDistance = FieldShadows })));

    /// <summary>
    /// The light comes as a function so that each run of the template makes its own light node; a
    /// finished node would be the same one in every copy.
    /// </summary>
    private static Template Place(string name, SceneryMesh[] scenery, Func<Node> light) =>
        new(() => new Node(name, [light(), .. scenery.Select(mesh => mesh.ToNode())]));

    /// <summary>A cool lamp stands opposite the key light, so that the tank is the brightest thing from every side.</summary>
    private static Node Indoors(SceneLighting lighting) =>
        new Node("Light") { LocalPosition = (lighting.KeyDirection.Normalized() * 16) with { Y = 3.5f } }
            .With(lighting)
            .With(new ShadowDistance { shadowDistance = HallShadows })
            .With(new Lamp { Color = Color.Hex(0xDCE8FF), Strength = 1.25f, Range = 30f });
}
