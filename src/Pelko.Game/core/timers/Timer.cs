/*
 * While enabled, the timer is registered with UpdateManager, and Tick lets an update through once
 * per UpdateInterval. UpdateTimer subtracts the time really elapsed since lastUpdate, so late
 * frames do not stretch the countdown. Call SetTimer before enabling, because enabling with no
 * time left ends it at once.
 */
using Pelko.UpdateSystem;

namespace Pelko.General;

/// <summary>A countdown on scaled time that reports at an interval and stops itself at zero.</summary>
public sealed class Timer(UpdateManager updater) : ITickable
{
    public sealed class Factory(Container container) : Factory<Timer>(container);

    public Action? OnTimeUp;
    public Action? OnUpdate;
    public Action<float>? OnSecondsLeftUpdate;

    private double lastUpdate;
    private double nextTime;

    public float UpdateInterval { get; set; } = 0.5f;

    /// <summary>The seconds left at the last update.</summary>
    public float Time { get; private set; }

    /// <summary>Enabling reports at once; disabling keeps the time left.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (!value)
            {
                updater.RemoveTickable(this);
                return;
            }

            updater.AddTickable(this);
            // Keeps the time spent disabled out of the countdown.
            lastUpdate = Now;
            UpdateTimer();
            UpdateNextUpdateTime();
        }
    }

    /// <summary>
    /// Qualified because Time here is the timer's own property.
    /// </summary>
    private static double Now => Engine.Time.SinceSceneLoad;

    public void SetTimer(float seconds)
    {
        Time = seconds;
        UpdateTimer();
    }

    public void UpdateTimer()
    {
        if (!IsEnabled)
            return;

        // With 0.7 left and steps of 0.5, the first update leaves 0.2 and the second is held at 0.
        Time = MathF.Max(0f, Time - (float)(Now - lastUpdate));
        lastUpdate = Now;
        OnUpdate?.Invoke();
        OnSecondsLeftUpdate?.Invoke(Time);
        if (Time > 0f)
            return;

        // Disabled before the callback, so that a handler can set and enable the timer again.
        IsEnabled = false;
        OnTimeUp?.Invoke();
    }

    public void UpdateNextUpdateTime() => nextTime = Now + UpdateInterval;

    public void Tick()
    {
        if (!IsEnabled || Now < nextTime)
            return;

        UpdateNextUpdateTime();
        UpdateTimer();
    }
}
