using Pelko.Signals.General;

namespace Pelko.General;

/// <summary>Turns the engine's pause and quit reports into signals.</summary>
public sealed class Service : Component
{
    private SignalBus? signal;

    public void Construct(SignalBus signal) => this.signal = signal;

    protected override void OnApplicationPause(bool paused) => signal?.Fire(new OnApplicationPause(paused));

    protected override void OnApplicationQuit() => signal?.Fire<OnApplicationQuit>();
}
