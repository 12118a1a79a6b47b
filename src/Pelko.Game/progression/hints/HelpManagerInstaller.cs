namespace Pelko.HelpSystem;

public sealed class HelpManagerInstaller : DataAssetInstaller
{
    public override void InstallBindings(Container container) => container.BindWithInterfaces<HelpManager>().NonLazy();
}
