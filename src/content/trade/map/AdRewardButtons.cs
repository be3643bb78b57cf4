/*
 * Builds the gold and cash ad buttons from one recipe: the offer component supplies the click
 * handler and currency, and gets back references to its button and amount text.
 */
using Rivetmoor.UI.Map;

namespace Rivetmoor.Content.Trade;

/// <summary>The buttons that pay for watching an ad.</summary>
internal static class AdRewardButtons
{
    public static Node Gold() => Build("Gold for an ad", new WatchAdButton());

    public static Node Cash() => Build("Cash for an ad", new WatchAdMoneyButton());

    private static Node Build(string name, RewardAdButton offer) =>
        Row(Button(name, Plates.AdKey, offer.OnClick, Icon("play-ad"), Amount(offer.Currency).Into(out offer.amountText))
            .Into(out offer.button)).With(offer);
}
