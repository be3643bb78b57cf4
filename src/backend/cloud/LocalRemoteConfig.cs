using System.Text.Json;

namespace Rivetmoor.Backend;

/// <summary>The shipped values, under those of the player's optional <c>remote-config.json</c>.</summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    private const string FileName = "remote-config.json";

    private readonly Dictionary<string, JsonElement> _shipped;
    private Dictionary<string, JsonElement> _overrides = [];

    public LocalRemoteConfig(string shippedValues)
    {
        _shipped = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(shippedValues) ?? [];

        // A first record is made within a few frames of the start, and must not race the first fetch for its money.
        Activate();
    }

    public string? Find(string key) =>
        _overrides.TryGetValue(key, out var value) || _shipped.TryGetValue(key, out value) ? value.ToString() : null;

    public void FetchAndActivate() => Scheduler.NextFrame(Activate);

    private void Activate() => _overrides = JsonFile.Read<Dictionary<string, JsonElement>>(FileName) ?? [];
}
