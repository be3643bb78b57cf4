namespace Rivetmoor.UI.NavBar;

/// <summary>A balance in the top bar, with a floating text for each change.</summary>
public sealed class CurrencyView : RecordView
{
    public Currency currency;

    /// <summary>Switched off and on at each change, which replays its animation.</summary>
    public Label? floatingText;

    public enum Currency
    {
        Cash,
        Gold,
    }

    public Observable<int> currencyValue => Player.Instance.Follow(record => currency switch
    {
        Currency.Cash => record.cash,
        Currency.Gold => record.gold,
        _ => throw new NotImplementedException($"There is no balance in {currency}."),
    });

    public Observable<string> currencyFormattedValue => currencyValue.Select(static value => $"{value:N0}");

    protected override void OnStart() =>
        currencyValue.Pairwise().Subscribe(change => ShowChange(change.Current - change.Previous)).AddTo(this);

    private void ShowChange(int difference)
    {
        if (difference != 0 && floatingText is not null)
        {
            floatingText.Text = $"{(difference > 0 ? "+" : "")}{difference:N0}";
            floatingText.Node.Active = false;
            floatingText.Node.Active = true;
        }
    }
}
