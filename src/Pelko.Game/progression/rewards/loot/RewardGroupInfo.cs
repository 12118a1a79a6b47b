namespace Pelko.Database.Rewards;

public sealed class RewardGroupInfo : DataAsset
{
    public string Id = "";
    public string Title = "";

    /// <summary>How many picks the group makes. Max is not drawn unless it equals Min.</summary>
    public SerializableRangeInt DropSize;

    public List<RewardInfoItem> Items = [];
}
