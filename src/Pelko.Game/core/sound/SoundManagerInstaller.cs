namespace Pelko.SoundSystem;

public sealed class SoundManagerInstaller : DataAssetInstaller
{
    public SoundManager.Settings settings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(settings);
        container.BindWithInterfaces<SoundManager>().NonLazy();
    }
}
