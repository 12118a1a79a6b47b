/*
 * Plays other tweens as one tween. The builder methods place items on a timeline and stretch
 * Duration; the base Seek then calls Apply, which turns progress into a time and seeks the items
 * to it, forwards or backwards. Added tweens leave the running list, so this class has to step,
 * rewind and kill them itself.
 */
namespace Pelko.Engine;

/// <summary>Tweens and callbacks on one timeline. Set a tween's delay and loops before adding it.</summary>
public sealed class Sequence : Tween
{
    /// <summary>
    /// Sorted by start, so that PlayForward can stop at the first later item; equal starts keep
    /// their order of insertion.
    /// </summary>
    private readonly List<(float Start, Tween Tween)> items = [];
    private float lastStart;
    private float position;

    internal Sequence() : base(0f, Ease.Linear)
    {
    }

    /// <summary>
    /// The old Duration is stored before Insert extends it: a tween of 2 s appended at 3 s leaves
    /// lastStart at 3 and Duration at 5.
    /// </summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Starts together with the tween, interval or callback that was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        tween.Nest();
        var start = time + tween.StartDelay;
        items.Insert(items.FindLastIndex(item => item.Start <= start) + 1, (start, tween));
        Duration = MathF.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Delay(0f, callback));

    public Sequence InsertCallback(float time, Action callback) => Insert(time, Delay(0f, callback));

    private protected override void Apply(float progress, bool innerCallbacks)
    {
        var time = Mathf.Clamp01(progress) * Duration;
        var isForward = time >= position;
        position = time;
        if (isForward)
            PlayForward(progress >= 1f ? float.MaxValue : time, innerCallbacks);
        else
            PlayBackward(time);
    }

    private protected override void RewindLoop()
    {
        position = 0f;
        // Goes last to first, so that where items change the same property, the earliest start
        // value is written last.
        for (var i = items.Count - 1; i >= 0; i--)
            items[i].Tween.Rewind();
    }

    private protected override void Release()
    {
        foreach (var (_, tween) in items)
            tween.Kill();
    }

    private void PlayForward(float time, bool callbacks)
    {
        for (var i = 0; i < items.Count && items[i].Start <= time && IsActive; i++)
        {
            // Measured against the item's end, so that rounding cannot leave it unfinished when the next one starts.
            var (start, tween) = items[i];
            tween.Seek(time >= start + tween.TotalDuration ? double.MaxValue : time - start, callbacks, callbacks);
        }
    }

    private void PlayBackward(float time)
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var (start, tween) = items[i];
            // Rewinding clears completion, so the item can play again. An item that has not
            // started is not sought, since that would begin it.
            if (time < start)
                tween.Rewind();
            else if (tween.HasStarted)
                tween.Seek(time - start, innerCallbacks: false, ownCallbacks: false);
        }
    }
}
