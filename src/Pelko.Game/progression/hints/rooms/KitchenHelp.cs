/*
 * Alternates between the food shop and the blender, passing over the blender while there is too
 * little food to blend. ChooseTarget corrects the selector before reading it, because RoomHelper
 * later starts the stage at that same position.
 */
using Pelko.Kitchen;
using Pelko.ScreenSystem;
using Pelko.StageSystem;

namespace Pelko.HelpSystem.Helpers;

public sealed class KitchenHelp : RoomHelper
{
    private const int ShopStage = 0;
    private const int BlenderStage = 1;

    public Vector3 fridgeOffset = Vector3.Up;
    public Vector3 blenderOffset = Vector3.Up;

    private FoodManager foodManager = null!;

    protected override bool IsInRoom => StageManager.CurrentView is KitchenView;

    private KitchenView Kitchen => (KitchenView)StageManager.CurrentView!;
    private bool CanBlend => foodManager.HasFoodTotalAmount(FoodCombineStep.FoodsForBlend);

    public void Construct(FoodManager foodManager) => this.foodManager = foodManager;

    /// <summary>
    /// With too little food and the shop stage done this is false, so RoomsGuide can look for
    /// another room.
    /// </summary>
    public override bool HasReadyFastStage() => selector.IsFastStageUndone(ShopStage) || (selector.IsFastStageUndone(BlenderStage) && CanBlend);

    protected override (ScreenType, Vector3)? ChooseTarget()
    {
        if (!CanBlend)
            PassOverBlender();

        return selector.Current == ShopStage
            ? (ScreenType.FoodShop, Kitchen.Fridge.Transform.Position + fridgeOffset)
            : (ScreenType.FoodCombine, Kitchen.FoodCombine.Transform.Position + blenderOffset);
    }

    private void PassOverBlender()
    {
        // The fast cycle keeps its place for a visit with more food.
        if (IsFastMode && !selector.IsFastStageUndone(ShopStage))
            SetFastMode(false);

        // SetFastMode may just have replaced the selector, so the position is read only now; from
        // 1 it moves on to the shop at 0.
        if (selector.Current == BlenderStage)
            selector.Next();
    }
}
