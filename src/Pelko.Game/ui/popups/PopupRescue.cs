/*
 * Runs a countdown that cancels the offer when time is up. Show resets it and starts the pop-in,
 * whose completion sets IsTimerEnabled; that registers the popup with the updater, which drives
 * Tick. SetUpdateManager and SetTimer must come first, as the setter uses the updater and Tick
 * divides by the total. The buy and ad buttons only report and leave the popup open.
 */
using Pelko.TradeSystem;
using Pelko.UpdateSystem;

namespace Pelko.UI;

/// <summary>Offers a second chance in a mini-game until its countdown runs out.</summary>
public sealed class PopupRescue : Popup, ITickable
{
    public AnimatedButton btnExit = null!;
    public ButtonBuyCurrency btnBuy = null!;
    public Button btnAds = null!;
    public Mask timerBarMask = null!;

    private UpdateManager updater = null!;
    private float timerTotal;
    private float timerCurrent;

    public Action? OnAccept { get; set; }
    public Action? OnCancel { get; set; }
    public Action? OnWatchAd { get; set; }

    [NotCopied]
    public bool IsTimerEnabled
    {
        get;
        set
        {
            // Keeps the popup from being registered twice.
            if (field == value)
                return;

            field = value;
            if (!value)
            {
                updater.RemoveTickable(this);
                return;
            }

            updater.AddTickable(this);
            Tick();
        }
    }

    public void SetUpdateManager(UpdateManager updateManager) => updater = updateManager;

    public void SetTimer(float seconds) => timerTotal = seconds;

    public void SetGemPrice(Price price) => btnBuy.SetPrice(price);

    public override void Show()
    {
        base.Show();
        (timerCurrent, IsTimerEnabled) = (0f, false);
        ShowTimeLeft(1f);
        Animation!.OnComplete(() => IsTimerEnabled = true);
    }

    public override void Hide()
    {
        // Stops the pop-in, whose completion would otherwise start the timer on a hidden popup.
        Animation?.Kill();
        IsTimerEnabled = false;
        base.Hide();
    }

    public void Tick()
    {
        if (!IsShown)
            return;

        timerCurrent += Time.DeltaTime;
        ShowTimeLeft(1f - timerCurrent / timerTotal);
        if (timerCurrent >= timerTotal)
            HideThen(OnCancel);
    }

    protected override void OnCreated()
    {
        btnExit.onClick += () => HideThen(OnCancel);
        btnBuy.onClick += () => OnAccept?.Invoke();
        btnAds.OnClick += () => OnWatchAd?.Invoke();
    }

    /// <summary>
    /// The padding grows as time runs out: a fraction of 0.25 on a width of 200 pads 150.
    /// </summary>
    private void ShowTimeLeft(float fraction) =>
        timerBarMask.Padding = timerBarMask.Padding with { Z = Mathf.Clamp01(1f - fraction) * timerBarMask.RectTransform.Size.X };
}
