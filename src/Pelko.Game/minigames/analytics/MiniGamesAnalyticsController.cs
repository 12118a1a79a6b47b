/*
 * Sends mini-game events nested under one header: the game's key leads to a value, which is either
 * a plain event name or a one-pair dictionary of event and detail. A completed level in Towers
 * thus becomes "mini_games_activities" with { "towers": { "mission_completed": id } }. Most calls
 * meet in SendMiniGameEvent, which checks the game before sending. The soap bubbles events take
 * their own way, because GameKeyOf has no key for that game.
 */
using Pelko.MiniGame;

namespace Pelko.Analytics;

/// <summary>Reports the mini-games under one header, as a dictionary whose only key names the game.</summary>
public sealed class MiniGamesAnalyticsController(MiniGamesAnalyticsController.Settings settings, AnalyticsManager analyticsManager)
    : MiniGamesAnalyticsBase(settings, analyticsManager)
{
    public sealed class Settings : Keys
    {
        public string HeaderKey = "mini_games_activities";
        public string MissionCancelKey = "mission_cancel";
        public string SoapBubblesKey = "soap_bubbles";
        public string EnterSoapBubblesKey = "enter_soap_bubbles";
        public string StartNewGameKey = "start_new_game";
        public string GameFinishedKey = "game_finished";
        public string GameExitKey = "game_exit";
    }

    /// <summary>
    /// Makes a new dictionary on each call, so a nested pair and the pair around it are separate
    /// objects.
    /// </summary>
    public static Dictionary<string, object> PackPair(string key, object value) => new() { [key] = value };

    public void SendRewardedMiniGamesPotion() => Send(settings.HeaderKey, settings.RewardedMiniGamesPotionKey);

    /// <summary>
    /// The tutorial has no detail, so its event name is itself the value under the game's key.
    /// </summary>
    public override void SendTutorialMissionCompleted(MiniGameType type) => SendMiniGameEvent(type, settings.TutorialMissionCompletedKey);

    public void SendMissionFailed(MiniGameType type, string? levelId) => SendWithLevel(type, settings.MissionFailedKey, levelId);

    public void SendMissionCancel(MiniGameType type, string? levelId) => SendWithLevel(type, settings.MissionCancelKey, levelId);

    public void SendMultipleReward(MiniGameType type) => SendMiniGameEvent(type, settings.MultipleRewardKey);

    public void SendEnterSoapBubblesEvent() => SendSoapBubbles(settings.EnterSoapBubblesKey);

    public void SendStartNewGameEvent() => SendSoapBubbles(settings.StartNewGameKey);

    public void SendGameFinishedEvent() => SendSoapBubbles(settings.GameFinishedKey);

    public void SendGameExitEvent() => SendSoapBubbles(settings.GameExitKey);

    /// <summary>
    /// The value is an event name or a pair from PackPair. A type without a key is logged and
    /// nothing is sent.
    /// </summary>
    public void SendMiniGameEvent(MiniGameType type, object value)
    {
        var game = GameKeyOf(type);
        if (IsExpected(type, game))
            SendNestedEvent(settings.Provider, settings.HeaderKey, game, value);
    }

    /// <summary>
    /// Does no check of its own; a caller that comes here directly must supply a usable key.
    /// </summary>
    public void SendNestedEvent(AnalyticsProviderType provider, string header, string key, object value) =>
        Manager.SendEvent(provider, header, PackPair(key, value));

    protected override void SendDetail(MiniGameType type, string eventKey, string detail) => SendMiniGameEvent(type, PackPair(eventKey, detail));

    /// <summary>
    /// With a level id the value is { eventKey: id }; without one the event is still sent, as the
    /// bare eventKey.
    /// </summary>
    private void SendWithLevel(MiniGameType type, string eventKey, string? levelId) =>
        SendMiniGameEvent(type, levelId.IsNullOrEmpty() ? eventKey : PackPair(eventKey, levelId));

    /// <summary>
    /// Uses its own key from the settings; SendMiniGameEvent would reject MiniGameType.SoapBubbles
    /// as unexpected.
    /// </summary>
    private void SendSoapBubbles(string value) => SendDictionary(settings.HeaderKey, settings.SoapBubblesKey, value);
}
