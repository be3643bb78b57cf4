/*
 * Raises a popup for each level above the last one dealt with and pays its reward on claim. The
 * level stream drives OnNewLevel, which marks the reward as owed in the record and queues the
 * popup; the popup's answer supplies the multiplier to ClaimReward, which pays, clears the mark
 * and saves. While the mark stands, OnServiceStart offers the reward again.
 */
using Rivetmoor.UI;

namespace Rivetmoor.Services;

/// <summary>Offers the reward of each level the player reaches, again at every start until it is claimed.</summary>
public sealed class LevelUpService : SingletonService<LevelUpService>
{
    public const string PopupName = "Level Up";
    public const AdKeys AdKey = AdKeys.RewardLevelUp;
    private const int RankingLevel = 10;
    private const int PremiumBonusPercent = 30;

    /// <summary>
    /// The level above which a level counts as new; set when a record arrives and after a claim.
    /// </summary>
    private int _lastLevel;

    public Reward GetLevelReward(int level)
    {
        // Levels outside 2 to 20 pay no gold or cash.
        var reward = level switch
        {
            >= 2 and <= 5 => new Reward(gold: 10, cash: 1000),
            >= 6 and <= 10 => new Reward(gold: 15, cash: 2000),
            >= 11 and <= 15 => new Reward(gold: 20, cash: 3000),
            >= 16 and <= 20 => new Reward(gold: 25, cash: 4000),
            _ => new Reward(gold: 0, cash: 0),
        };
        return reward with
        {
            extraGarageSlot = level == Player.ExtraSlotLevel,
            newToolsAvailable = level is Player.EpicToolsLevel or Player.LegendaryToolsLevel,
        };
    }

    public void OnNewLevel(int level)
    {
        var player = Player.Instance;
        // Set before the popup is queued, so a reward left unclaimed is offered at the next start.
        player.Model.needToClaimLevelReward.Value = true;
        var reward = GetLevelReward(level);
        var offer = AdOffer.ToDouble(AdKey);

        var popup = Popups.Get(PopupName)
            .SetImagesShown(false, reward.newToolsAvailable, reward.extraGarageSlot, !offer.IsAvailable)
            .SetLabels(
                reward.cash.ToString("N0"),
                reward.gold.ToString("N0"),
                $"x{reward.crates}",
                TranslationManager.Translate("Popup.LevelUp.TOOLS_LEVEL", (int)player.HighestAvailableTools.Value + 1),
                offer.Notice);
        offer.AskMultiplier(popup, multiplier => ClaimReward(reward, multiplier)).Queue();

        if (player.Level.Value >= RankingLevel)
        {
            GameEvents.Send("Alert Ranking");
        }
    }

    public void ClaimReward(Reward reward, float multiplier)
    {
        var record = Player.Instance.Model;
        int Payout(int amount)
        {
            int multiplied = Maths.Nearest(amount * multiplier);
            // Whole-number division drops the fraction: 15 gold at a multiplier of 1 gives 15 + 4
            // = 19 with premium.
            return multiplied + (record.isPremium.Value ? multiplied * PremiumBonusPercent / 100 : 0);
        }

        record.cash.Value += Payout(reward.cash);
        record.gold.Value += Payout(reward.gold);
        record.needToClaimLevelReward.Value = false;
        Player.Instance.Save();
        _lastLevel = Player.Instance.Level.Value;
    }

    protected override void OnServiceStart()
    {
        var player = Player.Instance;
        // Comes before the level subscription, whose filter reads the baseline set here.
        player.Records.Subscribe(_ => _lastLevel = player.Level.Value).AddTo(this);
        player.Level.Where(level => level > _lastLevel).Subscribe(OnNewLevel).AddTo(this);
        // The record keeps only a flag, so the reward is worked out again from the present level.
        if (player.Model.needToClaimLevelReward.Value)
        {
            OnNewLevel(player.Level.Value);
        }
    }

    /// <summary>What a level pays. The two flags only choose pictures: slots and tools follow from the level itself.</summary>
    public sealed record Reward(int gold, int cash, int crates = 0, bool extraGarageSlot = false, bool newToolsAvailable = false);
}
