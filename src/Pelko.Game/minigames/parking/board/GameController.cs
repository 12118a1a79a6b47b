/*
 * Runs the parking game from outside the board. Init comes first and sets up the static access,
 * the environment and the pool; LoadLevel then builds a level, StartGame lets the player touch it,
 * and UnloadLevel takes it down. What the cars do arrives through static methods that raise the
 * static events, and LevelController calls FinishLevel once the cars are gone. Progress is kept in
 * Preferences.
 */
namespace Brisantel;

/// <summary>Chooses the level, owns the pool and the skins, and tells whoever listens what the cars do.</summary>
public sealed class GameController : Component
{
    private const string CurrentLevelKey = "CurrentLevelID";
    private const string ActualLevelKey = "ActualLevelID";
    private const string TestLevelKey = "TestLevelID";
    private const string CoinsKey = "CoinsCountID";
    private const int ReservedCopies = 5;

    public static GameController instance = null!;

    public LevelDatabase levelDatabase = null!;
    public GameConfigurations gameConfigurations = null!;
    public SimplePool pool = null!;
    public SceneObject envTemplate = null!;
    public EnvironmentSkin envSkin = null!;
    public CarsSkin carsSkin = null!;

    /// <summary>
    /// True from Init until the first LoadLevel, which lays the board out without a transition and
    /// sets up the camera.
    /// </summary>
    private bool firstTimeStart;

    /// <summary>
    /// Static events would otherwise carry their listeners over into the next run.
    /// </summary>
    static GameController() => Application.ResetAfterEachRun(() =>
    {
        (instance, Playing) = (null!, false);
        (OnObstacleCollide, OnMovableCollide, OnMovableOnRoad, OnMovableMove) = (null, null, null, null);
        (OnNewLevelStart, OnLevelDone, OnSpawn) = (null, null, null);
    });

    public static event Action<MovableController, ObstacleController>? OnObstacleCollide;
    public static event Action<MovableController, MovableController>? OnMovableCollide;
    public static event Action<MovableController>? OnMovableOnRoad;

    /// <summary>One frame after a move has ended, in a bump or on a road.</summary>
    public static event Action<MovableController>? OnMovableMove;

    /// <summary>With the level's index, moves and time, before its board is built.</summary>
    public static event Action<int, int, float>? OnNewLevelStart;
    public static event Action? OnLevelDone;
    public static event Action? OnSpawn;

    public static bool Playing { get; set; }
    public static GameConfigurations GameConfigurations => instance.gameConfigurations;
    public static SimplePool Pool => instance.pool;
    public static SceneObject EnvTemplate => instance.envTemplate;
    public static EnvironmentSkin EnvSkin => instance.envSkin;
    public static CarsSkin CarsSkin => instance.carsSkin;

    /// <summary>The running count of levels, from 0.</summary>
    public static int CurrentLevelId
    {
        get => Preferences.GetInt(CurrentLevelKey);
        private set => Preferences.SetInt(CurrentLevelKey, value);
    }

    /// <summary>The index of the level in the database.</summary>
    public static int ActualLevelId
    {
        get => Preferences.GetInt(ActualLevelKey);
        private set => Preferences.SetInt(ActualLevelKey, value);
    }

    public static int TestLevelId
    {
        // Gives -1 if nothing is stored, because 0 is the index of a level.
        get => Preferences.GetInt(TestLevelKey, -1);
        set => Preferences.SetInt(TestLevelKey, value);
    }

    /// <summary>
    /// Needs LevelController.CurrentLevel, so LoadLevel comes first.
    /// </summary>
    public static void StartGame()
    {
        Playing = true;
        CameraController.ChangeAngleToGamePosition(LevelController.CurrentLevel);
        UITouchHandler.Enabled = true;
    }

    /// <summary>
    /// May run more than once for a level, when several cars are still driving off;
    /// LevelController.FinishLevel ignores the repeats.
    /// </summary>
    public static void FinishLevel()
    {
        Playing = UITouchHandler.Enabled = false;
        GameAudioController.VibrateLevelFinish();
        LevelController.FinishLevel();
    }

    public static void ReplayLevel()
    {
        // Asking again during a replay would stop it and start it over.
        if (!LevelController.isReplaying)
            LevelController.ReplayLevel();
    }

    /// <summary>Does nothing: the level loop decides when the next level comes.</summary>
    public static void NextLevel(bool withTransition = false)
    {
    }

    public static void ObstaclesHided()
    {
    }

    public static void MovableCollision(MovableController movable1, MovableController movable2) => OnMovableCollide?.Invoke(movable1, movable2);

    public static void ObstacleCollision(MovableController car, ObstacleController obstacle) => OnObstacleCollide?.Invoke(car, obstacle);

    public static void MovableOnRoad(MovableController car)
    {
        // The list must already lack this car, as it does after LevelController.MovableOnRoad. For
        // the last car OnLevelDone comes before OnMovableOnRoad; FinishLevel is left to
        // LevelController.MovableFinished.
        if (LevelObjectsSpawner.IsMovablesEmpty)
            OnLevelDone?.Invoke();
        OnMovableOnRoad?.Invoke(car);
    }

    public static void MovableMove(MovableController car) => OnMovableMove?.Invoke(car);

    public static void ObstacleSpawned() => OnSpawn?.Invoke();

    public static void CollectCoins(int amount) => Preferences.SetInt(CoinsKey, Preferences.GetInt(CoinsKey) + amount);

    public void Init()
    {
        (instance, firstTimeStart, UITouchHandler.Enabled) = (this, true, false);
        // Needs instance, set above, because the environment is made from EnvTemplate;
        // LevelController.Init must have run too.
        LevelController.Initialize();
        pool.Clear<MovableController>();
        foreach (var kind in levelDatabase.movableObjects)
            pool.Reserve<MovableController>(kind.GetTemplate(carsSkin), ReservedCopies);
        foreach (var kind in levelDatabase.obstacles)
            pool.Reserve<ObstacleController>(kind.GetTemplate(envSkin), ReservedCopies);
    }

    public void DeInit() => CameraController.DeInitialization();

    public void LoadLevel(int levelId)
    {
        UITouchHandler.CanReplay = false;
        CurrentLevelId = levelId;
        // Past the end of the database a level is drawn at random: with 10 levels, levelId 10
        // gives one of 0 to 9, while CurrentLevelId keeps 10.
        var id = ActualLevelId = levelId < levelDatabase.levels.Length ? levelId : DrawOtherLevel();
        var level = levelDatabase.GetLevel(id) ?? throw new ContentException($"There is no parking level {id}.");
        OnNewLevelStart?.Invoke(id, level.moves, level.time);
        if (firstTimeStart)
        {
            LevelController.InitLevelWithLogo(level);
            CameraController.Init(level);
            firstTimeStart = false;
        }
        else
        {
            // With start false this only changes the environment; the pieces come from
            // LoadObstaclesAndCars below and would otherwise be spawned twice.
            LevelController.InitLevelWithTransition(level, start: false);
        }

        LevelController.LoadObstaclesAndCars();
    }

    public void UnloadLevel()
    {
        LevelController.UnloadLevel();
        if (Playing)
            Playing = UITouchHandler.Enabled = false;
    }

    private int DrawOtherLevel()
    {
        // ActualLevelId still holds the last level here, as LoadLevel stores the new one after the
        // draw.
        var (count, previous) = (levelDatabase.levels.Length, ActualLevelId);
        int drawn;
        // Draws again on a repeat. With a single level a repeat is all there is, and without the
        // count test the loop would not end.
        do
            drawn = Rng.Range(0, count);
        while (drawn == previous && count > 1);
        return drawn;
    }
}
