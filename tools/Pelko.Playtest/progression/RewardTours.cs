/*
 * Presents rewards in three ways: a level-up reached through the baby's progress, and two loot
 * boxes handed straight to the reward panel. The level-up waits until the reward can take a tap,
 * while the box tours rely on fixed waits between taps. Those times must therefore follow the
 * length of the animations.
 */
using Pelko.Baby.Leveling;
using Pelko.CurrencySystem;
using Pelko.NeedsSystem;
using Pelko.RewardsSystem;
using Pelko.ScreenSystem;

namespace Pelko.Playtest;

internal static class RewardTours
{
    [Tour("rewards-level")]
    private static void LevelUp(Tour tour)
    {
        using var game = GameDriver.AfterTutorial();
        game.Wait(1f);
        game.Get<BabyLevelController>().IncreaseProgress(1.2f, NeedType.Mood);
        game.Wait(0.45f);
        tour.Show(game, "experience");
        game.Wait(3.8f);
        tour.Show(game, "avatar");
        // Its length is not assumed here: the tap below only counts once the scenario is ready for
        // it.
        game.AwaitReward();
        tour.Show(game, "reward");
        game.TapRewardPanel();
        game.Wait(0.55f);
        tour.Show(game, "flight");
    }

    [Tour("rewards-items")]
    private static void Items(Tour tour)
    {
        using var game = GameDriver.AfterTutorial().On(ScreenType.Mall);
        string[] ids = ["pineapple", "soap_berry", "diaper_stars", "rocket", "shirt_dino"];
        // The kind is looked up from each id, so the list may mix foods, clothes and others.
        var items = ids.Select(id => new RewardContainer(game.Get<RewardInventories>().KindOf(id), CurrencyType.None, 2, id)).ToList();
        game.RewardPanel.PlayLootBox(ShopType.IceQueenShop, items, null);
        game.Wait(1.4f);
        foreach (var item in items)
        {
            game.TapRewardPanel();
            game.Wait(3.2f);
            // The reward type names the picture, so the ids need distinct types to get distinct
            // names.
            tour.Show(game, item.RewardType.ToString().ToLowerInvariant());
        }
    }

    [Tour("rewards-box")]
    private static void LootBox(Tour tour)
    {
        using var game = GameDriver.AfterTutorial();
        game.Wait(1f);
        game.RewardPanel.PlayLootBox(ShopType.DinoShop, [new(RewardType.ClothingDuplicate, CurrencyType.Ticket, 30, "cap_beanie")], null);
        game.Wait(1.4f);
        tour.Show(game, "closed");
        game.TapRewardPanel();
        game.Wait(1.4f);
        tour.Show(game, "open");
        game.Wait(1.7f);
        tour.Show(game, "duplicate");
    }
}
