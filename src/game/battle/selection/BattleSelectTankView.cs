using Rivetmoor.UI.Garage;

namespace Rivetmoor.UI.BattleSelect;

/// <summary>The tile of a tank that can be sent into battle.</summary>
public sealed class BattleSelectTankView : TankCardView
{
    public ReadOnlyProperty<int> battlePrice => new Property<int>(BattleManager.BATTLE_PRICE);

    public void OnBattleSelect()
    {
        // The tile is still on the screen for the second half of a double click.
        int price = battlePrice.Value;
        if (Initializer.Instance.isBattle.Value || !Wallet.Covers(MoneyType.Gold, price))
        {
            return;
        }

        BattleManager.TankToLoad = Model;
        GameEvents.Send("Goto Init");
        Wallet.SpendGold("BattleStart", price);
        Analytics.LogEvent("BattleStart");
        Initializer.Instance.LoadBattle();
    }
}
