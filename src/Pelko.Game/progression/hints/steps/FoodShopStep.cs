/*
 * Points at a random non-ad food of the base shop; if there is no such food or showcase item, no
 * finger appears.
 */
using Pelko.StageSystem;

namespace Pelko.HelpSystem.Helpers;

public sealed class FoodShopStep : SimpleStep<FoodShopView>
{
    public Vector3 offset = Vector3.Up;

    protected override float Delay => 0.1f;

    protected override void ShowFinger(FoodShopView view)
    {
        if (view.Shop.GetRandomNotAdsFoodId(ShopType.BaseShop) is { } id && view.Shop.GetShowcaseItemByFoodId(id) is { } item)
            PlayFingerAnimationAtPosition(item.Transform.Position + offset);
    }
}
