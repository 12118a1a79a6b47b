/*
 * Holds the current level and starts the spawning and hiding of its pieces. Init sets instance and
 * must come before Initialize, which reads the centre and makes the environment. A level is laid
 * out by one of the InitLevel methods, filled by LoadObstaclesAndCars if that method has not done
 * so, and ended by FinishLevel or UnloadLevel. Routines and delayed calls run on instance, so
 * UnloadLevel can stop them together.
 */
using System.Collections;
using Tarnwick;

namespace Brisantel;

/// <summary>Builds, replays, finishes and takes down the one board. Its space is the environment's: a unit is a cell.</summary>
public sealed class LevelController : Component
{
    private const float TutorialDelay = 1f;
    private const float HiddenObstaclesDelay = 0.25f;
    private const int YieldDistance = 10;

    public static LevelController instance = null!;
    public static bool isReplaying;

    private static Routine? replay;
    /// <summary>
    /// Set by the first FinishLevel and cleared when the next level is laid out.
    /// </summary>
    private static bool finishing;

    public Transform center = null!;

    static LevelController() => Application.ResetAfterEachRun(() =>
    {
        (instance, Center, Environment, CurrentLevel) = (null!, null!, null!, null!);
        (replay, isReplaying, finishing) = (null, false, false);
    });

    public static Transform Center { get; private set; } = null!;
    public static EnvironmentController Environment { get; private set; } = null!;
    public static Level CurrentLevel { get; private set; } = null!;

    public static void Initialize() => (Center, Environment) = (instance.center, CreateEnvironment());

    public static void Deinitialize() => Environment.SceneObject.Destroy();

    public static void InitLevel(Level level)
    {
        LayOut(level, clear: false);
        LevelObjectsSpawner.SpawnObstacles(scaled: true);
        LevelObjectsSpawner.SpawnCars(scaled: true);
        TutorialController.Init(CurrentLevel);
    }

    public static void InitLevelWithLogo(Level level) => LayOut(level, clear: true);

    public static void InitLevelWithTransition(Level level, bool start)
    {
        (finishing, UITouchHandler.Enabled, CurrentLevel) = (false, false, level);
        Environment.EnvironmentWinPanel.HideWinCanvas();
        Environment.NewLevelTransition(level);
        if (!start)
            return;

        instance.StartRoutine(LevelObjectsSpawner.SpawnBounceObstacles());
        instance.StartRoutine(LevelObjectsSpawner.SpawnBounceCars());
        CameraController.ChangeAngleToGamePosition(level);
        instance.After(TutorialDelay, () =>
        {
            UITouchHandler.Enabled = true;
            TutorialController.Init(CurrentLevel);
        });
    }

    public static void LoadObstaclesAndCars()
    {
        // Touch stays off after the delay too; GameController.StartGame turns it on.
        UITouchHandler.Enabled = false;
        Environment.FirstTap();
        instance.StartRoutine(LevelObjectsSpawner.SpawnBounceCars());
        instance.StartRoutine(LevelObjectsSpawner.SpawnBounceObstacles());
        instance.After(TutorialDelay, () => TutorialController.Init(CurrentLevel));
    }

    public static void ReplayLevel()
    {
        // Two replays at once would hide and spawn the same cars.
        replay?.Stop();
        replay = instance.StartRoutine(Replay());
    }

    /// <summary>Also calls off whatever the level had begun, which would otherwise act on the next one.</summary>
    public static void UnloadLevel()
    {
        instance.StopAllRoutines();
        // A stopped Replay does not reach its last line, and with the flag left on
        // GameController.ReplayLevel would refuse to start another.
        isReplaying = false;
        TutorialController.Stop();
        LevelObjectsSpawner.HideAll();
    }

    public static void DestroyLevel()
    {
        GameController.Pool.ReturnAll();
        LevelObjectsSpawner.DisableMovables();
    }

    public static void MovableOnRoad(MovableController car) => LevelObjectsSpawner.RemoveCar(car);

    public static void MovableFinished(MovableController car)
    {
        car.Disable();
        // The list empties when the last car reaches the road, not when it has driven off. With
        // two cars still driving, both get here and the first one finishes the level.
        if (LevelObjectsSpawner.IsMovablesEmpty)
            GameController.FinishLevel();
    }

    public static void FinishLevel()
    {
        if (finishing)
            return;

        (finishing, UITouchHandler.Enabled) = (true, false);
        instance.StartRoutine(LevelObjectsSpawner.HideBounceObstacles(() => instance.After(HiddenObstaclesDelay, GameController.ObstaclesHided)));
        instance.StartRoutine(LevelObjectsSpawner.HideBounceCars());
        Environment.BlendToClear();
        CameraController.ChangeAngleToMenuPosition(CurrentLevel);
    }

    public static Vector3 GetFinishPosition(Transform? road) => Environment.GetFinishPosition(road);

    /// <summary>Whether the car must let another pass. Only a restored snapshot lists cars that are already leaving.</summary>
    public static bool IsOtherFinishingMovableClose(MovableController car)
    {
        // Car positions are in the environment's space, so the finish is brought there before
        // distances are compared.
        var end = Environment.Transform.InverseTransformPoint(GetFinishPosition(car.Road));
        // Another car on the same road counts unless it is waiting itself, which keeps two cars
        // from waiting for each other. It must not be ahead by more than its own length: one of
        // length 4 that is 6 cells nearer the end is out of the way, while one 5 cells farther
        // back is let past. For lengths 2 and 4 it must also be closer than 3 + 10 = 13 cells.
        return LevelObjectsSpawner.Movables.Any(other =>
            other != car && other is { IsFinishing: true, IsWaitingForOtherCarToPass: false } && other.Road == car.Road
            && Vector3.Distance(end, car.Position) - Vector3.Distance(end, other.Position) <= other.Length
            && Vector3.Distance(car.Position, other.Position) < (car.Length + other.Length) / 2 + YieldDistance);
    }

    public static void ResetEnvironment()
    {
        // The new environment is laid out before the old one is destroyed, so a failure in between
        // leaves the old board standing.
        var fresh = CreateEnvironment();
        fresh.Init(CurrentLevel, clear: false);
        Environment.SceneObject.Destroy();
        Environment = fresh;
    }

    public void Init() => instance = this;

    private static EnvironmentController CreateEnvironment() => GameController.EnvTemplate.Instantiate().Require<EnvironmentController>();

    private static void LayOut(Level level, bool clear)
    {
        (CurrentLevel, finishing) = (level, false);
        Environment.Init(level, clear);
        // Pieces of the last level go back before new ones are taken from the pool.
        GameController.Pool.ReturnAll();
    }

    private static IEnumerator Replay()
    {
        isReplaying = true;
        // The cars are hidden first and spawned afterwards; obstacles stay as they are.
        yield return LevelObjectsSpawner.HideBounceCars();
        yield return LevelObjectsSpawner.SpawnBounceCars();
        isReplaying = false;
    }
}
