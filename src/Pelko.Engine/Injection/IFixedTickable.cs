/*
 * Lets a container collect services by this interface for FixedTick calls.
 */
namespace Pelko.Engine.Injection;

public interface IFixedTickable
{
    void FixedTick();
}
