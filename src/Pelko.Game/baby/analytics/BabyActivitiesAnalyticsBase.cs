/*
 * Turns meals, bottles and level-ups into analytics keys and leaves the form of a food event to
 * the subclass. Plain meals and bottles both end in SendEatFoodEvent, but only meals pass through
 * SendEatFood, so an override of that method does not affect bottles.
 */
using Pelko.Kitchen;

namespace Pelko.Analytics;

/// <summary>What both families report of meals and levels.</summary>
public abstract class BabyActivitiesAnalyticsBase(BabyActivitiesAnalyticsBase.Keys keys, FoodManager foodManager, AnalyticsManager analyticsManager)
    : AnalyticsController(keys, analyticsManager)
{
    public abstract class Keys : AnalyticsControllerSettings
    {
        public string RegularFoodKey = "regular_food";
        public string SpecialFoodKey = "special_food";
        public string ProfileLevelUpHeader = "profile_level_up";
        public string LevelNumberValue = "level_{0}";
    }

    public virtual void SendEatFood(bool isSpecial)
    {
        if (isSpecial)
            SendSpecialFood();
        else
            SendRegularFood();
    }

    public void SendSpecialFood() => SendEatFoodEvent(keys.SpecialFoodKey);

    public void SendRegularFood() => SendEatFoodEvent(keys.RegularFoodKey);

    public abstract void SendEatFoodEvent(string key);

    public void SendDrinkBottle(string firstIngredient, string secondIngredient)
    {
        // Nothing is sent in two cases, each logged with its ingredients: the pair has no mixture
        // type, or the subclass has no key for the type found.
        if (!foodManager.TryGetMixtureType(firstIngredient, secondIngredient, out var type))
            this.LogError($"Can't get mixture type from \"{firstIngredient}\" and \"{secondIngredient}\"");
        else if (BottleKeyOf(type) is not { } key)
            this.LogError($"Unexpected mixture type \"{type}\" from \"{firstIngredient}\" and \"{secondIngredient}\"");
        else
            SendEatFoodEvent(key);
    }

    /// <summary>
    /// With the default format, level 3 is sent as "level_3".
    /// </summary>
    public void SendBabyLevelUp(int level) => Send(keys.ProfileLevelUpHeader, keys.LevelNumberValue.SafeStringFormat(level));

    /// <summary>
    /// Null means that the type has no key, which SendDrinkBottle reports as an error.
    /// </summary>
    protected abstract string? BottleKeyOf(MixtureType type);
}
