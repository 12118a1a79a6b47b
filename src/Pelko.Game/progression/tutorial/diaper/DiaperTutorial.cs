/*
 * Begins in the bathroom and gives the diaper stages their room and the controller that reports
 * each swaddling step.
 */
using Pelko.Bathroom;
using Pelko.StageSystem;

namespace Pelko.Tutorial;

public sealed class DiaperTutorial : RoomTutorial<BathroomView>
{
    public SwaddleController SwaddleController { get; private set; } = null!;
    public BathroomView Bathroom => Room;

    public void AssetInject(SwaddleController swaddleController) => SwaddleController = swaddleController;
}
