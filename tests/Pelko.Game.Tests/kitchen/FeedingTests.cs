/*
 * Plays the kitchen table with taps and drags and checks what is eaten, what is refused and what
 * is left in stock. InKitchen sets satiety and stock first and enters the kitchen last, so that
 * the table is laid with that food. From there a test feeds through the driver, taps plates, or
 * uses Offer to hold a food at the mouth. LooseFood finds food outside plates and showcases and
 * shows whether a meal left something in the scene.
 */
using Pelko.Baby;
using Pelko.Kitchen;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;
using Pelko.Signals.Kitchen;
using Pelko.UI;

namespace Pelko.Tests;

public class FeedingTests
{
    private const float Hungry = 0.3f;

    [Fact]
    public void A_bare_table_offers_an_ad_and_the_way_to_the_shop()
    {
        using var game = InKitchen().WithAdsLoaded();
        // The second plate has no content and still does not count as empty: it is the one that
        // leads to the shop when tapped at the end.
        Assert.Equal(
            [(PlateContentType.Ads, false), (PlateContentType.Empty, false), (PlateContentType.Empty, true)],
            game.Plates.Select(plate => (plate.Data.ContentType, plate.IsEmpty)));
        Assert.Empty(game.KitchenStage.FoodTable.GetPlatesWithFood());

        game.Tap(game.Plates[0]);
        game.WatchAd();
        Assert.False(game.Plates[1].IsEnabled);
        game.Wait(1f);
        game.Feed(Assert.Single(game.KitchenStage.FoodTable.GetPlatesWithFood()).Data.StoredItem.Id);

        Assert.False(game.Food.HasFoodTotalAmount(1));
        Assert.False(game.Plates[1].IsEmpty);
        game.Tap(game.Plates[1]);
        game.WaitUntil(() => game.CurrentScreen == ScreenType.FoodShop);
    }

    [Theory]
    [InlineData(false, 0.2f, 3f)]
    [InlineData(true, 0.6f, 5f)]
    public void A_tapped_meal_is_debited_fills_the_baby_and_locks_the_table(bool isBottle, float gain, float lockTime)
    {
        using var game = GameDriver.AfterTutorial().WithFood("apple", 3);
        game.Food.AddBottle("apple", "popsicle", 3);
        // Set after entering the kitchen, so that the gain is measured from 0.3: an apple leads to
        // 0.5 and a bottle to 0.9.
        game.On(ScreenType.KitchenRoom).WithNeed(NeedType.Satiety, Hungry);
        var plate = isBottle ? game.BottlePlate() : game.PlateOf("apple");
        int Left() => game.KitchenStage.FoodTable.GetAmount(plate);

        game.Tap(plate);
        Assert.Equal(Hungry + gain, game.Need(NeedType.Satiety), 0.005f);
        Assert.Single(LooseFood());
        // An apple locks the table for 3 seconds: the tap at 2.7 still leaves 2, the one at 3.1
        // leaves 1. A bottle does the same around 5.
        game.Wait(lockTime - 0.3f);
        game.Tap(plate);
        Assert.Equal(2, Left());

        game.Wait(0.4f);
        game.Tap(plate);
        Assert.Equal(1, Left());
        game.Wait(lockTime + 0.5f);
        Assert.Empty(LooseFood());

        game.Restart();
        Assert.Equal(1, isBottle ? game.Food.GetBottleAmount("apple", "popsicle") : game.Food.GetAmount("apple"));
    }

    [Fact]
    public void The_third_dino_food_in_a_row_is_refused_until_a_base_food_comes_between()
    {
        using var game = InKitchen(("dino_egg", 5), ("apple", 2));
        game.Feed("dino_egg");
        game.Feed("dino_egg");

        // Tapped rather than fed, because nothing is to be eaten: the 3 left by two meals stay 3.
        game.Tap(game.PlateOf("dino_egg"));
        Assert.True(game.Baby.IsRefusePlaying);
        Assert.Equal(3, game.Food.GetAmount("dino_egg"));

        game.Wait(3f);
        game.Feed("apple");
        game.Feed("dino_egg");
        Assert.Equal(2, game.Food.GetAmount("dino_egg"));
    }

    [Fact]
    public void Dragged_food_opens_the_mouth_and_is_eaten_and_its_plate_leaves_with_the_last_unit()
    {
        using var game = InKitchen(("apple", 1), ("banana", 1), ("milk", 1));
        var arrow = ((KitchenScreenView)game.Get<UIManager>().CurrentScreenView!).btnShiftRight;
        var sequences = 0;
        game.Get<SignalBus>().Subscribe<OnFeedSequenceEnd>(() => sequences++);

        Offer(game, "milk");
        Assert.True(IsMouthOpen(game));
        game.Release();
        game.Wait(2.2f);
        // The plate of the milk is gone, and with three plates left the arrow that shifts the
        // table is hidden.
        Assert.Equal((0, 3, false), (game.Food.GetAmount("milk"), game.KitchenStage.FoodTable.Count, arrow.SceneObject.ActiveSelf));

        // More food held at the mouth keeps the run of meals going.
        Offer(game, "apple");
        game.Wait(6f);
        Assert.Equal(0, sequences);
        // Taking the food away from the mouth, still unreleased, is what lets the run end.
        game.MoveTo(new Vector2(540f, 1650f));
        game.WaitUntil(() => sequences == 1, 2f);
    }

    [Fact]
    public void With_a_dirty_diaper_held_food_is_refused_again_and_again_and_goes_back()
    {
        using var game = InKitchen(("apple", 2)).WithNeed(NeedType.CleanlinessDiaper, 0.1f);
        var refusals = 0;
        game.Baby.OnRefuseDone += () => refusals++;

        Offer(game, "apple");
        // Holding the food on brings a second refusal without a new press. No unit is debited, and
        // the apple ends up back in the middle of its plate.
        game.WaitUntil(() => refusals == 2, 7f);
        Assert.False(IsMouthOpen(game));
        game.Release();
        game.WaitUntil(() => game.Baby.IsPoolActionActive, 3f);
        game.Wait(0.4f);

        Assert.Equal(2, game.Food.GetAmount("apple"));
        Assert.Equal(0f, game.PlateOf("apple").ItemTransform.LocalPosition.Length(), 0.001f);
    }

    [Fact]
    public void Over_eating_lasts_across_visits_until_satiety_has_fallen()
    {
        using var game = InKitchen(("apple", 9)).WithNeed(NeedType.Satiety, 0.95f);
        var settings = game.Get<KitchenScreen.Settings>();
        (settings.IsOverEatingEnabled, settings.OverEatCountMax) = (true, 1);
        game.Feed("apple");
        // The two meals take the stock from 9 to 7 and use up the one allowed beyond full. The
        // next visit refuses a third until satiety is set down to 0.9.
        game.Feed("apple");

        game.On(ScreenType.KitchenRoom).Feed("apple");
        Assert.Equal(7, game.Food.GetAmount("apple"));

        game.WithNeed(NeedType.Satiety, 0.9f).Feed("apple");
        Assert.Equal(6, game.Food.GetAmount("apple"));
    }

    [Theory]
    [InlineData(1f, 1, BabyAnimation.LikeFood)]
    [InlineData(1f, 2, BabyAnimation.BurpSmall)]
    [InlineData(1f, 4, BabyAnimation.BurpSmall)]
    [InlineData(1f, 5, BabyAnimation.BurpBig)]
    [InlineData(0.8f, 1, BabyAnimation.AteFood)]
    [InlineData(0.5f, 3, BabyAnimation.AteFood)]
    [InlineData(0.5f, 2, null)]
    public void A_run_of_meals_ends_with_a_reaction_to_how_full_the_baby_was_before_it(float satiety, int meals, BabyAnimation? reaction)
    {
        using var game = InKitchen(("apple", meals));
        // ended keeps how many actions had begun when the run was over, so that Skip leaves those
        // begun after it; -1 means that the run is still going.
        var (actions, ended) = (new List<string>(), -1);
        game.Baby.AnimationController.OnActionBegin += actions.Add;
        game.Get<SignalBus>().Subscribe<OnFeedSequenceEnd>(() => ended = actions.Count);
        var plate = game.PlateOf("apple");
        // Held, so that the run begins at exactly the satiety of the row.
        game.Get<NeedsManager>().SetDecreasingEnabled(NeedType.Satiety, false);
        game.WithNeed(NeedType.Satiety, satiety);

        game.Tap(plate);
        for (var meal = 1; meal < meals; meal++)
        {
            // Just past the 3 seconds for which an apple locks the table, and soon enough to
            // continue the same run.
            game.Wait(3.1f);
            game.Tap(game.PlateOf("apple"));
        }

        game.WaitUntil(() => ended >= 0, 8f);
        Assert.Equal(0, game.Food.GetAmount("apple"));
        // An apple adds 0.2: from 0.5 three of them fill the baby and bring a reaction, while two
        // stop at 0.9 and bring none. SingleOrDefault also fails if more than one reaction
        // follows.
        Assert.Equal(reaction?.ToString(), actions.Skip(ended).SingleOrDefault());
    }

    [Theory]
    [InlineData(0.4f)]
    [InlineData(1.4f)]
    public void Leaving_during_a_meal_leaves_nothing_behind_and_the_baby_gets_hungry_again(float after)
    {
        using var game = InKitchen(("apple", 2));
        game.Tap(game.PlateOf("apple"));
        game.Wait(after);

        game.On(ScreenType.FoodShop);
        // Satiety has to fall from here, so a meal cut short may not leave its decrease switched
        // off.
        var fed = game.Need(NeedType.Satiety);
        game.Wait(3f);

        Assert.Empty(LooseFood());
        Assert.True(game.Need(NeedType.Satiety) < fed);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Wild_taps_and_drags_leave_the_kitchen_in_working_order(int seed)
    {
        using var game = InKitchen(("apple", 9), ("milk", 1), ("snowman", 2), ("popsicle", 6)).WithAdsLoaded();
        // A fixed seed gives the same row of random numbers, so a failing case can be played
        // again.
        var random = new Random(seed);
        ScreenType[] screens = [ScreenType.KitchenRoom, ScreenType.FoodCombine, ScreenType.FoodShop];
        Vector2 Anywhere() => new(random.Next(1080), random.Next(400, 1400));
        Vector2 OnTable() => new(random.Next(1080), random.Next(500, 620));

        for (var i = 0; i < 160; i++)
        {
            var (kind, from) = (random.Next(12), random.Next(3) == 0 ? Anywhere() : OnTable());
            // Of the twelve kinds, 0 changes the screen, 1 to 5 drag and the rest tap. While an ad
            // is showing, 0 falls through to a drag. From another screen the change leads back to
            // the kitchen.
            if (kind == 0 && game.AdCard is null)
                game.On(game.CurrentScreen == ScreenType.KitchenRoom ? screens[random.Next(screens.Length)] : ScreenType.KitchenRoom);
            else if (kind < 6)
                game.Drag(from, Anywhere(), 0.15f);
            else
                game.Tap(from);
            game.Wait(random.NextSingle() * 0.5f);
            // An open window would keep the following gestures from the room.
            game.Get<WindowManager>().CloseAllOpenedWindows();
        }

        // Outlasts the longest lock of 5 seconds, so that the checks see a table at rest.
        game.Wait(6f);
        game.WithFood("carrot", 1).On(ScreenType.KitchenRoom);
        Assert.Empty(LooseFood());
        // The amount in stock and the count that includes reserved units have to agree for every
        // food after all the wandering.
        Assert.All(game.Food.GetIds(), id => Assert.Equal(game.Food.GetAmount(id), game.Food.GetIngredientAmount(id, withReserve: true)));
        Assert.All(game.Plates, plate => Assert.True(plate.IsEnabled));
    }

    private static GameDriver InKitchen(params (string Id, int Amount)[] stock)
    {
        var game = GameDriver.AfterTutorial().WithNeed(NeedType.Satiety, Hungry);
        foreach (var (id, amount) in stock)
            game.WithFood(id, amount);
        return game.On(ScreenType.KitchenRoom);
    }

    private static void Offer(GameDriver game, string id)
    {
        // The pointer stays down when this returns; the caller decides when to release.
        game.Press(game.PlateOf(id));
        game.MoveTo(game.KitchenStage.BabyEatenPosition);
        game.Wait(0.3f);
    }

    private static bool IsMouthOpen(GameDriver game) => game.Baby.Animator.GetBool(BabyAnimatorParameters.OpenMouth);

    /// <summary>
    /// The "or" belongs to the type pattern, so both kinds of food are held to the condition about
    /// the plate.
    /// </summary>
    private static IEnumerable<Component> LooseFood() =>
        SceneManager.FindAll<Component>().Where(part => part is IngredientView or BottleView && part.GetComponentInParent<Plate>() is null)
            .Where(food => food.GetComponentInParent<Showcase>() is null);
}
