namespace Rivetmoor.PerformanceController;

/// <summary>The quality level that suits the device, going by its model.</summary>
public static class IOSDeviceInfo
{
    public static QualitySettings GetQualityLevel() =>
        IOSDeviceGroups.Low.Contains(IOSDeviceGroups.DeviceModel) ? QualitySettings.Low
        : IOSDeviceGroups.Medium.Contains(IOSDeviceGroups.DeviceModel) ? QualitySettings.Medium
        : QualitySettings.High;

    public static bool IsHighDevice() => GetQualityLevel() == QualitySettings.High;
}
