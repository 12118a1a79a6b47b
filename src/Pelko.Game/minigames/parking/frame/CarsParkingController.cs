/*
 * Stands between the mini-game and the board, whose game state and events are static. Initialize
 * sets the shared level controller and subscribes a forwarder to each static event; the forwarders
 * raise the instance events that CarsParkingBehaviour listens to. Calls the other way, such as
 * loading a level or switching play on, go to the GameController. Each Initialize needs one
 * Deinitialize, since the static events would otherwise keep this object alive and go on calling
 * it after its destruction.
 */
using Brisantel;

namespace MiniGamesSystem.Games.CarsParking;

/// <summary>The root of the board's objects. It passes the board's static events on as its own.</summary>
public sealed class CarsParkingController : Component
{
    public GameController gameController = null!;
    public LevelController levelController = null!;
    /// <summary>
    /// Copied into the static TestLevelId by Initialize; a later change here has no effect until
    /// then.
    /// </summary>
    public int testLevelId = -1;

    public event Action<MovableController, MovableController>? OnMovableCollide;
    public event Action<MovableController, ObstacleController>? OnObstacleCollide;
    public event Action<MovableController>? OnMovableOnRoad;
    public event Action<MovableController>? OnMovableMove;
    public event Action<int, int, float>? OnNewLevelStart;
    public event Action? OnLevelDone;
    public event Action? OnObstacleSpawn;

    public void Initialize()
    {
        LevelController.instance = levelController;
        gameController.Init();
        GameController.TestLevelId = testLevelId;
        // Subscribing twice without a Deinitialize between would pass each event on twice, so a
        // single move would cost two turns.
        GameController.OnMovableCollide += ForwardMovableCollide;
        GameController.OnObstacleCollide += ForwardObstacleCollide;
        GameController.OnMovableOnRoad += ForwardMovableOnRoad;
        GameController.OnMovableMove += ForwardMovableMove;
        GameController.OnNewLevelStart += ForwardNewLevelStart;
        GameController.OnLevelDone += ForwardLevelDone;
        // The board's OnSpawn goes out under another name, OnObstacleSpawn.
        GameController.OnSpawn += ForwardSpawn;
    }

    public void Deinitialize()
    {
        gameController.DeInit();
        LevelController.Deinitialize();
        GameController.OnMovableCollide -= ForwardMovableCollide;
        GameController.OnObstacleCollide -= ForwardObstacleCollide;
        GameController.OnMovableOnRoad -= ForwardMovableOnRoad;
        GameController.OnMovableMove -= ForwardMovableMove;
        GameController.OnNewLevelStart -= ForwardNewLevelStart;
        GameController.OnLevelDone -= ForwardLevelDone;
        GameController.OnSpawn -= ForwardSpawn;
    }

    public void LoadLevel(int levelId) => gameController.LoadLevel(levelId);

    public void UnloadLevel()
    {
        // Routines of this component are stopped first, so that none runs on into a board that has
        // been unloaded.
        StopAllRoutines();
        gameController.UnloadLevel();
    }

    /// <summary>
    /// The start waits a frame, so a caller can't count on the game running when this returns.
    /// </summary>
    public void StartGame() => this.NextFrame(GameController.StartGame);

    public int GetActualLevelId() => GameController.ActualLevelId;

    /// <summary>
    /// Play and touch input are switched together, so the board takes no touches while it is
    /// halted.
    /// </summary>
    public void SetGameState(bool state) => GameController.Playing = UITouchHandler.Enabled = state;

    private void ForwardMovableCollide(MovableController car, MovableController other) => OnMovableCollide?.Invoke(car, other);

    private void ForwardObstacleCollide(MovableController car, ObstacleController obstacle) => OnObstacleCollide?.Invoke(car, obstacle);

    private void ForwardMovableOnRoad(MovableController car) => OnMovableOnRoad?.Invoke(car);

    private void ForwardMovableMove(MovableController car) => OnMovableMove?.Invoke(car);

    private void ForwardNewLevelStart(int levelId, int moves, float time) => OnNewLevelStart?.Invoke(levelId, moves, time);

    private void ForwardLevelDone() => OnLevelDone?.Invoke();

    private void ForwardSpawn() => OnObstacleSpawn?.Invoke();
}
