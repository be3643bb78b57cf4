/*
 * Builds the top bar, in which the sections pair a view object with nodes bound to its members, so
 * values change without rebuilding the bar. Clicks leave as game events or through the exchange
 * and chest shortcuts. One group over the whole bar ties the use of its buttons to
 * Initializer.isBattle, so Initializer.Instance must exist before Build runs.
 */
using Rivetmoor.Content.Store;
using Rivetmoor.Content.Trade;
using Rivetmoor.UI.NavBar;

namespace Rivetmoor.Content.UI;

/// <summary>The bar along the top: level and fame, tools, status, the two balances and the way to the settings.</summary>
internal static class TopBar
{
    private const float PillHeight = 60;

    public static Node Build()
    {
        var cash = Row(Balance(MoneyType.Cash), IconButton("More cash", "plus").OpensExchange()).Gap(Theme.Tight);
        var bar = Row(Fame(), Tools(), Status(), Spacer(), cash, Balance(MoneyType.Gold), Chests(), Settings())
            .Named("Top bar").Gap(Theme.Roomy).Pad(Theme.Roomy, 0).On(Plates.Bar).DockTop(Theme.TopBarHeight);

        // No screen may open over a running fight.
        var buttons = bar.Add<Group>();
        // The opposite flag inverts the binding: isBattle true makes Interactable false. The group
        // sits on the bar, so a button added to the row is covered too.
        return bar.Bind(
            Initializer.Instance, nameof(Initializer.isBattle), buttons, nameof(buttons.Interactable), opposite: true);
    }

    private static Node Fame() => Stack().Named("Fame").Width(560).With<FameLevelView>(view => Row(
        Stack(Value().Named("Level").Heading().Centred().Tint(Theme.Ink).Bind(view, nameof(view.levelNumber)))
            .On(Plates.Key(Theme.Fame) with { Radius = Theme.Target, Lip = Color.Clear }).Size(68),
        Column(
                Row(
                    Value().Named("Title").Bold().Flex().Bind(view, nameof(view.levelName)),
                    Amount("fame", iconSize: Theme.BodyText).Small().Quiet().Bind(view, nameof(view.formattedFame))),
                Meter(Theme.Fame).Bind(view, nameof(view.levelProgress)))
            .Gap(Theme.Tight).Align(Anchor.Left).Flex()));

    private static Node Tools()
    {
        // The view holds both the toolbox and the arrow sprite; the button shows whichever its
        // toolsIcon member gives.
        var view = new ToolsLevelView { normalToolsIcon = new("icons/toolbox"), updateToolsIcon = new("icons/arrow-up") };
        return Button(
                "Goto Tools",
                Plates.PlainKey,
                onClick: null,
                Icon().Tint(Theme.Amber).Bind(view, nameof(view.toolsIcon)),
                Text("TopBar.TOOLS_LEVEL", 1).Small().Bold().Bind(view, nameof(view.readableToolsLevel)))
            .Sends("Goto Tools").With(view);
    }

    private static Node Status()
    {
        var view = new VipStatusView();
        var status = Text("TopBar.Status.NONE").Small().Bold().BindColor(view, nameof(view.vipTextColor));
        // The name is turned into a translation key, not shown as it is. The match is exact, so
        // "GOLD" gives the gold text, while null, "Gold" or an unknown name gives the text for no
        // status.
        status.Bind(view, nameof(view.vipText), (string name) => status.Get<TextTranslation>().Set(name switch
        {
            "SILVER" => "TopBar.Status.SILVER",
            "GOLD" => "TopBar.Status.GOLD",
            _ => "TopBar.Status.NONE",
        }));
        return Row(
                Icon("crown", Theme.HeadingText).BindColor(view, nameof(view.vipTextColor)),
                status,
                Icon("premium").ShownWhen(view, nameof(view.isPremium)))
            .Named("Status").Gap(Theme.Tight).With(view);
    }

    private static Node Balance(MoneyType money)
    {
        bool isGold = money == MoneyType.Gold;
        // Each balance has its own view, so cash and gold change independently; any money type
        // other than Gold is treated as cash.
        var view = new CurrencyView { currency = isGold ? CurrencyView.Currency.Gold : CurrencyView.Currency.Cash };

        // It drifts over whatever the screen has up there, so it brings its own plate.
        view.floatingText = new Label { FontSize = Theme.BodyText, Color = Theme.ColorOf(money) };
        // Attaches the very label held in view.floatingText, so text written through the view
        // appears on this plate. The label must therefore be assigned first.
        var change = Layer("Change", LayerOrder.OverScreens).On(Plates.Menu).With(view.floatingText).Bold().Centred()
            .Size(168, 48).PassThrough();
        // The change plate floats, or the row would give it a place of its own. Its bottom edge is
        // 44 below the pill's and it is 48 high, so it overlaps the pill by 4. It starts hidden;
        // switching it on makes FloatAway move it 20 further down, fade it and hide it for the
        // next change.
        return Row(
                Icon(size: 52).Setup<Picture>(icon => icon.Sprite = Theme.IconOf(money)),
                Value().Heading().Align(Anchor.Right).Flex().Bind(view, nameof(view.currencyFormattedValue)),
                change.At(Anchor.BottomRight, -Theme.Tight, -44).Floating().With<FloatAway>().Hidden())
            .Named($"{money}").On(Plates.Pill).Pad(12, 0, Theme.Roomy, 0).Size(isGold ? 216 : 296, PillHeight).With(view);
    }

    private static Node Chests()
    {
        // Starts from true, and the view is attached to the same button whose visibility it
        // drives.
        var view = new CratesAvailableView { areCratesAvailable = true };
        return IconButton("Chests shortcut", "gift").OpensChests()
            .ShownWhen(view, nameof(view.cratesAvailable)).With(view);
    }

    private static Node Settings() => IconButton("Goto Settings", "settings").Sends("Goto Settings");
}
