namespace Pelko.Analytics;

/// <summary>An analytics service that may be used only once it has found its dependencies available.</summary>
public interface IFlatAnalyticsService
{
    /// <summary>Returns at once. The answer may come on any thread.</summary>
    void CheckDependencies(Action<FlatDependencyStatus> onChecked);

    void LogEvent(string name, (string Key, object Value)[] parameters);
}
