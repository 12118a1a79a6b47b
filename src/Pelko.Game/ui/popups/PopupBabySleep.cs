namespace Pelko.UI;

/// <summary>Offers to wake the sleeping baby for an ad.</summary>
public sealed class PopupBabySleep : Popup
{
    public AnimatedButton btnExit = null!;
    public Button btnAds = null!;

    public Action? OnAdsCallback { get; set; }
    public Action? OnBtnExitClick { get; set; }

    protected override void OnCreated()
    {
        btnExit.onClick += () => OnBtnExitClick?.Invoke();
        btnAds.OnClick += () => OnAdsCallback?.Invoke();
    }
}
