/*
 * Sends the baby's activities as events below a common header, with the activity as the next part.
 * Food adds a third part that names the meal or bottle, and wishes use a separate header with the
 * wish's name as the third part. Meals and mixed bottles arrive through the base class, which
 * calls back into SendEatFoodEvent and BottleKeyOf.
 */
using Pelko.Kitchen;

namespace Pelko.Analytics;

/// <summary>Reports the care of the baby under one header, and its wishes under another.</summary>
public sealed class BabyActivitiesAnalyticsController(
    BabyActivitiesAnalyticsController.Settings settings, FoodManager foodManager, AnalyticsManager analyticsManager)
    : BabyActivitiesAnalyticsBase(settings, foodManager, analyticsManager)
{
    public sealed class Settings : Keys
    {
        public string HeaderKey = "baby_activities";
        public string GoToSleepKey = "go_to_sleep";
        public string EatFoodKey = "eat_food";
        public string BottleRrKey = "bottle_r_r";
        public string BottleRsKey = "bottle_r_s";
        public string BottleSsKey = "bottle_s_s";
        public string TakeBathKey = "take_bath";
        public string ChangeDiaperKey = "change_diaper";
        public string Tickle = "tickle";
        public string BabyWishHeader = "baby_wish";
        public string WishActivateKey = "wish_activate";
        public string WishCompletedKey = "wish_completed";
    }

    public void SendGoToSleep() => Send(settings.HeaderKey, settings.GoToSleepKey);

    public void SendTakeBath() => Send(settings.HeaderKey, settings.TakeBathKey);

    public void SendChangeDiaper() => Send(settings.HeaderKey, settings.ChangeDiaperKey);

    public void SendTickle() => Send(settings.HeaderKey, settings.Tickle);

    /// <summary>
    /// With the default keys a special meal goes out as "baby_activities", "eat_food",
    /// "special_food".
    /// </summary>
    public override void SendEatFoodEvent(string key) => SendDictionary(settings.HeaderKey, settings.EatFoodKey, key);

    /// <summary>
    /// The three bottle methods send a fixed key without looking up ingredients; SendDrinkBottle is
    /// the route that starts from a pair of them.
    /// </summary>
    public void SendBottleRr() => SendEatFoodEvent(settings.BottleRrKey);

    public void SendBottleRs() => SendEatFoodEvent(settings.BottleRsKey);

    public void SendBottleSs() => SendEatFoodEvent(settings.BottleSsKey);

    public void SendNewDesire(string name) => SendDictionary(settings.BabyWishHeader, settings.WishActivateKey, name);

    public void SendDesireCompleted(string name) => SendDictionary(settings.BabyWishHeader, settings.WishCompletedKey, name);

    /// <summary>
    /// A mixture type without an arm gives null rather than an exception, so the caller can log it
    /// and go on.
    /// </summary>
    protected override string? BottleKeyOf(MixtureType type) => type switch
    {
        MixtureType.Default => settings.BottleRrKey,
        MixtureType.HalfSpecial => settings.BottleRsKey,
        MixtureType.Special => settings.BottleSsKey,
        _ => null,
    };
}
