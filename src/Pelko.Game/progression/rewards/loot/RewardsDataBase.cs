/*
 * Gives the loot box and group databases a common base type.
 */
namespace Pelko.Database.Rewards;

public abstract class RewardsDataBase<TAsset, TGroup> : DataBase<TAsset, TGroup>
    where TGroup : IAssetData;
