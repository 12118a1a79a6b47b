using System.Text.Json.Nodes;
using Pelko.AdsSystem;
using Pelko.LocalServices;

namespace Pelko.Playtest;

public static class MonetizationVerbs
{
    extension(GameDriver game)
    {
        /// <summary>The house card that covers the game, if one does.</summary>
        public HouseCard? AdCard => game.Get<LocalAdNetwork>().Card;

        /// <summary>Answers the age question for a child, without which no ad loads, and waits for the ads.</summary>
        public GameDriver WithAdsLoaded()
        {
            var ads = game.Get<AdsManager>();
            ads.IsAgeRestrictionActive = true;
            game.WaitUntil(() => ads.IsAdReady(AdType.Rewarded));
            return game;
        }

        /// <summary>Sits through the ad that is showing, until it has faded out and the game has heard how it ended.</summary>
        public void WatchAd()
        {
            game.WaitUntil(() => game.AdCard is not null, timeout: 3f);
            game.WaitUntil(() => game.AdCard is null && !SceneManager.Find<HouseCardView>()!.popUp.IsInSight);
            game.Step(2);
        }

        /// <summary>Taps the cross of the ad that is showing.</summary>
        public void CloseAd() => TapOnceShown(game, SceneManager.Find<HouseCardView>()!.closeButton);

        public void ConfirmPurchase() => TapOnceShown(game, SceneManager.Find<StoreSheetView>()!.confirmButton);

        /// <summary>The game logs a cancelled purchase as two errors.</summary>
        public void CancelPurchase() => TapOnceShown(game, SceneManager.Find<StoreSheetView>()!.cancelButton);

        /// <summary>What "header", "flat", "attribution" or "social" has received, each as <c>name</c> or <c>name key=value ...</c></summary>
        public List<string> AnalyticsEvents(string service) =>
            File.Exists(Journal.PathOf(service)) ? [.. File.ReadLines(Journal.PathOf(service)).Select(Summarise)] : [];
    }

    private static void TapOnceShown(GameDriver game, Button button)
    {
        const float PopUpSeconds = 0.4f;
        game.WaitUntil(() => game.CanTouch(button), timeout: 3f);
        game.Wait(PopUpSeconds);
        game.Tap(button);
        game.Wait(PopUpSeconds);
    }

    private static string Summarise(string line)
    {
        var entry = JsonNode.Parse(line)!;
        var parameters = entry["parameters"]?.AsObject().Select(pair => $" {pair.Key}={pair.Value}".TrimEnd('=')) ?? [];
        return entry["name"] + string.Concat(parameters);
    }
}
