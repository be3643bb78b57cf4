/*
 * Raises a stored counter by one per reported activation, and signals readiness through the
 * scheduler, with IsInitialized already true when done runs.
 */
namespace Rivetmoor.Backend;

/// <summary>Keeps the count of activations among the preferences.</summary>
public sealed class LocalSocial : ISocial
{
    private const string CountKey = "TimesOpened";

    public bool IsInitialized { get; private set; }

    public void Initialize(Action done) => Scheduler.NextFrame(() =>
    {
        IsInitialized = true;
        done();
    });

    public void ReportActivation() => Preferences.SetInt(CountKey, Preferences.GetInt(CountKey) + 1);
}
