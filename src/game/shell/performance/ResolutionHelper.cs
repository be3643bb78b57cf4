namespace Rivetmoor.PerformanceController;

/// <summary>The size at which each quality level draws the 3D scenes.</summary>
public static class ResolutionHelper
{
    public const int LOW_RES = 630;
    public const int MID_RES = 720;

    public static int HIGH_RES => Display.Height;

    public static int GetMaxScreenHeight(QualitySettings level) => level switch
    {
        QualitySettings.Low => LOW_RES,
        QualitySettings.Medium => MID_RES,
        _ => HIGH_RES,
    };

    /// <summary>The window's size, scaled down to the level's height where it is taller.</summary>
    public static (int Width, int Height) GetScreenResolution(QualitySettings level)
    {
        int height = Math.Min(Display.Height, GetMaxScreenHeight(level));
        return (Math.Max(1, Display.Width * height / Display.Height), height);
    }
}
