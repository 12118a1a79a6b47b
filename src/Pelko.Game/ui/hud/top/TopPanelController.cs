/*
 * Connects the top panel to the currency, window and sound managers. The constructor fills both
 * tables from the view's counters and subscribes to the events, so the view must have its panels
 * by then. Balance changes reach the counters by themselves only while auto-update is on. Clicks
 * have to pass a flag before they open a window, and the shop and the settings change the
 * counters' sorting order.
 */
using Pelko.CurrencySystem;
using Pelko.SoundSystem;

namespace Pelko.UI;

/// <summary>Keeps the counters in step with the balances, and opens the shop and the settings from the top panel.</summary>
public sealed class TopPanelController
{
    private readonly TopPanelView view;
    private readonly WindowManager windowManager;
    private readonly SoundManager soundManager;
    private readonly CurrencyManager currencyManager;
    /// <summary>
    /// The reverse of CurrencyPanels, to find the currency of a clicked counter.
    /// </summary>
    private readonly Dictionary<CurrencyPanel, CurrencyType> panels = [];
    private readonly Dictionary<CurrencyType, bool> isCurrencyButtonEnabled = [];
    private bool isAvatarButtonEnabled = true;
    private bool isAutoUpdateEnabled;

    public TopPanelController(TopPanelView view, WindowManager windowManager, SoundManager soundManager, CurrencyManager currencyManager)
    {
        (this.view, this.windowManager, this.soundManager, this.currencyManager) = (view, windowManager, soundManager, currencyManager);
        // The field starts out false, so this call gets past the check for an unchanged value and
        // subscribes. It writes no balances; until a change comes, that takes a call to
        // ShowBalances.
        SetAutoUpdateEnabled(true);
        foreach (var (type, panel) in CurrencyPanels)
        {
            (panels[panel], isCurrencyButtonEnabled[type]) = (type, true);
            panel.OnClick += OnCurrencyClick;
        }

        view.BabyAvatarView.OnBabyFaceTap += OnBabyFaceClick;
        windowManager.OnWindowShown += OnWindowShown;
        windowManager.OnWindowHidden += OnWindowHidden;
    }

    public SerializableDictionary<CurrencyType, CurrencyPanel> CurrencyPanels => view.CurrencyPanels;

    /// <summary>Switching it on does not refresh the counters; the next change does.</summary>
    public void SetAutoUpdateEnabled(bool value)
    {
        // Subscribing twice would run the handler twice for one change.
        if (value == isAutoUpdateEnabled)
            return;

        isAutoUpdateEnabled = value;
        if (value)
            currencyManager.OnCurrencyValueChange += OnCurrencyValueChange;
        else
            currencyManager.OnCurrencyValueChange -= OnCurrencyValueChange;
    }

    /// <summary>Catches up with the changes that were made while the counters did not follow.</summary>
    public void ShowBalances()
    {
        foreach (var type in panels.Values)
            OnCurrencyValueChange(type);
    }

    /// <summary>
    /// Changes only the flags that the click handlers read, not the look of the buttons.
    /// </summary>
    public void SetButtonsEnabled(bool value)
    {
        foreach (var type in panels.Values)
            SetCurrencyButtonEnabled(type, value);
        SetAvatarButtonEnabled(value);
    }

    public void SetCurrencyButtonEnabled(CurrencyType type, bool value) => isCurrencyButtonEnabled[type] = value;

    public void SetAvatarButtonEnabled(bool value) => isAvatarButtonEnabled = value;

    public void RestoreViews()
    {
        ForEachPanel(panel => panel.RestoreView());
        // Reset goes first, so that the animator is off by the time RestoreView sets the position
        // and scale.
        view.BabyAvatarView.Reset();
        view.BabyAvatarView.RestoreView();
    }

    /// <summary>
    /// A currency without a counter is ignored.
    /// </summary>
    private void OnCurrencyValueChange(CurrencyType type) => CurrencyPanels.GetValueOrDefault(type)?.SetValue(currencyManager.GetCurrencyValue(type));

    private void OnCurrencyClick(CurrencyPanel panel)
    {
        var isEnabled = isCurrencyButtonEnabled[panels[panel]];
        // The sound manager is called before the check and told its result, so a click on a
        // disabled counter still reaches it but opens nothing.
        soundManager.PlayClickSound(isEnabled);
        if (isEnabled)
            windowManager.ShowShop(CurrencyType.Crystal, null);
    }

    private void OnBabyFaceClick()
    {
        if (isAvatarButtonEnabled)
            windowManager.ShowWindow(WindowType.Settings);
    }

    /// <summary>
    /// The shop moves the counters to its own order and the settings put them back to 0; other
    /// windows leave them alone.
    /// </summary>
    private void OnWindowShown(WindowType type)
    {
        if (type == WindowType.IapShop)
            ForEachPanel(panel => panel.SetShopSortingOrder());
        else if (type == WindowType.Settings)
            ForEachPanel(panel => panel.SetDefaultSortingOrder());
    }

    private void OnWindowHidden(WindowType type)
    {
        if (type == WindowType.IapShop)
            ForEachPanel(panel => panel.SetDefaultSortingOrder());
    }

    private void ForEachPanel(Action<CurrencyPanel> change)
    {
        foreach (var panel in panels.Keys)
            change(panel);
    }
}
