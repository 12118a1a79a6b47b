namespace Pelko;

public sealed class MallInstaller : DataAssetInstaller
{
    public MallController.Settings controllerSettings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(controllerSettings);
        container.BindWithInterfaces<MallController>();
    }
}
