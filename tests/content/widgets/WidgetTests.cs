/*
 * Exercises the widgets in a test host, mostly through the Gallery screen: tapping controls,
 * filling a popup by slot number, binding widgets to a view's properties, and provoking the layout
 * check. Changes become visible through host steps, so a test steps or runs the host between
 * changing something and reading texts or looks.
 */
using Rivetmoor.Content;
using Rivetmoor.Data;
using Rivetmoor.Localization;
using static Rivetmoor.Content.Widgets;

namespace Rivetmoor.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly TestHost _host = new(Gallery.Catalog());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_widget_lays_out_soundly_and_the_choices_answer()
    {
        // Opens the dropdown before picking from it. Sound goes on, and High takes over from Low,
        // which the gallery had switched on.
        Gallery.Open(_host).CheckLayout().Tap("Sort/Open").Tap("Dear").Tap("Sound").Tap("Panel/High");

        // The option is named "Dear" but its text key is "high", so the dropdown now reads "High".
        Assert.Equal(["High"], _host.TextsIn("Sort"));
        Assert.Equal(
            ["Music", "Sound", "Agree", "High"], Scenes.All<Toggle>().Where(toggle => toggle.IsOn).Select(toggle => toggle.Name));
    }

    [Fact]
    public void A_dialog_is_filled_by_position_and_shields_the_screen_until_it_closes()
    {
        bool bought = false;
        Gallery.Open(_host);
        // Labels go by slot number: "250" to slot 0, the price, and the sentence to slot 1. They
        // are set before the popup is queued.
        Popups.Get("Ask").SetLabels("250", "One more bay").SetButtonCallbacks(() => bought = true).Queue();

        _host.Run(0.3f).CheckLayout();
        Assert.Equal(["Buy", "250"], _host.TextsIn("Confirm"));
        // A tap on something covered does not go through: it runs into a timeout whose message
        // names the cover.
        Assert.Contains("covered by 'Persistent/Popups/Ask", Assert.Throws<TimeoutException>(() => _host.Tap("Repair")).Message);

        // The same tap on "Repair" must succeed once the popup is gone, which shows that the
        // shield went with it.
        _host.Tap("Confirm").WaitUntilGone("Ask").Tap("Repair");
        Assert.True(bought);
    }

    [Fact]
    public void Bindings_find_their_place_in_a_widget_and_follow_the_view()
    {
        // One Amount takes two bindings, its number from price and its icon from money. The last
        // text takes its argument from price and its visibility from isLocked.
        var node = Stack().With<Offer>(view => Column(
            Amount(MoneyType.Cash).Bind(view, nameof(view.price)).Bind(view, nameof(view.money)),
            Value().Bind(view, nameof(view.title)),
            Meter().Bind(view, nameof(view.condition)).BindColor(view, nameof(view.condition)),
            Text("locked").Bind(view, nameof(view.price)).ShownWhen(view, nameof(view.isLocked))));
        _host.Add(Layer("Root", 0, node));
        // The "locked" text is missing here because isLocked starts as false.
        Assert.Equal(["900", "Garage"], _host.Step().Texts);

        var offer = node.Get<Offer>();
        (offer.price.Value, offer.money.Value, offer.condition.Value, offer.isLocked.Value) = (1200, MoneyType.Gold, 0.5f, true);

        // One step carries all four changes over; the new price appears both as the amount and
        // inside the "locked" text.
        Assert.Equal(["1,200", "Garage", "Opens at level 1,200"], _host.Step().Texts);
        Assert.Equal("icons/gold", node.Part<Picture>().Sprite?.Name);
        Assert.Equal((0.5f, Theme.Amber), (node.Part<BarFill>().Amount, node.Part<BarFill>().Color));
    }

    [Fact]
    public void The_layout_check_finds_each_kind_of_fault()
    {
        // Each fault has its own child: a missing key, a text too long for 60 by 40, two texts at
        // one anchor, a missing icon, a button pushed 30 past the edge, and a button under the
        // block that follows it.
        _host.Add(Layer(
            "Root",
            0,
            Text("no such key").At(Anchor.TopLeft),
            Value("Far too long for its box").Size(60, 40).At(Anchor.Top),
            Value("Over").At(Anchor.Left),
            Value("Under").At(Anchor.Left),
            Icon("no such icon").At(Anchor.TopRight),
            IconButton("Astray", "back").At(Anchor.Right, 30),
            IconButton("Buried", "back"),
            Block(Theme.Panel.WithAlpha(0.5f)).Size(200)));

        // All faults come in one message, so the check must go on after the first one it finds.
        string faults = Assert.Throws<InvalidOperationException>(() => _host.CheckLayout()).Message;

        Assert.All(
            ["not translated", "does not fit", "overlaps \"Under\"", "no picture", "Astray' is off", "Buried' is covered"],
            fault => Assert.Contains(fault, faults));
    }

    /// <summary>
    /// Only price and title start with a given value; the other properties hold their type's
    /// default until the test sets them.
    /// </summary>
    private sealed class Offer : View
    {
        public readonly Property<int> price = new(900);
        public readonly Property<MoneyType> money = new();
        public readonly Property<float> condition = new();
        public readonly Property<bool> isLocked = new();
        public readonly LocalizedText title = new("title");
    }
}
