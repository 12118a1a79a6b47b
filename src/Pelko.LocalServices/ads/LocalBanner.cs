/*
 * Keeps the state of a single banner, which its view reads. Create must come first, since the
 * other calls act only on the current unit. A load is answered later through the network, and the
 * banner is visible once it has both loaded and been asked for, in either order.
 */
using Pelko.AdsSystem;

namespace Pelko.LocalServices;

/// <summary>The one house banner. Calls for any other unit than the one created last are ignored.</summary>
public sealed class LocalBanner(LocalAdNetwork network, float height) : IBannerAds
{
    private bool isLoaded;
    private bool isWanted;

    public event Action<string>? Loaded;

    public event Action<string, int>? LoadFailed;

    public float AdaptiveHeight => height;
    public string? Unit { get; private set; }
    public BannerPosition Position { get; private set; }
    public Color BackgroundColor { get; private set; }
    public bool IsVisible => isLoaded && isWanted;

    /// <summary>
    /// Both flags are cleared, so a banner created anew stays hidden until it has loaded and Show
    /// is called again.
    /// </summary>
    public void Create(string unit, BannerPosition position)
    {
        (Unit, Position, isLoaded, isWanted) = (unit, position, false, false);
        Load(unit);
    }

    public void Destroy(string unit) => For(unit, () => (Unit, isLoaded) = (null, false));

    public void Load(string unit) => network.AnswerLoad(
        loaded: () => For(unit, () =>
        {
            isLoaded = true;
            Loaded?.Invoke(unit);
        }),
        failed: () => For(unit, () => LoadFailed?.Invoke(unit, LocalAdNetwork.NoFillCode)));

    public void Show(string unit) => For(unit, () => isWanted = true);

    public void Hide(string unit) => For(unit, () => isWanted = false);

    public void SetBackgroundColor(string unit, Color color) => For(unit, () => BackgroundColor = color);

    /// <summary>The house banner never refreshes by itself.</summary>
    public void StopAutoRefresh(string unit)
    {
    }

    private void For(string unit, Action change)
    {
        // Load's replies pass through here when they arrive, so one for a unit replaced or
        // destroyed meanwhile is dropped.
        if (unit == Unit)
            change();
    }
}
