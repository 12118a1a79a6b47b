/*
 * Tells what lies on a plate; only Ingredient and Bottle have an amount in stock.
 */
namespace Pelko.Kitchen;

public enum PlateContentType
{
    Empty = 0,
    Ingredient = 1,
    Bottle = 2,
    Ads = 3,
}
