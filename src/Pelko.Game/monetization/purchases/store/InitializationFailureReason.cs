/*
 * Gives the reason for a failed start, which the listener logs.
 */
namespace Pelko.General.IapSystem;

public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}
