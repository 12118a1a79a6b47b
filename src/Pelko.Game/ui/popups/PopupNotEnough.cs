using Pelko.TradeSystem;

namespace Pelko.UI;

/// <summary>Shows how much of a currency is missing, and the ways to get it. Each currency's popup has the buttons that suit it.</summary>
public sealed class PopupNotEnough : Popup
{
    public AnimatedButton btnExit = null!;
    public ButtonBuyCurrency? btnBuy;
    public Button? btnAds;
    public Button? btnSelect;
    public Text txtLeft = null!;
    public Text? txtReward;

    public Action? OnAccept { get; set; }
    public Action? OnCancel { get; set; }
    public Action? OnWatchAd { get; set; }

    public void SetPrice(Price price) => btnBuy?.SetPrice(price);

    public void SetLeftValue(string value) => txtLeft.Value = value;

    public void SetReward(string value) => txtReward?.Value = value;

    protected override void OnCreated()
    {
        btnExit.onClick += () => Answer(OnCancel);
        btnBuy?.onClick += () => Answer(OnAccept);
        btnSelect?.OnClick += () => Answer(OnAccept);
        btnAds?.OnClick += () => OnWatchAd?.Invoke();
    }

    // A second tap on whatever opened the popup must not spend crystals.
    private void Answer(Action? callback)
    {
        if (Animation is not { IsPlaying: true })
            HideThen(callback);
    }
}
