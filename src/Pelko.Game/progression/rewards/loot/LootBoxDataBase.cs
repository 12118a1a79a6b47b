/*
 * Stores the loot boxes that RewardsManager looks up by reward id.
 */
namespace Pelko.Database.Rewards;

public sealed class LootBoxDataBase : RewardsDataBase<LootBoxInfo, IAssetData>;
