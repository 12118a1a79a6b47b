/*
 * Listens to one signal type between start and stop, and completes the wish when IsCompleted
 * accepts the signal's data.
 */
namespace Pelko.Baby.Desires;

public abstract class SignalTracker<T> : DesireActionTracker where T : struct
{
    private SignalBus signal = null!;

    public void Construct(SignalBus signal) => this.signal = signal;

    protected override void OnStart() => signal.Subscribe<T>(OnSignal);

    protected override void OnStop() => signal.Unsubscribe<T>(OnSignal);

    /// <summary>
    /// Accepts any signal unless a subclass narrows it.
    /// </summary>
    protected virtual bool IsCompleted(T data) => true;

    private void OnSignal(T data)
    {
        if (IsCompleted(data))
            Complete();
    }
}
