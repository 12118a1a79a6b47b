/*
 * Selects the prefab that TagManager clones for a tag.
 */
namespace Pelko.UI.Tags;

public enum TagType
{
    Counter = 0,
    BuyForCurrency = 1,
    BuyForAds = 2,
}
