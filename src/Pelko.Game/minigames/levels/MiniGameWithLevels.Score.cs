/*
 * Keeps the level's score and its bonus multiplier, and reports both to the HUD by signal.
 * IncreaseBonusMultiplier raises the multiplier and restarts its timer; when the time is up the
 * multiplier falls straight back to 1, not by one step. AddRewardPoints uses the multiplier of the
 * moment, so later changes leave earlier points alone.
 */
using Pelko.MiniGame.Signals;

namespace MiniGamesSystem;

// The level's points and the multiplier on them.
public abstract partial class MiniGameWithLevels
{
    public const int BASE_BONUS_MULTIPLIER = 1;

    private int pointsForLevel;
    private int bonusMultiplier = BASE_BONUS_MULTIPLIER;

    public int PointsForLevel => pointsForLevel;

    public int BonusMultiplier => bonusMultiplier;

    protected virtual List<float> BonusMultiplierDuration => miniGameManager.BonusMultiplierDuration;

    /// <summary>Added to every scoring event, and not multiplied.</summary>
    protected virtual int AdditionalRewardPoints => 0;

    /// <summary>With a position in the world, stars fly from there to the score.</summary>
    protected void AddRewardPoints(int score, Vector3? spawnPosition = null)
    {
        // A score of 0 is no scoring event, so it does not earn the additional points either.
        if (score == 0)
            return;
        // A score of 10 at multiplier 3 with 2 additional points adds 32, while the signal's count
        // for the stars is 30.
        var (gained, additional) = (score * bonusMultiplier, AdditionalRewardPoints);
        pointsForLevel += gained + additional;
        signal.Fire(new OnScoreChanged(pointsForLevel, spawnPosition.HasValue, spawnPosition ?? Vector3.Zero, gained));
        LogDebug($"Add score: {score} x {bonusMultiplier} + {additional} = {gained + additional}");
    }

    protected void IncreaseBonusMultiplier()
    {
        // The ceiling is one above the number of durations: three entries allow up to 4, and an
        // empty list keeps it at 1.
        SetBonusMultiplier(Math.Min(bonusMultiplier + 1, BonusMultiplierDuration.Count + 1));
        var seconds = 0f;
        if (TryGetCurrentBonusMultiplierDuration(ref seconds))
        {
            bonusMultiplierTimer.IsEnabled = false;
            bonusMultiplierTimer.SetTimer(seconds);
            bonusMultiplierTimer.IsEnabled = true;
        }

        LogDebug($"Increase Multiplier: {bonusMultiplier} for {seconds} seconds");
    }

    /// <summary>Multiplier 2 takes the list's second entry, so the first serves only when it is alone.</summary>
    protected bool TryGetCurrentBonusMultiplierDuration(ref float seconds)
    {
        var durations = BonusMultiplierDuration;
        var exists = bonusMultiplier > BASE_BONUS_MULTIPLIER && durations.Count > 0;
        // With durations 10, 8 and 6, multiplier 2 gets 8 seconds, and both 3 and 4 get 6.
        seconds = exists ? durations[Math.Min(bonusMultiplier, durations.Count) - 1] : 0f;
        return exists;
    }

    protected void PauseBonusMultiplierTime() => bonusMultiplierTimer.IsEnabled = false;

    /// <summary>
    /// Without a bonus there is no time to run, so the timer stays off.
    /// </summary>
    protected void UnpauseBonusMultiplierTime() => bonusMultiplierTimer.IsEnabled = bonusMultiplier > BASE_BONUS_MULTIPLIER;

    private void ResetBonusMultiplier() => SetBonusMultiplier(BASE_BONUS_MULTIPLIER);

    private void SetBonusMultiplier(int value) => signal.Fire(new OnLevelBonusMultiplierUpdate(bonusMultiplier = value));

    private void OnBonusTimeLeft(float seconds)
    {
        var total = 0f;
        if (TryGetCurrentBonusMultiplierDuration(ref total))
            signal.Fire(new OnLevelBonusMultiplierTimerUpdate(seconds, total));
    }
}
