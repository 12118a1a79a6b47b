/*
 * Shares the touch object and the two events between touch services. A subclass detects changes in
 * Tick, writes Touch.Position to move a finger, and calls AddTouch or RemoveTouch to announce one.
 */
namespace Velmoor.SlimeSimulation.InputSystem;

public abstract class MultiTouchServiceBase : IMultiTouchService
{
    protected sealed class Touch : ITouch
    {
        public event Action<Vector2>? OnPositionChanged;

        public Vector2 Position
        {
            get;
            set
            {
                // Stored before the event goes out, which is raised for an equal value too, so a
                // still finger keeps reporting.
                field = value;
                OnPositionChanged?.Invoke(value);
            }
        }
    }

    protected MultiTouchServiceBase() => this.Log("on board");

    public event Action<ITouch>? OnTouchAdded;

    public event Action<ITouch>? OnTouchRemoved;

    public abstract void Tick();

    protected void AddTouch(Touch touch) => OnTouchAdded?.Invoke(touch);

    protected void RemoveTouch(Touch touch) => OnTouchRemoved?.Invoke(touch);
}
