/*
 * Begins in the kitchen and gives its stages the room and the food.
 */
using Pelko.Kitchen;
using Pelko.ScreenSystem;
using Pelko.StageSystem;

namespace Pelko.Tutorial;

public sealed class KitchenTutorial : RoomTutorial<KitchenView>
{
    public FoodManager FoodManager { get; private set; } = null!;
    public KitchenView Kitchen => Room;
    /// <summary>
    /// The cast needs the kitchen screen to be current.
    /// </summary>
    public KitchenScreen KitchenScreen => (KitchenScreen)ScreenManager.CurrentScreenBehavior!;

    public void AssetInject(FoodManager foodManager) => FoodManager = foodManager;
}
