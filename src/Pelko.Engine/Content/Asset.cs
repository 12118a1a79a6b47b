namespace Pelko.Engine;

/// <summary>Something loaded by name and shared by all who ask for that name.</summary>
public abstract class Asset
{
    /// <summary>The last segment of the name that it was loaded by.</summary>
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}
