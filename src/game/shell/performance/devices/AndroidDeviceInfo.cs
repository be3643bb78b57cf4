namespace Rivetmoor.PerformanceController;

/// <summary>The quality level for a device that nothing is known about.</summary>
public static class AndroidDeviceInfo
{
    public static QualitySettings GetQualityLevel() => QualitySettings.Low;
}
