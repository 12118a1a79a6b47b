/*
 * Runs the blender through blending, breaking and repair, and checks what becomes of the food it
 * takes. Stocked enters the kitchen with nine each of two foods, enough for the blends made here.
 * Time passes through the game driver, and a restart can skip minutes, which shows that a repair
 * goes on while the game is closed. The mixture test needs no blender and asks the food storage
 * directly.
 */
using Pelko.Kitchen;
using Pelko.ScreenSystem;
using Pelko.UI;

namespace Pelko.Tests;

public class BlenderTests
{
    [Fact]
    public void Two_blends_drop_their_bottles_and_the_third_explodes_until_the_repair_time_is_up()
    {
        using var game = Stocked();
        game.Blend("apple", "popsicle");
        var bottle = game.BottlePlate().ItemTransform;
        Assert.True(bottle.LocalPosition.Y > 0.5f);
        game.Wait(0.5f);
        Assert.Equal(0f, bottle.LocalPosition.Y, 0.001f);

        game.Blend("popsicle", "apple");
        // The third blend is only started, because the crash is watched as it happens: blending
        // ends on the blender screen, and the kitchen follows within 2 seconds.
        game.StartBlend("apple", "apple");
        game.WaitUntil(() => !game.Blender.IsBlending);
        Assert.Equal(ScreenType.FoodCombine, game.CurrentScreen);
        game.WaitUntil(() => game.CurrentScreen == ScreenType.KitchenRoom, 2f);
        Assert.Contains("brokenblender", game.Sounds);
        Assert.True(game.Get<WindowManager>().IsRepairPopupActive());
        Assert.Contains("blender_activities blender_mix_food=bottle_r_s", game.AnalyticsEvents("header"));

        game.Restart(TimeSpan.FromSeconds(105));
        // The order of the foods makes a different bottle, and the blend that exploded counts as
        // well. Apples go from 9 to 5 by 1, 1 and 2, popsicles from 9 to 7 by 1 and 1.
        Assert.Equal([("apple", "popsicle", 1), ("popsicle", "apple", 1), ("apple", "apple", 1)],
            game.Food.Storage.Bottles.Select(made => (made.FirstIngredient, made.SecondIngredient, made.Amount)));
        Assert.Equal((5, 7), (game.Food.GetAmount("apple"), game.Food.GetAmount("popsicle")));
        Assert.True(game.KitchenStage.FoodCombine.smoke.ActiveInHierarchy);
        Assert.False(game.Blender.TryAddIngredient("apple"));
        // The 105 seconds of the restart count towards the repair, so only about 10 are left.
        Assert.InRange(game.WaitUntil(() => !game.Blender.IsCrash), 8f, 12f);
        Assert.False(game.KitchenStage.FoodCombine.smoke.ActiveSelf);
    }

    [Fact]
    public void An_ad_repairs_at_once_and_its_old_timer_does_not_repair_the_next_break()
    {
        using var game = Stocked().WithAdsLoaded();
        // Changed before the first blend, so that a single use breaks the blender, for 20 seconds.
        var settings = game.Get<FoodCombineController.Settings>();
        (settings.maxUseToCrash, settings.secondToRepair) = (1, 20);
        game.Blend("apple", "apple");

        game.Tap(game.OpenedWindow<PopupBroken>(WindowType.BrokenMixer).btnBuy);
        game.WatchAd();
        Assert.False(game.Blender.IsCrash);
        game.WaitUntil(() => !game.Get<WindowManager>().IsAnyWindowOpened(), 1f);

        settings.secondToRepair = 120;
        game.Blend("apple", "apple");
        // Time for the 20 seconds of the first break to come due, on top of the ad and the second
        // blend; the new break lasts 120.
        game.Wait(15f);
        Assert.True(game.Blender.IsCrash);

        game.Restart(TimeSpan.FromMinutes(3));
        Assert.False(game.Blender.IsCrash);
    }

    [Fact]
    public void A_food_dropped_into_the_blender_is_only_reserved_and_comes_back_on_leaving()
    {
        using var game = GameDriver.AfterTutorial().WithFood("milk", 1).On(ScreenType.KitchenRoom);

        game.Drag(game.PlateOf("milk"), game.KitchenStage.FoodCombine);
        Assert.Equal((ScreenType.FoodCombine, 1), (game.CurrentScreen, game.Blender.ContainsCount));
        // The only milk is now in the blender, so its plate is gone until leaving gives the unit
        // back.
        Assert.Empty(game.KitchenStage.FoodTable.GetPlatesWithFood());

        game.Tap(((FoodCombineScreenView)game.Get<UIManager>().CurrentScreenView!).exitButton);
        Assert.Equal(1, game.KitchenStage.FoodTable.GetAmount(game.PlateOf("milk")));
        Assert.Empty(game.KitchenStage.FoodCombine.FoodTarget.Children);
    }

    [Theory]
    [InlineData("apple", "milk", MixtureType.Default)]
    [InlineData("apple", "snowman", MixtureType.HalfSpecial)]
    [InlineData("snowman", "snowman", MixtureType.Special)]
    public void A_mixture_looks_like_both_its_foods(string first, string second, MixtureType type)
    {
        using var game = GameDriver.AfterTutorial();
        Assert.True(game.Food.TryBlendIngredients(first, second, out var mixture));
        Assert.False(game.Food.TryBlendIngredients(first, "pebble", out _));

        Assert.Equal(type, mixture.Type);
        Assert.Same(Assets.Load<Texture>($"food/juices/{first}"), mixture.Background);
        // The second food gives a topping, except that two equal foods use the same juice for both
        // layers.
        Assert.Same(Assets.Load<Texture>(first == second ? $"food/juices/{first}" : $"food/toppings/{second}"), mixture.Overlay);
    }

    private static GameDriver Stocked() => GameDriver.AfterTutorial().WithFood("apple", 9).WithFood("popsicle", 9).On(ScreenType.KitchenRoom);
}
