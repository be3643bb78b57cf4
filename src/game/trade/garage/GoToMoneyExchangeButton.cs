namespace Rivetmoor.UI.Garage;

/// <summary>Opens the exchange of gold for cash.</summary>
public sealed class GoToMoneyExchangeButton : Component
{
    public void GoToMoneyExchange() => Popups.Queue("Money Exchange");
}
