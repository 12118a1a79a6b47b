namespace Pelko.Art;

/// <param name="Source">The method or file that the artwork comes from.</param>
/// <param name="Code">A fingerprint of all the code that making and saving it can run.</param>
public sealed record BakeJob(string Name, string Source, string Code, Func<BakeFiles, IArtwork> Make)
{
    public string Key => $"{Name} ({Source})";
}
