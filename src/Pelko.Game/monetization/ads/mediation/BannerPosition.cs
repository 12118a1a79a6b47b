/*
 * Tells IBannerAds.Create at which edge of the screen a banner sits.
 */
namespace Pelko.AdsSystem;

public enum BannerPosition
{
    TopCenter,
    BottomCenter,
}
