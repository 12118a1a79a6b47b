/*
 * Copies the banner's state onto a pop-up strip at each late update: whether it shows, then its
 * edge, height and colour.
 */
using Pelko.AdsSystem;

namespace Pelko.LocalServices;

/// <summary>Shows the network's banner along an edge of the screen.</summary>
public sealed class HouseBannerView : Component
{
    public PopUp popUp = null!;
    public Image strip = null!;

    private LocalBanner banner = null!;

    public void Construct(LocalAdNetwork network) => banner = network.HouseBanner;

    protected override void LateUpdate()
    {
        popUp.SetShown(banner.IsVisible);
        if (!banner.IsVisible)
            return;

        // One value sets the anchors and the pivot, so the strip stays on screen at either edge.
        var edge = banner.Position == BannerPosition.TopCenter ? 1f : 0f;
        var rect = strip.RectTransform;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(0f, edge), new(1f, edge), new(0.5f, edge));
        // Screen pixels become canvas units here: 96 pixels on a 1920-pixel screen with a 960-unit
        // canvas give 48.
        rect.SizeDelta = new(0f, banner.AdaptiveHeight * Canvas.Height / Screen.Height);
        strip.Color = banner.BackgroundColor;
    }
}
