/*
 * Holds the current wish and its state, and tells listeners of every change through
 * OnStateChanged. GenerateNextDesire schedules Draw, which picks a wish and starts its tracker and
 * condition; these later report completion or a break through callbacks. The manager does not go
 * on by itself after that: DesireController calls ClearDesire and GenerateNextDesire.
 */
using Pelko.Schedule;
using Pelko.Signals.General;

namespace Pelko.Baby.Desires;

/// <summary>Draws one wish at a time and runs it.</summary>
public sealed class DesireManager : IInitializable
{
    public sealed class Settings
    {
        /// <summary>Seconds of game time before a draw.</summary>
        public float DelayTime = 20f;

        public List<Desire> Desires = [];
    }

    private readonly Settings settings;
    private readonly IScheduler scheduler;
    private readonly SignalBus signalBus;

    // It stays after it has ended, and is then the one that the next draw passes over.
    private Desire? currentDesire;

    public DesireManager(Settings settings, IScheduler scheduler, SignalBus signalBus, Container container)
    {
        (this.settings, this.scheduler, this.signalBus) = (settings, scheduler, signalBus);
        // Injecting a wish passes the container on to its tracker, condition and transition, which
        // must have their services before a draw asks IsAvailable.
        settings.Desires.ForEach(container.Inject);
    }

    public event Action<DesireState>? OnStateChanged;

    public DesireState DesireState { get; private set; }

    public Sprite? DesireIcon => currentDesire?.Icon;

    public string DesireName => currentDesire?.Name ?? "";

    public void Initialize() => signalBus.Subscribe<OnApplicationReloading>(OnReloading);

    /// <summary>A draw that is pending starts its wait again.</summary>
    public void GenerateNextDesire()
    {
        CancelNextDesire();
        scheduler.Schedule(this, settings.DelayTime, Draw);
    }

    public void CancelNextDesire() => scheduler.UnScheduleAll(this);

    /// <summary>Ends the current wish. A pending draw stays.</summary>
    public void ClearDesire()
    {
        // Stop does nothing on a part that is not running, so clearing twice does no harm.
        // Removing the callbacks keeps an ended wish from changing the state.
        if (currentDesire is { ActionTracker: var tracker, Condition: var condition })
        {
            tracker.Stop();
            tracker.OnComplete = null;
            condition.Stop();
            condition.OnBreak = null;
        }

        // Listeners hear NoDesire once, not again for a wish already cleared.
        if (DesireState != DesireState.NoDesire)
            SetState(DesireState.NoDesire);
    }

    public void RequestTransitionToDesire() => currentDesire?.Transition.GoToLocation();

    private void Draw()
    {
        ClearDesire();
        // A single wish is taken as it is, without asking its condition, and may repeat. With two,
        // A just ended and B unavailable, nothing is eligible.
        var eligible = settings.Desires.Count < 2
            ? settings.Desires
            : settings.Desires.FindAll(desire => desire != currentDesire && desire.Condition.IsAvailable());
        if (eligible.Count == 0)
        {
            // Conditions may change with time, so another full delay passes before they are asked
            // again.
            GenerateNextDesire();
            return;
        }

        currentDesire = eligible[Rng.Range(0, eligible.Count)];
        // Callbacks are set before Start, so that nothing reported from then on is lost.
        currentDesire.ActionTracker.OnComplete = () => SetState(DesireState.DesireCompleted);
        currentDesire.ActionTracker.Start();
        currentDesire.Condition.OnBreak = OnBreak;
        currentDesire.Condition.Start();
        SetState(DesireState.HasDesire);
    }

    private void OnBreak()
    {
        // A completed wish can no longer break, for instance when its fulfilment changes the very
        // need that its condition watches.
        if (DesireState == DesireState.HasDesire)
            SetState(DesireState.DesireBroken);
    }

    private void OnReloading(OnApplicationReloading reloading)
    {
        // Acts from any state, even without a wish, and DesireController answers by scheduling a
        // new draw.
        if (!reloading.IsReloadingDone)
            SetState(DesireState.DesireBroken);
    }

    private void SetState(DesireState state)
    {
        // Stored before the event, because listeners read the property. They may also call
        // ClearDesire from inside it, so the state can have moved on when this returns.
        DesireState = state;
        OnStateChanged?.Invoke(state);
    }
}
