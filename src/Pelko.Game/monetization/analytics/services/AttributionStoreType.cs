/*
 * Names the stores an attribution client can be set to.
 */
namespace Pelko.Analytics;

public enum AttributionStoreType
{
    unspecified,
    googleplay,
    amazon,
    other,
}
