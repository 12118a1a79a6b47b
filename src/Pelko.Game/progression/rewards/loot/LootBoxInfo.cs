namespace Pelko.Database.Rewards;

public sealed class LootBoxInfo : DataAsset
{
    public string Id = "";
    public string Title = "";

    /// <summary>How many times all stages are run. Max is not drawn unless it equals Min.</summary>
    public SerializableRangeInt DropSize;

    /// <summary>Not consulted.</summary>
    public SerializableRangeInt ReqLevel;

    /// <summary>Each stage gives one of its entries, in stored order.</summary>
    public SerializableDictionary<int, List<RewardInfoItem>> Stages = [];
}
