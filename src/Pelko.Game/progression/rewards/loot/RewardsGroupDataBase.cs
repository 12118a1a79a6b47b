/*
 * Stores the groups that RewardsManager.Expand looks up by id.
 */
namespace Pelko.Database.Rewards;

public sealed class RewardsGroupDataBase : RewardsDataBase<RewardGroupInfo, IAssetData>;
