using Rivetmoor.Map.Markers;
using Rivetmoor.UI.Garage;
using Rivetmoor.UI.Scouting;
using Rivetmoor.UI.Shop;
using static Rivetmoor.Tutorial.Stages.UIButtonClickStage;

namespace Rivetmoor.Tutorial.Stages.RuntimeButtonResolvers;

/// <summary>A button on the card of the first tank in the garage.</summary>
public sealed class GarageTankButtonSolver : IRuntimeResolver
{
    /// <summary>In lower case.</summary>
    public string buttonName = "";

    public Button? Button() => Lookup.Screen<GarageTankView>().ButtonNamed(buttonName)
        ?? throw new InvalidOperationException($"Cannot find {buttonName} button for tutorial garage tank!");

    public AnchoredRect? OverlayRectArea() => Lookup.Screen<GarageTankView>().Node.Rect;
}

/// <summary>The first full stack of blueprints in the garage.</summary>
public sealed class GarageBlueprintsCollectResolver : IRuntimeResolver
{
    public Button? Button() =>
        Lookup.Rows<GaragePanel, GarageCardView>().First(static row => row.canBeClaimed.Value).FirstButton();
}

/// <summary>The first order on the map that the player's level allows.</summary>
public sealed class TutorialScoutingMarkerResolver : IRuntimeResolver
{
    public Button? Button() => Scenes.All<OrderMarkerController>()
        .First(static marker => marker.data.requiredLevel.Value <= Player.Instance.Level.Value).FirstButton();
}

/// <summary>The button that raises the chance of an order's second candidate, which is the one won in a chain.</summary>
public sealed class ScoutingRaiseResolver : IRuntimeResolver
{
    private static ScoutingTankItemView Row => Lookup.Rows<ScoutingPanel, ScoutingTankItemView>().ElementAt(1);

    public Button? Button() => Row.raiseButton;

    public AnchoredRect? OverlayRectArea() => Row.Node.Rect;
}

/// <summary>The first part in the shop's catalogue.</summary>
public sealed class ShopPartButtonResolver : IRuntimeResolver
{
    public Button? Button() => Lookup.Rows<PartsShopPanel, PartsShopPartView>().First().FirstButton();
}

/// <summary>The first offer of the black market.</summary>
public sealed class BlackMarketOfferButtonResolver : IRuntimeResolver
{
    public Button? Button() => Lookup.Rows<PartsShopPanel, PartsShopBlackMarketItemView>().First().FirstButton();
}
