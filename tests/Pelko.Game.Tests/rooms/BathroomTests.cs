/*
 * Checks the bathroom as the place from which the baby reaches the bath and the changing table.
 * The field initialiser has already put the game on this screen when a test begins. One test walks
 * through the ways in and out, by tap, by carrying and with a sleeping baby; the other throws
 * random touches and screen changes at one of the two places and then looks for leftovers.
 */
using Pelko.CurrencySystem;
using Pelko.ScreenSystem;
using Pelko.UI;

namespace Pelko.Tests;

public sealed class BathroomTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AfterTutorial().On(ScreenType.BathRoom);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tap_or_the_carried_baby_leads_to_the_bath_and_the_table_unless_it_sleeps()
    {
        game.Tap(game.Bathroom.Bath);
        game.WaitUntil(() => game.CurrentScreen == ScreenType.Bath);
        game.Wait(1f);
        game.Tap(game.Bathroom.Duck);
        Assert.Contains("duck", game.Sounds);

        game.Tap(((BathScreenView)game.Get<UIManager>().CurrentScreenView!).ExitButton);
        game.WaitUntil(() => game.CurrentScreen == ScreenType.BathRoom);
        game.Wait(1f);
        game.CarryBabyTo(game.Bathroom.ChangingTableArea);
        game.Release();
        game.WaitUntil(() => game.CurrentScreen == ScreenType.ChangingTable);
        game.Wait(2f);
        Assert.Equal(0f, Vector3.Distance(game.Bathroom.BabyPositionChangingTable.Position, game.Baby.Transform.Position), 0.001f);
        // The area that took the drop must be back at its plain scale once the baby lies on the
        // table.
        Assert.Equal(Vector3.One, game.Bathroom.ChangingTableArea.Transform.LocalScale);
        Assert.All(game.Bathroom.DiaperTable.GetVisibleItems(), diaper => Assert.True(game.CanTouch(diaper)));

        game.Baby.SetSleep(true, force: true);
        game.On(ScreenType.BathRoom).Tap(game.Bathroom.Bath);
        // A change of screen takes time, so without this wait the check below would pass even if
        // the tap had been accepted.
        game.Wait(1f);
        Assert.Equal(ScreenType.BathRoom, game.CurrentScreen);
    }

    [Theory]
    [InlineData(ScreenType.Bath)]
    [InlineData(ScreenType.ChangingTable)]
    public void Wild_handling_and_sudden_leaving_log_nothing(ScreenType screen)
    {
        // The fixed seed repeats the same run each time. One more or one fewer draw in the loop
        // shifts all the later ones.
        var random = new Random(8);
        game.WithCurrency(CurrencyType.Coin, 9000f);
        foreach (var kind in new[] { "berry", "lemon", "mint", "ocean", "magic" })
            game.WithSoap($"soap_{kind}", 3);
        foreach (var kind in new[] { "dots", "hearts", "stars", "suns", "rainbow" })
            game.WithDiaper($"diaper_{kind}", 3);

        for (var i = 0; i < 300; i++)
        {
            // The touches and the jumps below can lead away, so the screen is restored before the
            // next press.
            if (game.CurrentScreen != screen)
                game.On(screen);

            game.Press(Anywhere());
            if (random.Next(3) > 0)
                game.MoveTo(Anywhere(), 0.15f);
            // About one round in 25 changes the screen between Press and Release, while the finger
            // is still down; half of these ask for the screen under test again.
            if (random.Next(25) == 0)
                game.Get<ScreenManager>().SetScreen(random.Next(2) == 0 ? screen : ScreenType.PlayRoom);
            game.Release();
        }

        game.On(ScreenType.BathRoom);
        Assert.Equal(0, game.Foam.BubblesCount);
        Assert.True(game.Baby.View.DiaperMesh.SceneObject.ActiveInHierarchy);

        // Above the price tags and below the way out.
        Vector2 Anywhere() => new(random.Next(40, 1040), random.Next(540, 1450));
    }
}
