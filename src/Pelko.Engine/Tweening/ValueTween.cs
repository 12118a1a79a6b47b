namespace Pelko.Engine;

/// <summary>Moves up to four numbers in a straight line. Its default ease is <see cref="Ease.OutQuad"/>.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Vector4> get;
    private readonly Action<Vector4> set;
    private Vector4? start;
    private Vector4 end;

    internal ValueTween(Func<Vector4> get, Action<Vector4> set, Vector4 end, float duration) : base(duration, Ease.OutQuad) =>
        (this.get, this.set, this.end) = (get, set, end);

    /// <summary>Jumps to the value now and starts from there.</summary>
    public ValueTween From(float value)
    {
        set(new(value));
        start = get();
        return this;
    }

    public new ValueTween SetTarget(object target) => (ValueTween)base.SetTarget(target);

    private protected override void Begin()
    {
        start ??= get();
        if (IsRelative)
            end += start.Value;
        if (IsSpeedBased)
            Duration = Duration > 0f ? Vector4.Distance(start.Value, end) / Duration : 0f;
    }

    private protected override void Apply(float progress, bool innerCallbacks)
    {
        progress += Increments;
        set(progress == 1f ? end : start!.Value + (end - start.Value) * progress);
    }
}
