/*
 * Gives components empty update phases to override, active from the start; registering is
 * separate.
 */
namespace Module.General;

public class UpdatableObject : Component, IUpdatable
{
    public bool IsActive { get; set; } = true;

    public virtual void OnUpdate() { }

    public virtual void OnPhysicsUpdate() { }

    public virtual void OnLateUpdate() { }
}
