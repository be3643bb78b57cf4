namespace Rivetmoor.Services;

/// <summary>Keeps the weekly time stamp of a player with premium status. The stamp grants nothing.</summary>
public sealed class PremiumCratesService : SingletonService<PremiumCratesService>
{
    /// <summary>In days.</summary>
    public const int newCratesWaitingTime = 7;

    public ITimeProvider timeProvider = null!;

    /// <summary>The chest that the stamp is kept for.</summary>
    public ModelReference<Chest> chest = new();

    private static Property<DateTime> Stamp => Player.Instance.Model.lastPremiumCrateObtained;

    public void CanGetCrates()
    {
        var now = timeProvider.ProvideNow();
        if (Player.Instance.Model.isPremium.Value && now >= Stamp.Value)
        {
            GiveCrates();
            Stamp.Value = now.AddDays(newCratesWaitingTime);
        }
    }

    public void GiveCrates()
    {
        Stamp.Value = timeProvider.ProvideNow();
        Player.Instance.Save();
    }

    protected override void OnAwake()
    {
        timeProvider ??= new LocalTimeProvider();
        base.OnAwake();
    }

    protected override void OnServiceStart()
    {
        if (Stamp.Value == default)
        {
            Stamp.Value = timeProvider.ProvideNow();
        }

        Every(1f, CanGetCrates);
        CanGetCrates();
    }
}
