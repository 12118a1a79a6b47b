/*
 * Lets a container collect services by this interface for Tick calls.
 */
namespace Pelko.Engine.Injection;

public interface ITickable
{
    void Tick();
}
