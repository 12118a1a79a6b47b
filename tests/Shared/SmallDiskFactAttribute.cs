namespace Pelko.Playtest;

/// <summary>
/// A test on a small disk of its own, skipped with the reason on a system that cannot make one. Compiled into each test assembly
/// that needs it, as the driver does not depend on the test framework.
/// </summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute() => Skip = SmallDisk.Unavailable;
}
