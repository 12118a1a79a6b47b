using Pelko.CurrencySystem;

namespace Pelko.TradeSystem;

/// <summary>An amount of a currency: a price or a reward. In content it is written <c>["Coin", 150]</c>.</summary>
public readonly record struct Price(CurrencyType CurrencyType, float Value) : ICurrency
{
    public override string ToString() => "({0}, {1})".Format(CurrencyType, Value);
}
