namespace Pelko.ScreenSystem;

public sealed class BedroomInstaller : DataAssetInstaller
{
    public BedRoomScreen.Settings bedroomSettings = new();

    public override void InstallBindings(Container container) => container.BindInstanceIfMissing(bedroomSettings);
}
