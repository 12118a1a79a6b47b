/*
 * Begins in the bathroom and gives the bath stages their room, soap and bubbles.
 */
using Pelko.Bathroom;
using Pelko.StageSystem;
using Pelko.UI;

namespace Pelko.Tutorial;

public sealed class BathTutorial : RoomTutorial<BathroomView>
{
    public SoapManager SoapManager { get; private set; } = null!;
    public BubblesController BubblesController { get; private set; } = null!;
    public BathroomView Bathroom => Room;
    /// <summary>
    /// Read this only while the bath screen is current; with another screen view the cast throws.
    /// </summary>
    public AnimatedButton ExitButton => ((BathScreenView)UIManager.CurrentScreenView!).ExitButton;

    public void AssetInject(SoapManager soapManager, BubblesController bubblesController) =>
        (SoapManager, BubblesController) = (soapManager, bubblesController);
}
