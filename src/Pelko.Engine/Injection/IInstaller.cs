/*
 * Contract for adding bindings to the given container before it is built.
 */
namespace Pelko.Engine.Injection;

public interface IInstaller
{
    void InstallBindings(Container container);
}
