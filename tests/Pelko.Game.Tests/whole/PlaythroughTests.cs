/*
 * Takes one new player through the first run, care, crafting, shops and games, then restarts and
 * compares. StateOf gathers keepsakes, balances and baby level in a tuple, once before the restart
 * and once after. The steps build on each other: pauses come before the care that needs them, and
 * the first snapshot is taken only when the baby is asleep and nothing more will be earned or
 * spent.
 */
using Pelko.Baby.Leveling;
using Pelko.CurrencySystem;
using Pelko.MiniGame;
using Pelko.ScreenSystem;

namespace Pelko.Tests;

public sealed class PlaythroughTests
{
    /// <summary>Nothing here is set from outside: all of it is done by pointer, from an empty data folder.</summary>
    [Fact]
    public void A_new_player_does_everything_once_and_finds_it_all_again_after_a_restart()
    {
        using var game = GameDriver.Booting();
        // Booting is over once the loading window has left the scene; the first run starts only
        // then.
        game.WaitUntil(() => SceneManager.Find<LoadingScreen.LoadingScreenCanvasWindow>() is null);
        game.PlayFirstRun().Settle();
        // The baseline after the tutorial, so that the later check proves garments were gained by
        // play and not handed out at the start.
        var atFirst = Keepsakes.Of(game);

        // Five hours give the needs time to fall, so that the care below has something to do.
        game.Pause(TimeSpan.FromHours(5));
        game.BackToRoom().WakeBaby();
        game.ChangeDiaper();
        game.BuyCheapFood(2);
        game.Visit(ScreenType.KitchenRoom).Blend("apple", "banana");
        Assert.True(game.FeedUntilFull());
        game.Bathe();
        game.SendToSleep();
        game.Pause(TimeSpan.FromMinutes(5));
        game.BackToRoom().WakeBaby();
        game.PlayWithBubbles();
        game.Draw(2, new(0.1f, 0.1f), new(0.9f, 0.1f));
        game.Visit(ScreenType.BedRoom).Open(game.Bedroom.Wardrobe, ScreenType.Wardrobe).BackToRoom();
        Assert.NotEmpty(game.RideTo(ShopType.SpaceShop));

        var crystals = game.Balance(CurrencyType.Crystal);
        game.BuyCrystals();
        // A purchase must add exactly 20, so 10 crystals become 30; for the ad it is enough that
        // coins rise.
        Assert.Equal(crystals + 20f, game.Balance(CurrencyType.Crystal));
        var coins = game.Balance(CurrencyType.Coin);
        game.WatchAdForCoins();
        Assert.True(game.Balance(CurrencyType.Coin) > coins);

        // Follows the tutorial's finger to its end, which leaves the one saved slime counted after
        // the restart.
        game.Visit(ScreenType.PlayRoom).OpenCraftTable().Settle().FollowFingerUntil(() => game.TutorialOf(MiniGameType.Slime).IsCompleted);
        game.BackToRoom();
        Array.ForEach(VisitVerbs.ShelfGames, game.WinALevelOf);
        game.SendToSleep();
        var before = StateOf(game);

        game.Restart();
        game.WaitUntil(() => SceneManager.Find<LoadingScreen.LoadingScreenCanvasWindow>() is null);

        Assert.Equal(before, StateOf(game));
        Assert.True(before.Keepsakes.Garments > atFirst.Garments && before.Keepsakes.ColoredPixels > 0);
        Assert.Equal((1, true, false), (game.SavedSlimes.Count, game.Baby.IsSleep, game.IsInTutorialMode));
        game.BackToRoom().WakeBaby();
        foreach (var type in VisitVerbs.ShelfGames)
        {
            // Each shelf game was won once before the restart, so it must now offer level 2.
            Assert.Equal(2, game.Visit(ScreenType.PlayRoom).OpenToysShelf().Settle().OpenGame(type).LevelledGame.CurrentLevel);
            game.BackToRoom();
        }
    }

    private static (Keepsakes Keepsakes, float Coins, float Tickets, int Level) StateOf(GameDriver game) =>
        (Keepsakes.Of(game), game.Balance(CurrencyType.Coin), game.Balance(CurrencyType.Ticket), game.Get<BabyLevelController>().Level);
}
