/*
 * Registers the sound and music settings held by this asset, unless the container already has
 * them, and binds SoundManager as non-lazy.
 */
namespace Pelko.SoundSystem;

public sealed class SoundManagerInstaller : DataAssetInstaller
{
    public SoundManager.Settings settings = new();
    public MusicController.Settings musicSettings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(settings);
        container.BindInstanceIfMissing(musicSettings);
        container.BindWithInterfaces<SoundManager>().NonLazy();
    }
}
