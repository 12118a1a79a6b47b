namespace Pelko.Engine;

/// <summary>
/// A change over time. It starts by itself at the next tween phase, reads its start value then, and is killed when it completes.
/// Every operation on a killed tween is harmless. A tween whose target is destroyed is killed without completing.
/// </summary>
public abstract class Tween : IAwaitable
{
    private static readonly LiveList<Tween> Running = new();

    private Ease ease;
    private Curve? curve;
    private float overshoot = Easing.DefaultOvershoot;
    private int loops = 1;
    private double clock;
    private int cycle;
    private bool isUnscaled;
    private Action? onUpdate, onComplete, onKill;

    private protected Tween(float duration, Ease ease)
    {
        Duration = MathF.Max(duration, 0f);
        this.ease = ease;
        Running.Add(this);
    }

    public static int RunningCount => Running.Count;

    /// <summary>Of one loop, in seconds.</summary>
    public float Duration { get; private protected set; }

    public object? Target { get; private set; }
    public bool IsActive { get; private set; } = true;
    public bool IsComplete { get; private set; }
    public bool IsPlaying => !IsDone;
    public bool IsDone => IsComplete || !IsActive;

    internal float StartDelay { get; private set; }
    internal float TotalDuration => loops < 0 ? float.PositiveInfinity : Duration * loops;
    internal bool HasStarted { get; private set; }

    private protected LoopType LoopType { get; private set; }
    private protected bool IsSpeedBased { get; private set; }
    private protected bool IsRelative { get; private set; }
    private protected int Increments => LoopType == LoopType.Incremental ? cycle : 0;

    public static Sequence Sequence() => new();

    public static Tween Delay(float seconds, Action callback, bool unscaled = false) =>
        Progress(seconds, static _ => { }).SetUnscaled(unscaled).OnComplete(callback);

    /// <summary>Calls back with the eased progress from 0 to 1; <paramref name="begin"/> runs once before the first call.</summary>
    public static Tween Progress(float duration, Action<float> apply, Action? begin = null) => To(
        () =>
        {
            begin?.Invoke();
            return 0f;
        },
        apply,
        1f,
        duration);

    public static ValueTween Value(float from, float to, float duration, Action<float> set) => To(() => from, set, to, duration);

    public static ValueTween To(Func<float> get, Action<float> set, float end, float duration) =>
        new(() => new(get(), 0f, 0f, 0f), value => set(value.X), new(end, 0f, 0f, 0f), duration);

    public static ValueTween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new(() => new(get(), 0f, 0f), value => set(value.AsVector2()), new(end, 0f, 0f), duration);

    public static ValueTween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new(() => new(get(), 0f), value => set(value.AsVector3()), new(end, 0f), duration);

    public static ValueTween To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        new(() => get().ToVector(), value => set(Color.FromVector(value)), end.ToVector(), duration);

    /// <summary>Moves at an even pace from the present value through the waypoints.</summary>
    public static Tween Path(Func<Vector3> get, Action<Vector3> set, Vector3[] waypoints, float duration, bool smooth = false) =>
        new PathTween(get, set, waypoints, duration, smooth);

    /// <summary>Kills the target's tweens, but for those nested in a sequence.</summary>
    public static void KillAll(object target, bool complete = false)
    {
        foreach (var tween in Running)
        {
            if (tween.Target == target)
                tween.Kill(complete);
        }
    }

    public Tween SetEase(Ease value, float backOvershoot = Easing.DefaultOvershoot)
    {
        (curve, overshoot) = (null, backOvershoot);
        return Set(out ease, value);
    }

    public Tween SetEase(Curve value) => Set(out curve, value);

    /// <summary>A negative count loops for ever.</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        LoopType = type;
        return Set(out loops, count == 0 ? 1 : count);
    }

    public Tween SetDelay(float seconds)
    {
        StartDelay = seconds;
        return this;
    }

    public Tween SetUnscaled(bool unscaled = true) => Set(out isUnscaled, unscaled);

    /// <summary>Reads the duration as a speed in units a second.</summary>
    public Tween SetSpeedBased()
    {
        IsSpeedBased = true;
        return this;
    }

    /// <summary>Reads the end value as an offset from the start value.</summary>
    public Tween SetRelative()
    {
        IsRelative = true;
        return this;
    }

    public Tween SetTarget(object target)
    {
        Target = target;
        return this;
    }

    public Tween OnUpdate(Action? callback) => Set(out onUpdate, callback);

    /// <summary>Replaces an earlier completion callback.</summary>
    public Tween OnComplete(Action? callback) => Set(out onComplete, callback);

    /// <summary>Also runs after the completion callback of a tween that ends by itself.</summary>
    public Tween OnKill(Action? callback) => Set(out onKill, callback);

    /// <summary>Jumps to the end and runs the completion callback. An endless tween has no end and is left alone.</summary>
    public void Complete(bool withInnerCallbacks = false)
    {
        if (IsDone || loops < 0)
            return;

        clock = double.MaxValue;
        Seek(clock, withInnerCallbacks);
        KillIfFinished();
    }

    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        if (!IsActive)
            return;

        IsActive = false;
        Running.Remove(this);
        Release();
        Debug.Guard(onKill);
    }

    internal static void StepAll() => Running.ForEach(static tween => tween.Step());

    internal void Nest()
    {
        Running.Remove(this);
        if (loops < 0)
            loops = 1;
    }

    /// <summary>Moves to a time since the start, forwards or back.</summary>
    internal void Seek(double time, bool innerCallbacks, bool ownCallbacks = true)
    {
        if (Target is SceneEntity { IsDestroyed: true })
            Kill();
        if (!IsActive || (IsComplete && time >= TotalDuration))
            return;

        if (!HasStarted)
        {
            HasStarted = true;
            Begin();
        }

        var isAtEnd = time >= TotalDuration;
        var targetCycle = isAtEnd ? loops - 1 : Duration > 0f ? (int)(time / Duration) : cycle;
        for (cycle = Math.Min(cycle, targetCycle); cycle < targetCycle && IsActive; cycle++)
        {
            Show(1f, innerCallbacks);
            if (LoopType != LoopType.Yoyo)
                RewindLoop();
        }

        if (!IsActive)
            return;

        Show(isAtEnd || Duration == 0f ? 1f : (float)(time / Duration - cycle), innerCallbacks);
        Raise(onUpdate, ownCallbacks);

        // A callback may have killed or completed this tween from inside.
        if (!IsActive || IsComplete == isAtEnd)
            return;

        IsComplete = isAtEnd;
        Raise(onComplete, ownCallbacks && isAtEnd);
    }

    internal void Rewind()
    {
        (IsComplete, cycle) = (false, 0);
        if (!HasStarted || !IsActive)
            return;

        RewindLoop();
        Apply(0f, innerCallbacks: false);
    }

    private protected virtual void Begin() { }

    private protected virtual void RewindLoop() { }

    private protected virtual void Release() { }

    private protected abstract void Apply(float progress, bool innerCallbacks);

    private void Step()
    {
        if (!IsPlaying)
            return;

        var seconds = isUnscaled ? MathF.Min(Time.UnscaledDeltaTime, Time.MaximumDeltaTime) : Time.DeltaTime;
        clock += seconds;
        if (seconds == 0f || clock < StartDelay)
            return;

        try
        {
            Seek(clock - StartDelay, innerCallbacks: true);
            KillIfFinished();
        }
        catch
        {
            Kill();
            throw;
        }
    }

    private void KillIfFinished()
    {
        if (IsComplete)
            Kill();
    }

    private void Show(float progress, bool innerCallbacks)
    {
        if (LoopType == LoopType.Yoyo && cycle % 2 == 1)
            progress = 1f - progress;
        Apply(curve?.Evaluate(progress * curve.Duration) ?? ease.Evaluate(progress, overshoot), innerCallbacks);
    }

    private Tween Set<T>(out T field, T value)
    {
        field = value;
        return this;
    }

    private static void Raise(Action? callback, bool isWanted)
    {
        if (isWanted)
            Debug.Guard(callback);
    }
}
