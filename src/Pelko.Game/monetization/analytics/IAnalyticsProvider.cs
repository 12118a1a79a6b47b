namespace Pelko.Analytics;

/// <summary>Puts each shape of event into the words of one analytics service.</summary>
public interface IAnalyticsProvider
{
    void SendEvent(string eventName);

    void SendEvent(string eventName, string value);

    void SendEvent(string eventName, IDictionary<string, object> values);

    void SendEvent(string eventName, (string Key, object Value)[] data);

    void SendAdRevenue(string eventName, AdRevenueData adRevenue);

    void SendRevenue(string eventName, RevenueData revenue);

    void SendConversationValue(int conversationValue, ConversationType conversationType);
}
