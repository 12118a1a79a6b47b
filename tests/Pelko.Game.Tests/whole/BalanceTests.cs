/*
 * Plays fourteen offline visits, two a day, and checks that ordinary care keeps the needs green
 * and earns enough tickets for a ride a day. Each visit runs CareFor, checks needs and duration,
 * spends the tickets, then puts the baby to sleep and restarts after a gap. Balances carry over
 * between visits, so the checks after the loop judge the week as a whole.
 */
using Pelko.CurrencySystem;
using Pelko.MiniGame;
using Pelko.NeedsSystem;

namespace Pelko.Tests;

public sealed class BalanceTests
{
    private const int Days = 7;
    private const float Green = 0.6f;
    private const float Fare = 100f;
    private const float CoinsFromTutorial = 150f;
    private const float ShortVisitSeconds = 360f;

    /// <summary>
    /// The gaps add up to 24 hours, so two visits make one day: even visits are followed by 10
    /// hours, odd ones by 14.
    /// </summary>
    private static readonly TimeSpan SchoolDay = TimeSpan.FromHours(10), Night = TimeSpan.FromHours(14);

    /// <summary>Offline there is neither a store nor an ad.</summary>
    [Fact]
    public void Two_short_visits_a_day_keep_the_baby_well_for_a_week_without_paying_or_watching_ads()
    {
        using var game = GameDriver.AfterTutorial(options => options with { IsOffline = true }).WithCurrency(CurrencyType.Coin, CoinsFromTutorial);
        var rides = 0;
        for (var visit = 0; visit < 2 * Days; visit++)
        {
            var start = Time.UnscaledNow;
            CareFor(game, VisitVerbs.ShelfGames[visit % VisitVerbs.ShelfGames.Length]);
            Assert.All(game.Get<NeedsManager>().GetNeedsValues(), need => Assert.True(need.Value > Green, $"{need} after visit {visit}"));
            Assert.InRange(Time.UnscaledNow - start, 0d, ShortVisitSeconds);

            for (; game.Balance(CurrencyType.Ticket) >= Fare; rides++)
                game.RideTo(ShopType.BaseShop);

            game.SendToSleep();
            // Taking the seed from the visit number varies the visits but repeats the same week on
            // each run.
            game.Options = game.Options with { Seed = visit };
            game.Restart(visit % 2 == 0 ? SchoolDay : Night);
        }

        Assert.True(rides >= Days, $"Only {rides} rides.");
        Assert.True(game.Balance(CurrencyType.Coin) >= CoinsFromTutorial, "The week has cost more than it brought in.");
    }

    private static void CareFor(GameDriver game, MiniGameType favourite)
    {
        game.BackToRoom().WakeBaby();
        game.ChangeDiaper();
        if (!game.FeedUntilFull())
        {
            game.BuyCheapFood(5);
            game.FeedUntilFull();
        }

        game.WinALevelOf(favourite);
        // Aims for a mood of 0.7, a margin over the 0.6 asserted later, and gives up after five
        // rounds.
        for (var round = 0; round < 5 && game.Need(NeedType.Mood) < Green + 0.1f; round++)
            game.PlayWithBubbles();
        game.Bathe();
    }
}
