/*
 * Binds the settings of the playroom and the baby games where none are bound yet, and has the
 * sleepy baby's popup controller created at once.
 */
using General;

namespace Pelko.ScreenSystem;

public sealed class PlayroomInstaller : DataAssetInstaller
{
    public PlayRoomScreen.Settings playroomSettings = new();
    public PlayroomBabyGamesSelectorScreen.Settings playroomBabyGamesSettings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(playroomSettings);
        container.BindInstanceIfMissing(playroomBabyGamesSettings);
        container.BindWithInterfaces<PopupBabySleepController>().NonLazy();
    }
}
