/*
 * Subscribes Complete directly to two signal types on start, so what the signals carry is not
 * looked at.
 */
namespace Pelko.Baby.Desires;

/// <summary>Completes on either signal.</summary>
public abstract class DoubleSignalTracker<T1, T2> : DesireActionTracker where T1 : struct where T2 : struct
{
    private SignalBus signal = null!;

    public void Construct(SignalBus signal) => this.signal = signal;

    protected override void OnStart()
    {
        signal.Subscribe<T1>(Complete);
        signal.Subscribe<T2>(Complete);
    }

    protected override void OnStop()
    {
        // Must mirror OnStart, or a stopped tracker would stay subscribed.
        signal.Unsubscribe<T1>(Complete);
        signal.Unsubscribe<T2>(Complete);
    }
}
