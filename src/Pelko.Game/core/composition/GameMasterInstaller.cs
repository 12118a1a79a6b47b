/*
 * Binds GameMaster with its settings, and the emotion and music controllers beside it. The order
 * of 1000 makes GameMaster initialize late, since its Initialize already loads the game through
 * the other services.
 */
using Pelko.Baby;
using Pelko.SoundSystem;

namespace Pelko.General;

public sealed class GameMasterInstaller : DataAssetInstaller
{
    private const int AfterAllOtherServices = 1000;

    public GameMaster.Settings settings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(settings);
        container.BindWithInterfaces<GameMaster>().NonLazy().WithOrder(AfterAllOtherServices);
        container.BindWithInterfaces<BabyEmotionController>().NonLazy();
        container.BindWithInterfaces<MusicController>().NonLazy();
    }
}
