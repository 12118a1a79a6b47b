namespace Pelko.AdsSystem;

/// <summary>An ad network's banners, by ad unit.</summary>
public interface IBannerAds
{
    event Action<string>? Loaded;

    /// <summary>The unit and an error code.</summary>
    event Action<string, int>? LoadFailed;

    /// <summary>For a banner as wide as the screen.</summary>
    float AdaptiveHeight { get; }

    /// <summary>Also begins to load it.</summary>
    void Create(string unit, BannerPosition position);

    void Destroy(string unit);

    void Load(string unit);

    void Show(string unit);

    void Hide(string unit);

    void SetBackgroundColor(string unit, Color color);

    void StopAutoRefresh(string unit);
}
