/*
 * Shows feeding, the blender and the food shop, with a picture at each stage. Each tour starts its
 * own game after the tutorial, stocks it with the food, need or coins it uses, and then touches
 * plates and offers, found by item name. The waits between touches decide which moment of an
 * animation is caught, so changing one can shift what the later pictures show.
 */
using Pelko.CurrencySystem;
using Pelko.EnvironmentSystem;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;
using Pelko.TradeSystem;
using Pelko.UI;

namespace Pelko.Playtest;

internal static class KitchenTours
{
    [Tour("kitchen")]
    private static void Kitchen(Tour tour)
    {
        using var game = GameDriver.AfterTutorial().WithNeed(NeedType.Satiety, 0.5f).On(ScreenType.KitchenRoom);
        game.Wait(1f);
        tour.Show(game, "empty");

        game.Food.AddBottle("apple", "popsicle", 2);
        game.WithFood("apple", 3).WithFood("banana", 2).On(ScreenType.KitchenRoom);
        game.Tap(game.PlateOf("apple"));
        game.Wait(1.3f);
        tour.Show(game, "eating");

        game.Wait(2.2f);
        game.Press(game.PlateOf("banana"));
        // The food is held just off the eating position, by 170 and -60, and let go only after the
        // picture.
        game.MoveTo(game.ScreenPointOf(game.KitchenStage.BabyEatenPosition) + new Vector2(170f, -60f));
        game.Wait(0.6f);
        tour.Show(game, "offering");

        game.Release();
        game.Wait(2.5f);
        game.Tap(game.BottlePlate());
        game.Wait(2.4f);
        tour.Show(game, "drinking");

        game.On(ScreenType.KitchenRoom).CarryBabyTo(() => new Vector2(900f, 1400f));
        tour.Show(game, "carried");
        game.Release();
        game.Wait(1f);
        tour.Show(game, "fallen");
        game.Wait(4f);

        // Sleep and night are set directly, without a trip through the bedroom, and the screen is
        // then entered anew.
        game.Baby.SetSleep(true);
        game.Get<EnvironmentManager>().SetDayState(DayState.Night);
        game.On(ScreenType.KitchenRoom).Wait(1f);
        tour.Show(game, "night");
    }

    [Tour("kitchen-blender")]
    private static void Blender(Tour tour)
    {
        using var game = GameDriver.AfterTutorial().WithFood("carrot", 4).WithFood("popsicle", 4).WithFood("milk", 1).On(ScreenType.KitchenRoom);
        game.Drag(game.PlateOf("carrot"), game.KitchenStage.FoodCombine);
        game.Wait(1f);
        tour.Show(game, "open");

        game.Tap(game.PlateOf("popsicle"));
        game.Wait(2f);
        tour.Show(game, "mixing");

        game.Wait(2.5f);
        game.Blend("popsicle", "carrot");
        game.StartBlend("carrot", "carrot");
        game.Wait(2.85f);
        tour.Show(game, "explosion");

        game.Wait(3f);
        game.Get<WindowManager>().HideRepairPopup();
        game.Wait(1f);
        tour.Show(game, "broken");
    }

    [Tour("kitchen-shop")]
    private static void FoodShop(Tour tour)
    {
        using var game = GameDriver.AfterTutorial().WithCurrency(CurrencyType.Coin, 900).On(ScreenType.FoodShop);
        // Waits up to 6 seconds for the shine on some visible board to pass 0.45, so that the
        // picture catches it under way.
        game.WaitUntil(() => SceneManager.FindAll<PriceBoardShineController>().Any(board => board.SceneObject.ActiveInHierarchy && board.shineLocationValue > 0.45f), 6f);
        tour.Show(game, "gleam");

        foreach (var (name, first, second) in ((string, string, string)[])
            [("base", "apple", "milk"), ("dino", "dino_egg", "drumstick"), ("ice", "ice_cream", "snowman"), ("space", "star_cookie", "rocket_juice")])
        {
            // An offer that is paid for with an ad is passed over for the second one named.
            game.Tap(game.OfferOf(game.OfferOf(first).IsForAds ? second : first));
            game.Wait(1.2f);
            tour.Show(game, name);
        }
    }
}
