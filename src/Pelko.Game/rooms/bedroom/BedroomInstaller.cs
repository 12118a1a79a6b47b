/*
 * Puts the settings of the bedroom's screens and controllers into the container, from which
 * classes such as BedScreen and RockController receive them in their constructors. Each is bound
 * only where its type has no binding yet, so settings that were bound earlier win over these.
 */
using BabySystem.Baby.Customization;
using Pelko.Bedroom;

namespace Pelko.ScreenSystem;

public sealed class BedroomInstaller : DataAssetInstaller
{
    public BedRoomScreen.Settings bedroomSettings = new();
    public BedScreen.Settings bedSettings = new();
    public RockController.Settings rockSettings = new();
    public WardrobeScreen.Settings wardrobeSettings = new();
    public WardrobeController.Settings wardrobeControllerSettings = new();
    public PaintingScreen.Settings paintingSettings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(bedroomSettings);
        container.BindInstanceIfMissing(bedSettings);
        container.BindInstanceIfMissing(rockSettings);
        container.BindInstanceIfMissing(wardrobeSettings);
        container.BindInstanceIfMissing(wardrobeControllerSettings);
        container.BindInstanceIfMissing(paintingSettings);
    }
}
