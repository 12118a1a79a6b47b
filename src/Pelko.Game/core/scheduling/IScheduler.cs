namespace Pelko.Schedule;

/// <summary>One-shot timers. Those due in the same tick fire in the order in which they were scheduled, scaled ones first.</summary>
public interface IScheduler
{
    /// <summary><paramref name="source"/> is the owner, by which the timer can be found again.</summary>
    Guid Schedule(object? source, float delay, Action? callback, bool useUnscaledTime = false);

    Guid ScheduleNextFrame(object? source, Action? callback);

    /// <summary>Runs after all updates of the frame and cannot be cancelled.</summary>
    void ScheduleLateUpdate(Action? action);

    void UnSchedule(Guid id);

    /// <summary>Cancels the first timer of that source and callback.</summary>
    void UnSchedule(object? source, Action? callback);

    void UnScheduleAll(object? source);
}
