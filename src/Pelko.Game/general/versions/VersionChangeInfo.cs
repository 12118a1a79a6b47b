/*
 * Carries one start's comparison result and both version numbers to the handlers.
 */
namespace Module.General.VersionHandler;

public readonly record struct VersionChangeInfo(VersionComparisonResult ComparisonResult, int CurrentVersionNumber, int LastVersionNumber);
