/*
 * Loads the embedded device list once and derives from it the tier sets and the lookup from
 * machine identifier to model. DeviceModel runs the host's device name through that lookup, and
 * IOSDeviceInfo compares the result with the sets to choose a quality level.
 */
using System.Text.Json;

namespace Rivetmoor.PerformanceController;

/// <summary>The known iOS devices, by machine identifier and by tier, as <c>ios-devices.json</c> lists them.</summary>
public static class IOSDeviceGroups
{
    /// <summary>
    /// Must stay above the properties that read it, because static initializers run in textual
    /// order.
    /// </summary>
    private static readonly Dictionary<IOSDeviceModel, Entry> _devices =
        JsonSerializer.Deserialize<Dictionary<IOSDeviceModel, Entry>>(
            new EmbeddedFiles(typeof(IOSDeviceGroups).Assembly).ReadText("shell/performance/devices/ios-devices.json")) ?? [];

    private static readonly PerHost<IOSDeviceModel> _deviceModel = new(() => ModelOf(Host.Current.Options.Device.Model));

    public static IReadOnlySet<IOSDeviceModel> Low { get; } = InTier(nameof(Low));

    public static IReadOnlySet<IOSDeviceModel> Medium { get; } = InTier(nameof(Medium));

    public static IReadOnlySet<IOSDeviceModel> High { get; } = InTier(nameof(High));

    public static IReadOnlySet<IOSDeviceModel> Max { get; } = InTier(nameof(Max));

    /// <summary>
    /// An identifier listed twice makes ToDictionary throw, and the whole type then fails to
    /// initialize.
    /// </summary>
    public static IReadOnlyDictionary<string, IOSDeviceModel> Mapping { get; } = _devices
        .SelectMany(static device => device.Value.ids.Select(id => (id, device.Key)))
        .ToDictionary(StringComparer.Ordinal);

    public static IOSDeviceModel DeviceModel => _deviceModel.Value;

    /// <summary>
    /// The match is exact and the names come from nameof, so renaming a tier property also changes
    /// the tier text it looks for. A device with a null tier lands in none of the sets.
    /// </summary>
    private static HashSet<IOSDeviceModel> InTier(string tier) =>
        [.. _devices.Where(device => device.Value.tier == tier).Select(static device => device.Key)];

    /// <summary>
    /// Exact identifiers win; the family name is only a fallback. An unlisted name containing
    /// "iPhone" gives iPhoneUnknown.
    /// </summary>
    private static IOSDeviceModel ModelOf(string name) =>
        Mapping.TryGetValue(name, out var model) ? model
        : name.Contains("iPhone", StringComparison.Ordinal) ? IOSDeviceModel.iPhoneUnknown
        : name.Contains("iPad", StringComparison.Ordinal) ? IOSDeviceModel.iPadUnkown
        : name.Contains("iPod", StringComparison.Ordinal) ? IOSDeviceModel.iPodTouchUnknown
        : IOSDeviceModel.Unknown;

    private sealed record Entry(string[] ids, string? tier);
}
