namespace Pelko.Desktop.Tests;

/// <summary>A test on a small disk of its own, skipped with the reason on a system that cannot make one.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute() => Skip = SmallDisk.Unavailable;
}
