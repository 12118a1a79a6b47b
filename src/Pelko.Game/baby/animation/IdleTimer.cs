using Pelko.General;

namespace Pelko.Baby;

/// <summary>Something that the baby does by itself at random intervals, while all three of its flags are on.</summary>
public abstract class IdleTimer
{
    private readonly RandomIntervalRepeater repeater;

    protected IdleTimer(RandomIntervalRepeater repeater, Func<float> interval)
    {
        this.repeater = repeater;
        (repeater.IntervalGetter, repeater.OnInvoke) = (interval, OnTime);
    }

    /// <summary>Off while the baby sleeps, laughs or is carried.</summary>
    public bool IsEnabled { get; set => Switch(out field, value); }

    /// <summary>Off while another clip plays.</summary>
    public bool IsTimerEnabled { get; set => Switch(out field, value); }

    /// <summary>Off while the baby holds a pose.</summary>
    public bool IsUnlocked { get; set => Switch(out field, value); }

    public bool IsRunning => repeater.IsEnabled;

    public void SetEnabled(bool value) => IsEnabled = value;

    public void SetTimerEnabled(bool value) => IsTimerEnabled = value;

    public void SetUnlocked(bool value) => IsUnlocked = value;

    public void ResetTimer() => repeater.UpdateTime();

    protected abstract void OnTime();

    private void Switch(out bool flag, bool value)
    {
        flag = value;
        repeater.IsEnabled = IsEnabled && IsTimerEnabled && IsUnlocked;
    }
}
