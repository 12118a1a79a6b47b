using Pelko.Kitchen;
using Pelko.ScreenSystem;
using Pelko.StageSystem;
using Pelko.UI;

namespace Pelko.Playtest;

public static class KitchenVerbs
{
    /// <summary>Long enough for a belt to finish a shift.</summary>
    private const float ShiftTime = 0.5f;

    extension(GameDriver game)
    {
        public FoodManager Food => game.Get<FoodManager>();
        public FoodCombineController Blender => game.Get<FoodCombineController>();
        public KitchenView KitchenStage => game.Stage<KitchenView>();
        public Plate[] Plates => game.KitchenStage.FoodTable.GetVisibleItems();

        /// <summary>The table shows it from the next visit on.</summary>
        public GameDriver WithFood(string id, int amount)
        {
            game.Food.Add(id, amount);
            return game;
        }

        /// <summary>Scrolls the table until the plate is in view.</summary>
        public Plate PlateOf(string id) => FindPlate(game, data => data.IsIngredient && data.StoredItem.Id == id);

        public Plate BottlePlate() => FindPlate(game, data => data.IsBottle);

        /// <summary>Taps the food and waits until the next can be given.</summary>
        public void Feed(string id)
        {
            game.Tap(game.PlateOf(id));
            game.Wait(3.1f);
        }

        /// <summary>From the kitchen, puts two foods into the blender, which then starts.</summary>
        public void StartBlend(string first, string second)
        {
            game.Tap(game.KitchenStage.FoodCombine);
            game.WaitUntil(() => game.CurrentScreen == ScreenType.FoodCombine);
            foreach (var id in (string[])[first, second])
            {
                game.Wait(0.1f);
                game.Tap(game.PlateOf(id));
                game.WaitUntil(() => !game.KitchenStage.FoodTable.FlyingPlates.Any());
            }
        }

        /// <summary>Ends back in the kitchen, with the bottle still in the air.</summary>
        public void Blend(string first, string second)
        {
            game.StartBlend(first, second);
            game.WaitUntil(() => game.CurrentScreen == ScreenType.KitchenRoom);
        }

        /// <summary>In the food shop, steps through the showcases until the offer is in view.</summary>
        public ShowcaseItem OfferOf(string id)
        {
            var shop = game.Stage<FoodShopView>().Shop;
            var offer = shop.GetShowcaseItemByFoodId(id) ?? throw new PlaytestException($"No showcase has {id}.");
            for (var shifts = 0; shifts < shop.Count && !offer.SceneObject.ActiveInHierarchy; shifts++)
            {
                game.Tap(((FoodShopScreenView)game.Get<UIManager>().CurrentScreenView!).btnLeft);
                game.Wait(ShiftTime);
            }

            return offer;
        }
    }

    private static Plate FindPlate(GameDriver game, Predicate<PlateData> isWanted)
    {
        for (var shifts = 0; shifts < game.KitchenStage.FoodTable.Count; shifts++)
        {
            if (Array.Find(game.Plates, plate => isWanted(plate.Data)) is { } found)
                return found;

            game.Tap(((FoodTableScreenView)game.Get<UIManager>().CurrentScreenView!).btnShiftRight);
            game.Wait(ShiftTime);
        }

        throw new PlaytestException("There is no such plate on the table.");
    }
}
