/*
 * Lets a container collect services by this interface for LateTick calls.
 */
namespace Pelko.Engine.Injection;

public interface ILateTickable
{
    void LateTick();
}
