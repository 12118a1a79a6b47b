namespace Pelko.General;

/// <summary>The main scene's own installer. The scene's components offer themselves, so it binds nothing.</summary>
public sealed class SceneInstaller : Component, IInstaller
{
    public void InstallBindings(Container container)
    {
    }
}
