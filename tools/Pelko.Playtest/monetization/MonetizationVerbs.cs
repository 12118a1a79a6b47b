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

        /// <summary>Sits through the ad that is showing, until the game has heard how it ended.</summary>
        public void WatchAd()
        {
            game.WaitUntil(() => game.AdCard is not null, timeout: 3f);
            game.WaitUntil(() => game.AdCard is null);
            game.Step(2);
        }

        /// <summary>What "header", "flat", "attribution" or "social" has received, each as <c>name</c> or <c>name key=value ...</c></summary>
        public List<string> AnalyticsEvents(string service) =>
            File.Exists(Journal.PathOf(service)) ? [.. File.ReadLines(Journal.PathOf(service)).Select(Summarise)] : [];
    }

    private static string Summarise(string line)
    {
        var entry = JsonNode.Parse(line)!;
        var parameters = entry["parameters"]?.AsObject().Select(pair => $" {pair.Key}={pair.Value}".TrimEnd('=')) ?? [];
        return entry["name"] + string.Concat(parameters);
    }
}
