namespace Pelko.ScreenSystem;

public sealed class PlayroomInstaller : DataAssetInstaller
{
    public PlayRoomScreen.Settings playroomSettings = new();

    public override void InstallBindings(Container container) => container.BindInstanceIfMissing(playroomSettings);
}
