using Pelko.CurrencySystem;
using Pelko.RewardsSystem.Scenarios;

namespace Pelko.RewardsSystem;

/// <summary>Grants rewards and presents them. Callers grant first, so that a reward is never lost with its presentation.</summary>
public sealed class RewardPanelController(CurrencyManager currencyManager)
{
    public bool IsSavingEnabled { get; set; } = true;
    public bool IsRewardActive { get; private set; }

    public void BreakCurrentScenario() => IsRewardActive = false;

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

    public MiniGameAnimationMediator PlayMiniGame(IEnumerable<RewardContainer> rewards, Action? callback)
    {
        var mediator = new MiniGameAnimationMediator();
        mediator.OnShowReward += callback;
        return mediator;
    }

    public void PlaySingleShot(IEnumerable<RewardContainer> rewards, Action? callback) => callback?.Invoke();
}
