/*
 * Sorts products; receipts of Consumable ones are not restored.
 */
namespace Pelko.General.IapSystem;

public enum ProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}
