/*
 * Lets a container collect services by this interface for Initialize calls.
 */
namespace Pelko.Engine.Injection;

public interface IInitializable
{
    void Initialize();
}
