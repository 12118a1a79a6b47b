/*
 * Runs one-shot timers on the scaled and unscaled clocks, and queued actions late in the frame.
 * Schedule puts the id in the list of its clock and the details in a map. Tick fires what is due,
 * then drops fired and cancelled timers from both. Cancelling only marks a timer, so callbacks may
 * cancel or schedule during a tick.
 */
namespace Pelko.Schedule;

public sealed class ScheduleManager : IScheduler, ITickable, ILateTickable
{
    /// <summary><paramref name="Delay"/> is the due time on the timer's clock.</summary>
    private readonly record struct SchedulerContainer(Guid Id, object? Source, double Delay, Action? Callback);

    /// <summary>
    /// Due at once, so it fires in the next Tick to begin; scheduled from a timer's callback, it
    /// waits for the following one.
    /// </summary>
    private const float NEXT_FRAME_DELAY = 0f;

    private readonly List<Guid> simpleSchedules = [];
    private readonly List<Guid> unscaleSchedules = [];
    private readonly Dictionary<Guid, SchedulerContainer> containersMap = [];

    // Fired and cancelled timers wait here until the end of the tick, so the lists never shrink during a walk.
    private readonly HashSet<Guid> queueOnRemoveSchedules = [];
    private readonly Queue<Action?> lateUpdateActions = new();

    public ScheduleManager() => Debug.Log("ScheduleManager on board");

    private IEnumerable<SchedulerContainer> Timers => simpleSchedules.Concat(unscaleSchedules).Select(id => containersMap[id]);

    public Guid Schedule(object? source, float delay, Action? callback, bool useUnscaledTime = false)
    {
        var id = Guid.NewGuid();
        containersMap[id] = new(id, source, (useUnscaledTime ? Time.UnscaledNow : Time.Now) + delay, callback);
        (useUnscaledTime ? unscaleSchedules : simpleSchedules).Add(id);
        return id;
    }

    public Guid ScheduleNextFrame(object? source, Action? callback) => Schedule(source, NEXT_FRAME_DELAY, callback);

    public void ScheduleLateUpdate(Action? action) => lateUpdateActions.Enqueue(action);

    public void UnSchedule(Guid id)
    {
        if (containersMap.ContainsKey(id))
            queueOnRemoveSchedules.Add(id);
    }

    /// <summary>
    /// Delegates are equal when target and method are, so a method of the same object matches,
    /// while a lambda with a newly captured scope does not.
    /// </summary>
    public void UnSchedule(object? source, Action? callback) =>
        UnSchedule(Timers.FirstOrDefault(timer => ReferenceEquals(timer.Source, source) && timer.Callback == callback).Id);

    public void UnScheduleAll(object? source)
    {
        foreach (var timer in containersMap.Values)
        {
            if (ReferenceEquals(timer.Source, source))
                queueOnRemoveSchedules.Add(timer.Id);
        }
    }

    public void Tick()
    {
        FireDue(simpleSchedules, Time.Now);
        FireDue(unscaleSchedules, Time.UnscaledNow);
        foreach (var id in queueOnRemoveSchedules)
        {
            if (!simpleSchedules.Remove(id))
                unscaleSchedules.Remove(id);
            containersMap.Remove(id);
        }

        queueOnRemoveSchedules.Clear();
    }

    // Each action is taken out before it runs, so one that throws or queues another makes nothing run twice.
    public void LateTick()
    {
        for (var waiting = lateUpdateActions.Count; waiting > 0; waiting--)
            lateUpdateActions.Dequeue()?.Invoke();
    }

    private void FireDue(List<Guid> schedules, double now)
    {
        // The count is taken once, so timers that callbacks add to this list wait for the next
        // tick.
        for (int i = 0, count = schedules.Count; i < count; i++)
        {
            var timer = containersMap[schedules[i]];
            // Add returns false for a timer already cancelled or fired. Marking comes before the
            // call, so a callback that throws is not run again on the next tick.
            if (now >= timer.Delay && queueOnRemoveSchedules.Add(timer.Id))
                timer.Callback?.Invoke();
        }
    }
}
