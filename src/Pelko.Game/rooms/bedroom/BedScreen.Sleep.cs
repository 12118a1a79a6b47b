/*
 * Puts the baby to sleep and wakes it by way of the lamp, which answers a tap or a long enough
 * pull. isReadyToSleep and isReadyToWakeup decide what the lamp does; while both are false it does
 * nothing. Timers and OnBabyActionDone move the flags on: a real waking leads out of the screen, a
 * refused sleep makes the lamp ready again. A pretended sleep runs through the same methods with
 * isFakeSleeping set, and is ended by BreakFakeSleeping.
 */
using Pelko.Baby;
using Pelko.DragSystem;
using Pelko.EnvironmentSystem;
using Pelko.NeedsSystem;
using Pelko.Signals.General;
using Pelko.SoundSystem;

namespace Pelko.ScreenSystem;

// The lamp, and the sleep that it brings and ends. A baby with a reason to stay awake only pretends, for a moment.
public sealed partial class BedScreen
{
    private bool isReadyToSleep;
    private bool isReadyToWakeup;
    private bool isWaitingFallSleep;
    private bool isWaitingAwake;
    private bool isFakeSleeping;
    /// <summary>
    /// Set when a dirty diaper is what spoiled a pretended sleep; it asks for one more animation
    /// after the refusal.
    /// </summary>
    private bool isDiaperDirty;
    private NeedType firstUnsatisfyingNeed;
    private float startYPosition;

    /// <summary>
    /// SetBabyAwaken does not check that the baby is asleep, so the caller must know it. Closing
    /// the screen drops the timer.
    /// </summary>
    public void ForceToWakeupOnStart() => scheduler.Schedule(this, settings.AutoWakeupDelay, SetBabyAwaken);

    private void AttachLamp()
    {
        (isReadyToWakeup, isReadyToSleep) = (baby.IsSleep, !baby.IsSleep);
        // A sleeping baby can be woken at once; for one awake, the lamp stays locked until the
        // delay has passed.
        Bedroom.LampArea.SetEnabled(baby.IsSleep);
        if (!baby.IsSleep)
            scheduler.Schedule(this, settings.UnlockLampDelay, SetLampUnlocked);

        dragManager.RegisterArea(Bedroom.LampArea);
        Bedroom.LampArea.onClick += OnLampAreaClick;
        Bedroom.LampArea.onDragBegin += OnLampDragBegin;
    }

    private void DetachLamp()
    {
        dragManager.RemoveArea(Bedroom.LampArea);
        Bedroom.LampArea.onClick -= OnLampAreaClick;
        Bedroom.LampArea.onDragBegin -= OnLampDragBegin;
    }

    private void SetLampUnlocked() => Bedroom.LampArea.SetEnabled(true);

    private void OnLampAreaClick(DragArea area)
    {
        if (isReadyToWakeup)
            SetBabyAwaken();
        else if (isReadyToSleep)
            TrySetBabySleeping();
    }

    private void OnLampDragBegin(DragOperation operation, DragArea area)
    {
        startYPosition = operation.PointerPosition.Y;
        operation.onDrag += OnLampDrag;
    }

    private void OnLampDrag(DragOperation operation)
    {
        // Measures how far the pointer's Y has fallen since the drag began. With a setting of 0.25
        // and a screen 1000 high, a start at 800 works the lamp once Y is below 550.
        if ((startYPosition - operation.PointerPosition.Y) / Screen.Height <= settings.DistanceToTurnLampOn)
            return;

        operation.Break();
        OnLampAreaClick(Bedroom.LampArea);
    }

    private void TrySetBabySleeping()
    {
        var isRefused = !stateChecker.IsSleepingAvailable(out firstUnsatisfyingNeed);
        // The lamp does nothing during the pretence, so a timer has to end it.
        if (isRefused)
            scheduler.Schedule(this, settings.FakeSleepBrakeDelay, BreakFakeSleeping);
        SetBabySleeping(isRefused);
    }

    private void SetBabySleeping(bool isFakeSleep)
    {
        isFakeSleeping = isFakeSleep;
        Bedroom.PlayLampTouch();
        baby.SetBaseIdleForced();
        baby.PlayAction(BabyAnimation.FallingAsleep);
        baby.SetSleep(true);
        rockController.Release();
        (isWaitingFallSleep, isReadyToSleep, isReadyToWakeup) = (true, false, false);
        environment.SetDayState(DayState.Night);
        soundManager.PlayOneShot(SoundId.good_night);
        // Only a real sleep restores wakefulness, is reported and lets the lamp wake the baby
        // after a wait.
        if (isFakeSleep)
            return;

        scheduler.Schedule(this, settings.SetReadyWakeUpDelay, SetReadyToWakeUp);
        needsManager.SetWakefulnessIncreasingEnabled(true);
        analytics.SendGoToSleep();
        flatAnalytics.SendGoToSleep();
    }

    private void SetReadyToWakeUp() => isReadyToWakeup = true;

    private void BreakFakeSleeping()
    {
        // The flag is cleared only after the waking, because SetBabyAwaken reads it to choose the
        // refusal animation and to keep the screen open.
        if (isFakeSleeping)
            SetBabyAwaken();
        isFakeSleeping = false;
    }

    private void SetBabyAwaken()
    {
        // The lamp may be tapped before the timer of ForceToWakeupOnStart runs out, which would
        // then wake the baby a second time.
        scheduler.UnSchedule(this, SetBabyAwaken);
        Bedroom.PlayLampTouch();
        environment.SetDayState(DayState.Day);
        soundManager.PlayOneShot(SoundId.turn_on_light);
        soundManager.PlayOneShot(SoundId.good_morning);

        if (isFakeSleeping)
            isDiaperDirty = firstUnsatisfyingNeed == NeedType.CleanlinessDiaper;
        baby.PlayAction(isFakeSleeping ? BabyAnimation.SleepRefusal : BabyAnimation.WakesUp);
        baby.SetSleep(false);

        // Overlapping actions report only one end, which now belongs to the waking.
        (isWaitingFallSleep, isReadyToWakeup, isWaitingAwake) = (false, false, !isFakeSleeping);
        needsManager.SetWakefulnessIncreasingEnabled(false);
    }

    private void OnBabyActionDone()
    {
        // The end of falling asleep makes nothing ready: the readiness to wake comes from its own
        // timer.
        if (isWaitingFallSleep)
        {
            isWaitingFallSleep = false;
        }
        else if (isWaitingAwake)
        {
            scheduler.Schedule(this, settings.OnAwakeExitDelay, Exit);
        }
        else if (isDiaperDirty)
        {
            baby.PlayAction(BabyAnimation.PlugsNoseBed);
            isDiaperDirty = false;
        }
        else
        {
            isReadyToSleep = true;
        }
    }

    private void OnApplicationReloading(OnApplicationReloading signal)
    {
        if (!signal.IsReloadingDone)
            BreakFakeSleeping();
    }

    /// <summary>Finishes whatever change of state the visit's end has cut short.</summary>
    private void SettleSleep()
    {
        // Dispose has already dropped the timer that would have ended a pretended sleep, so it is
        // ended here.
        BreakFakeSleeping();

        // Forcing also drops the delayed change of idle, which would otherwise lay the baby down in the next room.
        baby.SetSleep(baby.IsSleep, force: true);
        if (!baby.IsSleep)
            baby.DressController.SetUndress(false);
    }
}
