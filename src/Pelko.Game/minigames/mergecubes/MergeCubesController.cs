/*
 * Commands pass down to the manager's instance, and events come back up through the Forward
 * methods. Initialize has to come first, since it fetches the view and sets up the manager;
 * Deinitialize takes back the subscriptions and the gravity. The manager's events are static, so a
 * handler left on them would outlive the board. Win and failure arrive from the view, the other
 * events from the manager.
 */
using Holvex;
using Pelko.SoundSystem;
using Pelko.UpdateSystem;

namespace MiniGamesSystem.Games.MergeCubes;

/// <summary>The root of the game's objects, and the bridge between the behaviour and the board's singletons.</summary>
public sealed class MergeCubesController : Component
{
    private static readonly Vector3 Gravity = new(0f, -30f, 0f);

    private Vector3 storedGravity;
    private IngameViewController view = null!;

    public event Action? OnLevelFail;

    public event Action? OnLevelWin;

    /// <summary>With the place, and the index of the value that the two cubes had.</summary>
    public event Action<Vector3, int>? OnCubesMerged;

    /// <summary>
    /// Also raised when a board left on the table goes on into another level, so the target's index
    /// may be above 0.
    /// </summary>
    public event Action<int>? OnNewGame;

    public event Action<int, int>? OnGameLoaded;

    public event Action? OnCubeLaunched;

    public event Action? OnAllCubesStop;

    /// <summary>True from the merge that wins the level, which is reported only a little later.</summary>
    public bool IsTargetReached => Manager.IsTargetReached;

    private static IngameManager Manager => IngameManager.Instance!;

    /// <summary>
    /// Gravity is global, so the old value is kept for Deinitialize; the tuple reads its right side
    /// before it writes. A second call without a Deinitialize between would store the board's own
    /// gravity as the old one.
    /// </summary>
    public void Initialize(MergeCubesBehaviour.Settings settings, UpdateManager updater, SoundManager soundManager)
    {
        (storedGravity, Physics.Gravity) = (Physics.Gravity, Gravity);
        view = ViewManager.Instance!.IngameViewController;
        view.OnShow();
        view.OnLevelFail += ForwardFail;
        view.OnLevelWin += ForwardWin;

        IngameManager.Init(settings, soundManager);
        IngameManager.OnCubesMerged += ForwardMerge;
        IngameManager.OnNewGame += ForwardNewGame;
        IngameManager.OnGameLoaded += ForwardLoad;
        IngameManager.OnCubeLaunched += ForwardLaunch;
        IngameManager.OnAllCubesStop += ForwardStop;
    }

    public void Deinitialize()
    {
        Physics.Gravity = storedGravity;
        view.OnLevelFail -= ForwardFail;
        view.OnLevelWin -= ForwardWin;
        IngameManager.OnCubesMerged -= ForwardMerge;
        IngameManager.OnNewGame -= ForwardNewGame;
        IngameManager.OnGameLoaded -= ForwardLoad;
        IngameManager.OnCubeLaunched -= ForwardLaunch;
        IngameManager.OnAllCubesStop -= ForwardStop;
    }

    public void InitLevel(int level) => Manager.InitLevel(level);

    public void PlayingGame() => Manager.PlayingGame();

    public void ContinueGame() => Manager.SetContinueGame();

    public void UnloadLevel()
    {
        // Emptying the table leaves the stored record as it is, and the next InitLevel would lay
        // the lost cubes out again from it.
        Manager.ClearSave();
        Manager.ResetLevel();
    }

    public void ChangeGameState(bool isGameOn) => Manager.ChangeGameState(isGameOn);

    public void HideTargets() => view.PlayingViewControl.HideTargets();

    /// <summary>
    /// Ends a game that ran out of turns; a cube at rest in the finish zone passes true instead.
    /// </summary>
    public void GameOver() => Manager.HandleGameOver(removeNearestCubes: false);

    public void Restart() => Manager.Restart();

    private void ForwardFail() => OnLevelFail?.Invoke();

    private void ForwardWin() => OnLevelWin?.Invoke();

    /// <summary>
    /// The enum travels as its number, to which MergeCubesBehaviour adds one for the points.
    /// </summary>
    private void ForwardMerge(Vector3 pos, IndexType type) => OnCubesMerged?.Invoke(pos, (int)type);

    private void ForwardNewGame(int target) => OnNewGame?.Invoke(target);

    private void ForwardLoad(int target, int turns) => OnGameLoaded?.Invoke(target, turns);

    private void ForwardLaunch() => OnCubeLaunched?.Invoke();

    private void ForwardStop() => OnAllCubesStop?.Invoke();
}
