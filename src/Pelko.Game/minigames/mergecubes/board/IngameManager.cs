using System.Collections;
using MiniGamesSystem.Games.MergeCubes;
using Pelko.SoundSystem;

namespace Holvex;

/// <summary>Runs the board of the cube game. This file holds its state: the start of play, the win, the loss and the rescue.</summary>
public sealed partial class IngameManager : Component
{
    private const float DefaultDelayBetweenSounds = 0.3f;
    private const float MusicDelay = 0.5f;
    private const float TimeBarStep = 0.05f;
    private const int FullTurns = -1;

    private static MergeCubesBehaviour.Settings settings = null!;
    private static SoundManager soundManager = null!;

    public bool IsDebugEnabled;

    /// <summary>When not 0, every level is set up as this one.</summary>
    public int testingLevel;

    /// <summary>When not 2, every cube to shoot has this value.</summary>
    public IndexType testIndex = IndexType.INDEX_2;
    public float reviveWaitTime = 5f;
    public MergeCubeColorConfig[] mergeCubeColorConfigs = [];
    public List<LevelConfig> listLevelConfig = [];
    public EnvironmentConfig[] environmnetConfigs = [];
    public Material backgroundMaterial = null!;
    public Transform completedLevelEffectsTrans = null!;
    public ParticleSystem[] completedLevelEffects = [];
    public Transform[] mergeCubePositions = [];
    public Transform newCubeStartTrans = null!;
    public Transform fadingLineTrans = null!;

    /// <summary>The least and the greatest x of the cube in hand.</summary>
    public Vector2 cubeMoveRange = new(-2f, 2f);

    /// <summary>The speed of a straight shot.</summary>
    public float pushingForce = 20f;

    private readonly Saver saver = new();
    private IngameState ingameState = IngameState.Ingame_GameOver;
    private bool removeNearestCubes;
    private Routine? timeBarRoutine;

    static IngameManager() => Application.ResetAfterEachRun(() =>
    {
        (Instance, settings, soundManager) = (null, null!, null!);
        (EnvironmentType, DelayBetweenSounds) = (EnvironmentType.GREEN, DefaultDelayBetweenSounds);
        (GameStateChanged, OnCubesMerged, OnNewGame, OnGameLoaded, OnCubeLaunched, OnAllCubesStop) = (null, null, null, null, null, null);
    });

    public static event Action<IngameState>? GameStateChanged;

    /// <summary>With the rounded point of contact and the value that the two cubes had.</summary>
    public static event Action<Vector3, IndexType>? OnCubesMerged;

    /// <summary>With the index of the target.</summary>
    public static event Action<int>? OnNewGame;

    /// <summary>With the index of the target and the saved turns.</summary>
    public static event Action<int, int>? OnGameLoaded;

    public static event Action? OnCubeLaunched;

    public static event Action? OnAllCubesStop;

    public static IngameManager? Instance { get; private set; }

    public static EnvironmentType EnvironmentType { get; private set; }

    public static float DelayBetweenSounds { get; set; } = DefaultDelayBetweenSounds;

    public IngameState IngameState
    {
        get => ingameState;
        private set
        {
            if (ingameState == value)
                return;

            ingameState = value;
            GameStateChanged?.Invoke(value);
        }
    }

    /// <summary>True only while a rescue resumes the play.</summary>
    public bool IsRevived { get; private set; }

    /// <summary>Unlike the state, it outlasts the loop's switching the play off and on.</summary>
    public bool IsTargetReached { get; private set; }

    public float ReviveWaitTime => reviveWaitTime;

    /// <summary>The cubes on the table, with the one in hand.</summary>
    public IEnumerable<MergeCubeController> ActiveCubes => saver.ActiveCubes;

    private static PlayingViewController PlayingView => ViewManager.Instance!.IngameViewController.PlayingViewControl;

    public static void Init(MergeCubesBehaviour.Settings settings, SoundManager soundManager) =>
        (IngameManager.settings, IngameManager.soundManager) = (settings, soundManager);

    public static void SetEnvironmentType(EnvironmentType type) => EnvironmentType = type;

    /// <summary>A level that has been won takes no more shots.</summary>
    public void ChangeGameState(bool isGameOn) =>
        IngameState = isGameOn && !IsTargetReached ? IngameState.Ingame_Playing : IngameState.Ingame_Disabled;

    public void PlayingGame()
    {
        if (IngameState == IngameState.Ingame_Disabled && !IsRevived)
            PlayingView.OnShow();

        IngameState = IngameState.Ingame_Playing;
        skipThisFrame = true;
        if (IsRevived)
        {
            ResumeBackgroundMusic(MusicDelay);
            LogDebug($"Disable current cube. Is it null? {currentMergeCubeController is null}");
            PutAwayCubeInHand();
        }
        else
        {
            PlayBackgroundMusic(MusicDelay);
        }

        CreateMergeCubeForTheTable();
        timeBarRoutine?.Stop();
        timeBarRoutine = StartRoutine(CRDecreasingTimeToCompleteLevel());
    }

    public void SetContinueGame()
    {
        if (removeNearestCubes)
        {
            foreach (var cube in ActiveCubes)
            {
                if (cube != NextCube && cube.Transform.Position.Z - newCubeStartTrans.Position.Z <= settings.clearDistOnRevive)
                    cube.Explode();
            }
        }

        (IsRevived, IsTargetReached) = (true, false);
        PlayingGame();
        IsRevived = false;
    }

    /// <param name="removeNearestCubes">The loss came from the finish zone, so a rescue must make room there.</param>
    public void HandleGameOver(bool removeNearestCubes)
    {
        this.removeNearestCubes = removeNearestCubes;
        nextCubeRoutine?.Stop();
        if (IsRevived)
            GameOver();
        else
            Revive();
    }

    public void GameOver()
    {
        IngameState = IngameState.Ingame_GameOver;
        StopBackgroundMusic(0f);
    }

    public void Revive() => IngameState = IngameState.Ingame_Revive;

    public void CompletedLevel()
    {
        if (IsTargetReached)
            return;

        IsTargetReached = true;
        Preferences.SetInt(PreferenceKeys.TURNS_LEFT, FullTurns);
        IngameState = IngameState.Ingame_CompletedLevel;
        StopBackgroundMusic(0f);
        completedLevelEffectsTrans.SceneObject.SetActive(true);
        Array.ForEach(completedLevelEffects, effect => effect.Play());
        Preferences.SetInt(PreferenceKeys.TARGET_IND, Preferences.GetInt(PreferenceKeys.TARGET_IND) + 1);
    }

    public void Restart()
    {
        ClearSave();
        ResetLevel();
        InitLevel(CurrentLevel);
        PlayingGame();
    }

    public void ClearSave() => saver.Clear();

    public void CollideWithCube() => soundManager.PlayOneShotLimited(SoundId.games_cubes_touches, DelayBetweenSounds);

    public void CollideWithWall() => soundManager.PlayOneShotLimited(SoundId.games_cubes_touch_wood, DelayBetweenSounds);

    // The board has no music of its own, so these only wait: the room's theme plays on.
    public void PlayBackgroundMusic(float delay) => StartRoutine(CRWaitForMusic(delay));

    public void StopBackgroundMusic(float delay) => StartRoutine(CRWaitForMusic(delay));

    public void ResumeBackgroundMusic(float delay) => StartRoutine(CRWaitForMusic(delay));

    public void PauseBackgroundMusic(float delay)
    {
    }

    protected override void OnCreated()
    {
        Instance?.SceneObject.DestroyImmediately();
        Instance = this;
        saver.IsDebugEnabled = IsDebugEnabled;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;

        saver.DestroyCubes();
    }

    private static IEnumerator CRWaitForMusic(float delay)
    {
        yield return Wait.Seconds(delay);
    }

    private IEnumerator CRDecreasingTimeToCompleteLevel()
    {
        var (total, current) = (timeToCompleteLevel, timeToCompleteLevel);
        while (IngameState == IngameState.Ingame_Playing && current > 0f)
        {
            current -= TimeBarStep;
            yield return Wait.Seconds(TimeBarStep);
            PlayingView.UpdateTimeProgressSlider(current, total);
        }
    }

    private void LogDebug(string message)
    {
        if (IsDebugEnabled)
            this.Log($"[MC] {message}");
    }
}
