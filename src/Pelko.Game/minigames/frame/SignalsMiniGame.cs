using MiniGamesSystem;

namespace Pelko.MiniGame.Signals;

public record struct OnLevelPrepared(int Level);

public record struct OnLevelLaunched(bool IsTimerEnabled, bool IsTurnsCounterEnabled);

/// <param name="CounterFrom">The whole seconds, or the turns, that are left.</param>
/// <param name="ScoreFrom">The points before those are turned into points too.</param>
/// <param name="ItemsPerTime">How many of them one step of the conversion takes.</param>
public record struct OnLevelCompleted(bool IsTime, int CounterFrom, int ScoreFrom, int ItemsPerTime, int ScorePerItem, int FinalScore);

public record struct OnButtonPlayClick;

/// <summary>The exit button of a mini-game's view; screen views have a signal of the same name.</summary>
public record struct OnButtonExitClick;

public record struct OnButtonExtraPointsClick;

public record struct OnRewardProgressAnimationDone;

public record struct OnScoreConversionDone;

/// <summary>The player collects the level's points.</summary>
public record struct OnLevelWin;

/// <param name="Score">The level's points so far.</param>
/// <param name="Count">The points just gained.</param>
public record struct OnScoreChanged(int Score, bool UseBatchFly, Vector3 StartPosition, int Count);

/// <summary>The list is shared: the HUD takes each filling off its front when it has shown it.</summary>
public record struct OnFillingDataChanged(List<ProgressFillingData> FillingData);

public record struct OnRewardProgressSet(float Value, float Max);

public record struct OnExtraPointsReceived(float From, float To);

public record struct OnLevelTimerUpdate(float Seconds);

public record struct OnLevelTurnsCountUpdate(int TurnsLeft);

public record struct OnLevelBonusMultiplierUpdate(int Multiplier);

public record struct OnLevelBonusMultiplierTimerUpdate(float Seconds, float TotalSeconds);

public record struct OnTestGainScore(int Score);

public record struct OnTestGameOver(bool IsVictory);

public record struct OnTestSetLevel(int Number);

/// <summary>The signals between a levelled game, its HUD and the developer panel.</summary>
public static class SignalsMiniGame
{
    public static void DeclareSignals(Container container)
    {
        container.DeclareSignal<OnLevelPrepared>();
        container.DeclareSignal<OnLevelLaunched>();
        container.DeclareSignal<OnLevelCompleted>();
        container.DeclareSignal<OnButtonPlayClick>();
        container.DeclareSignal<OnButtonExitClick>();
        container.DeclareSignal<OnButtonExtraPointsClick>();
        container.DeclareSignal<OnRewardProgressAnimationDone>();
        container.DeclareSignal<OnScoreConversionDone>();
        container.DeclareSignal<OnLevelWin>();
        container.DeclareSignal<OnScoreChanged>();
        container.DeclareSignal<OnFillingDataChanged>();
        container.DeclareSignal<OnRewardProgressSet>();
        container.DeclareSignal<OnExtraPointsReceived>();
        container.DeclareSignal<OnLevelTimerUpdate>();
        container.DeclareSignal<OnLevelTurnsCountUpdate>();
        container.DeclareSignal<OnLevelBonusMultiplierUpdate>();
        container.DeclareSignal<OnLevelBonusMultiplierTimerUpdate>();
        container.DeclareSignal<OnTestGainScore>();
        container.DeclareSignal<OnTestGameOver>();
        container.DeclareSignal<OnTestSetLevel>();
    }
}
