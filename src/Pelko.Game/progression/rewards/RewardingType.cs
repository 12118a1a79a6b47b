namespace Pelko.RewardsSystem;

/// <summary>The presentations of the reward panel.</summary>
public enum RewardingType
{
    None = 0,
    LootBox = 1,
    LevelUp = 2,
    MiniGame = 3,
    SingleShot = 4,
}
