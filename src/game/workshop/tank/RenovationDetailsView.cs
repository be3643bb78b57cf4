/*
 * Turns a tank's part list into counts and fills a fold-out panel with its value, bonuses and
 * expected reward. UpdateStateViewPartCounts has to run first: it stores the controller and the
 * counts that IsRepaired and RefreshDetails rely on. WorkshopManager.RefreshCondition calls it and
 * then reads the results. The panel's open flag switches at once, whereas panelOpacity follows
 * through a tween.
 */
namespace Rivetmoor;

/// <summary>Counts what is wrong with the tank on screen, and folds out a breakdown of what the tank is worth.</summary>
public sealed class RenovationDetailsView : View<Player>
{
    public const float TWEEN_FADE_TIME = 0.2f;

    private const int BaseValueStep = 1000;
    /// <summary>
    /// A closing panel counts as visible until its opacity is this close to zero, so the fade can
    /// be seen after isPanelExpanded drops.
    /// </summary>
    private const float LeastVisibleOpacity = 1e-4f;
    private const string NoBonus = "+0%";

    public readonly Property<int> missingParts = new();
    public readonly Property<int> brokenParts = new();
    public readonly Property<bool> isRusted = new();
    public readonly Property<bool> isPanelExpanded = new();
    public readonly Property<float> panelOpacity = new();

    /// <summary>Shown behind the open panel.</summary>
    public Node overlay = null!;
    public Label baseValueText = null!;
    public Label baseFameText = null!;
    public Label missingRepairsText = null!;
    public Label paintingBonusText = null!;
    public Label premiumPartsBonusText = null!;
    public Label vipAccountBonusLabel = null!;
    public Label vipAccountBonusText = null!;
    public Label totalValueText = null!;
    public Label totalFameText = null!;
    public Color normalWhiteColor = Color.White;
    public Color normalGreenColor = Color.White;
    public Color normalRedColor = Color.White;
    public Color vipOnColor = Color.White;
    public Color vipOffColor = Color.White;

    private TankController? _lastController;
    private Tween? _opacityTween;

    public ReadOnlyProperty<int> viewMissingParts => missingParts;

    public ReadOnlyProperty<int> viewBrokenParts => brokenParts;

    public ReadOnlyProperty<bool> viewIsRusted => isRusted;

    public Observable<bool> areNoMissingParts => missingParts.Select(static count => count == 0);

    public Observable<bool> areNoBrokenParts => brokenParts.Select(static count => count == 0);

    public ReadOnlyProperty<bool> viewIsPanelExpanded => isPanelExpanded;

    public ReadOnlyProperty<float> viewPanelOpacity => panelOpacity;

    public Observable<bool> viewPanelIsVisible => panelOpacity.Select(static opacity => opacity > LeastVisibleOpacity);

    /// <summary>
    /// 0.15 gives "+15%" and -0.2 gives "-20%". Only shares above zero take the plus; ShowBonus
    /// deals with bonuses near zero itself.
    /// </summary>
    public static string FloatPercentageString(float share) =>
        $"{(share > 0f ? '+' : '-')}{Maths.Nearest(MathF.Abs(share * 100f))}%";

    public void UpdateStateViewPartCounts(TankController controller)
    {
        _lastController = controller;
        var parts = controller.data.parts;
        var worn = parts.FindAll(static part => part.durability.Value < 1f);
        // Each part is taken to fill one slot, which BindData ensures by moving misfits out of the
        // list. With 20 slots and 18 parts, 3 of them worn and one of those a hull piece, the
        // result is 2 missing, 2 broken and rusted.
        missingParts.Value = controller.AssignedModelsDictionary.Count - parts.Count;
        brokenParts.Value = worn.Count(static part => !part.isHull.Value);
        isRusted.Value = worn.Exists(static part => part.isHull.Value);
        if (isPanelExpanded.Value)
        {
            RefreshDetails();
        }
    }

    public bool IsRepaired(bool checkRust) => missingParts.Value == 0 && brokenParts.Value == 0 && !(checkRust && isRusted.Value);

    public void ToggleDetails()
    {
        if (isPanelExpanded.Value)
        {
            ToggleDetailsOff();
        }
        else
        {
            ToggleDetailsOn();
        }
    }

    /// <summary>
    /// Refreshes even if the panel is already open. SetPanelVisible alone leaves the texts as they
    /// were.
    /// </summary>
    public void ToggleDetailsOn()
    {
        SetPanelVisible(true);
        RefreshDetails();
    }

    public void ToggleDetailsOff() => SetPanelVisible(false);

    public void SetPanelVisible(bool visible)
    {
        if (visible == isPanelExpanded.Value)
        {
            return;
        }

        isPanelExpanded.Value = overlay.Active = visible;
        _opacityTween?.Kill();
        // Starts from the present opacity, so a toggle halfway through a fade turns round without
        // a jump.
        _opacityTween = Tween.Between(
            this, panelOpacity.Value, visible ? 1f : 0f, TWEEN_FADE_TIME, value => panelOpacity.Value = value);
    }

    public void RefreshDetails()
    {
        if (_lastController?.data is not { } tank)
        {
            return;
        }

        int fullValue = tank.maximumTankValue.Value;
        // Integer division rounds down: 12,750 shows as $12,000. The fame below uses the unrounded
        // value.
        baseValueText.Text = $"${fullValue / BaseValueStep * BaseValueStep:N0}";
        baseFameText.Text = $"{Maths.Nearest(fullValue * ScoutingItem.FAME_REVENUE_MULTIPLIER):N0}";
        ShowRepairs(tank);
        // A multiplier of 1.2 is a bonus of 0.2; no painting counts as 1, hence no bonus.
        ShowBonus(paintingBonusText, (tank.painting.Get()?.multiplier.Value ?? 1f) - 1f);
        ShowBonus(premiumPartsBonusText, tank.CountDurablePremiumParts() * Tank.PREMIUM_PART_EXTRA_MULTIPLIER);

        bool isPremium = Player.Instance.Model.isPremium.Value;
        vipAccountBonusLabel.Color = vipAccountBonusText.Color = isPremium ? vipOnColor : vipOffColor;
        vipAccountBonusText.Text = isPremium ? FloatPercentageString(Tank.VIP_INCOME_MULTIPLIER - 1f) : NoBonus;

        var order = tank.sourceScouting.Get();
        totalValueText.Text = order is null ? "" : $"${order.GetRewardCashRange(isPremium)}";
        totalFameText.Text = order?.GetRewardFameRange(isPremium) ?? "";
    }

    protected override void OnCreate() => Bind(Player.Instance);

    /// <summary>
    /// SetPanelVisible returns early when nothing changes, so the overlay must start out matching
    /// the closed panel.
    /// </summary>
    protected override void OnStart() => overlay.Active = false;

    private void ShowRepairs(Tank tank)
    {
        int faults = missingParts.Value + brokenParts.Value;
        int fullValue = tank.maximumTankValue.Value;
        // The cast makes the division fractional. A full value of 10,000 and a current one of
        // 7,500 with 3 faults show as "3 (-25%)".
        float loss = (fullValue - tank.GetCurrentTankValue()) / (float)fullValue;
        (missingRepairsText.Text, missingRepairsText.Color) =
            faults > 0 ? ($"{faults} ({FloatPercentageString(-loss)})", normalRedColor) : ("0", normalGreenColor);
    }

    /// <summary>
    /// Comparing near 1 lets the float residue of a subtraction such as multiplier - 1 pass as no
    /// bonus.
    /// </summary>
    private void ShowBonus(Label label, float bonus) => (label.Text, label.Color) =
        Maths.Approximately(1f + bonus, 1f) ? (NoBonus, normalWhiteColor) : (FloatPercentageString(bonus), normalGreenColor);
}
