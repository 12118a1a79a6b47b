/*
 * Puts the settings for the bath, the shower, the bubbles, the swaddling and the changing table
 * into the container, along with the controllers for bubbles and swaddling. The settings are
 * fields of this asset, so they can be tuned as data.
 */
using Pelko.ScreenSystem;

namespace Pelko.Bathroom;

public sealed class BathroomInstaller : DataAssetInstaller
{
    public BathScreen.Settings bathScreenSettings = new();
    public Shower.Settings showerSettings = new();
    public BubblesController.Settings washControllerSettings = new();
    public SwaddleController.Settings swaddleSettings = new();
    public ChangingTableScreen.Settings changingTableScreenSettings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(bathScreenSettings);
        container.BindInstanceIfMissing(showerSettings);
        container.BindInstanceIfMissing(washControllerSettings);
        container.BindInstanceIfMissing(swaddleSettings);
        container.BindInstanceIfMissing(changingTableScreenSettings);
        // BathroomView.Construct takes this controller and the next, and hands itself to both.
        container.BindWithInterfaces<BubblesController>();
        container.BindWithInterfaces<SwaddleController>();
    }
}
