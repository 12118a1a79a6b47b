/*
 * Holds authored ActivityRewardInfo records, found by id through TryGetInfo.
 */
namespace Pelko.Database;

public sealed class ActivityRewardDataBase : DataBase<ActivityRewardInfo, IAssetData>;
