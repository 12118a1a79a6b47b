/*
 * Tells how this run's version relates to the last; the default is Same.
 */
namespace Module.General.VersionHandler;

public enum VersionComparisonResult : byte
{
    Same = 0,
    Upgrade = 1,
    Downgrade = 2,
}
