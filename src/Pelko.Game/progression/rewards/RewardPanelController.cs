using Pelko.CurrencySystem;

namespace Pelko.RewardsSystem;

/// <summary>Grants rewards and presents them. Callers grant first, so that a reward is never lost with its presentation.</summary>
public sealed class RewardPanelController(CurrencyManager currencyManager)
{
    public bool IsSavingEnabled { get; set; } = true;

    public void SaveReward(IEnumerable<RewardContainer> rewards)
    {
        if (!IsSavingEnabled)
            return;

        foreach (var reward in rewards)
        {
            if (reward.RewardType is RewardType.Currency or RewardType.ClothingDuplicate)
                currencyManager.AddCurrencyValue((reward.CurrencyType, reward.Count));
            else
                this.LogError($"Unsupported reward type \"{reward.RewardType}\"");
        }
    }

    public void PlaySingleShot(IEnumerable<RewardContainer> rewards, Action? callback) => callback?.Invoke();
}
