using Pelko.DragSystem;
using Pelko.General;
using Pelko.Kitchen;

namespace Pelko.StageSystem;

/// <summary>The stage of the kitchen screen and of the blender screen.</summary>
public sealed class KitchenView : WindowedRoomView
{
    /// <summary>Where something stands on each of the two screens.</summary>
    public record struct PositionVariant(Transform KitchenPosition, Transform CombinePosition);

    public FoodTable FoodTable = null!;
    public FoodCombineView FoodCombine = null!;
    public FridgeView Fridge = null!;
    public DragArea BabyFeedArea = null!;
    public Area DragRestriction = null!;
    public List<DragArea> TapAreaSoft = [];
    public List<DragArea> TapAreaHard = [];
    public PositionVariant TablePositions;
    public PositionVariant CombinePositions;
    public Transform BabyChair = null!;
    public Transform BabyPosition = null!;
    public Transform BabyEatenPosition = null!;
    public Transform[] FlyCombinePoints = [];
    public Transform[] FlyChairPoints = [];

    /// <summary>Food that is let go less than this far above its plate returns in an arc.</summary>
    public float ReturnJumpLine = 0.8f;

    public Transform TargetChairPoints => FlyChairPoints[^1];

    public void Construct(FoodCombineController foodCombineController) => foodCombineController.SetCombine(FoodCombine);

    public void ReturnToPlate(Plate plate) => plate.ReturnItem(smoothly: true, useBow: plate.ItemTransform.LocalPosition.Y < ReturnJumpLine);
}
