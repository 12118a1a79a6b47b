/*
 * Holds a number within a range and maps it to anchors and back. A press or drag turns the
 * pointer's place on the track into a fraction, which goes through NormalizedValue to Value;
 * Arrange later moves the fill and handle to match.
 */
namespace Pelko.Engine;

/// <summary>A horizontal value bar; not interactable, it is a progress bar. Set the range before the value.</summary>
public class Slider : Selectable, IPointerDownHandler, IDragHandler, ILayoutController
{
    private float current;

    public event Action<float>? OnValueChanged;

    /// <summary>Stretched from the left of its parent to the value.</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>Anchored at the value, in its parent.</summary>
    public RectTransform? HandleRect { get; set; }

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1f;
    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetValueWithoutNotify(value);
            if (current != before)
                OnValueChanged?.Invoke(current);
        }
    }

    [NotCopied]
    public float NormalizedValue
    {
        get => Mathf.InverseLerp(MinValue, MaxValue, current);
        set => Value = Mathf.Lerp(MinValue, MaxValue, value);
    }

    /// <summary>
    /// Rounds first and clamps last, so the range wins: with a maximum of 2.5, 2.6 rounds to 3 and
    /// ends as 2.5. A later change of range does not clamp the stored value again.
    /// </summary>
    public void SetValueWithoutNotify(float value) => current = Mathf.Clamp(WholeNumbers ? MathF.Round(value) : value, MinValue, MaxValue);

    public void Arrange()
    {
        FillRect?.AnchorMax = FillRect.AnchorMax with { X = NormalizedValue };
        HandleRect?.AnchorMin = HandleRect.AnchorMin with { X = NormalizedValue };
        HandleRect?.AnchorMax = HandleRect.AnchorMax with { X = NormalizedValue };
    }

    public void OnPointerDown(PointerEventData eventData) => OnDrag(eventData);

    public void OnDrag(PointerEventData eventData)
    {
        // The anchors are fractions of the parent, so the pointer is measured there too. On a
        // track from -100 to 100, a local x of 50 gives 0.75, or 7.5 in a range of 0 to 10.
        var track = (HandleRect ?? FillRect)?.Parent as RectTransform ?? RectTransform;
        if (IsInteractable)
            NormalizedValue = Mathf.InverseLerp(track.Rect.X, track.Rect.Max.X, track.ScreenToLocalPoint(eventData.Position).X);
    }
}
