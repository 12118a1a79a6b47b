namespace Pelko.Engine;

/// <summary>A position along a column of cells, counted in cells, that is dragged and flung and always comes to rest on one.</summary>
public sealed class SnapScroller : UIComponent, IDragHandler, IScrollHandler
{
    private const float MostOverscroll = 0.4f;

    private Tween? glide;
    private bool isHeld;
    private float grabOffset;
    private float lastPosition;

    public event Action<float>? OnPositionChanged;

    /// <summary>With the cell that it has begun to settle on.</summary>
    public event Action<int>? OnSelectionChanged;

    /// <summary>How far a drag must go to pass one cell, in canvas units.</summary>
    public float CellSize { get; set; } = 100f;

    /// <summary>The part of its speed that a fling keeps after a second.</summary>
    public float DecelerationRate { get; set; } = 0.03f;

    /// <summary>Below this speed it settles.</summary>
    public float SnapSpeed { get; set; } = 2.5f;

    public float SnapDuration { get; set; } = 0.25f;
    public int TotalCount { get; set; }
    public float Position { get; private set; }

    /// <summary>In cells a second; 0 while it settles.</summary>
    public float Velocity { get; private set; }

    private int Last => Math.Max(TotalCount - 1, 0);

    public void ScrollTo(int index, float duration, Ease ease = Ease.OutCubic)
    {
        Velocity = 0f;
        OnSelectionChanged?.Invoke(Math.Clamp(index, 0, Last));

        // The listener may have changed the count, or scrolled elsewhere itself.
        glide?.Kill();
        glide = Tween.To(() => Position, MoveTo, Math.Clamp(index, 0, Last), duration).SetTarget(this).SetEase(ease).SetUnscaled();
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        glide?.Kill();
        (isHeld, lastPosition) = (true, Position);
        grabOffset = Position - CellsAt(eventData.Position - eventData.Delta);
    }

    public void OnDrag(PointerEventData eventData) => MoveTo(grabOffset + CellsAt(eventData.Position));

    public void OnEndDrag(PointerEventData eventData)
    {
        isHeld = false;
        SettleIfSlow();
    }

    public void OnScroll(PointerEventData eventData) => ScrollTo(Mathf.RoundToInt(Position) - Math.Sign(eventData.ScrollDelta), SnapDuration / 2f);

    protected override void OnDisabled() => (isHeld, Velocity) = (false, 0f);

    protected override void Update()
    {
        var seconds = MathF.Min(Time.UnscaledDeltaTime, Time.MaximumDeltaTime);
        if (isHeld && seconds > 0f)
        {
            Velocity = Mathf.Lerp(Velocity, (Position - lastPosition) / seconds, 0.5f);
            lastPosition = Position;
        }
        else if (Velocity != 0f)
        {
            MoveTo(Position + Velocity * seconds);
            Velocity *= MathF.Pow(DecelerationRate, seconds);
            SettleIfSlow();
        }
    }

    private void SettleIfSlow()
    {
        if (MathF.Abs(Velocity) < SnapSpeed || Position < 0f || Position > Last)
            ScrollTo(Mathf.RoundToInt(Position), SnapDuration);
    }

    private float CellsAt(Vector2 screenPoint) => RectTransform.ScreenToLocalPoint(screenPoint).Y / CellSize;

    private void MoveTo(float position)
    {
        Position = Mathf.Clamp(position, -MostOverscroll, Last + MostOverscroll);
        OnPositionChanged?.Invoke(Position);
    }
}
