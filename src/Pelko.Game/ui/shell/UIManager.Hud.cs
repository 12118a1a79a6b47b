/*
 * Shows and hides the HUD elements: the avatar, currency panels, need buttons and mall button.
 * CollectElements fills the dictionaries keyed by GuiElement during Initialize, and the show and
 * hide methods index them directly, so it must have run first. ShowGuiOf applies the visibility
 * tables when ShowScreenView changes the screen, while ShowGuiAll and HideGuiAll work across the
 * panels, share isGuiShown and lead to OnGuiShown and OnGuiHidden. An animated show is one
 * sequence in showGuiAnimation, which an instant show or HideGuiAll kills.
 */
using System.Diagnostics.CodeAnalysis;
using Pelko.CurrencySystem;
using Pelko.NeedsSystem;
using Pelko.RewardsSystem;
using Pelko.ScreenSystem;

namespace Pelko.UI;

public sealed partial class UIManager
{
    /// <summary>Seconds before the staggered show begins.</summary>
    public const float GUI_ANIMATION_DELAY = 1f;

    /// <summary>
    /// CollectElements pairs these by position with the currency types Coin and Crystal, so the
    /// order matters. An element without a partner there would not be collected, and showing or
    /// hiding it would throw.
    /// </summary>
    private static readonly GuiElement[] TopElements = [GuiElement.Coins, GuiElement.Crystals];
    private static readonly GuiElement[] BottomElements =
        [GuiElement.Mood, GuiElement.Satiety, GuiElement.Cleanliness, GuiElement.Wakefulness, GuiElement.Mall];

    /// <summary>
    /// The index of an element is its time slot in the staggered show.
    /// </summary>
    private readonly GuiElement[] guiAnimationOrder =
    [
        GuiElement.Level, GuiElement.Coins, GuiElement.Crystals,
        GuiElement.Wakefulness, GuiElement.Satiety, GuiElement.Cleanliness, GuiElement.Mood, GuiElement.Mall,
    ];

    private Sequence? showGuiAnimation;
    /// <summary>
    /// The last visible element of the latest staggered show; its OnShown tells that the whole show
    /// is done.
    /// </summary>
    private IAnimatedGui? lastToShow;
    /// <summary>
    /// Changed only by ShowGuiAll and HideGuiAll. Showing or hiding a single panel or element
    /// leaves it as it is.
    /// </summary>
    private bool isGuiShown = true;

    public event Action? OnGuiShown;
    public event Action? OnGuiHidden;

    public Dictionary<GuiElement, IRewardReceiver> RewardReceivers { get; } = [];
    public Dictionary<GuiElement, IAnimatedGui> AnimatedGui { get; } = [];

    /// <summary>Whether an element may be shown. Clearing its flag does not hide it.</summary>
    public Dictionary<GuiElement, bool> IsGuiElementVisible { get; } = [];

    public Dictionary<GuiElement, RectTransform> GuiElements { get; } = [];

    /// <summary>Where things fly to.</summary>
    public Dictionary<GuiElement, RectTransform> GuiElementsAnchors { get; } = [];

    public bool IsBottomPanelVisible => BottomPanelController.IsVisible;

    /// <summary>
    /// All three cleanliness needs share one element; a need without an element gives None.
    /// </summary>
    public static GuiElement GetRelativeGuiElement(NeedType needType) => needType switch
    {
        NeedType.Satiety => GuiElement.Satiety,
        NeedType.Wakefulness => GuiElement.Wakefulness,
        NeedType.Mood => GuiElement.Mood,
        NeedType.CleanlinessBaby or NeedType.CleanlinessDiaper or NeedType.CleanlinessTotal => GuiElement.Cleanliness,
        _ => GuiElement.None,
    };

    public bool TryGetRewardReceiver(GuiElement element, [NotNullWhen(true)] out IRewardReceiver? receiver) => RewardReceivers.TryGetValue(element, out receiver);

    public RectTransform? GetGuiElementAnchor(GuiElement element) => GuiElementsAnchors.GetValueOrDefault(element);

    public bool TryGetCurrencyPanel(CurrencyType type, [NotNullWhen(true)] out CurrencyPanel? panel) =>
        TopPanelController.CurrencyPanels.TryGetValue(type, out panel);

    public void SetCurrenciesAutoUpdateEnabled(bool value)
    {
        TopPanelController.SetAutoUpdateEnabled(value);
        mallController.SetAutoUpdateEnabled(value);
    }

    public void SetGuiVisible(bool value)
    {
        // Walks the keys of one dictionary and writes to another, so the enumeration is not
        // disturbed.
        foreach (var element in AnimatedGui.Keys)
            SetGuiVisible(element, value);
    }

    public void SetGuiVisible(GuiElement element, bool value) => IsGuiElementVisible[element] = value;

    /// <summary>
    /// Does nothing while the element's flag is off. An element that was not collected throws, here
    /// and in HideGui.
    /// </summary>
    public void ShowGui(GuiElement element, bool instantly)
    {
        if (IsGuiElementVisible[element])
            AnimatedGui[element].Show(instantly);
    }

    public void HideGui(GuiElement element) => AnimatedGui[element].Hide();

    public void ShowGuiTop() => ShowAtOnce(TopElements);

    public void HideGuiTop() => Array.ForEach(TopElements, HideGui);

    public void ShowGuiBottom() => ShowAtOnce(BottomElements);

    public void HideGuiBottom() => Array.ForEach(BottomElements, HideGui);

    public void ShowGuiAll(bool instantly = false)
    {
        // An instant call finishes a staggered show; another animated one lets it run on.
        var cutsShowShort = instantly && showGuiAnimation is { IsActive: true };
        if (isGuiShown && !cutsShowShort)
            return;

        isGuiShown = true;
        if (instantly)
            ShowAtOnce(guiAnimationOrder);
        else
            PlayStaggeredShow();
    }

    /// <summary>Leaves the avatar.</summary>
    public void HideGuiAll()
    {
        // Cleared before anything is hidden, because OnLastElementShown reads it to decide whether
        // the HUD still counts as shown.
        isGuiShown = false;
        showGuiAnimation?.Kill();
        HideGuiTop();
        HideGuiBottom();
        // Raised on each call, even if the HUD was already hidden, and without waiting for the
        // elements to report anything.
        OnGuiHidden?.Invoke();
    }

    private void CollectElements()
    {
        AddElement(GuiElement.Level, babyAvatarView, babyAvatarView.RectContent);
        foreach (var (element, type) in TopElements.Zip([CurrencyType.Coin, CurrencyType.Crystal]))
        {
            var panel = TopPanelController.CurrencyPanels[type];
            AddElement(element, panel, panel.RectContent, panel.RectIcon);
        }

        foreach (var need in (NeedType[])[NeedType.Wakefulness, NeedType.Satiety, NeedType.CleanlinessTotal, NeedType.Mood])
        {
            // The button of CleanlinessTotal stands for the shared Cleanliness element.
            var button = BottomPanelController.NeedsButtons[need];
            AddElement(GetRelativeGuiElement(need), button, button.RectContent);
        }

        AddElement(GuiElement.Mall, BottomPanelController.MallButton, BottomPanelController.MallButton.RectContent);
    }

    /// <summary>
    /// Without an anchor of its own an element uses its content rect, so things fly to the whole
    /// button; the currency panels pass their icon instead. Elements start out allowed to show, and
    /// only those that implement IRewardReceiver can be found as receivers.
    /// </summary>
    private void AddElement(GuiElement element, IAnimatedGui gui, RectTransform rect, RectTransform? anchor = null)
    {
        (AnimatedGui[element], IsGuiElementVisible[element]) = (gui, true);
        (GuiElements[element], GuiElementsAnchors[element]) = (rect, anchor ?? rect);
        if (gui is IRewardReceiver receiver)
            RewardReceivers[element] = receiver;
    }

    private void ShowGuiOf(ScreenType screen)
    {
        if (settings.TopPanelVisibility.GetValueOrDefault(screen))
            ShowGuiTop();
        else
            HideGuiTop();

        if (settings.ProfileIconVisibility.GetValueOrDefault(screen))
            ShowGui(GuiElement.Level, instantly: true);
        else
            HideGui(GuiElement.Level);

        if (settings.BottomPanelVisibility.GetValueOrDefault(screen))
            ShowGuiBottom();
        else
            HideGuiBottom();
    }

    /// <summary>
    /// Kills the staggered show first, so that its pending callbacks do not show elements a second
    /// time. The whole sequence ends, even when just one panel is being shown. OnGuiShown is not
    /// raised from here.
    /// </summary>
    private void ShowAtOnce(GuiElement[] elements)
    {
        showGuiAnimation?.Kill();
        foreach (var element in elements)
            ShowGui(element, instantly: true);
    }

    private void PlayStaggeredShow()
    {
        // HideGuiAll can stop a show before its last element reports, which leaves the handler
        // attached. Removing it here keeps one show from being reported twice.
        lastToShow?.OnShown -= OnLastElementShown;
        lastToShow = null;
        showGuiAnimation = Tween.Sequence();
        foreach (var (slot, element) in guiAnimationOrder.Index())
        {
            // A skipped element leaves its slot empty, so the others keep their times. With the
            // default interval of 0.01, Level starts at 1 second and Mall, in slot 7, at 1.07.
            if (!IsGuiElementVisible[element])
                continue;

            lastToShow = AnimatedGui[element];
            showGuiAnimation.InsertCallback(settings.showGuiInterval * slot + GUI_ANIMATION_DELAY, lastToShow.Show);
        }

        // With no visible element there is nothing to wait for, so the show is reported at once.
        if (lastToShow is null)
            OnLastElementShown();
        else
            lastToShow.OnShown += OnLastElementShown;
    }

    private void OnLastElementShown()
    {
        // Detaches itself, so later shows of that element alone do not raise OnGuiShown. The check
        // below covers a HUD that was hidden again before its last element had finished.
        lastToShow?.OnShown -= OnLastElementShown;
        if (isGuiShown)
            OnGuiShown?.Invoke();
    }
}
