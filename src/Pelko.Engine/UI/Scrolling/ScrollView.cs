/*
 * Moves Content by its anchored position, through drags, the wheel and momentum, between the ends
 * that Limits works out. MoveTo applies these moves and drops the axes that are switched off.
 * During a drag LateUpdate measures the speed into Velocity; after it, Coast spends that speed and
 * pulls the content back from beyond an end. LateUpdate compares the result with lastPosition to
 * decide whether to raise OnValueChanged.
 */
namespace Pelko.Engine;

/// <summary>Lets the content be dragged, flung and wheeled behind this object's rectangle. It springs back at the ends.</summary>
public class ScrollView : UIComponent, IDragHandler, IScrollHandler
{
    private const float WheelStep = 160f;
    private const float OverscrollResistance = 0.35f;
    private const float SpringRate = 14f;
    private const float RestingSpeed = 4f;

    public RectTransform Content = null!;

    private Vector2 grabOffset;
    private Vector2 lastPosition;

    /// <summary>With the normalised position, in each frame in which the content moved.</summary>
    public event Action<Vector2>? OnValueChanged;

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public bool Inertia { get; set; } = true;

    /// <summary>The part of its speed that a fling keeps after a second.</summary>
    public float DecelerationRate { get; set; } = 0.1f;

    /// <summary>In canvas units a second.</summary>
    [NotCopied]
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>(0, 0) shows the content's bottom left, (1, 1) its top right.</summary>
    [NotCopied]
    public Vector2 NormalizedPosition
    {
        get
        {
            var (min, max) = Limits();
            var at = Content.AnchoredPosition;
            // At max the bottom left corners of content and view meet, which counts as 0, so the
            // scale runs from max down to min.
            return new(Mathf.InverseLerp(max.X, min.X, at.X), Mathf.InverseLerp(max.Y, min.Y, at.Y));
        }
        set
        {
            // The limits depend on the content's size, so its layout must be settled first.
            Layout.Rebuild(Content);
            var (min, max) = Limits();
            MoveTo(max + (min - max) * value);
            StopMovement();
        }
    }

    private Vector2 Axes => new(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);

    public void StopMovement() => Velocity = default;

    public virtual void OnPotentialDrag(PointerEventData eventData) => StopMovement();

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        IsDragging = true;
        // Measured from where the pointer was before this frame's movement, so that the first
        // OnDrag does not lose that movement.
        grabOffset = Content.AnchoredPosition - RectTransform.ScreenToLocalPoint(eventData.Position - eventData.Delta);
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        var wanted = grabOffset + RectTransform.ScreenToLocalPoint(eventData.Position);
        // Past an end the content follows only in part: a pull of 100 units beyond it shows as 35.
        MoveTo(Vector2.Lerp(Clamped(wanted), wanted, OverscrollResistance));
    }

    public virtual void OnEndDrag(PointerEventData eventData) => IsDragging = false;

    /// <summary>
    /// With Vertical on, the wheel moves Y alone; with it off, the X part takes effect if
    /// Horizontal is on.
    /// </summary>
    public void OnScroll(PointerEventData eventData) =>
        MoveTo(Clamped(Content.AnchoredPosition + new Vector2(Vertical ? 0f : 1f, -1f) * eventData.ScrollDelta * WheelStep));

    protected override void OnDisabled() => (IsDragging, Velocity) = (false, default);

    protected override void LateUpdate()
    {
        var seconds = MathF.Min(Time.UnscaledDeltaTime, Time.MaximumDeltaTime);
        if (!IsDragging)
            Coast(seconds);
        else if (Inertia && seconds > 0f)
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - lastPosition) / seconds, 0.5f);

        if (Content.AnchoredPosition == lastPosition)
            return;

        lastPosition = Content.AnchoredPosition;
        OnValueChanged?.Invoke(NormalizedPosition);
    }

    private void Coast(float seconds)
    {
        var position = Content.AnchoredPosition + Velocity * seconds;
        var excess = (position - Clamped(position)) * Axes;
        var kept = MathF.Exp(-SpringRate * seconds);
        // Beyond an end both the excess and the speed die away: in a frame of 1/60 s about 0.79 of
        // the excess stays and 0.63 of the speed. An excess under half a unit is removed at once.
        Velocity = Velocity.Length() < RestingSpeed ? default : Velocity * (excess == default ? MathF.Pow(DecelerationRate, seconds) : kept * kept);
        MoveTo(position - excess * (excess.Length() < 0.5f ? 1f : 1f - kept));
    }

    /// <summary>
    /// Scaling the change, not the position, by Axes leaves a locked axis where it is.
    /// </summary>
    private void MoveTo(Vector2 position) => Content.AnchoredPosition += (position - Content.AnchoredPosition) * Axes;

    private Vector2 Clamped(Vector2 position)
    {
        var (min, max) = Limits();
        return Vector2.Clamp(position, min, max);
    }

    // Content smaller than the view counts as grown to it around its pivot, which pins it there.
    private (Vector2 Min, Vector2 Max) Limits()
    {
        var view = RectTransform.Rect;
        var size = Vector2.Max(Content.Size, view.Size);
        var corner = Transform.InverseTransformPoint(Content.Position).XY - size * Content.Pivot;
        // Shifts the current position by the gap between the two lower left corners.
        var max = Content.AnchoredPosition + view.Min - corner;
        return (max - (size - view.Size), max);
    }
}
