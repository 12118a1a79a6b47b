/*
 * Carries the towers from level to level. LoadLevel makes sure of usable progress, builds a board
 * from it and listens to its events; GetLevelTime then measures that board, so the level must be
 * loaded first. Fights and boosters stop the level and bonus clocks through a shared count of
 * holds. The board's outcome moves the difficulty counters, which are saved and choose the next
 * board.
 */
using Pelko.StageSystem;
using UISystem.MiniGameViews.Towers;
using static MiniGamesSystem.Games.Towers.TowersController;

namespace MiniGamesSystem.Games.Towers;

/// <summary>Plugs the towers into the level loop: chooses each board, times it, and keeps the difficulty.</summary>
public sealed class TowersBehaviour(
    LevelLoopServices services, StageManager stageManager, TowersController.Settings settings, TowerControllerFactory factory)
    : MiniGameWithLevels(services)
{
    public const string PREFERENCES_KEY = "MiniGameTowers";

    private PlayRoomGamesView playRoomGamesView = null!;
    private TowersController towersController = null!;
    private TowersProgress towersProgress = null!;
    private TowerComplexityType currentComplexityType;

    /// <summary>The fights and boosters that keep the clocks stopped. A quick player begins one before the last has let go.</summary>
    private int clockHolds;

    /// <summary>The board of the loaded level.</summary>
    public TowersController Board => towersController;

    protected override string GetPreferencesKey => PREFERENCES_KEY;

    protected override int AdditionalRewardPoints => 1;

    public override void Initialize()
    {
        // LoadLevel works with both the progress and the view, so they are set before the base
        // class takes control.
        towersProgress = preferenceManager.LoadValue<TowersProgress>();
        playRoomGamesView = (PlayRoomGamesView)stageManager.CurrentView!;
        SetRoomDimmed(true);
        base.Initialize();
    }

    public override void Dispose()
    {
        base.Dispose();
        SetRoomDimmed(false);
        scheduler.UnScheduleAll(this);
    }

    /// <summary>
    /// The level number is not used: the saved progress alone chooses the board. The handlers are
    /// attached before the board's Initialize, which registers its towers for dragging.
    /// </summary>
    protected override void LoadLevel(int levelNumber)
    {
        EnsureProgress();
        if (towersController is not null)
            (uiManager.CurrentMiniGameView as TowersView)?.PlayCoverAnimation();

        towersController = CreateBoard();
        towersController.Transform.Position = playRoomGamesView.TowersPosition.Position;
        towersController.OnGameCompleted += OnGameCompleted;
        towersController.OnPlayerWinInBattle += OnWinInBattle;
        towersController.BattleStarted += HoldClocks;
        towersController.BattleCompleted += TowersControllerOnBattleCompleted;
        towersController.OnBoosterTakingBegin += HoldClocks;
        towersController.OnBoosterTakingEnd += ReleaseClocks;
        towersController.Initialize();
    }

    /// <summary>
    /// Base time plus a rate for each filled cube of the enemy towers. A tower's height, empty
    /// floors included, picks the map, and the difficulty's step picks the rate. With a base of 30
    /// and rates of 5 (low) and 8 (high), a low tower with 2 filled cubes and a high one with 4
    /// give 30 + 10 + 32 = 72.
    /// </summary>
    protected override float GetLevelTime(int levelNumber)
    {
        var (progress, complexity) = (settings.TowersProgressSettings, towersController.ComplexityType);
        var (maps, step) = (progress.TowersMaxCounters[complexity], towersProgress.GetDifficultyValue(complexity));
        return settings.GameSettings.BaseTime + towersController.EnemyTowers.Sum(tower =>
        {
            var map = tower.Cubes.Count > progress.LowTowerMaxFloors ? maps.difficultyTimeMapHighTowers : maps.difficultyTimeMapLowTowers;
            return map[step] * tower.Cubes.Count(cube => cube.CubeContent is not null);
        });
    }

    protected override void StartLevel()
    {
    }

    protected override void OnGameStateChanged(bool isGameEnabled)
    {
        towersController.ChangePlayState(isGameEnabled);

        // The loop starts its clocks after a break, also in the middle of a fight.
        if (clockHolds > 0)
            PauseClocks();
    }

    protected override void RescueLevel()
    {
        // A lost fight does not raise BattleCompleted, so its hold would otherwise keep the clocks
        // stopped.
        DropClockHolds();
        AddLevelTime(settings.GameSettings.RescueTime);
        towersController.RescuePlayer();
    }

    protected override void UnloadLevel()
    {
        DropClockHolds();
        towersController.OnGameCompleted -= OnGameCompleted;
        towersController.OnPlayerWinInBattle -= OnWinInBattle;
        towersController.BattleStarted -= HoldClocks;
        towersController.BattleCompleted -= TowersControllerOnBattleCompleted;
        towersController.OnBoosterTakingBegin -= HoldClocks;
        towersController.OnBoosterTakingEnd -= ReleaseClocks;
        towersController.Deinitialize();
    }

    private void SetRoomDimmed(bool isDimmed)
    {
        playRoomGamesView.SetDarkScreen(isDimmed);

        // They stand behind the scenery, where they would be drawn for nothing.
        playRoomGamesView.SetToysVisible(!isDimmed);
        playRoomGamesView.SetRoomItemsVisible(!isDimmed);
    }

    /// <summary>
    /// Keeps the loaded progress only if it has its counters and fits a fresh one built from the
    /// present settings. Otherwise the fresh one takes over and is saved at once; only a misfit is
    /// logged.
    /// </summary>
    private void EnsureProgress()
    {
        var fresh = new TowersProgress(settings.tutorialTowers.Count, settings.TowersProgressSettings.TowersMaxCounters);
        if (towersProgress is { TutorialTowersDifficultyCounter: not null, TowersCounter.Count: > 0 })
        {
            if (towersProgress.FitsInto(fresh))
                return;
            Debug.LogError("The saved progress of the towers does not fit their levels, and starts again.");
        }

        preferenceManager.SaveValue(towersProgress = fresh);
    }

    private TowersController CreateBoard()
    {
        var tutorial = towersProgress.TutorialTowersDifficultyCounter!;
        var isTutorial = settings.tutorialTowers.Count > 0 && !tutorial.IsCompleted;
        var board = factory.Create(isTutorial ? tutorial.Value : null);
        board.IsTutorialMode = isTutorial;
        if (!isTutorial)
        {
            // The first unfinished difficulty in the counters' order: with Easy done and Middle
            // not, Middle. Once all are done it is Hard. A tutorial board keeps the difficulty it
            // came with.
            currentComplexityType = towersProgress.TowersCounter!.Where(entry => !entry.Value.IsCompleted).Select(entry => entry.Key)
                .FirstOrDefault(TowerComplexityType.Hard);
            board.ComplexityType = currentComplexityType;
        }

        return board;
    }

    /// <summary>
    /// A win on a tutorial board advances the difficulty and the tutorial counter. A loss resets
    /// the difficulty only, so the tutorial counter still points to the same board.
    /// </summary>
    private void OnGameCompleted(bool isWin)
    {
        if (isWin)
        {
            SetLevelCompleted();
            towersProgress.IterateDifficultyCounter(towersController.ComplexityType);
            if (towersController.IsTutorialMode)
                towersProgress.IterateTutorialDifficultyCounter();
        }
        else
        {
            SetLevelFailed();
            towersProgress.ResetDifficultyCounter(towersController.ComplexityType);
        }

        preferenceManager.SaveValue(towersProgress);
    }

    private void OnWinInBattle(int score)
    {
        AddRewardPoints(score);
        IncreaseBonusMultiplier();
    }

    /// <summary>
    /// The hold outlasts the fight by this delay. Scheduling under this object lets DropClockHolds
    /// cancel the call.
    /// </summary>
    private void TowersControllerOnBattleCompleted() => scheduler.Schedule(this, settings.TowerSettings.delayBeforeEndGame, ReleaseClocks);

    private void HoldClocks()
    {
        clockHolds++;
        PauseClocks();
    }

    private void PauseClocks()
    {
        PauseLevelTime();
        PauseBonusMultiplierTime();
    }

    private void ReleaseClocks()
    {
        // A fight and then a booster make 2 holds; the first release leaves 1, and the clocks stay
        // stopped. The floor at 0 absorbs a booster's release that comes after DropClockHolds,
        // which cancels only scheduled calls.
        clockHolds = Math.Max(clockHolds - 1, 0);
        if (clockHolds > 0 || !IsGameEnabled || towersController.IsEveryTowerConquered)
            return;
        UnpauseLevelTime();
        UnpauseBonusMultiplierTime();
    }

    private void DropClockHolds()
    {
        clockHolds = 0;
        scheduler.UnScheduleAll(this);
    }
}
