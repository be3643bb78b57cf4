/*
 * Writes the display's target rate once, at start, over any earlier value.
 */
namespace Rivetmoor.PerformanceController;

/// <summary>Caps the frame rate.</summary>
public sealed class FrameRateManager : Component
{
    private const int FrameRate = 120;

    protected override void OnStart() => Display.TargetFrameRate = FrameRate;
}
