/*
 * Tells the currencies apart; a member's name is part of its save key, so renaming it loses the
 * stored balance.
 */
namespace Pelko.CurrencySystem;

public enum CurrencyType
{
    None = 0,
    Coin = 1,
    Crystal = 2,
    Ticket = 3,
}
