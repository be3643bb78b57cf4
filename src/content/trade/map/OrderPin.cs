/*
 * Builds the template for the order pins on the map. A call to Build creates a fresh view and
 * controller; the pin and the sign bind to that view by member name, and clicks go to the
 * controller.
 */
using Rivetmoor.Map.Markers;
using Rivetmoor.UI.Map;

namespace Rivetmoor.Content.Trade;

/// <summary>An order on the map: the customer's face in a pin, over their name and the time that is left.</summary>
internal static class OrderPin
{
    public static Node Build()
    {
        var (view, controller) = (new OrderMarkerView(), new OrderMarkerController());
        var marker = Stack(Pin(view).At(Anchor.Top, 0, Theme.Gap), Sign(view).At(Anchor.Bottom))
            .Named("Order marker").Size(200, 168);
        // The view is new and holds no order yet, so the place comes through a callback: a changed
        // position goes through PlacedAt again.
        return marker.With(view).With(controller).OnClick(controller.TriggerAction)
            .Bind(view, nameof(view.position), (Vector2 position) => marker.PlacedAt(position))
            .BindOpacity(view, nameof(view.opacity));
    }

    /// <summary>
    /// requiredLevel is named on ScoutingItem but bound through the view, so the compiler does not
    /// check that the view can resolve it.
    /// </summary>
    private static Node Pin(OrderMarkerView view) => Stack(
            Picture("map/pin"),
            Picture().Size(84).At(Anchor.Top, 0, -11).Bind(view, nameof(view.sprite)).BindColor(view, nameof(view.spriteColor)),
            Row(Icon("lock", Theme.SmallText), Value().Small().Bold().Bind(view, nameof(ScoutingItem.requiredLevel)))
                .Named("Level lock").Gap(4).Pad(12, 0).Height(40)
                .On(Plates.DangerKey with { Radius = Theme.Target, Lip = Color.Clear })
                .At(Anchor.TopRight, 48).HiddenWhen(view, nameof(view.hasRequiredLevel)))
        .Size(108, 135);

    /// <summary>
    /// The three status lines have a flag each and nothing here makes them exclusive; the column
    /// shows as many as the view reports true.
    /// </summary>
    private static Node Sign(OrderMarkerView view) => Column(
            Value().Small().Bold().Centred().Bind(view, nameof(view.personName)),
            Timer("clock", view, nameof(view.timeLeftToEndString)).ShownWhen(view, nameof(view.isAvailable)),
            Timer("truck", view, nameof(view.timeLeftToClaimString)).ShownWhen(view, nameof(view.isCompleted)),
            Text("Map.DELIVERED").Small().Centred().Tint(Theme.Cash).ShownWhen(view, nameof(view.isDelivered)))
        .Gap(0).Pad(Theme.Gap, 4).On(Plates.Selected);

    private static Node Timer(string icon, OrderMarkerView view, string member) =>
        Amount(icon, iconSize: Theme.SmallText).Small().Tint(Theme.Amber).Centred().Bind(view, member);
}
