/*
 * Plays through the wardrobe by its buttons and checks what the baby shows against what it wears.
 * The two differ during a preview: GetCurrentItem follows the carousel, while GetInUseItem changes
 * only through the action button. The carousel opens at WardrobeScreen.StartId when that is set, a
 * static that outlives a single game.
 */
using BabySystem.Baby.Customization;
using Pelko.CurrencySystem;
using Pelko.ScreenSystem;

namespace Pelko.Tests;

public sealed class WardrobeTests
{
    private const CustomizableCategory Cap = CustomizableCategory.Cap;

    [Fact]
    public void An_item_is_previewed_bought_put_on_kept_over_a_restart_and_taken_off()
    {
        using var game = GameDriver.AfterTutorial().WithCurrency(CurrencyType.Coin, 130f).On(ScreenType.Wardrobe);
        (string?, string?) ShownAndWorn() => (game.Baby.DressController.GetCurrentItem(Cap), game.Baby.DressController.GetInUseItem(Cap));
        game.Wait(0.5f);
        var portraits = 0;
        // Counts avatar changes over the preview, the purchase, the putting on and the exit, which
        // together may cause only one.
        game.Baby.DressController.OnAvatarChanged += _ => portraits++;

        game.TryOn("cap_beanie");
        Assert.Equal(("cap_beanie", "cap_base"), ShownAndWorn());
        Assert.False(game.CanTouch(game.WardrobePanel.BtnAction));
        game.Tap(game.WardrobePanel.btnBuy);
        game.Tap(game.WardrobePanel.BtnAction);
        // Moves on to another cap, so that leaving the screen has to drop that preview and show
        // the worn beanie again.
        game.Tap(game.WardrobePanel.btnNext);
        game.Tap(game.WardrobePanel.BtnExit);
        Assert.Equal((ScreenType.BedRoom, 1, 30f), (game.CurrentScreen, portraits, game.Balance(CurrencyType.Coin)));
        Assert.Equal(("cap_beanie", "cap_beanie"), ShownAndWorn());
        Assert.Contains(game.AnalyticsEvents("flat"), line => line.StartsWith("wardrobe_buy_customization") && line.Contains("cap_beanie"));

        game.Restart();
        Assert.Equal(("cap_beanie", "cap_beanie"), ShownAndWorn());
        game.On(ScreenType.Wardrobe).TryOn("cap_beanie");
        // The button that put the cap on takes it off when it is already worn, which brings back
        // the base cap.
        game.Tap(game.WardrobePanel.BtnAction);
        Assert.Equal(("cap_beanie", "cap_base"), ShownAndWorn());
    }

    [Fact]
    public void A_prize_is_shown_at_once_in_a_carousel_of_worn_owned_coin_and_other_items()
    {
        using var game = GameDriver.AfterTutorial();
        game.Get<CustomizationManager>().SetItemUnlocked("shoes_dino", setAsNew: true);
        game.Get<CustomizationManager>().SetItemUnlocked("cap_ice", setAsNew: true);
        WardrobeScreen.StartId = "shoes_dino";
        var tabs = game.On(ScreenType.Wardrobe).WardrobePanel.btnCategory;
        // Both prizes were marked as new, but the screen opened on the shoes, so only the cap tab
        // still has its badge.
        Assert.Equal([Cap], tabs.Keys.Where(category => tabs[category].iconNew.ActiveSelf));

        game.Tap(game.WardrobePanel.btnPrevious);
        var shown = new List<string>();
        // Nine reads over eight shoes: the last one is the base pair again, which proves that the
        // carousel wraps round.
        for (var item = 0; item < 9; item++)
        {
            shown.Add(game.Get<WardrobeController>().CurrentId["shoes_".Length..]);
            game.Tap(game.WardrobePanel.btnNext);
        }

        Assert.Equal("base dino booties dancing bunny city ice space base", string.Join(' ', shown));
        game.On(ScreenType.BedRoom);
        // The start item serves one visit. Left set, it would steer the next one, even in another
        // test.
        Assert.Null(WardrobeScreen.StartId);
    }

    [Fact]
    public void A_sleeping_baby_is_woken_to_be_dressed_and_sleeps_on_afterwards()
    {
        using var game = GameDriver.AfterTutorial().On(ScreenType.BedRoom).PutToBed();
        game.TapLamp();

        Assert.False(game.On(ScreenType.Wardrobe).Baby.IsSleep);
        game.Tap(game.WardrobePanel.BtnExit);
        Assert.True(game.Baby.IsSleep);
    }
}
