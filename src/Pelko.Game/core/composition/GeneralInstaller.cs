using Pelko.General.DevMenu;

namespace Pelko.General;

public sealed class GeneralInstaller : DataAssetInstaller
{
    public SceneLoader.Settings SceneLoaderSettings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(SceneLoaderSettings);
        container.Bind<SceneLoader>();
        container.Bind<RandomIntervalRepeater>().Transient();
        container.Bind<Timer.Factory>();
        container.DeclareSignal<OnTutorialInitialized>();
    }
}
