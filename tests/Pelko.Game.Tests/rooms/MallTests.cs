/*
 * Sends the baby on carriage rides to the mall's shops, at 100 tickets each, and follows the loot
 * to the opened box, the wardrobe or a restart. TapShop returns the loot of the ride it starts and
 * an empty list when none starts, so tests use it both to act and to prove that the mall is ready
 * or refuses. OpenLootBox returns what the box shows, to be compared with that loot. Most waiting
 * is for a state of the scene; fixed waits let the screens settle.
 */
using BabySystem.Baby.Customization;
using Pelko.CurrencySystem;
using Pelko.ScreenSystem;
using Pelko.UI;

namespace Pelko.Tests;

public sealed class MallTests : IDisposable
{
    /// <summary>
    /// Enough for two rides with 50 tickets left over, which is why the button shows 2 after a
    /// restart.
    /// </summary>
    private readonly GameDriver game = GameDriver.AfterTutorial().WithCurrency(CurrencyType.Ticket, 250f);

    private MallButton Button => game.Get<BottomPanelController>().MallButton;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(ShopType.BaseShop, "city")]
    [InlineData(ShopType.DinoShop, "dino")]
    [InlineData(ShopType.IceQueenShop, "ice_queen")]
    [InlineData(ShopType.SpaceShop, "space")]
    public void A_ride_goes_through_the_open_doors_shows_its_loot_and_ends_in_a_fresh_mall(ShopType type, string key)
    {
        game.On(ScreenType.Mall);
        var (shop, start) = (game.Mall.Shop[type], game.Baby.Transform.Position);
        var loot = game.TapShop(type);
        // A tap during the ride starts nothing and costs nothing: 250 less one fare is 150.
        Assert.Empty(game.TapShop(ShopType.BaseShop));
        Assert.Equal(150f, game.Balance(CurrencyType.Ticket));

        game.WaitUntil(() => game.Baby.Transform.Position.Z > shop.Transform.Position.Z);
        Assert.InRange(Vector3.Distance(game.Mall.Carriage.Transform.Position, shop.Transform.Position), 0f, 0.25f);
        // An open door has turned a quarter, so its forward vector lies along X; the check after
        // the ride expects it along Z again.
        Assert.InRange(MathF.Abs(shop.leftDoor.Door.Forward.X), 0.9f, 1f);

        Assert.Equal(loot, game.OpenLootBox());
        game.Tap(game.LootBoxParts.btnExit);
        game.Wait(1.5f);

        Assert.InRange(Vector3.Distance(start, game.Baby.Transform.Position), 0f, 0.05f);
        Assert.InRange(game.Baby.Transform.Forward.Z, 0.99f, 1.01f);
        Assert.InRange(shop.leftDoor.Door.Forward.Z, 0.99f, 1.01f);
        Assert.Contains(game.AnalyticsEvents("flat"), line => line.StartsWith("mall_lootbox_open") && line.Contains(key));
        // The last proof of a fresh mall is a second ride, which the remaining 150 tickets still
        // pay for.
        Assert.NotEmpty(game.TapShop(type));
    }

    [Fact]
    public void The_carriage_turns_on_the_floor_to_face_each_leg_of_a_bent_launch_path()
    {
        // Set before the mall opens; the long launch leaves time to catch the carriage on each
        // leg.
        game.Get<MallScreen.Settings>().MoveOutDuration = 3f;
        game.On(ScreenType.Mall);
        var carriage = game.Mall.Carriage.Transform;
        // The last leg also climbs by 0.6, to show that the carriage turns but doesn't tilt: its
        // expected direction is about (-0.71, 0, 0.71).
        Vector3[] legs = [new(1.2f, 0f, 0f), new(0f, 0f, 1.2f), new(-1.2f, 0.6f, 1.2f)];
        var corners = new List<Vector3> { game.Mall.CarriageStartPosition.Position };
        foreach (var leg in legs)
            corners.Add(corners[^1] + leg);
        // The path holds only the ends of the legs, so the start position, first in the list of
        // corners, is left out.
        game.Mall.BabyLaunchPath = [.. corners.Skip(1).Select(corner => new SceneObject("Bend").At(corner).Transform)];

        game.TapShop(ShopType.BaseShop);
        // Zip stops at the shorter list: each leg is paired with the corner it starts from, and
        // the fourth corner drops out.
        foreach (var (from, leg) in corners.Zip(legs))
        {
            // The product reaches half the squared length when the carriage is half way along the
            // leg. For the first leg that is 0.72, or 0.6 of its 1.2 units, well away from the
            // turns at either end.
            game.WaitUntil(() => Vector3.Dot(carriage.Position - from, leg) >= leg.LengthSquared() / 2f, 5f);
            Assert.InRange(Vector3.Distance(carriage.Forward, Vector3.Normalize(leg with { Y = 0f })), 0f, 0.01f);
        }
    }

    [Fact]
    public void The_button_counts_rides_from_the_start_and_too_few_tickets_only_open_the_popup()
    {
        game.Restart();
        Assert.Equal("2", Button.txtNotificationCounter.Value);

        // WithCurrency sets the balance and doesn't add to it: the 250 tickets become 99, one
        // short of a fare.
        game.WithCurrency(CurrencyType.Ticket, 99f).WithCurrency(CurrencyType.Crystal, 50f).On(ScreenType.Mall);
        Assert.Empty(game.TapShop(ShopType.DinoShop));
        var popup = game.OpenedWindow<PopupNotEnough>(WindowType.NotEnoughTickets);
        Assert.Equal(99f, game.Balance(CurrencyType.Ticket));

        game.Tap(popup.btnBuy!);
        // Buying the tickets also starts the ride, with no second tap on the shop.
        game.WaitUntil(() => game.LootBoxState is not null);
        Assert.Contains(game.AnalyticsEvents("header"), line => line.Contains("gem_tickets"));
    }

    [Fact]
    public void The_wardrobe_button_opens_on_the_garment_and_its_exit_leads_back()
    {
        // The garment is the last entry of the loot.
        var garment = game.On(ScreenType.Mall).TapShop(ShopType.DinoShop)[^1].ItemId!;
        game.OpenLootBox();

        game.Tap(game.LootBoxParts.btnWardrobe);
        game.Wait(2f);

        Assert.Equal(ScreenType.Wardrobe, game.CurrentScreen);
        game.Get<CustomizationManager>().TryGetClothingCategory(garment, out var category);
        Assert.Equal(garment, game.Baby.DressController.GetCurrentItem(category));

        game.Tap(game.WardrobePanel.BtnExit);
        game.WaitUntil(() => game.CurrentScreen == ScreenType.Mall);
        game.Wait(1f);
        Assert.NotEmpty(game.TapShop(ShopType.SpaceShop));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_or_a_reload_in_mid_ride_keeps_the_loot(bool quits)
    {
        var loot = game.On(ScreenType.Mall).TapShop(ShopType.SpaceShop);
        // Read once TapShop has returned, and compared with the panel after the interruption, so
        // coins paid late or twice would show up as a difference.
        var coins = game.Balance(CurrencyType.Coin);
        game.Wait(3f);

        if (quits)
            game.Restart();
        else
            game.Pause(TimeSpan.FromMinutes(11));
        game.Wait(5f);

        Assert.True(game.Get<CustomizationManager>().IsItemUnlocked(loot[^1].ItemId!));
        Assert.Equal($"{coins}", game.Get<TopPanelView>().CurrencyPanels[CurrencyType.Coin].txtValue.Value);
        Assert.False(game.RewardPanel.IsRewardActive);
        Assert.True(game.CanTouch(game.Baby.View));
    }

    [Fact]
    public void A_sleeping_baby_wakes_for_the_visit_only()
    {
        game.Baby.SetSleep(true, force: true);

        game.On(ScreenType.Mall).TapShop(ShopType.BaseShop);
        game.OpenLootBox();
        game.Tap(game.LootBoxParts.btnExit);
        Assert.False(game.Baby.IsSleep);

        // Leaving the mall has to put the baby back to sleep, though it was awake for the whole
        // visit.
        Assert.True(game.On(ScreenType.PlayRoom).Baby.IsSleep);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Wild_taps_and_reloads_leave_the_mall_playable(int seed)
    {
        var random = new Random(seed);
        game.WithCurrency(CurrencyType.Ticket, 9000f).On(ScreenType.Mall);
        for (var tap = 0; tap < 500; tap++)
        {
            game.Tap(new Vector2(random.Next(1080), random.Next(380, 1650)));
            game.Step(random.Next(1, 10));
            if (random.Next(90) == 0)
                game.Pause(TimeSpan.FromMinutes(11));
            if (game.CurrentScreen != ScreenType.Mall)
                game.On(ScreenType.Mall);
        }

        game.Pause(TimeSpan.FromMinutes(11));
        game.Wait(2f);
        // At 100 tickets a ride, 8700 means that at least three fares net were spent. A run whose
        // taps hardly ever start a ride fails here.
        Assert.InRange(game.Balance(CurrencyType.Ticket), 0f, 8700f);
        // Arguments are evaluated from left to right, so the ride starts before the box is opened.
        Assert.Equal(game.On(ScreenType.Mall).TapShop(ShopType.DinoShop), game.OpenLootBox());
    }
}
