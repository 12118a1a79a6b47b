/*
 * Opens and closes windows and popups, and tells listeners by type when Window.Show or Window.Hide
 * runs. The constructor registers the windows of the root canvas through AddWindow; other types
 * are created from prefabs when ShowWindow first needs them. The popup methods fill in callbacks,
 * prices and texts first and then mostly go through Present, which shows the window and plays the
 * opening sound. Some popups are closed by deactivating their object directly, which bypasses Hide
 * and its events, so any cleanup must be called separately there.
 */
using System.Diagnostics.CodeAnalysis;
using Pelko.CurrencySystem;
using Pelko.Iap;
using Pelko.SoundSystem;
using Pelko.TradeSystem;
using Pelko.UpdateSystem;

namespace Pelko.UI;

/// <summary>The registry of windows by type. It fills the popups and gives their buttons a sound before the caller's callback.</summary>
public sealed class WindowManager
{
    public sealed class Settings
    {
        /// <summary>For the windows that are not on the root canvas.</summary>
        public SerializableDictionary<WindowType, Window> prefabs = [];
    }

    /// <summary>
    /// Rounds to a whole number for display: 12.4 is shown as 12 and 12.6 as 13.
    /// </summary>
    private const string WholeNumber = "{0:0}";

    private readonly Settings settings;
    private readonly SoundManager soundManager;
    private readonly UpdateManager updateManager;
    private readonly RectTransform popupParent;
    private readonly PopupBabySleep popupBabySleep;
    private readonly PopupBroken popupBroken;
    private readonly Dictionary<WindowType, Window> windows = [];

    public WindowManager(Settings settings, SoundManager soundManager, RootCanvas rootCanvas, UpdateManager updateManager)
    {
        (this.settings, this.soundManager, this.updateManager) = (settings, soundManager, updateManager);
        (popupBroken, popupBabySleep, popupParent) = (rootCanvas.PopupBroken, rootCanvas.PopupBabySleep, rootCanvas.PopupsParent);
        (IapShop, PopupRescue, PopupBreakGame) = (rootCanvas.IapShop, rootCanvas.PopupRescue, rootCanvas.PopupBreakGame);
        // Has to start inactive, because ShowRepairPopup returns at once while this popup is
        // active.
        popupBroken.SceneObject.SetActive(false);
        IapShop.SetUpdateManager(updateManager);
        PopupRescue.SetUpdateManager(updateManager);

        AddWindow(WindowType.IapShop, IapShop);
        AddWindow(WindowType.Settings, rootCanvas.SettingsWindow);
        AddWindow(WindowType.BabySleep, popupBabySleep);
        AddWindow(WindowType.BreakGame, PopupBreakGame);
        AddWindow(WindowType.RescueGame, PopupRescue);
        AddWindow(WindowType.BrokenMixer, popupBroken);
        AddWindow(WindowType.NotEnoughCoins, rootCanvas.PopupNotEnoughResource[CurrencyType.Coin]);
        AddWindow(WindowType.NotEnoughCrystals, rootCanvas.PopupNotEnoughResource[CurrencyType.Crystal]);
        AddWindow(WindowType.NotEnoughTickets, rootCanvas.PopupNotEnoughResource[CurrencyType.Ticket]);
        AddWindow(WindowType.GoToMall, rootCanvas.PopupGoToMall);
        // Must follow AddWindow, which assigns OnHidden and would overwrite this handler. It
        // covers closing through HideWindow or CloseAllOpenedWindows.
        popupBroken.OnHidden += _ => ReleaseRepairPopup();
        this.Log("on board");
    }

    public event Action<WindowType>? OnWindowShown;
    /// <summary>
    /// Not raised for popups that are closed by deactivating their object, such as the break-game
    /// and baby-sleep popups.
    /// </summary>
    public event Action<WindowType>? OnWindowHidden;

    public IapShopView IapShop { get; }
    public PopupRescue PopupRescue { get; }
    public PopupBreakGame PopupBreakGame { get; }

    public void ShowWindow(WindowType type)
    {
        // A window may have been destroyed while its entry remained, so it is then made anew like
        // a missing one. If there is no prefab, the error is already logged and nothing is shown.
        if (!windows.TryGetValue(type, out var window) || window.IsDestroyed)
            window = CreateWindow(type);
        if (window is not null)
            Present(window);
    }

    /// <summary>
    /// The type must be registered: a prefab window that has not been created yet makes the indexer
    /// throw.
    /// </summary>
    public void HideWindow(WindowType type) => windows[type].Hide();

    public bool IsWindowOpened(WindowType type) => TryGetOpenedWindow(type, out _);

    /// <summary>
    /// When this returns false the window may still be non-null, as it can be registered but
    /// closed.
    /// </summary>
    public bool TryGetOpenedWindow(WindowType type, [NotNullWhen(true)] out Window? window) => windows.TryGetValue(type, out window) && window.IsShown;

    /// <summary>
    /// False both for an unregistered type and for a window of another class. A true result does
    /// not mean that the window is open.
    /// </summary>
    public bool TryGetWindow<T>(WindowType type, [NotNullWhen(true)] out T? window)
        where T : Window => (window = windows.GetValueOrDefault(type) as T) is not null;

    public bool IsAnyWindowOpened()
    {
        foreach (var window in windows.Values)
        {
            if (window.IsShown)
                return true;
        }

        return false;
    }

    /// <summary>Hides every window, shown or not.</summary>
    public void CloseAllOpenedWindows() => windows.Values.Where(window => !window.IsDestroyed).ToList().ForEach(window => window.Hide());

    public void ShowNotEnoughCoinsPopup(Price price, float rest, Action? onAccept, Action? onCancel)
    {
        if (!TryFillNotEnough(WindowType.NotEnoughCoins, rest, onAccept, onCancel, out var popup))
            return;

        popup.SetPrice(price);
        Present(popup);
    }

    public void ShowNotEnoughTicketsPopup(Price price, float rest, float adsReward, Action? onAccept, Action? onWatchAd, Action? onCancel)
    {
        if (!TryFillNotEnough(WindowType.NotEnoughTickets, rest, onAccept, onCancel, out var popup))
            return;

        // Callbacks are joined as delegates and run in order. A null callback simply adds nothing,
        // so the button then only plays its sound.
        popup.OnWatchAd = PlayButtonClickSound + onWatchAd;
        popup.SetPrice(price);
        popup.SetReward(WholeNumber.Format(adsReward));
        Present(popup);
    }

    public void ShowNotEnoughCrystalsPopup(float rest, Action? onAccept, Action? onCancel)
    {
        if (TryFillNotEnough(WindowType.NotEnoughCrystals, rest, onAccept, onCancel, out var popup))
            Present(popup);
    }

    public void ShowMiniGameRescuePopup(float thinkTime, Price buyPrice, Action? onAccept, Action? onWatchAd, Action? onCancel)
    {
        // A second call while the popup is open is ignored, so the first caller's callbacks and
        // running timer stay in place.
        if (PopupRescue.IsShown)
            return;

        PopupRescue.OnAccept = PlayButtonClickSound + onAccept;
        PopupRescue.OnWatchAd = PlayButtonClickSound + onWatchAd;
        PopupRescue.OnCancel = PlayButtonExitSound + onCancel;
        PopupRescue.SetGemPrice(buyPrice);
        PopupRescue.SetTimer(thinkTime);
        Present(PopupRescue);
    }

    public void ShowMiniGameBreakGamePopup(Action? onYesCallback, Action? onCloseCallback)
    {
        if (PopupBreakGame.IsShown)
            return;

        // The typed local is needed because two method groups cannot be added. The popup is hidden
        // before the caller's callback runs, so that callback already finds it closed.
        Action hide = HideMiniGameBreakGamePopup;
        PopupBreakGame.OnYesCallback = PlayButtonClickSound + hide + onYesCallback;
        PopupBreakGame.OnCloseCallback = PlayButtonExitSound + hide + onCloseCallback;
        Present(PopupBreakGame);
    }

    public void HideMiniGameBreakGamePopup() => PopupBreakGame.SceneObject.SetActive(false);

    public void ShowGoToMallPopup(Action? onAcceptCallback, Action? onCloseCallback)
    {
        if (!TryGetWindow<PopupGoToMall>(WindowType.GoToMall, out var popup))
            return;

        popup.OnAcceptCallback = PlayButtonClickSound + onAcceptCallback;
        popup.OnCloseCallback = PlayButtonExitSound + onCloseCallback;
        Present(popup);
    }

    public void ShowRepairPopup(Func<TimeSpan>? getTimeFunc, Action? onBuyCallback)
    {
        // Keeps an open popup from being registered for ticks twice, and its exit handler from
        // being added twice.
        if (IsRepairPopupActive())
            return;

        // Set before the popup is registered for ticks, so its first tick already finds the new
        // supplier.
        popupBroken.GetTimeFunc = getTimeFunc;
        popupBroken.OnBuyCallback = PlayButtonClickSound + onBuyCallback;
        updateManager.AddTickable(popupBroken);
        Present(popupBroken);
        popupBroken.onBtnExitClick += HideRepairPopup;
    }

    public bool IsRepairPopupActive() => popupBroken.IsShown;

    /// <summary>
    /// Does nothing while the popup is closed, so no exit sound is played then. It deactivates the
    /// object without Hide, so OnHidden does not run and the release is called here.
    /// </summary>
    public void HideRepairPopup()
    {
        if (!IsRepairPopupActive())
            return;

        PlayButtonExitSound();
        popupBroken.SceneObject.SetActive(false);
        ReleaseRepairPopup();
    }

    public void ShowBabySleepPopup(Action? onBuyCallback)
    {
        // The caller's callback runs first and the popup closes after it; with a null callback the
        // button only closes. This popup skips Present and the button sounds added elsewhere.
        popupBabySleep.OnAdsCallback = onBuyCallback + CloseBabySleepPopup;
        popupBabySleep.OnBtnExitClick = CloseBabySleepPopup;
        popupBabySleep.Show();
    }

    public void CloseBabySleepPopup()
    {
        popupBabySleep.SceneObject.SetActive(false);
        popupBabySleep.OnBtnExitClick = null;
    }

    public void ShowShop(CurrencyType type, Action? onClosed)
    {
        // The close action is set before the shop opens, and a null one replaces that of an
        // earlier caller. The shop's own Show picks the currency, so Present and its sound are not
        // used.
        IapShop.SetOnCloseAction(onClosed);
        IapShop.Show(type);
    }

    public void PlayShowSound() => soundManager.PlayOneShot(SoundId.window_screen_open);

    public void PlayButtonClickSound() => soundManager.PlayClickSound();

    public void PlayButtonExitSound() => soundManager.PlayOneShot(SoundId.shop_close);

    private void AddWindow(WindowType type, Window window)
    {
        // Add throws on a type that is already registered, which is why CreateWindow removes the
        // old entry first.
        windows.Add(type, window);
        // Assigned rather than added, so earlier handlers on the window are dropped; extra ones
        // must be attached after this call.
        window.OnShown = _ => OnWindowShown?.Invoke(type);
        window.OnHidden = _ => OnWindowHidden?.Invoke(type);
    }

    private Window? CreateWindow(WindowType type)
    {
        // Drops the entry of a destroyed window. If no prefab is found, the type stays
        // unregistered.
        windows.Remove(type);
        if (settings.prefabs.GetValueOrDefault(type) is not { } prefab)
        {
            this.LogError($"There is no prefab for window type \"{type}\"!");
            return null;
        }

        var window = prefab.Instantiate(popupParent);
        window.Name = prefab.Name;
        AddWindow(type, window);
        return window;
    }

    private void Present(Window window)
    {
        window.Show();
        PlayShowSound();
    }

    private bool TryFillNotEnough(WindowType type, float rest, Action? onAccept, Action? onCancel, [NotNullWhen(true)] out PopupNotEnough? popup)
    {
        // The out parameter fixes the type to PopupNotEnough, so a window of another class counts
        // as missing. There is no check for an open popup: a new call replaces its callbacks and
        // amount.
        if (!TryGetWindow(type, out popup))
            return false;

        popup.OnAccept = PlayButtonClickSound + onAccept;
        popup.OnCancel = PlayButtonExitSound + onCancel;
        popup.SetLeftValue(WholeNumber.Format(rest));
        return true;
    }

    // The time supplier repairs and saves once its time is up, so it must not outlive the popup.
    private void ReleaseRepairPopup()
    {
        // CloseAllOpenedWindows also hides closed windows, so this can run for a popup that was
        // never opened. Clearing the supplier and removing an absent handler do no harm then.
        popupBroken.GetTimeFunc = null;
        updateManager.RemoveTickable(popupBroken);
        popupBroken.onBtnExitClick -= HideRepairPopup;
    }
}
