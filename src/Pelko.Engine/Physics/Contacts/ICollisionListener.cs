namespace Pelko.Engine;

/// <summary>
/// A component on a collider's object or on its body's. Both sides hear of a contact, after the step that began it,
/// even if the first to hear has deactivated them.
/// </summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision);

    void OnCollisionExit(Collider other) { }
}
