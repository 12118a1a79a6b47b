/*
 * Runs the parking puzzle as a mini-game with levels. The base class drives the level through the
 * overrides, which hand the work to the instantiated CarsParkingController, called bridge here;
 * the bridge's events come back as sounds, ended turns, points and the win. A level is won in two
 * steps: BeginWin sets levelDone and schedules CompleteLevel, which finishes the level after a
 * delay. The UI camera is hung on the main camera while a level is played and goes back to its own
 * parent afterwards, so attaching and detaching must stay paired.
 */
using Brisantel;
using Pelko.CameraSystem;
using Pelko.EnvironmentSystem;
using Pelko.SoundSystem;
using Pelko.StageSystem;

namespace MiniGamesSystem.Games.CarsParking;

/// <summary>The parking puzzle on the level loop: it turns what happens on the board into points, turns, sounds and the level's end.</summary>
public sealed class CarsParkingBehaviour(
    LevelLoopServices services,
    CarsParkingBehaviour.Settings settings,
    StageManager stageManager,
    CameraManager cameraManager,
    EnvironmentManager environmentManager) : MiniGameWithLevels(services)
{
    public sealed class Settings
    {
        public CarsParkingController CarsParkingController = null!;
        public int PointsPerCar = 5;
        public List<float> BonusMultiplierDurations = [10f, 8f, 5f, 4f, 3f, 2f];
        public int RescuedLevelMoves = 5;

        /// <summary>For a level that gives none.</summary>
        public int DefaultMoves = 30;
        public float MovingFadeDuration = 1f;

        /// <summary>Seconds for which a leaving car is heard before its sound fades.</summary>
        public float MovingFadePosition = 0.3f;
    }

    public const string PREFERENCES_KEY = "MiniGameCarsParking";
    /// <summary>
    /// Seconds between the win being decided and the level being completed.
    /// </summary>
    private const float WinDelay = 2f;

    private PlayRoomGamesView? room;
    private CarsParkingController bridge = null!;
    private Transform? uiCameraParent;
    /// <summary>
    /// Set once the win is decided, so that running out of turns or time during the delay can't
    /// fail the level.
    /// </summary>
    private bool levelDone;
    /// <summary>
    /// Filled by OnNewLevelStart, so GetLevelTurnsCount gives the right number only after the board
    /// has announced the level.
    /// </summary>
    private int moves;

    protected override string GetPreferencesKey => PREFERENCES_KEY;
    protected override List<float> BonusMultiplierDuration => settings.BonusMultiplierDurations;

    public override void Initialize()
    {
        // Remembered before the first AttachUICamera call, which replaces the parent that
        // DetachUICamera must restore.
        uiCameraParent = cameraManager.CameraUI.Transform.Parent;
        // Null when another kind of view is current; SetRoomVisible then does nothing.
        room = stageManager.CurrentView as PlayRoomGamesView;
        bridge = settings.CarsParkingController.Instantiate();
        bridge.Initialize();
        SetRoomVisible(false);
        // Subscribed before the base is initialized, so that no event of the board from then on is
        // missed.
        bridge.OnNewLevelStart += OnNewLevelStart;
        bridge.OnMovableMove += OnMovableMove;
        bridge.OnMovableOnRoad += OnMovableOnRoad;
        bridge.OnLevelDone += OnLevelDone;
        bridge.OnMovableCollide += OnMovableCollide;
        bridge.OnObstacleCollide += OnObstacleCollide;
        bridge.OnObstacleSpawn += OnObstacleSpawn;
        base.Initialize();
        AttachUICamera();
        environmentManager.SetShadowsEnabled(true);
    }

    public override void Dispose()
    {
        // Unsubscribed first, so that nothing the board raises while it is taken down counts as
        // play.
        bridge.OnNewLevelStart -= OnNewLevelStart;
        bridge.OnMovableMove -= OnMovableMove;
        bridge.OnMovableOnRoad -= OnMovableOnRoad;
        bridge.OnLevelDone -= OnLevelDone;
        bridge.OnMovableCollide -= OnMovableCollide;
        bridge.OnObstacleCollide -= OnObstacleCollide;
        bridge.OnObstacleSpawn -= OnObstacleSpawn;

        // The base unloads the level, which must still find the board's environment.
        base.Dispose();
        bridge.Deinitialize();
        bridge.SceneObject.Destroy();
        SetRoomVisible(true);
        DetachUICamera();
        environmentManager.SetShadowsEnabled(false);
    }

    protected override void LoadLevel(int levelNumber)
    {
        levelDone = false;
        // Level numbers start at 1 here and at 0 on the board, so level 1 loads index 0.
        bridge.LoadLevel(levelNumber - 1);
    }

    protected override void StartLevel()
    {
        bridge.StartGame();
        // Needed for each level, because completing or unloading the one before detached the
        // camera.
        AttachUICamera();
    }

    protected override void RescueLevel()
    {
        AddLevelTurns(settings.RescuedLevelMoves);

        // The last car may have rolled out while the offer was open.
        if (LevelObjectsSpawner.IsMovablesEmpty)
            BeginWin();
    }

    protected override void UnloadLevel()
    {
        // A win still waiting for its delay must not complete the level that comes next.
        scheduler.UnSchedule(this, CompleteLevel);
        bridge.UnloadLevel();
        DetachUICamera();
    }

    protected override int GetLevelTurnsCount(int levelNumber) => moves;

    protected override string GetLevelTemplateId() => $"{bridge.GetActualLevelId()}";

    protected override void OnGameStateChanged(bool isGameEnabled) => bridge.SetGameState(isGameEnabled);

    protected override void OnLevelTimeOrTurnsEnd()
    {
        // The last turn may be the winning one, so a level already won is not failed.
        if (IsGameEnabled && !levelDone)
            SetLevelFailed();
    }

    /// <summary>
    /// A level with 0 or fewer moves gets the default, so 0 becomes 30 with the settings as they
    /// stand.
    /// </summary>
    private void OnNewLevelStart(int levelId, int levelMoves, float time) => moves = levelMoves > 0 ? levelMoves : settings.DefaultMoves;

    private void OnMovableMove(MovableController car)
    {
        soundManager.PlayOneShot(SoundId.games_parking_spawning);
        // The turn is spent when the car starts to move, whether or not it reaches the road.
        EndTurn();
    }

    private void OnMovableOnRoad(MovableController car)
    {
        // The sound is null when none was started, and then there is nothing to fade.
        if (soundManager.PlaySound(SoundId.games_parking_moving) is { } sound)
            scheduler.Schedule(this, settings.MovingFadePosition, () => FadeOut(sound));
        // The points are added before the multiplier is raised, so a car's own exit doesn't raise
        // the multiplier ahead of its points.
        AddRewardPoints(settings.PointsPerCar, car.Transform.Position);
        IncreaseBonusMultiplier();
    }

    private void FadeOut(Guid sound)
    {
        // The sound may have ended by itself before the fade was due.
        if (soundManager.IsSoundExist(sound))
            soundManager.FadeOut(sound, settings.MovingFadeDuration);
    }

    private void OnLevelDone()
    {
        // Ignored while the game is disabled, such as during a rescue offer; RescueLevel then
        // looks for an empty board itself.
        if (IsGameEnabled)
            BeginWin();
    }

    private void OnMovableCollide(MovableController car, MovableController other) => soundManager.PlayOneShot(SoundId.games_parking_carvscar);

    private void OnObstacleCollide(MovableController car, ObstacleController obstacle) => soundManager.PlayOneShot(obstacle.SoundId);

    private void OnObstacleSpawn() => soundManager.PlayOneShot(SoundId.games_parking_spawning);

    private void BeginWin()
    {
        levelDone = true;
        scheduler.Schedule(this, WinDelay, CompleteLevel);
    }

    private void CompleteLevel()
    {
        // The developer panel may have ended the level meanwhile.
        if (!IsGameEnabled)
            return;

        SetLevelCompleted();
        DetachUICamera();
    }

    private void SetRoomVisible(bool visible)
    {
        room?.SetToysVisible(visible);
        room?.SetRoomVisible(visible);
        room?.SetLightVisible(visible);
        room?.SetRoomItemsVisible(visible);
    }

    private void AttachUICamera()
    {
        var (ui, main) = (cameraManager.CameraUI, cameraManager.CameraMain);
        // With no offset or turn of its own and the same field of view, the UI camera sees exactly
        // what the main one sees.
        ui.Transform.SetParent(main.Transform);
        (ui.Transform.LocalPosition, ui.Transform.LocalRotation, ui.FieldOfView) = (Vector3.Zero, Quaternion.Identity, main.FieldOfView);
    }

    private void DetachUICamera() => cameraManager.CameraUI.Transform.SetParent(uiCameraParent);
}
