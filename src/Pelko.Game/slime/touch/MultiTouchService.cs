namespace Velmoor.SlimeSimulation.InputSystem;

/// <summary>For a touch screen, whose host keeps <see cref="Fingers"/> up to date.</summary>
public sealed class MultiTouchService : MultiTouchServiceBase
{
    private readonly Dictionary<int, Touch> touchByFingerId = [];

    /// <summary>The screen position of each finger that is down, by its id.</summary>
    public OrderedDictionary<int, Vector2> Fingers { get; } = [];

    public override void Tick()
    {
        foreach (var (id, position) in Fingers)
        {
            if (touchByFingerId.TryGetValue(id, out var touch))
                touch.Position = position;
            else
                AddTouch(touchByFingerId[id] = new() { Position = position });
        }

        foreach (var (id, touch) in touchByFingerId)
        {
            if (!Fingers.ContainsKey(id) && touchByFingerId.Remove(id))
                RemoveTouch(touch);
        }
    }
}
