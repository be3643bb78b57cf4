/*
 * The order matters: levels are compared, stepped and saved as numbers.
 */
namespace Rivetmoor.PerformanceController;

public enum QualitySettings
{
    Low = 0,
    Medium = 1,
    High = 2,
}
