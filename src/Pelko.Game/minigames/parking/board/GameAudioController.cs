/*
 * Limits how closely sounds and vibrations may follow one another, with a separate last time for
 * each timed kind. Accept makes the decision; only PlayBounceSpawn acts on the answer and raises
 * GameController.OnSpawn, while the other timed hooks just record the time.
 */
namespace Brisantel;

/// <summary>The board's hooks for sound and vibration. The mini-game makes the sounds, so all but the spawn's are silent.</summary>
public sealed class GameAudioController : Component
{
    private const float ShortestGap = 0.07f;

    private static double lastVibrationTime, lastCoinCollectedSound, lastBounceSpawnSound, lastBounceHideSound;

    public static GameAudioController? instance;

    static GameAudioController() => Application.ResetAfterEachRun(() =>
    {
        instance = null;
        // Times left from an earlier run could lie ahead of a restarted clock, and Accept would
        // refuse until it caught up.
        lastVibrationTime = lastCoinCollectedSound = lastBounceSpawnSound = lastBounceHideSound = 0d;
    });

    public static bool SoundEnabled => true;

    public static void VibrateShort() => Accept(ref lastVibrationTime);

    public static void PlayFinalCoinCollect(float pitch = 1f) => Accept(ref lastCoinCollectedSound);

    public static void PlayBounceHide(float pitch = 1f) => Accept(ref lastBounceHideSound);

    public static void PlayBounceSpawn(float pitch = 1f)
    {
        if (Accept(ref lastBounceSpawnSound))
            GameController.ObstacleSpawned();
    }

    public static void VibrateLevelFinish() { }

    public static void PlayButtonAudio() { }

    public static void PlayFinishAudio() { }

    public static void PlayObstacleHitAudio() { }

    public static void PlayDrivingAwayAudio() { }

    public static void PlayHornShortAudio() { }

    public static void PlayHornLongAudio() { }

    protected override void OnCreated() => instance = this;

    /// <summary>
    /// A refused call leaves lastTime alone, so calls at 1.00, 1.05 and 1.10 seconds pass, fail and
    /// pass.
    /// </summary>
    private static bool Accept(ref double lastTime)
    {
        if (Time.Now - lastTime < ShortestGap)
            return false;

        lastTime = Time.Now;
        return true;
    }
}
