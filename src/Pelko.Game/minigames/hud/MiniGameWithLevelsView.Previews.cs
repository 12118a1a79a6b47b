/*
 * Plays HUD moments from sample figures by calling the same handlers that the live signals reach.
 * The filling samples replace the reward queue with a list of their own, and the conversion
 * samples compute a final score that matches their units.
 */
using MiniGamesSystem;
using Pelko.MiniGame.Signals;

namespace Pelko.UI;

// For authoring: each plays one moment of the HUD without a game behind it.
public sealed partial class MiniGameWithLevelsView
{
    private static readonly ProgressFillingData SampleFilling = new(From: 10, To: 45, Max: 55);

    public void TestLevelShow() => OnLevelPrepared(new(Level: 13));

    public void TestLevelComplete()
    {
        QueueSampleFilling();
        var points = SampleFilling.To - SampleFilling.From;
        // CounterFrom stays 0, so the conversion is skipped and the 35 points (45 - 10) show at
        // once.
        OnLevelCompleted(new() { ScoreFrom = points, FinalScore = points });
    }

    public void TestGetExtraPoints() => OnExtraPointsReceived(new(From: 300f, To: 600f));

    public void TestCollectLevelScore()
    {
        QueueSampleFilling();
        CollectLevelScore();
    }

    public void PlayGetReward()
    {
        // Limits the clip's events to the ticket's fall, since there is no reward panel to call.
        isTest = true;
        PlayAnimation(GetRewardTrigger);
    }

    public void PlayLevelCompletedTimer() => PreviewConversion(isTime: true, left: 28, perStep: 5, perUnit: 1);

    public void PlayLevelCompletedTurns() => PreviewConversion(isTime: false, left: 10, perStep: 1, perUnit: 5);

    private void QueueSampleFilling()
    {
        SetProgress(SampleFilling.From, SampleFilling.Max);
        fillingData = [SampleFilling];
    }

    private void PreviewConversion(bool isTime, int left, int perStep, int perUnit)
    {
        const int Score = 30;
        SetActive(true, imgCounter);
        // The final score must agree with the steps: 28 seconds at 1 point give 58, 10 turns at 5
        // points give 80.
        OnLevelCompleted(new(isTime, left, Score, perStep, perUnit, Score + left * perUnit));
    }
}
