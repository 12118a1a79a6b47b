namespace Velmoor.SlimeSimulation.InputSystem;

public interface ITouch
{
    /// <summary>Every frame, also while the finger is still.</summary>
    event Action<Vector2>? OnPositionChanged;

    /// <summary>In screen pixels.</summary>
    Vector2 Position { get; }
}
