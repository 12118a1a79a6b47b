/*
 * Forwards purchases and conversion values to the attribution providers in the mask, and reports
 * ad earnings as a text event.
 */
using System.Globalization;

namespace Pelko.Analytics;

/// <summary>Reports store revenue, conversion values and what ads have paid.</summary>
public sealed class AttributionAnalyticsController(AttributionAnalyticsController.Settings settings, AnalyticsManager analyticsManager)
    : AnalyticsController(settings, analyticsManager)
{
    public sealed class Settings : AnalyticsControllerSettings
    {
        public bool IsAdsRevenueMessage;
        public string AdsRevenueMessage = "";
    }

    public void SendRevenue(RevenueData revenue) => Manager.SendRevenue(settings.Provider, "", revenue);

    public void SendConversationValue(int value, ConversationType type) => Manager.SendConversationValue(settings.Provider, value, type);

    /// <summary>
    /// MediationAdsProvider attaches this to the SDK's RevenuePaid event. The invariant culture
    /// keeps the decimal point, so 0.05 is never sent as "0,05" on some devices.
    /// </summary>
    public void SendEventAdRevenuePaid(double revenue)
    {
        if (settings.IsAdsRevenueMessage)
            Send(settings.AdsRevenueMessage, revenue.ToString(CultureInfo.InvariantCulture));
    }
}
