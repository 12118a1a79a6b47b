/*
 * Puts the spotlight and the finger on the door of one mall shop and, on the tap, opens that shop
 * with loot made from the tutorial's own reward id. Start prepares the gui, level, tickets and
 * wardrobe and then schedules ShowFinger, and the tap arrives in OnOverlayClicked. The rewards
 * stay in tutorial.TutorRewards, from where MallTutorialStage5 grants them.
 */
using Pelko;
using Pelko.CurrencySystem;
using Pelko.RewardsSystem;
using Pelko.ScreenSystem;
using Pelko.Tutorial;
using Pelko.UI;

namespace Velmoor.Tutorial;

/// <summary>Tap the shop. The ride's own loot is replaced by the tutorial's.</summary>
public sealed class MallTutorialStage1 : FirstRunStage<MallTutorial>
{
    public string tutorialRewardsId = "";
    public ShopType tutorShop = ShopType.BaseShop;
    public float fingerDelay = 1f;

    /// <summary>What is left after the ride.</summary>
    public float defaultTickets = 1000f;

    private ShopView ShopFront => tutorial.Mall.Shop[tutorShop];

    protected override void Start()
    {
        Reveal(GuiElement.Mall, instantly: true);
        BottomPanel.SetMallEnabled(false);
        Reveal(GuiElement.Level, instantly: true);
        SetLevel(2, 0f);
        // The ride's tickets are added on top, so that defaultTickets remains once they are spent:
        // 1000 with a ride at 50 gives 1050.
        tutorial.CurrencyManager.SetCurrencyValue((CurrencyType.Ticket, defaultTickets + tutorial.MallController.TicketsForMallRide.Value));
        tutorial.CustomizationManager.ClearUnlockedItems();
        After(0f, ShowFinger);
    }

    protected override void ShowFinger()
    {
        var door = ShopFront.collider.Bounds.Center;
        PlayOverlayFadeIn(door, 0f);
        PlayFingerAnimationAtPosition(door, fingerDelay);
    }

    protected override void OnOverlayClicked()
    {
        // The cast throws on another type of screen, so the stage must run while the mall is the
        // current one.
        var mall = (MallScreen)tutorial.ScreenManager.CurrentScreenBehavior!;
        tutorial.TutorRewards = tutorial.RewardsManager.GenerateReward(tutorialRewardsId) ?? [];

        // The wardrobe must find the garment unlocked; the rest waits for the end.
        tutorial.Grant(FilterClothingReward(tutorial.TutorRewards));
        ShopFront.CallOnClick();
        Analytics.SendKeyTapTheShop();
        FlatAnalytics.SendKey24TapTheShop();
        mall.SetRewards(tutorial.TutorRewards);
        base.OnOverlayClicked();
    }

    protected override Camera GetCamera() => tutorial.CameraManager.CameraUI;

    /// <summary>
    /// Gives at most one garment, the first in the list: coins, hat, shoes gives just the hat, and
    /// a list without clothing gives an empty one. The source list stays whole.
    /// </summary>
    private static List<RewardContainer> FilterClothingReward(List<RewardContainer> rewards) =>
        [.. rewards.Where(reward => reward.RewardType == RewardType.Clothing).Take(1)];
}
