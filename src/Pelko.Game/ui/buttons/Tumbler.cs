/*
 * Holds an on/off value and shows it by a sprite and the knob's position. Toggle and SetValue
 * raise OnChanged after the change, while SetValueWithoutNotify places the knob at once and stays
 * silent. Both ways go through SetState, which stops a running slide first.
 */
namespace Pelko.UI;

/// <summary>An on/off switch with a sliding knob.</summary>
public sealed class Tumbler : UIComponent
{
    public Button? button;
    public Image imgTumbler = null!;

    /// <summary>In canvas units a second.</summary>
    public float moveSpeed = 0.2f;

    public Curve moveEase = Curve.Linear();
    public SerializableDictionary<bool, Sprite> stateSprite = [];
    public SerializableDictionary<bool, Vector2> statePosition = [];

    private Tween? animation;

    public event Action<bool>? OnChanged;

    public bool Value { get; private set; }

    public void Toggle() => SetValue(!Value, instantly: false);

    public void SetValue(bool value, bool instantly)
    {
        // An equal value raises no event and lets a running slide go on.
        if (value == Value)
            return;

        if (instantly)
        {
            SetValueWithoutNotify(value);
        }
        else
        {
            SetState(value);
            // Being speed based, the slide takes longer over a longer way: 0.4 units at a speed of
            // 0.2 last 2 seconds.
            animation = imgTumbler.RectTransform.TweenAnchoredPosition(statePosition[value], moveSpeed).SetSpeedBased().SetEase(moveEase);
        }

        OnChanged?.Invoke(value);
    }

    public void SetValueWithoutNotify(bool value)
    {
        SetState(value);
        // SetState has stopped the tween by now, which would otherwise pull the knob away again.
        imgTumbler.RectTransform.AnchoredPosition = statePosition[value];
    }

    protected override void OnCreated() => button?.OnClick += Toggle;

    private void SetState(bool value)
    {
        animation?.Kill();
        Value = value;
        imgTumbler.Sprite = stateSprite[value];
    }
}
