/*
 * Sends activities as top-level events instead of nesting them below a header. Sleep, bath and
 * diaper go through SendActivity, which adds the general activity event; meals get the same
 * addition in the SendEatFood override. Bottles reach SendEatFoodEvent directly and so send one
 * event only.
 */
using Pelko.Kitchen;

namespace Pelko.Analytics;

/// <summary>Reports each kind of care under its own name. All but the bottles also count as an activity of any kind.</summary>
public sealed class BabyActivitiesFlatAnalyticsController(
    BabyActivitiesFlatAnalyticsController.Settings settings, FoodManager foodManager, AnalyticsManager analyticsManager)
    : BabyActivitiesAnalyticsBase(settings, foodManager, analyticsManager)
{
    public sealed class Settings : Keys
    {
        public string BabyActivitiesKey = "baby_activities";
        public string GoToSleepKey = "baby_activities_go_to_sleep";
        public string EatFoodKey = "baby_activities_eat_food";
        public string BottleRRKey = "bottle_r_r";
        public string BottleRSKey = "bottle_r_s";
        public string BottleSSKey = "bottle_s_s";
        public string TakeBathKey = "baby_activities_take_bath";
        public string ChangeDiaperKey = "baby_activities_change_diaper";
    }

    public void SendAnyBabyActivities() => Send(settings.BabyActivitiesKey);

    public void SendGoToSleep() => SendActivity(settings.GoToSleepKey);

    public void SendTakeBath() => SendActivity(settings.TakeBathKey);

    public void SendChangeDiaper() => SendActivity(settings.ChangeDiaperKey);

    /// <summary>
    /// The general event is added here and not in SendEatFoodEvent, because bottles share that
    /// method and would then be counted too. SendEatFood(true) sends "baby_activities_eat_food"
    /// with "special_food", then "baby_activities"; calling SendSpecialFood directly sends just the
    /// first.
    /// </summary>
    public override void SendEatFood(bool isSpecial)
    {
        base.SendEatFood(isSpecial);
        SendAnyBabyActivities();
    }

    public override void SendEatFoodEvent(string key) => Send(settings.EatFoodKey, key);

    public void SendBottleRR() => SendEatFoodEvent(settings.BottleRRKey);

    public void SendBottleRS() => SendEatFoodEvent(settings.BottleRSKey);

    public void SendBottleSS() => SendEatFoodEvent(settings.BottleSSKey);

    protected override string? BottleKeyOf(MixtureType type) => type switch
    {
        MixtureType.Default => settings.BottleRRKey,
        MixtureType.HalfSpecial => settings.BottleRSKey,
        MixtureType.Special => settings.BottleSSKey,
        _ => null,
    };

    /// <summary>
    /// Each call sends two events, the specific one first, so totals of the general event overlap
    /// with those of the specific ones.
    /// </summary>
    private void SendActivity(string eventName)
    {
        Send(eventName);
        SendAnyBabyActivities();
    }
}
