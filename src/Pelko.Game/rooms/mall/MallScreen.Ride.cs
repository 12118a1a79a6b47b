/*
 * Takes a tapped shop through purchase, launch, drive and loot box as a chain of callbacks.
 * OnShopClick hands the trade manager OnSuccessfulBuyRide, which saves the loot, locks the input
 * and schedules LaunchCarriage; the end of that tween starts MoveCarriageIntoShop, and the end of
 * the next calls GoToShop. The reward panel then gets ReEnterMall as its callback, which asks for
 * the mall screen again. The fields shopType and CurrentRewards carry the choice along the chain,
 * while animation and rideSoundId let Dispose break it off in mid-ride.
 */
using Pelko.Baby;
using Pelko.DragSystem;
using Pelko.RewardsSystem;
using Pelko.SoundSystem;

namespace Pelko.ScreenSystem;

// The ride, from the tap on a shop to the loot box.
public sealed partial class MallScreen
{
    private ShopType shopType;
    /// <summary>
    /// Holds the latest leg's tween, launch or drive, so that Dispose has one thing to kill.
    /// </summary>
    private Tween? animation;
    private Guid? rideSoundId;
    /// <summary>
    /// Set when the purchase succeeds, not at the tap, and never cleared in this class.
    /// </summary>
    private bool isMoving;

    /// <summary>A ride has been paid for, and its loot granted.</summary>
    public event Action? OnRideBegin;

    /// <summary>What the loot box will show.</summary>
    public IEnumerable<RewardContainer>? CurrentRewards { get; private set; }

    /// <summary>
    /// Called from OnRideBegin, this changes what the loot box shows, not what SaveReward was
    /// given.
    /// </summary>
    public void SetRewards(IEnumerable<RewardContainer>? rewards) => CurrentRewards = rewards;

    public void OnShopClick(DragArea area)
    {
        if (isMoving)
            return;

        foreach (var front in Mall.Shops)
        {
            front.SetAnimationEnabled(false);
            front.Reset();
        }

        if (area is not ShopView shop)
        {
            this.LogError("Selected shop is not ShopView!");
            return;
        }

        shopType = Mall.GetShopType(shop);
        tradeManager.TryMallRide(() => OnSuccessfulBuyRide(shop), showNotEnoughPopup: true, ReportConversion);
    }

    private void ReportConversion()
    {
        analytics.SendConvertGemsIntoTicketsInMall();
        flatAnalytics.SendConvertGemsIntoTicketsInMall();
    }

    private void OnSuccessfulBuyRide(ShopView shop)
    {
        SetTapAreasEnabled(false);
        SetHudEnabled(false);
        // Saved before anything moves, so a visit cut short in mid-ride has already handed over
        // its loot. A null result becomes an empty list.
        rewardPanel.SaveReward(CurrentRewards = rewardsManager.GenerateLoot(shopType) ?? []);

        shop.PlayBounce();
        baby.SetBaseIdleForced();
        baby.PlayAction(BabyAnimation.MallCallInStart);
        (isMoving, repeater.IsEnabled) = (true, false);
        Carriage.SetLaunch();
        // Scheduled under this screen, so that UnScheduleAll(this) in Dispose cancels a launch
        // still waiting.
        scheduler.Schedule(this, settings.MoveOutDelay, LaunchCarriage);
        Mall.SetShopDoorsState(shopType, true, settings.DoorOpeningDuration);
        soundManager.PlayOneShot(SoundId.mall_shop_activate);

        analytics.CallLootBoxOpen(shopType);
        flatAnalytics.CallLootBoxOpen(shopType);
        OnRideBegin?.Invoke();
    }

    private void LaunchCarriage()
    {
        animation = Carriage.Transform.TweenPathTopDown([.. Mall.BabyLaunchPath.Select(point => point.Position)], settings.MoveOutDuration)
            .SetEase(settings.MoveOutEase)
            .OnComplete(MoveCarriageIntoShop);
        soundManager.PlayOneShot(SoundId.stroller_movement_start);
    }

    private void MoveCarriageIntoShop()
    {
        var path = Mall.GetPathToShopPoints(shopType);
        if (settings.IsFastMoveOut)
            Carriage.Transform.Position = path[0];

        // Drive's pace is a speed when SetSpeedBased follows and a duration otherwise, so
        // MoveInDuration is read for the shop only in the second case.
        animation = settings.UseSpeedInsteadDuration ? Drive(settings.MoveSpeed).SetSpeedBased() : Drive(settings.MoveInDuration[shopType]);
        Carriage.SetWheelsVfxEnabled(true);
        Carriage.SetWheelsVfxPlaying(true);
        baby.SetInCarriage(true);
        Carriage.SetRun();
        Carriage.PlayShopClip(shopType);
        rideSoundId = soundManager.PlaySoundLoop(SoundId.stroller_movement_loop);

        Tween Drive(float pace) => Carriage.Transform.TweenPathFacing([.. path], pace, settings.ForwardOpt).SetEase(settings.MoveInEase).OnComplete(GoToShop);
    }

    private void OnPlayTriggerAnimation(string trigger)
    {
        if (trigger is not (CarriageView.TRIGGER_TURN_LEFT or CarriageView.TRIGGER_TURN_RIGHT))
            return;

        var direction = trigger == CarriageView.TRIGGER_TURN_LEFT ? -1f : 1f;
        baby.AnimationController.SetMallTurn(direction);
        Carriage.Turn(direction);
        soundManager.PlayOneShot(SoundId.stroller_movement_turn);
    }

    private void GoToShop()
    {
        StopRideSound();
        Carriage.SetWheelsVfxPlaying(false);
        rewardPanel.PlayLootBox(shopType, CurrentRewards ?? [], ReEnterMall);
        CurrentRewards = null;
    }

    private void ReEnterMall()
    {
        foreach (var shop in Mall.Shops)
            shop.SetAnimationEnabled(true);
        transitionManager.RequestTransitionToScreen(ScreenType.Mall);
    }

    /// <summary>
    /// GoToShop and Dispose both come here; clearing the id makes the second call do nothing.
    /// </summary>
    private void StopRideSound()
    {
        if (rideSoundId is { } id)
            soundManager.Destroy(id);
        rideSoundId = null;
    }
}
