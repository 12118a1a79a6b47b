using Pelko.AdsSystem.Signals;
using Pelko.EffectsSystem;
using Pelko.SoundSystem;

namespace Pelko.Kitchen;

// Breaking and mending. The saved record is the truth; the timer only spares a running game from polling it.
public sealed partial class FoodCombineController
{
    public const string SmokeKey = "Smoke";
    public const string ExplosionKey = "Explosion";

    private const string SaveKey = "SaveCrashData";

    public bool IsCrash => LoadWear().IsCrash;

    private TimeSpan TimeLeft => LoadWear().RepairedTime - Time.UtcNow;

    public void Initialize()
    {
        if (view is null || !IsCrash || GetRepairTime() is not { Ticks: > 0 } left)
            return;

        ScheduleRepair((float)left.TotalSeconds);
        view.SetVFXEnabled(true);
        view.SetCrash(true);
    }

    public void ShowRepairPopup()
    {
        windowManager.ShowRepairPopup(GetRepairTime, TryRepair);
        analytics.SendWindowBrokenBlenderOpen();
        flatAnalytics.SendWindowBrokenBlenderOpen();
    }

    /// <summary>Asking when the time is up mends the blender.</summary>
    private TimeSpan GetRepairTime()
    {
        var left = TimeLeft;
        if (left <= TimeSpan.Zero)
            Repair();
        return left;
    }

    private void WearOut()
    {
        var wear = LoadWear();
        if (--wear.UseTimeToCrash <= 0)
        {
            (wear.IsCrash, wear.RepairedTime) = (true, Time.UtcNow.AddSeconds(settings.secondToRepair));
            view?.SetCrash(true);
            ScheduleRepair(settings.secondToRepair);
            Debug.Log("Food Combine Broken!");
        }

        SaveWear(wear);
    }

    private void OnAnimationEvent(string key)
    {
        if (!IsCrash)
            return;

        switch (key)
        {
            case SmokeKey:
                soundManager.PlayOneShot(SoundId.brokenblender);
                view?.SetVFXEnabled(true);
                break;
            case ExplosionKey:
                effectsManager.CreateCameraEffect(EffectType.ExplosionMixer);
                scheduler.Schedule(this, settings.TimeToExitAfterExplosion, () => OnComplete?.Invoke());
                break;
            default:
                this.LogWarning($"Unexpected animation event {key}.");
                break;
        }
    }

    private void TryRepair() => signalBus.Fire(new RewardAdsRequest(ShowAdsCallback: null, OnRepairAdEnded, adsManager.AdsPlacements.PopupRepair));

    private void OnRepairAdEnded(bool watched)
    {
        if (!watched)
            return;

        Repair();
        analytics.SendRewardedFixBlender();
        flatAnalytics.SendRewardedFixBlender();
    }

    private void ScheduleRepair(float seconds)
    {
        scheduler.UnSchedule(this, Repair);
        scheduler.Schedule(this, seconds, Repair);
    }

    private void Repair()
    {
        scheduler.UnSchedule(this, Repair);
        SaveWear(FreshWear());
        view?.FixIt();
        view?.SetCrash(false);
        view?.SetVFXEnabled(false);
        windowManager.HideRepairPopup();
    }

    private CrashData FreshWear() => new() { UseTimeToCrash = settings.maxUseToCrash, RepairedTime = Time.UtcNow };

    private CrashData LoadWear() => preferenceManager.LoadValue(SaveKey, FreshWear());

    private void SaveWear(CrashData wear)
    {
        preferenceManager.SaveValue(SaveKey, wear);
        preferenceManager.EmergencySave();
    }
}
