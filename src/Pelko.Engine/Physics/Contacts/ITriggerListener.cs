namespace Pelko.Engine;

/// <summary>
/// A component on a collider's object or on its body's, on either side of a trigger. One of the two needs a body, which may be
/// kinematic. A collider that is disabled inside a trigger reports no exit.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>In every later fixed step for as long as they overlap.</summary>
    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}
