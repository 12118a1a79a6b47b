/*
 * Settles a won level. ProcessLevelWin saves the next level number, turns unused time or turns
 * into points, and puts the level's points on the reward bar through AddRewardProgress. That
 * method records each stretch of the bar as an entry in fillingData, which goes to the HUD for
 * display. A watched ad can then add more through GiveExtraPoints. The next level is prepared when
 * the HUD reports that its bar animation is done.
 */
using Pelko.AdsSystem.Signals;
using Pelko.CurrencySystem;
using Pelko.MiniGame;
using Pelko.MiniGame.Signals;
using Pelko.NeedsSystem;
using Pelko.Signals.Playroom;

namespace MiniGamesSystem;

// A win and the reward bar. Everything is paid and saved here at once; the HUD only shows it afterwards.
public abstract partial class MiniGameWithLevels
{
    /// <summary>
    /// Part of the saved data: changing either format would make existing progress unreadable, and
    /// the getters would return their defaults.
    /// </summary>
    public const string REWARD_LEVEL_KEY_FORMAT = "{0}:REWARD_LEVEL";
    public const string PROGRESS_KEY_FORMAT = "{0}:CURRENT_PROGRESS";

    private const int SecondsPerConversionStep = 5;

    /// <summary>
    /// Emptied at each win. Its last entry is the stretch that has not earned a reward, which
    /// GiveExtraPoints relies on.
    /// </summary>
    private readonly List<ProgressFillingData> fillingData = [];

    /// <summary>One more than the number of times that the bar has been filled.</summary>
    private int RewardLevel
    {
        get => preferenceManager.LoadValue(REWARD_LEVEL_KEY_FORMAT.Format(GetPreferencesKey), 1);
        set
        {
            preferenceManager.SaveValue(REWARD_LEVEL_KEY_FORMAT.Format(GetPreferencesKey), value);
            LogDebug($"RewardLevel set to {value}");
        }
    }

    private int RewardProgress
    {
        get => preferenceManager.LoadValue(PROGRESS_KEY_FORMAT.Format(GetPreferencesKey), 0);
        set
        {
            preferenceManager.SaveValue(PROGRESS_KEY_FORMAT.Format(GetPreferencesKey), value);
            LogDebug($"RewardProgress set to {value}");
        }
    }

    /// <summary>
    /// Depends on RewardLevel, so it can change as soon as the level rises. A value of 0 or less
    /// ends the rewards.
    /// </summary>
    private int RewardProgressMax => miniGameManager.GetPointsCountForReward(Type, RewardLevel);

    private string ExtraPointsPlacement => Type switch
    {
        MiniGameType.Towers => adsManager.AdsPlacements.MiniGameExtraPointsTowers,
        MiniGameType.ToysClean => adsManager.AdsPlacements.MiniGameExtraPointsToysClean,
        MiniGameType.MergeCubes => adsManager.AdsPlacements.MiniGameExtraPoints2048,
        MiniGameType.CarsParking => adsManager.AdsPlacements.MiniGameExtraPointsCarsParking,
        _ => adsManager.AdsPlacements.None,
    };

    /// <summary>The HUD has finished showing the end bonus.</summary>
    protected virtual void OnScoreConversionDone()
    {
    }

    protected void SetLevelCompleted()
    {
        needsManager.Increase(NeedType.Mood, miniGameManager.MoodPerLevel);
        // Reported before ProcessLevelWin, which already moves currentLevel on to the next level.
        miniGamesAnalyticsController.TrySendMissionCompleted(Type, currentLevel, GetLevelTemplateId());
        miniGamesFlatAnalyticsController.TrySendMissionCompleted(Type, currentLevel, GetLevelTemplateId());
        ProcessLevelWin();
    }

    private void ProcessLevelWin()
    {
        // Both values change below, but the signals at the end need them as they were at the win.
        var (wonLevel, scoreFrom) = (currentLevel, pointsForLevel);
        CancelGameStateCheck();
        fillingData.Clear();
        IsGameEnabled = false;
        SaveLevel(wonLevel + 1);

        // A timed level pays whole seconds: 12.7 seconds left at 2 points each give 24. If a level
        // has both limits, the time counts and the turns do not.
        var (unused, perUnit, perStep) = isLevelTimerEnabled
            ? ((int)levelTimer.Time, miniGameManager.ScoresPerUnusedSecond, SecondsPerConversionStep)
            : (turnsCounter.Count, isLevelTurnsEnabled ? miniGameManager.ScoresPerUnusedTurn : 1, 1);
        pointsForLevel += perUnit * unused;
        AddRewardProgress(pointsForLevel);

        signal.Fire(new OnLevelCompleted(isLevelTimerEnabled, unused, scoreFrom, perStep, perUnit, pointsForLevel));
        signal.Fire(new OnMiniGameLevelCompleted(Type, wonLevel));
    }

    /// <summary>The fillings that it adds always end with the part that stays on the bar.</summary>
    private void AddRewardProgress(int points)
    {
        var (firstAdded, from) = (fillingData.Count, RewardProgress);
        // With 80 on the bar, 150 new points and sizes of 100 and then 200, the progress becomes
        // 230. The entries are 80 to 100 with a reward, then 0 to 130, and 130 is what stays
        // saved.
        RewardProgress = from + points;
        AddFilling(from);
        while (RewardProgressMax is > 0 and var max && RewardProgress >= max)
        {
            var rewards = rewardsManager.GenerateCurrencyReward(CurrencyType.Ticket, miniGameManager.GetReward(RewardLevel));
            // The last entry is the one just filled, as the entry for the next stretch is added
            // further down.
            fillingData[^1] = fillingData[^1] with { Rewards = rewards };
            // Subtracts the captured size, because RewardProgressMax follows the new level once
            // RewardLevel has risen. The reward above is likewise looked up with the old level.
            RewardProgress -= max;
            RewardLevel++;
            miniGamesAnalyticsController.SendLevelUpReward(Type, RewardLevel);
            miniGamesFlatAnalyticsController.SendLevelUpReward(Type, RewardLevel);
            AddFilling(from: 0);
            rewardController.SaveReward(rewards);
        }

        LogDebug($"AddRewardProgress:\n{string.Join('\n', fillingData.Skip(firstAdded))}");
        signal.Fire(new OnFillingDataChanged(fillingData));
    }

    /// <summary>
    /// The end is capped at the bar's size; the surplus shows up in the following entry.
    /// </summary>
    private void AddFilling(int from) => fillingData.Add(new(from, Math.Min(RewardProgress, RewardProgressMax), RewardProgressMax));

    private void ShowRewardProgress() => signal.Fire(new OnRewardProgressSet(RewardProgress, RewardProgressMax));

    private void OnLevelWin() => ShowInGameInterstitial();

    private void OnRewardProgressAnimationDone()
    {
        // Shows the saved state after the animation, then loads the level that the win has already
        // made current.
        ShowRewardProgress();
        ProcessLevelPrepare();
    }

    private void OnButtonExtraPointsClick()
    {
        soundManager.PlayClickSound(true);
        signal.Fire(new RewardAdsRequest(null, OnExtraPointsAdEnded, ExtraPointsPlacement));
    }

    private void OnExtraPointsAdEnded(bool wasWatched)
    {
        // The empty list is ruled out because GiveExtraPoints removes its last entry and would
        // throw.
        if (!wasWatched || fillingData.Count == 0)
            return;
        GiveExtraPoints();
        miniGamesAnalyticsController.SendMultipleReward(Type);
        miniGamesFlatAnalyticsController.SendMultipleReward(Type);
    }

    private void GiveExtraPoints()
    {
        var from = pointsForLevel;
        // The open stretch is dropped, since AddRewardProgress adds a new one that starts from the
        // saved progress.
        fillingData.RemoveAt(fillingData.Count - 1);
        // Fractions are cut off: 101 points at 1.5 become 151. Just the 50 on top go to the bar,
        // which already holds the first 101.
        pointsForLevel = (int)(miniGameManager.GetExtraPointsMultiplier() * from);
        AddRewardProgress(pointsForLevel - from);
        signal.Fire(new OnScoreChanged(pointsForLevel, UseBatchFly: false, Vector3.Zero, Count: 0));
        signal.Fire(new OnExtraPointsReceived(from, pointsForLevel));
    }
}
