/*
 * Passes a need's value, state and look on to the button filed under that need, and turns the
 * buttons' clicks into panel events that carry the need. Calls for a single need go through
 * ButtonOf, which gives null where no button is set, so they end there without effect. OnCreated
 * wires the clicks, so none is forwarded before it has run. How long a display stays up is timed
 * here, while its fading is left to the button.
 */
using Pelko.NeedsSystem;

namespace Pelko.UI;

/// <summary>Holds the need buttons and the mall button and forwards their clicks. A need without a button is ignored.</summary>
public sealed class BottomPanelView : UIComponent
{
    public RectTransform rect = null!;
    public float bottomOffset;
    public float minBottomOffset = 50f;
    public SerializableDictionary<NeedType, NeedButton> needsButtons = [];
    public MallButton mallButton = null!;
    public SerializableDictionary<bool, Vector2> activeStateSize = [];
    public SerializableDictionary<bool, float> activeStateOffset = [];
    public SerializableDictionary<bool, Vector2> mallActiveStateSize = [];
    public SerializableDictionary<bool, float> mallActiveStateOffset = [];
    public NeedType testNeed;
    public NeedColorState testState;
    public float testNeedValue;

    /// <summary>
    /// The pending hide of a need's display, kept so that it can be cancelled when the display is
    /// shown again or broken off.
    /// </summary>
    private readonly Dictionary<NeedType, Tween> displaysAnimation = [];

    public event Action<NeedType>? OnNeedButtonClicked;
    public event Action<NeedType>? OnNeedRefillSubButtonClicked;
    public event Action? OnMallButtonClicked;

    public SerializableDictionary<NeedType, NeedButton> NeedsButtons => needsButtons;
    public MallButton MallButton => mallButton;

    public void SetVisible(bool value)
    {
        mallButton.SetVisible(value);
        foreach (var button in needsButtons.Values)
            button.SetVisible(value);
    }

    /// <summary>
    /// The result never goes below minBottomOffset: with a bottomOffset of 0 and a minimum of 50,
    /// an offset of 30 gives 50 and one of 80 gives 80.
    /// </summary>
    public void SetBottomOffset(float offset) => rect.AnchoredPosition = new(0f, MathF.Max(minBottomOffset, bottomOffset + offset));

    public void SetNeedButtonValue(NeedType need, float value) => ButtonOf(need)?.SetValue(value);

    public void SetNeedButtonState(NeedType need, NeedColorState state) => ButtonOf(need)?.SetState(state);

    public void SetNeedSubButtonVisible(NeedType need, bool value) => ButtonOf(need)?.SetSubButtonVisible(value);

    public void SetVfxActive(NeedType need, bool value) => ButtonOf(need)?.SetVfxActive(value);

    public void ShowNeedDisplay(NeedType need, float duration)
    {
        if (ButtonOf(need) is not { } button)
            return;

        // Without the kill, the earlier delay would hide the display too soon. A call while it is
        // already shown only restarts the wait: with a duration of 2, calls at 0 and 1.5 seconds
        // hide it at 3.5.
        displaysAnimation.GetValueOrDefault(need)?.Kill();
        button.ShowDisplay();
        displaysAnimation[need] = Tween.Delay(duration, button.HideDisplay, unscaled: true);
    }

    public void BreakDisplayDelay(NeedType need)
    {
        // Keeps the old delay from hiding a display that is shown again later. The display then
        // vanishes at once, without the fade of HideDisplay.
        displaysAnimation.GetValueOrDefault(need)?.Kill();
        ButtonOf(need)?.SetDisplayVisible(false);
    }

    public void SetNeedButtonActive(NeedType need, bool value) => Light(ButtonOf(need), value, activeStateSize[value], activeStateOffset[value]);

    public void SetMallButtonActive(bool value) => Light(mallButton, value, mallActiveStateSize[value], mallActiveStateOffset[value]);

    public void SetNeedActive()
    {
        foreach (var need in needsButtons.Keys)
            SetNeedButtonActive(need, need == testNeed);
    }

    public void SetNeedState()
    {
        SetNeedButtonState(testNeed, testState);
        SetNeedButtonValue(testNeed, testNeedValue);
    }

    protected override void OnCreated()
    {
        foreach (var (need, button) in needsButtons)
        {
            // The loop variable is new in each pass, so each handler reports the need of its own
            // button.
            button.onClick += () => OnNeedButtonClicked?.Invoke(need);
            button.OnRefillSubButtonClicked += () => OnNeedRefillSubButtonClicked?.Invoke(need);
        }

        mallButton.onClick += () => OnMallButtonClicked?.Invoke();
    }

    private NeedButton? ButtonOf(NeedType need) => needsButtons.GetValueOrDefault(need);

    private static void Light(BottomPanelButton? button, bool isActive, Vector2 size, float offset)
    {
        button?.SetActive(isActive);
        button?.SetSize(size);
        button?.SetOffset(offset);
    }
}
