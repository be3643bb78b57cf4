/*
 * Assembles the map screen around one MapPanel, which gets the pin template and the container that
 * the pins go in. The moor stacks the picture, the village names, three buildings and the order
 * container, in that order. PlacedAt turns map coordinates into anchors, here and for the order
 * pins, so what it places keeps its spot on the picture at other sizes. The "Refresh Map" event
 * calls the panel's RefreshOrderMarkers.
 */
using Rivetmoor.Map.Markers;
using Rivetmoor.UI;
using Rivetmoor.UI.Map;

namespace Rivetmoor.Content.Trade;

/// <summary>The moor, with its villages, the three places in town and a pin for each order.</summary>
internal static class MapScreen
{
    private const float VillageNameDrop = 104;

    private static readonly Vector2 _moorShape = new(2400, 1000);

    public static Node Build()
    {
        var map = new MapPanel { orderMarkerViewItem = new(OrderPin.Build) };
        var offers = Stack(Header(AdRewardButtons.Cash(), AdRewardButtons.Gold()), NewOffers());
        // Moor(map) runs as an argument and fills map.markerContainer, so the panel has its
        // container before With(map) attaches it.
        return Screen("Map", "NavBar.MAP", Moor(map), TitlePlate(), offers)
            .With(map).With(new ScreenReport("MapPanel")).With(new GameEventListener("Refresh Map", map.RefreshOrderMarkers));
    }

    /// <summary>Pins a node by its centre to a position on the map.</summary>
    public static Node PlacedAt(this Node node, Vector2 position) =>
        node.At(position / OrderLocation.MapExtent).Pivot(Anchor.Centre);

    private static Node Moor(MapPanel map) => Stack(Stack(
            Picture("map/moor", PictureFit.Stretch).Setup<Picture>(moor => moor.IsBackdrop = true),
            Stack([.. ModelManager.Instance.GetModels<OrderLocation>().Select(VillageName)]).Named("Villages"),
            Building("Shop building", "map/shop", "NavBar.PARTS_SHOP", new PartsShopMarker()).PlacedAt(new(40, 49.5f)),
            Building("Garage building", "map/garage", "NavBar.GARAGE", new GarageMarker()).PlacedAt(new(51.2f, 49)),
            Building("Store building", "map/store", "NavBar.STORE", new PremiumStoreMarker(), Glint()).PlacedAt(new(62.5f, 50)),
            Stack().Named("Orders").Into(out map.markerContainer)))
        .Named("Moor").With(new CoverLayout(_moorShape) { Alignment = Anchor.Centre }).With<PicturesPreparedEarly>()
        .Clipped().Floating();

    /// <summary>
    /// The villages are read once, while the screen is built, so their models must be loaded by
    /// then. The plate is offset to keep clear of the village's own point.
    /// </summary>
    private static Node VillageName(OrderLocation village) =>
        Stack(Text(village.locationName.key.Value).Small().Bold().Centred().Tint(Theme.Ink))
            .On(Plates.Parchment).Pad(12, 0).Height(34).PlacedAt(village.position.Value).Offset(0, -VillageNameDrop)
            .PassThrough();

    private static Node Building(string name, string sprite, string key, IMapMarker marker, Node? effect = null)
    {
        // One controller holds the marker, sits on the node and takes the click.
        var controller = new MarkerController { marker = marker };
        var sign = Stack(Text(key).Small().Bold().Centred()).On(Plates.PlainKey).Pad(Theme.Gap, 0, Theme.Gap, 4).Height(48);
        return Stack(effect, Picture(sprite).DockTop(183), sign.At(Anchor.Bottom))
            .Named(name).Size(220, 212).With(controller).OnClick(controller.TriggerAction);
    }

    private static Node Glint()
    {
        // The rays get hideAfter as their life, so they shrink over their last half second and
        // reach zero size at that moment. Enabling them again restarts the growth from zero.
        var blink = new SimpleEffectReset { frequency = 7 };
        return Stack(Sunburst.Build(Theme.Gold, 340, blink.hideAfter).Hidden().Into(out blink.targetEffect)).With(blink);
    }

    /// <summary>Keeps the back button and the title readable over the picture.</summary>
    private static Node TitlePlate() =>
        Stack().On(Plates.Glass).Size(332, 96).At(Anchor.TopLeft, Theme.Margin - 4, -Theme.Tight).Floating();

    private static Node NewOffers() => Stack().With<NewOffersTimer>(offers =>
        MainButton("New orders", "Map.NEW_ORDERS", offers.OnSkip, "refresh").At(Anchor.BottomRight).Into(out offers.button));
}
