namespace Pelko.General;

/// <summary>The composition root of the main scene: the signal bus, then the four authored lists of installers in order.</summary>
public sealed class MainSettingsInstaller : DataAssetInstaller
{
    public List<DataAssetInstaller> stages = [];
    public List<DataAssetInstaller> managers = [];
    public List<DataAssetInstaller> controllers = [];
    public List<DataAssetInstaller> other = [];

    public override void InstallBindings(Container container)
    {
        container.InstallSignalBus();
        foreach (var installer in stages.Concat(managers).Concat(controllers).Concat(other))
        {
            container.Inject(installer);
            installer.InstallBindings(container);
        }
    }
}
