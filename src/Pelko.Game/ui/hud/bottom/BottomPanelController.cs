/*
 * Joins the bottom panel's view to the needs, screens, sounds and ads, whose events the
 * constructor subscribes to. Need updates are rounded to whole percent and compared with the last
 * ones: a first value is set at once, a rise is animated, and a drop is shown if it meets a
 * condition. Clicks pass through Click, which plays the sound and tells whether to go on, and then
 * lead to a room or a rewarded ad. Screen changes light the matching button.
 */
using Pelko.AdsSystem;
using Pelko.AdsSystem.Signals;
using Pelko.General;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;
using Pelko.SoundSystem;

namespace Pelko.UI;

/// <summary>Shows the needs on their buttons, and leads from each to the room that restores it.</summary>
public sealed class BottomPanelController
{
    public sealed class Settings
    {
        public float ShowValuesOnClickDuration = 2f;
        public float ShowValuesDecreaseDuration = 1f;
        public float ShowValuesGrowDuration = 2f;

        /// <summary>On a drop in whole percent. A drop that fails it never reaches the button.</summary>
        public Condition<float> ShowValuesDecreaseCondition = new(Comparison.NotEqual, 0f);

        /// <summary>
        /// The share of wakefulness that a watched ad gives back; 0.5 is 50 points on the percent
        /// scale used here.
        /// </summary>
        public float WakefulnessRefillValue = 0.5f;
    }

    private const ScreenType MallScreen = ScreenType.Mall;
    private const float Percent = 100f;

    /// <summary>
    /// Also serves as the list of needs this panel handles: updates for others are skipped, and
    /// SetButtonsEnabled runs over these keys.
    /// </summary>
    private readonly Dictionary<NeedType, ScreenType> screensOfNeeds = new()
    {
        [NeedType.Mood] = ScreenType.PlayRoom,
        [NeedType.Satiety] = ScreenType.KitchenRoom,
        [NeedType.Wakefulness] = ScreenType.BedRoom,
        [NeedType.CleanlinessTotal] = ScreenType.BathRoom,
    };

    private readonly Settings settings;
    private readonly SignalBus signalBus;
    private readonly BottomPanelView view;
    private readonly ScreenManager screenManager;
    private readonly IScreenTransitionManager transitionManager;
    private readonly SoundManager soundManager;
    private readonly NeedsManager needsManager;
    private readonly AdsManager adsManager;
    private readonly Dictionary<NeedType, bool> isButtonEnabled = [];
    /// <summary>
    /// The last value of each need in whole percent; a missing entry means that no update has come
    /// yet.
    /// </summary>
    private readonly Dictionary<NeedType, int> roundedNeedValue = [];
    /// <summary>
    /// The latest tween of each need, which may have finished already.
    /// </summary>
    private readonly Dictionary<NeedType, Tween> needsAnimation = [];
    /// <summary>
    /// The mall serves no need, so its flag stands outside the dictionary.
    /// </summary>
    private bool isMallEnabled;

    public BottomPanelController(
        Settings settings, SignalBus signalBus, BottomPanelView view, ScreenManager screenManager, IScreenTransitionManager transitionManager,
        SoundManager soundManager, NeedsManager needsManager, AdsManager adsManager)
    {
        (this.settings, this.signalBus, this.view, this.screenManager) = (settings, signalBus, view, screenManager);
        (this.transitionManager, this.soundManager, this.needsManager, this.adsManager) = (transitionManager, soundManager, needsManager, adsManager);
        view.OnNeedButtonClicked += OnNeedButtonClicked;
        view.OnNeedRefillSubButtonClicked += OnNeedRefillSubButtonClicked;
        view.OnMallButtonClicked += OnMallButtonClicked;
        screenManager.OnScreenWasInitialized += OnScreenWasInitialized;
        needsManager.OnNeedValuesUpdate += OnNeedValuesUpdate;
        // Fills isButtonEnabled, which the click handlers read by index and which would throw on a
        // missing need.
        SetButtonsEnabled(true);
    }

    public bool IsVisible => view.SceneObject.ActiveSelf;
    public SerializableDictionary<NeedType, NeedButton> NeedsButtons => view.NeedsButtons;
    public MallButton MallButton => view.MallButton;

    /// <summary>A mark for the tutorials; the panel itself does not read it.</summary>
    public bool IsUpdateOnScreenChangeEnabled { get; set; } = true;

    public void SetVisible(bool value) => view.SetVisible(value);

    public void SetBottomOffset(float offset) => view.SetBottomOffset(offset);

    /// <summary>A disabled button stays on show and answers with the locked sound.</summary>
    public void SetButtonsEnabled(bool value)
    {
        foreach (var need in screensOfNeeds.Keys)
            SetButtonEnabled(need, value);
        SetMallEnabled(value);
    }

    /// <summary>
    /// Changes only how clicks are answered; the view is not told.
    /// </summary>
    public void SetButtonEnabled(NeedType need, bool value) => isButtonEnabled[need] = value;

    public void SetMallEnabled(bool value) => isMallEnabled = value;

    /// <summary>
    /// Sets the fill and the colour state from the same value, so that both keep in step while a
    /// tween calls this.
    /// </summary>
    public void SetNeedButtonValue(NeedType need, float value)
    {
        SetNeedButtonFillValue(need, value);
        SetNeedButtonState(need, needsManager.GetNeedColorState(value));
    }

    public void SetNeedButtonFillValue(NeedType need, float value) => view.SetNeedButtonValue(need, value);

    public void SetNeedButtonState(NeedType need, NeedColorState state) => view.SetNeedButtonState(need, state);

    public void SetNeedSubButtonVisible(NeedType need, bool value) => view.SetNeedSubButtonVisible(need, value);

    public void ShowNeedDisplay(NeedType need, float duration) => view.ShowNeedDisplay(need, duration);

    public void BreakDisplayDelay(NeedType need) => view.BreakDisplayDelay(need);

    public void OnNeedValuesUpdate()
    {
        // The two cleanliness needs show as their total, which is among the values too.
        foreach (var (need, value) in needsManager.GetNeedsValues())
        {
            if (screensOfNeeds.ContainsKey(need))
                UpdateNeedValue(need, value);
        }
    }

    /// <summary>
    /// The two ends are shares and not percent, such as 0.4 and 0.65.
    /// </summary>
    public void PlayNeedButtonValue(NeedType need, float from, float to, float duration, Action? onComplete)
    {
        // The display time comes from the settings and does not follow the duration of the tween.
        ShowNeedDisplay(need, settings.ShowValuesGrowDuration);
        view.SetVfxActive(need, true);
        // An earlier tween would go on writing its own values to the same button.
        needsAnimation.GetValueOrDefault(need)?.Kill();
        // The caller's callback runs first and then the effect goes off. A null callback is fine,
        // because null plus a delegate gives that delegate.
        needsAnimation[need] = Tween.Value(from, to, duration, value => SetNeedButtonValue(need, value))
            .OnComplete(onComplete + (() => view.SetVfxActive(need, false)));
    }

    private void UpdateNeedValue(NeedType need, float value)
    {
        // Comparing whole percent keeps tiny changes from starting an animation: 0.501 and 0.503
        // both give 50.
        var rounded = Mathf.RoundToInt(value * Percent);
        if (!roundedNeedValue.TryGetValue(need, out var previous))
            SetNeedButtonValue(need, value);
        else if (rounded > previous)
            PlayNeedButtonValue(need, previous / Percent, rounded / Percent, settings.ShowValuesGrowDuration, null);
        else if (rounded < previous)
            ShowDrop(need, value, previous - rounded);

        // Stored in each case, also after a drop that was not shown, so a loss is measured from
        // the last update: 80, 79, 78 counts as 1 and again 1.
        roundedNeedValue[need] = rounded;
    }

    /// <summary>
    /// The loss arrives as a positive number of whole percent: from 80 to 77 it is 3.
    /// </summary>
    private void ShowDrop(NeedType need, float value, float percentLost)
    {
        // Completed and not just stopped, so a rise that is still playing ends at its target and
        // not midway, even when the drop itself is then not shown.
        needsAnimation.GetValueOrDefault(need)?.Kill(complete: true);
        // Under the default condition, not equal to 0, each drop passes, since the caller comes
        // here only with a loss of at least 1.
        if (!percentLost.IsComparisonTrue(settings.ShowValuesDecreaseCondition))
            return;

        SetNeedButtonValue(need, value);
        ShowNeedDisplay(need, settings.ShowValuesDecreaseDuration);
    }

    private void OnNeedButtonClicked(NeedType need)
    {
        if (!Click(isButtonEnabled[need]))
            return;

        // Comes before GoTo, so the value also shows when the need's room is already open and no
        // transition follows.
        ShowNeedDisplay(need, settings.ShowValuesOnClickDuration);
        GoTo(screensOfNeeds[need]);
    }

    private void OnMallButtonClicked()
    {
        if (Click(isMallEnabled))
            GoTo(MallScreen);
    }

    private void OnNeedRefillSubButtonClicked(NeedType need)
    {
        // The ad's outcome arrives later in OnRefillAdEnded, which raises Wakefulness whichever
        // need the click names; the need here only picks the enabled flag.
        if (Click(isButtonEnabled[need]))
            signalBus.Fire(new RewardAdsRequest { Placement = adsManager.AdsPlacements.BabySleepElixir, WatchResultCallback = OnRefillAdEnded });
    }

    private void OnRefillAdEnded(bool wasWatched)
    {
        // An ad that was not watched gives nothing.
        if (wasWatched)
            needsManager.Increase(NeedType.Wakefulness, settings.WakefulnessRefillValue);
    }

    private void OnScreenWasInitialized(ScreenType screen)
    {
        // A close-up counts as its room, because a wish leads straight to one from any other room.
        var currentRoom = ScreenManager.GetRoomScreen(screen);
        // Visits each need, so the button of the room just left goes out in the same pass that
        // lights the new one.
        foreach (var (need, room) in screensOfNeeds)
            view.SetNeedButtonActive(need, room == currentRoom);
        view.SetMallButtonActive(currentRoom == MallScreen);
    }

    /// <summary>
    /// Gives the sound for both cases and returns the flag unchanged, so that a handler can answer
    /// the click and test it in one step.
    /// </summary>
    private bool Click(bool isEnabled)
    {
        soundManager.PlayClickSound(isEnabled);
        return isEnabled;
    }

    private void GoTo(ScreenType screen)
    {
        // Pressing the button of the screen already shown neither restarts it nor asks for an ad.
        // The screen itself is compared and not its room, so from a close-up with a screen type of
        // its own the button leads back to the room.
        if (screen == screenManager.CurrentScreen)
            return;

        transitionManager.RequestTransitionToScreen(screen, null);
        // Asked for only once a transition has been requested, so staying in place brings no ad.
        adsManager.TryShowAd(AdType.Interstitial, null, adsManager.AdsPlacements.ChangeRoom);
    }
}
