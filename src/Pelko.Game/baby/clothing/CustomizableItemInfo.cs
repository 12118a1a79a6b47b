using Pelko.TradeSystem;

namespace BabySystem.Baby.Customization;

/// <summary>Something that the baby can wear: a garment, a skin or a pair of eyes.</summary>
public abstract class CustomizableItemInfo : DataAsset
{
    public string Id = "";
    public CustomizableCategory Category;

    /// <summary>For a garment: the name of its object under the figure's clothing parent.</summary>
    public new string Name = "";

    public string Description = "";
    public string LocalizationKey = "";
    public Price Price;
    public float PriceReal;
    public bool IsLockedOnStart;

    /// <summary>What a reward gives instead when the item is owned already.</summary>
    public Price DuplicateCompensation;

    /// <summary>It is won in the mall, not bought.</summary>
    public bool IsMallLoot;
}
