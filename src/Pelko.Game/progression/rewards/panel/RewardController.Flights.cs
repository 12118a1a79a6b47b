/*
 * Moves a reward from the card to its HUD element and reports launch, arrival and end through
 * callbacks. PlayRewardCollect picks the way: for a single reward the card bounces and then flies
 * itself, while a currency sends a batch of sprites and the card's content is parked at once.
 * GetPath gives the route for both. A duplicate garment also sends a batch of its own, started by
 * timers after an explosion effect. Flights and tweens go through cancellables, so
 * BreakRewardCollect can stop them.
 */
using General.Utils;
using Pelko.CurrencySystem;
using Pelko.EffectsSystem;
using Pelko.SoundSystem;

namespace Pelko.RewardsSystem;

// The way of a reward to its HUD element.
public sealed partial class RewardController
{
    public void PlayRewardCollect(Action? onLaunchComplete, Action? onTargetReached, Action? onFlyComplete)
    {
        particleFly.SceneObject.SetActive(true);
        particleFly.Play();
        pivot.LocalScale = Vector3.One;
        if (GetPluralityMode() == PluralityMode.Single)
        {
            // The receiver takes the reward before the card is cleared, and the sound comes last.
            // The lambda also keeps the sum from being null when both callbacks are.
            var onArrived = onTargetReached + onFlyComplete + (() => services.Sounds.PlayOneShot(SoundId.lootbox_fallaward));
            // The flight starts before the bounce is over; PlayStretchingHigh then completes the
            // rest of it.
            PlayStretchingLow(launchCollectSingleRewardDelay, () => LaunchCollectSingleReward(onLaunchComplete, onArrived));
            return;
        }

        SendFlySpriteBatch(onLaunchComplete, onTargetReached, onFlyComplete);
        // The count-up starts one flight's length after the launch, not together with it.
        After(collectDurationBatch, PlayCurrencyFilling);
        // The sprites take the card's place, so its own picture goes away now and not at the end
        // of the flight.
        ParkContent();
        particleFly.Stop();
    }

    public void BreakRewardCollect()
    {
        particleFly.Stop();
        particleFly.SceneObject.SetActive(false);
        CancelAllActions();
        pivot.LocalScale = Vector3.One;
    }

    private void LaunchCollectSingleReward(Action? onLaunchComplete, Action onArrived)
    {
        if (GetPath() is not { } path)
        {
            // With nowhere to fly, the end callbacks run at once and the launch callback is
            // skipped.
            onArrived();
            return;
        }

        cancellables.AddAndStart(new CancellableFly(
            services.Effects,
            () => services.Effects.SendToFly(presenter, path, collectDurationSingle, onArrived, collectEaseSingle, new(collectEndScale))));
        PlayStretchingHigh(collectDurationSingle);
        onLaunchComplete?.Invoke();
    }

    private void SendFlySpriteBatch(Action? onLaunchComplete, Action? onTargetReached, Action? onFlyComplete)
    {
        // Only currencies and duplicates come here, and GetRelativeGuiElement names an element for
        // both; the path relies on the UI having an anchor for it.
        var path = GetPath()!;
        // A template for the batch. Its sprite, start point and particles have to be set before
        // the batch starts, because it is destroyed right after.
        var sample = spriteProjectile.Instantiate(presenter);
        particleFly.Instantiate(sample.Transform).At(Vector3.Zero).SceneObject.SetActive(true);
        sample.SceneObject.SetActive(true);
        (sample.Image.Sprite, sample.Transform.Position) = (CurrencySprite(), path[0]);

        // A currency without an entry flies without sound.
        Action? playSound = currencySound.TryGetValue(currentReward.CurrencyType, out var sound) ? () => services.Sounds.PlayOneShot(sound) : null;
        cancellables.AddAndStart(new CancellableFlyBatch(services.Effects, () => services.Effects.SendToFlyBatch(
            sample, path, collectDurationBatch, collectLaunchDuration, collectBatchSize,
            playSound, onLaunchComplete, onTargetReached, onFlyComplete, collectEaseBatch, new(collectEndScale))));
        sample.SceneObject.Destroy();
    }

    /// <summary>Null for a reward that has no HUD element.</summary>
    private Vector3[]? GetPath()
    {
        if (services.UI.GetGuiElementAnchor(GetRelativeGuiElement(currentReward))?.Position is not { } target)
            return null;

        // Tickets bend the opposite way to other currencies, and a duplicate flips that again:
        // with a multiplier of 0.5 a coin gets -0.5, a ticket 0.5 and a duplicate paid in tickets
        // -0.5.
        var bend = currentReward.CurrencyType == CurrencyType.Ticket ? collectPathArcMultiplier : -collectPathArcMultiplier;
        return currentReward.RewardType switch
        {
            RewardType.Currency => EffectsManager.GetArcPath(presenter.Position, target, bend),
            RewardType.ClothingDuplicate => EffectsManager.GetArcPath(txtDuplicate.Transform.Position + spawnOffset, target, -bend),
            _ => EffectsManager.GetApproachPath(presenter.Position, target, presenter, upperPointOffset),
        };
    }

    private void PlayCurrencyFilling()
    {
        if (services.UI.TryGetCurrencyPanel(currentReward.CurrencyType, out var panel))
            panel.PlayIncreasing(currentReward.From, currentReward.To, collectLaunchDuration);
    }

    private void PlayDuplicateAnimations()
    {
        PlayExplosionVfx();
        services.Scheduler.Schedule(this, showTicketsDelay, PlayTicketsFly);
    }

    private void PlayExplosionVfx()
    {
        void Spread(float progress)
        {
            imgLightRing.Transform.LocalScale = new(rangeRingSize.Lerp(progress));
            imgLightRing.SetAlpha(rangeRingAlpha.Lerp(progress));
        }

        vfxDuplicateExplosion.SetActive(true);
        // Sets the ring to its starting size and opacity before the tween's first step, so the end
        // of an earlier run is not seen.
        Spread(0f);
        cancellables.AddAndStart(new CancellableTween(() => Tween.Progress(ringShowDuration, Spread).SetEase(ringShowEase)));
    }

    private void PlayTicketsFly() => SendFlySpriteBatch(null, null, () =>
    {
        // This batch passes no callbacks for launch and arrival, so the receiver is dealt with
        // only here, when the flight is over.
        if (services.UI.TryGetRewardReceiver(GetRelativeGuiElement(currentReward), out var receiver))
            receiver.HideAfterReward(instantly: false, null, hideOnComplete: false);
        vfxDuplicateExplosion.SetActive(false);
    });
}
