namespace Pelko.Engine;

/// <summary>The languages on offer. The first stands in for any missing translation.</summary>
public sealed class LanguageList : DataAsset
{
    public List<Language> Languages = [new("English", "en")];
}
