/*
 * Sends each action on the rate prompt as a value under the one name game_rating. The public
 * methods only choose the value, and SendRating adds the name. No order is enforced and nothing is
 * remembered, so a repeated call sends a repeated event.
 */
namespace Pelko.Analytics;

/// <summary>Reports what the player does with the rate prompt.</summary>
public sealed class RateGameAnalyticsController(RateGameAnalyticsController.Settings settings, AnalyticsManager analyticsManager)
    : AnalyticsController(settings, analyticsManager)
{
    public sealed class Settings : AnalyticsControllerSettings
    {
        public string GameRatingHeaderKey = "game_rating";
        public string WindowOpenKey = "window_open";
        public string RateLaterKey = "rate_later";
        public string RateStarsKey = "rate_{0}_stars";
        public string RateButtonKey = "rate_button";
        public string ThanksForFeedbackKey = "thanks_for_feedback";
    }

    public void SendWindowOpen() => SendRating(settings.WindowOpenKey);

    public void SendRateLater() => SendRating(settings.RateLaterKey);

    /// <summary>
    /// A rate of 4 gives rate_4_stars. The number is not checked against a range.
    /// </summary>
    public void SendRateStars(int rate) => SendRating(settings.RateStarsKey.SafeStringFormat(rate));

    public void SendRateButton() => SendRating(settings.RateButtonKey);

    public void SendThanksForFeedback() => SendRating(settings.ThanksForFeedbackKey);

    private void SendRating(string value) => Send(settings.GameRatingHeaderKey, value);
}
