namespace Pelko.Engine.Injection;

/// <summary>
/// Delivers struct signals inside the fire call, in order, to those subscribed when it began.
/// A signal must be declared first; no subscriber and an unknown unsubscribe are both fine.
/// </summary>
public sealed class SignalBus
{
    // The arrays are replaced, never changed, so a delivery walks a snapshot without copying.
    private readonly Dictionary<Type, Delegate[]> subscribers = [];

    public void Declare<T>()
        where T : struct => subscribers.TryAdd(typeof(T), []);

    public void Subscribe<T>(Action<T> handler)
        where T : struct => subscribers[typeof(T)] = [.. Of<T>(), handler];

    public void Subscribe<T>(Action handler)
        where T : struct => subscribers[typeof(T)] = [.. Of<T>(), handler];

    public void Unsubscribe<T>(Action<T> handler)
        where T : struct => Remove<T>(handler);

    public void Unsubscribe<T>(Action handler)
        where T : struct => Remove<T>(handler);

    public void Fire<T>(T signal = default)
        where T : struct
    {
        foreach (var handler in Of<T>())
        {
            if (handler is Action<T> withSignal)
                withSignal(signal);
            else
                ((Action)handler)();
        }
    }

    private void Remove<T>(Delegate handler)
    {
        var current = Of<T>();
        if (Array.IndexOf(current, handler) is >= 0 and var index)
            subscribers[typeof(T)] = [.. current[..index], .. current[(index + 1)..]];
    }

    private Delegate[] Of<T>() =>
        subscribers.GetValueOrDefault(typeof(T)) ?? throw new InvalidOperationException($"The signal {typeof(T)} has not been declared.");
}
