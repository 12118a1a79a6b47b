namespace Module.General.VersionHandler;

/// <summary>A condition on this run's version against the last run's.</summary>
public enum VersionComparer : byte
{
    None = 0,
    NotEqual = 1,
    Greater = 2,
    Less = 3,
    Always = 4,
}
