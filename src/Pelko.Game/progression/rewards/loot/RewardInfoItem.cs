using Pelko.CurrencySystem;

namespace Pelko.Database.Rewards;

/// <summary>One entry of a loot box's stage or of a group.</summary>
public record struct RewardInfoItem
{
    public TypeId TypeId;
    public CurrencyType ResourceType;

    /// <summary>The id of the item or of the group.</summary>
    public string? Field;

    /// <summary>The count. Both ends can be drawn.</summary>
    public SerializableRangeInt Value;

    /// <summary>Against the other entries of the same list. At 0 or less it is never picked.</summary>
    public float Weight;

    /// <summary>Not consulted.</summary>
    public SerializableRangeInt ReqLevel;
}
