/*
 * Carries the dependency check's answer; Available alone releases the queued events.
 */
namespace Pelko.Analytics;

public enum FlatDependencyStatus
{
    Available,
    Unavailable,
}
