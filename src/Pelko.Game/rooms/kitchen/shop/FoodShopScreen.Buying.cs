/*
 * Handles a purchase in the food shop, from the buy button to the food's landing in the basket.
 * OnBtnBuyClick gets payment by an ad or through the trade manager; both lead to Buy and
 * GetBoughtItem, which adds one unit to the stock and launches a copy of the shelf food.
 * GetBasketPoint picks its landing place, opening a further layer when the current points run out.
 * OnBasketDestination keeps or destroys the landed copy, and EmptyBasket clears the kept ones when
 * the screen is disposed.
 */
using Pelko.AdsSystem.Signals;
using Pelko.Kitchen;
using Pelko.SoundSystem;

namespace Pelko.ScreenSystem;

// Paying for a food, and its flight into the basket. The basket is only for show: the stock has the food at once.
public sealed partial class FoodShopScreen
{
    private readonly RandomObjectPool<Transform> basketPoints = new();
    private readonly List<Transform> boughtItems = [];
    private int basketPointsLayer;

    private void OnBtnBuyClick(string id, ShowcaseItem item)
    {
        if (item.IsForAds)
            signalBus.Fire(new RewardAdsRequest(ShowAdsCallback: null, OnAdEnded, adsManager.AdsPlacements.GetFoodInShop));
        else
            tradeManager.TryBuyIngredient(id, Buy, onFail: null, showNotEnoughPopup: true, ReportConversion, ReportConversionWindow);

        void OnAdEnded(bool watched)
        {
            // An ad that was not watched gives nothing.
            if (!watched)
                return;

            Showcases.UpdateAdsItems();
            Buy();
        }

        void Buy()
        {
            GetBoughtItem(id, item);
            analytics.SendBuyFoodInFridge(id);
            flatAnalytics.SendBuyFoodInFridge(id);
        }
    }

    private void ReportConversionWindow()
    {
        analytics.SendCoinConvertWindowOpen();
        flatAnalytics.SendCoinConvertWindowOpen();
    }

    private void ReportConversion()
    {
        analytics.SendConvertGemsIntoCoinsInFridge();
        flatAnalytics.SendConvertGemsIntoCoinsInFridge();
    }

    private void GetBoughtItem(string id, ShowcaseItem item)
    {
        soundManager.PlayOneShot(SoundId.fridge_coin_sound);
        if (!foodManager.TryGetInfo(id, out var info) || info.PresenterPrefab is not { } look)
        {
            this.LogError($"There is no presenter for ingredient {id}!");
            return;
        }

        foodManager.Add(id, 1);
        // If the ad ends after the screen is disposed, the food is already in stock and just the
        // show is skipped, as with an empty shelf.
        if (isDisposed || item.Ingredients.GetRandomItem() is not { } onShelf)
            return;

        FlyToBasket(look.Instantiate(onShelf.Transform.Position, onShelf.Transform.Rotation).Transform, item);
        onShelf.PlayJumpIn(
            settings.JumpInPosition, settings.JumpInPower, settings.JumpInDuration,
            settings.JumpInBounceScaleEffect, settings.JumpInBounceTime, settings.JumpInEase);
    }

    private void FlyToBasket(Transform food, ShowcaseItem item)
    {
        var place = GetBasketPoint();
        // The first and last path points give way to the food's real position and the basket
        // place: of 4 points, the middle 2 remain.
        var way = item.PathPoints.Skip(1).SkipLast(1).Select(item.Transform.TransformPoint);
        var path = Bezier.GetCurved([food.Position, .. way, (place ?? Stage.BoughtHidePosition).Position]);
        // Whether the food stays is settled at take-off; without a free place it flies to
        // BoughtHidePosition and is destroyed there.
        var flight = effectsManager.SendToFly(food, path, settings.BoughtFlyTime, () => OnBasketDestination(food, stays: place is not null), settings.BoughtFlyEase);
        var swell = food.TweenPunchScale(settings.FlyScaleEffect, settings.BoughtFlyTime, vibrato: 1, settings.FlyElasticity);
        effectsManager.TryJoinAnimation(flight, swell.SetEase(settings.BoughtFlyEase));
    }

    /// <summary>Null once every layer is full.</summary>
    private Transform? GetBasketPoint()
    {
        // At most one layer is opened per food; a layer number without positions adds no points,
        // and the result is null.
        if (basketPoints.Count == 0)
            OpenBasketLayer(basketPointsLayer + 1);
        return basketPoints.Count > 0 && basketPoints.TryPop(out var point) ? point : null;
    }

    private void OpenBasketLayer(int layer)
    {
        basketPointsLayer = layer;
        basketPoints.AddRange(Stage.BasketPositions.GetValueOrDefault(layer) ?? [], chance: 1f);
    }

    private void OnBasketDestination(Transform food, bool stays)
    {
        soundManager.PlayOneShot(SoundId.buying_product);
        if (!stays)
        {
            food.SceneObject.Destroy();
            return;
        }

        food.SetParent(Stage.Basket);
        boughtItems.Add(food);
        food.TweenPunchScale(settings.BounceScaleEffect, settings.BounceTime, vibrato: 1, elasticity: 1f);
    }

    private void EmptyBasket()
    {
        // Completing the flights first runs their landing callbacks, so foods still in the air are
        // destroyed or put in boughtItems before the loop.
        effectsManager.BreakAllFlights(complete: true);
        foreach (var food in boughtItems)
        {
            food.KillTweens();
            food.SceneObject.Destroy();
        }

        boughtItems.Clear();
    }
}
