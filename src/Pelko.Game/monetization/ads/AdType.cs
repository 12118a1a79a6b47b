/*
 * Names the ad formats; AdsManager applies its cool-down to interstitials alone.
 */
namespace Pelko.AdsSystem;

public enum AdType : byte
{
    None = 0,
    Interstitial = 1,
    Rewarded = 2,
    Banner = 3,
    AppOpen = 4,
}
