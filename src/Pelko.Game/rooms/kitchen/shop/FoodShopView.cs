using Pelko.DragSystem;
using Pelko.Kitchen;

namespace Pelko.StageSystem;

public sealed class FoodShopView : StageView
{
    public const string MoveLeftTrigger = "Move Left";
    public const string MoveRightTrigger = "Move Right";

    public Shop Shop = null!;
    public DragArea ShopSwipe = null!;

    /// <summary>Where bought food lands, by layer from 0 upwards.</summary>
    public SerializableDictionary<int, Transform[]> BasketPositions = [];

    /// <summary>Where it vanishes once the basket is full.</summary>
    public Transform BoughtHidePosition = null!;
    public Transform Basket = null!;
    public Animator basketAnimator = null!;

    public override void Activate()
    {
        if (Shop.Count > 0)
        {
            // A belt that was left in mid-shift would refuse to rewind.
            Shop.StopMoving(complete: true);
            Shop.RewindToFirst();
        }
        else
        {
            Shop.LoadAllShowcases();
        }

        base.Activate();
    }

    public void MoveLeft() => basketAnimator.SetTrigger(MoveLeftTrigger);

    public void MoveRight() => basketAnimator.SetTrigger(MoveRightTrigger);
}
