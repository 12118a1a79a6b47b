using Pelko.RewardsSystem;

namespace MiniGamesSystem;

/// <summary>One stretch of the reward bar's filling. It has rewards when it fills the bar.</summary>
public record struct ProgressFillingData(int From, int To, int Max, List<RewardContainer>? Rewards = null)
{
    public override readonly string ToString() => $"Play Reward Fill: {From} -> {To} : {Max}";
}
