/*
 * AdsManager keys its counters and pending callbacks by these formats; Max has no counter, so
 * CountOf throws for it.
 */
namespace Rivetmoor;

public enum AdType
{
    Banner = 0,
    Interstitial = 1,
    Rewarded = 2,
    Max = 3,
}
