namespace Rivetmoor.Backend;

/// <summary>Where the house adverts play. The interface draws <see cref="Showing"/> and offers <see cref="Close"/>.</summary>
public sealed class AdScreen
{
    private readonly ReactiveProperty<AdBreak?> _showing = new();

    internal AdScreen() => Host.Current.On(FramePhase.Frame, () => _showing.Value?.Advance(IsPaused ? 0f : Time.Delta));

    public ReadOnlyReactiveProperty<AdBreak?> Showing => _showing;

    internal bool IsPaused { get; set; }

    /// <summary>Ends the break. Before its countdown is over, that earns nothing.</summary>
    public void Close()
    {
        var ended = _showing.Value;
        _showing.Value = null;
        ended?.Closed();
    }

    internal void Play(AdBreak adBreak) => _showing.Value = adBreak;
}
