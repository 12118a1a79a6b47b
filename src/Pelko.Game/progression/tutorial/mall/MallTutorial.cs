/*
 * Begins in the mall and gives its stages the room, the services for clothes, food and shopping,
 * and a list of rewards.
 */
using BabySystem.Baby.Customization;
using Pelko.Kitchen;
using Pelko.RewardsSystem;
using Pelko.StageSystem;

namespace Pelko.Tutorial;

public sealed class MallTutorial : RoomTutorial<MallView>
{
    public CustomizationManager CustomizationManager { get; private set; } = null!;
    public FoodManager FoodManager { get; private set; } = null!;
    public MallController MallController { get; private set; } = null!;
    public DressController DressController { get; private set; } = null!;
    public MallView Mall => Room;
    /// <summary>
    /// Starts empty rather than null, so it can be read before any rewards are set.
    /// </summary>
    public List<RewardContainer> TutorRewards { get; set; } = [];

    public void AssetInject(CustomizationManager customization, FoodManager foodManager, MallController mallController, DressController dress) =>
        (CustomizationManager, FoodManager, MallController, DressController) = (customization, foodManager, mallController, dress);

    /// <summary>
    /// Runs before Begin, so the base item is set in every category by the time the stages start.
    /// </summary>
    protected override void PrepareRoom()
    {
        foreach (var category in CustomizationManager.Categories)
            DressController.SetBaseItem(category);
    }
}
