/*
 * Plays the towers game by drags and taps and checks its fights, boosters, rescues, exits and
 * saved progress. Board, Hero and Saved are looked up afresh at each use, so they follow the game
 * to a new level or through a restart. Duel stages a fight with chosen powers and returns while it
 * is still running, and AwaitTowers or a wait then lets it end. SaveProgress sets the starting
 * board and the difficulty, so it has to come before the game is opened.
 */
using MiniGamesSystem.Games.Towers;
using MiniGamesSystem.Games.Towers.Content;
using MiniGamesSystem.Games.Towers.Content.Boosters;
using Pelko.CurrencySystem;
using Pelko.DragSystem;
using Pelko.MiniGame;
using Pelko.PreferenceSystem;
using Pelko.ScreenSystem;
using Pelko.UI;
using static MiniGamesSystem.Games.Towers.TowersController;

namespace Pelko.Tests;

public sealed class TowersTests : IDisposable
{
    /// <summary>
    /// The crystals are there for the tests that press the buy button of the rescue popup.
    /// </summary>
    private readonly GameDriver game = GameDriver.AfterTutorial().WithCurrency(CurrencyType.Crystal, 500f);

    private TowersController Board => game.TowersBoard;

    private PlayerCharacter Hero => Board.PlayerCharacter;

    private WindowManager Windows => game.Get<WindowManager>();

    private TowersProgress Saved => game.Get<IPreferenceManager>().LoadValue<TowersProgress>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Eight_beats_seven_for_two_points_while_the_clock_stands_still()
    {
        var enemy = Duel(hero: 8, enemy: 7);
        // Taken as the fight starts. The break popup is then opened and declined in the middle of
        // it, and after more than 1.5 seconds of waiting the clock may differ by only 0.25.
        var timeLeft = game.LevelledGame.GetLevelTimeLeft;

        game.Tap(game.LevelsHud.btnExit);
        game.Wait(0.5f);
        game.Tap(Windows.PopupBreakGame.btnNo);
        game.Wait(1f);
        game.AwaitTowers();

        // The hero shows 8 + 7 = 15 and the beaten enemy is left with 0.
        Assert.Equal(("15", 0, 2), (Hero.PowerTextTMP.Value, enemy.CharacterStats.Power, game.LevelledGame.PointsForLevel));
        Assert.Equal(timeLeft, game.LevelledGame.GetLevelTimeLeft, 0.25f);
        // The clock has to run again once the fight is over.
        game.Wait(2f);
        Assert.True(game.LevelledGame.GetLevelTimeLeft < timeLeft - 1f);
    }

    [Fact]
    public void A_tie_loses_and_a_rescue_restores_both_but_not_the_difficulty()
    {
        // Two easy wins are saved first, so that the loss has something to reset: the value falls
        // from 2 to 0 and the rescue doesn't bring it back.
        SaveProgress(tutorialBoard: 0, easyWins: 2);
        var enemy = Duel(hero: 7, enemy: 7);
        var timeLeft = game.LevelledGame.GetLevelTimeLeft;
        game.AwaitTowers();
        // On equal powers the enemy wins and takes the hero's power, 7 + 7 = 14.
        Assert.Equal((true, "14"), (Hero.IsDead, enemy.PowerTextTMP.Value));

        game.Tap(Windows.PopupRescue.btnBuy);

        // The labels and the stats are compared separately, because a rescue that restored only
        // one of them would leave the board showing a wrong power.
        Assert.Equal(("7", "7", 7, 7), (Hero.PowerTextTMP.Value, enemy.PowerTextTMP.Value, Hero.CharacterStats.Power, enemy.CharacterStats.Power));
        Assert.Equal((Board.PlayerTower.Cubes[0], Vector3.Zero), (Hero.Cube, Hero.PowerBack.Transform.LocalPosition));
        Assert.Null(enemy.Cube.PlayerCharacter);
        Assert.Equal(timeLeft + 15f, game.LevelledGame.GetLevelTimeLeft, 0.4f);
        Assert.Equal(0, Saved.GetDifficultyValue(TowerComplexityType.Easy));
        game.Wait(0.5f);
        // Winning from here shows that the restored board can still be played.
        game.WinTowersLevel();
    }

    [Fact]
    public void A_time_out_sends_a_carried_hero_home_and_keeps_the_difficulty()
    {
        SaveProgress(tutorialBoard: 0, easyWins: 2);
        // Has to be set before the game opens. The level then starts with -11 + 2 * 7 = 3 seconds,
        // short enough to run out while the hero is being carried.
        game.Get<TowersController.Settings>().GameSettings.BaseTime = -11f;
        game.OpenGame(MiniGameType.Towers);
        Assert.Equal(-11f + 2 * 7f, game.LevelledGame.GetLevelTimeLeft);

        game.PlayLevel().Wait(0.5f);
        game.Press(Hero);
        game.MoveTo(Board.StrongestEnemy);
        // The hero is held over the enemy until the popup appears, so the release comes after the
        // time is up and must not start a fight.
        game.WaitUntil(() => Windows.PopupRescue.IsShown);
        game.Release();
        game.Wait(0.5f);

        // The difficulty stays at 2 here, whereas a lost fight resets it to 0.
        Assert.Equal((Vector3.Zero, 2), (Hero.Transform.LocalPosition, Saved.GetDifficultyValue(TowerComplexityType.Easy)));
    }

    [Fact]
    public void A_sword_multiplies_and_a_shield_adds_and_a_tower_that_ends_on_a_booster_loses_no_floor()
    {
        SaveProgress(tutorialBoard: 2);
        game.OpenGame(MiniGameType.Towers).PlayLevel().Wait(0.5f);
        // Single also fails the test if a tower holds no booster or more than one. The values are
        // fixed so that the results are known: 6 * 3 = 18 and 18 + 4 = 22.
        var (sword, shield) = (Board.PlayerTower.Contents<Booster>().Single(), Board.EnemyTowers[1].Contents<Booster>().Single());
        (sword.multiplier, shield.additionPower) = (3, 4);

        // The board waits for the sword in the own tower.
        Hero.SetPower(1000);
        BeatEveryEnemy();
        // Time enough for the board to move on, which it must not do while the sword is still
        // untaken.
        game.Wait(2f);
        Assert.Same(Board.EnemyTowers[0], Board.CurrentTower);
        // A power of 1000 was only there to win the fights, and is replaced by a small one before
        // the booster is taken.
        Hero.SetPower(6);
        game.MakeTowersMove();
        Assert.Equal(("18", Board.EnemyTowers[0]), (Hero.PowerTextTMP.Value, Hero.Cube.OwnTower));

        Hero.SetPower(1000);
        BeatEveryEnemy();
        Hero.SetPower(18);
        game.MakeTowersMove();
        Assert.Equal(("22", 4), (Hero.PowerTextTMP.Value, Board.PlayerTower.Cubes.Count));
        Assert.True(Hero.Part("Sword_01").SceneObject.ActiveSelf && Hero.Part("Shield_01").SceneObject.ActiveSelf);

        void BeatEveryEnemy()
        {
            // ToList takes a snapshot, since the fights change the tower while the loop runs.
            foreach (var enemy in Board.CurrentTower.Contents<EnemyCharacter>().ToList())
            {
                game.DragHeroTo(enemy.Cube);
                game.AwaitTowers();
            }
        }
    }

    [Fact]
    public void A_hero_dropped_on_nothing_goes_home_and_on_something_that_is_no_cube_stays()
    {
        game.OpenGame(MiniGameType.Towers).PlayLevel().Wait(0.5f);
        // An area with a collider, but not yet known to the drag manager, so the first drop on it
        // counts as a drop on nothing.
        var cloud = Board.Child("Cloud").At(0f, 2.5f, 0f).Add(new DragArea { triggerDropOnEndDrag = true });
        cloud.collider = cloud.SceneObject.Add(new BoxCollider());

        game.Drag(Hero, cloud);
        game.Wait(0.5f);
        Assert.Equal(Vector3.Zero, Hero.Transform.LocalPosition);

        // Once registered, the same cloud receives the drop. It is still no cube, and the hero is
        // expected to stay up there instead of returning to zero.
        game.Get<DragManager>().RegisterArea(cloud);
        game.Drag(Hero, cloud);
        game.Wait(0.5f);
        Assert.True(Hero.Transform.LocalPosition.Y > 1f);
    }

    [Theory]
    [InlineData(TowerComplexityType.Easy)]
    [InlineData(TowerComplexityType.Middle)]
    [InlineData(TowerComplexityType.Hard)]
    public void A_level_is_won_by_drags_within_its_time(TowerComplexityType complexity)
    {
        game.OpenTowers(complexity).PlayLevel().WinTowersLevel();

        Assert.Equal((complexity, 1), (Board.ComplexityType, Saved.GetDifficultyValue(complexity)));
        Assert.True(game.LevelledGame.GetLevelTimeLeft > 30f);
    }

    [Fact]
    public void Each_tutorial_board_is_played_once_also_across_a_restart()
    {
        game.OpenGame(MiniGameType.Towers).PlayLevel().WinTowersLevel().CollectWin();
        // The restart falls between the first board and the second, so the next board can only
        // come from saved progress.
        game.Restart();
        game.On(ScreenType.PlayRoom).OpenGame(MiniGameType.Towers);
        foreach (var board in (string[])["first_sword", "first_conquest"])
        {
            Assert.Equal(board, Board.Name);
            game.PlayLevel().WinTowersLevel().CollectWin();
        }

        // After the three tutorial boards the game goes on with ordinary easy ones.
        Assert.Equal((false, TowerComplexityType.Easy), (Board.IsTutorialMode, Board.ComplexityType));
    }

    [Fact]
    public void Saved_progress_beyond_the_content_starts_again()
    {
        SaveProgress(tutorialBoard: 9);
        // Announced before the game is opened, because that is when the unfitting progress is met
        // and replaced by a fresh start on the first board.
        game.ExpectError("does not fit");

        Assert.Equal("first_fights", game.OpenGame(MiniGameType.Towers).TowersBoard.Name);
    }

    /// <summary>
    /// A hero of 8 wins the fight and one of 7 loses it, and the delays interrupt each at a
    /// different moment.
    /// </summary>
    [Theory]
    [InlineData(8, 0.1f)]
    [InlineData(8, 0.6f)]
    [InlineData(8, 1.3f)]
    [InlineData(7, 1.6f)]
    public void Leaving_in_mid_fight_leaves_nothing_behind(int heroPower, float seconds)
    {
        game.OpenToysShelf().Wait(3.5f);
        // The count of running tweens on the settled shelf is the baseline that must be reached
        // again after leaving.
        var tweens = Tween.RunningCount;
        Duel(heroPower, enemy: 7);
        game.Wait(seconds);

        game.Tap(game.LevelsHud.btnExit);
        game.Wait(0.5f);
        game.Tap(Windows.PopupBreakGame.btnYes);
        game.Wait(4f);

        Assert.Equal((ScreenType.ToysShelf, tweens, false), (game.CurrentScreen, Tween.RunningCount, Windows.PopupRescue.IsShown));
        // Inactive objects are included, so cubes that were merely hidden would be found too.
        Assert.Empty(SceneManager.FindAll<Cube>(includeInactive: true));
        Assert.Empty(SceneManager.FindAll<CubeContent>(includeInactive: true));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Hasty_drags_leave_the_towers_whole_and_the_level_winnable(int seed)
    {
        var random = new Random(seed);
        game.OpenTowers(TowerComplexityType.Hard).PlayLevel();
        // Stops after 150 drags, or as soon as the last tower is reached, so that a level is left
        // to win afterwards.
        for (var drag = 0; drag < 150 && Board.CurrentTower != Board.EnemyTowers[^1]; drag++)
        {
            // Random drags also lose fights, and buying the rescue keeps the level going.
            if (game.CanTouch(Windows.PopupRescue.btnBuy))
                game.Tap(Windows.PopupRescue.btnBuy);
            // About three drags in four start on the hero if he can be touched, and the others
            // anywhere on the board.
            if (game.LevelledGame.IsGameEnabled)
                game.Drag(random.Next(4) > 0 && game.CanTouch(Hero.Cube) ? game.ScreenPointOf(Hero.Cube) : OnBoard(), OnBoard(), 0.07f);
            game.Wait(random.NextSingle() * 0.2f);
        }

        game.Wait(1f);
        game.AwaitTowers();
        // A last fight may have been lost after the loop ended, so its popup is answered before
        // the hero is made strong enough to win.
        if (Windows.PopupRescue.IsShown)
            game.Tap(Windows.PopupRescue.btnBuy);
        Hero.SetPower(1_000_000);
        game.WinTowersLevel();

        // A floor is 0.58 high and a cube's position is its middle, so floor 0 lies at 0.29 and
        // floor 1 at 0.87. The topmost cube is left out.
        foreach (var (floor, cube) in Board.PlayerTower.Cubes.SkipLast(1).Index())
            Assert.True(Vector3.Distance(new(0f, (floor + 0.5f) * 0.58f, 0f), cube.Transform.LocalPosition) < 0.001f, $"{cube} is out of place");

        Vector2 OnBoard() => new(random.Next(Screen.Width), random.Next(200, 1200));
    }

    /// <summary>On the first board, starts a fight of these powers against the stronger of its two enemies.</summary>
    private EnemyCharacter Duel(int hero, int enemy)
    {
        game.OpenGame(MiniGameType.Towers).PlayLevel().Wait(0.5f);
        // Kept in a variable, because the powers set below may change which enemy is the
        // strongest.
        var opponent = Board.StrongestEnemy;
        Hero.SetPower(hero);
        opponent.SetPower(enemy);
        game.DragHeroTo(opponent.Cube);
        return opponent;
    }

    private void SaveProgress(int tutorialBoard, int easyWins = 0)
    {
        var settings = game.Get<TowersController.Settings>();
        // Built from the counts in the settings, so that the saved data has the shape of the
        // present content. The two counters are then overwritten unchecked, which lets a test
        // store a board number that is too high.
        var progress = new TowersProgress(settings.tutorialTowers.Count, settings.TowersProgressSettings.TowersMaxCounters);
        (progress.TutorialTowersDifficultyCounter!.value, progress.TowersCounter![TowerComplexityType.Easy].value) = (tutorialBoard, easyWins);
        game.Get<IPreferenceManager>().SaveValue(progress);
    }
}
