/*
 * Gives the reason for a failed purchase, which the listener logs.
 */
namespace Pelko.General.IapSystem;

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ProductUnavailable,
    UserCancelled,
    PaymentDeclined,
}
