/*
 * Deals three rewards into a popup and lets the player take them, the first for free and the later
 * ones for gold. OpenCrate fills rewardsToGive, from Draw or the tutorial's three, and ties the
 * buttons to Pick, which grants a reward and has CheckPopup raise the price of the rest. A
 * reward's position in that list is also its offset among the popup's buttons and labels, so the
 * order must hold while the popup is open. Price and isAdditional are kept on the reward objects,
 * so each opening resets them.
 */
using Rivetmoor.UI.Premium;

namespace Rivetmoor.Data;

/// <summary>The kinds of card crate.</summary>
public enum CrateRarity
{
    Common = 0,
    Premium = 1,
}

/// <summary>A simpler chest, which no screen offers at present: three different rewards, face up, to pick from.</summary>
public sealed class Crate : Model
{
    public const string PopupName = "Cards From Crate";
    public const int Picks = 3;

    // Where each run of three starts among the popup's labels.
    public const int PriceLabels = 1;
    /// <summary>
    /// Labels 4 to 6 for positions 0 to 2. The runs touch each other, so a larger Picks would make
    /// them overlap.
    /// </summary>
    public const int AmountLabels = 4;
    public const int BuyLabels = 7;
    public const int CardLabels = 10;

    private const int SecondPickPrice = 20;
    private const int ThirdPickPrice = 30;

    public Property<CrateRarity> rarity = new();
    public List<ICrateReward> rewards = [];
    public List<ICrateReward> rewardsToGive = [];
    public ICrateReward tutorialReward1 = null!;
    public ICrateReward tutorialReward2 = null!;
    public ICrateReward tutorialReward3 = null!;

    /// <exception cref="InvalidOperationException">Fewer than three of its rewards can be drawn.</exception>
    public void OpenCrate()
    {
        // Draw loops until it has three different rewards and never accepts one with a chance of
        // 0, so with fewer it would not end.
        if (rewards.Count(reward => reward.Chance > 0) < Picks)
        {
            throw new InvalidOperationException("Crate has less than 3 rewards to random from! Aborting...");
        }

        rewardsToGive = Rivetmoor.Player.Instance.InTutorialChain ? [tutorialReward1, tutorialReward2, tutorialReward3] : Draw();
        var popup = Popups.Get(PopupName);
        popup.Node.Get<CrateView>().Bind(this);
        Action[] picks = [.. Enumerable.Range(0, Picks).Select<int, Action>(position => () => Pick(popup, position))];
        // Each position has two buttons, so the callbacks go in twice: buttons 1 and 4 both pick
        // position 1.
        popup.SetButtonCallbacks([.. picks, .. picks]);
        foreach (var (position, reward) in rewardsToGive.Index())
        {
            (reward.isAdditional, reward.price) = (false, 0);
            ShowReward(popup, position, reward);
        }

        popup.Queue();
    }

    /// <summary>Raises the price of the rewards that are left after the pick at a position.</summary>
    public void CheckPopup(int picked)
    {
        if (Popups.VisibleQueued is not { } popup)
        {
            return;
        }

        popup.Labels[0].Node.Active = true;
        foreach (var (position, reward) in rewardsToGive.Index())
        {
            reward.isAdditional = true;
            if (position != picked && popup.Buttons[position].Interactable)
            {
                // A price of 0 means this was the first pick. The two left go from 0 to 20, and
                // after the second pick the last goes from 20 to 30.
                reward.price = reward.price == 0 ? SecondPickPrice : ThirdPickPrice;
                ShowPrice(popup.Labels[PriceLabels + position], reward);
                ShowPrice(popup.Labels[BuyLabels + position], reward);
            }
        }
    }

    private static void ShowPrice(Label label, ICrateReward reward) =>
        (label.Node.Active, label.Text) = (true, TranslationManager.Translate("Crate.PRICE", reward.price));

    private static void ShowReward(Popup popup, int position, ICrateReward reward)
    {
        if (reward.part is not { } part)
        {
            popup.Images[position].Get<Picture>().Sprite = reward.Icon;
            popup.Labels[AmountLabels + position].Text = reward.text;
        }
        else if (popup.Labels[CardLabels + position].Node.FindAbove<CrateCardView>() is { } view)
        {
            view.Bind(CardManager.Instance.Make(part, 1));
            // Needs the Bind before it, since Count finds the part through the bound card.
            view.Count();
            view.Node.Active = true;
            if (!reward.isCard)
            {
                view.IsPart(reward.partGenuiness);
            }
        }
    }

    private List<ICrateReward> Draw()
    {
        int total = rewards.Sum(reward => reward.Chance);
        List<ICrateReward> drawn = [];
        while (drawn.Count < Picks)
        {
            var candidate = Rng.Pick(rewards);
            // A candidate passes in proportion to its share of the total: with chances 10, 30 and
            // 60, the roll must be below 60 for the third. One already drawn is refused and the
            // loop tries again.
            if (Rng.Range(0, total) < candidate.Chance && !drawn.Contains(candidate))
            {
                drawn.Add(candidate);
            }
        }

        return drawn;
    }

    private void Pick(Popup popup, int position)
    {
        rewardsToGive[position].GiveReward();
        CheckPopup(position);
        // The disabled button also marks the position as taken, so later CheckPopup calls leave
        // its price alone.
        popup.Buttons[position].Interactable = popup.Buttons[Picks + position].Interactable = false;
        popup.Labels[PriceLabels + position].Node.Active = popup.Labels[BuyLabels + position].Node.Active = false;
    }
}
