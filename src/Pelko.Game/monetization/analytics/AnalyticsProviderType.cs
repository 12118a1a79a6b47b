/*
 * Gives each analytics service its own bit, so that one mask can address several.
 */
namespace Pelko.Analytics;

[Flags]
public enum AnalyticsProviderType
{
    None = 0,
    Header = 1,
    Reserved2 = 2,
    Attribution = 4,
    Reserved8 = 8,
    Flat = 16,
    Reserved32 = 32,
    Reserved64 = 64,
}
