/*
 * Settles the end of a duel, from stopping the tanks to leaving for the workshop. The result is
 * held in a delegate while the popup is open: Leave writes it to the record, and a bought continue
 * discards it. Parts are worn as soon as the duel ends, whatever the player then answers.
 */
using Rivetmoor.Battle;
using Rivetmoor.UI;
using Rivetmoor.UI.NavBar;
using Rivetmoor.UI.Premium;

namespace Rivetmoor.Managers;

public sealed partial class BattleManager
{
    /// <summary>Writes the result into the record. It is set while a result popup waits for its answer.</summary>
    private Action? _countResult;

    private static Data.Player Record => Player.Instance.Model;

    public void TankDefeated(BattleTankController tank)
    {
        // Clears isActive first, so shells still in flight do no damage and cannot end the duel a
        // second time.
        SetTanksEnabled(false);
        MainTopBarController.CurrentInstance?.ShowNavBar();
        if (tank == enemy.tank)
        {
            ShowWin();
        }
        else
        {
            ShowDefeat();
        }

        // Compared with the health at the start, not the maximum: a tank that began at 60 of 100
        // and still has 60 wears nothing.
        if (player.tank.health.Value < player.tank.beginHealth.Value)
        {
            ApplyDamageToParts(DamageType.High);
        }
    }

    public void ContinueBattle()
    {
        // Without this, closing the field during the resumed fight would still count the loss.
        _countResult = null;
        SetTanksEnabled(true);
        player.tank.health.Value = player.tank.maxHealth.Value;
    }

    private void ShowWin()
    {
        _countResult = static () =>
        {
            Record.gold.Value += BATTLE_REWARD;
            Record.battlesWon.Value++;
        };
        Popups.Get("Battle Win").SetLabels($"{BATTLE_REWARD}").SetButtonCallbacks(Leave).Show();
        Analytics.LogEvent("BattleWin");
    }

    private void ShowDefeat()
    {
        _countResult = static () => Record.battlesLost.Value++;
        var popup = Popups.Get("Battle Defeat").SetLabels($"{CONTINUE_PRICE}");
        popup.SetButtonCallbacks(() => BuyContinue(popup), GiveUp).Show();
        Analytics.LogEvent("BattleDefeat");
    }

    private void BuyContinue(Popup defeat)
    {
        // When the gold falls short, the defeat stays pending and can still be counted.
        if (!PremiumStorePanel.GoldCovers(CONTINUE_PRICE, defeat))
        {
            return;
        }

        Wallet.SpendGold("BattleContinue", CONTINUE_PRICE);
        Analytics.LogEvent("BattleContinue");
        ContinueBattle();
        defeat.Hide();
        MainTopBarController.CurrentInstance?.HideNavBar();
        GameEvents.Send("Goto Init");
    }

    private void GiveUp()
    {
        GameEvents.Send("Goto Init");
        Leave();
    }

    private void Leave()
    {
        CountResult();
        AdsManager.Instance.ShowInterstitial(static _ => Initializer.Instance.LoadWorkshop());
    }

    private void CountResult()
    {
        _countResult?.Invoke();
        // Clearing it makes a repeat call harmless: OnDestroy calls this again after Leave has
        // counted.
        _countResult = null;
    }
}
