using Pelko.UpdateSystem;

namespace Pelko.General;

/// <summary>Calls back again and again, each time after a freshly drawn interval of scaled time.</summary>
public sealed class RandomIntervalRepeater(UpdateManager updater) : ITickable
{
    public Action? OnInvoke;

    private double nextTime;
    private double pausedTimeLeft;
    private bool isPaused;

    /// <summary>Without one the repeater never fires.</summary>
    public Func<float>? IntervalGetter { get; set; }

    /// <summary>Enabling starts a fresh wait; disabling forgets a pause.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            isPaused = false;
            if (value)
            {
                updater.AddTickable(this);
                UpdateTime();
            }
            else
            {
                updater.RemoveTickable(this);
            }
        }
    }

    public bool IsPaused
    {
        get => isPaused;
        set
        {
            if (!IsEnabled || isPaused == value)
                return;

            isPaused = value;
            if (value)
                pausedTimeLeft = nextTime - Time.SinceSceneLoad;
            else
                UnpauseTime();
        }
    }

    /// <summary>Restarts the wait.</summary>
    public void UpdateTime() => nextTime = Time.SinceSceneLoad + (IntervalGetter?.Invoke() ?? float.PositiveInfinity);

    public void UnpauseTime() => nextTime = Time.SinceSceneLoad + pausedTimeLeft;

    public void Tick()
    {
        if (!IsEnabled || isPaused || Time.SinceSceneLoad < nextTime)
            return;

        UpdateTime();
        OnInvoke?.Invoke();
    }
}
