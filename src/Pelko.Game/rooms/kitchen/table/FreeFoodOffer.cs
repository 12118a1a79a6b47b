/*
 * Requests a rewarded ad and, once it has been watched, adds a random food to the stock and lays
 * the table anew to show it. The table stays disabled for showTime, then the belt shifts back.
 * Dispose ends the visit and cancels that pending step.
 */
using Pelko.AdsSystem;
using Pelko.AdsSystem.Signals;
using Pelko.Schedule;

namespace Pelko.Kitchen;

/// <summary>The ad plate's offer during one visit to the table: a random ingredient, shown off before the belt moves back.</summary>
public sealed class FreeFoodOffer(FoodManager foodManager, IScheduler scheduler, IAdsManager adsManager, SignalBus signalBus) : IDisposable
{
    private bool isDisposed;

    public void Request(FoodTable table, bool withBottles, float showTime)
    {
        signalBus.Fire(new RewardAdsRequest(ShowAdsCallback: null, TryGetRandomFreeFood, adsManager.AdsPlacements.KitchenRandomFood));

        void TryGetRandomFreeFood(bool watched)
        {
            if (!watched)
                return;

            // Done before the check for disposal, so a player who has left the table still gets
            // the food. The renewed date puts it right behind the ad.
            foodManager.Add(foodManager.GetIds().GetRandom(), 1, updateGiveDate: true);
            if (isDisposed)
                return;

            table.Clear();
            table.LoadAfterAdsReward(withBottles);
            table.SetEnabled(false);
            scheduler.Schedule(this, showTime, FinishAdsAnimation);
        }

        void FinishAdsAnimation()
        {
            table.ShiftRight(instantly: false);
            table.SetEnabled(true);
        }
    }

    public void Dispose()
    {
        isDisposed = true;
        scheduler.UnScheduleAll(this);
    }
}
