/*
 * Carries a level from preparation through the lobby into play, and stops the play when its time
 * or turns run out. ProcessLevelPrepare replaces the old level with the current one and opens the
 * lobby; LaunchLevel answers the play button. From then on the IsGameEnabled setter is the main
 * switch, starting and stopping the clock, the turn counter and the bonus timer together. When a
 * limit is used up, CheckGameState asks the game whether the level is lost and keeps asking until
 * it is. Initialize comes first, and Dispose takes back its subscriptions.
 */
using Pelko.AdsSystem;
using Pelko.Analytics;
using Pelko.General;
using Pelko.MiniGame;
using Pelko.MiniGame.Signals;
using Pelko.NeedsSystem;
using Pelko.PreferenceSystem;
using Pelko.RewardsSystem;
using Pelko.Schedule;
using Pelko.ScreenSystem;
using Pelko.SoundSystem;
using Pelko.TradeSystem;
using Pelko.UI;

namespace MiniGamesSystem;

/// <summary>
/// The loop that the levelled games share; it reaches its HUD only through signals. A game supplies the level and reports the play.
/// This file holds the life of a level and its clock or turns.
/// </summary>
public abstract partial class MiniGameWithLevels(LevelLoopServices services) : MiniGameBehavior
{
    public const string LEVEL_KEY_FORMAT = "{0}:LEVEL_NUMBER";

    protected readonly MiniGameManager miniGameManager = services.MiniGameManager;
    protected readonly NeedsManager needsManager = services.NeedsManager;
    protected readonly IScreenTransitionManager transitionManager = services.TransitionManager;
    protected readonly UIManager uiManager = services.UIManager;
    protected readonly SoundManager soundManager = services.SoundManager;
    protected readonly WindowManager windowManager = services.WindowManager;
    protected readonly TradeManager tradeManager = services.TradeManager;
    protected readonly IAdsManager adsManager = services.AdsManager;
    protected readonly RewardsManager rewardsManager = services.RewardsManager;
    protected readonly RewardPanelController rewardController = services.RewardController;
    protected readonly IPreferenceManager preferenceManager = services.PreferenceManager;
    protected readonly IScheduler scheduler = services.Scheduler;
    protected readonly MiniGamesAnalyticsController miniGamesAnalyticsController = services.Analytics;
    protected readonly MiniGamesFlatAnalyticsController miniGamesFlatAnalyticsController = services.FlatAnalytics;
    protected readonly SignalBus signal = services.Signal;

    /// <summary>
    /// Keeps its remaining time when stopped, which the win needs to count the unused seconds.
    /// </summary>
    private readonly Timer levelTimer = services.TimerFactory.Create();
    private readonly Timer bonusMultiplierTimer = services.TimerFactory.Create();
    private readonly Counter turnsCounter = new();
    private bool isLobby;
    private bool isGameEnabled;
    /// <summary>
    /// False until the first level has been loaded, so that the unload at the start of the first
    /// preparation does not reach a game with nothing to unload.
    /// </summary>
    private bool isLevelLoaded;
    private bool isLevelTimerEnabled;
    private bool isLevelTurnsEnabled;
    /// <summary>
    /// For answers that arrive late, such as the end of an ad, when the game can no longer be
    /// resumed.
    /// </summary>
    private bool isDisposed;
    private int currentLevel;

    /// <summary>A level is prepared and waits for the play button.</summary>
    public bool IsLobby => isLobby;

    /// <summary>Counted from 1. After a win it is the next level already.</summary>
    public int CurrentLevel => currentLevel;

    /// <summary>Whether input is accepted and the clocks run.</summary>
    public bool IsGameEnabled
    {
        get => isGameEnabled;
        // The field is set before the change is processed, and setting the same value again
        // processes it again. OnGameStateChanged can therefore get false twice in a row, as when
        // time runs out and the level then fails.
        protected set => ProcessGameStateChange(isGameEnabled = value);
    }

    public float GetLevelTimeLeft => levelTimer.Time;

    public int GetLevelTurnsLeft => turnsCounter.Count;

    /// <summary>The prefix of the game's save keys.</summary>
    protected abstract string GetPreferencesKey { get; }

    /// <summary>Asked when the time or the turns have run out, and again at an interval for as long as it is false.</summary>
    protected virtual bool IsLevelFailed => true;

    private string LevelKey => LEVEL_KEY_FORMAT.Format(GetPreferencesKey);

    public override void Initialize()
    {
        base.Initialize();
        uiManager.HideGuiAll();

        // The callbacks are attached before the first preparation, which already sets the timer
        // and the counter.
        levelTimer.UpdateInterval = miniGameManager.TimerUpdateInterval;
        levelTimer.OnTimeUp = OnLevelTimeOrTurnsEnd;
        levelTimer.OnSecondsLeftUpdate = seconds => signal.Fire(new OnLevelTimerUpdate(seconds));
        bonusMultiplierTimer.UpdateInterval = miniGameManager.BonusBarUpdateInterval;
        bonusMultiplierTimer.OnTimeUp = ResetBonusMultiplier;
        bonusMultiplierTimer.OnSecondsLeftUpdate = OnBonusTimeLeft;
        // The counter runs downwards, and its target is met at 0 or below. It then takes the same
        // route as a timer that is up.
        turnsCounter.SetTarget(new(Comparison.LessOrEqual, 0));
        turnsCounter.OnCountChanged = turns => signal.Fire(new OnLevelTurnsCountUpdate(turns));
        turnsCounter.OnTargetAchieved = OnLevelTimeOrTurnsEnd;

        signal.Subscribe<OnButtonPlayClick>(LaunchLevel);
        signal.Subscribe<OnButtonExitClick>(OnButtonExitClick);
        signal.Subscribe<OnButtonExtraPointsClick>(OnButtonExtraPointsClick);
        signal.Subscribe<OnRewardProgressAnimationDone>(OnRewardProgressAnimationDone);
        signal.Subscribe<OnScoreConversionDone>(OnScoreConversionDone);
        signal.Subscribe<OnLevelWin>(OnLevelWin);
        signal.Subscribe<OnTestGainScore>(OnTestGainScore);
        signal.Subscribe<OnTestGameOver>(OnTestGameOver);
        signal.Subscribe<OnTestSetLevel>(OnTestSetLevel);

        isLobby = true;
        // A saved number below 1 is treated as level 1.
        currentLevel = Math.Max(preferenceManager.LoadValue(LevelKey, 1), 1);
        // Stands last because it loads a level and fires signals, for which everything above must
        // be in place.
        ProcessLevelPrepare();
    }

    public override void Dispose()
    {
        // Set before anything is taken down, so that a callback arriving during or after the rest
        // finds the game gone.
        isDisposed = true;
        uiManager.ShowGuiAll(instantly: true);

        signal.Unsubscribe<OnButtonPlayClick>(LaunchLevel);
        signal.Unsubscribe<OnButtonExitClick>(OnButtonExitClick);
        signal.Unsubscribe<OnButtonExtraPointsClick>(OnButtonExtraPointsClick);
        signal.Unsubscribe<OnRewardProgressAnimationDone>(OnRewardProgressAnimationDone);
        signal.Unsubscribe<OnScoreConversionDone>(OnScoreConversionDone);
        signal.Unsubscribe<OnLevelWin>(OnLevelWin);
        signal.Unsubscribe<OnTestGainScore>(OnTestGainScore);
        signal.Unsubscribe<OnTestGameOver>(OnTestGameOver);
        signal.Unsubscribe<OnTestSetLevel>(OnTestSetLevel);

        // Closes the popups and restores the time scale, so that a pause does not outlast the game
        // that began it.
        DismissPopups();
        ProcessLevelUnload();
        // Writes the field and not the property, so OnGameStateChanged is not called on a game
        // whose level has just been unloaded.
        isLobby = isGameEnabled = false;
        base.Dispose();
    }

    /// <summary>
    /// Called before the time and the turns of the level are asked for, so a game can take both
    /// from what it loads here.
    /// </summary>
    protected abstract void LoadLevel(int levelNumber);

    /// <summary>
    /// Called at the play button while IsGameEnabled is still false; the clock and the counter
    /// start after it returns.
    /// </summary>
    protected abstract void StartLevel();

    /// <summary>
    /// Called before a loaded level is replaced, and when the game is disposed.
    /// </summary>
    protected abstract void UnloadLevel();

    /// <summary>In seconds; above 0 makes the level timed.</summary>
    protected virtual float GetLevelTime(int levelNumber) => 0f;

    /// <summary>Above 0 limits the level in turns.</summary>
    protected virtual int GetLevelTurnsCount(int levelNumber) => 0;

    /// <summary>Names the level for analytics.</summary>
    protected virtual string? GetLevelTemplateId() => null;

    protected virtual void OnGameStateChanged(bool isGameEnabled)
    {
    }

    protected virtual void OnLevelTimeOrTurnsEnd()
    {
        // Play stops before the check, so no input is accepted while the game decides whether the
        // level is lost.
        IsGameEnabled = false;
        CheckGameState();
    }

    /// <summary>
    /// Added to what is left: 4 seconds plus 15 give 19.
    /// </summary>
    protected void AddLevelTime(float seconds) => levelTimer.SetTimer(levelTimer.Time + seconds);

    protected void PauseLevelTime() => levelTimer.IsEnabled = false;

    /// <summary>
    /// In a level without a time limit the clock stays off.
    /// </summary>
    protected void UnpauseLevelTime() => levelTimer.IsEnabled = isLevelTimerEnabled;

    /// <summary>Also while the counter is stopped, as it is during a rescue.</summary>
    protected void AddLevelTurns(int turnsCount) => turnsCounter.SetCount(turnsCounter.Count + turnsCount);

    protected void EndTurn() => turnsCounter.Decrease(1);

    protected void ShowInGameInterstitial() => adsManager.TryShowAd(AdType.Interstitial, null, adsManager.AdsPlacements.MiniGameWinLoseGame);

    private void ProcessLevelPrepare()
    {
        ProcessLevelUnload();
        pointsForLevel = 0;
        LoadLevel(currentLevel);
        ShowRewardProgress();

        // The values are set first and the flags derived from them, so a level that returns 0 for
        // time or turns is treated as having no such limit.
        levelTimer.SetTimer(GetLevelTime(currentLevel));
        isLevelTimerEnabled = levelTimer.Time > 0f;
        turnsCounter.SetCount(GetLevelTurnsCount(currentLevel));
        isLevelTurnsEnabled = turnsCounter.Count > 0;

        isLevelLoaded = true;
        // The limits have just been decided but must wait for the play button; this also tells the
        // game that play is off.
        IsGameEnabled = false;
        signal.Fire(new OnLevelPrepared(currentLevel));
        isLobby = true;
    }

    private void ProcessLevelUnload()
    {
        // A check left over from the old level would otherwise judge the new one.
        CancelGameStateCheck();
        if (isLevelLoaded)
            UnloadLevel();
        isLevelTimerEnabled = isLevelTurnsEnabled = false;
        levelTimer.IsEnabled = turnsCounter.IsEnabled = bonusMultiplierTimer.IsEnabled = false;
        // Fires even when the multiplier is 1 already, which takes the badge off the HUD before
        // the next level.
        ResetBonusMultiplier();
    }

    private void LaunchLevel()
    {
        // A second click, or one during play, finds the lobby closed and does nothing.
        if (!isLobby)
            return;
        soundManager.PlayClickSound(true);
        StartLevel();

        // Each reports its value to the HUD as it starts.
        levelTimer.IsEnabled = isLevelTimerEnabled;
        turnsCounter.IsEnabled = isLevelTurnsEnabled;
        IsGameEnabled = true;
        signal.Fire(new OnLevelLaunched(isLevelTimerEnabled, isLevelTurnsEnabled));
        isLobby = false;
    }

    private void ProcessGameStateChange(bool enabled)
    {
        // Just the limits that this level uses are switched; the other would start with nothing
        // left and end the play.
        if (isLevelTimerEnabled)
            levelTimer.IsEnabled = enabled;
        if (isLevelTurnsEnabled)
            turnsCounter.IsEnabled = enabled;

        // A clock or a counter that is started with nothing left has stopped the play again by now.
        if (isGameEnabled != enabled)
            return;
        // Must not run for an outdated state. If the counter starts at 0, a nested call has
        // already set play to false, and going on here would start the bonus timer and report true
        // after false.
        if (bonusMultiplier > BASE_BONUS_MULTIPLIER)
            bonusMultiplierTimer.IsEnabled = enabled;
        OnGameStateChanged(enabled);
    }

    private void CheckGameState()
    {
        // IsLevelFailed may be false while the last move can still win, for instance. The question
        // is then repeated after the interval until it is true, or until a win, a failure or an
        // unload cancels it.
        if (IsLevelFailed)
            SetLevelFailed();
        else
            scheduler.Schedule(this, miniGameManager.CheckGameStateInterval, CheckGameState);
    }

    private void CancelGameStateCheck() => scheduler.UnSchedule(this, CheckGameState);

    /// <summary>
    /// Moves currentLevel and the saved number together, so the two cannot drift apart.
    /// </summary>
    private void SaveLevel(int number) => preferenceManager.SaveValue(LevelKey, currentLevel = number);

    private void OnTestGainScore(OnTestGainScore test)
    {
        if (isGameEnabled)
            AddRewardPoints(test.Score);
    }

    private void OnTestGameOver(OnTestGameOver test)
    {
        if (!isGameEnabled)
            return;
        // Ends the level as real play would, with its rewards, analytics and popups.
        if (test.IsVictory)
            SetLevelCompleted();
        else
            SetLevelFailed();
    }

    private void OnTestSetLevel(OnTestSetLevel test)
    {
        // Changing the level unloads the current one, so it is allowed in the lobby alone.
        if (!isLobby || isGameEnabled)
            return;
        SaveLevel(Math.Max(test.Number, 1));
        ProcessLevelPrepare();
    }

    private void LogDebug(string message)
    {
        if (IsDebugEnabled)
            this.Log(message);
    }
}
