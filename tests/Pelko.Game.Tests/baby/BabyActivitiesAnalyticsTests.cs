/*
 * Sends food and bottle events through the flat analytics controller and compares the lines that
 * the game driver recorded, in order.
 */
using Pelko.Analytics;
using Pelko.Kitchen;

namespace Pelko.Tests;

public sealed class BabyActivitiesAnalyticsTests
{
    [Fact]
    public void Food_counts_as_an_activity_but_a_bottle_does_not_and_an_unknown_one_is_an_error()
    {
        using var game = GameDriver.AfterTutorial();
        var (foods, flat) = (game.Get<FoodManager.Settings>().Database.collection, game.Get<BabyActivitiesFlatAnalyticsController>());
        (foods["plain"], foods["fancy"]) = (new(), new() { IsSpecial = true });
        game.ExpectError("Can't get mixture type from \"stone\"");

        flat.SendEatFood(isSpecial: true);
        flat.SendDrinkBottle("plain", "fancy");
        // "stone" was not added to the foods, so this call must log the expected error and add no
        // line; the bottle line below comes from "plain" and "fancy".
        flat.SendDrinkBottle("stone", "stone");
        game.Wait(1f);

        Assert.Equal(
            ["baby_activities_eat_food special_food", "baby_activities", "baby_activities_eat_food bottle_r_s"],
            game.AnalyticsEvents("flat").Where(line => line.StartsWith("baby_activities")));
    }
}
