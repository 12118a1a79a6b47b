using Pelko.Baby.Leveling;
using Pelko.CurrencySystem;
using Pelko.NeedsSystem;
using Pelko.RewardsSystem;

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
        game.AwaitReward();
        tour.Show(game, "reward");
        game.TapRewardPanel();
        game.Wait(0.55f);
        tour.Show(game, "flight");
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
