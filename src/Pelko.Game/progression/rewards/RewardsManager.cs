using Pelko.CurrencySystem;

namespace Pelko.RewardsSystem;

/// <summary>Makes lists of rewards. It grants nothing.</summary>
public sealed class RewardsManager(CurrencyManager currencyManager)
{
    public List<RewardContainer> GenerateCurrencyReward(CurrencyType type, int count)
    {
        var balance = currencyManager.GetCurrencyValue(type);
        return [new(RewardType.Currency, type, count, From: balance, To: balance + count)];
    }
}
