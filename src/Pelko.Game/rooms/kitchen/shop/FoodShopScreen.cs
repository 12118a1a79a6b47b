/*
 * Runs a visit to the food shop: Initialize hides the baby, opens the first basket layer and
 * connects the buttons and the swipe area, and Dispose disconnects them and empties the basket.
 * The showcases move by button or by swipe. A swipe goes from OnShopSwipeBegin, which hooks into
 * the drag operation, through OnShopSwipe, which feeds the offset to the shop, to OnShopSwipeEnd.
 * The isDisposed flag and the basket are shared with the buying code.
 */
using Pelko.AdsSystem;
using Pelko.Analytics;
using Pelko.Baby;
using Pelko.DragSystem;
using Pelko.EffectsSystem;
using Pelko.Kitchen;
using Pelko.SoundSystem;
using Pelko.StageSystem;
using Pelko.TradeSystem;
using Pelko.UI.Signals;

namespace Pelko.ScreenSystem;

/// <summary>A visit to the food shop. This file holds coming, going and moving between the showcases.</summary>
public sealed partial class FoodShopScreen(
    ScreenManager screenManager, IScreenTransitionManager transitions, SoundManager soundManager, FoodManager foodManager,
    EffectsManager effectsManager, Shop.Settings settings, BabyController baby, DragManager dragManager, TradeManager tradeManager,
    IAdsManager adsManager, GeneralAnalyticsController analytics, GeneralFlatAnalyticsController flatAnalytics, SignalBus signalBus) : ScreenBehavior
{
    private readonly SignalListeners signals = new(signalBus);
    private TapSurfaces? surfaces;
    /// <summary>
    /// Null between swipes; the first drag event with the showcases at rest sets it.
    /// </summary>
    private Vector3? swipeStartPosition;
    private bool isDisposed;

    private FoodShopView Stage => (FoodShopView)stageView!;
    private Shop Showcases => Stage.Shop;

    public override void Initialize()
    {
        Showcases.OnBtnBuyClick += OnBtnBuyClick;
        // Fills the pool of landing places with layer 0; GetBasketPoint opens the later ones.
        OpenBasketLayer(0);
        baby.SetActive(false);
        dragManager.RegisterArea(Stage.ShopSwipe);
        Stage.ShopSwipe.onDragBegin += OnShopSwipeBegin;
        Showcases.onMovingBegin += OnShopMovingBegin;
        surfaces = new(dragManager, soundManager, soft: [], Showcases.Collection.Select(showcase => showcase.TapAreaHard));
        signals.Add<OnButtonExitClick>(OnBtnExitClick);
        signals.Add<OnButtonLeftClick>(OnBtnLeftClick);
        signals.Add<OnButtonRightClick>(OnBtnRightClick);
        soundManager.PlayOneShot(SoundId.openingfridge);
        Showcases.UpdateAdsItems();
        base.Initialize();
    }

    public override void Dispose()
    {
        // Set first, because a purchase can still complete after this, and GetBoughtItem then
        // skips the flight.
        isDisposed = true;
        Showcases.OnBtnBuyClick -= OnBtnBuyClick;
        EmptyBasket();
        dragManager.RemoveArea(Stage.ShopSwipe);
        Stage.ShopSwipe.onDragBegin -= OnShopSwipeBegin;
        Showcases.onMovingBegin -= OnShopMovingBegin;
        surfaces?.Dispose();
        signals.Clear();
        base.Dispose();
    }

    private void OnShopSwipeBegin(DragOperation operation, DragArea area)
    {
        operation.onDrag += OnShopSwipe;
        operation.onDragEnd += OnShopSwipeEnd;
    }

    private void OnShopSwipe(DragOperation operation)
    {
        if (Showcases.IsMoving)
            return;
        if (swipeStartPosition is not { } start)
        {
            swipeStartPosition = operation.WorldPosition;
            return;
        }

        // The offset counts from the stored start: a start at X 2 and a pointer now at 1.5 give
        // -0.5.
        Showcases.SetSwipeOffset(operation.WorldPosition.X - start.X, out var isShiftBegin);
        // Breaking off the drag once a shift has begun keeps one swipe from causing a second.
        if (isShiftBegin)
            operation.Break();
    }

    private void OnShopSwipeEnd(DragOperation operation)
    {
        swipeStartPosition = null;
        Showcases.RevertSwipe();
    }

    private void OnShopMovingBegin() => soundManager.PlayOneShot(SoundId.slidingfridge);

    private void OnBtnLeftClick()
    {
        Stage.MoveLeft();
        Showcases.ShiftLeft(instantly: false);
    }

    private void OnBtnRightClick()
    {
        Stage.MoveRight();
        Showcases.ShiftRight(instantly: false);
    }

    /// <summary>
    /// A visit that came from the blender screen returns there; any other previous screen leads to
    /// the kitchen.
    /// </summary>
    private void OnBtnExitClick() =>
        transitions.RequestTransitionToScreen(screenManager.PreviousScreen == ScreenType.FoodCombine ? ScreenType.FoodCombine : ScreenType.KitchenRoom);
}
