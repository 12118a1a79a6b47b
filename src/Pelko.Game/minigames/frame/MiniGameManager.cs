using MiniGamesSystem;
using Pelko.CameraSystem;
using Pelko.CurrencySystem;
using Pelko.General;
using Pelko.Schedule;
using Pelko.TradeSystem;

namespace Pelko.MiniGame;

/// <summary>Runs at most one mini-game at a time, and holds the values that all of them share.</summary>
public sealed class MiniGameManager
{
    /// <summary>In content: [scene name, camera preset]. Without a preset the cameras stay as they are.</summary>
    public record struct MiniGameSettings(string? RequiredSceneName, CameraSettings? CameraSettings)
    {
        public readonly bool IsSceneRequired => RequiredSceneName.NotNullOrEmpty();
    }

    public sealed class Settings
    {
        public bool IsDebugEnabled;
        public SerializableDictionary<MiniGameType, MiniGameSettings> miniGameSettings = [];

        /// <summary>Ranges of reward levels; the one at an index selects the score at that index.</summary>
        public List<SerializableRangeInt> LevelRangeIndex = [];

        /// <summary>The points that fill the reward bar.</summary>
        public SerializableDictionary<MiniGameType, List<int>> LeveledRewardScore = [];

        /// <summary>Tickets.</summary>
        public int StaticReward = 100;

        public float SecondChanceThinkTime = 5f;
        public Price SecondChancePrice = new(CurrencyType.Crystal, 5f);
        public float TimerUpdateInterval = 0.2f;
        public float CheckGameStateInterval = 1f;
        public int ScoresPerUnusedSecond = 1;
        public int ScoresPerUnusedTurn = 5;
        public float MoodPerLevel = 0.05f;
        public float MoodPerSlime = 0.4f;
        public float MoodForSlimePlay = 0.01f;
        public float TimeForSlimePlay = 1f;
        public float BonusBarUpdateInterval = 0.1f;
        public float ExtraPointsMultiplier = 2f;
        public List<MiniGameType> CraftTableMiniGames = [];

        /// <summary>Seconds for each step; the highest multiplier is one more than their number.</summary>
        public List<float> BonusMultiplierDuration = [];

        /// <summary>Seconds by which the start of the listed games is put off, so that the loading screen is up first.</summary>
        public float LoadingScreenDelay = 0.1f;

        public MiniGameType[] LoadingForScreenTypes = [];
    }

    private readonly Settings settings;
    private readonly IScheduler scheduler;
    private readonly MiniGameBehavior.Factory behaviorFactory;
    private readonly SceneLoader sceneLoader;
    private readonly CameraManager cameraManager;
    private readonly HashSet<MiniGameType> delayedTypes;
    private readonly HashSet<string> loadingScenes = [];
    private MiniGameSettings current;
    private string? awaitedScene;
    private bool isLaunched;

    public MiniGameManager(
        Settings settings, IScheduler scheduler, MiniGameBehavior.Factory behaviorFactory, SceneLoader sceneLoader, CameraManager cameraManager)
    {
        (this.settings, this.scheduler, this.behaviorFactory) = (settings, scheduler, behaviorFactory);
        (this.sceneLoader, this.cameraManager) = (sceneLoader, cameraManager);
        delayedTypes = [.. settings.LoadingForScreenTypes];
        MiniGameBehavior.IsDebugEnabled = settings.IsDebugEnabled;
        this.Log("on board");
    }

    /// <summary>The behaviour does not exist yet. Views are shown now, so that they hear its first signals.</summary>
    public event Action<MiniGameType>? OnMiniGameWillInitialized;

    public event Action? OnMiniGameWithLevelsWillInitialized;

    public event Action<MiniGameType>? OnMiniGameWasInitialized;

    public event Action<MiniGameType>? OnMiniGameWillDisposed;

    public event Action<MiniGameType>? OnMiniGameWasDisposed;

    /// <summary>The type that was started last, also after its stop.</summary>
    public MiniGameType CurrentMiniGameType { get; private set; }

    public MiniGameBehavior? CurrentMiniGameBehavior { get; private set; }

    public float SecondChanceThinkTime => settings.SecondChanceThinkTime;
    public Price SecondChancePrice => settings.SecondChancePrice;
    public float BonusBarUpdateInterval => settings.BonusBarUpdateInterval;
    public float TimerUpdateInterval => settings.TimerUpdateInterval;
    public float CheckGameStateInterval => settings.CheckGameStateInterval;
    public List<MiniGameType> CraftTableMiniGames => settings.CraftTableMiniGames;
    public List<float> BonusMultiplierDuration => settings.BonusMultiplierDuration;
    public float MoodPerLevel => settings.MoodPerLevel;
    public float MoodPerSlime => settings.MoodPerSlime;
    public float MoodForSlimePlay => settings.MoodForSlimePlay;
    public float TimeForSlimePlay => settings.TimeForSlimePlay;
    public int ScoresPerUnusedSecond => settings.ScoresPerUnusedSecond;
    public int ScoresPerUnusedTurn => settings.ScoresPerUnusedTurn;

    public int GetStaticReward() => settings.StaticReward;

    /// <summary>The same at every level.</summary>
    public int GetReward(int level) => settings.StaticReward;

    public float GetExtraPointsMultiplier() => settings.ExtraPointsMultiplier;

    public bool IsMiniGameExists(MiniGameType type) => settings.miniGameSettings.ContainsKey(type);

    /// <summary>The reward bar's maximum: the last score for a level that has none of its own, and 0 for a game without scores.</summary>
    public int GetPointsCountForReward(MiniGameType type, int level)
    {
        if (settings.LeveledRewardScore.GetValueOrDefault(type) is not { Count: > 0 } scores)
            return 0;
        var index = settings.LevelRangeIndex.FindIndex(range => range.IsContains(level));
        return index >= 0 && index < scores.Count ? scores[index] : scores[^1];
    }

    public void StartMiniGame(MiniGameType type)
    {
        LogDebug($"Trying set MiniGame {type}…");
        StopMiniGame();
        if (!settings.miniGameSettings.TryGetValue(type, out var entry))
        {
            this.LogError($"MiniGameManager.Settings doesn't contain item for {type}");
            return;
        }

        (current, CurrentMiniGameType) = (entry, type);
        if (delayedTypes.Contains(type))
            scheduler.Schedule(this, settings.LoadingScreenDelay, LoadAndActivate);
        else
            LoadAndActivate();
    }

    /// <summary>Also calls off a start that still waits for its delay or its scene.</summary>
    public void StopMiniGame()
    {
        scheduler.UnScheduleAll(this);
        awaitedScene = null;
        if (!isLaunched)
            return;

        OnMiniGameWillDisposed?.Invoke(CurrentMiniGameType);
        CurrentMiniGameBehavior?.Dispose();
        CurrentMiniGameBehavior = null;
        if (current.IsSceneRequired)
            sceneLoader.UnloadScene(current.RequiredSceneName!);
        current = default;
        OnMiniGameWasDisposed?.Invoke(CurrentMiniGameType);
        isLaunched = false;
        LogDebug($"MiniGame {CurrentMiniGameType} Stopped");
    }

    private void LoadAndActivate()
    {
        if (!current.IsSceneRequired)
        {
            Activate();
            return;
        }

        // A load cannot be called off, so one that is still under way serves this start too.
        var scene = awaitedScene = current.RequiredSceneName!;
        if (loadingScenes.Add(scene))
            sceneLoader.LoadScene(scene, () => OnSceneLoaded(scene));
    }

    private void OnSceneLoaded(string scene)
    {
        loadingScenes.Remove(scene);
        if (scene == awaitedScene)
            Activate();
        else
            sceneLoader.UnloadScene(scene);
    }

    private void Activate()
    {
        awaitedScene = null;
        if (current.CameraSettings is { } preset)
            cameraManager.ApplySettings(preset, CameraType.Main, CameraType.UI, CameraType.Overlay);
        OnMiniGameWillInitialized?.Invoke(CurrentMiniGameType);
        CurrentMiniGameBehavior = behaviorFactory.Create(CurrentMiniGameType);
        if (CurrentMiniGameBehavior is MiniGameWithLevels)
            OnMiniGameWithLevelsWillInitialized?.Invoke();
        CurrentMiniGameBehavior?.Initialize();
        isLaunched = true;
        OnMiniGameWasInitialized?.Invoke(CurrentMiniGameType);
        LogDebug($"MiniGame {CurrentMiniGameType} Started");
    }

    private void LogDebug(string message)
    {
        if (settings.IsDebugEnabled)
            this.Log(message);
    }
}
