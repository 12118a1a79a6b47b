namespace Pelko.Art;

/// <summary>One member of a family of artworks. Families are listed on every build, so the work belongs in <paramref name="Make"/>.</summary>
public sealed record Variant(string Name, Func<IArtwork> Make);
