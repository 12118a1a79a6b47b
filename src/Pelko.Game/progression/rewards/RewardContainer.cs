using Pelko.CurrencySystem;

namespace Pelko.RewardsSystem;

/// <summary>One reward. For a currency, <paramref name="From"/> and <paramref name="To"/> are the balance before and after it.</summary>
public record struct RewardContainer(RewardType RewardType, CurrencyType CurrencyType, int Count, string? ItemId = null, float From = 0f, float To = 0f)
{
    public readonly bool IsItem => RewardType is not (RewardType.None or RewardType.Currency);

    public override readonly string ToString() =>
        "RewardType: {0}\nCurrencyType: {1}\nCount: {2}\nFrom: {3}\nTo: {4}\n".Format(RewardType, CurrencyType, Count, From, To);
}
