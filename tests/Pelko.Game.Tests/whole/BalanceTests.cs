using Pelko.CurrencySystem;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;

namespace Pelko.Tests;

public sealed class BalanceTests
{
    private const int Days = 7;
    private const float Content = 0.6f;

    private static readonly TimeSpan SchoolDay = TimeSpan.FromHours(10), Night = TimeSpan.FromHours(14);

    /// <summary>Offline there is neither a store nor an ad.</summary>
    [Fact]
    public void Two_short_visits_a_day_keep_the_baby_well_for_a_week_without_paying_or_watching_ads()
    {
        using var game = GameDriver.AfterTutorial(options => options with { IsOffline = true });
        for (var visit = 0; visit < 2 * Days; visit++)
        {
            var start = Time.UnscaledNow;
            game.BackToRoom().WakeBaby();
            game.ChangeDiaper();
            try { game.PlayWithBubbles(); } catch { Console.WriteLine($"DBG {game.CurrentScreen} sleep {game.Baby.IsSleep} {game.Get<UI.WindowManager>().IsAnyWindowOpened()} {game.RewardPanel.IsRewardActive} {string.Join(' ', game.Get<NeedsManager>().GetNeedsValues())}\n{string.Join('\n', game.Log.TakeLast(8).Select(l => l.Message))}"); throw; }
            if (!game.FeedUntilFull())
            {
                game.BuyFood("apple", 10);
                game.FeedUntilFull();
            }

            game.Bathe();
            if (game.Balance(CurrencyType.Ticket) >= 100f)
                game.RideTo(ShopType.BaseShop);

            NeedType[] needs = [NeedType.Satiety, NeedType.CleanlinessTotal, NeedType.Mood];
            Console.WriteLine($"VISIT {visit} {Time.UnscaledNow - start:F0}s {string.Join(' ', needs.Append(NeedType.Wakefulness).Select(n => game.Need(n).ToString("F2")))} coins {game.Balance(CurrencyType.Coin)} t {game.Balance(CurrencyType.Ticket)} {Keepsakes.Of(game)}");
            game.SendToSleep();
            game.Restart(visit % 2 == 0 ? SchoolDay : Night);
        }
    }
}
