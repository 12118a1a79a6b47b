using Holvex;
using Pelko.StageSystem;
using Pelko.UpdateSystem;

namespace MiniGamesSystem.Games.MergeCubes;

/// <summary>Plugs the cube board into the level loop: its shots are turns, its merges points, and its target the win.</summary>
public sealed class MergeCubesBehaviour(
    LevelLoopServices services, StageManager stageManager, MergeCubesBehaviour.Settings settings, UpdateManager updater)
    : MiniGameWithLevels(services)
{
    public sealed class Settings
    {
        public MergeCubesController GameTemplate = null!;

        /// <summary>The room takes this pose while the game runs.</summary>
        public Transform roomScaleAndPosition = null!;

        /// <summary>How far beyond the start a rescue clears the table.</summary>
        public float clearDistOnRevive = 2f;

        /// <summary>Cubes of this value no longer merge.</summary>
        public IndexType maxCubeType = IndexType.INDEX_4096;

        /// <summary>In the order in which they are played; the last one repeats.</summary>
        public List<TargetSettings> targetSettings = [];
        public List<ChancesSettings> chancesSettings = [];
        public float DelayBetweenSounds = 0.3f;
    }

    private enum LevelState
    {
        Playing = 0,
        Failed = 1,
        Completed = 2,
    }

    public const string PREFERENCES_KEY = "MiniGameMergeCubes";

    private const int RescueTurns = 10;

    private MergeCubesController controller = null!;
    private PlayRoomGamesView? playRoomGames;
    private bool outOfTurns;

    /// <summary>The count that is saved. After a rescue it may be lower than the loop's.</summary>
    private int turnsLeft;
    private LevelState levelState;
    private Vector3 roomPositionOriginal;
    private Vector3 roomRotationOriginal;
    private Vector3 roomScaleOriginal;

    protected override string GetPreferencesKey => PREFERENCES_KEY;

    public override void Initialize()
    {
        playRoomGames = stageManager.CurrentView as PlayRoomGamesView;
        controller = settings.GameTemplate.Instantiate();
        controller.OnLevelWin += OnLevelComplete;
        controller.OnLevelFail += OnLevelFailed;
        controller.OnCubesMerged += OnCubesMerged;
        controller.OnCubeLaunched += OnCubeLaunched;
        controller.OnAllCubesStop += OnAllCubesStop;
        controller.OnNewGame += OnNewGame;
        controller.OnGameLoaded += OnGameLoaded;
        controller.Initialize(settings, updater, soundManager);

        var pose = settings.roomScaleAndPosition;
        playRoomGames?.SetToysOnFloorVisible(false);
        playRoomGames?.GetRoomPRS(out roomPositionOriginal, out roomRotationOriginal, out roomScaleOriginal);
        playRoomGames?.SetRoomPRS(pose.LocalPosition, pose.LocalEulerAngles, pose.LocalScale);
        base.Initialize();
    }

    public override void Dispose()
    {
        controller.OnLevelWin -= OnLevelComplete;
        controller.OnLevelFail -= OnLevelFailed;
        controller.OnCubesMerged -= OnCubesMerged;
        controller.OnCubeLaunched -= OnCubeLaunched;
        controller.OnAllCubesStop -= OnAllCubesStop;
        controller.OnNewGame -= OnNewGame;
        controller.OnGameLoaded -= OnGameLoaded;
        controller.Deinitialize();

        // It lasts to the end of the frame, so the loop's unloading still reaches the board.
        controller.SceneObject.Destroy();
        playRoomGames?.SetRoomPRS(roomPositionOriginal, roomRotationOriginal, roomScaleOriginal);
        playRoomGames?.SetToysOnFloorVisible(true);
        base.Dispose();
    }

    protected override void LoadLevel(int levelNumber)
    {
        levelState = LevelState.Playing;
        controller.InitLevel(levelNumber);
    }

    protected override int GetLevelTurnsCount(int levelNumber) => turnsLeft;

    protected override void StartLevel()
    {
        (levelState, outOfTurns) = (LevelState.Playing, false);
        controller.PlayingGame();
        IngameManager.DelayBetweenSounds = settings.DelayBetweenSounds;
    }

    protected override void RescueLevel()
    {
        (levelState, outOfTurns) = (LevelState.Playing, false);
        AddLevelTurns(RescueTurns);
        SaveTurns(RescueTurns);
        controller.ContinueGame();
    }

    /// <summary>Only a failure clears the board: otherwise it stays on the table and in the save.</summary>
    protected override void UnloadLevel()
    {
        if (levelState == LevelState.Failed)
            controller.UnloadLevel();
    }

    // Coming back from the exit question gives no further shot once the turns are used up.
    protected override void OnGameStateChanged(bool isGameEnabled) => controller.ChangeGameState(isGameEnabled && !outOfTurns);

    /// <summary>The failure waits for the cubes to come to rest, as they may still reach the target.</summary>
    protected override void OnLevelTimeOrTurnsEnd()
    {
        outOfTurns = true;
        controller.ChangeGameState(false);
    }

    protected override void OnScoreConversionDone() => controller.HideTargets();

    private void OnNewGame(int target) => turnsLeft = settings.targetSettings[target].turns;

    private void OnGameLoaded(int target, int turns) => turnsLeft = turns > 0 ? turns : settings.targetSettings[target].turns;

    private void OnCubeLaunched()
    {
        SaveTurns(turnsLeft - 1);
        ShowInGameInterstitial();
        EndTurn();
    }

    private void OnCubesMerged(Vector3 pos, int type) => AddRewardPoints(type + 1);

    private void OnAllCubesStop()
    {
        if (!outOfTurns || levelState == LevelState.Completed || controller.IsTargetReached)
            return;

        levelState = LevelState.Failed;
        controller.GameOver();
    }

    private void OnLevelComplete()
    {
        if (levelState == LevelState.Failed)
            return;

        levelState = LevelState.Completed;
        SetLevelCompleted();
    }

    private void OnLevelFailed()
    {
        if (levelState == LevelState.Completed)
            return;

        levelState = LevelState.Failed;
        SetLevelFailed();
    }

    private void SaveTurns(int turns) => Preferences.SetInt(PreferenceKeys.TURNS_LEFT, turnsLeft = turns);
}
