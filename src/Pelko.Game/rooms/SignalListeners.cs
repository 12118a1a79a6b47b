namespace Pelko.ScreenSystem;

/// <summary>The signals that a screen or its view listens to for one visit.</summary>
public sealed class SignalListeners(SignalBus signalBus)
{
    private Action? unsubscribe;

    public void Add<T>(Action handler)
        where T : struct
    {
        signalBus.Subscribe<T>(handler);
        unsubscribe += () => signalBus.Unsubscribe<T>(handler);
    }

    public void Add<T>(Action<T> handler)
        where T : struct
    {
        signalBus.Subscribe(handler);
        unsubscribe += () => signalBus.Unsubscribe(handler);
    }

    public void Clear()
    {
        unsubscribe?.Invoke();
        unsubscribe = null;
    }
}
