/*
 * Receives the three update phases from SceneUpdateService while IsActive is true.
 */
namespace Module.General;

public interface IUpdatable
{
    bool IsActive { get; set; }

    void OnPhysicsUpdate();

    void OnUpdate();

    void OnLateUpdate();
}
