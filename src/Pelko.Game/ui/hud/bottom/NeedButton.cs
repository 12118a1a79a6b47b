/*
 * Draws a need's value as the fill of the overlay images, and keeps the effect, the percentage
 * display and the refill button in step with it. SetValue sets what depends on the amount and
 * SetState only the colours, so the two can be called in either order. The refill button depends
 * on two flags set by different calls, which UpdateSubButton brings together. Fading is left to
 * NeedDisplay, and OnCreated starts with the display and the effect off.
 */
using Pelko.NeedsSystem;

namespace Pelko.UI;

/// <summary>Shows one need as a fill in the colour of its state.</summary>
public sealed class NeedButton : BottomPanelButton
{
    public RectTransform rectGroup = null!;
    public Image ImgLightEffect = null!;
    public Image ImgShadowEffect = null!;
    public Image ImgBaseLayer = null!;
    public Image ImgShadowLayer = null!;
    public Image ImgGlowLayer = null!;
    public Image imgOverlayBaseLayer = null!;
    public Image imgOverlayShadowLayer = null!;
    public Image imgOverlayGlowLayer = null!;
    public Image imgIcon = null!;
    public Image imgIconOverlay = null!;
    public SerializableDictionary<NeedColorState, CompositeButtonColors> needStateColor = [];
    public SerializableDictionary<NeedColorState, CompositeButtonColors> needOverlayStateColor = [];
    public SerializableDictionary<NeedColorState, Color> iconColor = [];
    public SerializableDictionary<NeedColorState, Color> iconOverlayColor = [];

    /// <summary>The fill that is drawn for the values 0 and 1.</summary>
    public SerializableRange fillRange = new(0.1f, 0.9f);

    public ParticleSystem vfx = null!;
    public RectTransform vfxRect = null!;

    /// <summary>The effect's lowest and highest place, as parts of the group's height.</summary>
    public SerializableRange paddingPercent = new(0.1f, 0.96f);

    public NeedDisplay display = new();
    public Button? refillSubButton;
    public float refillShowThreshold;
    public NeedColorState testState;
    public float testValue;
    public bool isTestActive;

    /// <summary>
    /// The caller's permission to show the refill button. isSubButtonActive says whether the value
    /// is low enough, and is false until the first SetValue.
    /// </summary>
    private bool isSubButtonVisible = true;
    private bool isSubButtonActive;

    public event Action? OnRefillSubButtonClicked;

    public void SetValue(float value)
    {
        // With the default range, 0.25 is drawn as 0.1 + 0.25 * 0.8 = 0.3, so the fill is neither
        // empty at 0 nor complete at 1.
        var fill = fillRange.Lerp(value);
        imgOverlayBaseLayer.FillAmount = imgOverlayShadowLayer.FillAmount = imgOverlayGlowLayer.FillAmount = imgIconOverlay.FillAmount = fill;
        // The effect has a range of its own: with the default one and a group 200 high, the value
        // 0.25 puts it at 0.315 * 200 = 63.
        vfxRect.AnchoredPosition = new(0f, paddingPercent.Lerp(value) * rectGroup.Size.Y);
        display.SetValue(value);
        // A value equal to the threshold already offers the refill.
        isSubButtonActive = value <= refillShowThreshold;
        UpdateSubButton();
    }

    public void SetState(NeedColorState state)
    {
        // A state needs an entry in all four colour tables, as each is read by its key.
        needStateColor[state].ApplyTo(ImgBaseLayer, ImgShadowLayer, ImgGlowLayer);
        needOverlayStateColor[state].ApplyTo(imgOverlayBaseLayer, imgOverlayShadowLayer, imgOverlayGlowLayer);
        (imgIcon.Color, imgIconOverlay.Color) = (iconColor[state], iconOverlayColor[state]);
    }

    public void SetVfxActive(bool value)
    {
        if (value)
            vfx.Play();
        else
            vfx.Stop();
    }

    public void SetSubButtonVisible(bool value)
    {
        isSubButtonVisible = value;
        UpdateSubButton();
    }

    public void ShowDisplay() => display.Show();

    public void HideDisplay() => display.Hide();

    public void SetDisplayVisible(bool value)
    {
        if (value)
            display.SetVisible();
        else
            display.SetInvisible();
        // Kept in step with the snap, because Show returns early while this is true and Hide while
        // it is false.
        display.IsShown = value;
    }

    public override void SetActive(bool value)
    {
        ImgShadowEffect.SceneObject.SetActive(!value);
        ImgLightEffect.SceneObject.SetActive(value);
    }

    public override void SetVisible(bool value)
    {
        base.SetVisible(value);
        if (value)
            SetDisplayVisible(false);
    }

    public override void Hide()
    {
        base.Hide();
        SetDisplayVisible(false);
    }

    public override void SetSize(Vector2 size) => rectGroup.SizeDelta = size;

    public override void SetOffset(float offset) => rectGroup.AnchoredPosition = new(0f, offset);

    public void SetNeedState()
    {
        SetState(testState);
        SetValue(testValue);
    }

    public void SwitchActivity() => SetActive(isTestActive = !isTestActive);

    protected override void OnCreated()
    {
        base.OnCreated();
        SetDisplayVisible(false);
        SetVfxActive(false);
        refillSubButton?.OnClick += () => OnRefillSubButtonClicked?.Invoke();
    }

    private void UpdateSubButton() => refillSubButton?.SceneObject.SetActive(isSubButtonVisible && isSubButtonActive);
}
