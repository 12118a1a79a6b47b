/*
 * Lets objects register for scene updates, or listeners subscribe to the same three phases.
 */
namespace Module.General;

public interface ISceneUpdateService
{
    event Action? OnPhysicsUpdateEvent;
    event Action? OnUpdateEvent;
    event Action? OnLateUpdateEvent;

    void AddUpdatableObject(IUpdatable value);

    void RemoveUpdatableObject(IUpdatable value);
}
